namespace Griddle.Game.Round;

// The seat timers' count-down, once a frame of an unpaused round.
public sealed partial class MapManager
{
    const float FullFill = 1;

    void Update_SeatTiemrs()
    {
        if (SeatTimers is not { } timers)
            return;

        if (HamburgGameManager.isGuideTimerPaused)
            ShowAllFull(timers);
        else if (HamburgGameManager.Instance.GetCurPhaseData() is { wait_adjust: >= TableStageLevelPhaseData.EndlessPatience })
            HoldRunningTimers(timers);
        else
            CountDown(timers);
    }

    static void ShowAllFull(SeatTimer[] timers)
    {
        foreach (var timer in timers)
            timer.Show(FullFill);
    }

    /// <summary>Customers of such a phase wait for ever, so their timers stand still and full.</summary>
    static void HoldRunningTimers(SeatTimer[] timers)
    {
        foreach (var timer in timers.Where(timer => timer.restTime > 0))
            timer.Show(FullFill);
    }

    static void CountDown(SeatTimer[] timers)
    {
        foreach (var timer in timers.Where(timer => timer.restTime > 0))
        {
            timer.restTime -= Clock.Delta;
            timer.Show(timer.restTime / timer.totalTime);
            if (timer.restTime <= 0)
                timer.mCustomer?.PlayAngry(AttacksWhenPatienceRunsOut);
        }
    }
}
