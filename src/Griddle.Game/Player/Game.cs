using Griddle.Game.Customers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Startup;
using Griddle.Game.UILevel;

namespace Griddle.Game.Player;

/// <summary>
/// Marks the running game in the scene once the lobby has been entered; it does nothing every frame. It carries three developer
/// operations that nothing calls: the test keys, the headset's recentring and the headset input lookup.
/// </summary>
public sealed class Game : Component
{
    /// <summary>The developer keys: a new customer, the results window over a hidden lobby, and the results window alone.</summary>
    public const Key NewCustomerKey = Key.N, StageResultsKey = Key.B, ResultsKey = Key.V;

    /// <summary>Reads the developer keys once; in test mode the headset's A button also shows or hides the lobby.</summary>
    public void InputTest()
    {
        if (Keyboard.WasPressed(NewCustomerKey))
            AIManager.Instance.CreateNewCustomer();
        if (Keyboard.WasPressed(StageResultsKey))
        {
            UIManager.Instance.HideForm(UIFormID.UIMain);
            UIManager.Instance.ShowForm<UICheckout>(UIFormID.UICheckout)?.ShowRefresh(GameMode.endlessmode);
        }

        if (Keyboard.WasPressed(ResultsKey))
            UIManager.Instance.ShowForm(UIFormID.UICheckout);
        if (GameManager.Instance.IsTest
            && PlayerInputManager.Instance.GetButtonEvent(Btn.A, PlayerInputManager.BtnEventType.GetDown))
            ToggleLobby();
    }

    /// <summary>With a headset rig, turns the rig so that the eye faces forward and shifts it so that the eye stands over its origin.</summary>
    public static void RecenterHeadset()
    {
        var cameras = CameraManager.Instance;
        if (cameras.HeadsetCameraRig == null)
            return;
        var rig = cameras.CameraRig;
        var eye = cameras.CenterEyeAnchor;
        rig.Rotation = Quaternion.Around(Vector3.Up, -eye.Rotation.Angles.Y) * rig.Rotation;
        rig.Position -= new Vector3(eye.Position.X, 0, eye.Position.Z);
    }

    /// <summary>The headset's controllers when one is connected; none in the touch game.</summary>
    public static HeadsetInput? GetXRInputSubsystem() => HeadsetInput.Current.AnyConnected ? HeadsetInput.Current : null;

    static void ToggleLobby()
    {
        if (UIManager.Instance.GetUIForm<UIBase>(UIFormID.UIMain) is { IsVisible: true })
            UIManager.Instance.HideForm(UIFormID.UIMain);
        else
            UIManager.Instance.ShowForm(UIFormID.UIMain);
    }
}
