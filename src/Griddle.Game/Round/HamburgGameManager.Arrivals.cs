namespace Griddle.Game.Round;

// When the next customer comes: the count-stage, time-stage and challenge arrivals and the delay rule between them.
public sealed partial class HamburgGameManager
{
    const string FirstStageId = "10011";
    static AIManager Customers => AIManager.Instance;

    /// <summary>The arrival gate: while it is closed nobody arrives and no phase clock runs.</summary>
    public bool TimeLevelMark { get; private set; } = true;

    float restCreateTimer;
    float customerGapTimer;

    /// <summary>Seconds to the next arrival under the delay rule; idle at 0 or below.</summary>
    public float RestCreateTimer => restCreateTimer;

    /// <summary>Seconds to the next arrival under the phase's arrival gap.</summary>
    public float CustomerGapTimer => customerGapTimer;

    /// <summary>Scripted customers created so far in the first stage.</summary>
    public int cNum { get; private set; }

    protected override void LateTick()
    {
        if (!TimeLevelMark)
            return;

        switch (mGameMode)
        {
            case GameMode.fivelimitmode:
                AutoCreateCustomer();
                FiveMinsMode();
                break;
            case GameMode.endlessmode when LevelConditionType == StageLimit.Time:
                AutoCreateCustomerByTime();
                break;
            case GameMode.endlessmode when LevelConditionType == StageLimit.Customers:
                AutoCreateCustomerByCustomerNum();
                break;
        }
    }

    void AutoCreateCustomer()
    {
        if (Customers.GetRestSeatNumForLevelPhase() <= 0 || !RunsOut(ref restCreateTimer))
            return;
        Customers.CreateNewCustomerForLevelPhase();
        if (Customers.GetRestSeatNumForLevelPhase() >= 1)
            RecalculateCreateTime2();
    }

    void AutoCreateCustomerByCustomerNum()
    {
        if (phaseGapTimer > 0)
        {
            phaseGapTimer = Math.Max(0, phaseGapTimer - Clock.Delta);
            return;
        }

        bool owed = PhaseConditionValue - Customers.GetAICount() >= 1;
        if (!owed || Customers.GetRestSeatNumForLevelPhase() <= 0)
            return;

        if (useTraditionalCustomerCreate)
        {
            if (!RunsOut(ref restCreateTimer))
                return;
            if (curStageLevelData?.stageID == FirstStageId)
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

    void AutoCreateCustomerByTime()
    {
        if (PhaseConditionValueTime <= 0 || isGuideTimerPaused)
            return;

        PhaseConditionValueTime -= Clock.Delta;
        startTimer += Clock.Delta;
        if (PhaseConditionValueTime <= 0)
            UpgardeCurPhaseStep();

        if (MapManager.Instance.QueueAINumber >= StageAIMax || PhaseConditionValue < 1)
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
