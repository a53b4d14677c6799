/*
 * Drains SDL's event queue into the game's own Pointer and Keyboard, and keeps the focus and quit
 * flags that the events change. The public Deliver polls until the queue is empty and passes each
 * event to the private one, which translates it. Only then does it bring the screen size, text
 * input and screen saver into line, once per call. Wait leaves its event in the queue, so a
 * Deliver must follow to take it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Griddle.Desktop.Hosting;

/// <summary>Hands the system's events to the current world, one by one, so that no click is too quick to count.</summary>
sealed unsafe class EventPump(GameWindow window)
{
    public bool HasFocus { get; private set; } = true;

    public bool IsQuitAsked { get; private set; }

    /// <summary>
    /// Looks into the queue without taking anything out, so it can be true before IsQuitAsked,
    /// which changes only when Deliver reaches the event.
    /// </summary>
    public static bool IsQuitPending => SDL_HasEvent(SDL_EVENT_QUIT);

    /// <summary>Safe on any thread.</summary>
    public static void AskToQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is an event.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    /// <returns>Whether the window has lost its picture.</returns>
    public bool Deliver()
    {
        bool isExposed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            isExposed |= next.Type == SDL_EVENT_WINDOW_EXPOSED;
            Deliver(next);
        }

        // Read after the loop, so a burst of resize events ends in a single Resize to the latest
        // size.
        var (width, height) = window.PixelSize;
        Screen.Resize(width, height);
        if (Keyboard.WantsText != SDL_TextInputActive(window.Handle))
            _ = Keyboard.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        // Equal means the two disagree: awake wanted while the saver is enabled, or not wanted
        // while it is disabled. SDL is called only then.
        if (App.KeepsScreenAwake == SDL_ScreenSaverEnabled())
            _ = App.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        return isExposed;
    }

    void Deliver(SDL_Event given)
    {
        switch (given.Type)
        {
            case SDL_EVENT_QUIT:
                IsQuitAsked = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasFocus = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = false;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when given.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Not every window manager gives the focus back for a click.
                HasFocus = true;
                Push(PointerAction.Down, given.button.x, given.button.y);
                break;
            // Unlike motion and wheel, a release is passed on even without focus, so a press
            // already pushed still gets its end.
            case SDL_EVENT_MOUSE_BUTTON_UP when given.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Push(PointerAction.Up, given.button.x, given.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION when HasFocus:
                Push(PointerAction.Move, given.motion.x, given.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL when HasFocus:
                Push(PointerAction.Scroll, given.wheel.mouse_x, given.wheel.mouse_y, given.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.ToKey(given.key.key) is var key and not Key.None:
                Keyboard.Push(new KeyEvent(key, given.Type == SDL_EVENT_KEY_DOWN));
                break;
            case SDL_EVENT_TEXT_INPUT when given.text.GetText() is { } text:
                Keyboard.Push(KeyEvent.Typed(text));
                break;
        }
    }

    /// <summary>The system counts window units from the top; the game counts pixels from the bottom.</summary>
    void Push(PointerAction action, float x, float y, float scroll = 0)
    {
        // At a density of 2, a click 100 units down a window 1440 pixels high becomes pixel 200
        // from the top, and so Y = 1440 - 200 = 1240.
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);
        Pointer.Push(new PointerEvent(action, pixel with { Y = window.PixelSize.Height - pixel.Y }, scroll));
    }
}
