using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>
/// Using the held item at a point: the knife cuts, a bottle pours, a shaker sprinkles, a bat or pan swings and a gun fires; held
/// down, the rifle and the gatling keep firing and the extinguisher keeps spraying.
/// </summary>
public sealed class HeldItemUse(TouchHold hold, TouchReach reach, HeldItemMoves moves)
{
    const float HoldToFireReach = 15, HoldToFireAim = 20, NoAim = 1e-10f;
    const float WeaponExtraReach = TapExtraRay.WeaponExtraReach;

    /// <summary>A gun's barrel is turned at a point only this far beyond its muzzle, in this many steps.</summary>
    const float NearestGunAimMetres = .5f;

    const int GunAimPasses = 3;

    /// <summary>A swung bat or pan stays within arm's length of the eye, short of the seats across the counter.</summary>
    const float SwingReachMetres = 1.2f;

    /// <summary>A swing aimed this near a robber's middle, this high above its feet, is one aimed at the robber.</summary>
    const float RobberWidthMetres = .6f, RobberMiddleMetres = .9f;

    const string OutOfReachText = "^round_swing_out_of_reach", RobberOutOfReachText = "^round_swing_robber_out_of_reach";

    readonly List<CastHit> hits = [];

    DistanceGrabbable? held => hold.Item;

    static HandAnimManager? Hands => MouseInputGrabber.Hands;

    /// <summary>Uses the held tool at a point, on the tapped item when there is one.</summary>
    public void OnClickOperateDown(Vector3 point, DistanceGrabbable? tar)
    {
        var hands = Hands;
        switch (held?.Id)
        {
            case IngredientName.cj_knife when held.Owner.Find(ItemPaths.Trigger) is { } blade:
                blade.IsActive = true;
                hands?.SetHandToOperatePoint(point, OperateHandPoseType.Cut, () => blade.IsActive = false, isRightHand: true, flyHandToChest: false);
                break;
            case IngredientName.twl_salad_dressing or IngredientName.twl_tomato_dressing:
                var bottle = held;
                // A bottle holds no contents, so the tapped burger's top must raise the point: the taller the burger, the deeper
                // its top would swallow the bottle's mouth, whose pour then finds nothing below and is paid for all the same.
                var top = bottle.GetTriggersInTop() ?? tar?.GetTriggersInTop();
                var pour = point + new Vector3(0, top?.LocalPosition.Y ?? 0, 0);
                hands?.SetHandToOperatePoint(pour, OperateHandPoseType.Squeeze, () => PourIfStill(bottle), isRightHand: true, flyHandToChest: false);
                break;
            case IngredientName.twl_salt or IngredientName.twl_paprika:
                var shaker = held;
                hands?.SetHandToOperatePoint(point, OperateHandPoseType.Sprinkle, () => PourIfStill(shaker), isRightHand: true, flyHandToChest: false);
                break;
            case IngredientName.cj_baseball_bat or IngredientName.cj_skillet:
                TurnHandsToward(point);
                hands?.SetHandToOperatePoint(Vector3.Zero, OperateHandPoseType.Smash, null, isRightHand: true, flyHandToChest: false);
                SayWhenOutOfSwingReach();
                break;
            case IngredientName.cj_gun:
                AimHeldGunAt(point);
                held.Shoot(point);
                break;
            case null:
                hands?.SetHandToOperatePoint(Vector3.Zero, OperateHandPoseType.Punch, null, isRightHand: true, flyHandToChest: false);
                break;
        }
    }

    public void OnHoldOperateBtn(Vector3 point)
    {
        if (held != null && IngredientTraits.Of(held.Id).FiresWhileHeld)
        {
            AimHeldGunAt(point);
            held.Shoot(point);
        }
        else
        {
            TurnHandsToward(point);
            if (held?.Id == IngredientName.fire_extinguisher)
                held.Shoot_Extinguisher(point);
        }
    }

    public void OnClickOperateUp()
    {
        moves.StopInteractiveMove();
        if (held?.Id == IngredientName.fire_extinguisher)
            held.Shoot_ExtinguisherEnd();
    }

    /// <summary>Held down in use mode, the rifle, the gatling and the extinguisher keep at the nearest surface under the finger.</summary>
    public void TryFingerRayUpdate()
    {
        if (UIMobile.instance is not { } controls)
            return;
        var ray = controls.FingerRay;
        var aim = ray.At(HoldToFireAim);
        float nearest = float.MaxValue;
        foreach (var hit in Casts.SphereAll(ray, reach.SphereRadius, HoldToFireReach, reach.PutLayers, hits))
        {
            if (TouchHits.ItemOf(hit.Collider) == held || hit.Collider.Owner.Layer == Layers.Drop || hit.Distance >= nearest)
                continue;
            (nearest, aim) = (hit.Distance, hit.Point);
        }

        OnHoldOperateBtn(aim);
    }

    void PourIfStill(DistanceGrabbable bottle)
    {
        if (bottle.Exists())
            bottle.Dump();
    }

    /// <summary>
    /// A swing only hits what the tool touches, so one aimed at a customer across the room would pass with no answer at all;
    /// the player is told that it was out of reach. A robber never comes nearer than its place behind the seats, so a swing
    /// aimed its way, past a seated customer or not, says that it takes a gun.
    /// </summary>
    static void SayWhenOutOfSwingReach()
    {
        if (UIMobile.instance is not { } controls)
            return;
        var ray = controls.FingerRay;
        bool atRobber = AIManager.Instance.mAIList.OfType<AICustomer>()
            .Any(customer => customer.mCustomerType == CustomerType.Robber && !customer.IsDie && customer.MObject is { IsActive: true } body
                && PassesWithin(ray, body.Position + Vector3.Up * RobberMiddleMetres, RobberWidthMetres));
        bool atCustomer = Casts.Ray(ray, out var hit, WeaponExtraReach, 1 << Layers.AICustomer) && hit.Distance > SwingReachMetres;
        if (atRobber || atCustomer)
            UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(atRobber ? RobberOutOfReachText : OutOfReachText));
    }

    /// <summary>Whether the ray passes beyond the swing's reach within this far of the point.</summary>
    static bool PassesWithin(Ray ray, Vector3 point, float metres)
    {
        float along = Vector3.Dot(point - ray.Origin, ray.Direction);
        return along > SwingReachMetres && Vector3.Distance(ray.At(along), point) < metres;
    }

    /// <summary>
    /// Turns the hands toward the point, then on until the held gun's barrel points there too: the gun lies low and to one
    /// side of the view and its grip tilts it down, so a hand that only faced the point left the barrel aimed at the worktop.
    /// </summary>
    void AimHeldGunAt(Vector3 point)
    {
        TurnHandsToward(point);
        if (Hands is not { } hands || held is not { } gun || point.LengthSquared() < NoAim || gun.Owner.Find(ItemPaths.Muzzle) is not { } muzzle)
            return;
        // A point on the worktop just below lies behind the muzzle: turning the barrel at it would swing the gun round.
        var head = CameraManager.Instance.CenterEyeAnchor.Position;
        if (Vector3.Distance(head, point) < Vector3.Distance(head, muzzle.Position) + NearestGunAimMetres)
            return;
        // Each turn moves the muzzle a little about the hand, so the barrel's line is taken again from where it has moved to.
        for (int pass = 0; pass < GunAimPasses; pass++)
        {
            var along = point - muzzle.Position;
            if (along.LengthSquared() < NoAim)
                return;
            hands.HandRootParentT.Rotation = Quaternion.Between(RestingBarrel(gun), along) * hands.HandRootParentT.Rotation;
        }
    }

    /// <summary>The way the barrel points with the last shot's kick left out, which the aim must not take back.</summary>
    static Vector3 RestingBarrel(DistanceGrabbable gun) =>
        (gun.Owner.Get<GunRecoil>() is { } recoil && gun.Owner.Parent is { } hold ? hold.Rotation * recoil.originalRotation : gun.Owner.Rotation)
        * Vector3.Forward;

    static void TurnHandsToward(Vector3 point)
    {
        var head = CameraManager.Instance.CenterEyeAnchor;
        Hands?.RotateHandParentToDir(point.LengthSquared() < NoAim ? head.Forward : point - head.Position);
    }
}
