namespace Griddle.Game.Round;

// The delay rule that times the next customer when a phase has no arrival gap.
public sealed partial class HamburgGameManager
{
    const float BellOnShortQueueSeconds = 2;
    const float DepartureDelayStepSeconds = 2;
    const int DeparturesPerDelayStep = 4;
    const int DeparturesPerArrivalWait = 8;
    const float ShortestDelaySeconds = 2;
    const float LongestDelaySeconds = 24;
    const int AllSeatsFree = 4;

    /// <summary>Base arrival delay, in seconds, with the bell off.</summary>
    public float BasicTime { get; set; } = 20;

    /// <summary>Customers that have walked out this round.</summary>
    public int CustomerNum { get; private set; }

    /// <summary>Arrivals wait for an empty restaurant; raised at every eighth departure with the bell off.</summary>
    public bool recreateWait { get; private set; }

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
}
