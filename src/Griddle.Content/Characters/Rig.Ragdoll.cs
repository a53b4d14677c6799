using Griddle.Game.Customers;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Characters;

// The ragdoll: a ball for each of the bones that a grab, a blow or a blast moves, jointed as the skeleton is. It sits beside the
// skeleton, not around it, so the hit volumes on the bones stay live while the ragdoll is put away.
static partial class Rig
{
    const float PartMassKg = 2;
    const float NeckSwingDegrees = 40;
    const float SpineSwingDegrees = 30;
    const float ArmSwingDegrees = 120;

    static SceneObject BuildRagdoll(BodyPlan plan)
    {
        float chestY = plan.HipHeight + plan.ChestHeight, headY = plan.HeadCentre;
        var shoulderL = plan.Shoulder with { X = -plan.Shoulder.X, Y = chestY + plan.Shoulder.Y };
        var shoulderR = plan.Shoulder with { Y = chestY + plan.Shoulder.Y };
        var hips = RagdollPart(Hips, new(0, plan.HipHeight, 0), plan.HipHeight * .5f);
        var chest = RagdollPart(Chest, new(0, chestY, 0), plan.ChestHeight * .6f);
        var head = RagdollPart(Head, new(0, headY, 0), plan.HeadRadius * .8f);
        var armL = RagdollPart(ShoulderL, shoulderL, .05f);
        var handL = RagdollPart(HandL, shoulderL - new Vector3(0, plan.ArmLength, 0), .05f);
        var armR = RagdollPart(ShoulderR, shoulderR, .05f);
        var handR = RagdollPart(HandR, shoulderR - new Vector3(0, plan.ArmLength, 0), .05f);

        Join(chest, hips, SpineSwingDegrees);
        Join(head, chest, NeckSwingDegrees);
        Join(armL, chest, ArmSwingDegrees);
        Join(handL, armL, ArmSwingDegrees);
        Join(armR, chest, ArmSwingDegrees);
        Join(handR, armR, ArmSwingDegrees);
        return Group(AICustomer_Ragdoll.RagdollPath, hips, chest, head, armL, handL, armR, handR)
            .With(new RagdollRig()).Hidden();
    }

    static SceneObject RagdollPart(string bone, Vector3 at, float radius) =>
        Point(bone, at).OnLayer(Layers.Ragdoll).With(new Body { Mass = PartMassKg }).SolidBall(radius);

    /// <summary>The part hangs from its parent at its own centre, within a cone about the way from parent to part.</summary>
    static void Join(SceneObject part, SceneObject parent, float swingDegrees) =>
        part.With(new BallJoint
        {
            Connected = parent.Get<Body>(),
            Axis = (part.LocalPosition - parent.LocalPosition).Normalized,
            SwingDegrees = swingDegrees,
        });
}
