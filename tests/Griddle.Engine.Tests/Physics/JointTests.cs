/*
 * Hangs bodies from ball joints and checks that the joints hold together and respect their swing
 * limits. One test lets a single arm droop from a fixed shoulder. The other builds a chain of
 * nested limbs, then repeatedly drops it, lifts it by the head with a kinematic hand and rescales
 * it.
 */
namespace Griddle.Engine.Tests.Physics;

public class JointTests : Playground
{
    [Fact]
    public void An_outstretched_arm_droops_as_far_as_its_joint_lets_it()
    {
        var shoulder = Drop(Cube().At(y: 2), new Body { IsKinematic = true });
        var arm = Drop(new SceneObject("arm").At(y: 2)).Owner;
        arm.Add(new BoxCollider { Size = new(0.1f, 0.1f, 0.5f), Center = new(0, 0, 0.25f) });
        arm.Add<Joint>(new BallJoint { Connected = shoulder, Axis = Vector3.Forward, SwingDegrees = 30, TwistDegrees = 10 });

        Play(seconds: 3);

        AssertNear(shoulder.Owner.Position, arm.Position, 0.01f);
        // Gravity pulls the arm down until the swing limit stops it at 30 degrees, and SignedAngle
        // would show a turn the wrong way as negative.
        Assert.Equal(30, Scalar.SignedAngle(arm.Angles.X), 3f);
    }

    [Fact]
    public void A_doll_of_nested_limbs_can_be_lifted_by_the_head_resized_and_dropped_time_after_time()
    {
        var head = Drop(Cube("head").At(y: 1), new Body { Drag = 2 });
        var limb = head;
        for (int i = 0; i < 4; i++)
        {
            // While this expression runs, limb is still the previous body, so it serves as both
            // parent and joint partner. The anchor, 0.075 up, lies halfway between the two
            // centres.
            limb = Scene.Spawn(Cube("limb").At(y: -0.15f), limb.Owner)
                .With(new BallJoint { Connected = limb, Anchor = new(0, 0.075f, 0), SwingDegrees = 60, TwistDegrees = 30 })
                .Add(new Body { Drag = 2 });
        }

        var grip = Drop(new SceneObject("hand"), new Body { IsKinematic = true }).Owner.Add<BallJoint>();
        foreach (float scale in (float[])[1, 0.7f])
        {
            Play(seconds: 3);
            Assert.InRange(head.Owner.Position.Y, 0, 0.7f);

            // Switching the head off and on takes the nested limbs along, so the whole chain must
            // rejoin the simulation with its joints working.
            head.Owner.IsActive = false;
            head.Owner.IsActive = true;
            grip.Owner.Position = head.Owner.Position;
            grip.Connected = head;
            head.Owner.LocalScale = new(scale);
            for (int i = 0; i < 200; i++)
            {
                // Moving a fifth of the remaining way per step starts fast and slows down, so the
                // doll has time to stop swinging.
                grip.Owner.Position = Vector3.Lerp(grip.Owner.Position, new(1, 2, 0), 0.2f);
                Step();
            }

            AssertNear(new(1, 2, 0), head.Owner.Position, 0.02f);
            // Four limbs 0.15 apart hang 0.6 * scale below the head when straight. The limits
            // allow slight stretching and some bend.
            Assert.InRange(limb.Owner.Position.Y, 2 - 0.62f * scale, 2 - 0.4f * scale);
            // Letting go here makes the doll fall at the start of the next round, now at the size
            // just set.
            grip.Connected = null;
        }
    }
}
