namespace Griddle.Engine.UI;

/// <summary>A value from 0 to 1, shown by a bar that fills and a knob that travels across its parent.</summary>
public sealed class Slider : Control, IPointerDrag
{
    readonly Image? bar;
    readonly UiRect? knob;

    public Slider(Image? bar = null, UiRect? knob = null)
    {
        (this.bar, this.knob) = (bar, knob);
        Show();
    }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            if (field == Scalar.Clamp01(value)) return;
            field = Scalar.Clamp01(value);
            Show();
            Changed?.Invoke(field);
        }
    }

    public override void PointerDown(PointerInfo pointer)
    {
        base.PointerDown(pointer);
        PointerDragged(pointer);
    }

    public void PointerDragged(PointerInfo pointer)
    {
        var track = (knob?.Owner.Parent ?? Owner).Rect;
        if (IsHeld && track.ScreenToLocal(pointer.Position) is { } point) Value = track.Area.ShareOf(point).X;
    }

    void Show()
    {
        bar?.Fill = Value;
        knob?.AnchorMin = knob.AnchorMax = new Vector2(Value, .5f);
    }
}
