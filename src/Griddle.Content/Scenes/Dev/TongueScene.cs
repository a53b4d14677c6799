/*
 * Builds a stage on which a frog, a row of six tongue bones and a fly stand ready for rollTest to
 * move. The bones are made first because they are used twice: as the children of the Tongue group
 * and, in the same order, as the test's mTongues.
 */
using Griddle.Game.DevScenes;

namespace Griddle.Content.Scenes.Dev;

/// <summary>The tongue test: a frog's tongue of six bones that rolls out to a fly, straight on Space and along a curve on A.</summary>
static class TongueScene
{
    const int Bones = 6;
    const float BoneGap = .03f, MouthHeight = .42f;

    public static SceneObject Build()
    {
        // Index 0 is the bone nearest the frog. Bone 5 lies at z = .2 + 5 * .03 = .35 with size
        // .035 - 5 * .002 = .025. The size goes below zero from index 18 on, so a much longer
        // tongue needs a gentler taper.
        var bones = Enumerable.Range(0, Bones)
            .Select(i => Model($"tongue{i}", Sphere(Palette.Tomato.Lighter(.2f), .035f - i * .002f)).At(0, MouthHeight, .2f + i * BoneGap))
            .ToArray();
        var fly = Model("Fly", Sphere(Palette.Ink, .05f), Sphere(Palette.Sky.Lighter(.4f), .04f, .01f, .03f).At(0, .05f, 0))
            .At(.7f, .8f, 1.1f);
        var test = new rollTest { mTongues = bones, target = fly };
        return DevStage.Stage("rollTest", new Vector3(2.6f, 1.1f, .3f), new Vector3(.3f, .6f, .6f),
            Model("Frog", Sphere(Palette.Lettuce, .3f, .22f, .32f).At(0, .22f, 0),
                Sphere(Palette.Cream, .07f).At(-.12f, MouthHeight + .02f, .1f).Mirrored(),
                Sphere(Palette.Ink, .035f).At(-.12f, MouthHeight + .04f, .16f).Mirrored()),
            Group("Tongue", bones).With(test), fly,
            DevStage.Buttons(Text("Keys", "Space: roll straight to the fly   A: roll along a curve", 34, 1000, 60).Pin(Align.Top, y: -30)));
    }
}
