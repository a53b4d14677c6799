namespace Griddle.Game.Services.Ads;

/// <summary>The game server's rules for interstitial videos. The field names are its JSON keys.</summary>
public sealed class AdConfigInfo
{
    /// <summary>Milliseconds without one after the day's first start.</summary>
    public int global1;

    /// <summary>Milliseconds without one after any video.</summary>
    public int global2;

    /// <summary>Stages to pass before the first.</summary>
    public int global3;

    public int global4;

    /// <summary>The chance of each position, out of 10000. The sixth is also the revive countdown in milliseconds.</summary>
    public int trigger1, trigger2, trigger3, trigger4, trigger5, trigger6, trigger7;
}
