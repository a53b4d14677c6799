namespace Griddle.Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Keeps the pointer from what lies behind, even when transparent. Pointer handlers do so anyway.</summary>
    public bool CatchesPointer
    {
        get;
        set => SceneState.SetInterfaceValue(ref field, value);
    }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Glows { get; set; }

    public UiRect Rect => field ??= Owner.Rect;

    public abstract void Paint(Painter painter);
}
