namespace Griddle.Game.Player;

// How far the view may turn, and the resets that put it back ahead and hold it there.
public sealed partial class MobileCamRotater
{
    public const float Y_ANGLE_MIN_UIMain = 2, Y_ANGLE_MAX_UIMain = 37, XAngleMax_UIMain = 0;
    public const float Y_ANGLE_MIN_Game = 2, Y_ANGLE_MAX_Game = 37, XAngleMax_Game = 70;

    public const float LobbyResetSmoothSpeed = 10;

    /// <summary>The rig faces the world's -z.</summary>
    const float HalfTurnDegrees = 180;

    /// <summary>The highest the view may look, in degrees below the horizon.</summary>
    public static float Y_ANGLE_MIN { get => Limits.YMin; set => Limits.YMin = value; }

    /// <summary>The lowest the view may look, in degrees below the horizon.</summary>
    public static float Y_ANGLE_MAX { get => Limits.YMax; set => Limits.YMax = value; }

    /// <summary>How far, in degrees, the view may turn either side of the rig's forward.</summary>
    public static float XAngleMax { get => Limits.XMax; set => Limits.XMax = value; }

    static TurnLimits Limits => World.Shared<TurnLimits>();

    /// <summary>The lobby holds the view straight ahead; a round lets it turn. (Sic: "limit".)</summary>
    public void SetCamRotateLimt(bool isMainUI)
    {
        Y_ANGLE_MIN = isMainUI ? Y_ANGLE_MIN_UIMain : Y_ANGLE_MIN_Game;
        Y_ANGLE_MAX = isMainUI ? Y_ANGLE_MAX_UIMain : Y_ANGLE_MAX_Game;
        XAngleMax = isMainUI ? XAngleMax_UIMain : XAngleMax_Game;
        if (isMainUI)
            ResetToFwd(LobbyResetSmoothSpeed);
    }

    /// <summary>Looks ahead at the resting pitch at once, and holds the view there.</summary>
    /// <param name="smoSpeed">The easing speed to start from once the view is free again.</param>
    public void ResetToFwd(float smoSpeed)
    {
        SmoothSpeed = smoSpeed;
        startClickRotate = true;
        xRotation = startXEuler;
        targetRotation = currentRotation = Quaternion.FromAngles(startXEuler, HalfTurnDegrees, 0);
        cam_Camera.Rotation = targetRotation;
        Hold();
    }

    /// <summary>Lets drags turn the view.</summary>
    public void StartCasualRotate()
    {
        IsEnabled = true;
        LockRotate = false;
    }

    /// <summary>Takes the camera's pitch as the resting one and holds the view where it is.</summary>
    public void InitStartX(float startX)
    {
        startXEuler = startX;
        StayPut();
        Hold();
    }

    /// <summary>The view only turns by drags.</summary>
    public void RotateToPoint(Vector3 point)
    {
    }

    /// <summary>Eases the view to a rotation, from which drags then go on.</summary>
    public void AimAt(Quaternion rotation)
    {
        targetRotation = rotation;
        xRotation = PitchOf(rotation);
    }

    /// <summary>Degrees below the horizon, from -180 to 180.</summary>
    public static float PitchOf(Quaternion rotation) => rotation.Angles.X is var pitch && pitch > 180 ? pitch - 360 : pitch;

    /// <summary>A drag of nothing from where the camera stands, so that the next drag starts there and not where an old one ended.</summary>
    internal void StayPut()
    {
        xRotation = startXEuler;
        targetRotation = currentRotation = cam_Camera.Rotation;
    }

    internal void Hold()
    {
        IsEnabled = false;
        LockRotate = true;
    }

    sealed class TurnLimits
    {
        public float YMin = 5, YMax = 80, XMax = 60;
    }
}
