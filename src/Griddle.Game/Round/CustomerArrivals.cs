using Griddle.Game.Customers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Round;

/// <summary>When the next customer comes: the count-stage, time-stage and challenge arrivals, behind the arrival gate.</summary>
public sealed class CustomerArrivals(StagePhases phases, LevelTimer timer, ArrivalDelay delay)
{
    const string FirstStageId = "10011";
    const float RoundStartArrivalSeconds = .1f;
    const float FirstIntervalArrivalSeconds = .1f;
    const float MillisecondsPerSecond = 1000;

    static AIManager Customers => AIManager.Instance;

    float restCreateTimer;
    float customerGapTimer;

    /// <summary>The arrival gate: while it is closed nobody arrives and no phase clock runs.</summary>
    public bool TimeLevelMark { get; private set; } = true;

    /// <summary>Seconds to the next arrival under the delay rule; idle at 0 or below.</summary>
    public float RestCreateTimer => restCreateTimer;

    /// <summary>Seconds to the next arrival under the phase's arrival gap.</summary>
    public float CustomerGapTimer => customerGapTimer;

    /// <summary>Scripted customers created so far in the first stage.</summary>
    public int cNum { get; private set; }

    /// <summary>True: the next customer is timed by the delay rule; false: by the phase's arrival gap.</summary>
    public bool useTraditionalCustomerCreate { get; private set; }

    public float MinCustomerGapTime { get; private set; }
    public float MaxCustomerGapTime { get; private set; }

    public void SetGate(bool isOpen) => TimeLevelMark = isOpen;

    /// <summary>A new mode's first customer comes almost at once.</summary>
    public void StartRound() => restCreateTimer = RoundStartArrivalSeconds;

    public void ForgetScriptedCustomers() => cNum = 0;

    /// <summary>A phase with an arrival gap times its customers by it; one with both ends 0 uses the delay rule.</summary>
    public void ChooseArrivalStyle(TableStageLevelPhaseData phase)
    {
        useTraditionalCustomerCreate = phase.refresh_interval_msMin == 0 && phase.refresh_interval_msMax == 0;
        if (useTraditionalCustomerCreate)
            return;
        MinCustomerGapTime = phase.refresh_interval_msMin / MillisecondsPerSecond;
        MaxCustomerGapTime = phase.refresh_interval_msMax / MillisecondsPerSecond;
        customerGapTimer = FirstIntervalArrivalSeconds;
    }

    public void UseDelayRule() => useTraditionalCustomerCreate = true;

    /// <summary>Sets the time to the next arrival under the delay rule; the customer manager calls it whenever a seat is freed.</summary>
    public void RecalculateCreateTime2() =>
        restCreateTimer = delay.NextTimer(restCreateTimer, Customers.GetRestSeatNumForLevelPhase(), phases.StageAIMax);

    /// <summary>The challenge's arrivals: whenever a seat is free and the delay has run out.</summary>
    public void AutoCreateCustomer()
    {
        if (Customers.GetRestSeatNumForLevelPhase() <= 0 || !RunsOut(ref restCreateTimer))
            return;
        Customers.CreateNewCustomerForLevelPhase();
        if (Customers.GetRestSeatNumForLevelPhase() >= 1)
            RecalculateCreateTime2();
    }

    /// <summary>A count stage's arrivals: after the rest between phases, while the phase still owes customers.</summary>
    public void AutoCreateCustomerByCustomerNum()
    {
        if (phases.RestsBetweenPhases(Clock.Delta))
            return;

        bool owed = phases.PhaseConditionValue - Customers.GetAICount() >= 1;
        if (!owed || Customers.GetRestSeatNumForLevelPhase() <= 0)
            return;

        if (useTraditionalCustomerCreate)
        {
            if (!RunsOut(ref restCreateTimer))
                return;
            if (phases.curStageLevelData?.stageID == FirstStageId)
                Customers.CreateNewCustomerForGuidePhase(cNum++);
            else
                Customers.CreateNewCustomerForLevelPhase();
            if (Customers.GetRestSeatNumForLevelPhase() >= 1)
                RecalculateCreateTime2();
        }
        else if (RunsOut(ref customerGapTimer))
        {
            Customers.CreateNewCustomerForLevelPhase();
            customerGapTimer = Rng.Range(MinCustomerGapTime, MaxCustomerGapTime);
        }
    }

    /// <summary>A time stage's arrivals, which also run its phase clock, while the queues have room.</summary>
    public void AutoCreateCustomerByTime()
    {
        if (phases.PhaseConditionValueTime <= 0 || LevelTimer.IsGuidePaused)
            return;

        phases.SpendPhaseTime(Clock.Delta);
        timer.AddPlayed(Clock.Delta);
        if (phases.PhaseConditionValueTime <= 0)
            phases.UpgardeCurPhaseStep();

        if (MapManager.Instance.QueueAINumber >= phases.StageAIMax || phases.PhaseConditionValue < 1)
            return;

        if (useTraditionalCustomerCreate)
        {
            if (!RunsOut(ref restCreateTimer))
                return;
            Customers.CreateNewCustomerForLevelPhase();
            RecalculateCreateTime2();
        }
        else if (RunsOut(ref customerGapTimer))
        {
            Customers.CreateNewCustomerForLevelPhase();
            customerGapTimer = Rng.Range(MinCustomerGapTime, MaxCustomerGapTime);
        }
    }

    /// <summary>Counts a running arrival timer down by the frame, and tells whether it has just run out. An idle one stays idle.</summary>
    static bool RunsOut(ref float timer)
    {
        if (timer <= 0)
            return false;
        timer -= Clock.Delta;
        return timer <= 0;
    }
}
