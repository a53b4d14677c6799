/*
 * Builds the one-shot body clips for throwing, being hit, stealing, giggling and fright. Each is a
 * field made once from timed posture keys or one held posture, often with sways, hops or a wobble
 * laid over it, and small builder methods share the timing between left and right versions.
 * CustomerGraph makes a state of each clip and sends it back to walking or standing when it ends,
 * except that a sided snatch leads on to Getaway first. Attack and Getaway also raise an event at
 * a set moment, so retiming them shifts that event.
 */
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using static Griddle.Content.Characters.Moves;
using static Griddle.Content.Characters.Rig;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

// Throwing, being hit, stealing, and being scared.
public static partial class Clips
{
    /// <summary>The moment of a throw at which the hand lets go.</summary>
    public const float ReleaseSeconds = .62f;

    /// <summary>Winds back, hurls, follows through. The one clip that lets go of something, once.</summary>
    public static readonly Clip Attack = Throw("ani_attack");

    /// <summary>
    /// The release comes .06 s before the follow-through key, at .62 s against .68 s, so the hand
    /// lets go while the arm is still swinging forward. Key and event both hang on ReleaseSeconds
    /// and move together, but the key has to stay between its neighbours at .45 s and 1 s.
    /// </summary>
    static Clip Throw(string name) => Clip.Once(name, 1.3f)
        .Key(.45f, ThrowBack + Squash(.92f) + Expressions.Of(ExpressionType.angry), Ease.OutQuad)
        .Key(ReleaseSeconds + .06f, ThrowThrough + Squash(1.06f) + Expressions.MouthOpen(ExpressionType.angry), Ease.InBack)
        .Key(1, ThrowThrough * .6f + Expressions.Of(ExpressionType.angry))
        .Settle()
        .Event(ReleaseSeconds, BodyAnimation.Events.Release);

    /// <summary>
    /// The clip's own name tells where the body goes, not where the blow comes from: a hit from the
    /// left knocks it right, and CustomerGraph plays this for ani_behitR.
    /// </summary>
    public static readonly Clip HitFromLeft = Recoil("pig_hurt_backR", KnockedRight);

    public static readonly Clip HitFromRight = Recoil("pig_hurt_backL", KnockedRight.Mirrored());

    /// <summary>Reels from a blow, wobbles and comes back with an overshoot.</summary>
    static Clip Recoil(string name, Posture knocked) => Clip.Once(name, .9f)
        .Key(.08f, knocked + Squash(.92f) + Expressions.Of(ExpressionType.hurt), Ease.OutQuad)
        .Key(.5f, knocked * .3f + Expressions.Of(ExpressionType.hurt))
        .Settle(Ease.OutBack)
        .Wobble(Turn(Head, z: 10), cycles: 3, from: .08f);

    /// <summary>Sprayed: coughs in the cloud, flapping a hand.</summary>
    public static readonly Clip FireHurt = Clip.Once("pig_hurt_fire", 1.8f)
        .Key(.2f, Lean(20) + Squash(.9f) + RightHandToMouth + Expressions.Of(ExpressionType.hurt), Ease.OutQuad)
        .Key(1.5f, Lean(16) + Squash(.92f) + RightHandToMouth + Expressions.Of(ExpressionType.hurt))
        .Settle()
        .Sway(Turn(ShoulderL, x: -50, z: 30), cycles: 5, from: .2f, to: 1.5f)
        .Hop(Lean(10), hops: 4, from: .2f, to: 1.5f);

    /// <summary>A sneaky reach for the coins; the coins are counted when it ends.</summary>
    public static readonly Clip Steal = Snatch("ani_steal", ReachRight);

    /// <summary>
    /// Unlike Steal, this leads on to Getaway, so the thief hears that the reach is over only .1 s
    /// into that clip, after the full 1.5 s here.
    /// </summary>
    public static readonly Clip StealRight = Snatch("pig_stealR", ReachRight);

    public static readonly Clip StealLeft = Snatch("pig_stealL", ReachRight.Mirrored());

    /// <summary>
    /// Only the reach is mirrored for a left-hand snatch; the looks of -25 and 20 and the chest
    /// turn stay the same on both sides.
    /// </summary>
    static Clip Snatch(string name, Posture reach) => Clip.Once(name, 1.5f)
        .Key(.35f, Look(-25) + Squash(.92f) + Expressions.Of(ExpressionType.snicker))
        .Key(.75f, reach + Expressions.Of(ExpressionType.snicker), Ease.OutBack)
        .Key(.95f, reach * .9f + Turn(Chest, x: 4) + Expressions.Of(ExpressionType.snicker))
        .Key(1.3f, HandsToFace * .5f + Look(20) + Expressions.Of(ExpressionType.snicker), Ease.OutQuad)
        .Settle();

    /// <summary>After a snatch: hugs the loot and gets ready to run. Its event tells the thief's reach that it is over.</summary>
    public static readonly Clip Getaway = Clip.Once("pig_stealAway", .5f)
        .Key(.25f, HandsToFace * .6f + Squash(.94f) + Look(25) + Expressions.Of(ExpressionType.snicker))
        .Settle()
        .Event(.1f, BodyAnimation.Events.StealOver);

    public static readonly Clip SnickerRight = Giggle("pig_snickerR", RightHandToMouth);

    public static readonly Clip SnickerLeft = Giggle("pig_snickerL", LeftHandToMouth);

    /// <summary>
    /// Both keys hold the same posture, so the five hops, .16 s each, do all the shaking between .3
    /// s and 1.1 s. Their span repeats the key times and has to change with them.
    /// </summary>
    static Clip Giggle(string name, Posture hand) => Clip.Once(name, 1.4f)
        .Key(.3f, hand + Lean(10) + Expressions.Of(ExpressionType.snicker), Ease.OutBack)
        .Key(1.1f, hand + Lean(10) + Expressions.Of(ExpressionType.snicker))
        .Settle()
        .Hop(Squash(.96f) + Turn(Head, z: 5), hops: 5, from: .3f, to: 1.1f);

    /// <summary>
    /// The arms tremble only while the crouch is held: six cycles in .9 s, starting once the body
    /// is down.
    /// </summary>
    public static readonly Clip Kneel = Clip.Once("pig_kneel", 1.6f)
        .Key(.4f, Squash(.7f) + ArmsUp(150) + Expressions.Of(ExpressionType.hurt), Ease.OutQuad)
        .Key(1.3f, Squash(.72f) + ArmsUp(150) + Expressions.Of(ExpressionType.hurt))
        .Settle()
        .Sway(Turn(ShoulderL, z: 8).BothSides(), cycles: 6, from: .4f, to: 1.3f);

    /// <summary>
    /// Five arm swings and five hops share the same .95 s, which gives one hop to each swing of .19
    /// s.
    /// </summary>
    public static readonly Clip Panic = Clip.Once("pig_panic", 1.4f)
        .Key(.15f, Squash(1.1f) + ArmsUp(140) + Expressions.MouthOpen(ExpressionType.hurt), Ease.OutBack)
        .Key(1.1f, Squash(1.08f) + ArmsUp(130) + Expressions.MouthOpen(ExpressionType.hurt))
        .Settle()
        .Sway(Turn(ShoulderL, z: 25).BothSides() + Turn(Head, y: 25), cycles: 5, from: .15f, to: 1.1f)
        .Hop(Move(Base, y: .05f), hops: 5, from: .15f, to: 1.1f);

    /// <summary>
    /// Five hops to two and a half stride cycles give one hop to each step.
    /// </summary>
    public static readonly Clip RunScared = Clip.Once("pig_runScare", 1.2f)
        .Throughout(Lean(18) + ArmsUp(120) + Expressions.MouthOpen(ExpressionType.hurt))
        .Sway(Stride(45), cycles: 2.5f)
        .Hop(Move(Base, y: .06f), hops: 5);

    /// <summary>Fingers made into a gun: bang.</summary>
    public static readonly Clip FingerShot = Clip.Once("pig_shoot", 1.2f)
        .Key(.3f, Turn(ShoulderR, x: -90) + Look(-5) + Expressions.Of(ExpressionType.cool), Ease.OutBack)
        .Key(.5f, Turn(ShoulderR, x: -120) + Squash(.97f) + Expressions.MouthOpen(ExpressionType.cool), Ease.OutQuad)
        .Key(.9f, Turn(ShoulderR, x: -95) + Expressions.Of(ExpressionType.cool))
        .Settle();

    /// <summary>
    /// The raised arms belong to the sway, not to the held posture as in RunScared, so they flail
    /// along with the stride.
    /// </summary>
    public static readonly Clip Burning = Clip.Once("pig_fire", 1.6f)
        .Throughout(Expressions.MouthOpen(ExpressionType.hurt))
        .Sway(Stride(30) + ArmsUp(100), cycles: 4)
        .Hop(Move(Base, y: .1f) + Squash(1.08f), hops: 6);
}
