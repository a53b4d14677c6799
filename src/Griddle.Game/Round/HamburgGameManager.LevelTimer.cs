namespace Griddle.Game.Round;

// A time stage's clock: started by the goal intro, held by the spotlight tutorial, and told to the top bar.
public sealed partial class HamburgGameManager
{
    const float LevelTimerTickSeconds = .5f;

    /// <summary>A time stage's whole time in seconds, raised by extensions.</summary>
    public float curLevelTotalTime { get; private set; }

    /// <summary>Seconds played in a time stage.</summary>
    public float startTimer { get; private set; }

    /// <summary>The running level timer, or null.</summary>
    public Routine? CurLevelTotalTimerRoutine { get; private set; }

    /// <summary>The spotlight tutorial has paused the level timer; the seat timers stand still too.</summary>
    public static bool isGuideTimerPaused
    {
        get => World.Shared<GuidePause>().IsPaused;
        private set => World.Shared<GuidePause>().IsPaused = value;
    }

    /// <summary>The time left on the top bar, in whole seconds, halves to the even neighbour.</summary>
    public int GetPhaseConditionValueTime => (int)MathF.Round(curLevelTotalTime - startTimer, MidpointRounding.ToEven);

    /// <summary>Opens the arrival gate and starts the level timer; the goal intro calls it on a time stage.</summary>
    public void StartLevelTotalTime()
    {
        TimeLevelMark = true;
        CurLevelTotalTimerRoutine?.Stop();
        CurLevelTotalTimerRoutine = StartRoutine(CurLevelTotalTimer());
    }

    public void StopLevelTotalTime()
    {
        TimeLevelMark = true;
        CurLevelTotalTimerRoutine?.Stop();
        CurLevelTotalTimerRoutine = null;
    }

    /// <summary>The spotlight tutorial holds the clock and the arrivals while it shows.</summary>
    public void PauseTimerInGuide(bool isPause)
    {
        if (isPause)
        {
            isGuideTimerPaused = true;
            TimeLevelMark = false;
            CurLevelTotalTimerRoutine?.Stop();
            CurLevelTotalTimerRoutine = null;
            return;
        }

        isGuideTimerPaused = false;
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
            if (PhaseConditionValueTime > 0)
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
