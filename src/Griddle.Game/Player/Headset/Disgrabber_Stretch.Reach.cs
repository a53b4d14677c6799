using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

// The reach: out along the stick up to six metres and thirty degrees aside, and back to rest when the stick is pulled.
public sealed partial class Disgrabber_Stretch
{
    const float LimbSearchMetres = .1f, NoLimbYet = 999, RestRollDegrees = 90;

    readonly List<Collider> limbs = [];

    void Update_Joystick()
    {
        if (Hand is not { Parent: { } root } hand)
            return;
        var stick = Stick();
        Check_HandTarget(hand);
        bool atRest = stick.LengthSquared() < RestStick;
        if (atRest)
            moveSpd = StartSpeed;
        bool limbWithoutBody = targetRb != null && TargetCustomerRagdoll == null;
        if (stick.Y >= 0 && !atRest && !limbWithoutBody)
            Reach(hand, root, stick);
        else if (stick.Y < 0 && hand.LocalPosition != Vector3.Zero)
            handld_backorder = true;
        if (handld_backorder)
            ComeBack(hand);
    }

    /// <summary>
    /// The left hand takes its own stick only while the left controller is there; the right hand takes the right stick, which
    /// is the only one when the left controller is away.
    /// </summary>
    Vector2 Stick()
    {
        var input = HeadsetInput.Current;
        return IsLeft ? (input.Left.IsConnected ? input.Left.Thumbstick : Vector2.Zero) : input.Right.Thumbstick;
    }

    void Check_HandTarget(SceneObject hand)
    {
        Casts.OverlapSphere(hand.Position, LimbSearchMetres, 1 << Layers.Ragdoll, limbs);
        float nearest = NoLimbYet;
        targetRb = null;
        foreach (var limb in limbs)
        {
            float distance = Vector3.Distance(limb.Owner.Position, hand.Position);
            if (distance < nearest)
                (nearest, targetRb) = (distance, limb.AttachedBody);
        }
    }

    void Reach(SceneObject hand, SceneObject root, Vector2 stick)
    {
        float dt = Clock.Delta;
        var toHand = hand.Position - root.Position;
        float angle = Vector3.AngleBetween(root.Forward, toHand);
        if (Vector3.Cross(root.Forward, toHand).Y < 0)
            angle = -angle;
        angle = Math.Clamp(stick.X * rotateSpd * dt + angle, -maxAngle, maxAngle);
        var direction = Quaternion.Around(root.Up, angle) * root.Forward;
        float radius = Math.Clamp(hand.LocalPosition.Length() + stick.Y * moveSpd * dt, 0, maxRadius);
        moveSpd = Math.Clamp(moveSpd + SpeedGainPerFrame, StartSpeed, TopSpeed);
        DebugExtra.Log("Update_HandStretch: " + direction + " : " + moveSpd + " : " + radius);
        hand.Position = root.Position + direction * radius;
    }

    void ComeBack(SceneObject hand)
    {
        hand.LocalPosition = Vector3.MoveTowards(hand.LocalPosition, Vector3.Zero, returnSpeed * 2 * Clock.Delta);
        if (hand.LocalPosition == Vector3.Zero)
        {
            hand.LocalRotation = Quaternion.Around(Vector3.Forward, IsLeft ? RestRollDegrees : -RestRollDegrees);
            handld_backorder = false;
        }

        targetRb = null;
        stretchTimer = 0;
        moveSpd = StartSpeed;
    }
}
