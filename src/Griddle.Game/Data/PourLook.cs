using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Data;

/// <summary>The effect and the sound of a seasoning as it is poured.</summary>
public sealed record PourLook(EffectName Effect, AudioConfig.AudioType Sound)
{
    /// <summary>Red sauce squeezed from a bottle: the tomato dressing's, and that of anything else poured.</summary>
    public static PourLook RedSqueeze { get; } = new(EffectName.effect_tomato, AudioConfig.AudioType.挤沙拉酱);
}
