using Griddle.Game.Player;

namespace Griddle.Game.UILevel.Tutorial;

// Where the hole is. Its centre and radius are in the overlay's canvas units, whatever the window size: a target's place on
// screen, in pixels, is turned into them first.
public sealed partial class UIStrongGuide
{
    const string TriggerChild = "trigger";

    /// <summary>
    /// How far from where it stands, in canvas units, the hole sits over a thing that has neither a box of its own nor can be
    /// picked up; a step's own offset comes on top.
    /// </summary>
    static readonly Vector2 PlainThingShift = new(-38, 373);

    /// <summary>The mask's shapes, as <see cref="_MaskType"/> gives them.</summary>
    public const float CircleMask = 0, RectangleMask = 1;

    /// <summary>The width of a round hole's soft edge, in canvas units.</summary>
    const float EdgeUnits = 20;

    /// <summary>The mask's shape: <see cref="CircleMask"/> or <see cref="RectangleMask"/>.</summary>
    public float _MaskType { get; private set; } = RectangleMask;

    /// <summary>
    /// Where the hole is, in canvas units: for a circle its centre's x and y, its radius and its soft edge; for a rectangle its
    /// two corners' x and y. A rectangle of four zeros is no hole at all.
    /// </summary>
    public Vector4 _Origin { get; private set; }

    /// <summary>The hole's centre, in the overlay's canvas units from the middle of the screen.</summary>
    public Vector2 SpotCentre { get; private set; }

    /// <summary>What the hole is on, in canvas units, when it is on an element or a thing; null for a bare point.</summary>
    public Area? SpotTarget { get; private set; }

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
        (sceneSpot, SpotTarget) = (null, null);
        (SpotCentre, SpotRadius, curRadNum) = (default, 0, 0);
        WriteMask(RectangleMask, Vector4.Zero);
    }

    /// <summary>A hole at a point of the canvas; it opens from nothing unless <paramref name="grow"/> is false.</summary>
    public void SpotCanvas(Vector2 centre, float radius, bool grow = true)
    {
        (sceneSpot, SpotTarget) = (null, null);
        SpotCentre = centre;
        curRadNum = radius;
        SpotRadius = grow ? 0 : radius;
        showTween = grow;
        DrawHole();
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
        SpotTarget = Area.Between(first, third);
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
        SpotTarget = Area.Between(first, third);
        finger.Rect.AnchoredPosition += drift;
        if (rect.Owner.IsActive)
            rect.AnchoredPosition += drift;
        DrawHole();
    }

    /// <summary>
    /// A hole of a set size round a point of the screen, in pixels, open at once. The point is turned into canvas units first:
    /// taken as canvas units, pixels would put the hole off its element on any screen that is not 1080 pixels high.
    /// </summary>
    public void SpotScreenPoint(Vector2 pixels, float radius) => SpotCanvas(WorldToCanvasPos(pixels), radius, grow: false);


    /// <summary>
    /// A hole round a thing in the restaurant, sized by its box collider as the main camera sees it, or by that of its child
    /// "trigger" when it has none of its own; the hole's middle is where the thing stands. With <paramref name="bind"/> only a
    /// click on it passes the overlay. False when it has no box or cannot be seen.
    /// </summary>
    public bool SpotSceneObject(SceneObject target, Vector2 canvasOffset = default, float ratio = 1, bool bind = true)
    {
        var spot = new SceneSpot(target, canvasOffset, ratio, bind, Screen.Size);
        if (Measure(spot) is not var (centre, radius, pixels))
            return false;
        SpotCanvas(centre, radius);
        (sceneSpot, SpotTarget) = (spot, Area.Between(WorldToCanvasPos(pixels.Min), WorldToCanvasPos(pixels.Max)));
        if (bind)
            penetrate.SetTarget(target, pixels);
        return true;
    }

    /// <summary>
    /// The hole on a thing in the restaurant was measured in pixels for the window's size then: once the window is resized,
    /// the thing stands elsewhere on screen, and a hole and a click area left where they were would hold the lesson until the
    /// old size came back. They are measured again, and the finger and the words move with the hole.
    /// </summary>
    public void KeepSceneSpotOnScreen()
    {
        if (sceneSpot is not { } spot || spot.MeasuredOn == Screen.Size)
            return;
        sceneSpot = spot with { MeasuredOn = Screen.Size };
        if (Measure(spot) is not var (centre, radius, pixels))
            return;
        var drift = centre - SpotCentre;
        finger.Rect.AnchoredPosition += drift;
        if (rect.Owner.IsActive)
            rect.AnchoredPosition += drift;
        (SpotCentre, curRadNum) = (centre, radius);
        SpotTarget = Area.Between(WorldToCanvasPos(pixels.Min), WorldToCanvasPos(pixels.Max));
        SpotRadius = showTween ? Math.Min(SpotRadius, radius) : radius;
        DrawHole();
        if (spot.Bind)
            penetrate.MovePassArea(spot.Target, pixels);
    }

    /// <summary>A hole asked for on a thing in the restaurant, and the screen size, in pixels, that it was measured on.</summary>
    sealed record SceneSpot(SceneObject Target, Vector2 Offset, float Ratio, bool Bind, Vector2 MeasuredOn);

    SceneSpot? sceneSpot;

    /// <summary>Where the hole goes and how wide, in canvas units, and the thing's place on screen in pixels; null when unseen.</summary>
    (Vector2 Centre, float Radius, Area Pixels)? Measure(SceneSpot spot)
    {
        var target = spot.Target;
        var own = target.Get<BoxCollider>();
        var trigger = own == null ? target.Children.FirstOrDefault(child => child.Name == TriggerChild) : null;
        bool triggerWasOn = trigger?.IsActive == true;
        trigger?.IsActive = true;
        bool plain = own == null && target.Get<DistanceGrabbable>() == null;
        var seen = Camera.Main is { } camera && (own ?? trigger?.Get<BoxCollider>()) is { } box ? SeenArea(camera, box.Bounds) : null;
        var centre = Camera.Main is { } eye ? WorldToCanvasPos(eye.WorldToScreen(target.Position).XY) : default;
        if (plain)
        {
            centre += PlainThingShift;
            if (!triggerWasOn)
                trigger?.IsActive = false;
        }

        if (seen is not { } pixels)
            return null;
        // The hole is drawn in the overlay's canvas units, which are screen pixels only on a screen 1080 pixels high: the
        // width is measured in those units too, or the hole would be narrower than its target on any smaller screen.
        var (min, max) = (WorldToCanvasPos(pixels.Min), WorldToCanvasPos(pixels.Max));
        return (centre + spot.Offset, (max.X - min.X) / 2 * spot.Ratio, pixels);
    }

    /// <summary>The rectangle of the screen, in pixels, that a box's corners in front of the camera span; null when none is.</summary>
    static Area? SeenArea(Camera camera, Bounds bounds)
    {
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

        return min.X > max.X ? null : new Area(min, max);
    }

    /// <summary>
    /// A rectangular hole over an element, which only that element lets clicks through; nothing in the game asks for one.
    /// </summary>
    public void CreateRectangleMask(SceneObject element, Action? completed = null)
    {
        var (first, third) = (WorldToCanvasPos(element.Rect.ScreenArea.Min), WorldToCanvasPos(element.Rect.ScreenArea.Max));
        var area = Area.Between(first, third);
        (sceneSpot, SpotTarget) = (null, area);
        penetrate.SetTarget(element);
        WriteMask(RectangleMask, new Vector4(first.X, first.Y, third.X, third.Y));
        (SpotCentre, SpotRadius, curRadNum) = (area.Center, area.Width / 2, area.Width / 2);
        (showTween, isCallback, spotCompleted) = (true, completed != null, completed);
    }

    /// <summary>The hole opens a step further, to <paramref name="radius"/>.</summary>
    public void OpenSpotTo(float radius)
    {
        SpotRadius = radius;
        DrawHole();
    }

    /// <summary>The hole has opened: the completion given with it runs, once.</summary>
    public void FinishOpening()
    {
        showTween = false;
        spotCompleted?.Invoke();
        spotCompleted = null;
    }

    /// <summary>The completion that waits for the next opening step runs, whether or not the hole is still opening.</summary>
    public void RunWaitingCompletion()
    {
        isCallback = false;
        spotCompleted?.Invoke();
    }

    /// <summary>A point of the screen, in pixels, in the overlay's canvas units.</summary>
    public Vector2 WorldToCanvasPos(Vector2 screenPoint) => shade.Rect.ScreenToLocal(screenPoint) ?? default;

    void DrawHole() => WriteMask(CircleMask, new Vector4(SpotCentre.X, SpotCentre.Y, SpotRadius, EdgeUnits));

    void WriteMask(float type, Vector4 origin)
    {
        (_MaskType, _Origin) = (type, origin);
        shade.IsRound = type == CircleMask;
        if (shade.IsRound)
        {
            shade.Feather = origin.W;
            shade.Hole = origin.Z > 0 ? Area.Around(new Vector2(origin.X, origin.Y), new Vector2(2 * origin.Z)) : default;
        }
        else
            shade.Hole = Area.Between(new Vector2(origin.X, origin.Y), new Vector2(origin.Z, origin.W));
    }
}
