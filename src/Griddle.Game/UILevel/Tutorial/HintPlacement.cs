using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// Where the seasoning hint's bubble, its tail and its line stand for a dish on screen: clear of the kitchen's trays, bottles,
/// switches and serving places, and pointing at the dish.
/// </summary>
/// <param name="page">The hint's page, in whose own units the places are reckoned.</param>
/// <param name="bubble">The bubble, standing on its foot, with its "tail" below.</param>
/// <param name="line">The line from the dish up to the tail, standing on its foot.</param>
/// <param name="camera">The view that shows the kitchen.</param>
sealed class HintPlacement(UiRect page, SceneObject bubble, SceneObject line, Camera camera)
{
    /// <summary>
    /// In canvas units: the room kept under the screen's top for the round's top bar, the gap kept from the serving places and
    /// the screen's sides, the foot's rise over the serving places' foot, which keeps the bubble's tail over the bottles' caps,
    /// the least rise of the bubble's foot over the dish, and the gap the line leaves over the dish.
    /// </summary>
    const float TopBarRoom = 140, Gap = 12, FootRise = 40, LeastRise = 46, LineGap = 16;

    /// <summary>
    /// The bubble's tail moves along its foot by steps until its line to the dish passes over no other thing to click; the line
    /// is tried at points a few canvas units apart.
    /// </summary>
    const float LineTryStep = 10, LineTestStep = 4;

    const int LineTries = 60;

    /// <summary>The bubble's tail keeps this far from the foot's ends, clear of the bubble's rounded corners.</summary>
    const float TailCornerRoom = 100;

    const string TailName = "tail";

    const int ClickLayers = Layers.PickMask | Layers.SwitchMask | 1 << Layers.Drop | 1 << Layers.Pour;

    /// <summary>Stands the bubble, its tail and its line for the dish, which shows at the given place of the page.</summary>
    public void PlaceOver(SceneObject food, Vector2 dish)
    {
        var foot = BubbleFoot(dish);
        bubble.Rect.AnchoredPosition = foot;
        float tail = TailAlong(food, dish, foot);
        if (bubble.Find(TailName) is { } tip)
            tip.Rect.AnchoredPosition = tip.Rect.AnchoredPosition with { X = tail };
        DrawLine(foot + new Vector2(tail, 0));
    }

    /// <summary>
    /// Where the middle of the bubble's foot stands from the dish: over the serving counter, between the two seats' serving
    /// places and under the top bar, as nearly over the dish as that room lets it. Stood right over the dish, the bubble hid the
    /// trays and bottles behind it, among them the very bottle it names.
    /// </summary>
    Vector2 BubbleFoot(Vector2 dish)
    {
        var room = page.Area;
        var spots = new[] { MapManager.Instance.DishT0, MapManager.Instance.DishT1 }
            .Select(spot => spot?.Get<Collider>() is { } collider ? OnPage(collider.Bounds) : null)
            .OfType<Area>().Where(spot => room.Contains(spot.Center)).OrderBy(spot => spot.Center.X).ToList();
        float left = room.Min.X + Gap, right = room.Max.X - Gap, floor = dish.Y + LeastRise;
        if (spots.Count == 2)
            (left, right, floor) = (MathF.Max(left, spots[0].Max.X + Gap), MathF.Min(right, spots[1].Min.X - Gap),
                MathF.Max(floor, MathF.Max(spots[0].Min.Y, spots[1].Min.Y) + FootRise));

        var size = bubble.Rect.Size;
        float foot = MathF.Min(floor, room.Max.Y - TopBarRoom - size.Y);
        float x = right - left < size.X ? (left + right) / 2 : Math.Clamp(dish.X, left + size.X / 2, right - size.X / 2);
        return new Vector2(x, foot) - dish;
    }

    /// <summary>
    /// How far along the bubble's foot its tail stands from the middle: as nearly over the dish as the foot reaches, and moved
    /// along by steps until the line down to the dish passes over no other thing to click, such as the bottle the hint names.
    /// </summary>
    float TailAlong(SceneObject food, Vector2 dish, Vector2 foot)
    {
        float reach = bubble.Rect.Size.X / 2 - TailCornerRoom;
        float nearest = Math.Clamp(-foot.X, -reach, reach);
        var others = ClickTargets(food).Where(target => !target.Contains(dish)).ToList();
        return Enumerable.Range(0, LineTries).Select(i => nearest + (i % 2 == 0 ? 1 : -1) * ((i + 1) / 2) * LineTryStep)
            .Where(along => MathF.Abs(along) <= reach)
            .Select(along => (float?)along)
            .FirstOrDefault(along => !others.Any(target => Crosses(dish, dish + foot + new Vector2(along!.Value, 0), target))) ?? nearest;
    }

    /// <summary>Where the things that a click takes, switches or serves at show, in the page's own units, but for the food's own.</summary>
    IEnumerable<Area> ClickTargets(SceneObject food) => MapManager.Instance.Map?.GetAllInChildren<Collider>()
        .Where(collider => collider.Owner.IsActiveInScene && (1 << collider.Owner.Layer & ClickLayers) != 0 && !collider.Owner.IsWithin(food))
        .Select(collider => OnPage(collider.Bounds)).OfType<Area>() ?? [];

    /// <summary>Whether the line from the dish up to a bubble's foot passes over a box, tried at points a few units apart.</summary>
    static bool Crosses(Vector2 from, Vector2 to, Area box)
    {
        int steps = Math.Max(1, (int)(Vector2.Distance(from, to) / LineTestStep));
        return Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, (float)i / steps))
            .Any(point => Vector2.Distance(point, from) > LineGap && box.Contains(point));
    }

    /// <summary>The upright box, in the page's own units, round where a box of the world shows on screen.</summary>
    Area? OnPage(Bounds box)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            if (page.ScreenToLocal(camera.WorldToScreen(point).XY) is not { } local)
                return null;
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }

        return new Area(min, max);
    }

    /// <summary>The line runs from just over the dish up to the bubble's foot, so that it points without hiding the dish.</summary>
    void DrawLine(Vector2 foot)
    {
        float length = foot.Length() - LineGap;
        line.IsActive = length > 0;
        if (length <= 0)
            return;
        var along = Vector2.Normalize(foot);
        line.Rect.AnchoredPosition = along * LineGap;
        line.Rect.Size = line.Rect.Size with { Y = length };
        line.LocalRotation = Quaternion.FromAngles(0, 0, MathF.Atan2(-along.X, along.Y) * Scalar.DegreesPerRadian);
    }
}
