namespace Griddle.Engine.UI;

/// <summary>
/// The root of a tree of interface objects, which draw in tree order. On the screen it is <see cref="UnitsHigh"/> high and keeps
/// itself posed so that world positions beneath it are screen pixels; in the world it is posed like any object and read along its z.
/// A canvas inside another takes that one's space and draws at its own <see cref="Order"/>.
/// </summary>
public sealed class Canvas(QuadSpace space) : Component, IDrawable
{
    public const float UnitsHigh = 1080;

    Painter? painter;

    public Canvas() : this(QuadSpace.Screen) { }

    public QuadSpace Space => Outer?.Space ?? space;

    public bool IsOnScreen => Space == QuadSpace.Screen;

    /// <summary>Canvases draw in rising order, and the pointer meets the highest first.</summary>
    public int Order
    {
        get;
        set => SceneState.SetInterfaceValue(ref field, value);
    }

    Canvas? Outer => Owner.Parent?.GetInParents<Canvas>();

    /// <summary>The frontmost interface object that would catch the pointer at a screen point.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => World.Shared<Canvases>().HitAt(screenPoint);

    /// <summary>The frontmost interface object in the world that would catch the pointer at a screen point, whatever covers it.</summary>
    public static SceneObject? HitInWorldAt(Vector2 screenPoint) => World.Shared<Canvases>().HitInWorldAt(screenPoint);

    /// <summary>Where on screen a world position on this canvas shows.</summary>
    public Vector2 ToScreen(Vector3 position) => IsOnScreen ? position.XY : Camera.Main?.WorldToScreen(position).XY ?? default;

    public void Draw(DrawList list)
    {
        FitScreen();
        list.Quads.Add((painter ??= new Painter()).Paint(this));
    }

    /// <summary>The world position where the view through a screen point meets the front of an element's plane.</summary>
    internal Vector3? ToPlaneOf(SceneObject element, Vector2 screenPoint)
    {
        if (IsOnScreen) return screenPoint.WithZ(element.Position.Z);
        if (Camera.Main?.RayThrough(screenPoint) is not { } ray) return null;
        float approach = Vector3.Dot(ray.Direction, element.Forward);
        float depth = Vector3.Dot(element.Position - ray.Origin, element.Forward);
        return approach > 0 && depth > 0 ? ray.At(depth / approach) : null;
    }

    internal void FitScreen()
    {
        if (space != QuadSpace.Screen || Outer is not null) return;
        float pixelsPerUnit = Screen.Height / UnitsHigh;
        Owner.Rect.Size = Screen.Size / pixelsPerUnit;
        Owner.Position = (Screen.Size / 2).WithZ();
        Owner.Rotation = Quaternion.Identity;
        Owner.WorldScale = new Vector3(pixelsPerUnit);
    }

    protected override void Enabled()
    {
        Owner.IsInterface = true;
        FitScreen();
        World.Shared<Canvases>().Running.Add(this);
        World.Shared<PointerRouter>();
    }

    protected override void Disabled() => World.Shared<Canvases>().Running.Remove(this);
}
