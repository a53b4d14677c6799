namespace Griddle.Content.Windows.Kit;

/// <summary>The paths of the sprites that many windows share.</summary>
public static class Icons
{
    public const string Coin = "Kit/Coin", Star = "Kit/Star", Lock = "Kit/Lock", Tick = "Kit/Tick", Video = "Kit/Video";
    public const string Clock = "Kit/Clock", Customer = "Kit/Customer", ThumbUp = "Kit/ThumbUp", Plate = "Kit/Plate";
    public const string Receipt = "Kit/Receipt";

    /// <summary>Points up and to the left.</summary>
    public const string Hand = "Kit/Hand";

    // White with an ink outline: for buttons, or to be tinted. The arrow points right.
    public const string Cross = "Kit/Cross", Plus = "Kit/Plus", Arrow = "Kit/Arrow", Play = "Kit/Play", Pause = "Kit/Pause";
    public const string Gear = "Kit/Gear", Home = "Kit/Home", Retry = "Kit/Retry";

    /// <summary>An arrow dropping into a tray: the held item goes back where it is kept.</summary>
    public const string PutBack = "Kit/PutBack";

    // Plain white, to be tinted. The last two stretch to any size.
    public const string Rays = "Kit/Rays", Glow = "Kit/Glow", Sparkle = "Kit/Sparkle", Disc = "Kit/Disc", Ring = "Kit/Ring";
    public const string Rounded = "Kit/Rounded", Capsule = "Kit/Capsule";
}
