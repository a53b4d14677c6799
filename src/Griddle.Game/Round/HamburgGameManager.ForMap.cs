namespace Griddle.Game.Round;

// What the restaurant map reads and calls on the round controller.
public sealed partial class HamburgGameManager
{
    /// <summary>The spotlight tutorial has paused the level timer, which also freezes the seat timers.</summary>
    public static bool isGuideTimerPaused
    {
        get => World.Shared<GuideTimer>().IsPaused;
        set => World.Shared<GuideTimer>().IsPaused = value;
    }

    /// <summary>The round is frozen: the customers and the map skip their per-frame work.</summary>
    public bool Pause { get; set; }

    /// <summary>The counter bell, which calls customers in faster.</summary>
    public bool isBellOn = true;

    /// <summary>The can that a round's coins fly into; it registers itself.</summary>
    public AIMoneyCollector? aiMoneyCollectCan;

    public int curPhaseStep;

    public List<TableStageLevelPhaseData> curStageLevelPhaseDataList = [];

    /// <summary>1 dishes, 2 coins, 3 good reviews.</summary>
    public int LevelClearType;

    public int RoundFoodMoney;
    public int RoundComboMoney;

    /// <summary>Never below 0.</summary>
    public int RoundTipsMoney;

    /// <summary>Picked-up money and costs, which are negative.</summary>
    public int RoundOtherMoney;

    /// <summary>Seconds of game time at which the current mode was entered; 0 before it starts.</summary>
    public float GameStartTime;

    /// <summary>Seconds of game time since the mode was entered.</summary>
    public float GameTime => GameStartTime == 0 ? 0 : Clock.Time - GameStartTime;

    public bool IsBellOn => isBellOn;

    public void SwitchBell(bool isOn) => isBellOn = isOn;

    /// <summary>The current phase's row, or null when no phase is loaded.</summary>
    public TableStageLevelPhaseData? GetCurPhaseData() =>
        curPhaseStep >= 0 && curPhaseStep < curStageLevelPhaseDataList.Count ? curStageLevelPhaseDataList[curPhaseStep] : null;

    public int GetRoundTotalMoney() => RoundFoodMoney + RoundComboMoney + RoundTipsMoney + RoundOtherMoney;

    public void AddRoundTipsMoney(int _value)
    {
        RoundTipsMoney = Math.Max(0, RoundTipsMoney + _value);
        UpdateCollectorState();
    }

    public void AddRoundOtherMoney(int _value)
    {
        RoundOtherMoney += _value;
        UpdateCollectorState();
    }

    /// <summary>The desk keeps a coin for every 10 of the round's money.</summary>
    public void UpdateCollectorState()
    {
        var map = MapManager.Instance;
        int surplus = map.GetCoinsOnDeskNum() - GetRoundTotalMoney() / 10;
        if (surplus > 0)
            map.DeQueueCoinsOnDeskByNum(surplus);
    }

    /// <summary>Enters a mode. So far it only records it: the set-up of a mode comes with the rest of the round.</summary>
    public void ChangeGameMode(GameMode mode) => mGameMode = mode;

    sealed class GuideTimer
    {
        public bool IsPaused;
    }
}
