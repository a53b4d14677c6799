using Griddle.Game.Customers;
using static Griddle.Engine.Animation.Postures;
using static Griddle.Game.Customers.SceneContract.BodyAnimation;

namespace Griddle.Content.Characters;

/// <summary>
/// The reaching animator on a body's IK targets: it moves a hand target out over the counter and back while the arm
/// solver follows, and tells the thief when it has looked round, when it has the coins and when its hand is back.
/// </summary>
static class ReachGraph
{
    const string Rest = "rest";
    const float Forward = .5f, Up = .12f;

    /// <summary>How far the stealing arm is drawn out at the full reach, as a share of its length: far enough for the coins.</summary>
    const float ReachingArmLength = 1.35f;

    static readonly ClipProperty ArmLength =
        ClipProperty.Of<IKTargetController>(targets => targets.BodyIKWeight, (targets, length) => targets.BodyIKWeight = length);

    public static readonly AnimatorGraph Graph = new(new AnimatorLayer()
        .State(Rest, clip: null)
        .OneShot(CheckSteal, LookRound("reach_check", 1), then: Rest)
        .OneShot(CheckStealTrue, LookRound("reach_checkTrue", 1), then: Rest)
        .OneShot(CheckStealRight, LookRound("reach_checkRight", -1), then: Rest)
        .OneShot(Steal, Snatch("reach_steal", "righthandtarget"), then: Rest)
        .OneShot(StealLeft, Snatch("reach_stealLeft", "lefthandtarget"), then: Rest)
        .OneShot(StealEnd, Clip.Once("reach_end", .3f).Key(0, Move("righthandtarget", z: Forward * .6f)).Settle(), then: Rest));

    static Clip LookRound(string name, float side) => Clip.Once(name, 1)
        .Key(.4f, Move("LookatTarget", x: side * 1.2f, z: -.6f))
        .Settle()
        .Event(.5f, Events.ReachCheck);

    static Posture DrawnOut => Set("", ArmLength, ReachingArmLength);

    static Clip Snatch(string name, string hand) => Clip.Once(name, 1.6f)
        .Key(.6f, Move(hand, y: Up, z: Forward), Ease.OutBack)
        .Key(.8f, Move(hand, y: Up * .5f, z: Forward))
        .Key(1.3f, Move(hand, y: Up, z: .1f), Ease.InOutQuad)
        .Settle()
        .Also().Key(.6f, DrawnOut, Ease.OutBack).Key(.8f, DrawnOut).Key(1.3f, Posture.Rest, Ease.InOutQuad)
        .Event(.8f, Events.ReachSuccess)
        .Event(1.5f, Events.ReachOver);
}
