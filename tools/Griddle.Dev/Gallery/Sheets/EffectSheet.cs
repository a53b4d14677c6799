using Griddle.Content;
using Griddle.Content.Effects;
using static Griddle.Engine.Graphics.Shapes.ShapeKit;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>
/// Two moments of every pooled effect, on a stand-in for the thing that it is shown on and at the scale that the game uses.
/// </summary>
sealed class EffectSheet : Sheet
{
    /// <summary>
    /// StandIn is a function, so the shape is made when a cell is staged and not when the static
    /// settings are set up. Eye and Focus are the camera's place and the point it looks at.
    /// </summary>
    sealed record Setting(Func<Shape> StandIn, Vector3 Eye, Vector3 Focus);

    /// <summary>
    /// The eye is about .6 m from the focus, which lies a little above the patty to leave room for
    /// what rises from it.
    /// </summary>
    static readonly Setting Food = new(
        () => Cylinder(Palette.Iron, .15f, .015f) + Cylinder(Palette.Patty, .075f, .04f), new(0, .42f, .55f), new(0, .14f, 0));

    /// <summary>
    /// Mirrored belongs to the small ink sphere alone, since a call binds tighter than the plus
    /// signs; it gives the second eye, while body and head stay single. The camera stands about 2.4
    /// m away.
    /// </summary>
    static readonly Setting Customer = new(
        () => Capsule(Palette.Teal, .22f, .7f).At(y: .35f) + Sphere(Palette.Pink, .27f).At(y: .9f)
            + Sphere(Palette.Ink, .03f).At(.09f, .95f, .25f).Mirrored(),
        new(.4f, 1.3f, 2.3f), new(0, .95f, 0));

    /// <summary>
    /// The same figure and focus from about 3.3 m, for effects that spread too far for the nearer
    /// view.
    /// </summary>
    static readonly Setting Wide = Customer with { Eye = new(.6f, 1.4f, 3.2f) };

    public override (int Width, int Height) CellSize => (266, 300);

    public override IEnumerable<Cell> Cells() =>
    [
        .. Moments(EffectName.effects_basicfood, Food, new(0, .1f, 0), .15f, .45f),
        .. Moments(EffectName.effects_pan, Food, new(0, .02f, 0), .5f, 2),
        .. Moments(EffectName.effects_skillet, Food, default, .5f, 2),
        .. Moments(EffectName.effects_roastfood, Food, new(0, .02f, 0), .5f, 2),
        .. Moments(EffectName.effects_ice, Food, new(0, .1f, 0), .5f, 2),
        .. Moments(EffectName.effects_salt, Food, new(0, .25f, 0), .12f, .28f),
        .. Moments(EffectName.effects_paprika, Food, new(0, .25f, 0), .12f, .28f),
        .. Moments(EffectName.effect_salad, Food, new(0, .2f, 0), .08f, .3f),
        .. Moments(EffectName.effect_tomato, Food, new(0, .2f, 0), .08f, .3f),
        .. Moments(EffectName.effect_money, Food, new(0, .05f, 0), .2f, .5f),
        .. Moments(EffectName.effects_crumbs, Food, new(0, .2f, 0), .1f, .35f),
        .. Moments(EffectName.effects_firegun, Food, new(0, .15f, 0), .05f, .3f, yaw: 140),
        .. Moments(EffectName.effect_BulletShell, Food, new(0, .15f, 0), .05f, .2f),
        .. Moments(EffectName.effect_Bullet_Blazing, Food, new(0, .15f, 0), .1f, 2),
        .. Moments(EffectName.effects_angry, Customer, new(0, 1.15f, 0), .3f, 1.3f),
        .. Moments(EffectName.effects_silent, Customer, new(0, .7f, 0), .3f, 1.2f),
        .. Moments(EffectName.effects_satisfied, Customer, new(0, .7f, 0), .5f, 2),
        .. Moments(EffectName.effects_exultant, Customer, new(0, .7f, 0), .3f, .9f),
        .. Moments(EffectName.effects_bright, Customer, new(0, .7f, 0), .5f, 2),
        .. Moments(EffectName.effects_vomiting, Customer, new(0, 1.2f, 0), .3f, 1.1f),
        .. Moments(EffectName.effects_rainbow, Customer, new(0, .8f, .24f), .3f, 1.1f),
        .. Moments(EffectName.effects_vipglow, Customer, new(0, .75f, 0), .5f, 2),
        .. Moments(EffectName.effects_hit, Customer, new(.15f, .9f, .15f), .1f, .35f, scale: .25f),
        .. Moments(EffectName.effects_dead, Wide, default, .4f, 1.2f, scale: .5f),
        .. Moments(EffectName.effect_grenade, Wide, new(0, .8f, .3f), .15f, .5f),
        .. Moments(EffectName.effect_foam, Customer, new(.7f, 1, 1.2f), .2f, .5f, yaw: 215),
        .. Moments(EffectName.knife, Customer, new(.24f, 1, .06f), .03f, 1, yaw: -105),
        .. Moments(EffectName.effect_damage, Customer, new(0, 1.5f, 0), .2f, 1.1f),
        .. Moments(EffectName.effect_paymoney, Customer, new(0, .7f, .5f), .2f, 1.1f),
        .. Moments(EffectName.effect_tipspercent, Customer, new(0, .7f, .5f), .2f, 1.1f),
        .. Moments(EffectName.effect_lostmoney, Food, default, .2f, 1.1f),
        new("stars", () => Studio.Show(InterfaceEffects.StarBurst("stars", 300, playsWhenShown: true), .2f)),
        new("sparkles", () => Studio.Show(InterfaceEffects.Sparkles("sparkles", 300, playsWhenShown: true), .4f)),
        new("coins", () => Studio.Show(InterfaceEffects.CoinBurst("coins", 300, playsWhenShown: true), .3f)),
        new("confetti", () => Studio.Show(InterfaceEffects.Confetti("confetti", 400, playsWhenShown: true), .6f)),
    ];

    /// <summary>
    /// Gives two cells whose labels differ only in the time, such as "effects_pan 0.5 s" and
    /// "effects_pan 2 s". The invariant format keeps the decimal point whatever the machine's
    /// culture, so a filter on labels works everywhere.
    /// </summary>
    static IEnumerable<Cell> Moments(
        EffectName name, Setting setting, Vector3 at, float early, float late, float scale = 1, float yaw = 0) =>
        new[] { early, late }.Select(seconds => new Cell(FormattableString.Invariant($"{name} {seconds} s"), () =>
        {
            Scene.Spawn(Parts.Model(setting.StandIn()));
            Scene.Spawn(Parts.Scenery("floor", Cylinder(Palette.Wood.Lighter(.35f), 2, .02f).At(y: -.02f)));
            Studio.Look(setting.Eye, setting.Focus, fieldOfView: 38).Background = Palette.Cream.Darker(.08f);
            // The template's path comes from the enum member's name, so renaming a member changes
            // which template is loaded.
            var effect = Assets.Require<Template>(ResPath.GetPoolTemplatePath(PoolEnum.Effect, name.ToString())).Spawn();
            // Multiplying keeps the scale that the template itself has: with .25 the effect is a
            // quarter of its own size, not .25 in absolute terms.
            effect.At(at).Turned(y: yaw).LocalScale *= scale;
            // Waiting comes last because the picture is captured as soon as the stage returns, and
            // the effect must have run for this long by then.
            Studio.Wait(seconds);
        }));
}
