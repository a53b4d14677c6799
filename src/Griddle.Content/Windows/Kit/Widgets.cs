namespace Griddle.Content.Windows.Kit;

/// <summary>
/// The words that windows are written in. Each makes a dormant object, centred in its parent until it is placed
/// with <c>At</c>, <see cref="Pin"/> or <see cref="Stretched(SceneObject, float)"/>. Sizes are canvas units.
/// </summary>
public static partial class Widgets
{
    /// <summary>An invisible rectangle that covers its parent: a window's root, or one of its pages.</summary>
    public static SceneObject Page(string name, params SceneObject[] children) => new SceneObject(name).Stretched().With(children);

    /// <summary>An invisible rectangle of a given size.</summary>
    public static SceneObject Holder(string name, float width, float height, params SceneObject[] children) =>
        new SceneObject(name).Sized(width, height).With(children);

    /// <summary>A canvas in the world, readable by someone looking along its z.</summary>
    public static SceneObject WorldCanvas(
        string name, float width, float height, float metresPerUnit, params SceneObject[] children) =>
        Holder(name, width, height, children).Scaled(metresPerUnit).With(new Canvas(QuadSpace.World));

    public static SceneObject Row(string name, float spacing, params SceneObject[] children) =>
        Holder(name, 0, children.Select(child => child.Rect.Size.Y).DefaultIfEmpty().Max(), children)
            .With(new StackLayout { IsHorizontal = true, Spacing = spacing, FitsContent = true });

    public static SceneObject Column(string name, float spacing, params SceneObject[] children) =>
        Holder(name, children.Select(child => child.Rect.Size.X).DefaultIfEmpty().Max(), 0, children)
            .With(new StackLayout { Spacing = spacing, FitsContent = true });

    public static SceneObject Sized(this SceneObject part, float width, float height)
    {
        part.Rect.Size = new Vector2(width, height);
        return part;
    }

    /// <summary>Keeps the part's pivot at an offset from a corner or side of its parent.</summary>
    public static SceneObject Pin(this SceneObject part, Align anchor, float x = 0, float y = 0)
    {
        part.Rect.AnchorMin = part.Rect.AnchorMax = anchor.Point();
        part.Rect.AnchoredPosition = new Vector2(x, y);
        return part;
    }

    public static SceneObject Pivoted(this SceneObject part, Align pivot)
    {
        part.Rect.Pivot = pivot.Point();
        return part;
    }

    public static SceneObject Stretched(this SceneObject part, float margin = 0) => part.Stretched(margin, margin, margin, margin);

    public static SceneObject Stretched(this SceneObject part, float left, float top, float right, float bottom)
    {
        part.Rect.Stretch(new Edges(left, top, right, bottom));
        return part;
    }

    /// <summary>Colours the part's own image or label.</summary>
    public static SceneObject Tinted(this SceneObject part, Color color) => part.Tuned<Visual>(visual => visual.Color = color);

    /// <summary>Keeps the pointer from whatever lies behind the part's image.</summary>
    public static SceneObject Blocking(this SceneObject part) => part.Tuned<Visual>(visual => visual.CatchesPointer = true);

    /// <summary>Adjusts the first <typeparamref name="T"/> in the part.</summary>
    public static SceneObject Tuned<T>(this SceneObject part, Action<T> adjust) where T : class
    {
        part.Keep(out T component);
        adjust(component);
        return part;
    }

    /// <summary>Hands out the first <typeparamref name="T"/> in the part, or the part itself, for a window's fields.</summary>
    public static SceneObject Keep<T>(this SceneObject part, out T kept) where T : class
    {
        kept = part as T ?? part.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{part.Path} has no {typeof(T).Name}.");
        return part;
    }
}
