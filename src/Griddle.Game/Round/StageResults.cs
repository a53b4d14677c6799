using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Round;

/// <summary>What a finished round leaves behind: its result window, the banked money, a passed stage and the player's bests.</summary>
/// <param name="isCasual">The round is the casual level, which always ends in success and passes no stage.</param>
/// <param name="gameTime">Seconds since the mode began.</param>
public sealed class StageResults(
    StagePhases phases, RoundMoney money, ClearGoal goal, RoundReviews reviews, Func<bool> isCasual, Func<float> gameTime)
{
    /// <summary>Banks the round and opens the success or the failure window; a success passes the stage.</summary>
    public void ShowStageResult()
    {
        var stage = phases.curStageLevelData;
        List<RewardItemInfo> rewards = stage == null ? [] : [.. stage.reward_item_idList
            .Zip(stage.reward_item_counts, (itemId, count) => new RewardItemInfo(itemId, count))];
        money.SaveMoneyThisRound();
        // The last payment reaches the top bar only seconds after it is booked, and the round can end first: without this
        // arrival the bar would read less than the result window over it banks.
        EventMgr.Instance.ResponseEvent(EventType.StageTopBarCoinUse);
        // Even that arrival writes its number only when its half-second run ends, under a window that shows the sum at once.
        UIMain.TopBar?.ShowProgressNow();

        bool isSuccess = isCasual() || goal.IsReached;
        var info = new LevelEndInfo(isSuccess, money.GetRoundTotalMoney(), rewards, goal.LevelClearType, goal.LevelClearValue,
            goal.myClearValue);
        UIManager.Instance.ShowForm(isSuccess ? UIFormID.UIStageSucceed : UIFormID.UIStageFail, info);
        if (isSuccess && !isCasual() && stage != null)
            PlayerProp.Inst.SaveLevelDataV1(stage.stageID);
    }

    /// <summary>Raises the player's bests, which only the developer results window shows, and saves.</summary>
    public void RecordPlayerData(GameMode _mode)
    {
        var player = PlayerProp.Inst.mPlayerData;
        if (UIManager.Instance.GetUIForm<UICheckout>(UIFormID.UICheckout) is { } checkout)
        {
            void Best<T>(ref T best, T value, string type) where T : IComparable<T>
            {
                if (value.CompareTo(best) <= 0)
                    return;
                best = value;
                checkout.Notify_NewRecord(_mode, type);
            }

            if (_mode == GameMode.fivelimitmode)
            {
                Best(ref player.PlayerData_bestGoodToken_fivemin, reviews.GoodToken, UICheckout.ScoreRecord);
                Best(ref player.PlayerData_maxcoin_fivemin, (int)money.GameMoney, UICheckout.CoinRecord);
            }
            else if (_mode == GameMode.endlessmode)
            {
                Best(ref player.PlayerData_maxcoin_endless, (int)money.GameMoney, UICheckout.CoinRecord);
                Best(ref player.PlayerData_bestGoodToken_endless, reviews.GoodToken, UICheckout.ScoreRecord);
                Best(ref player.PlayerData_longestplaytime_endless, gameTime(), UICheckout.TimeRecord);
            }
        }

        PlayerProp.Inst.Save();
    }
}
