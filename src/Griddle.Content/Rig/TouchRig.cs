using Griddle.Content.Characters.Hands;
using Griddle.Content.Restaurant;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Rig;

/// <summary>The player on a touch screen: a camera on a rig behind the counter, its viewpoints and its overlays.</summary>
static class TouchRig
{
    /// <summary>Over the 3D view, under the touch controls and the windows.</summary>
    const int OverlayOrder = -1;

    /// <summary>Metres along each side of the player's volume.</summary>
    const float PlayerVolumeSize = .8f;

    public static SceneObject Build()
    {
        var camera = Point(RigPaths.CenterEyeAnchor, Layout.EyeFromRig).Turned(x: Layout.StartPitch)
            .With(new Camera { FieldOfView = Layout.FieldOfView }, new CameraBase())
            .With(Overlays(), PlayingHands.Build());
        var rotater = new MobileCamRotater { cam_Camera = camera, startXEuler = Layout.StartPitch, xRotation = Layout.StartPitch };
        camera.Add(rotater);

        var menu = Anchor(RigPaths.MenuAnchor, new(Layout.EyeFromRig, new(Layout.StartPitch, 0, 0)));
        var game = Anchor(RigPaths.GameAnchor, new(Layout.EyeFromRig, new(Layout.StartPitch, 0, 0)));
        var weapon = Anchor(RigPaths.WeaponAnchor, FromRig(Layout.WeaponEye));
        var positions = new MobileCamPosManager
        {
            cam_Camera = camera,
            cam_Menu = menu,
            cam_Game = game,
            cam_Weapon = weapon,
            camRotater = rotater,
        };

        return Group(RigPaths.RigName,
                Group(RigPaths.CameraRig, Group(RigPaths.TrackingSpace, camera)),
                PlayerVolume(camera),
                menu, game, weapon)
            .With(positions);
    }

    /// <summary>
    /// The player's head and shoulders, which thrown things and the robber's bullets hit. A bullet covers half a metre in a
    /// physics step, so the volume is thicker than that and none passes through it unseen.
    /// </summary>
    static SceneObject PlayerVolume(SceneObject camera) => Point("Body")
        .With(new BodyPosSyncer { CamT = camera })
        .Trigger(new(PlayerVolumeSize, PlayerVolumeSize, PlayerVolumeSize), Layout.EyeFromRig.X, Layout.EyeFromRig.Y, Layout.EyeFromRig.Z)
        .Tagged(Tags.Player);

    /// <summary>The hurt flash is a red glow creeping in from the edges; the other two cover the view.</summary>
    internal static SceneObject Overlays() => Page(RigPaths.CameraHood,
            Picture(nameof(CameraHoodType.blackScreen), (Sprite?)null, 0, 0).Stretched().Tinted(Palette.Ink).Hidden(),
            Picture(nameof(CameraHoodType.hurtHood), "Rig/HurtHood", 0, 0).Stretched().Hidden(),
            Picture(nameof(CameraHoodType.deathScreen), "Rig/DeathScreen", 0, 0).Stretched().Hidden())
        .With(new Canvas { Order = OverlayOrder });

    static SceneObject Anchor(string name, Layout.Pose pose) =>
        Point(name, pose.Position).Turned(pose.Angles.X, pose.Angles.Y, pose.Angles.Z);

    /// <summary>A world pose as the rig sees it: the rig stands at <see cref="Layout.Rig"/>, turned to face -z.</summary>
    static Layout.Pose FromRig(Layout.Pose world)
    {
        var offset = world.Position - Layout.Rig;
        return new(new Vector3(-offset.X, offset.Y, -offset.Z), world.Angles with { Y = world.Angles.Y - 180 });
    }
}
