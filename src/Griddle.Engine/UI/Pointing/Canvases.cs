namespace Griddle.Engine.UI;

/// <summary>The running canvases, and what lies under a screen point on them.</summary>
sealed class Canvases
{
    readonly SceneState scene = World.Shared<SceneState>();
    Question asked;
    SceneObject? answer;
    bool mayReuse, isAnswerSteady;

    public List<Canvas> Running { get; } = [];

    /// <summary>
    /// The frontmost catching object under the point. The pointer mostly rests while nothing under it changes, so the last
    /// answer holds until the point, the view or the scene's interface version moves on.
    /// </summary>
    public SceneObject? HitAt(Vector2 point)
    {
        var question = new Question(point, scene.InterfaceVersion, View.Now);
        if (mayReuse && question == asked) return answer;

        isAnswerSteady = true;
        answer = Search(point);
        (asked, mayReuse) = (question, isAnswerSteady);
        return answer;
    }

    /// <summary>The frontmost catching object under the point on the canvases that stand in the world.</summary>
    public SceneObject? HitInWorldAt(Vector2 point) => Search(point, inWorldOnly: true);

    SceneObject? Search(Vector2 point, bool inWorldOnly = false)
    {
        SceneObject? front = null;
        (QuadSpace, int, float) frontRank = default;
        foreach (var canvas in Running)
        {
            if (inWorldOnly && canvas.IsOnScreen) continue;
            if (HitWithin(canvas.Owner, point) is not { } hit) continue;
            float distance = canvas.IsOnScreen ? 0 : Vector3.Distance(hit.Position, Camera.Main!.Owner.Position);
            var rank = (canvas.Space, canvas.Order, -distance);
            if (front is null || rank.CompareTo(frontRank) >= 0) (front, frontRank) = (hit, rank);
        }
        return front;
    }

    SceneObject? HitWithin(SceneObject element, Vector2 point)
    {
        bool catches = false;
        foreach (var component in element.Components)
        {
            if (!component.IsRunning) continue;
            if (component is IHitFilter filter)
            {
                isAnswerSteady &= filter.IsSteady;
                if (!filter.Catches(point)) return null;
            }
            catches |= component is IPointerHandler or Visual { CatchesPointer: true };
        }
        for (int i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null && HitWithin(child, point) is { } hit)
                return hit;
        }
        return catches && element.Rect.Contains(point) ? element : null;
    }

    readonly record struct Question(Vector2 Point, int InterfaceVersion, View View);

    /// <summary>What a world canvas's answer depends on besides itself: the main camera, where it looks, and the screen.</summary>
    readonly record struct View(Camera? Camera, Vector3 Position, Quaternion Rotation, float FieldOfView, float? OrthographicSize, Vector2 Screen)
    {
        public static View Now => Camera.Main is { } main
            ? new(main, main.Owner.Position, main.Owner.Rotation, main.FieldOfView, main.OrthographicSize, Platform.Screen.Size)
            : new(null, default, default, 0, null, Platform.Screen.Size);
    }
}
