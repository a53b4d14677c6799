namespace Griddle.Game.UILobby.MenuWall;

/// <summary>The community sign: it opens the community's invite page, and is taken down while no page is set.</summary>
public sealed class Trigger_Discord : MenuWallSign
{
    protected override void Started()
    {
        base.Started();
        // Left up without a page, the sign would take the player's taps and do nothing.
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
