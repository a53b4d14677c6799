/*
 * Hangs on a finished body the named points, trigger volumes and solver targets that other code
 * finds by name, all sized from its BodyPlan. AddPoints puts what must follow the chest or head
 * under those nodes and the rest under the root, where heights count from the root's origin.
 * ReachTargets adds the group whose animator plays ReachGraph's clips.
 */
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Characters;

// The points, volumes and targets that the rules look for on every body.
static partial class Rig
{
    /// <summary>
    /// Half of this shifts each volume outward, so its inner face meets the shoulder: with
    /// Shoulder.X at -.2, the left one is centred on -.35 and spans -.5 to -.2.
    /// </summary>
    const float BlowVolumeWidth = .3f;

    /// <summary>
    /// The root must already hold its chest and head, since both are looked up by path here.
    /// </summary>
    static void AddPoints(SceneObject root, BodyPlan plan)
    {
        var chest = root.Child(BodyPaths.Chest);
        var head = root.Child(BodyPaths.Head);
        float headFront = plan.Face.Centre.Z + plan.Face.Radius, chestToHead = plan.NeckHeight + plan.Face.Centre.Y;

        // Shoulder.X is the left shoulder's and negative, so -2 times it gives a positive width.
        // Knife point 1 sits on the head, between these two in number.
        chest.With(
            Point("StealPoint", 0, plan.ChestHeight * .1f, .15f),
            HitVolume("hitBody", new(plan.Shoulder.X * -2f, plan.ChestHeight + plan.HipHeight * .5f, .4f), y: -plan.ChestHeight * .3f),
            Point(BodyPaths.KnifePointPrefix + 0, -.06f, .02f, .16f), Point(BodyPaths.KnifePointPrefix + 2, .08f, -.06f, .15f));
        head.With(
            HitVolume("hitHead", plan.HeadRadius, plan.Face.Centre),
            Point(BodyPaths.KnifePointPrefix + 1, plan.Face.Centre + new Vector3(.05f, plan.HeadRadius * .6f, plan.HeadRadius * .5f)));

        float top = plan.HeadTop, centre = plan.HeadCentre;
        root.With(
            Group(BodyPaths.EffectPos,
                Point("Effect", 0, top + .12f, 0),
                Point("effect_satisfied", 0, centre, headFront * .5f),
                Point("effect_silent", 0, top + .05f, 0),
                Point("effect_rainbow", 0, centre - plan.Face.Radius * .4f, headFront + .05f)),
            ReachTargets(plan),
            Point(BodyPaths.GrabJoint, 0, centre, 0).Hidden(),
            Point(BodyPaths.RightHandGrabPoint, plan.Shoulder.X * -1, centre - chestToHead, .1f),
            BlowVolume(BodyPaths.LeftBlowVolume, plan, -1),
            BlowVolume(BodyPaths.RightBlowVolume, plan, 1));
    }

    static SceneObject HitVolume(string name, Vector3 size, float y) =>
        Point(name).Trigger(size, y: y).Tagged(Tags.CustomerTarget).OnLayer(Layers.AICustomer);

    static SceneObject HitVolume(string name, float radius, Vector3 at) =>
        Point(name).TriggerBall(radius, at.X, at.Y, at.Z).Tagged(Tags.CustomerTarget).OnLayer(Layers.AICustomer);

    /// <summary>Beside the body: a blow that lands in the left one comes from the figure's left.</summary>
    static SceneObject BlowVolume(string name, BodyPlan plan, float side) => Point(name)
        .Trigger(new(BlowVolumeWidth, plan.HeadTop, .5f), side * (-plan.Shoulder.X + BlowVolumeWidth / 2), plan.HeadTop / 2)
        .Tagged(Tags.AttackDirection).OnLayer(Layers.AICustomer);

    /// <summary>The targets that the arm and head solvers follow, and the animator that reaches them out over the counter.</summary>
    static SceneObject ReachTargets(BodyPlan plan)
    {
        // Hand height with the arm hanging straight: hips .4, chest .3, shoulder .1 and arm .35
        // give .8 - .35 = .45.
        float shoulderY = plan.HipHeight + plan.ChestHeight + plan.Shoulder.Y, handY = shoulderY - plan.ArmLength;
        // ReachGraph's clips move these children by name and set BodyIKWeight on the group itself,
        // so the names and the controller's place must match them.
        return Group(BodyPaths.IKTarget,
                Point("LookatTarget", 0, plan.HeadCentre, 1.5f),
                Point("righthandtarget", -plan.Shoulder.X, handY, .05f),
                Point("lefthandtarget", plan.Shoulder.X, handY, .05f),
                Point("headtarget", 0, plan.HeadCentre, 0),
                Point("RighthandBendTarget", -plan.Shoulder.X * 2, shoulderY - plan.ArmLength / 2, -.2f))
            .With(new Animator(ReachGraph.Graph), new IKTargetController());
    }
}
