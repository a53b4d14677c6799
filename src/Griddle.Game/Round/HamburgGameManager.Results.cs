namespace Griddle.Game.Round;

// What a finished stage leaves behind: its result window, the banked money, a passed stage and the player's bests.
public sealed partial class HamburgGameManager
{
    /// <summary>Banks the round and opens the success or the failure window; a success passes the stage.</summary>
    void ShowStageResult()
    {
        var stage = curStageLevelData;
        List<RewardItemInfo> rewards = stage == null ? [] : [.. stage.reward_item_idList
            .Zip(stage.reward_item_counts, (itemId, count) => new RewardItemInfo(itemId, count))];
        SaveMoneyThisRound();
        // The last payment reaches the top bar only seconds after it is booked, and the round can end first: without this
        // arrival the bar would read less than the result window over it banks.
        EventMgr.Instance.ResponseEvent(EventType.StageTopBarCoinUse);
        // Even that arrival writes its number only when its half-second run ends, under a window that shows the sum at once.
        UIMain.TopBar?.ShowProgressNow();

        bool isSuccess = isCasualMode || myClearValue >= LevelClearValue;
        var info = new LevelEndInfo(isSuccess, GetRoundTotalMoney(), rewards, LevelClearType, LevelClearValue, myClearValue);
        UIManager.Instance.ShowForm(isSuccess ? UIFormID.UIStageSucceed : UIFormID.UIStageFail, info);
        if (isSuccess && !isCasualMode && stage != null)
            PlayerProp.Inst.SaveLevelDataV1(stage.stageID);
    }

    /// <summary>Raises the player's bests, which only the developer results window shows, and saves.</summary>
    void RecordPlayerData(GameMode _mode)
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
                Best(ref player.PlayerData_bestGoodToken_fivemin, GoodToken, UICheckout.ScoreRecord);
                Best(ref player.PlayerData_maxcoin_fivemin, (int)GameMoney, UICheckout.CoinRecord);
            }
            else if (_mode == GameMode.endlessmode)
            {
                Best(ref player.PlayerData_maxcoin_endless, (int)GameMoney, UICheckout.CoinRecord);
                Best(ref player.PlayerData_bestGoodToken_endless, GoodToken, UICheckout.ScoreRecord);
                Best(ref player.PlayerData_longestplaytime_endless, GameTime, UICheckout.TimeRecord);
            }
        }

        PlayerProp.Inst.Save();
    }
}
