using Griddle.Game.Data;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>
/// A short tip for a click that does what the rules say but not what a new player meant, so that it is never silent: food
/// still raw in the fryer or on the skillet stays there, and a dish set down on an ingredient's tray stays on the tray.
/// </summary>
public static class MistakeTips
{
    const string StillCookingText = "^round_still_cooking", DishOnTrayText = "^round_dish_on_tray";

    /// <summary>A tap that picked nothing: said when food frying while still raw lay under the finger, and was passed over.</summary>
    public static void TapPickedNothing(IReadOnlyList<CastHit> hits)
    {
        if (hits.Any(hit => TouchHits.ItemOf(hit.Collider)?.MAIGrabbable is { isFry: true, mStage: 0 }))
            Say(StillCookingText);
    }

    /// <summary>An item is put down on another: a dish with something in it set on an ingredient lying at its home is told so.</summary>
    public static void PutOn(DistanceGrabbable item, DistanceGrabbable? target)
    {
        if (target == null || target == item || !IngredientTraits.Of(item.Id).IsVessel || item.MAIGrabbable.mFoodList.Count == 0)
            return;
        if (MapManager.Instance.GrabbableSeatDic.GetValueOrDefault(target.Owner.Name) == target)
            Say(DishOnTrayText);
    }

    static void Say(string key) => UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(key));
}
