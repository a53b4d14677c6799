using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Player;

/// <summary>
/// What a tap with an empty hand picks: the nearest item under the finger, the one the spotlight tutorial points at, or the
/// display grenade; and the item that the map hands over. A picked item comes to the hand, or the placement sends it to its station.
/// </summary>
public sealed class EmptyHandPicks(TouchHold hold, GrabTarget aim, TouchReach reach, TouchGrab grab, HeldButtons buttons)
{
    static readonly Vector3 NoHit = new(1000, 1000, 1000);

    readonly List<CastHit> hits = [];

    /// <summary>The item that the spotlight tutorial points at, read from the tutorial at each tap of an empty hand.</summary>
    public DistanceGrabbable? TutorialItem { get; private set; }

    DistanceGrabbable? held => hold.Item;

    /// <summary>While the spotlight tutorial points at an item, only that item can be picked.</summary>
    public bool EmptyHandPick(Ray ray)
    {
        bool inSpotlight = HamburgGameManager.Instance.isNewGuideMode;
        if (inSpotlight)
            TutorialItem = StrongGuideManager.Instance.EV?.cur3DTarget;
        return inSpotlight && TutorialItem != null ? FingerRayWithNoGrabbedTutorial(ray) : FingerRayWithNoGrabbed(ray);
    }

    /// <summary>
    /// The pick of the spotlight tutorial: a click counts only on the item the tutorial points at, at any reach, and the
    /// placement decides whether it comes to the hand or goes to its station.
    /// </summary>
    public bool FingerRayWithNoGrabbedTutorial(Ray ray)
    {
        if (TutorialItem is not { } shown || PickUnderFinger(ray, only: shown) is not { } pick)
            return false;
        aim.Target(pick.Winner, pick.Collider);
        if (aim.Item is not { } target || held != null)
            return false;
        if (AIManager.Instance.AIGrabblePosJudgeNonAuto(target))
        {
            grab.GrabBegin();
            buttons.SetUpMobileBtnView();
        }

        return true;
    }

    /// <summary>Picks the nearest item under the finger, passing over a skillet that lies behind another item.</summary>
    public bool FingerRayWithNoGrabbed(Ray ray)
    {
        if (PickUnderFinger(ray, only: null) is not { } pick)
        {
            MistakeTips.TapPickedNothing(hits);
            return false;
        }

        aim.Target(pick.Winner, pick.Collider);
        return TakeTarget();
    }

    /// <summary>
    /// The item that a tap picks: the nearest candidate under the finger, or with <paramref name="only"/> the nearest hit on it.
    /// None when no candidate wins, or when its item may not be taken.
    /// </summary>
    (DistanceGrabbable Winner, Collider Collider)? PickUnderFinger(Ray ray, DistanceGrabbable? only)
    {
        Casts.RayAll(ray, reach.GrabDistance, reach.GrabLayers, hits);
        if (hits.Count == 0)
            return null;
        var items = hits.Select(hit => TouchHits.ItemOf(hit.Collider)).ToList();
        bool skipSkillet = items.Distinct().Count(item => item != null) > 1 && items.Any(IsPassedOver);

        (float distance, int index) best = (Vector3.Distance(ray.Origin, NoHit), -1);
        for (int i = 0; i < hits.Count; i++)
        {
            var item = items[i];
            if ((only != null && item != only) || item?.MAIGrabbable is { isFry: true, mStage: 0 }
                || (skipSkillet && IsPassedOver(item)))
                continue;
            bool isCandidate = hits[i].Collider.Owner.Layer == Layers.Rubbish || (item != null && item != held && item.IsEnabled);
            float distance = Vector3.Distance(ray.Origin, hits[i].Point);
            if (isCandidate && distance < best.distance)
                best = (distance, i);
        }

        if (best.index < 0 || items[best.index] is not { } winner || TouchGuideRules.IsRefusedByGuide(winner))
            return null;
        if (winner.mRigidbody == null && winner.MAIGrabbable.IsFood)
            return null;
        return (winner, hits[best.index].Collider);
    }

    /// <summary>
    /// The display grenade, which becomes a real grenade in the hand; a tap on other rubbish takes the last target again.
    /// </summary>
    public bool FingerRayWithNoGrabbedForRubish(Ray ray)
    {
        if (held != null || HamburgGameManager.Instance.mGameMode == GameMode.guidemode)
            return false;
        Casts.RayAll(ray, reach.GrabDistance, 1 << Layers.Rubbish, hits);
        if (hits.Count == 0)
            return false;
        var nearest = hits.MinBy(hit => Vector3.Distance(ray.Origin, hit.Point));
        var winner = TouchHits.ItemOf(nearest.Collider);
        if (winner is { IsEnabled: false })
            return false;

        aim.Item?.Targeted = false;
        if (nearest.Collider.Owner.Name == "grenade_d")
            MakeGrenadeAt(nearest.Collider.Owner);
        aim.Collider = nearest.Collider;

        // An old target may have been served or put away since: only one still in play may be taken.
        if (!IsInPlay(aim.Item))
            return false;
        return TakeTarget();
    }

    /// <summary>The map hands over an item it has just made; the placement may still send it to a station instead.</summary>
    public void ForcePickUpGrabble(DistanceGrabbable item)
    {
        (aim.Item, aim.Collider) = (item, item.mCollider);
        if (held != null || !AIManager.Instance.AIGrabblePosJudgeNonAuto(item))
            return;
        grab.GrabBegin();
        buttons.SetUpMobileBtnView();
    }

    public static void PauseToShowForm(int formID)
    {
        if (formID == UIFormID.UINextDayLogin)
            UIManager.Instance.ShowForm(formID);
    }

    void MakeGrenadeAt(SceneObject display)
    {
        if (MapManager.Instance.Recreate_Rubish(IngredientName.grenade, PoolEnum.Rubish, _isSound: false) is not { } grenade)
            return;
        aim.Item = grenade;
        grenade.Targeted = true;
        aim.Collider = grenade.mCollider;
        (grenade.Owner.Position, grenade.Owner.Rotation) = (display.Position, display.Rotation);
    }

    /// <summary>Grabs the target, or hands it to the placement that sends raw food and the cup to their stations.</summary>
    bool TakeTarget()
    {
        if (aim.Item is not { } target || held != null)
            return false;
        // Asked for every pick, the rubbish pick too: a tap on litter takes the last target again, a rifle just refused included.
        if (IngredientTraits.Of(target.Id).LockedUntilSecondDay && !PlayerProp.Inst.GetIsSecondDayLogin())
        {
            PauseToShowForm(UIFormID.UINextDayLogin);
            return false;
        }

        // A far grab of anything but loot would be abandoned in the hand's first frame, leaving the item frozen mid-air and paid
        // for: it is not started. The tap is still used up, so it taps no switch behind the item.
        float reachToHand = Vector3.Distance(target.Owner.Position, hold.Point.Position);
        if (reachToHand > TouchHold.LongReach && target.MAIGrabbable.die_burst_is_run)
            return true;
        if (reachToHand > TouchHold.LongReach || AIManager.Instance.AIGrabblePosJudgeNonAuto(target))
        {
            grab.GrabBegin();
            buttons.SetUpMobileBtnView();
        }

        return true;
    }

    static bool IsPassedOver(DistanceGrabbable? item) => item != null && IngredientTraits.Of(item.Id).PassedOverBehindOthers;

    /// <summary>Still in the restaurant's play: active, grabbable, and neither served nor held by someone else.</summary>
    static bool IsInPlay(DistanceGrabbable? item) => item is { Owner.IsActiveInScene: true, IsEnabled: true }
        && !item.MAIGrabbable.IsCustomerFinish && item.grabbedBy == null;
}
