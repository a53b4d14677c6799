namespace Griddle.Game.Round;

// The restaurant as the round uses it: queue lines, coins on the desk, and the round's entry and exit.
public sealed partial class MapManager
{
    const int StartingQueueLines = 2;

    readonly List<List<AIBase>> _queueAIBaseArray = [];
    readonly Stack<SceneObject> CoinsOnDesk = new();

    /// <summary>The number of queue lines, set from the first phase before the table is laid.</summary>
    public static int QueueMaxNumber
    {
        get => World.Shared<Lines>().Count;
        set => World.Shared<Lines>().Count = value;
    }

    /// <summary>Customers standing in all the lines together.</summary>
    public int QueueAINumber { get; private set; }

    /// <summary>The parent of the customers' bodies.</summary>
    public SceneObject? AIObjs { get; set; }

    /// <summary>The exit hint on the wall, shown while a round runs.</summary>
    public SceneObject? ExitTip { get; set; }

    /// <summary>The round's money display on the table.</summary>
    public SceneObject? MoneyT { get; set; }

    /// <summary>Lays a stage's table. Here: fresh, empty queue lines, one for each seat of the stage.</summary>
    public void InitTable(int tableEnum, bool casual)
    {
        Log.Info($"InitTable {tableEnum} casual:{casual}");
        ResetQueueLines();
        QueueAINumber = 0;
    }

    /// <summary>Enters the round's view; with <paramref name="_open"/> true nothing happens.</summary>
    public void SwitchGameMode(bool _open, GameMode _mode)
    {
        if (!_open)
            UIManager3D.Instance.ShowForm(UIFormID.UICustomer);
    }

    /// <summary>Closes the round in the restaurant.</summary>
    public void OnExitGameMode() => ExitTip?.IsActive = false;

    /// <summary>Back to the lobby: empty lines, no coins on the desk, the skillet and fryer free.</summary>
    public void ResetAll()
    {
        AIManager.Instance.UnLockJumpLock();
        ResetQueueLines();
        ClearCoinsOnDesk();
    }

    public void EnqueueAIBase(AIBase? customer, int line)
    {
        if (customer == null)
            return;
        _queueAIBaseArray[line].Add(customer);
        QueueAINumber++;
    }

    public void RemoveQueueAIBase(AIBase customer, int line)
    {
        if (_queueAIBaseArray[line].Remove(customer))
            QueueAINumber--;
    }

    /// <summary>The line for the next customer: the shorter of two, line 1 on a tie, line 0 when all are empty.</summary>
    public int GetLeastQueueIndex()
    {
        if (_queueAIBaseArray.All(line => line.Count == 0))
            return 0;

        int longest = 0, chosen = 0;
        for (int line = 0; line < _queueAIBaseArray.Count; line++)
        {
            if (_queueAIBaseArray[line].Count > longest)
                longest = _queueAIBaseArray[line].Count;
            else
                chosen = line;
        }

        return chosen;
    }

    public void AddCoinsOnDesk(SceneObject? coin)
    {
        if (coin != null)
            CoinsOnDesk.Push(coin);
    }

    public int GetCoinsOnDeskNum() => CoinsOnDesk.Count;

    public void DeQueueCoinsOnDeskByNum(int num)
    {
        Log.Error("check DeQueueCoinsOnDeskByNum " + num);
        for (int i = 0; i < num && CoinsOnDesk.TryPop(out var coin); i++)
            coin.Destroy();
    }

    public void ClearCoinsOnDesk()
    {
        while (CoinsOnDesk.TryPop(out var coin))
            coin.Destroy();
    }

    /// <summary>Tells the lobby that the player's good reviews have changed.</summary>
    public void Notify_GoodToken() => EventMgr.Instance.ResponseEvent(EventType.GoodTokenChange);

    void ResetQueueLines()
    {
        _queueAIBaseArray.Clear();
        for (int line = 0; line < QueueMaxNumber; line++)
            _queueAIBaseArray.Add([]);
    }

    sealed class Lines
    {
        public int Count = StartingQueueLines;
    }
}
