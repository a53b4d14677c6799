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
        Clip.Once("Smash_RootHandR", .7f)
            .Key(.25f, Move(Swing, y: .12f, z: -.02f).Turn(Swing, x: -55), Ease.OutSine)
            .Key(.38f, Move(Swing, y: -.05f, z: .06f).Turn(Swing, x: 35), Ease.InCubic)
            .Settle(),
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
