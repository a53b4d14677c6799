namespace Griddle.Game.Player;

/// <summary>
/// The headset's camera rig: a tracking space with the eye and the two hand anchors, which follow the headset and the
/// controllers. The game builds the touch rig instead, so this one stands only where a scene puts it.
/// </summary>
public sealed class HeadsetRig : Component
{
    public const string TrackingSpaceName = "TrackingSpace";
    public const string LeftHandAnchorName = "LeftHandAnchor", RightHandAnchorName = "RightHandAnchor";

    public SceneObject trackingSpace = null!;
    public SceneObject centerEyeAnchor = null!;
    public SceneObject leftHandAnchor = null!;
    public SceneObject rightHandAnchor = null!;

    /// <summary>The eye's pose in the tracking space, as the headset reports it; where the rig put it until then.</summary>
    public Vector3 EyePosition { get; set; }

    public Quaternion EyeRotation { get; set; } = Quaternion.Identity;

    public SceneObject HandAnchor(ControllerHand hand) => hand == ControllerHand.Left ? leftHandAnchor : rightHandAnchor;

    protected override void Created()
    {
        trackingSpace = Owner.Child(TrackingSpaceName);
        centerEyeAnchor = trackingSpace.Child(RigPaths.CenterEyeAnchor);
        leftHandAnchor = trackingSpace.Child(LeftHandAnchorName);
        rightHandAnchor = trackingSpace.Child(RightHandAnchorName);
        (EyePosition, EyeRotation) = (centerEyeAnchor.LocalPosition, centerEyeAnchor.LocalRotation);
    }

    // The rig ticks before the hands under it, so the grabbers find their anchors where the controllers are this frame.
    protected override void Tick()
    {
        var input = HeadsetInput.Current;
        (centerEyeAnchor.LocalPosition, centerEyeAnchor.LocalRotation) = (EyePosition, EyeRotation);
        Follow(leftHandAnchor, input.Left);
        Follow(rightHandAnchor, input.Right);
    }

    /// <summary>Turns and shifts the rig so that the player's eye looks along the rig's forward from above its origin.</summary>
    public void Recenter()
    {
        float yaw = centerEyeAnchor.LocalAngles.Y;
        trackingSpace.LocalRotation = Quaternion.Around(Vector3.Up, -yaw);
        trackingSpace.LocalPosition = -(trackingSpace.LocalRotation * EyePosition.Flat);
    }

    static void Follow(SceneObject anchor, ControllerState controller)
    {
        if (controller.IsConnected)
            (anchor.LocalPosition, anchor.LocalRotation) = (controller.Position, controller.Rotation);
    }
}
