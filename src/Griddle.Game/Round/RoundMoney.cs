using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Kitchen;

namespace Griddle.Game.Round;

/// <summary>The round's money: four counters that the round's end banks into the player's coins, and the cans that show it.</summary>
public sealed class RoundMoney(ClearGoal goal)
{
    const int CoinsPerDeskCoin = 10;

    /// <summary>The saving can in the lobby, which registers itself.</summary>
    public AISavingCan? SavingCan { get; private set; }

    /// <summary>The can on the counter that the round's coins fly into.</summary>
    public AIMoneyCollector? CollectCan { get; set; }

    /// <summary>Money outside the round's counters: what the stores spend and a challenge earns.</summary>
    public float GameMoney { get; private set; }

    /// <summary>What the served dishes earned, never below 0.</summary>
    public int RoundFoodMoney { get; private set; }

    /// <summary>Combo income; nothing in the game adds to it.</summary>
    public int RoundComboMoney { get; private set; }

    /// <summary>Tips, never below 0.</summary>
    public int RoundTipsMoney { get; private set; }

    /// <summary>Money picked up, less what respawns and waste cost; it may go below 0.</summary>
    public int RoundOtherMoney { get; private set; }

    /// <summary>The combo count, which only ever goes back to 0.</summary>
    public int roundComboNum { get; private set; }

    public int GetRoundTotalMoney() => RoundFoodMoney + RoundComboMoney + RoundTipsMoney + RoundOtherMoney;

    public void InitSavingCan(AISavingCan can)
    {
        SavingCan = can;
        can.SetStateWithMoney(PlayerProp.Inst.mPlayerData.MoneyInSavingCan);
    }

    public void AddRoundFoodMoney(int _value)
    {
        RoundFoodMoney = Math.Max(0, RoundFoodMoney + _value);
        goal.FollowCoinGoal(GetRoundTotalMoney());
    }

    public void AddRoundTipsMoney(int _value)
    {
        RoundTipsMoney = Math.Max(0, RoundTipsMoney + _value);
        goal.FollowCoinGoal(GetRoundTotalMoney());
    }

    public void AddRoundComboMoney(int _value)
    {
        RoundComboMoney = Math.Max(0, RoundComboMoney + _value);
        goal.FollowCoinGoal(GetRoundTotalMoney());
    }

    /// <summary>Money picked up, or a cost when negative.</summary>
    public void AddRoundOtherMoney(int _value)
    {
        RoundOtherMoney += _value;
        goal.FollowCoinGoal(GetRoundTotalMoney());
        UpdateCollectorState();
        EventMgr.Instance.ResponseEvent(EventType.StageTopBarCoinUse);
    }

    /// <summary>The desk keeps one coin for every ten of the round's money, so costs take coins off it.</summary>
    public void UpdateCollectorState()
    {
        int money = GetRoundTotalMoney();
        CollectCan?.SetStateWithMoney(money);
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

    /// <summary>Empties the saving can into the player's coins.</summary>
    public void GetSavingCanToTotal()
    {
        var player = PlayerProp.Inst.mPlayerData;
        player.PlayerData_totalMoney += player.MoneyInSavingCan;
        player.MoneyInSavingCan = 0;
        SavingCan?.SetStateWithMoney(0);
        RaiseTotalMoneyChange();
        PlayerProp.Inst.Save();
    }

    /// <summary>Banks the challenge's game money.</summary>
    public void ChallengeModeOver_Money()
    {
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney += (int)GameMoney;
        GameMoney = 0;
        RoundFoodMoney = RoundComboMoney = RoundTipsMoney = RoundOtherMoney = 0;
        RaiseTotalMoneyChange();
        PlayerProp.Inst.Save();
    }

    /// <summary>The spotlight tutorial's skip: the stage counts as served, for this much food money and nothing else.</summary>
    public void SkipTo(int foodMoney)
    {
        RoundFoodMoney = foodMoney;
        RoundComboMoney = RoundTipsMoney = RoundOtherMoney = 0;
    }

    public void ResetRoundCombo() => roundComboNum = 0;

    public void ZeroRoundMoney()
    {
        GameMoney = 0;
        roundComboNum = 0;
        RoundFoodMoney = 0;
        RoundComboMoney = 0;
        RoundTipsMoney = 0;
        RoundOtherMoney = 0;
    }

    /// <summary>Carries no payload: the coin counter reads the saved total itself.</summary>
    static void RaiseTotalMoneyChange() => EventMgr.Instance.ResponseEvent(EventType.TotalMoneyChange);
}
