using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.ItemParts;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Items;

/// <summary>
/// The trash can with a face, which swallows what falls into its opening and has something to say about it. Its animator
/// states are played by name.
/// </summary>
static class TalkingTrashCan
{
    const string Lid = "lid", Face = "face", Eyes = "eyes", Mouth = "mouth";
    const float Radius = .17f, Height = .5f;

    /// <summary>The height of the opening's middle above the can's foot.</summary>
    public const float OpeningHeight = Height - .06f;

    static readonly Color Tin = Palette.Teal.Lighter(.1f);

    /// <summary>
    /// It is a pickable object like any other: each stage's table binds its grab component to its row. Its origin is the middle
    /// of its opening, so that an item put on the can is let go just above the opening and drops in.
    /// </summary>
    public static SceneObject Build() => Item("trash_can", Tags.Tool, 4, Layers.Pickable,
            Group(PropPaths.TrashCanBody,
                    Model("bin", BinShape()),
                    Model(Lid, LidShape()).At(0, Height, -Radius),
                    Group(Face, Model(Eyes, EyeShape()), Model(Mouth, MouthShape())).At(0, Height * .62f, Radius + .004f),
                    Point("opening", y: OpeningHeight).Trigger(new(2 * Radius - .05f, .12f, 2 * Radius - .05f))
                        .With(new Trigger_trashcan()))
                .With(new Animator(Graph)).At(y: -OpeningHeight),
            Point(PropPaths.TrashCanTop, y: Height + .15f - OpeningHeight))
        .RoundSolid(Radius, Height, y: -OpeningHeight).With(new DistanceGrabbable(), new AIDustbin());

    static readonly string[] States =
    [
        "trashcan_amazed", "trashcan_caugh", "trashcan_desire", "trashcan_idle", "trashcan_panic", "trashcan_satisfied",
        "trashcan_sick", "trashcan_strange", "trashcan_talk", "trashcan_talkbig", "trashcan_unwell",
    ];

    static readonly AnimatorGraph Graph = BuildGraph();

    static AnimatorGraph BuildGraph()
    {
        var layer = new AnimatorLayer().State("trashcan_idle", Clip.Loop("trashcan_idle", 3)
            .Sway(Turn(Lid, x: -4), cycles: 1).Hop(Stretch("", 1.015f), hops: 2).Build());
        foreach (string state in States.Where(state => state != "trashcan_idle"))
            layer.State(state, ClipOf(state)).Go(state, "trashcan_idle", .25f, When.Finished);
        return new(layer);
    }

    static Clip ClipOf(string state) => state switch
    {
        "trashcan_talk" => Chatter(state, 2, 8, .5f),
        "trashcan_talkbig" => Chatter(state, 2.5f, 7, 1).Build(),
        "trashcan_caugh" => Clip.Once(state, 1).Hop(Turn(Lid, x: -45).Stretch("", .92f).Scale(Mouth, 1.3f, 2, 1), hops: 3).Build(),
        "trashcan_amazed" => Clip.Once(state, 1).Key(.15f, Move("", y: .06f).Scale(Eyes, 1.4f).Turn(Lid, x: -30), Ease.OutBack)
            .Hold(.7f).Settle(),
        "trashcan_desire" => Clip.Once(state, 1.5f).Key(.4f, Turn("", x: 10).Turn(Lid, x: -50).Scale(Mouth, 1.5f, 2.5f, 1))
            .Hold(1.1f).Settle(),
        "trashcan_panic" => Clip.Once(state, 1.2f).Sway(Turn("", z: 7), cycles: 8).Also().Key(.1f, Scale(Eyes, 1.3f)).Hold(1)
            .Settle(),
        "trashcan_satisfied" => Clip.Once(state, 1.2f).Hop(Move("", y: .04f).Stretch("", 1.06f), hops: 2)
            .Also().Key(.2f, Scale(Eyes, 1, .3f, 1)).Hold(1).Settle(),
        "trashcan_sick" => Clip.Once(state, 2).Sway(Turn("", z: 5), cycles: 2).Also().Key(.3f, Scale(Eyes, 1, .5f, 1)).Hold(1.7f)
            .Settle(),
        "trashcan_strange" => Clip.Once(state, 1.5f).Key(.3f, Turn("", z: 12).Scale(Eyes, .8f, 1.2f, 1)).Hold(1.2f).Settle(),
        _ => Clip.Once(state, 2).Key(.4f, Turn("", x: 6).Stretch("", .94f).Scale(Eyes, 1, .6f, 1)).Hold(1.6f).Settle(),
    };

    /// <summary>The lid flaps as a mouth does, and the painted mouth opens with it.</summary>
    static ClipBuilder Chatter(string name, float seconds, int syllables, float loudness) => Clip.Once(name, seconds)
        .Hop(Turn(Lid, x: -25 * loudness).Scale(Mouth, 1 + .2f * loudness, 1 + 1.5f * loudness, 1), hops: syllables);

    static Shape BinShape() => Merge(
        Lathe(Tin, (0, 0), (Radius * .9f, 0), (Radius, Height), (Radius - .012f, Height), (Radius * .88f, .02f), (0, .02f))
            .Striped(Tin.Lighter(.22f), across: (0, 1, 0), spacing: .09f, width: .012f).Glossy(.5f),
        Torus(Palette.Steel, Radius, .012f).At(y: Height).Glossy(),
        Box(Palette.Steel, .12f, .025f, .025f, .01f).At(0, Height * .85f, Radius + .01f).Glossy(),
        Cylinder(Palette.Shadow, Radius - .01f, .01f).At(y: Height - .05f));

    static Shape LidShape() =>
        Dome(Tin.Darker(.1f), Radius + .01f, .05f).At(z: Radius).Glossy(.5f) + Sphere(Palette.Steel, .022f).At(0, .055f, Radius);

    static Shape EyeShape() => Merge(
        Sphere(Palette.White, .04f, .048f, .012f).At(.055f, .02f).Mirrored(),
        Sphere(Palette.Ink, .018f, .024f, .008f).At(.05f, .016f, .01f).Mirrored(),
        Sphere(Palette.White, .006f).At(.055f, .026f, .016f).Mirrored()).Glossy(.5f);

    static Shape MouthShape() => Sphere(Palette.Ink.Lighter(.1f), .045f, .012f, .008f).At(y: -.06f)
        + Sphere(Palette.Tomato, .02f, .006f, .006f).At(0, -.065f, .004f);
}
