using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Player;

/// <summary>
/// Taking an item: the hand reaches out, the item flies in and rides on the hand; loot of a dying customer is fetched from afar.
/// </summary>
public sealed class TouchGrab(
    Component host, IGrabber grabber, TouchHold hold, GrabTarget aim, HandSounds sounds, HeldRelease release, Action playKeptTap)
{
    const float CameraBackSeconds = .5f, GatlingHeldScale = .6f, FarFade = .1f;
    static readonly Vector3 GripOffset = new(-.05f, .1f, 0), CupGripOffset = new(-.15f, .1f, .1f);

    bool handArrived;

    /// <summary>Grabs outside the guided round, counted for the weak hints.</summary>
    public int ThisGameGrabNum { get; private set; }

    /// <summary>The grabs after which the weak hints stop.</summary>
    public int WeakGuideNeededNum { get; set; } = 1;

    /// <summary>The routine that brings the taken item to the hand.</summary>
    public Routine? FlyToHandCor { get; private set; }

    /// <summary>The routine of the item's own flight into the hand, once the hand has reached it.</summary>
    public Routine? GrabbedFlyCor { get; private set; }

    DistanceGrabbable? held => hold.Item;

    static HandAnimManager? Hands => MouseInputGrabber.Hands;

    static GameData Tuning => Config.GameSetData;

    /// <summary>Starts taking the target.</summary>
    public void GrabBegin()
    {
        hold.EnableGrabVolumes(false);
        if (aim.Item is not { } target)
            return;
        if (target.grabbedBy is { } other && other != grabber)
            other.OffhandGrabbed(target);
        hold.Take(target);
        if (HamburgGameManager.Instance.mGameMode != GameMode.guidemode)
            ThisGameGrabNum++;
        sounds.PlayPickup();
        target.GrabBegin(grabber, aim.Collider);
        target.ChecckCancelCollider();
        hold.IsMoving = true;
        StartFlyTween();

        target.OpenAdUI(false);
        if (CameraManager.Instance.CamPositions?.TweenToPos(CamPosType.Game, CameraBackSeconds) == true)
            MapManager.Instance.ChangeDrawer();
    }

    /// <summary>A vessel or a customer took the item while it flew in: the grab ends there. While the hand reaches, it goes on.</summary>
    public void BreakFlyGrabbed(DistanceGrabbable item)
    {
        if (held == item && GrabbedFlyCor?.IsRunning == true)
        {
            StopFlights();
            release.GrabEnd();
        }
    }

    void StartFlyTween()
    {
        FlyToHandCor?.Stop();
        FlyToHandCor = host.StartRoutine(FlyToHandPos(Tuning.HandGrabUpTime / 2));
    }

    public void StopFlights()
    {
        FlyToHandCor?.Stop();
        GrabbedFlyCor?.Stop();
        hold.IsMoving = false;
    }

    IEnumerator<Wait> FlyToHandPos(float flyTime)
    {
        yield return Wait.EndOfFrame;
        var item = held!;
        var model = item.MAIGrabbable;
        if (Vector3.Distance(item.Owner.Position, hold.Point.Position) > TouchHold.LongReach)
        {
            if (model.die_burst_is_run)
            {
                Log.Error("此处严格限制长手取用物品规则");
                hold.Forget();
                // Left set, the hand would count as busy for good and take no tap again.
                hold.IsMoving = false;
                yield break;
            }

            FetchLootFromAfar(item);
            yield break;
        }

        handArrived = false;
        Hands?.SetHandToOperatePoint(GripPoint(item), OperateHandPoseType.GrabUp, () => handArrived = true, isRightHand: true,
            flyHandToChest: item.Id == IngredientName.grenade || IngredientTraits.Of(item.Id).IsWeapon);
        if (!model.die_burst_is_run)
        {
            GrabFlyToTarget(item);
            yield break;
        }

        yield return Wait.Seconds(flyTime);
        yield return Wait.Until(() => handArrived || Hands == null);
        if (!hold.IsMoving)
            yield break;
        var snap = hold.IsLeft ? item.m_snapOffsetOnOtherHand : item.m_snapOffsetOnHand;
        GrabbedFlyCor = host.StartRoutine(FlyGrabbedToHand(snap?.LocalPosition ?? Vector3.Zero, snap?.LocalRotation ?? Quaternion.Identity, flyTime));
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (aim.Item?.Id == IngredientName.twl_ice)
            aim.Item.Owner.Layer = Layers.Pickable;
    }

    /// <summary>Where the hand root goes so that its palm meets the item's snap point.</summary>
    Vector3 GripPoint(DistanceGrabbable item)
    {
        var hand = Hands?.RhandTrans ?? hold.Point;
        var snap = item.m_snapOffsetOnHand?.LocalPosition ?? Vector3.Zero;
        var offset = item.Id == IngredientName.cj_coke_cup ? CupGripOffset : GripOffset;
        return item.Owner.Position + (hand.Position - hand.PointToWorld(snap)) + offset;
    }

    IEnumerator<Wait> FlyGrabbedToHand(Vector3 offsetPos, Quaternion offsetQua, float flyTime)
    {
        var item = held!.Owner;
        held.m_snapRotationOnHand = offsetQua;
        for (float left = flyTime; left > 0 && hold.IsMoving;)
        {
            left -= Clock.Delta;
            float share = Scalar.Clamp01(1 - left / flyTime);
            item.Position = Vector3.Lerp(item.Position, hold.Point.Position + hold.Point.DirectionToWorld(offsetPos), share);
            item.Rotation = Quaternion.Slerp(item.Rotation, hold.Point.Rotation * offsetQua, share);
            if (IngredientTraits.Of(held.Id).ShrinksInHand)
                item.LocalScale = Vector3.Lerp(item.LocalScale, new Vector3(GatlingHeldScale), share);
            yield return Wait.NextFrame;
        }

        if (held is { Id: var heldId } && IngredientTraits.Of(heldId).IsGun)
        {
            Hands?.SetHandModleOn(isRight: true, isOn: false);
            held.SetHandModeldOn(true, true);
        }

        // An item let go while it flew in (the round ended, say) would be seated on the hand that no longer holds it.
        if (held is not { } taken)
            yield break;
        OnMoveGrabbedObjectEnd();
        UITriggerWeakGuide.Instance?.OnTriggerIngredientGuide(taken.Id);
        playKeptTap();
    }

    /// <summary>The item rides on the hold point now, in the pose that its snap point gives it there.</summary>
    void OnMoveGrabbedObjectEnd()
    {
        var item = held!;
        hold.IsMoving = false;
        var (position, rotation) = HeldPose(item);
        item.m_snapRotationOnHand = rotation;
        item.Owner.SetParent(hold.Point, keepWorldPose: false);
        (item.Owner.LocalPosition, item.Owner.LocalRotation) = (position, rotation);
        item.OnGrabMoveEnd();
    }

    /// <summary>
    /// Where an item sits on the hold point: its snap point's local pose, so that a snap point says where the item lies in the
    /// fingers; an item without one sits right on the hold point.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation) HeldPose(DistanceGrabbable item) => item.m_snapOffsetOnHand is { } snap
        ? (snap.LocalPosition, snap.LocalRotation)
        : (Vector3.Zero, Quaternion.Identity);

    void FetchLootFromAfar(DistanceGrabbable item)
    {
        Log.Error("此处为死亡物品 允许长手抓取 " + item.Owner.Name);
        Hands?.CrossFadeAnim(item.Owner.Name.Contains("cj_gatlin")
            ? DualHandAnimationType.GrabUpGatlin_RootHandR
            : DualHandAnimationType.GrabUp_RootHandRFar, FarFade);
        Hands?.HandStrechR?.Strech(item.Owner.Position);
        GrabFlyToTarget(item);
    }

    void GrabFlyToTarget(DistanceGrabbable item)
    {
        var burst = item.Owner.GetOrAdd<BackBurstGrab>();
        bool isMoney = item.Owner.Name.Contains("money") || item.Owner.Name.Contains("coins");
        burst.Run(item, isMoney ? BankMoney : BackBurstGrab.KeepAsLoot);
    }

    void BankMoney(DistanceGrabbable item)
    {
        HamburgGameManager.Instance.AddRoundOtherMoney(item.MoneyValue);
        item.OnGrabMoveEnd();
        item.Exit();
        grabber.ForceRelease(item);
    }
}
