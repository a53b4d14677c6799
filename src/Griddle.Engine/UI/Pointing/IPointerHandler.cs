namespace Griddle.Engine.UI;

/// <summary>The pointer as a handler sees it, in screen pixels. <see cref="Target"/> is the object under it.</summary>
public readonly record struct PointerInfo(
    Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default, SceneObject? Target = null);

/// <summary>Makes its object's rectangle catch the pointer, and also hears for descendants that have no handler.</summary>
public interface IPointerHandler;

public interface IPointerDown : IPointerHandler
{
    void PointerDown(PointerInfo pointer);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUp : IPointerHandler
{
    void PointerUp(PointerInfo pointer);
}

public interface IPointerClick : IPointerHandler
{
    void PointerClicked(PointerInfo pointer);
}

public interface IPointerDrag : IPointerHandler
{
    void PointerDragged(PointerInfo pointer);
}

public interface IPointerHover : IPointerHandler
{
    void PointerEntered(PointerInfo pointer);

    void PointerExited(PointerInfo pointer);
}

public interface IPointerWheel : IPointerHandler
{
    void WheelTurned(float notchesUp);
}
