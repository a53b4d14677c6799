namespace Griddle.Game.UILevel.Tutorial;

// Where the hole is. Its centre and radius are in the overlay's canvas units, whatever the window size: a target's place on
// screen, in pixels, is turned into them first.
public sealed partial class UIStrongGuide
{
    /// <summary>How fast the hole opens to its size, as a share of the way per second.</summary>
    const float tweenSpeed = 8;

    /// <summary>The hole's centre, in the overlay's canvas units from the middle of the screen.</summary>
    public Vector2 SpotCentre { get; private set; }

    /// <summary>The hole's radius now, and the one it opens to.</summary>
    public float SpotRadius { get; private set; }
    public float curRadNum { get; private set; }

    /// <summary>The hole is still opening.</summary>
    public bool showTween { get; private set; }

    /// <summary>A completion waits to run after the next opening step; no spotlight of the game gives one.</summary>
    public bool isCallback { get; private set; }

    Action? spotCompleted;

    /// <summary>No hole: the whole screen is dark.</summary>
    public void ResetMask()
    {
        showTween = isCallback = false;
        spotCompleted = null;
        (SpotCentre, SpotRadius, curRadNum) = (default, 0, 0);
        shade.IsRound = true;
        shade.Hole = default;
    }

    /// <summary>A hole at a point of the canvas; it opens from nothing unless <paramref name="grow"/> is false.</summary>
    public void SpotCanvas(Vector2 centre, float radius, bool grow = true)
    {
        SpotCentre = centre;
        curRadNum = radius;
        SpotRadius = grow ? 0 : radius;
        showTween = grow;
        DrawHole();
    }

    /// <summary>A hole round a rectangle of the screen, in pixels, whose width sets the radius.</summary>
    public void SpotScreenArea(Area pixels, Vector2 canvasOffset = default, float ratio = 1, bool grow = true)
    {
        var (min, max) = (WorldToCanvasPos(pixels.Min), WorldToCanvasPos(pixels.Max));
        SpotCanvas(WorldToCanvasPos(pixels.Center) + canvasOffset, (max.X - min.X) / 2 * ratio, grow);
    }

    /// <summary>
    /// A hole round an element of any window; with <paramref name="bind"/> only the element can be clicked. A given
    /// <paramref name="radius"/> opens at once to that size instead of growing to fit the element.
    /// </summary>
    public void SpotElement(SceneObject element, float ratio = 1, bool bind = true, float? radius = null)
    {
        var (first, third) = (WorldToCanvasPos(element.Rect.ScreenArea.Min), WorldToCanvasPos(element.Rect.ScreenArea.Max));
        if (radius is { } fixedRadius)
            SpotCanvas((first + third) / 2, fixedRadius, grow: false);
        else
            SpotCanvas((first + third) / 2, Vector2.Distance(first, third) / 2 * ratio);
        if (bind)
            penetrate.SetTarget(element);
    }

    /// <summary>
    /// Keeps the hole on an element that is still sliding or settling into place, such as a menu's buttons as they come in;
    /// the hole keeps its size, and the finger and the words follow it.
    /// </summary>
    public void FollowElement(SceneObject element)
    {
        const float DriftUnits = 1;
        var (first, third) = (WorldToCanvasPos(element.Rect.ScreenArea.Min), WorldToCanvasPos(element.Rect.ScreenArea.Max));
        var drift = (first + third) / 2 - SpotCentre;
        if (drift.Length() < DriftUnits)
            return;
        SpotCentre += drift;
        finger.Rect.AnchoredPosition += drift;
        if (rect.Owner.IsActive)
            rect.AnchoredPosition += drift;
        DrawHole();
    }

    /// <summary>A hole of a set size round a point of the screen, in pixels, open at once.</summary>
    public void SpotScreenPoint(Vector2 pixels, float radius) => SpotCanvas(WorldToCanvasPos(pixels), radius, grow: false);


    /// <summary>
    /// A hole round a thing in the restaurant, sized by its box collider as the main camera sees it. With
    /// <paramref name="bind"/> only a click on it passes the overlay. False when it cannot be seen.
    /// </summary>
    public bool SpotSceneObject(SceneObject target, Vector2 canvasOffset = default, float ratio = 1, bool bind = true)
    {
        if (Camera.Main is not { } camera || target.GetInChildren<BoxCollider>() is not { } box)
            return false;
        var bounds = box.Bounds;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var world = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var screen = camera.WorldToScreen(world);
            if (screen.Z <= 0)
                continue;
            (min, max) = (Vector2.Min(min, screen.XY), Vector2.Max(max, screen.XY));
        }

        if (min.X > max.X)
            return false;
        var pixels = new Area(min, max);
        SpotScreenArea(pixels, canvasOffset, ratio);
        if (bind)
            penetrate.SetTarget(target, pixels);
        return true;
    }

    /// <summary>
    /// A rectangular hole over an element, which only that element lets clicks through; nothing in the game asks for one.
    /// </summary>
    public void CreateRectangleMask(SceneObject element, Action? completed = null)
    {
        var area = Area.Between(WorldToCanvasPos(element.Rect.ScreenArea.Min), WorldToCanvasPos(element.Rect.ScreenArea.Max));
        penetrate.SetTarget(element);
        shade.IsRound = false;
        shade.Hole = area;
        (SpotCentre, SpotRadius, curRadNum) = (area.Center, area.Width / 2, area.Width / 2);
        (showTween, isCallback, spotCompleted) = (true, completed != null, completed);
    }

    /// <summary>The hole opens toward its size each frame; a waiting completion runs once it has.</summary>
    protected override void Tick()
    {
        if (isCallback && !showTween)
        {
            isCallback = false;
            spotCompleted?.Invoke();
        }

        if (!showTween || !shade.IsRound)
        {
            showTween = false;
            return;
        }

        if (SpotRadius >= curRadNum - .5f)
        {
            (SpotRadius, showTween) = (curRadNum, false);
        }
        else
            SpotRadius += (curRadNum - SpotRadius) * Math.Clamp(Clock.Delta * tweenSpeed, 0, 1);
        DrawHole();
    }

    /// <summary>A point of the screen, in pixels, in the overlay's canvas units.</summary>
    public Vector2 WorldToCanvasPos(Vector2 screenPoint) => shade.Rect.ScreenToLocal(screenPoint) ?? default;

    void DrawHole()
    {
        shade.IsRound = true;
        shade.Hole = SpotRadius > 0 ? Area.Around(SpotCentre, new Vector2(2 * SpotRadius)) : default;
    }
}
