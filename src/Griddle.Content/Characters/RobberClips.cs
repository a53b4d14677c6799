/*
 * Builds the robber's one-shot clips as postures keyed by time in seconds, each the sum of arm,
 * body and face parts on the bones that Rig names. Where a Hop or Sway is laid over a held pose,
 * its from and to match the two keys that hold it, so retiming one means retiming the other. The
 * two shooting clips share one timeline, Shoot, and differ only in posture.
 */
using Griddle.Game.Customers;
using static Griddle.Content.Characters.Moves;
using static Griddle.Content.Characters.Rig;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters;

/// <summary>The robber's swagger: the gun in its right hand, a grenade to toss in its left.</summary>
public static class RobberClips
{
    /// <summary>
    /// Static initializers run from top to bottom, so this must stay above the clips that read it,
    /// or they would be built from an unset posture.
    /// </summary>
    static readonly Posture GunUp = Turn(ShoulderR, x: -170, z: -10);
    static readonly Posture GunOut = Turn(ShoulderR, x: -88);

    /// <summary>A cackle with the gun on its shoulder.</summary>
    public static readonly Clip Threat = Clip.Once("robber_threat", 2.2f)
        .Key(.3f, GunUp * .7f + Lean(-12) + Squash(1.05f) + Expressions.MouthOpen(ExpressionType.snicker), Ease.OutBack)
        .Key(1.9f, GunUp * .7f + Lean(-10) + Expressions.MouthOpen(ExpressionType.snicker))
        .Settle()
        .Hop(Lean(-6) + Squash(1.03f), hops: 6, from: .3f, to: 1.9f);

    /// <summary>Tosses a grenade from hand to hand above its head.</summary>
    public static readonly Clip Juggle = Clip.Once("robber_juggle", 2.4f)
        .Key(.25f, Turn(ShoulderL, x: -100, z: 10) + Expressions.Of(ExpressionType.snicker), Ease.OutBack)
        .Key(2.1f, Turn(ShoulderL, x: -100, z: 10) + Expressions.Of(ExpressionType.snicker))
        .Settle()
        .Hop(Turn(ShoulderL, x: -40) + Look(0, -15), hops: 4, from: .25f, to: 2.1f);

    /// <summary>
    /// The gun arm straight up, with the body leaning twice as far as in ShootUpB.
    /// </summary>
    public static readonly Clip ShootUpA = Shoot("robber_shootUpA", GunUp, Lean(-8));

    /// <summary>
    /// The chest sits under the base in the skeleton, so its turn of 25 against the base's −20
    /// leaves it only about 5 degrees off the front: the body twists, but the shot still goes up
    /// before the cook.
    /// </summary>
    public static readonly Clip ShootUpB = Shoot("robber_shootUpB", GunUp + Turn(Chest, y: 25), Lean(-4) + Turn(Base, y: -20));

    /// <summary>
    /// Two shots: the kicks at .45 and .95 each come .15 s after an aimed key, and add 14 to the
    /// shoulder's x turn along with a squash and an open mouth. The aimed key at .8 brings the arm
    /// back between them; without it the two kicks would run together. The last key, at 1.5, leaves
    /// .3 s to settle.
    /// </summary>
    static Clip Shoot(string name, Posture aim, Posture body) => Clip.Once(name, 1.8f)
        .Key(.3f, aim + body + Expressions.Of(ExpressionType.angry), Ease.OutBack)
        .Key(.45f, aim + Turn(ShoulderR, x: 14) + body + Squash(.94f) + Expressions.MouthOpen(ExpressionType.angry), Ease.OutQuad)
        .Key(.8f, aim + body + Expressions.Of(ExpressionType.angry))
        .Key(.95f, aim + Turn(ShoulderR, x: 14) + body + Squash(.94f) + Expressions.MouthOpen(ExpressionType.angry), Ease.OutQuad)
        .Key(1.5f, aim + body + Expressions.Of(ExpressionType.cool))
        .Settle();

    /// <summary>Waves the gun at the cook while it says its piece.</summary>
    public static readonly Clip WaveGun = Clip.Once("robber_sayFront", 2)
        .Key(.3f, GunOut + Lean(8) + Expressions.Of(ExpressionType.angry), Ease.OutBack)
        .Key(1.7f, GunOut + Lean(8) + Expressions.Of(ExpressionType.angry))
        .Settle()
        .Sway(Turn(ShoulderR, y: 20, z: 10) + Turn(Head, z: 6), cycles: 4, from: .3f, to: 1.7f);
}
