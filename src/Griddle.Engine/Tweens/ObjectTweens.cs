namespace Griddle.Engine.Tweens;

/// <summary>Tweens of a scene object's pose. Each has the object as its target.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(() => target.Position, position, seconds, value => target.Position = value).For(target);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(() => target.LocalPosition, position, seconds, value => target.LocalPosition = value).For(target);

        /// <summary>Changes only the height, leaving x and z to whatever else moves the object.</summary>
        public Tween MoveYTo(float y, float seconds) => Tween
            .To(() => target.Position.Y, y, seconds, value => target.Position = target.Position with { Y = value })
            .For(target);

        public Tween MoveLocalXTo(float x, float seconds) => Tween
            .To(() => target.LocalPosition.X, x, seconds, value => target.LocalPosition = target.LocalPosition with { X = value })
            .For(target);

        public Tween MoveLocalYTo(float y, float seconds) => Tween
            .To(() => target.LocalPosition.Y, y, seconds, value => target.LocalPosition = target.LocalPosition with { Y = value })
            .For(target);

        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.To(() => target.Rotation, rotation, seconds, value => target.Rotation = value).For(target);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            Tween.To(() => target.LocalRotation, rotation, seconds, value => target.LocalRotation = value).For(target);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(() => target.LocalScale, scale, seconds, value => target.LocalScale = value).For(target);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Leaps to a world position in arcs that rise this high above the straight line.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds, int jumps = 1) => Tween
            .To(() => target.Position, position, seconds, value => target.Position = value,
                (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * height * Arc(t * jumps % 1))
            .Eased(Ease.Linear).For(target);

        /// <summary>Follows a smooth curve from where the object is through these world positions.</summary>
        public Tween MoveAlong(Vector3[] points, float seconds) =>
            Along(() => target.Position, points, seconds, value => target.Position = value).For(target);

        /// <summary>Kills, or completes, the tweens of this object.</summary>
        public void KillTweens(bool complete = false) => Tween.KillAllOf(target, complete);
    }

    static float Arc(float t) => 4 * t * (1 - t);

    static Tween Along(Func<Vector3> read, Vector3[] points, float seconds, Action<Vector3> write)
    {
        SmoothPath? path = null;
        return new(seconds, t => write(path!.At(t)), () =>
        {
            var start = read();
            var startsThere = points is [var first, ..] && Vector3.DistanceSquared(first, start) < 1e-8f;
            path = startsThere ? new(points) : new([start, .. points]);
        });
    }
}
