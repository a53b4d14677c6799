namespace Griddle.Engine.Timing;

/// <summary>The world's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    static ClockState State => World.Shared<ClockState>();

    /// <summary>How fast game time runs; 0 pauses it, and the fixed step with it.</summary>
    public static float Scale { get => State.Scale; set => State.Scale = Math.Max(0, value); }

    /// <summary>Game time since the last frame, or <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float Delta => State.InFixedStep ? FixedStep : State.Delta;

    public static float RealDelta => State.RealDelta;

    public static float Time => (float)State.Time;

    public static float RealTime => (float)State.RealTime;

    public static int Frame => State.Frame;

    /// <summary>How far game time has run into the next fixed step, from 0 to 1.</summary>
    public static float FixedStepProgress => (float)(State.Unstepped / FixedStep);

    /// <summary>The calendar, in the player's time zone. It can jump either way.</summary>
    public static DateTimeOffset Now => World.Current.Host.Calendar?.Invoke() ?? ClockState.DefaultStart.AddSeconds(State.RealTime);
}

sealed class ClockState
{
    /// <summary>A longer stall counts as this much game time, so that physics never has to catch up for ever.</summary>
    const float LongestFrameSeconds = 1 / 3f;

    /// <summary>Keeps rounding from dropping a step when frames are exact multiples of it.</summary>
    const double Tolerance = 1e-6;

    public static readonly DateTimeOffset DefaultStart = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public float Scale = 1, Delta, RealDelta;
    public double Time, RealTime, Unstepped;
    public int Frame;
    public bool InFixedStep;

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestFrameSeconds) * Scale;
        RealTime += RealDelta;
        Time += Delta;
        Unstepped += Delta;
    }

    public bool BeginFixedStep()
    {
        InFixedStep = Scale > 0 && Unstepped >= Clock.FixedStep - Tolerance;
        if (InFixedStep)
            Unstepped -= Clock.FixedStep;
        return InFixedStep;
    }
}
