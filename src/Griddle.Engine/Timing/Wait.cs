namespace Griddle.Engine.Timing;

enum ResumePoint { Frame, FixedStep, EndOfFrame }

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2);</c>. A timed or conditional wait lasts at least a frame.</summary>
public readonly struct Wait
{
    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    public static Wait NextFrame => default;

    public static Wait FixedStep => new() { Point = ResumePoint.FixedStep };

    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Waits for a routine that runs by itself.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs <paramref name="steps"/> as a part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
