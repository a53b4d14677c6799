namespace Griddle.Game.Player;

// The queries as a headset answers them: the trigger fires, the side button holds, A takes and lets go, B puts.
public sealed partial class PlayerInputManager
{
    /// <summary>A controller that is not there has nothing pressed.</summary>
    static ControllerState Headset(bool isLeft) => HeadsetInput.Current.Of(isLeft) is { IsConnected: true } controller
        ? controller
        : Disconnected;

    static readonly ControllerState Disconnected = new();

    /// <summary>Asks both controllers, the left first, and remembers which one answered.</summary>
    bool HeadsetButtonEvent(Btn btn, BtnEventType eventType)
    {
        foreach (bool isLeft in (ReadOnlySpan<bool>)[true, false])
        {
            var controller = Headset(isLeft);
            bool happened = eventType switch
            {
                BtnEventType.GetDown => controller.WentDown(btn),
                BtnEventType.GetUp => controller.CameUp(btn),
                _ => controller.IsHeld(btn),
            };
            if (happened)
            {
                GetBtnEventHandIsLeft = isLeft;
                return true;
            }
        }

        return false;
    }
}
