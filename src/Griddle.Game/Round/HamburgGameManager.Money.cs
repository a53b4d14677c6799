namespace Griddle.Game.Round;

// The round's money: four counters that the round's end banks into the player's coins.
public sealed partial class HamburgGameManager
{
    const int CoinsPerDeskCoin = 10;

    /// <summary>What the served dishes earned, never below 0.</summary>
    public int RoundFoodMoney { get; private set; }

    /// <summary>Combo income; nothing in the game adds to it.</summary>
    public int RoundComboMoney { get; private set; }

    /// <summary>Tips, never below 0.</summary>
    public int RoundTipsMoney { get; private set; }

    /// <summary>Money picked up, less what respawns and waste cost; it may go below 0.</summary>
    public int RoundOtherMoney { get; private set; }

    public int GetRoundTotalMoney() => RoundFoodMoney + RoundComboMoney + RoundTipsMoney + RoundOtherMoney;

    public int GetRoundPriceTotalMoney() => RoundFoodMoney;

    public int GetRoundtipsTotalMoney() => RoundTipsMoney;

    public int GetRoundCostTotalMoney() => RoundOtherMoney;

    public void AddRoundFoodMoney(int _value)
    {
        RoundFoodMoney = Math.Max(0, RoundFoodMoney + _value);
        FollowCoinGoal();
    }

    public void AddRoundTipsMoney(int _value)
    {
        RoundTipsMoney = Math.Max(0, RoundTipsMoney + _value);
        FollowCoinGoal();
    }

    public void AddRoundComboMoney(int _value)
    {
        RoundComboMoney = Math.Max(0, RoundComboMoney + _value);
        FollowCoinGoal();
    }

    /// <summary>Money picked up, or a cost when negative.</summary>
    public void AddRoundOtherMoney(int _value)
    {
        RoundOtherMoney += _value;
        FollowCoinGoal();
        UpdateCollectorState();
        EventMgr.Instance.ResponseEvent(EventType.StageTopBarCoinUse);
    }

    /// <summary>The desk keeps one coin for every ten of the round's money, so costs take coins off it.</summary>
    public void UpdateCollectorState()
    {
        int money = GetRoundTotalMoney();
        aiMoneyCollectCan?.SetStateWithMoney(money);
        var map = MapManager.Instance;
        int surplus = map.GetCoinsOnDeskNum() - money / CoinsPerDeskCoin;
        if (surplus > 0)
            map.DeQueueCoinsOnDeskByNum(surplus);
    }

    /// <summary>Spends (<paramref name="_isadd"/> false) or adds coins outside the round's counters, and saves.</summary>
    public void ChangeMoney(int _value, bool _isadd)
    {
        int change = _isadd ? _value : -_value;
        GameMoney += change;
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney += change;
        RaiseTotalMoneyChange();
        PlayerProp.Inst.Save();
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.收钱);
    }

    /// <summary>Banks the round's money, unless costs have eaten it all.</summary>
    public void SaveMoneyThisRound()
    {
        int money = GetRoundTotalMoney();
        if (money > 0)
            PlayerProp.Inst.mPlayerData.PlayerData_totalMoney += money;
        else
            Log.Info("存储当局游戏币为负 不存储:" + money); // the round's money is not above 0, so nothing is banked
        RaiseTotalMoneyChange();
        PlayerProp.Inst.Save();
    }

    /// <summary>The success window's reward: the round's money once more.</summary>
    public void DoubleRoundMoney() => SaveMoneyThisRound();

    /// <summary>Empties the saving can into the player's coins.</summary>
    public void GetSavingCanToTotal()
    {
        var player = PlayerProp.Inst.mPlayerData;
        player.PlayerData_totalMoney += player.MoneyInSavingCan;
        player.MoneyInSavingCan = 0;
        aiSavingCan?.SetStateWithMoney(0);
        RaiseTotalMoneyChange();
        PlayerProp.Inst.Save();
    }

    /// <summary>On a coin stage the progress is the round's money itself.</summary>
    void FollowCoinGoal()
    {
        if (LevelClearType != StageGoal.Coins)
            return;
        myClearValue = GetRoundTotalMoney();
        EventMgr.Instance.ResponseEvent(EventType.StageClearValueChange);
    }

    /// <summary>Carries no payload: the coin counter reads the saved total itself.</summary>
    static void RaiseTotalMoneyChange() => EventMgr.Instance.ResponseEvent(EventType.TotalMoneyChange);
}
