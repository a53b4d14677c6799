using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Player.Headset;

/// <summary>
/// A headset rig stood where the touch rig stands, with both controllers connected and scripted by the test: where each hand
/// is and where it points, its grip, stick and buttons. Each change is seen from the next frame on.
/// </summary>
sealed class HeadsetHands
{
    readonly TestGame game;

    public HeadsetHands(TestGame game, bool allowDistanceGrab = true)
    {
        this.game = game;
        BasicConfigSingle.Inst.MBasicConfig.AllowDistanceGrab = allowDistanceGrab;
        var touchRig = CameraManager.Instance.CameraRig;
        CameraManager.Instance.InitHeadsetRig(UIManager.Instance.CanvasObj);
        (Rig.Owner.Parent!.Position, Rig.Owner.Parent.Rotation) = (touchRig.Position, touchRig.Rotation);
        Input.Left.IsConnected = Input.Right.IsConnected = true;
        game.Step();
    }

    public static HeadsetInput Input => HeadsetInput.Current;

    public static HeadsetRig Rig => CameraManager.Instance.HeadsetCameraRig!;

    public static DistanceGrabber Right => HamburgGameManager.Instance.RightHandGrabber!;

    public static DistanceGrabber Left => HamburgGameManager.Instance.LeftHandGrabber!;

    public static DistanceGrabber Of(ControllerHand hand) => hand == ControllerHand.Left ? Left : Right;

    /// <summary>Puts the hand at a world point, pointing the way given, its back up unless said otherwise.</summary>
    public HeadsetHands Pose(ControllerHand hand, Vector3 at, Vector3 pointing, Vector3? up = null)
    {
        var space = Rig.trackingSpace;
        var controller = Input.Of(hand);
        controller.Position = space.PointToLocal(at);
        controller.Rotation = space.Rotation.Inverted * Quaternion.Facing(pointing, up);
        game.Step();
        return this;
    }

    /// <summary>Puts the hand's grip point on the item's middle.</summary>
    public HeadsetHands GripOn(ControllerHand hand, DistanceGrabbable item)
    {
        var grip = Of(hand).m_gripTransform;
        var middle = item.mCollider!.Bounds.Center;
        return Pose(hand, middle - (grip.Position - Of(hand).Owner.Position), Of(hand).Owner.Forward);
    }

    /// <summary>Stands the hand a distance back from the item and points it at the item's middle.</summary>
    public HeadsetHands AimAt(ControllerHand hand, DistanceGrabbable item, float metres)
    {
        var middle = item.mCollider!.Bounds.Center;
        var from = middle + new Vector3(0, .3f, metres).Normalized * metres;
        return Pose(hand, from, middle - from);
    }

    public HeadsetHands Grip(ControllerHand hand, bool closed = true)
    {
        Input.Of(hand).GripAxis = closed ? 1 : 0;
        game.Step();
        return this;
    }

    /// <summary>Opens the hand while it moves at the given world velocity.</summary>
    public HeadsetHands Release(ControllerHand hand, Vector3 velocity)
    {
        Input.Of(hand).Velocity = Rig.trackingSpace.Rotation.Inverted * velocity;
        return Grip(hand, closed: false);
    }

    /// <summary>Holds a button down for a frame and lets it go the next.</summary>
    public HeadsetHands Tap(ControllerHand hand, Btn button)
    {
        Input.Of(hand).Hold(button);
        game.Step();
        Input.Of(hand).Hold(button, false);
        game.Step();
        return this;
    }

    public HeadsetHands Stick(ControllerHand hand, float x, float y, float seconds)
    {
        Input.Of(hand).Thumbstick = new Vector2(x, y);
        game.Wait(seconds);
        Input.Of(hand).Thumbstick = Vector2.Zero;
        return this;
    }
}
