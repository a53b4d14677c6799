namespace Griddle.Game.Round;

/// <summary>A time stage's clock: started by the goal intro, held by the spotlight tutorial, and told to the top bar.</summary>
/// <param name="startRoutine">Runs the clock's routine on the round's object.</param>
/// <param name="phaseTimeLeft">The current phase's time left, in seconds.</param>
/// <param name="setArrivalGate">Opens (true) or closes the arrival gate, which the clock holds with it.</param>
public sealed class LevelTimer(Func<IEnumerator<Wait>, Routine> startRoutine, Func<float> phaseTimeLeft, Action<bool> setArrivalGate)
{
    const float LevelTimerTickSeconds = .5f;

    /// <summary>A time stage's whole time in seconds, raised by extensions.</summary>
    public float curLevelTotalTime { get; private set; }

    /// <summary>Seconds played in a time stage.</summary>
    public float startTimer { get; private set; }

    /// <summary>The running level timer, or null.</summary>
    public Routine? CurLevelTotalTimerRoutine { get; private set; }

    /// <summary>The spotlight tutorial has paused the level timer; the seat timers stand still too.</summary>
    public static bool IsGuidePaused
    {
        get => World.Shared<GuidePause>().IsPaused;
        set => World.Shared<GuidePause>().IsPaused = value;
    }

    /// <summary>The time left on the top bar, in whole seconds, halves to the even neighbour.</summary>
    public int GetPhaseConditionValueTime => (int)MathF.Round(curLevelTotalTime - startTimer, MidpointRounding.ToEven);

    /// <summary>A time stage waits, gate shut and clock at 0, for the goal intro to start it.</summary>
    public void ReadyForStage(float totalSeconds)
    {
        setArrivalGate(false);
        startTimer = 0;
        curLevelTotalTime = totalSeconds;
        CurLevelTotalTimerRoutine?.Stop();
        CurLevelTotalTimerRoutine = null;
    }

    /// <summary>Seconds that the stage has run, or an extension's customers counted in their place.</summary>
    public void AddPlayed(float seconds) => startTimer += seconds;

    public void AddTotalTime(int seconds) => curLevelTotalTime += seconds;

    /// <summary>Opens the arrival gate and starts the level timer; the goal intro calls it on a time stage.</summary>
    public void StartLevelTotalTime()
    {
        setArrivalGate(true);
        CurLevelTotalTimerRoutine?.Stop();
        CurLevelTotalTimerRoutine = startRoutine(CurLevelTotalTimer());
    }

    public void StopLevelTotalTime()
    {
        setArrivalGate(true);
        CurLevelTotalTimerRoutine?.Stop();
        CurLevelTotalTimerRoutine = null;
    }

    /// <summary>The spotlight tutorial holds the clock and the arrivals while it shows.</summary>
    public void PauseTimerInGuide(bool isPause)
    {
        if (isPause)
        {
            IsGuidePaused = true;
            setArrivalGate(false);
            CurLevelTotalTimerRoutine?.Stop();
            CurLevelTotalTimerRoutine = null;
            return;
        }

        IsGuidePaused = false;
        if (CurLevelTotalTimerRoutine?.IsRunning != true)
            StartLevelTotalTime();
    }

    /// <summary>Tells the top bar the time twice a second; the time itself is counted by the arrivals.</summary>
    IEnumerator<Wait> CurLevelTotalTimer()
    {
        if (curLevelTotalTime <= 0)
            yield break;

        while (curLevelTotalTime > 0)
        {
            if (phaseTimeLeft() > 0)
            {
                EventMgr.Instance.ResponseEvent(EventType.StageTotalTimeChange);
                yield return Wait.Seconds(LevelTimerTickSeconds);
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }

    sealed class GuidePause
    {
        public bool IsPaused;
    }
}
