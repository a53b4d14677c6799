namespace Griddle.Game.Round.SceneContract;

/// <summary>The parts of the on-screen hands that the rules look up, relative to the hands' rig.</summary>
public static class HandPaths
{
    public const string Template = "Templates/Hands/hands";

    /// <summary>The common parent of both hands, which turns toward a direction.</summary>
    public const string RootParent = "HandRoot";

    /// <summary>The hand roots, which code moves and whose clip players animate the child <see cref="Swing"/>.</summary>
    public const string LeftRoot = RootParent + "/RootHandL";

    public const string RightRoot = RootParent + "/RootHandR";

    public const string Swing = "swing";

    /// <summary>Where the right hand holds an item: under the root, so that clips do not shake what it holds.</summary>
    public const string RightHold = RightRoot + "/hold";

    // Poses that are read once at start.
    public const string LeftHidden = RootParent + "/RootHidePosL";
    public const string RightHidden = RootParent + "/RootHidePosR";
    public const string LeftCut = RootParent + "/CutPosTransL";
    public const string RightCut = RootParent + "/CutPosTransR";

    /// <summary>What the clips move, under each root.</summary>
    public const string LeftSwing = LeftRoot + "/" + Swing, RightSwing = RightRoot + "/" + Swing;

    /// <summary>
    /// The reaching arms, under the swing so that a reach turns them while the clips play on, and their hand nodes below them.
    /// </summary>
    public const string LeftArm = LeftSwing + "/" + Arm, RightArm = RightSwing + "/" + Arm;

    public const string Arm = "arm";

    public const string LeftHandNode = "hand_n/l_hand_world";
    public const string RightHandNode = "hand_r/r_hand_world";

    /// <summary>The hand models, one child per skin, whose animator has the integer parameter <see cref="StateParameter"/>.</summary>
    public const string LeftSkins = LeftArm + "/" + LeftHandNode + "/skins";

    public const string RightSkins = RightArm + "/" + RightHandNode + "/skins";

    /// <summary>The fists' hit volumes.</summary>
    public const string LeftFist = LeftArm + "/" + LeftHandNode + "/fist";

    public const string RightFist = RightArm + "/" + RightHandNode + "/fist";

    public const string StateParameter = "HandState";

    /// <summary>The skin of each saved hand index; an unknown index wears skin 0.</summary>
    public static IReadOnlyDictionary<int, string> Skins { get; } = new Dictionary<int, string>
    {
        [0] = "Hand",
        [1] = "cat hand",
        [2] = "hand2",
        [3] = "hand3",
        [4] = "hand4",
        [5] = "hand5",
        [101] = "cut hand",
    };

    public static string[] LeftClips { get; } = ["Idle_RootHandL", "GrabUp_RootHandL", "Punch_RootHandL"];

    public static string[] RightClips { get; } =
    [
        "Idle_RootHandR", "GrabUp_RootHandR", "IdlePistol_RootHandR", "IdleRifle_RootHandR", "IdleGatlin_RootHandR",
        "ThrowAway_RootHandR", "Punch_RootHandR", "Squeeze_RootHandR", "Smash_RootHandR",
    ];
}
