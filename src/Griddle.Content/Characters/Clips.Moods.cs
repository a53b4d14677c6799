/*
 * Builds the one-shot reaction clips, each as a static field that is made once from a chain of
 * calls. Clip.Once sets the slot name and the length in seconds, Key places whole poses at rising
 * times within that length, and Sway and Hop lay repeated motion over them. A pose is a sum of
 * body postures and a face from Expressions, so body and face change on the same keys. A part that
 * stays up across keys is named again in each. Where a body sway or hop has from and to, they
 * repeat key times, as .45 and 1.4 in Angry, so retime them together. Angry ends on a face-only
 * key at its full length instead of settling.
 */
using Griddle.Game.Customers;
using static Griddle.Content.Characters.Moves;
using static Griddle.Content.Characters.Rig;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

// The verdicts on a dish and the other moods of a visit.
public static partial class Clips
{
    /// <summary>A stamp of rage, fists shaking.</summary>
    public static readonly Clip Angry = Clip.Once("ani_angry", 1.8f)
        .Key(.2f, Squash(.86f) + Lean(12) + ArmsOut(25) + Expressions.Of(ExpressionType.angry), Ease.OutQuad)
        .Key(.45f, Squash(1.1f) + Lean(-8) + ArmsUp(120) + Expressions.MouthOpen(ExpressionType.angry), Ease.OutBack)
        .Key(1.4f, Squash(1.05f) + ArmsUp(115) + Expressions.MouthOpen(ExpressionType.angry))
        .Key(1.8f, Expressions.Of(ExpressionType.angry))
        .Sway(Turn(ShoulderL, x: 14).BothSides() + Turn(Head, z: 5), cycles: 6, from: .45f, to: 1.4f)
        .Hop(Move(Base, y: .03f), hops: 3, from: .45f, to: 1.4f);

    /// <summary>Speechless: a slump and a slow shake of the head.</summary>
    public static readonly Clip Silent = Clip.Once("ani_silent", 1.8f)
        .Key(.35f, Squash(.93f) + Lean(10) + Turn(ShoulderL, z: 6).BothSides() + Expressions.Of(ExpressionType.silent))
        .Key(1.5f, Squash(.93f) + Lean(10) + Expressions.Of(ExpressionType.silent))
        .Settle()
        .Sway(Turn(Head, y: 16), cycles: 2, from: .35f, to: 1.5f)
        .Sway(EarsDroop(20), cycles: 1, from: .2f, to: 1.6f);

    /// <summary>A happy wiggle and a pat of the tummy.</summary>
    public static readonly Clip Satisfied = Clip.Once("ani_satisfied", 1.8f)
        .Key(.2f, Squash(.92f) + Expressions.Of(ExpressionType.satisfied), Ease.OutQuad)
        .Key(.5f, Squash(1.06f) + Turn(ShoulderL, x: -40, z: 20).BothSides() + Expressions.Of(ExpressionType.satisfied), Ease.OutBack)
        .Key(1.5f, Turn(ShoulderL, x: -40, z: 20).BothSides() + Expressions.Of(ExpressionType.satisfied))
        .Settle()
        .Sway(Turn(Base, z: 5) + Turn(Head, z: -6), cycles: 3, from: .5f, to: 1.5f)
        .Hop(Squash(1.03f), hops: 3, from: .5f, to: 1.5f)
        .Sway(TailWag(35), cycles: 4);

    /// <summary>Jumps for joy, arms high, and lands in a squash.</summary>
    public static readonly Clip Exultant = Clip.Once("ani_exultant", 2)
        .Key(.25f, Squash(.8f) + ArmsOut(20) + Expressions.Of(ExpressionType.exultant), Ease.OutQuad)
        .Key(.55f, Squash(1.18f).Move(Base, y: .32f) + ArmsUp(165) + Expressions.MouthOpen(ExpressionType.exultant), Ease.OutQuad)
        .Key(.85f, Squash(.84f) + ArmsUp(120) + Expressions.Of(ExpressionType.exultant), Ease.InQuad)
        .Key(1.15f, Squash(1.1f).Move(Base, y: .14f) + ArmsUp(160) + Expressions.MouthOpen(ExpressionType.exultant), Ease.OutQuad)
        .Key(1.4f, Squash(.9f) + ArmsUp(100) + Expressions.Of(ExpressionType.exultant), Ease.InQuad)
        .Key(1.75f, Expressions.Of(ExpressionType.exultant), Ease.OutBack)
        .Settle()
        .Sway(EarsBack(25), cycles: 4, from: .2f, to: 1.6f)
        .Sway(TailWag(40), cycles: 5);

    /// <summary>Green about the gills: doubles over and heaves.</summary>
    public static readonly Clip Vomiting = Clip.Once("QKF_vomiting", 2)
        .Key(.3f, Lean(-8) + HandsToFace + Expressions.Of(ExpressionType.vomiting))
        .Key(.7f, Lean(24) + Squash(.92f) + Turn(ShoulderL, x: -40).BothSides() + Expressions.MouthOpen(ExpressionType.vomiting), Ease.OutQuad)
        .Key(1.6f, Lean(20) + Squash(.94f) + Turn(ShoulderL, x: -30).BothSides() + Expressions.Of(ExpressionType.vomiting))
        .Settle()
        .Hop(Lean(8), hops: 3, from: .7f, to: 1.6f);

    /// <summary>Dazzled with delight: hands clasped, swaying, hearts in the eyes.</summary>
    public static readonly Clip Bright = Clip.Once("QKF_bright1", 2)
        .Key(.3f, HandsToFace + Squash(1.06f) + Turn(Head, z: 12) + Expressions.Of(ExpressionType.bright), Ease.OutBack)
        .Key(1.6f, HandsToFace + Squash(1.04f) + Turn(Head, z: -12) + Expressions.Of(ExpressionType.bright))
        .Settle()
        .Sway(Turn(Base, z: 6), cycles: 2, from: .3f, to: 1.6f)
        .Sway(EarsDroop(-20), cycles: 3);

    /// <summary>Caught out: a shy tilt and a glance aside, hands wringing, the blush still turned to the counter.</summary>
    public static readonly Clip Ashamed = Clip.Once("QKF_ashamed1", 1.8f)
        .Key(.4f, Turn(Head, z: 10) + Lean(3) + Squash(.94f) + Turn(ShoulderL, x: -30, z: 20).BothSides() + Expressions.Of(ExpressionType.ashamed))
        .Key(1.4f, Turn(Head, y: 14, z: 12) + Lean(3) + Squash(.94f) + Turn(ShoulderL, x: -30, z: 22).BothSides() + Expressions.Of(ExpressionType.ashamed))
        .Settle()
        .Sway(EarsDroop(35), cycles: 1);

    /// <summary>
    /// A crouch, a leap with the right arm thrown up, and a cool pose held before it settles.
    /// Squash goes from .88 at .3 s to 1.12 at .6 s, where the base also rises by .12 and the mouth
    /// opens; the low first key is what gives the leap its spring. The key at 1.2 s leaves out the
    /// squash and the lift but names the arm again, at 150 instead of 160 degrees, so the arm stays
    /// raised while the body comes down. That leaves .4 s of the 1.6 s for settling. Only ShoulderR
    /// turns, without BothSides, so the left arm stays out of it. No sway or hop is laid over this
    /// clip, so its timing rests on these keys alone.
    /// </summary>
    public static readonly Clip FightWin = Clip.Once("pig_fightWin", 1.6f)
        .Key(.3f, Squash(.88f) + Expressions.Of(ExpressionType.cool), Ease.OutQuad)
        .Key(.6f, Squash(1.12f).Move(Base, y: .12f) + Turn(ShoulderR, z: 160) + Expressions.MouthOpen(ExpressionType.exultant), Ease.OutBack)
        .Key(1.2f, Turn(ShoulderR, z: 150) + Expressions.Of(ExpressionType.cool))
        .Settle();
}
