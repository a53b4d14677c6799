/*
 * Builds the touch rig for Init and fills the fields that the aim, hurt and shake code reads;
 * InitHeadsetRig shares FindOverlays and Spawn.
 */
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

public sealed partial class CameraManager
{
    /// <summary>Instantiates the touch rig and its interface helper, and finds the parts that the rest of the game uses.</summary>
    void InitMobileRig()
    {
        CameraRig = Spawn(ResPath.MobileCONTROLLER, RigPaths.RigName);
        trackingSpace = CameraRig.Child(RigPaths.CameraRig + "/" + RigPaths.TrackingSpace);
        centerCam = trackingSpace.Child(RigPaths.CenterEyeAnchor);
        FindOverlays();

        UIHelp = Spawn(ResPath.MOBILEHELPER, RigPaths.HelperName);
        SceneObjectManager.Instance.UIHelpers = UIHelp;
        laserPointer = UIHelp.Child(RigPaths.LaserPointer).Require<LaserPointer>();
        laserPointer_L = UIHelp.Child(RigPaths.LaserPointerLeft).Require<LaserPointer>();

        // One bit per layer, so both GetAimHit casts consider only these two layers.
        CamRayMask = 1 << Layers.BulletWall | 1 << Layers.AICustomer;
        // Taken before Init moves the rig; the parameterless GetAimHit replaces it from the eye's
        // current pose.
        CamAimRay = new Ray(centerCam.Position, centerCam.Forward);
    }

    /// <summary>
    /// Needs centerCam, so both rig builders set that first.
    /// </summary>
    void FindOverlays()
    {
        cameraHood = centerCam.Child(RigPaths.CameraHood);
        // Member names double as child names: renaming hurtHood means renaming that object too.
        foreach (var hood in Enum.GetValues<CameraHoodType>())
            cameraHoodDic[hood] = cameraHood.Child(hood.ToString());
    }

    static SceneObject Spawn(string path, string name)
    {
        var instance = Assets.Require<Template>(path).Spawn();
        instance.Name = name;
        return instance;
    }
}
