namespace Griddle.Game.Player;

/// <summary>Turns the touch camera by finger drags, within limits about the rig's forward, and eases it to where it is turned.</summary>
public sealed partial class MobileCamRotater : Component
{
    /// <summary>Drag speeds are set for a screen of this many dots per inch.</summary>
    const float ReferenceDpi = 120;

    const float FullSmoothSpeed = 30;

    /// <summary>While the aim dot is on, a drag turns the view this much less far, so that it settles on a target.</summary>
    public const float AdsorbMultipier = .8f;

    public SceneObject cam_Camera = null!;

    /// <summary>Degrees below the horizon at which the view rests.</summary>
    public float startXEuler = 25;

    /// <summary>The pitch, in degrees below the horizon, that drags have reached.</summary>
    public float xRotation = 20;

    /// <summary>The rig, whose forward the turn limits are measured from.</summary>
    public SceneObject? rootTransform;

    /// <summary>Scales both drag speeds. (Sic: "modifier".)</summary>
    public float rotateModifer = 1.5f;

    /// <summary>Degrees of turn per pixel of drag, before the screen's density is taken into account.</summary>
    public float rotateSpeedX = .8f;

    public float rotateSpeedY = .35f;

    /// <summary>Kept from an eased drag that the view no longer uses, as are <see cref="smoothTime"/> and <see cref="rotateSpeed"/>.</summary>
    public Vector2 velocity;

    public float smoothTime = .1f;

    public Quaternion targetRotation = Quaternion.Identity;
    public bool LockRotate;
    public Quaternion currentRotation = Quaternion.Identity;

    /// <summary>How fast the camera eases towards the target: the share of the way covered per second.</summary>
    public float SmoothSpeed = FullSmoothSpeed;

    /// <summary>How fast <see cref="SmoothSpeed"/> climbs back to full after a reset.</summary>
    public float SmoothSpeedAdd = 60;

    public float rotateSpeed = .1f;

    /// <summary>The easing is climbing back to full speed.</summary>
    public bool startClickRotate;

    /// <summary>The touch grabber and the trash can wait for this; the view never turns by itself.</summary>
    public static bool IsRotating => false;

    protected override void Created() => targetRotation = currentRotation = cam_Camera.Rotation;

    protected override void Started()
    {
        rootTransform = Owner.Root;
        float perPixel = rotateModifer / Screen.Dpi * ReferenceDpi;
        rotateSpeedX *= perPixel;
        rotateSpeedY *= perPixel;
    }

    protected override void Tick()
    {
        if (startClickRotate && (SmoothSpeed += SmoothSpeedAdd * Clock.Delta) >= FullSmoothSpeed)
        {
            SmoothSpeed = FullSmoothSpeed;
            startClickRotate = false;
        }

        currentRotation = Quaternion.Mix(currentRotation, targetRotation, SmoothSpeed * Clock.Delta);
        cam_Camera.Rotation = currentRotation;
    }

    /// <summary>Turns the view by a finger's movement in pixels: right turns right, up looks up.</summary>
    public void RotateCamera(float delta_x, float delta_y)
    {
        if (LockRotate)
            return;
        if (UIMobile.instance is { AdsorbOn: true })
            (delta_x, delta_y) = (delta_x * AdsorbMultipier, delta_y * AdsorbMultipier);

        Yaw(delta_x * rotateSpeedX);
        xRotation = Math.Clamp(xRotation - delta_y * rotateSpeedY, Y_ANGLE_MIN, Y_ANGLE_MAX);
        targetRotation = Quaternion.FromAngles(xRotation, targetRotation.Angles.Y, 0);
    }

    /// <summary>
    /// Turns the heading from where the camera looks, when the turn comes back towards the rig's forward or stays within the
    /// limit; a turn that would carry past the limit is refused whole.
    /// </summary>
    void Yaw(float degrees)
    {
        var ahead = Flat((rootTransform ?? Owner.Root).Forward);
        var looking = Flat(cam_Camera.Forward);
        var turned = Quaternion.Around(Vector3.Up, degrees) * looking;
        float closeness = Vector3.Dot(turned, ahead);
        if (closeness > Vector3.Dot(looking, ahead) || closeness >= MathF.Cos(XAngleMax * Scalar.RadiansPerDegree))
            targetRotation = Quaternion.Facing(turned);
    }

    static Vector3 Flat(Vector3 direction) => new Vector3(direction.X, 0, direction.Z).Normalized;
}
