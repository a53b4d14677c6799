using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>Shaking a seasoning or squeezing a dressing over whatever lies below it, and emptying a vessel that is tipped.</summary>
public sealed class Seasoner(DistanceGrabbable item)
{
    const string EffectPoint = "effectpos";
    const float SeasoningSeconds = .5f, ShakerMouth = .05f, DumpRadius = .05f, DumpReach = 2;

    SceneObject Owner => item.Owner;

    public static bool IsSeasoning(IngredientName id) => IngredientTraits.Of(id).Seasoning != SeasoningKind.None;

    /// <summary>Pours or sprinkles the held item; seasonings cost what the player pays for them each time.</summary>
    public void Dump()
    {
        if (!Enum.TryParse(item.MAIGrabbable.name, out IngredientName id))
            return;
        if (IngredientTraits.Of(id).TipsOut)
        {
            Log.Info("check Dump!!! ");
            item.mTriggerDisgrabbable?.OnDump();
        }
        else if (IsSeasoning(id))
        {
            ChargeFor(id);
            Pour(id);
        }
    }

    /// <summary>Where what this item pours leaves it, in the world, as it is at this moment.</summary>
    public Vector3 MouthPosition
    {
        get
        {
            var mouth = Owner.Find(EffectPoint) ?? Owner;
            if (!Enum.TryParse(item.MAIGrabbable.name, out IngredientName id) || mouth.Parent is not { } holder)
                return mouth.Position;
            return holder.PointToWorld(MouthInItem(id, mouth));
        }
    }

    public void Pour(IngredientName id)
    {
        Log.Info("check Dump!!! " + id);
        var mouth = Owner.Find(EffectPoint) ?? Owner;
        ShowSeasoning(id, mouth);
        // The bottle itself lies in the way of its own cast: what it pours on is the first thing below that is not the bottle.
        var below = Casts.SphereAll(new Ray(mouth.Position, Vector3.Down), DumpRadius, DumpReach, Layers.PickableMask)
            .Where(hit => hit.Collider.Owner.GetInParents<DistanceGrabbable>() is { } owner && owner != item)
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.Collider.Owner.GetInParents<DistanceGrabbable>()!)
            .FirstOrDefault();
        if (below == null)
            return;
        Log.Info("check Dump!!! 检测下方是否有容器 " + below.Owner.Name + " : " + below.Id);
        Season(below.mAiGrabbable, id, mouth.Position);
        // A lesson that has the player season a food waits on the food's arrival action, as one that fills a dish does.
        below.OnGrabMoveEndCallback?.Invoke();
    }

    static void Season(AIGrabbable target, IngredientName seasoning, Vector3 from)
    {
        bool isDressing = IngredientTraits.Of(seasoning).Seasoning == SeasoningKind.Dressing;
        var kind = IngredientTraits.Of(target.mNameEnum);
        if (kind.SeasonedAsIs)
        {
            target.AddSeasoning_Ingredient(seasoning);
        }
        else if (kind.Vessel == VesselKind.Bun && target.mDistanceGrabbable.mTriggerDisgrabbable is Trigger_Hamburg burger)
        {
            if (isDressing)
                burger.AddSauceToHamburg(seasoning, from.X, from.Y, from.Z);
            else if (burger.theTopDg is not { } top)
                target.AddSeasoning_Ingredient(seasoning);
            else if (IngredientTraits.Of(top.Id).SeasonedOnTop)
                top.MAIGrabbable.AddSeasoning_Ingredient(seasoning);
        }
        else if (kind.Vessel == VesselKind.Dish)
        {
            target.AddSeasoning(seasoning);
        }
    }

    /// <summary>A shaker's holes lie a little ahead of its lid's middle.</summary>
    static Vector3 MouthInItem(IngredientName id, SceneObject mouth) =>
        mouth.LocalPosition with { Z = IngredientTraits.Of(id).Seasoning == SeasoningKind.Shaker ? ShakerMouth : 0 };

    void ChargeFor(IngredientName id)
    {
        int cost = PlayerProp.Inst.GetPlayerIngredientCost(id);
        if (cost < 1)
            return;
        SceneObjectManager.Instance.LostMoneyEffect(cost, (Owner.Find(EffectPoint) ?? Owner).Position);
        HamburgGameManager.Instance.AddRoundOtherMoney(-cost);
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.收钱);
    }

    void ShowSeasoning(IngredientName id, SceneObject mouth)
    {
        bool isShaker = IngredientTraits.Of(id).Seasoning == SeasoningKind.Shaker;
        var (effect, sound) = IngredientTraits.Of(id).Poured;
        AudioManager.Instance.PlaySound(sound);
        mouth.LocalPosition = MouthInItem(id, mouth);
        if (SceneObjectManager.Instance.GetEffect(effect, SeasoningSeconds) is not { } shown)
            return;
        (shown.Position, shown.Rotation) = (mouth.Position, mouth.Rotation);
        if (!isShaker)
        {
            shown.Get<EffectRecycle>()?.AllowFollow(mouth);
            shown.Get<EffectLengthAdjust>()?.Init(Owner);
        }
    }
}
