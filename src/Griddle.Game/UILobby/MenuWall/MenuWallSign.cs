namespace Griddle.Game.UILobby.MenuWall;

/// <summary>A sign on the restaurant's menu wall that does something when the player taps it, through its tap relay.</summary>
public abstract class MenuWallSign : Component
{
    /// <summary>The relay that passes a tap on the sign on as a trigger entry.</summary>
    public Trigger_MobileEvent? tm { get; private set; }

    protected override void Started()
    {
        tm = Owner.Get<Trigger_MobileEvent>();
        tm?.SimTriggerEnter += OnTapped;
    }

    protected override void Destroyed() => tm?.SimTriggerEnter -= OnTapped;

    protected abstract void OnTapped(Collider other);
}

/// <summary>The exit sign, up during a round: it leaves the round for the lobby without a result window.</summary>
public sealed class Trigger_Exit : MenuWallSign
{
    protected override void OnTapped(Collider other) => UIMain.Current?.ExitGameClickByWall();
}

/// <summary>The rate-us sign: it starts the review flow.</summary>
public sealed class Trigger_RateUs : MenuWallSign
{
    protected override void OnTapped(Collider other) => ReviewGuideManager.instance?.OpenReview();
}

/// <summary>The community sign: it opens the community's invite page, and is taken down while no page is set.</summary>
public sealed class Trigger_Discord : MenuWallSign
{
    protected override void Started()
    {
        base.Started();
        if (!HasPage)
            Owner.IsActive = false;
    }

    static bool HasPage => Config.SettingDiscordUrl is not ("" or Config.NoPage);

    protected override void OnTapped(Collider other)
    {
        if (HasPage)
            UtilTools.OpenUrl(Config.SettingDiscordUrl);
    }
}
