/*
 * Builds fixed lists of item names once, when the singleton is first made; they cannot be changed
 * through their read-only types.
 */
using Griddle.Game.Data;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Game.Framework.Core.Pools;

/// <summary>Fixed groups of items.</summary>
public sealed class IngredientsConfig : Singleton<IngredientsConfig>
{
    /// <summary>
    /// Holds text, not enum values, so a lookup needs the item's exact member name, capitals
    /// included.
    /// </summary>
    public IReadOnlyList<string> toolNames { get; } =
        Names(cj_coke_cup, cj_plate, cj_potato_box, cj_salad_bowl, jcsc_downbread, coke_cup_dirty, potato_box_dirty, salad_bowl_dirty);

    /// <summary>Items that a tracked hand can grab.</summary>
    public IReadOnlyList<string> GrableHandTrackList { get; } =
        Names(cj_baseball_bat, cj_Ice_shovel, cj_coke_cup, coke_cup_dirty, cj_salad_bowl);

    /// <summary>
    /// Unlike the other groups this one keeps enum values, so compare it with an IngredientName and
    /// not with a string.
    /// </summary>
    public IReadOnlyList<IngredientName> FryIngredientNames { get; } =
        [jcsc_raw_potato, tssc_big_potato, jcsc_chicken, tssc_big_chicken, jcsc_steak, tssc_big_steak, jcsc_meat];

    /// <summary>Things that have no business in a dish.</summary>
    public IReadOnlyList<string> SPIngredients { get; } =
        Names(fish_bones, donut_broken, sandwich_broken, bread_moldy, grenade, tzw_stone, banana_peel);

    /// <summary>
    /// Each text is the enum member's own name, so cj_plate gives "cj_plate" and renaming a member
    /// changes the list.
    /// </summary>
    static string[] Names(params IngredientName[] items) => [.. items.Select(item => item.ToString())];
}
