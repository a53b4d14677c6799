namespace Griddle.Engine.Input;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, Shift, Control, Alt,
}

/// <summary>A key going down (again, when it repeats) or up, or else typed text.</summary>
public readonly record struct KeyEvent(Key Key, bool IsDown, string? Text = null)
{
    public static KeyEvent Typed(string text) => new(Key.None, false, text);
}

public static class Keyboard
{
    static InputState State => World.Shared<InputState>();

    /// <summary>This frame's events, in order.</summary>
    public static IReadOnlyList<KeyEvent> Events => State.KeyEvents.Current;

    /// <summary>Set while a text field has the focus, so that the host turns the system's text input on.</summary>
    public static bool WantsText { get => State.WantsText; set => State.WantsText = value; }

    public static bool IsDown(Key key) => State.KeysDown.Contains(key);

    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => State.KeysPressed.Contains(key);

    /// <summary>For the host: the event is delivered in the next frame.</summary>
    public static void Push(KeyEvent keyEvent) => State.KeyEvents.Next.Add(keyEvent);
}
