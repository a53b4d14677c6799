/*
 * Builds the street door as one object whose animator turns the leaves and the bell by child name,
 * so the names in the postures and clips must match those in Build. The open parameter leads the
 * graph from Shut through Opening to Closing and back. Closing waits for the whole one-second
 * opening clip, although the leaves are fully open after .35 seconds. One leaf shape serves both
 * sides, mirrored for the right.
 */
using Griddle.Content.Restaurant.Room;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using static Griddle.Content.Restaurant.Room.Decor;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Restaurant;

/// <summary>The street door: two leaves that swing into the room, and a bell that they set jangling.</summary>
static class Door
{
    const float LeafWidth = Layout.DoorWidth / 2;

    /// <summary>
    /// Each leaf hinges at its outer edge, so the angles need opposite signs for both leaves to
    /// swing to the same side.
    /// </summary>
    static readonly Posture Open = Turn("leafL", y: -105).Turn("leafR", y: 105);

    // Someone who arrives while it is shutting makes the closing clip run backwards, which opens it again.
    static readonly AnimatorGraph Graph = new(new AnimatorLayer()
        .State("Shut", Clip.Still("Ani_DoorShut", Posture.Rest))
        .State("Opening", Clip.Once("Ani_DoorOpen", 1).Key(.35f, Open, Ease.OutBack).Also().Wobble(Turn("bell", z: 40), cycles: 4))
        .State("Closing", Clip.Once(MapPaths.DoorCloseClip, .6f).Key(0, Open).Settle(),
            speedParameter: MapPaths.DoorCloseSpeedParameter)
        .Go("Shut", "Opening", 0, When.On(MapPaths.IsOpenParameter))
        .Go("Opening", "Closing", When.Off(MapPaths.IsOpenParameter), When.Finished)
        .Go("Closing", "Opening", When.On(MapPaths.IsOpenParameter))
        .Go("Closing", "Shut", 0, When.Finished));

    /// <summary>
    /// The trigger's centre is at half its height, so that it stands on the floor, and it reaches 1
    /// m to either side of the wall's plane.
    /// </summary>
    public static SceneObject Build() => Group("door",
            Scenery("leafL", Leaf()).At(x: -LeafWidth),
            Scenery("leafR", Leaf().Scaled(x: -1)).At(x: LeafWidth),
            Scenery("bell", Bell()).At(0, Layout.DoorHeight + .13f, .14f))
        .At(Layout.Plan(0, 0, Layout.StreetWall))
        .Trigger(new(Layout.DoorWidth + .3f, Layout.DoorHeight, 2), y: Layout.DoorHeight / 2)
        .With(new Animator(Graph), new Trigger_Door());

    /// <summary>Hinged at x = 0, with a pane that is a real opening.</summary>
    static Shape Leaf()
    {
        // Edge stops 4 mm short of the middle, which leaves an 8 mm gap between the shut leaves.
        const float Stile = .11f, PaneBottom = 1.1f, PaneTop = 1.93f, Edge = LeafWidth - .004f;
        static Shape Timber(float left, float bottom, float right, float top) =>
            Block(Coral, (left, bottom, -.025f), (right, top, .025f));

        // The rails run into the stiles but are a tenth thinner, 45 mm against 50, so that their
        // faces do not coincide where they overlap.
        return Merge(
            Timber(0, .01f, Stile, Layout.DoorHeight),
            Timber(Edge - Stile, .01f, Edge, Layout.DoorHeight),
            Timber(.02f, PaneTop, Edge - .02f, Layout.DoorHeight).Scaled(z: .9f),
            Timber(.02f, .01f, Edge - .02f, PaneBottom).Scaled(z: .9f),
            Block(Palette.Steel, (.05f, .04f, -.03f), (Edge - .05f, .24f, .03f)).Glossy(),
            Block(Palette.Cream, (.15f, .36f, -.03f), (Edge - .15f, .86f, .03f)),
            Capsule(Palette.Gold, .018f, .3f).Detail(.7f).Glossy().At(Edge - .055f, 1.12f, .05f).MirroredZ(),
            (Lettering.Stroke(Palette.White, .009f, (.2f, 1.66f), (.33f, 1.82f))
                + Lettering.Stroke(Palette.White, .006f, (.23f, 1.6f), (.3f, 1.69f)))
                .Glowing().TwoSided());
    }

    /// <summary>
    /// The origin is the pivot, so a turn about z swings the bell below it. The rod runs back 14
    /// cm, as far as Build hangs the bell out from the door's plane.
    /// </summary>
    static Shape Bell() => Merge(
        Rod(Palette.Iron, .012f, (0, 0, 0), (0, 0, -.14f)),
        Lathe(Palette.Gold, (0, -.15f), (.08f, -.15f), (.055f, -.115f), (.045f, -.05f), (.02f, -.02f), (0, 0)).Glossy(),
        Sphere(Palette.Wood, .02f).At(y: -.16f)).Detail(.7f);
}
