using Griddle.Content.Effects;
using Griddle.Game.Round.Coins;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;

namespace Griddle.Content.Restaurant;

/// <summary>A paid coin, which spins in flight and lies on the desk until a hand sweeps it up; a tap on it sends the hand.</summary>
static class Coin
{
    const float Radius = .03f, Thickness = .008f;

    /// <summary>The amounts that a plain coin can be worth; a gold one is worth whatever it is paid for.</summary>
    static readonly int[] PlainValues = [1, 5, 10];

    public static SceneObject Build()
    {
        var model = Group("Model", PlainValues.Select(value => Face($"coin{value}", Palette.Mustard, Radius * .8f)).ToArray())
            .With(Face("coin100", Palette.Gold, Radius));
        var trail = new Trail { Width = Radius, Color = Palette.Gold.WithAlpha(.7f), Seconds = .15f };
        var tap = Point("tap").Trigger(new(2 * Radius)).OnLayer(Layers.Interactable).With(new Trigger_MobileEvent());
        return Group("coin", Point("Core").With(model).With(trail),
                Particles.Emitter("arrival", Particles.Twinkle(.08f, perSecond: 20) with { Seconds = .3f })
                    .Tuned<ParticleEmitter>(emitter => emitter.PlaysWhenEnabled = false),
                tap)
            .Solid(new(2 * Radius, Thickness, 2 * Radius))
            .With(new ParabolicMovement { mobileEvent = tap.Require<Trigger_MobileEvent>() });
    }

    /// <summary>A disc standing on its edge, as the spin expects: it is laid flat once it lands.</summary>
    static SceneObject Face(string name, Color color, float radius) => Model(name,
            Cylinder(color, radius, Thickness).Glossy() + Cylinder(color.Darker(.2f), radius * .7f, Thickness * 1.2f))
        .Turned(x: -90);
}
