namespace Griddle.Game.Player;

/// <summary>The names by which the rules find the parts of the touch rig and its interface helper.</summary>
public static class RigPaths
{
    public const string RigName = "MobileController";
    public const string HelperName = "UIHelper";

    /// <summary>The headset rig, which the game never builds.</summary>
    public const string HeadsetRigName = "HeadsetController";

    /// <summary>The rig's child that holds the tracking space.</summary>
    public const string CameraRig = "CameraRig";

    public const string TrackingSpace = "TrackingSpace";
    public const string CenterEyeAnchor = "CenterEyeAnchor";

    /// <summary>Under the centre eye: the holder of the full-screen overlays, each named after its <see cref="CameraHoodType"/>.</summary>
    public const string CameraHood = "CameraHood";

    public const string LaserPointer = "LaserPointer";
    public const string LaserPointerLeft = "LaserPointer_L";

    /// <summary>The camera's anchors, children of the rig.</summary>
    public const string MenuAnchor = "cam_Menu", GameAnchor = "cam_Game", WeaponAnchor = "cam_Weapon";
}
