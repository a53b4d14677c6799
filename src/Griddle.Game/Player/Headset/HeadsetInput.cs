namespace Griddle.Game.Player;

/// <summary>
/// The headset's tracked controllers and its input focus. Nothing in the game connects a controller, so every query of the
/// game's button map answers that nothing is pressed; a test may script both hands.
/// </summary>
public sealed class HeadsetInput : IFrameSystem
{
    /// <summary>A controller that moves faster than this is the one the player is using.</summary>
    const float MovingMetresPerSecond = .05f;

    public static HeadsetInput Current => World.Shared<HeadsetInput>();

    public ControllerState Left { get; } = new();

    public ControllerState Right { get; } = new();

    /// <summary>The controller moved last; the right one until the left moves.</summary>
    public ControllerHand ActiveHand { get; private set; } = ControllerHand.Right;

    public bool HasInputFocus { get; private set; } = true;

    /// <summary>The headset's system overlay has taken the input away.</summary>
    public event Action? InputFocusLost;

    public event Action? InputFocusAcquired;

    // The edges of a frame are measured against the frame before, so the closing of the books comes after every tick.
    public FrameStage Stage => FrameStage.Presentation;

    public ControllerState Of(ControllerHand hand) => hand == ControllerHand.Left ? Left : Right;

    public ControllerState Of(bool isLeft) => isLeft ? Left : Right;

    public bool AnyConnected => Left.IsConnected || Right.IsConnected;

    public void SetInputFocus(bool hasFocus)
    {
        if (hasFocus == HasInputFocus)
            return;
        HasInputFocus = hasFocus;
        (hasFocus ? InputFocusAcquired : InputFocusLost)?.Invoke();
    }

    public void SetVibration(ControllerHand hand, float frequency, float amplitude) => Of(hand).Vibration = (frequency, amplitude);

    public void Run()
    {
        if (Left.IsConnected && Left.Velocity.Length() > MovingMetresPerSecond)
            ActiveHand = ControllerHand.Left;
        else if (Right.IsConnected && Right.Velocity.Length() > MovingMetresPerSecond)
            ActiveHand = ControllerHand.Right;
        Left.EndFrame();
        Right.EndFrame();
    }
}
