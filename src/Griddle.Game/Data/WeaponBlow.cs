using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Data;

/// <summary>What a blow with an item does to a customer: the hit points it takes, the thud it makes and whether it fells.</summary>
/// <param name="LeastDamage">The fewest hit points the blow takes.</param>
/// <param name="MostDamage">One above the most it takes; the same as the least for a blow that always takes as many.</param>
public sealed record WeaponBlow(int LeastDamage, int MostDamage, AudioConfig.AudioType? Sound, bool Falls)
{
    /// <summary>Anything that is no weapon of its own: a thrown plate, a bottle, a bun.</summary>
    public static WeaponBlow AnyItem { get; } = new(200, 300, AudioConfig.AudioType.其他物品击中, false);

    /// <summary>The hit points of this blow; a blow of fixed damage draws no number.</summary>
    public int DrawDamage() => LeastDamage == MostDamage ? LeastDamage : Rng.Range(LeastDamage, MostDamage);
}
