using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

/// <summary>What customers throw and leave behind: stones, a burger, the robber's bullets and grenades, and their loot.</summary>
static class Thrown
{
    public static SceneObject Stone() => Group("stone", Model(
            Sphere(Palette.Shadow.Lighter(.45f), .05f, .04f, .045f).Lumpy(.008f, .025f, 7)
            + Sphere(Palette.Shadow.Lighter(.3f), .012f).At(.02f, .03f, .02f)))
        .SolidBall(.05f);

    /// <summary>A whole burger, sent back the hard way.</summary>
    public static SceneObject Burger() => Group("tzw_hamburg", Model(
            Dome(Palette.Bun, .07f, .045f).At(y: .045f)
            + Repeat(7, i => Sphere(Palette.Cream, .006f, .004f, .003f).Turned(y: i * 51).At(
                MathF.Cos(i * 2.3f) * .04f, .08f, MathF.Sin(i * 2.3f) * .04f)),
            Cylinder(Palette.Patty, .068f, .022f, round: .008f).At(y: .02f),
            Box(Palette.Mustard, .12f, .006f, .12f, .002f).Turned(y: 45).At(y: .043f),
            Torus(Palette.Lettuce, .062f, .01f).At(y: .018f).Lumpy(.004f, .015f, 3),
            Cylinder(Palette.Bun.Darker(.1f), .068f, .018f, round: .008f).At(y: -.002f)))
        .SolidBall(.07f, y: .04f);

    /// <summary>A round black grenade with a pin; it goes off on what it hits.</summary>
    public static SceneObject Grenade() => Group("grenade", Model(
            Sphere(Palette.Iron, .045f).Striped(Palette.Iron.Darker(.3f), (0, 1, 0), .025f, .004f).Glossy(.5f),
            Cylinder(Palette.Steel, .018f, .02f).At(y: .04f).Glossy(),
            Torus(Palette.Gold, .013f, .003f).Turned(z: 90).At(.018f, .065f, 0).Glossy(),
            Box(Palette.Steel, .012f, .05f, .008f, .003f).Turned(z: -20).At(.03f, .04f, 0)))
        .SolidBall(.045f);

    /// <summary>The robber's bullet, nose first along +z.</summary>
    public static SceneObject Bullet() => Group("bullet_gun2", Model(
            Capsule(Palette.Gold, .012f, .05f).Turned(x: 90).Glossy().Glowing(.5f)
            + Rod(Palette.Mustard.Lighter(.3f), .006f, (0, 0, -.02f), (0, 0, -.12f), endRadius: .001f).Glowing()))
        .SolidBall(.015f);

    /// <summary>A little heap of gold coins.</summary>
    public static SceneObject Coins() => Group("coins", Model(Repeat(6, i =>
            Cylinder(Palette.Gold, .03f, .008f, round: .003f).Glossy()
                .Turned(x: Jitter(i) * 25, z: Jitter(i, 1) * 25)
                .At(Jitter(i, 2) * .025f, i * .007f, Jitter(i, 3) * .025f))))
        .SolidBall(.05f);

    const string Waiting = "waiting", Burst = "burst", Floating = "floating";

    /// <summary>Where a fallen customer's loot appears: it bursts out of the body and floats, turning, to be picked up.</summary>
    public static SceneObject Drop() => Group("drop", Group("loot"))
        .With(new Animator(new AnimatorGraph(new AnimatorLayer()
            .State(Waiting, clip: null)
            .State(Burst, Clip.Once("drop_burst", .6f)
                .Key(0, Scale("loot", .1f).Move("loot", y: -.35f))
                .Key(.3f, Scale("loot", 1.25f).Move("loot", y: .12f), Ease.OutQuad)
                .Key(.6f, Posture.Rest, Ease.OutBack))
            .State(Floating, Clip.Loop("drop_float", 2.4f).Sway(Move("loot", y: .03f)).Key(2.4f, Turn("loot", y: 360), Ease.Linear))
            .FromAny(Burst, When.Triggered("replay"))
            .Go(Burst, Floating, When.Finished))));
}
