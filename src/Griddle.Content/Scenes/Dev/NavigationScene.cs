/*
 * Puts a pig and a flag at opposite corners of the floor and hands the test the pig's path agent,
 * its animator and the flag to follow.
 */
using Griddle.Content.Characters;
using Griddle.Content.Characters.Bodies;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.DevScenes;

namespace Griddle.Content.Scenes.Dev;

/// <summary>The path-finding test: a pig walks after a flag across the floor.</summary>
static class NavigationScene
{
    public static SceneObject Build()
    {
        // Sixteen half-metre tiles span -4 to 4 on both axes, so walker and flag, at 3 and -3,
        // both start on them.
        var walker = Characters.Rig.Build(Pig.Plan, CustomerGraph.Customer).Named("Walker").At(-3, 0, 3);
        var flag = Model("Target", Cylinder(Palette.Wood, .02f, .9f), Box(Palette.Tomato, .3f, .2f, .02f).At(.15f, .75f, 0)).At(3, 0, -3);
        var test = new NavagentSpeedTest
        {
            magent = walker.Get<PathAgent>(),
            mAni = walker.Child(BodyPaths.Model).Get<Animator>(),
            mTarget = flag,
        };
        return DevStage.Stage("NavagentSpeedTest", new Vector3(0, 6, 7.5f), Vector3.Zero, walker.With(test), flag);
    }
}
