namespace Griddle.Content.Sounds;

/// <summary>The mix, in decibels. Every clip is levelled to one of these, so none jumps out.</summary>
public static class Levels
{
    public const float Loud = -14;
    public const float Normal = -17;

    /// <summary>For what repeats often, and for hisses and chimes, which seem louder than they measure.</summary>
    public const float Soft = -21;

    /// <summary>A fanfare stands out of the music under it, yet no more than a customer's voice does.</summary>
    public const float Sting = -20;

    /// <summary>Music never stops, so it sits well beneath the clicks, picks and puts that it accompanies.</summary>
    public const float Music = -29;

    /// <summary>For what goes on and on behind everything else.</summary>
    public const float Background = -31;
}
