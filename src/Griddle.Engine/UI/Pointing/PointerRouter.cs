/*
 * Replays the frame's pointer events in order against the running canvases. An event first moves
 * the pointer, which refreshes the target and the hover, then may drag, and only then acts as a
 * press, release or scroll. The pressed and dragged objects are picked at the press and
 * remembered, so they keep hearing after the pointer leaves them.
 */
namespace Griddle.Engine.UI;

/// <summary>Turns the frame's pointer events into calls of the handlers on interface objects.</summary>
sealed class PointerRouter : IFrameSystem
{
    /// <summary>How far a press on a button in a list may wander before it becomes a drag of the list.</summary>
    const float DragStartUnits = 14;

    readonly Canvases canvases = World.Shared<Canvases>();
    readonly List<SceneObject> hovered = [];
    readonly List<IPointerHandler> listeners = [];
    PointerInfo pointer;
    SceneObject? pressed, dragged;
    bool hasSeenPointer;

    public FrameStage Stage => FrameStage.Input;

    public void Run()
    {
        foreach (var canvas in canvases.Running) canvas.FitScreen();

        var events = Pointer.Events;
        for (int i = 0; i < events.Count; i++) Route(events[i]);

        // Windows come and go under a resting pointer too.
        if (hasSeenPointer) MoveTo(pointer.Position);
        // Set after the check above, so that the default position hovers nothing before the first
        // event.
        hasSeenPointer |= events.Count > 0;
    }

    void Route(PointerEvent happened)
    {
        MoveTo(happened.Position);
        if (pointer.Delta != Vector2.Zero) Drag();
        switch (happened.Action)
        {
            case PointerAction.Down: Press(); break;
            case PointerAction.Up: Release(mayClick: true); break;
            case PointerAction.Scroll:
                Send(Nearest<IPointerWheel>(), happened.Scroll, static (IPointerWheel wheel, float by) => wheel.WheelTurned(by));
                break;
        }
    }

    void MoveTo(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position, Target = canvases.HitAt(position) };
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            // An ancestor of the new target stays hovered: moving between two buttons of one
            // window exits the button but not the window.
            if (pointer.Target?.IsWithin(left) == true) continue;
            hovered.RemoveAt(i);
            Send(left, pointer, static (IPointerHover handler, PointerInfo info) => handler.PointerExited(info));
        }
        for (var entered = pointer.Target; entered is not null; entered = entered.Parent)
        {
            if (hovered.Contains(entered)) continue;
            hovered.Add(entered);
            Send(entered, pointer, static (IPointerHover handler, PointerInfo info) => handler.PointerEntered(info));
        }
    }

    void Press()
    {
        // Ends a press whose release never came: its object still hears PointerUp, but gets no
        // click.
        Release(mayClick: false);
        pointer = pointer with { PressPosition = pointer.Position, Delta = Vector2.Zero };
        pressed = Nearest<IPointerDown>() ?? Nearest<IPointerUp>();
        // A click handler inside the object that wants the press takes its place: for a button on
        // a panel that hears PointerDown, the button is pressed and the panel gets no PointerDown.
        if (Nearest<IPointerClick>() is { } clickable && (pressed is null || clickable.IsWithin(pressed))) pressed = clickable;
        dragged = Nearest<IPointerDrag>();
        Send(pressed, pointer, static (IPointerDown handler, PointerInfo info) => handler.PointerDown(info));
    }

    void Drag()
    {
        if (dragged is null) return;
        if (pressed is not null && pressed != dragged)
        {
            // The limit is turned into pixels: on a screen twice UnitsHigh tall, 14 units are 28
            // pixels. Past it the press ends, so the release brings no click and later moves drag
            // at once. An object that is both pressed and dragged skips this and can still be
            // clicked.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragStartUnits * Screen.Height / Canvas.UnitsHigh) return;
            EndPress();
        }
        Send(dragged, pointer, static (IPointerDrag handler, PointerInfo info) => handler.PointerDragged(info));
    }

    void Release(bool mayClick)
    {
        // Decided before EndPress clears the pressed object, which must be the nearest click
        // handler at the release too. PointerUp goes out either way, and before the click.
        var clicked = mayClick && pressed == Nearest<IPointerClick>() ? pressed : null;
        dragged = null;
        EndPress();
        Send(clicked, pointer, static (IPointerClick handler, PointerInfo info) => handler.PointerClicked(info));
    }

    void EndPress()
    {
        Send(pressed, pointer, static (IPointerUp handler, PointerInfo info) => handler.PointerUp(info));
        pressed = null;
    }

    SceneObject? Nearest<T>()
    {
        for (var element = pointer.Target; element is not null; element = element.Parent)
        {
            foreach (var component in element.Components)
            {
                if (component is T && component.IsRunning) return element;
            }
        }
        return null;
    }

    void Send<T, TNews>(SceneObject? element, TNews news, Action<T, TNews> call) where T : IPointerHandler
    {
        if (element is null) return;

        // Chosen beforehand, so that a button that closes its window still makes its click sound.
        listeners.Clear();
        foreach (var component in element.Components)
        {
            if (component is T handler && component.IsRunning) listeners.Add(handler);
        }
        foreach (var listener in listeners)
        {
            // Each call has its own try, so that one listener's failure does not keep the news
            // from the rest, unless the host rethrows.
            try
            {
                call((T)listener, news);
            }
            catch (Exception exception) when (!World.Current.Host.RethrowExceptions)
            {
                EngineLog.Unhandled(exception);
            }
        }
    }
}
