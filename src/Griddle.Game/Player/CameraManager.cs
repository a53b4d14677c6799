namespace Griddle.Game.Player;

/// <summary>The player's rig: the touch camera, the head point, the aim ray, the hurt flash and the shake.</summary>
public sealed partial class CameraManager : Singleton<CameraManager>
{
    const float HalfTurnDegrees = 180;

    public SceneObject UIHelp = null!;
    public SceneObject CameraRig = null!;
    public LaserPointer laserPointer = null!;
    public LaserPointer laserPointer_L = null!;
    public SceneObject cameraHood = null!;
    public readonly Dictionary<CameraHoodType, SceneObject> cameraHoodDic = [];
    public SceneObject trackingSpace = null!;
    public SceneObject centerCam = null!;
    public int CamRayMask;
    public Ray CamAimRay;

    /// <summary>A view shake is running. (Sic: "shaking".)</summary>
    public bool isShakeing;

    public CastHit rayHit;

    /// <summary>Where the player looks from.</summary>
    public SceneObject CenterEyeAnchor => centerCam;

    /// <summary>The left hand's pointer while a headset's left controller is the one moving; otherwise the right hand's.</summary>
    public LaserPointer LaserPointer =>
        HeadsetCameraRig != null && HeadsetInput.Current.ActiveHand == ControllerHand.Left ? laserPointer_L : laserPointer;

    /// <summary>What turns the view under drags; none before the rig is built.</summary>
    public MobileCamRotater? CamRotater => centerCam?.Get<MobileCamRotater>();

    /// <summary>What moves the camera between its viewpoints; none before the rig is built.</summary>
    public MobileCamPosManager? CamPositions => centerCam?.GetInParents<MobileCamPosManager>();

    /// <summary>Builds the rig once, at lobby entry, and stands it behind the counter facing the room.</summary>
    /// <param name="canvas">The window canvas. The touch rig needs nothing of it.</param>
    public void Init(SceneObject canvas)
    {
        InitMobileRig();
        UIHelp.IsActive = true;
        CameraRig.Position = Config.InitSpawnPos;
        CameraRig.Rotation = Quaternion.FromAngles(0, HalfTurnDegrees, 0);
    }
}
