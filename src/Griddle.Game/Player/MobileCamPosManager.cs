using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>Moves the touch camera between its fixed viewpoints: the lobby's, the round's and the one into the drawer.</summary>
public sealed class MobileCamPosManager : Component
{
    /// <summary>Squarer screens than this (width over height) take a step back and see more.</summary>
    public static readonly Vector3 SquareScreenCameraPosition = new(0, .1f, -.4f);

    public const float SquareScreenFieldOfView = 70;

    public SceneObject cam_Camera = null!;
    public SceneObject? cam_Menu;
    public SceneObject? cam_Game;
    public SceneObject? cam_Weapon;
    public CamPosType currentCamPosType;
    public MobileCamRotater camRotater = null!;

    /// <summary>The camera's own field of view, for wider screens.</summary>
    float wideFieldOfView;

    /// <summary>The camera stands at the menu anchor while the type already says game, so nothing moves it as a round starts.</summary>
    protected override void Started()
    {
        SetCamPos(CamPosType.Menu);
        currentCamPosType = CamPosType.Game;
        wideFieldOfView = cam_Camera.Require<Camera>().FieldOfView;
        if (HamburgGameManager.Is43Function())
            cam_Camera.LocalPosition = SquareScreenCameraPosition;
        FitFieldOfView();
    }

    /// <summary>A window can be reshaped at any time, and the seats must stay in view.</summary>
    protected override void Tick() => FitFieldOfView();

    void FitFieldOfView() =>
        cam_Camera.Require<Camera>().FieldOfView = HamburgGameManager.Is43Function() ? SquareScreenFieldOfView : wideFieldOfView;

    /// <summary>Puts the camera at a viewpoint at once, and holds the view there at that pitch.</summary>
    public void SetCamPos(CamPosType type)
    {
        if (type == currentCamPosType)
            return;
        currentCamPosType = type;
        if (AnchorOf(type) is { } anchor)
        {
            cam_Camera.Position = anchor.Position;
            cam_Camera.Rotation = anchor.Rotation;
        }

        camRotater.startXEuler = MobileCamRotater.PitchOf(cam_Camera.LocalRotation);
        camRotater.StayPut();
        camRotater.Hold();
    }

    /// <summary>Glides the camera to a viewpoint; false when it is there already.</summary>
    public bool TweenToPos(CamPosType type, float duration)
    {
        if (type == currentCamPosType)
            return false;
        currentCamPosType = type;
        if (AnchorOf(type) is not { } anchor)
            return true;
        cam_Camera.MoveTo(anchor.Position, duration);

        // A free view would turn straight back to where the drags left it, so it is aimed instead of tweened.
        if (camRotater.IsEnabled)
            camRotater.AimAt(anchor.Rotation);
        else
            cam_Camera.TurnTo(anchor.Rotation, duration);
        return true;
    }

    SceneObject? AnchorOf(CamPosType type) => type switch
    {
        CamPosType.Menu => cam_Menu,
        CamPosType.Game => cam_Game,
        CamPosType.Weapon => cam_Weapon,
        _ => null,
    };

}
