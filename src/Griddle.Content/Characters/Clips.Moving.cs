using Griddle.Game.Customers;
using static Griddle.Content.Characters.Moves;
using static Griddle.Content.Characters.Rig;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

/// <summary>
/// The clips of the shared rig, by the names of the slots they fill. Variants that a kind may swap in are made the same way
/// and shelved by name.
/// </summary>
public static partial class Clips
{
    /// <summary>Standing, breathing, looking about a little: nobody is quite still.</summary>
    public static readonly Clip Idle = Clip.Loop("ani_idle1", 3.2f)
        .Sway(Squash(1.018f), cycles: 2)
        .Sway(Turn(Head, z: 3, y: 7), phase: .1f)
        .Sway(Turn(Chest, y: 3))
        .Sway(Turn(ShoulderL, z: 3).BothSides(), cycles: 2, phase: .2f)
        .Sway(EarsDroop(8), cycles: 2)
        .Sway(TailWag(18), cycles: 2)
        .Sway(Turn(Crest, z: 6), cycles: 2, phase: .3f);

    public static readonly Clip Walk = Clip.Loop("QKF_walk2", .8f)
        .Sway(Stride(26), phase: .25f)
        .Hop(Move(Hips, y: .03f) + Squash(1.03f), hops: 2)
        .Sway(Turn(Chest, y: 6) + Turn(Base, z: 3))
        .Hop(Turn(Head, x: -4), hops: 2, phase: .3f)
        .Sway(EarsBack(14), cycles: 2)
        .Sway(TailWag(25));

    public static readonly Clip Run = Clip.Loop("ani_run1", .5f)
        .Throughout(Lean(14) + Turn(ShoulderL, x: -20).BothSides())
        .Sway(Stride(42), phase: .25f)
        .Hop(Move(Hips, y: .06f) + Squash(1.06f), hops: 2)
        .Sway(Turn(Chest, y: 10))
        .Sway(EarsBack(30), cycles: 2);

    /// <summary>A shuffle round on the spot, leaning into it.</summary>
    public static readonly Clip Turning = Clip.Once("turn", .6f)
        .Key(.15f, Squash(.95f) + Look(-15))
        .Key(.4f, Squash(1.03f) + Look(10) + Stride(12), Ease.OutBack)
        .Settle();

    public static readonly Clip Jump = Clip.Once("ani_jump", 1)
        .Key(.25f, Squash(.8f) + ArmsOut(20) + Lean(10), Ease.OutQuad)
        .Key(.5f, Squash(1.15f).Move(Base, y: .3f) + ArmsUp(130), Ease.OutQuad)
        .Key(.72f, Squash(.85f), Ease.InQuad)
        .Settle(Ease.OutBack);

    /// <summary>The fidget between orders: a look over one shoulder, a scratch of the head.</summary>
    public static readonly Clip Fidget = Clip.Once("ani_idle2", 2.6f)
        .Key(.4f, Look(-35, -5) + Turn(Chest, y: -10))
        .Key(1, Look(-35, -5) + Turn(Chest, y: -10))
        .Key(1.4f, Look(20) + Turn(ShoulderR, x: -150, z: -60), Ease.OutBack)
        .Key(2.1f, Look(20) + Turn(ShoulderR, x: -150, z: -60)).Settle()
        .Sway(Turn(ShoulderR, z: 12), cycles: 4, from: 1.4f, to: 2.1f);

    /// <summary>Cough into a hand (its voice comes at 2 s).</summary>
    public static readonly Clip Coughing = Clip.Once("QKE_idle1", 3)
        .Key(1.7f, RightHandToMouth + Lean(8))
        .Key(2, RightHandToMouth + Lean(24) + Squash(.94f) + Expressions.Of(ExpressionType.hurt), Ease.OutQuad)
        .Key(2.25f, RightHandToMouth + Lean(6))
        .Key(2.45f, RightHandToMouth + Lean(20) + Squash(.95f) + Expressions.Of(ExpressionType.hurt), Ease.OutQuad)
        .Settle();

    /// <summary>Nods off and wakes with a start (the snore comes at 2.05 s).</summary>
    public static readonly Clip Dozing = Clip.Once("QKE_idle2", 3.4f)
        .Key(1.2f, Turn(Head, x: 18, z: 8) + Squash(.97f) + Expressions.Of(ExpressionType.cool))
        .Key(2.6f, Turn(Head, x: 30, z: 12) + Squash(.95f) + Expressions.Of(ExpressionType.cool))
        .Key(2.8f, Turn(Head, x: -10) + Squash(1.06f) + ArmsOut(30) + Expressions.Of(ExpressionType.bright), Ease.OutBack)
        .Settle();

    /// <summary>Winds up and sneezes (at 1.23 s).</summary>
    public static readonly Clip Sneezing = Clip.Once("QKE_idle3", 2.4f)
        .Key(1.1f, Turn(Head, x: -25) + Lean(-12) + Squash(1.05f) + Expressions.MouthOpen(ExpressionType.hurt), Ease.InOutQuad)
        .Key(1.28f, Turn(Head, x: 25) + Lean(26) + Squash(.9f) + Expressions.Of(ExpressionType.hurt), Ease.OutQuad)
        .Settle(Ease.OutBack);

    /// <summary>A cheery shout across the room (at 0.1 s).</summary>
    public static readonly Clip Shouting = Clip.Once("QKE_idle4", 1.6f)
        .Key(.12f, Turn(ShoulderR, z: 150) + Squash(1.06f) + Look(-10) + Expressions.MouthOpen(ExpressionType.satisfied), Ease.OutBack)
        .Key(1.1f, Turn(ShoulderR, z: 150) + Look(-10) + Expressions.MouthOpen(ExpressionType.satisfied)).Settle()
        .Sway(Turn(ShoulderR, z: 18), cycles: 3, from: .12f, to: 1.1f);

    /// <summary>A big yawn and a stretch (at 0.15 s).</summary>
    public static readonly Clip Yawning = Clip.Once("QKF_idle6", 2.4f)
        .Key(.4f, ArmsUp(160) + Lean(-10) + Squash(1.08f) + Expressions.MouthOpen(ExpressionType.cool), Ease.OutQuad)
        .Key(1.5f, ArmsUp(165) + Lean(-14) + Squash(1.1f) + Expressions.MouthOpen(ExpressionType.cool))
        .Settle(Ease.OutBack);

    /// <summary>An idle of its own: a pose with a hand on the hip and a slow breath (its sound comes at once).</summary>
    public static readonly Clip ModelPose = Clip.Loop("QKE_idlemodel3", 3.6f)
        .Throughout(Turn(ShoulderL, z: -40, x: 20) + Turn(Base, y: 12) + Turn(Head, z: -6) + Expressions.Of(ExpressionType.cool))
        .Sway(Squash(1.02f), cycles: 1)
        .Sway(Turn(Head, y: 6), phase: .2f);
}
