using Griddle.Content.Restaurant;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Rig;

/// <summary>
/// The player in a headset: an eye and two tracked hands, each a grabber with a grip point and a grab volume, and the pair of
/// laser pointers. The game stands the touch rig behind the counter instead.
/// </summary>
static class HeadsetController
{
    const float PlayerVolumeSize = .5f, HandRadius = .045f, GrabVolumeRadius = .12f, BeamWidth = .006f, CursorRadius = .015f;

    /// <summary>The grip point lies a little ahead of the palm, where the fingers close.</summary>
    const float GripAhead = .06f;

    public static SceneObject Build()
    {
        var body = Point("Body", Layout.EyeFromRig).Trigger(new(PlayerVolumeSize, PlayerVolumeSize, PlayerVolumeSize)).Tagged(Tags.Player);
        var eye = Point(RigPaths.CenterEyeAnchor, Layout.EyeFromRig)
            .With(new Camera { FieldOfView = Layout.FieldOfView }, new CameraBase())
            .With(TouchRig.Overlays());
        return Group(RigPaths.HeadsetRigName,
            Group(RigPaths.CameraRig,
                    Group(HeadsetRig.TrackingSpaceName,
                        eye,
                        Point(HeadsetRig.LeftHandAnchorName).With(Hand("LeftHandGrabber", ControllerHand.Left, body)),
                        Point(HeadsetRig.RightHandAnchorName).With(Hand("RightHandGrabber", ControllerHand.Right, body))))
                .With(new HeadsetRig()),
            body);
    }

    static SceneObject Hand(string name, ControllerHand side, SceneObject player)
    {
        var grip = Point("grip", z: GripAhead);
        return Group(name,
                Model(Sphere(Palette.Cream, HandRadius)),
                grip,
                Point("GrabVolume", z: GripAhead).TriggerBall(GrabVolumeRadius).OnLayer(Layers.IgnoredByVessels)
                    .With(new Body { IsKinematic = true }, new GrabManager()))
            .With(new DistanceGrabber { m_controller = side, m_gripTransform = grip, m_player = player });
    }

    /// <summary>The headset's pair of pointers, each with a thin beam and a dot where it lands.</summary>
    public static SceneObject Helper() => Group(RigPaths.HelperName, Pointer(RigPaths.LaserPointer, false), Pointer(RigPaths.LaserPointerLeft, true));

    static SceneObject Pointer(string name, bool isLeft)
    {
        var cursor = Model("cursor", Sphere(Palette.Tomato, CursorRadius));
        return Group(name, Point("beam").With(new LineView { Width = BeamWidth, Color = Palette.Tomato, EndColor = Palette.Cream }), cursor)
            .With(new LaserPointer { IsLeft = isLeft, cursorVisual = cursor });
    }
}
