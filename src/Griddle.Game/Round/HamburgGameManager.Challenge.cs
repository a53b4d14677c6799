namespace Griddle.Game.Round;

// The five-minute challenge's clock, and what banks its takings.
public sealed partial class HamburgGameManager
{
    const float ChallengeSeconds = 300;
    const float ThirtySecondCueAt = ChallengeSeconds - 30;

    Speaker? thirtySecondCue;
    bool thirtySecondCuePlayed;

    /// <summary>Banks the challenge's game money.</summary>
    public void ChallengeModeOver_Money()
    {
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney += (int)GameMoney;
        GameMoney = 0;
        RoundFoodMoney = RoundComboMoney = RoundTipsMoney = RoundOtherMoney = 0;
        RaiseTotalMoneyChange();
        PlayerProp.Inst.Save();
    }

    /// <summary>Banks the challenge's good reviews.</summary>
    public void ChallengeModeOver_GoodTask()
    {
        PlayerProp.Inst.mPlayerData.PlayerData_totalGoogToken += GoodToken;
        GoodToken = 0;
        EventMgr.Instance.ResponseEvent(EventType.GoodTokenChange);
        PlayerProp.Inst.Save();
    }

    /// <summary>Warns 30 seconds before the end, once, and ends the challenge at five minutes without results.</summary>
    void FiveMinsMode()
    {
        float elapsed = Clock.Time - GameStartTime;
        if (elapsed >= ThirtySecondCueAt && !thirtySecondCuePlayed)
        {
            thirtySecondCuePlayed = true;
            thirtySecondCue = AudioManager.Instance.PlaySound(AudioConfig.AudioType.剩余30s提示音);
        }

        if (elapsed >= ChallengeSeconds)
            ExitGameMode(false);
    }

    void ReArmThirtySecondCue() => thirtySecondCuePlayed = false;

    void StopThirtySecondCue()
    {
        thirtySecondCue?.Stop();
        thirtySecondCue = null;
    }
}
