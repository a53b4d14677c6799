namespace Griddle.Engine.Input;

public enum PointerAction { Move, Down, Up, Scroll }

/// <summary>One thing that the pointer did, at a screen point. <see cref="Scroll"/> is in wheel notches, up positive.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Scroll = 0);

/// <summary>The mouse, which is the game's one finger. It is a queue of events, so a click within one frame is not lost.</summary>
public static class Pointer
{
    static InputState State => World.Shared<InputState>();

    public static Vector2 Position => State.PointerPosition;

    public static bool IsDown => State.IsPointerDown;

    public static bool WasPressed => State.WasPointerPressed;

    /// <summary>This frame's events, in order.</summary>
    public static IReadOnlyList<PointerEvent> Events => State.PointerEvents.Current;

    /// <summary>For the host: the event is delivered in the next frame.</summary>
    public static void Push(PointerEvent pointerEvent) => State.PointerEvents.Next.Add(pointerEvent);
}
