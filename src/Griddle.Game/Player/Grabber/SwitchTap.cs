using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;

namespace Griddle.Game.Player;

/// <summary>
/// A tap that picks nothing taps the scene switches under the finger: the drawer, the cola machine, the cat's head. The hand
/// points at the switch, or pets the cat.
/// </summary>
public sealed class SwitchTap(Component hand, TouchReach reach)
{
    const float SwitchRadius = .05f, PointFade = .1f;

    readonly List<CastHit> hits = [];

    static HandAnimManager? Hands => MouseInputGrabber.Hands;

    public void Start(Ray ray) => hand.StartRoutine(FingerInteractDelay(ray));

    /// <summary>Points at the switch in the middle of the view and taps it.</summary>
    public void TryInteract(Collider? targetInteractColl)
    {
        if (targetInteractColl?.Owner.GetInParents<Trigger_MobileEvent>() is not { } relay)
            return;
        Hands?.CrossFadeAnim(DualHandAnimationType.PointTo_RootHandR, PointFade);
        relay.OnSimTriggerEnter(hand.Owner.Get<Collider>() ?? targetInteractColl);
    }

    /// <summary>Taps the switches under the finger: the drawer, the cola machine, the cat's head. A busy cat's head takes no tap.</summary>
    IEnumerator<Wait> FingerInteractDelay(Ray ray)
    {
        Casts.SphereAll(ray, SwitchRadius, reach.GrabDistance, Layers.SwitchMask, hits);
        var switches = hits.Where(hit => hit.Collider.Owner.GetInParents<Trigger_MobileEvent>() != null).ToList();
        if (switches.Count == 0)
            yield break;
        var head = switches[^1].Collider.Owner.GetInParents<AICatHeadDetection>();
        if (head?.cat is { isBusy: true })
            yield break;
        PointAt(switches[^1], head);
        foreach (var hit in switches)
            hit.Collider.Owner.GetInParents<Trigger_MobileEvent>()!.OnSimTriggerEnter(hand.Owner.Get<Collider>() ?? hit.Collider);
    }

    static void PointAt(CastHit hit, AICatHeadDetection? head)
    {
        if (head != null && Hands is { } petting)
        {
            petting.PetHead = head.Owner;
            petting.SetHandToOperatePoint(hit.Collider.Owner.Position, OperateHandPoseType.Pet, null, isRightHand: true, flyHandToChest: false);
        }
        else if (Hands is { } hands)
        {
            hands.CrossFadeAnim(DualHandAnimationType.PointTo_RootHandR, PointFade);
            hands.SetHandToOperatePoint(hit.Point, OperateHandPoseType.PutDown, null, isRightHand: true, flyHandToChest: false);
        }
    }
}
