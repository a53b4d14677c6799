using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

/// <summary>What customers throw and leave behind: stones, the robber's bullets, coins and loot.</summary>
static class Thrown
{
    /// <summary>The pebble that lies about the kitchen, a size up: a smooth ball held over a head read as a grey lump.</summary>
    const float HeldStoneScale = 1.45f;

    /// <summary>The stone that an angry customer holds up over its head and throws.</summary>
    public static SceneObject Stone() => Group("stone", Model(Items.Thrown.Pebble().Scaled(HeldStoneScale))).SolidBall(.05f);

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
