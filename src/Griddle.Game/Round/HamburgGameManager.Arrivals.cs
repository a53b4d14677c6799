namespace Griddle.Game.Round;

// When the next customer comes: the count-stage, time-stage and challenge arrivals and the delay rule between them.
public sealed partial class HamburgGameManager
{
    const string FirstStageId = "10011";
    const float BellOnShortQueueSeconds = 2;
    const float DepartureDelayStepSeconds = 2;
    const int DeparturesPerDelayStep = 4;
    const int DeparturesPerArrivalWait = 8;
    const float ShortestDelaySeconds = 2;
    const float LongestDelaySeconds = 24;
    const int AllSeatsFree = 4;

    static AIManager Customers => AIManager.Instance;

    /// <summary>The arrival gate: while it is closed nobody arrives and no phase clock runs.</summary>
    public bool TimeLevelMark { get; private set; } = true;

    /// <summary>Base arrival delay, in seconds, with the bell off.</summary>
    public float BasicTime { get; set; } = 20;

    float restCreateTimer;
    float customerGapTimer;

    /// <summary>Seconds to the next arrival under the delay rule; idle at 0 or below.</summary>
    public float RestCreateTimer => restCreateTimer;

    /// <summary>Seconds to the next arrival under the phase's arrival gap.</summary>
    public float CustomerGapTimer => customerGapTimer;

    /// <summary>Customers that have walked out this round.</summary>
    public int CustomerNum { get; private set; }

    /// <summary>Arrivals wait for an empty restaurant; raised at every eighth departure with the bell off.</summary>
    public bool recreateWait { get; private set; }

    /// <summary>Scripted customers created so far in the first stage.</summary>
    public int cNum { get; private set; }

    /// <summary>A customer has walked out of the restaurant.</summary>
    public void AddCustomerNum() => CustomerNum++;

    /// <summary>Sets the time to the next arrival under the delay rule; the customer manager calls it whenever a seat is freed.</summary>
    public void RecalculateCreateTime2()
    {
        int free = Customers.GetRestSeatNumForLevelPhase();
        if (isBellOn)
        {
            int queued = MapManager.Instance.QueueAINumber;
            int lines = MapManager.QueueMaxNumber;
            restCreateTimer = queued <= lines + 1
                ? Rng.Range(0, BellOnShortQueueSeconds)
                : Rng.Range(0, 4f * lines - (StageAIMax - queued));
            return;
        }

        float delay = (BasicTime - DepartureDelayStepSeconds * (CustomerNum / DeparturesPerDelayStep)) * 24 / (8 * free + 16);
        delay = Math.Clamp(delay, ShortestDelaySeconds, LongestDelaySeconds);
        if (CustomerNum != 0 && CustomerNum % DeparturesPerArrivalWait == 0)
            recreateWait = true;

        if (restCreateTimer > 0)
            return;
        if (free == AllSeatsFree && recreateWait)
        {
            restCreateTimer = 0;
            recreateWait = false;
        }
        else if (!recreateWait)
        {
            restCreateTimer = delay;
        }
    }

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
        if (isStageClosing || !owed || Customers.GetRestSeatNumForLevelPhase() <= 0)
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

        if (isStageClosing || MapManager.Instance.QueueAINumber >= StageAIMax || PhaseConditionValue < 1)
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
