namespace Griddle.Game.Player;

/// <summary>What the working hand does when it gets there.</summary>
public enum OperateHandPoseType
{
    Cut = 0,
    Squeeze = 1,
    Sprinkle = 2,
    Smash = 3,
    Punch = 4,
    PutDown = 5,
    GrabUp = 6,
    Pet = 7,
}

/// <summary>Where the working hand is in its trip out and back.</summary>
public enum OperateHandFlyState
{
    None = 0,
    FlyingOut = 1,
    Operating = 2,
    FlyingBack = 3,
}

/// <summary>The grip of one hand, as its animator's "HandState".</summary>
public enum SingleHandAnimatorState
{
    Idle = 0,
    Hold = 1,
    Point = 2,
    Fist = 3,
}

/// <summary>The hand animations that the grabber, the map and the trash can ask for. (Sic: "PutdDown", "DropdDown".)</summary>
public enum DualHandAnimationType
{
    Idle = 0,
    GrabUp_RootHandL = 1,
    GrabUp_RootHandR = 2,
    GrabUp_RootHandRFar = 3,
    PutdDown_RootHandL = 4,
    PutDown_RootHandR = 5,
    Throw_RootHandL = 6,
    Throw_RootHandR = 7,
    Punch_RootHandRnd = 8,
    Punch_RootHandL = 9,
    Punch_RootHandR = 10,
    DropdDown_RootHandL = 11,
    DropDown_RootHandR = 12,
    PointTo_RootHandL = 13,
    PointTo_RootHandR = 14,
    PointTo_RootHandRFar = 15,
    Squeeze_RootHandL = 16,
    Squeeze_RootHandR = 17,
    Smash_RootHandL = 18,
    Smash_RootHandR = 19,
    GrabUpPistol_RootHandR = 20,
    GrabUpRifle_RootHandR = 21,
    GrabUpGatlin_RootHandR = 22,
}
