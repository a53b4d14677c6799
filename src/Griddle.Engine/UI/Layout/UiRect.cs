namespace Griddle.Engine.UI;

/// <summary>
/// The rectangle of an interface object; get it with <c>sceneObject.Rect</c>. Its pivot is the object's own position, so moving
/// the object and setting <see cref="AnchoredPosition"/> are two views of one thing.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(.5f);

    Vector2 anchorPoint;
    Vector2 anchorSpan;

    UiRect() { }

    /// <summary>The anchors are shares of the parent's rectangle. Set apart, they make this one stretch with it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle, as shares of its size, that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size beyond the span of the anchors: all of it, unless the rectangle stretches.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    public Vector2 Size { get => anchorSpan + ExtraSize; set => ExtraSize = value - anchorSpan; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY - anchorPoint;
        set => Owner.LocalPosition = (anchorPoint + value).WithZ(Owner.LocalPosition.Z);
    }

    /// <summary>In the object's own space.</summary>
    public Area Area { get; private set; }

    /// <summary>The upright box round it on screen, in pixels.</summary>
    public Area ScreenArea
    {
        get
        {
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            var canvas = Owner.GetInParents<Canvas>();
            for (int i = 0; i < 4; i++)
            {
                var corner = canvas?.ToScreen(WorldCorner(i)) ?? WorldCorner(i).XY;
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            }
            return new Area(min, max);
        }
    }

    /// <summary>0 is the bottom left corner; they go round clockwise.</summary>
    public Vector3 WorldCorner(int index) => Owner.PointToWorld(Area.At(new(index < 2 ? 0 : 1, index is 1 or 2 ? 1 : 0)).WithZ());

    /// <summary>The point of the object's own space under a screen point; null when it is scaled to nothing or faces away.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint)
    {
        if (Owner.WorldScale.X * Owner.WorldScale.Y == 0) return null;
        var canvas = Owner.GetInParents<Canvas>();
        var world = canvas is null ? screenPoint.WithZ() : canvas.ToPlaneOf(Owner, screenPoint);
        return world is { } point ? Owner.PointToLocal(point).XY : null;
    }

    public bool Contains(Vector2 screenPoint) => ScreenToLocal(screenPoint) is { } local && Area.Contains(local);

    /// <summary>Covers the parent's rectangle but for a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax, ExtraSize) = (Vector2.Zero, Vector2.One, -margin.Total);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    internal static UiRect Of(SceneObject owner)
    {
        if (owner.Get<UiRect>() is { } rect) return rect;
        owner.IsInterface = true;
        rect = owner.Add(new UiRect());
        rect.FollowParent();
        return rect;
    }

    internal override void Reparented() => FollowParent();

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        FollowParent();
    }

    void FollowParent()
    {
        var parent = Owner.Parent?.Get<UiRect>()?.Area ?? default;
        var anchors = new Area(parent.At(AnchorMin), parent.At(AnchorMax));
        Owner.LocalPosition += (anchors.At(Pivot) - anchorPoint).WithZ();
        (anchorPoint, anchorSpan) = (anchors.At(Pivot), anchors.Size);

        var area = new Area(-Size * Pivot, Size * (Vector2.One - Pivot));
        if (area == Area) return;
        Area = area;
        SceneState.NoteInterfaceChange();
        for (int i = 0; i < Owner.Children.Count; i++) Owner.Children[i].Get<UiRect>()?.FollowParent();
    }
}

public static class UiRects
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle, added on first use.</summary>
        public UiRect Rect => UiRect.Of(owner);
    }
}
