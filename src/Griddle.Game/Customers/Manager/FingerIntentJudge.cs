/*
 * Turns the held item and the touched item into one FingerIntent, keeping no state of its own. The
 * held item picks the branch: seasonings first, then the guide mode's cases, weapons and the
 * knife, with Put for the rest. Weapons and the knife go on to helpers that weigh the use mode or
 * the target's layer.
 */
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>What a tap with an item in the hand means for the item under the finger.</summary>
public static class FingerIntentJudge
{
    public static FingerIntent JudgeFingerIntent(IngredientName held, IngredientName target, SceneObject? targetObject)
    {
        DebugExtra.Log($"JudgeFingerIntent {held} : {target} : {targetObject?.Name}");
        bool isSpotlight = HamburgGameManager.Instance.isNewGuideMode;
        // The first matching arm wins: lettuce on cj_plate gives None in guide mode, but otherwise
        // skips its guarded arm and, unless its traits mark a weapon, ends at Put.
        return held switch
        {
            _ when IngredientTraits.Of(held).Seasoning == SeasoningKind.Shaker => IngredientTraits.Of(target).TakesShake ? FingerIntent.Use : FingerIntent.PutBack,
            IngredientName.twl_salad_dressing => IngredientTraits.Of(target).TakesDressing ? FingerIntent.Use : FingerIntent.PutBack,
            IngredientName.twl_tomato_dressing => target == IngredientName.jcsc_downbread ? FingerIntent.Use : FingerIntent.PutBack,
            IngredientName.jcsc_lettuce when isSpotlight => target == IngredientName.jcsc_downbread ? FingerIntent.Put : FingerIntent.None,
            IngredientName.jcsc_raw_potato when isSpotlight => target == IngredientName.cj_potato_box ? FingerIntent.Put : FingerIntent.None,
            _ when IngredientTraits.Of(held).IsWeapon => Wield(),
            IngredientName.cj_knife => Knife(target, targetObject, isSpotlight),
            _ => FingerIntent.Put,
        };
    }

    /// <summary>
    /// The target plays no part here; UIMobile.inUseMode alone decides.
    /// </summary>
    static FingerIntent Wield()
    {
        Log.Error("UIMobile.inUseMode:" + UIMobile.inUseMode);
        return UIMobile.inUseMode ? FingerIntent.Use : FingerIntent.Put;
    }

    /// <summary>
    /// Steak and plate come first, so they give Use even in guide mode or without an object; the
    /// null test must stay ahead of the Layer read.
    /// </summary>
    static FingerIntent Knife(IngredientName target, SceneObject? targetObject, bool isSpotlight) =>
        target is IngredientName.jcsc_steak or IngredientName.cj_plate ? FingerIntent.Use
        : isSpotlight ? FingerIntent.None
        : targetObject == null ? FingerIntent.PutBack
        : targetObject.Layer is Layers.AICustomer or Layers.Ragdoll ? FingerIntent.Throw
        : FingerIntent.PutBack;
}
