using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>Taking an item into a hand, the end of its flight there, and letting it go.</summary>
public sealed class GrabSteps(DistanceGrabbable item, ItemPhysics physics, GrabHold hold, HeadsetHold headset, RecentGrab recent,
    IdleReturn idle, HandPlacement placement, KnifeSticking knife, PlateFollowing plate, GuidedItem guide)
{
    const float PulseScale = 1.2f, PulseSeconds = .075f, PlateSolidAfterSeconds = 1;
    const float SlowRelease = 2, FastestRelease = 9, SlowestFastRelease = 6, FastReleaseBoost = 3, ReleaseDrag = .5f;
    const float ChickenLift = .02f, GatlingHeldScale = .6f, CupSeatDepth = .055f;

    /// <summary>The item is on its way into the hand: from the grab's start until its flight ends.</summary>
    public bool IsMoving { get; set; }

    /// <summary>Runs when the item's flight into the hand ends; vessels and frying run it too.</summary>
    public Action? OnMoveEnd { get; set; }

    SceneObject Owner => item.Owner;

    IngredientName Id => item.Id;

    public void Begin(IGrabber hand, Collider? grabPoint)
    {
        ScaleOnClick();
        physics.ReActive();
        hold.Begin(hand, grabPoint, physics.Rigidbody);
        headset.Hand = hand as DistanceGrabber;
        HamburgGameManager.Instance.playerIsGrabIng = true;
        TellHomeItWasTaken();

        physics.Rigidbody?.IsKinematic = true;
        if (idle.StartedAt == 0)
            idle.StartedAt = Clock.Time;
        idle.IsShining = false;
        item.MAIGrabbable.OnDropGrab();
        recent.Mark();

        physics.PassThroughEverything();
        if (IngredientTraits.Of(Id).SolidWhileHeld && HamburgGameManager.Instance.mGameMode != GameMode.guidemode)
            AIManager.Instance.DelayFunc(PlateSolidAfterSeconds, SolidWhileHeld);
        knife.Free();
        plate.Free(Id);

        Owner.SetParent(MapManager.Instance.reCreateObjsT);
        IsMoving = true;
        if (item.IsSteak)
            Owner.Get<AISteak>()?.ResetChildCenterPos();
        item.Flash(true);
        guide.ReportGrab();
        guide.HasForceReturn = false;
        item.MAIGrabbable.EndFry();
    }

    /// <summary>The item has reached the hand.</summary>
    public void MoveEnd(VesselContents vessel)
    {
        vessel.Reset();
        if (physics.Rigidbody is { IsKinematic: false } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        if (IngredientTraits.Of(Id).IsGun)
        {
            AudioManager.Instance.PlaySound(AudioConfig.AudioType.拿枪);
            Owner.Get<GunRecoil>()?.SetOriginRotationAndPosition();
        }
        else if (Id == IngredientName.cj_baseball_bat)
        {
            AudioManager.Instance.PlaySound(AudioConfig.AudioType.拿棒球棍);
        }

        if (IngredientTraits.Of(Id).ShrinksInHand)
            Owner.LocalScale = new Vector3(GatlingHeldScale);
        IsMoving = false;
        OnMoveEnd?.Invoke();
    }

    /// <summary>Lets go: fast releases are quickened so that a throw carries, slow ones stay gentle.</summary>
    public void End(Vector3 linearVelocity, Vector3 angularVelocity)
    {
        if (item.MAIGrabbable.IsCustomerFinish || physics.Rigidbody is not { } body)
            return;
        // Only a piece that a dish took in stays as the dish left it; a vessel holding food is solid again, or it would fall
        // through the worktop.
        if (!item.IsFood)
            physics.ReActive();
        item.SetHandModeldOn(false, true);
        item.SetHandModeldOn(false, false);

        body.IsKinematic = false;
        body.Velocity = ReleaseVelocity(linearVelocity);
        body.AngularVelocity = angularVelocity;
        body.Drag = ReleaseDrag;
        body.UsesContinuousCollision = true;
        hold.Forget();

        if (IngredientTraits.Of(Id).IsGun)
            Owner.Get<GunRecoil>()?.StopFiring();
        Owner.SetParent(item.IsDrawerGun() ? MapManager.Instance.reCreateObjsT : placement.OriginParent);
        item.m_handTrack?.CloseTrack();
        if (Owner.IsActiveInScene)
            recent.ClearLater();

        item.MAIGrabbable.OnGrabEnd();
        headset.Hand = null;
        HamburgGameManager.Instance.playerIsGrabIng = false;
        LiftChicken();
        SeatCupInDispenser();
    }

    public static Vector3 ReleaseVelocity(Vector3 velocity)
    {
        float speed = velocity.Length();
        var direction = speed <= .00001f ? Vector3.Zero : velocity / speed;
        return direction * (speed <= SlowRelease ? speed : Math.Clamp(speed + FastReleaseBoost, SlowestFastRelease, FastestRelease));
    }

    /// <summary>An item that the ice shovel takes out of the ice box counts as grabbed, and its idle clock starts.</summary>
    public void StartVirtual()
    {
        idle.StartedAt = Clock.Time;
        idle.IsShining = false;
        recent.Ever = true;
    }

    /// <summary>Back under its parent, and held a moment ago for two seconds.</summary>
    public void BackUnderParent()
    {
        Owner.SetParent(placement.OriginParent);
        recent.RestartClearing();
    }

    void TellHomeItWasTaken()
    {
        var map = MapManager.Instance;
        if (map.CheckGrabbableInfo(item.MAIGrabbable))
            map.Notify_GrabbableGrabbed(item, _isGrabbed: true);
        if (item.MAIGrabbable is { canbe_create: true, IsDrop: false })
            map.Recreate(item.MAIGrabbable);
    }

    void SolidWhileHeld()
    {
        if (hold.IsHeld)
            physics.Collider?.IsTrigger = false;
    }

    void ScaleOnClick()
    {
        var scale = Owner.LocalScale;
        Owner.ScaleTo(scale * PulseScale, PulseSeconds).BackAndForth().Then(() => Owner.LocalScale = scale);
    }

    void LiftChicken()
    {
        if (!IngredientTraits.Of(Id).LiftedWhenTaken || !item.IsFood)
            return;
        var local = Owner.LocalPosition;
        Owner.LocalPosition = local with { Y = local.Y < 0 ? ChickenLift : local.Y + ChickenLift };
    }

    void SeatCupInDispenser()
    {
        if (IngredientTraits.Of(Id).Vessel != VesselKind.Cup || physics.Rigidbody is not { } body
            || Owner.GetInChildren<Trigger_ColoCup>() is not { Entered: true, PutPosT: { } seat })
            return;
        Owner.Position = seat.Position - seat.Up * CupSeatDepth;
        Owner.Rotation = seat.Rotation;
        body.IsKinematic = true;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }
}
