namespace Griddle.Engine.UI;

/// <summary>The running canvases, and what lies under a screen point on them.</summary>
sealed class Canvases
{
    public List<Canvas> Running { get; } = [];

    public SceneObject? HitAt(Vector2 point)
    {
        SceneObject? front = null;
        (QuadSpace, int, float) frontRank = default;
        foreach (var canvas in Running)
        {
            if (HitWithin(canvas.Owner, point) is not { } hit) continue;
            float distance = canvas.IsOnScreen ? 0 : Vector3.Distance(hit.Position, Camera.Main!.Owner.Position);
            var rank = (canvas.Space, canvas.Order, -distance);
            if (front is null || rank.CompareTo(frontRank) >= 0) (front, frontRank) = (hit, rank);
        }
        return front;
    }

    static SceneObject? HitWithin(SceneObject element, Vector2 point)
    {
        bool catches = false;
        foreach (var component in element.Components)
        {
            if (!component.IsRunning) continue;
            if (component is IHitFilter filter && !filter.Catches(point)) return null;
            catches |= component is IPointerHandler or Visual { CatchesPointer: true };
        }
        for (int i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null && HitWithin(child, point) is { } hit)
                return hit;
        }
        return catches && element.Rect.Contains(point) ? element : null;
    }
}
