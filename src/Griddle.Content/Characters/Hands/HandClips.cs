using Griddle.Game.Round.SceneContract;
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Content.Characters.Hands;

/// <summary>
/// The clips of the two hand roots. They move the root's child "swing", since the code moves the root itself; the right
/// hand's are mirrored for the left.
/// </summary>
static class HandClips
{
    const string Swing = HandPaths.Swing;

    public static Clip[] Right { get; } =
    [
        Idle("Idle_RootHandR"),
        GrabUp("GrabUp_RootHandR", isLeft: false),
        Holding("IdlePistol_RootHandR", Move(Swing, x: -.05f, y: .07f, z: .06f).Turn(Swing, x: -8, y: -6)),
        Holding("IdleRifle_RootHandR", Move(Swing, x: -.09f, y: .05f, z: .02f).Turn(Swing, x: -4, y: -10)),
        Holding("IdleGatlin_RootHandR", Move(Swing, x: -.06f, y: -.02f, z: .03f).Turn(Swing, y: -12)),
        Clip.Once("ThrowAway_RootHandR", .6f)
            .Key(.16f, Move(Swing, y: .05f, z: -.06f).Turn(Swing, x: -35), Ease.OutSine)
            .Key(.3f, Move(Swing, y: .02f, z: .16f).Turn(Swing, x: 40), Ease.InCubic)
            .Settle(),
        Punch("Punch_RootHandR", isLeft: false),
        Clip.Once("Squeeze_RootHandR", .6f)
            .Hop(Move(Swing, y: -.012f).Scale(Swing, 1.04f, .94f, 1.04f), hops: 2)
            .Build(),
        Smash(),
    ];

    public static Clip[] Left { get; } =
    [
        Idle("Idle_RootHandL"),
        GrabUp("GrabUp_RootHandL", isLeft: true),
        Punch("Punch_RootHandL", isLeft: true),
    ];

    /// <summary>Breathing: a slow bob that never quite stops.</summary>
    static Clip Idle(string name) => Clip.Loop(name, 2.4f)
        .Sway(Move(Swing, y: .005f).Turn(Swing, x: -2), phase: .25f)
        .Sway(Turn(Swing, z: 1.5f), cycles: 2);

    static Clip Holding(string name, Posture aim) => Clip.Loop(name, 2.4f)
        .Throughout(aim)
        .Sway(Move(Swing, y: .004f).Turn(Swing, x: -1.5f), phase: .25f);

    /// <summary>
    /// An overhand blow, quick so that the tool is soon back at the side: drawn up and back to the right, brought down ahead
    /// through the middle of the view, followed through below it, and back to rest. Drawn back over the worktop instead, a
    /// pan hid the board and the trays for most of the swing.
    /// </summary>
    static Clip Smash() => Clip.Once("Smash_RootHandR", .5f)
        .Key(.1f, Seen(right: .06f, up: .1f, ahead: -.05f, tipForward: -40), Ease.OutSine)
        .Key(.2f, Seen(right: -.1f, up: .1f, ahead: .12f, tipForward: 20, turnLeft: 20), Ease.InCubic)
        .Key(.28f, Seen(right: -.12f, up: -.02f, ahead: .05f, tipForward: 55, turnLeft: 30), Ease.OutSine)
        .Settle();

    /// <summary>A pose of the right hand as the player sees it move: to the right, up and ahead in the view, tipped forward and turned left.</summary>
    static Posture Seen(float right = 0, float up = 0, float ahead = 0, float tipForward = 0, float turnLeft = 0)
    {
        var fromView = Quaternion.Inverse(Hands.RightRestTurn);
        var move = fromView * new Vector3(right, up, ahead);
        var inView = Quaternion.Around(Vector3.Up, -turnLeft) * Quaternion.Around(Vector3.Right, tipForward);
        var turn = (fromView * inView * Hands.RightRestTurn).Angles;
        return Move(Swing, move.X, move.Y, move.Z).Turn(Swing, turn.X, turn.Y, turn.Z);
    }

    /// <summary>Reaches out and draws back with what it took. Its speed is set so that it lasts the grab's time.</summary>
    static Clip GrabUp(string name, bool isLeft) => Clip.Once(name, 1)
        .Key(.35f, Sided(Move(Swing, y: .03f, z: .09f).Turn(Swing, x: -12), isLeft), Ease.OutCubic)
        .Key(.6f, Sided(Move(Swing, y: .01f, z: .03f).Turn(Swing, x: 6), isLeft))
        .Settle(Ease.OutBack);

    /// <summary>Draws back, then jabs in toward the middle of the view.</summary>
    static Clip Punch(string name, bool isLeft) => Clip.Once(name, .5f)
        .Key(.12f, Sided(Move(Swing, z: -.05f).Turn(Swing, x: 8), isLeft), Ease.OutSine)
        .Key(.22f, Sided(Move(Swing, x: -.06f, y: .04f, z: .2f).Turn(Swing, y: -15), isLeft), Ease.InCubic)
        .Settle();

    /// <summary>Swings that run across the body run the other way on the left.</summary>
    static Posture Sided(Posture posture, bool isLeft) => isLeft ? posture.Mirrored() : posture;
}
