namespace Griddle.Engine.UI;

/// <summary>
/// Slides <paramref name="content"/> within its parent, by drag and wheel. The content is anchored and pivoted at its top, or
/// for a horizontal view at its left. The <paramref name="thumb"/> shows the visible part along its own parent.
/// </summary>
public sealed class ScrollView(UiRect content, UiRect? thumb = null) : Component, IPointerDrag, IPointerWheel
{
    const float UnitsPerNotch = 110;
    const float GlideDecayPerSecond = 5;
    const float SpeedSmoothing = .5f;

    float draggedThisFrame, speed;
    bool isDragging;

    public UiRect Content => content;

    public bool IsHorizontal { get; init; }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => Vector2.Dot(content.AnchoredPosition, Direction);
        set => content.AnchoredPosition += Direction * (Math.Clamp(value, 0, MaxOffset) - Offset);
    }

    public float MaxOffset => MathF.Max(0, LengthOf(content) - LengthOf(Viewport));

    UiRect Viewport => content.Owner.Parent!.Rect;

    Vector2 Direction => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void PointerDragged(PointerInfo pointer)
    {
        var before = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        if (Viewport.ScreenToLocal(pointer.Position) - before is not { } moved) return;
        Offset += Vector2.Dot(moved, Direction);
        draggedThisFrame += Vector2.Dot(moved, Direction);
        isDragging = true;
    }

    public void WheelTurned(float notchesUp) => (Offset, speed) = (Offset - notchesUp * UnitsPerNotch, 0);

    protected override void LateTick()
    {
        isDragging &= Pointer.IsDown;
        if (isDragging && Clock.RealDelta > 0) speed = float.Lerp(speed, draggedThisFrame / Clock.RealDelta, SpeedSmoothing);
        else speed = Pointer.IsDown ? 0 : speed * MathF.Exp(-GlideDecayPerSecond * Clock.RealDelta);
        draggedThisFrame = 0;

        Offset += isDragging ? 0 : speed * Clock.RealDelta;
        if (thumb is not null) ShowPosition(thumb);
    }

    protected override void Disabled() => speed = 0;

    float LengthOf(UiRect rect) => IsHorizontal ? rect.Size.X : rect.Size.Y;

    void ShowPosition(UiRect marker)
    {
        marker.Owner.IsActive = MaxOffset > 0;
        if (MaxOffset <= 0) return;
        float start = Offset / LengthOf(content), end = (Offset + LengthOf(Viewport)) / LengthOf(content);
        marker.AnchorMin = IsHorizontal ? new(start, 0) : new(0, 1 - end);
        marker.AnchorMax = IsHorizontal ? new(end, 1) : new(1, 1 - start);
    }
}
