using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using static Griddle.Content.Characters.Moves;
using static Griddle.Content.Characters.Rig;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

// Being knocked off its feet, lying dazed, getting up, and dying.
public static partial class Clips
{
    /// <summary>Knocked clean off its feet: a recoil, then the fall onto its back.</summary>
    public static readonly Clip FallFromLeft = Topple("pig_hurt_fallBackR", KnockedRight);

    public static readonly Clip FallFromRight = Topple("pig_hurt_fallBackL", KnockedRight.Mirrored());

    public static readonly Clip Fall = Topple("pig_hurt_fall", Lean(-15) + ArmsUp(60));

    static Clip Topple(string name, Posture first) => Clip.Once(name, 1.1f)
        .Key(.1f, first + Squash(1.05f) + Expressions.Of(ExpressionType.hurt), Ease.OutQuad)
        .Key(.55f, Lying * 1.05f + Expressions.Of(ExpressionType.dead), Ease.InQuad)
        .Key(.75f, Lying * .9f + Expressions.Of(ExpressionType.dead), Ease.OutQuad)
        .Key(1.1f, Lying + Expressions.Of(ExpressionType.dead), Ease.OutBack)
        .Event(1, BodyAnimation.Events.HitCircleCheck);

    /// <summary>Lies seeing stars, legs twitching, until it is told to get up.</summary>
    public static readonly Clip Lie = Clip.Loop("pig_hurt_fallIdle", 1.6f)
        .Throughout(Lying + Expressions.Of(ExpressionType.dead))
        .Sway(Turn(Head, y: 20), cycles: 2)
        .Sway(Turn(LegL, x: -12) + Turn(LegR, x: 12), cycles: 4)
        .Sway(Turn(ShoulderL, z: 10).BothSides(), cycles: 3)
        .Event(.4f, BodyAnimation.Events.HitCircleCheck);

    /// <summary>Hit again while down: bounces on the floor.</summary>
    public static readonly Clip Swing = Clip.Once("pig_hurt_dieSwing", .9f)
        .Throughout(Lying + Expressions.Of(ExpressionType.hurt))
        .Key(.1f, Move(Base, y: .14f) + Turn(Base, x: 10) + ArmsUp(40), Ease.OutQuad)
        .Key(.35f, Squash(.9f), Ease.InQuad)
        .Settle(Ease.OutBack);

    /// <summary>From flat on its back to its feet, with a dizzy shake and a spring at the end.</summary>
    public static readonly Clip GetUp = Clip.Once("pig_hurt_getUp", 1.4f)
        .Key(0, Lying + Expressions.Of(ExpressionType.dead))
        .Key(.35f, Lying * .7f + ArmsForward(40) + Expressions.Of(ExpressionType.hurt), Ease.OutQuad)
        .Key(.8f, Squash(.82f) + Lean(25) + Expressions.Of(ExpressionType.hurt), Ease.InOutQuad)
        .Key(1.05f, Squash(1.08f) + Lean(-6) + Expressions.Of(ExpressionType.silent), Ease.OutBack)
        .Settle()
        .Sway(Turn(Head, z: 12), cycles: 2, from: .8f);

    /// <summary>Topples backwards for good. It holds its last pose.</summary>
    public static readonly Clip Die = Clip.Once("ani_die", 1.5f)
        .Key(.15f, Squash(1.06f) + ArmsUp(90) + Lean(-10) + Expressions.Of(ExpressionType.hurt), Ease.OutQuad)
        .Key(.7f, Lying * 1.05f + Expressions.Of(ExpressionType.dead), Ease.InQuad)
        .Key(.9f, Lying * .93f + Expressions.Of(ExpressionType.dead), Ease.OutQuad)
        .Key(1.2f, Lying + Expressions.Of(ExpressionType.dead), Ease.OutBack)
        .Hold(1.5f);
}
