using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Round;

/// <summary>What wins the stage, and how far the player has come toward it.</summary>
public sealed class ClearGoal
{
    /// <summary>What wins the stage: a <see cref="StageGoal"/>.</summary>
    public int LevelClearType { get; private set; }

    /// <summary>The goal, in dishes, coins or good reviews.</summary>
    public int LevelClearValue { get; private set; }

    /// <summary>How far the player has come toward the goal.</summary>
    public int myClearValue { get; private set; }

    public bool IsReached => myClearValue >= LevelClearValue;

    /// <summary>A new stage starts from nothing.</summary>
    public void ClearProgress() => myClearValue = 0;

    public void SetGoal(int type, int value)
    {
        LevelClearValue = value;
        LevelClearType = type;
    }

    /// <summary>A dish has been served.</summary>
    public void AddFoodFinish()
    {
        if (LevelClearType == StageGoal.Dishes)
            AddMyClearProgress(1);
    }

    /// <summary>A customer liked the dish.</summary>
    public void AddGoodReview()
    {
        if (LevelClearType == StageGoal.GoodReviews)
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

    /// <summary>On a coin stage the progress is the round's money itself.</summary>
    public void FollowCoinGoal(int roundMoney)
    {
        if (LevelClearType != StageGoal.Coins)
            return;
        myClearValue = roundMoney;
        EventMgr.Instance.ResponseEvent(EventType.StageClearValueChange);
    }

    /// <summary>The top bar offers the early exit on a coin stage once the coins are in.</summary>
    public void TryShowEarlyExitBtn(int roundMoney)
    {
        if (LevelClearType != StageGoal.Coins)
            return;
        myClearValue = roundMoney;
        EventMgr.Instance.ResponseEvent(myClearValue >= LevelClearValue ? EventType.ShowEarlyExitBtn : EventType.HideEarlyExitBtn);
    }

    /// <summary>The spotlight tutorial's skip counts the stage as served.</summary>
    public void SkipTo(int value) => myClearValue = value;
}
