using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Items;

/// <summary>
/// The restaurant's cat, sitting on its cushion and dancing to its own tune. Its animator is started by triggers named after
/// its clips, and each clip that the rules follow up says so by an event just before it ends.
/// </summary>
static class PetCat
{
    const string Body = "body", Head = "head", Tail = "tail", Eyes = "eyes", PawL = "pawL", PawR = "pawR";
    const float HeadHeight = .2f;

    static readonly Color Fur = Color.Hex(0xF2A65A), Belly = Palette.Cream, Stripe = Color.Hex(0xD9782F);

    /// <summary>The cat sits at the end of the counter, two metres off, where this many segments look as round as all of them.</summary>
    const float CounterDetail = .8f;

    public static SceneObject Build() => Group("cat",
        Group(PropPaths.CatBody,
            Model(Body, BodyShape().Detail(CounterDetail))
                .OnLayer(Layers.AICustomer).Tagged(Tags.CustomerTarget).TriggerBall(.08f, y: .08f)
                .With(
                    Model(Head, HeadShape().Detail(CounterDetail)).At(y: HeadHeight)
                        .With(Model(Eyes, EyeShape()), Point("top", y: .08f))
                        .With(Point("pet").OnLayer(Layers.Interactable).TriggerBall(.075f, y: .04f)
                            .With(new Trigger_MobileEvent(), new AICatHeadDetection()))
                        .With(FeedingSpot()),
                    Model(Tail, TailShape()).At(0, .03f, -.07f),
                    Model(PawL, Paw()).At(-.035f, .02f, .055f),
                    Model(PawR, Paw()).At(.035f, .02f, .055f),
                    Group("knife_points", Point("0", -.06f, .1f, 0), Point("1", .06f, .1f, 0), Point("2", 0, .12f, -.06f))))
            .With(new Animator(Graph), new AICatAnimEnvent()))
        .With(new AICat(), new DrawGroup());

    /// <summary>
    /// A place to put things on, just round the head: a tap on the cat with a dish in the hand puts the dish there, and it drops
    /// past the head, which takes it. Without it the dish would be thrown, and fall short.
    /// </summary>
    static SceneObject FeedingSpot() => Point("feed").OnLayer(Layers.Worktop).TriggerBall(.09f, y: .04f);

    static readonly AnimatorGraph Graph = new(new AnimatorLayer()
        .State("ani_idle", Dance())
        .OneShot("ani_eat", Ending("ani_eat", 2.4f, "EatEndAnimEvent").Hop(Turn(Head, x: 28).Move(Head, z: .02f, y: -.02f), hops: 6)
            .Hop(Scale(Body, 1.03f, .96f, 1.03f), hops: 6), then: "ani_idle")
        .OneShot("ani_angry", Ending("ani_angry", 1.4f, "AngryEndAnimEvent")
            .Key(.2f, Scale(Body, 1.12f).Turn(Tail, x: -60), Ease.OutBack).Hold(1.1f).Settle()
            .Also().Sway(Turn(Head, z: 12), cycles: 5, from: .2f, to: 1.1f), then: "ani_idle")
        .OneShot("ani_satisfied", Ending("ani_satisfied", 1.2f, "SatisfiedEndAnimEvent")
            .Hop(Move(Body, y: .05f).Stretch(Body, 1.08f), hops: 2)
            .Also().Key(.3f, Scale(Eyes, 1, .25f, 1)).Hold(.9f).Settle(), then: "ani_idle")
        .OneShot("ani_comfort", Ending("ani_comfort", 5.5f, "ComfortEndAnimEvent")
            .Key(.4f, Turn(Head, z: 18, x: -10).Scale(Eyes, 1, .15f, 1)).Hold(5f).Settle()
            .Also().Sway(Turn(Tail, y: 30), cycles: 4), then: "ani_idle")
        .OneShot("ani_amazed", Clip.Once("ani_amazed", .9f)
            .Key(.2f, Move(Body, y: .06f, z: -.03f).Scale(Eyes, 1.4f), Ease.OutBack).Hold(.6f).Settle(), then: "ani_idle")
        .OneShot("ani_hit", Ending("ani_hit", .7f, "HitEndAnimEvent")
            .Key(.08f, Stretch(Body, .7f).Turn(Body, x: -15).Scale(Eyes, 1, .1f, 1), Ease.OutCubic)
            .Settle(Ease.OutBack), then: "ani_idle")
        .OneShot("ani_attack", Clip.Once("ani_attack", .6f)
            .Key(.15f, Turn(PawR, x: -100).Move(PawR, y: .06f), Ease.OutSine)
            .Key(.3f, Turn(PawR, x: -20).Move(PawR, z: .04f), Ease.InCubic).Settle(), then: "ani_idle"));

    /// <summary>A bouncy little dance: the body bobs on the beat, the head and tail sway against it.</summary>
    static Clip Dance() => Clip.Loop("ani_idle", 2)
        .Hop(Move(Body, y: .012f).Stretch(Body, 1.04f), hops: 4)
        .Sway(Turn(Head, z: 10), cycles: 2)
        .Sway(Turn(Tail, y: 35), cycles: 1)
        .Sway(Turn(PawL, x: -30).Turn(PawR, x: 30), cycles: 2, phase: .25f);

    /// <summary>A clip that tells its listeners just before it ends, so that the rules can choose what follows.</summary>
    static ClipBuilder Ending(string name, float seconds, string eventName) =>
        Clip.Once(name, seconds).Event(seconds * .97f, eventName);

    static Shape BodyShape() => Merge(
        Sphere(Fur, .075f, .085f, .07f).At(y: .08f).Striped(Stripe, across: (0, 1, -.3f), spacing: .035f, width: .01f),
        Sphere(Belly, .045f, .06f, .02f).At(0, .075f, .058f),
        Sphere(Fur, .04f, .03f, .05f).At(.05f, .025f, .0f).Mirrored());

    static Shape HeadShape() => Merge(
        Sphere(Fur, .075f, .062f, .065f).At(y: .04f).Striped(Stripe, across: (1, 0, 0), spacing: .03f, width: .008f),
        Sphere(Belly, .035f, .025f, .02f).At(0, .022f, .058f),
        Sphere(Palette.Pink, .009f, .006f, .006f).At(0, .038f, .076f).Glossy(.5f),
        Cone(Fur, .03f, .05f).Turned(z: -20).At(.045f, .08f).Mirrored(),
        Cone(Palette.Pink, .017f, .03f).Turned(z: -20).At(.045f, .083f, .008f).Mirrored(),
        Rod(Palette.Ink, .0015f, (.03f, .03f, .07f), (.09f, .038f, .07f)).Mirrored(),
        Rod(Palette.Ink, .0015f, (.03f, .025f, .07f), (.09f, .02f, .07f)).Mirrored());

    static Shape EyeShape() => Merge(
        Sphere(Palette.Ink, .013f, .017f, .008f).At(.028f, .052f, .058f).Mirrored(),
        Sphere(Palette.White, .004f).At(.032f, .058f, .065f).Mirrored()).Glossy();

    static Shape TailShape() => Tube(Fur, t => .016f - .006f * t, (0, 0, 0), (.04f, .03f, -.04f), (.07f, .1f, -.03f),
        (.06f, .16f, 0)).Banded(Stripe, .1f, .12f).Banded(Belly, .14f, .2f);

    static Shape Paw() => Sphere(Belly, .022f, .018f, .028f).At(y: .0f);
}
