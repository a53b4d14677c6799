namespace Griddle.Game.Round;

/// <summary>The queue lines in front of the counter, one for each seat in use.</summary>
public sealed class QueueLines
{
    const int LinesBeforeAnyStage = 2;

    /// <summary>The number of queue lines, which the round controller sets from a stage's first phase.</summary>
    public static int MaxNumber
    {
        get => World.Shared<Lines>().Count;
        set => World.Shared<Lines>().Count = value;
    }

    public List<List<SceneObject>> _queueAIBaseArray { get; private set; } = [];

    /// <summary>Customers standing in all the lines together.</summary>
    public int QueueAINumber { get; private set; }

    /// <summary>The line's front place is taken.</summary>
    public bool[] _queueAIBaseFlag { get; private set; } = [];

    /// <summary>Who holds the line's front place.</summary>
    public SceneObject?[] _queueAIBaseQueue { get; private set; } = [];

    public void EnqueueAIBase(SceneObject? customer, int line)
    {
        if (customer == null)
            return;
        _queueAIBaseArray[line].Add(customer);
        QueueAINumber++;
    }

    public void RemoveQueueAIBase(SceneObject? customer, int line)
    {
        if (customer != null && _queueAIBaseArray[line].Remove(customer))
            QueueAINumber--;
    }

    public void AddFirstAIBase(SceneObject? customer, int line)
    {
        if (customer == null)
            return;
        _queueAIBaseFlag[line] = true;
        _queueAIBaseQueue[line] = customer;
    }

    public SceneObject? PeekQueueAIBase(int line) => _queueAIBaseArray[line].FirstOrDefault();

    /// <returns>The place from the front, from 0; −1 when the customer is not in the line, −2 when there is no customer.</returns>
    public int GetAiQueueIndex(SceneObject? customer, int line) => customer == null ? -2 : _queueAIBaseArray[line].IndexOf(customer);

    /// <summary>The shorter of two lines, line 1 on a tie and line 0 while it is empty.</summary>
    public int GetLeastQueueIndex()
    {
        if (_queueAIBaseArray.All(queue => queue.Count == 0))
            return 0;

        int longest = 0, result = 0;
        for (int line = 0; line < _queueAIBaseArray.Count; line++)
        {
            if (_queueAIBaseArray[line].Count > longest)
                longest = _queueAIBaseArray[line].Count;
            else
                result = line;
        }

        return result;
    }

    /// <summary>A table set-up ends by lining up afresh.</summary>
    public void InitQueues()
    {
        MakeLines(MaxNumber);
        QueueAINumber = 0;
    }

    /// <summary>Back to the lobby: as many lines as before, all empty; the count of customers waits for the next table.</summary>
    public void EmptyLines() => MakeLines(_queueAIBaseArray.Count);

    void MakeLines(int count)
    {
        _queueAIBaseArray = [.. Enumerable.Range(0, count).Select(_ => new List<SceneObject>())];
        _queueAIBaseFlag = new bool[count];
        _queueAIBaseQueue = new SceneObject?[count];
    }

    sealed class Lines
    {
        public int Count = LinesBeforeAnyStage;
    }
}
