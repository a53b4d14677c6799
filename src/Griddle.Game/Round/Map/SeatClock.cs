/*
 * Runs the seats' patience in one of three modes a frame: all timers shown full, running ones held
 * full, or running ones counted down. A restTime above 0 marks a timer as running, and only the
 * count-down changes it here. Every mode draws through Show, which gives the seat's timer and the
 * customer bubbles the same fill.
 */
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel;

namespace Griddle.Game.Round;

/// <summary>The seat timers' count-down, once a frame of an unpaused round.</summary>
static class SeatClock
{
    const float FullFill = 1;
    const int AttacksWhenPatienceRunsOut = 1;

    public static void Tick(MapManager.SeatTimer[] timers)
    {
        // The guide pause is tested first, so it wins over endless patience; without phase data
        // the timers count down.
        if (HamburgGameManager.isGuideTimerPaused)
            ShowAllFull(timers);
        else if (HamburgGameManager.Instance.GetCurPhaseData() is { wait_adjust: >= TableStageLevelPhaseData.EndlessPatience })
            HoldRunningTimers(timers);
        else
            CountDown(timers);
    }

    static UICustomer? Bubbles => UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer);

    static void ShowAllFull(MapManager.SeatTimer[] timers)
    {
        for (int seat = 0; seat < timers.Length; seat++)
            Show(timers, seat, FullFill);
    }

    /// <summary>Customers of such a phase wait for ever, so their timers stand still and full.</summary>
    static void HoldRunningTimers(MapManager.SeatTimer[] timers)
    {
        for (int seat = 0; seat < timers.Length; seat++)
            if (timers[seat].restTime > 0)
                Show(timers, seat, FullFill);
    }

    static void CountDown(MapManager.SeatTimer[] timers)
    {
        for (int seat = 0; seat < timers.Length; seat++)
        {
            var timer = timers[seat];
            if (timer.restTime <= 0)
                continue;

            timer.restTime -= Clock.Delta;
            // With 5 of 20 seconds left the fill is 0.25.
            Show(timers, seat, timer.restTime / timer.totalTime);
            // Below here patience has just run out; the check on restTime above skips the seat
            // from the next frame on, so the anger is not repeated.
            if (timer.restTime > 0)
                continue;
            if (timer.mCustomer is { } customer)
                Bubbles?.OpenCustomerTex(customer.mSeatNum, isOpenOperate: false, "", "");
            timer.mCustomer?.PlayAngry(AttacksWhenPatienceRunsOut);
        }
    }

    static void Show(MapManager.SeatTimer[] timers, int seat, float fill)
    {
        timers[seat].Show(fill);
        Bubbles?.Update_TiemrMap(seat, fill);
    }
}
