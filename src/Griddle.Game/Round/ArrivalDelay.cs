namespace Griddle.Game.Round;

/// <summary>
/// The delay rule that times the next customer when a phase has no arrival gap, and the counter bell that picks its kind:
/// on, customers come quickly while the queues are short; off, the delay grows with the day.
/// </summary>
public sealed class ArrivalDelay
{
    const float BellOnShortQueueSeconds = 2;
    const float DepartureDelayStepSeconds = 2;
    const int DeparturesPerDelayStep = 4;
    const int DeparturesPerArrivalWait = 8;
    const float ShortestDelaySeconds = 2;
    const float LongestDelaySeconds = 24;
    const int AllSeatsFree = 4;

    bool isBellOn = true;

    public bool IsBellOn => isBellOn;

    /// <summary>Base arrival delay, in seconds, with the bell off.</summary>
    public float BasicTime { get; set; } = 20;

    /// <summary>Customers that have walked out this round.</summary>
    public int CustomerNum { get; private set; }

    /// <summary>Arrivals wait for an empty restaurant; raised at every eighth departure with the bell off.</summary>
    public bool recreateWait { get; private set; }

    public void SwitchBell(bool isOn)
    {
        isBellOn = isOn;
        // Moved only by the bell question, the dial's needle would show the last choice made there, not the bell that a stage's
        // start, the challenge or a round's end has since switched.
        MapManager.Instance.Switch_Bell();
    }

    /// <summary>A customer has walked out of the restaurant.</summary>
    public void AddCustomerNum() => CustomerNum++;

    /// <summary>The round is over: its departures no longer lengthen the delay.</summary>
    public void ForgetDepartures() => CustomerNum = 0;

    /// <summary>
    /// The arrival timer after a seat is freed or a customer has come: <paramref name="restCreateTimer"/> as it stands, with
    /// <paramref name="free"/> seats free and room for <paramref name="stageAIMax"/> in the queues.
    /// </summary>
    public float NextTimer(float restCreateTimer, int free, int stageAIMax)
    {
        if (isBellOn)
        {
            int queued = MapManager.Instance.QueueAINumber;
            int lines = MapManager.QueueMaxNumber;
            return queued <= lines + 1
                ? Rng.Range(0, BellOnShortQueueSeconds)
                : Rng.Range(0, 4f * lines - (stageAIMax - queued));
        }

        float delay = (BasicTime - DepartureDelayStepSeconds * (CustomerNum / DeparturesPerDelayStep)) * 24 / (8 * free + 16);
        delay = Math.Clamp(delay, ShortestDelaySeconds, LongestDelaySeconds);
        if (CustomerNum != 0 && CustomerNum % DeparturesPerArrivalWait == 0)
            recreateWait = true;

        if (restCreateTimer > 0)
            return restCreateTimer;
        if (free == AllSeatsFree && recreateWait)
        {
            recreateWait = false;
            return 0;
        }

        return recreateWait ? restCreateTimer : delay;
    }
}
