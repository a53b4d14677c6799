namespace Griddle.Engine;

/// <summary>How many things the current world keeps alive: what a long run watches for growth from round to round.</summary>
public readonly record struct Census(int Objects, int Routines, int Tweens)
{
    public static Census Take() => new(Scene.Objects.Count(), World.Shared<RoutineRunner>().Count, TweenRunner.Current.LiveCount);
}
