using Griddle.Content.Characters;
using Griddle.Content.Characters.Bodies;
using Griddle.Game.Customers;
using Griddle.Game.DevScenes;

namespace Griddle.Content.Scenes.Dev;

/// <summary>
/// The ragdoll test: a sheep's ragdoll that R lets hang limp from a grab point or pins back to its pose, and Q hangs by its
/// next part; a ball beside it runs off along the floor as a target for a ragdoll to chase.
/// </summary>
static class RagdollScene
{
    public static SceneObject Build()
    {
        var sheep = Characters.Rig.Build(Sheep.Plan, CustomerGraph.Customer).Named("Sheep");
        // A customer switches its ragdoll on when it comes in; here it is on from the start.
        sheep.Child(AICustomer_Ragdoll.RagdollPath).IsActive = true;
        var parts = sheep.Child(AICustomer_Ragdoll.RagdollPath).Children.Select(part => part.Get<Body>()).OfType<Body>().ToArray();
        var joint = new BallJoint { Connected = parts.FirstOrDefault() };
        var grabPoint = Model("GrabPoint", Sphere(Palette.Mustard, .04f)).With(new Body { IsKinematic = true }, joint).Hidden();
        var test = new RagdollTest
        {
            cjTarget = joint,
            ragdoll = sheep.Child(AICustomer_Ragdoll.RagdollPath).Get<RagdollRig>(),
            targetRbs = parts,
        };
        var runner = Model("Runner", Sphere(Palette.Tomato, .15f)).At(-2.5f, .15f, -6)
            .With(new Body { IsKinematic = true }, new RagdollTargetController());
        return DevStage.Stage("RagdollTest", new Vector3(0, 1.6f, 3.5f), new Vector3(0, .6f, 0),
            sheep, grabPoint, runner, Group("Ragdoll").With(test),
            DevStage.Buttons(Text("Keys", "R: hang limp from the grab point, or pin back   Q: hang by the next part", 34, 1200, 60).Pin(Align.Top, y: -30)));
    }
}
