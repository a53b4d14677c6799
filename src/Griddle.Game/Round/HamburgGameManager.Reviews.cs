namespace Griddle.Game.Round;

// Reviews and the progress toward the stage's goal.
public sealed partial class HamburgGameManager
{
    /// <summary>Bad reviews of the round, counted in stage play only.</summary>
    public int BadToken { get; private set; }

    /// <summary>Emptied at the round's end; nothing adds to it.</summary>
    public List<AIBase> BadTokenList { get; } = [];

    public int GoodToken { get; private set; }

    /// <summary>Bad reviews announced by customers still on their way out.</summary>
    public int virtualBadToken { get; private set; }

    /// <summary>The combo count, which only ever goes back to 0.</summary>
    public int roundComboNum { get; private set; }

    /// <summary>What wins the stage: a <see cref="StageGoal"/>.</summary>
    public int LevelClearType { get; private set; }

    /// <summary>The goal, in dishes, coins or good reviews.</summary>
    public int LevelClearValue { get; private set; }

    /// <summary>How far the player has come toward the goal.</summary>
    public int myClearValue { get; private set; }

    /// <summary>A customer liked the dish.</summary>
    public void AddGoodToken()
    {
        GoodToken++;
        PlayerProp.Inst.mPlayerData.PlayerData_totalGoogToken++;
        PlayerProp.Inst.Save();
        MapManager.Instance.Notify_GoodToken();
        if (LevelClearType == StageGoal.GoodReviews)
            AddMyClearProgress(1);
    }

    /// <summary>A customer who gives a bad review has walked out.</summary>
    public void AddBadToken()
    {
        if (mGameMode == GameMode.endlessmode)
            BadToken++;
    }

    public void NotifyBadTokenFlash(AIBase _ai) => virtualBadToken++;

    public void NotifyBadTokenFlash_Remove(AIBase _ai, bool _isdie) => virtualBadToken--;

    /// <summary>A dish has been served.</summary>
    public void AddFoodFinish()
    {
        if (LevelClearType == StageGoal.Dishes)
            AddMyClearProgress(1);
    }

    /// <summary>Reaching the goal ends nothing by itself: the stage runs to its limit, or the player leaves early.</summary>
    public void AddMyClearProgress(int value)
    {
        myClearValue += value;
        EventMgr.Instance.ResponseEvent(EventType.StageClearValueChange);
        if (myClearValue >= LevelClearValue)
            Log.Info("过关条件达成！"); // the goal is reached
    }

    /// <summary>The top bar offers the early exit on a coin stage once the coins are in.</summary>
    public void TryShowEarlyExitBtn()
    {
        if (LevelClearType != StageGoal.Coins)
            return;
        myClearValue = GetRoundTotalMoney();
        EventMgr.Instance.ResponseEvent(myClearValue >= LevelClearValue ? EventType.ShowEarlyExitBtn : EventType.HideEarlyExitBtn);
    }

    /// <summary>The early exit: the phase's time is up and the stage ends as soon as the restaurant allows.</summary>
    public void OnEarlyCloseClick()
    {
        if (myClearValue < LevelClearValue)
            return;
        PhaseConditionValueTime = 0;
        StartStageLevelEndWait();
    }

    /// <summary>After each tasting.</summary>
    public void ResetRoundCombo() => roundComboNum = 0;

    /// <summary>Combos are not counted.</summary>
    public void AddRoundCombo() { }
}
