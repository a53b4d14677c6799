using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using static Griddle.Content.Effects.Particles;
using static Griddle.Content.Items.ItemParts;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Items;

/// <summary>
/// The glass jars that coins go into: the coin can at the counter, the saving can in the lobby. A heap of coins inside
/// shows how full each is, and a full one sparkles.
/// </summary>
static class MoneyCans
{
    const float Radius = .085f, Height = .2f, GlassOpacity = .12f;

    /// <summary>The tip jar's label band, from its foot, and how high its few coins lie.</summary>
    const float LabelBottom = .07f, LabelTop = .135f, TipsFill = .16f;

    /// <summary>How far round from the front the glass catches the light, in degrees.</summary>
    const float StreakTurn = -25;

    static readonly Color CoinEdge = Color.Mix(Palette.Gold, Palette.Mustard, .6f).Darker(.12f);

    /// <summary>
    /// An open tip jar with a paper label and a few coins inside: lidded like the saving can, it was taken for a thing to click
    /// too, and a click on it does nothing.
    /// </summary>
    public static SceneObject CoinCan() => Jar("coin_can", lid: null)
        .With(Model("tips", Merge(PaperLabel(), Heap(TipsFill), Lip())))
        .With(new AIMoneyCollector());

    /// <summary>Its "switch" takes the tap that opens the saving can's window.</summary>
    public static SceneObject SavingCan() => Jar("saving_can", Palette.Tomato)
        .With(Point("switch", y: Height / 2).OnLayer(Layers.Interactable).Trigger(new(2 * Radius, Height, 2 * Radius), y: 0)
            .With(new Trigger_MobileEvent(), new Trigger_SavingCan()))
        .With(new AISavingCan());

    /// <summary>A coin as a customer leaves it: one, a stack, or a note.</summary>
    public static SceneObject Money() => Item("money_one", Tags.Other, .02f, Layers.Pickable,
            Group(ItemPaths.Model,
                Model("money_single", Coin()),
                Model("money_stack", Repeat(5, i => Coin().At(.003f * Jitter(i), .009f * i, .003f * Jitter(i, 1)))).Hidden(),
                Model("money_paper", Note()).Hidden()))
        .RoundSolid(.026f, .02f);

    /// <summary>A coin that flies to the can, spinning on its edge.</summary>
    public static SceneObject Coins() => Item("coins", Tags.Other, .02f, Layers.Pickable,
            Group("Core", Model("Model", Coin().Turned(x: 90).At(y: .025f))))
        .RoundSolid(.026f, .05f);

    static SceneObject Jar(string name, Color? lid)
    {
        SceneObject[] states = [.. new[] { 0f, .3f, .6f, .92f }.Select((fill, state) =>
        {
            var heap = Model(PropPaths.CanStates[state], Heap(fill));
            if (state > 0) heap.With(Emitter(PropPaths.CanParticle, Twinkle(Radius * (1 + state * .2f), 3 + 3 * state) with
            {
                Offset = new(0, Height * fill + .02f, 0),
            }).At(y: 0));
            return state == 0 ? heap : heap.Hidden();
        })];
        foreach (var emitter in states.SelectMany(state => state.GetAllInChildren<ParticleEmitter>()))
            emitter.PlaysWhenEnabled = false;

        var jar = Group(name,
                Model("jar", new Material { HasOutline = true, IsTransparent = true }, Glass()),
                Model("shine", Material.Plain with { IsUnlit = true, IsTransparent = true }, Shine()),
                Model(PropPaths.CanOutline, Material.Plain with { IsUnlit = true, IsTransparent = true },
                    Lathe(Palette.Gold.WithAlpha(.5f), (0, -.005f), (Radius + .012f, -.005f), (Radius + .012f, Height + .03f),
                        (0, Height + .03f))).Hidden(),
                Point(PropPaths.CanTop, y: Height + .03f))
            .With(states)
            .RoundSolid(Radius, Height + .03f);
        return lid is { } color
            ? jar.With(Model("lid", Lid(color)))
                .With(new Animator(new AnimatorGraph(new AnimatorLayer().State("idle", Clip.Loop("can_idle", 3)
                    .Sway(Scale("lid", 1.02f, .97f, 1.02f), cycles: 1)))))
            : jar;
    }

    /// <summary>A cream paper band round the glass with a gold coin printed on its front.</summary>
    static Shape PaperLabel() => Lathe(Palette.Cream, (Radius + .001f, LabelBottom), (Radius + .003f, LabelBottom),
            (Radius + .003f, LabelTop), (Radius + .001f, LabelTop))
        + Coin().Scaled(1.1f).Turned(x: 90).At(0, (LabelBottom + LabelTop) / 2, Radius + .004f);

    /// <summary>The open jar's rounded glass rim.</summary>
    static Shape Lip() => Torus(Palette.Glass.WithAlpha(.5f), Radius - .003f, .004f).At(y: Height).Glossy();

    /// <summary>Thin, nearly clear glass, so that the coins behind it keep their gold.</summary>
    static Shape Glass() => Lathe(Palette.Glass.WithAlpha(GlassOpacity),
            (0, 0), (Radius, 0), (Radius, Height), (Radius - .006f, Height), (Radius - .006f, .006f), (0, .006f)).Glossy();

    /// <summary>Two streaks of light down the glass's front, drawn without ink so that they read as shine, not as slots.</summary>
    static Shape Shine() => Merge(Streak(.012f, StreakTurn), Streak(.004f, StreakTurn + 14));

    static Shape Streak(float width, float turn) =>
        Box(Palette.White.WithAlpha(.45f), width, Height - .07f, .001f, .0005f).At(0, Height / 2 + .01f, Radius + .001f).Turned(y: turn);

    static Shape Lid(Color color) => Merge(
        Cylinder(color, Radius + .006f, .03f, round: .01f).At(y: Height).Glossy(.6f),
        Box(Palette.Ink, .06f, .006f, .012f, .002f).At(y: Height + .03f),
        Torus(Palette.Gold, Radius + .004f, .004f).At(y: Height + .004f).Glossy());

    /// <summary>
    /// Coins heaped to a fraction of the jar's height: the heap's side is ridged with the edges of stacked coins, and loose
    /// coins lie tipped on its rounded top.
    /// </summary>
    static Shape Heap(float fill)
    {
        if (fill <= 0) return Merge();
        float top = Height * fill;
        var pile = Cylinder(Palette.Gold, Radius - .008f, top - .01f, round: .004f).At(y: .006f)
                .Striped(CoinEdge, across: (0, 1, 0), spacing: .012f, width: .003f)
            + Dome(Palette.Gold, Radius - .01f, .02f).At(y: top - .012f);
        return pile.Glossy(.6f)
            + Scatter(7, Radius * .7f, top + .002f, 3, i => Coin().Turned(x: 18 * Jitter(i), z: 18 * Jitter(i, 1)));
    }

    /// <summary>A gold coin: a darker milled edge round a bright face with a raised ring.</summary>
    static Shape Coin() => (Cylinder(CoinEdge, .024f, .007f, round: .002f)
        + Cylinder(Palette.Gold, .0215f, .0074f, round: .001f)
        + Torus(Palette.Gold.Lighter(.35f), .014f, .0012f).At(y: .0074f)).Glossy();

    static Shape Note() => Box(Palette.Lettuce.Lighter(.2f), .09f, .004f, .045f, .002f).At(y: .002f)
        + Sphere(Palette.Lettuce.Darker(.2f), .012f, .001f, .012f).At(y: .0045f);
}
