using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Player;

/// <summary>A tap with an item in the hand: put it on what was tapped, use it there, throw it, or put it back.</summary>
public sealed class HeldItemTap(TouchHold hold, TouchReach reach, HeldButtons buttons, TapExtraRay extra, HeldItemUse use, HeldRelease release)
{
    const float PutLift = .1f;
    const string NotServedText = "^round_not_served";

    readonly List<CastHit> hits = [];

    DistanceGrabbable? held => hold.Item;

    static HandAnimManager? Hands => MouseInputGrabber.Hands;

    public void FingerRayWithGrabbed(Ray ray)
    {
        var item = held!;
        Casts.RayAll(ray, reach.PutDistance, reach.PutLayers, hits);
        var far = ray.At(reach.PutDistance);
        CancelIngredientHint();
        if (hits.Count == 0)
        {
            // Nothing to put it on: whatever else it means, the item is thrown.
            var intent = AIManager.JudgeFingerIntent(buttons.Ingredient, IngredientName.none, null);
            ThrowUseOrPutBack(intent is FingerIntent.None ? FingerIntent.Put : intent, ray, far, throwTo: far);
            return;
        }

        if (hits.Count == 1 && hits[0].Collider.Owner.Layer == Layers.Drop
            && !AIManager.Instance.CheckIsCorrectDish(item, hits[0].Collider.Owner))
        {
            var intent = AIManager.JudgeFingerIntent(buttons.Ingredient, IngredientName.none, extra.Found);
            if (intent != FingerIntent.None)
                ThrowUseOrPutBack(intent, ray, far, throwTo: hits[0].Point);
            if (intent is FingerIntent.Put or FingerIntent.Throw)
                SayNotServed();
            return;
        }

        var (point, best) = NearestCounted(ray, item);
        UIMobile.instance?.CamRotate?.RotateToPoint(point);
        var target = best is { } hit ? ItemOf(hit.Collider) : null;
        if (target != null && target.Id != IngredientName.cj_skillet)
            point = target.Owner.Position;
        var handOffset = (Hands?.RhandTrans.Position ?? item.Owner.Position) - item.Owner.Position;
        var atPoint = point + handOffset + new Vector3(0, PutLift, 0);
        switch (AIManager.JudgeFingerIntent(buttons.Ingredient, target?.Id ?? IngredientName.none, extra.Found))
        {
            case FingerIntent.None:
                break;
            case FingerIntent.Use:
                use.OnClickOperateDown(UIMobile.inUseMode ? CameraManager.Instance.GetAimHit(ray)
                    : CutAim(item, target, point) + HandOffsetInUse(item, handOffset) + new Vector3(0, PutLift, 0), target);
                break;
            case FingerIntent.PutBack:
                release.OnClickDropDown();
                break;
            default:
                MistakeTips.PutOn(item, target);
                bool toServingSpot = HamburgGameManager.Instance.isNewGuideMode && item.MAIGrabbable.IsFinish;
                release.StartPutTween(toServingSpot && MapManager.Instance.DishT0 is { } spot ? spot.Position : atPoint, item.Owner.Rotation);
                break;
        }
    }

    /// <summary>
    /// The hand's offset from the held item as it will be while the item is used. The knife turns in the hand for its cut: its
    /// offset taken in the holding pose brought the blade down a hand's width short of the steak, and a click cut nothing.
    /// </summary>
    Vector3 HandOffsetInUse(DistanceGrabbable item, Vector3 holdingOffset)
    {
        bool isShaker = IngredientTraits.Of(item.Id).Seasoning == SeasoningKind.Shaker;
        if ((item.Id != IngredientName.cj_knife && !isShaker) || Hands is not { } hands)
            return holdingOffset;
        var turn = hands.CutPosTransR.Rotation * Quaternion.Inverse(hands.RhandTrans.Rotation);
        var inUse = turn * holdingOffset;
        if (isShaker)
        {
            // The shake tips the shaker in the hand, and what it shakes out falls from its holes: aimed by the resting hand's
            // hold, the holes came down a patty's width off, over the skillet's rim, and the shake seasoned nothing.
            var mouthOff = turn * (item.PourMouth - item.Owner.Position);
            return inUse - new Vector3(mouthOff.X, 0, mouthOff.Z);
        }

        if (item.Owner.Find(ItemPaths.KnifeBlade) is not { } blade || blade.Get<Collider>() is not { } edge)
            return inUse;

        // The cut's pose sets the hand off the point, and the edge lies ahead of the hand's grip: aimed by the grip alone, the
        // edge came down a few centimetres to the side of what was clicked, and missed the cut line of a steak's rest.
        var edgeFromItem = turn * (blade.PointToWorld(edge.Center) - item.Owner.Position);
        var landsOff = hands.CutReach + edgeFromItem;
        return inUse - new Vector3(landsOff.X, 0, landsOff.Z);
    }

    /// <summary>Where the knife comes down on a steak or on its plate: over the cut line nearest to the finger.</summary>
    Vector3 CutAim(DistanceGrabbable item, DistanceGrabbable? target, Vector3 point)
    {
        if (item.Id != IngredientName.cj_knife || target is null || NearestHitPoint(item) is not { } tapped)
            return point;
        // Steaks on a plate take no taps, so the tap counts the plate: on its middle the blade missed a steak's last two pieces.
        var lines = target.Owner.Branch().Where(part => part.Get<AISteak>() != null && part.IsActiveInScene)
            .SelectMany(steak => Enumerable.Range(0, ItemPaths.SteakPieceCount - 1).Select(cut => steak.Find(ItemPaths.SteakCut(cut))))
            .Where(line => line is { IsActiveInScene: true } && line.Get<Collider>() != null)
            .Select(line => line!.PointToWorld(line.Get<Collider>()!.Center)).ToList();
        if (lines.Count == 0)
            return point;
        var nearest = lines.MinBy(line => new Vector3(line.X - tapped.X, 0, line.Z - tapped.Z).LengthSquared());
        return point with { X = nearest.X, Z = nearest.Z };
    }

    /// <summary>The nearest point that the finger's ray touched, whether or not what it touched takes taps.</summary>
    Vector3? NearestHitPoint(DistanceGrabbable item)
    {
        var touched = hits.Where(hit => ItemOf(hit.Collider) != item).ToList();
        return touched.Count == 0 ? null : touched.MinBy(hit => hit.Distance).Point;
    }

    /// <summary>
    /// What a seat's spot does not take flies on at the customer, who is hit and reels, with a red number that reads like money
    /// lost: the player is told why the dish was not served.
    /// </summary>
    static void SayNotServed() => UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(NotServedText));

    void ThrowUseOrPutBack(FingerIntent intent, Ray ray, Vector3 far, Vector3 throwTo)
    {
        if (intent == FingerIntent.Use)
            use.OnClickOperateDown(UIMobile.inUseMode ? CameraManager.Instance.GetAimHit(ray) : far, null);
        else if (intent == FingerIntent.PutBack)
            release.OnClickDropDown();
        else
            release.ThrowGrabedObjToDir(throwTo);
    }

    (Vector3 Point, CastHit? Hit) NearestCounted(Ray ray, DistanceGrabbable item)
    {
        var point = hits[0].Point;
        CastHit? best = null;
        float nearest = float.MaxValue;
        foreach (var hit in hits)
        {
            var owner = ItemOf(hit.Collider);
            if (owner == item || owner is { IsEnabled: false })
                continue;
            if (hit.Collider.Owner.Layer == Layers.Drop && !AIManager.Instance.CheckIsCorrectDish(item, hit.Collider.Owner))
                continue;
            float distance = Vector3.Distance(ray.Origin, hit.Point);
            if (distance < nearest)
                (nearest, point, best) = (distance, hit.Point, hit);
        }

        return (point, best);
    }

    static DistanceGrabbable? ItemOf(Collider collider) => TouchHits.ItemOf(collider);

    static void CancelIngredientHint() => UITriggerWeakGuide.Instance?.CancelIngredientGuide();
}
