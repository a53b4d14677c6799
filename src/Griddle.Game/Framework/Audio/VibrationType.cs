namespace Griddle.Game.Framework.Audio;

/// <summary>The kinds of controller buzz a hit or a shot asks for, beside the sound it makes.</summary>
public enum VibrationType
{
    Short = 0,
    Long = 1,
    VeryShort = 2,
}
