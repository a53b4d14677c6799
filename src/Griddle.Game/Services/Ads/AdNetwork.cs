using Griddle.Game.Framework.UI;

namespace Griddle.Game.Services.Ads;

/// <summary>
/// The game's own advertising network. A unit id names a spoof commercial for the diner, which plays inside the game.
/// Every callback comes on a later frame than the call that caused it, whatever the time scale.
/// </summary>
public sealed class AdNetwork : ComponentSingleton<AdNetwork>
{
    public const string CommercialFolder = "Commercials/";

    bool showing;

    public event Action? Initialised;
    public event Action<AdType, string>? Loaded;
    public event Action<AdType, string, AdError>? LoadFailed;
    public event Action<AdType, string>? Displayed;
    public event Action<string>? RewardReceived;
    public event Action<AdType, string>? Hidden;

    /// <summary>The commercial on the screen, if any.</summary>
    public Commercial? Playing { get; private set; }

    public void Start(string key, string testDeviceId)
    {
        Log.Info($"Advertising starts {(key == "" ? "without" : "with")} a key{(testDeviceId == "" ? "" : " on a test device")}.");
        NextFrame(() => Initialised?.Invoke());
    }

    public void Load(AdType type, string unitId) => NextFrame(() =>
    {
        if (Assets.Load<Template>(CommercialFolder + unitId) != null)
            Loaded?.Invoke(type, unitId);
        else
            LoadFailed?.Invoke(type, unitId, new AdError("No commercial is booked under this unit id.", "NoFill"));
    });

    /// <summary>Plays a loaded unit. Asking while one plays, as a double click does, changes nothing.</summary>
    public void Show(AdType type, string unitId, string placement)
    {
        if (showing)
            return;

        showing = true;
        Log.Info($"Showing the commercial {unitId} at {placement}");
        StartRoutine(Play(type, unitId));
    }

    IEnumerator<Wait> Play(AdType type, string unitId)
    {
        var template = Assets.Require<Template>(CommercialFolder + unitId);
        var commercial = UtilTools.CreateInstance(template, UIManager.Instance.CanvasObj, active: true).Require<Commercial>();
        Playing = commercial;
        yield return Wait.NextFrame;

        Displayed?.Invoke(type, unitId);
        while (!commercial.IsOver)
            yield return Wait.NextFrame;

        commercial.Owner.Destroy();
        (Playing, showing) = (null, false);
        if (type == AdType.Rewarded && commercial.WasWatched)
            RewardReceived?.Invoke(unitId);
        Hidden?.Invoke(type, unitId);
    }

    void NextFrame(Action callback) => After(Wait.NextFrame, callback);
}

public sealed record AdError(string Message, string Code);
