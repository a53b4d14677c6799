using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

// The headset rig, which nothing in the game builds: its eye, its hand anchors and its pointers.
public sealed partial class CameraManager
{
    /// <summary>The headset's rig, when one was built instead of the touch rig.</summary>
    public HeadsetRig? HeadsetCameraRig { get; private set; }

    /// <summary>The canvas's headset pointer input; the touch game has none.</summary>
    public HeadsetCursor? HeadsetRaycaster { get; private set; }

    /// <summary>Only with a headset rig.</summary>
    public SceneObject RightHandAnchor => HeadsetCameraRig!.rightHandAnchor;

    public SceneObject LeftHandAnchor => HeadsetCameraRig!.leftHandAnchor;

    public SceneObject GetHandAnchor(bool isLeft) => isLeft ? LeftHandAnchor : RightHandAnchor;

    /// <summary>Builds the headset rig in place of the touch rig: the eye, the hands with their grabbers, and the two pointers.</summary>
    public void InitHeadsetRig(SceneObject canvas)
    {
        CameraRig = Spawn(ResPath.HEADSETCONTROLLER, RigPaths.HeadsetRigName);
        HeadsetCameraRig = CameraRig.Child(RigPaths.CameraRig).Require<HeadsetRig>();
        trackingSpace = HeadsetCameraRig.Owner.Child(RigPaths.TrackingSpace);
        centerCam = trackingSpace.Child(RigPaths.CenterEyeAnchor);
        FindOverlays();

        UIHelp = Spawn(ResPath.HEADSETUIHELPER, RigPaths.HelperName);
        SceneObjectManager.Instance.UIHelpers = UIHelp;
        laserPointer = UIHelp.Child(RigPaths.LaserPointer).Require<LaserPointer>();
        laserPointer_L = UIHelp.Child(RigPaths.LaserPointerLeft).Require<LaserPointer>();
        HeadsetRaycaster = canvas.Get<HeadsetCursor>();
        CamRayMask = 1 << Layers.BulletWall | 1 << Layers.AICustomer;
    }
}
