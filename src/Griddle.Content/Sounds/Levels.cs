namespace Griddle.Content.Sounds;

/// <summary>The mix, in decibels. Every clip is levelled to one of these, so none jumps out.</summary>
public static class Levels
{
    public const float Loud = -14;
    public const float Normal = -17;

    /// <summary>For what repeats often, and for hisses and chimes, which seem louder than they measure.</summary>
    public const float Soft = -21;

    public const float Music = -23;

    /// <summary>For what goes on and on behind everything else.</summary>
    public const float Background = -28;
}
