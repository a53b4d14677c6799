namespace Griddle.Game.Round;

// The five-minute challenge's clock, and what banks its takings.
public sealed partial class HamburgGameManager
{
    const float ChallengeSeconds = 300;
    const float ThirtySecondCueAt = ChallengeSeconds - 30;

    Speaker? thirtySecondCue;
    bool thirtySecondCuePlayed;

    /// <summary>
    /// The five-minute challenge, with the bell off: it is played at the casual level's table, whose pools bring customers who
    /// order whatever the player owns.
    /// </summary>
    public void StartChallenge() => StartChallenge(bellOn: false);

    /// <summary>The challenge, with the counter bell on or off.</summary>
    public void StartChallenge(bool bellOn)
    {
        ResetAll();
        InitLevelSettingsTest();
        isCasualMode = false;
        isOperateLock = false;
        Customers.ClearVIPAI();
        Customers.UnLockJumpLock();
        ChangeGameMode(GameMode.fivelimitmode);
        MapManager.Instance.SwitchGameMode(false, GameMode.fivelimitmode);
        SwitchBell(bellOn);
        TimeLevelMark = true;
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

    /// <summary>Banks the challenge's good reviews.</summary>
    public void ChallengeModeOver_GoodTask()
    {
        PlayerProp.Inst.mPlayerData.PlayerData_totalGoogToken += GoodToken;
        GoodToken = 0;
        EventMgr.Instance.ResponseEvent(EventType.GoodTokenChange);
        PlayerProp.Inst.Save();
    }

    /// <summary>
    /// Warns 30 seconds before the end, once, and ends the challenge at five minutes without results, back in a lobby that
    /// works as after any round.
    /// </summary>
    void FiveMinsMode()
    {
        float elapsed = Clock.Time - GameStartTime;
        if (elapsed >= ThirtySecondCueAt && !thirtySecondCuePlayed)
        {
            thirtySecondCuePlayed = true;
            thirtySecondCue = AudioManager.Instance.PlaySound(AudioConfig.AudioType.剩余30s提示音);
        }

        if (elapsed < ChallengeSeconds)
            return;
        if (UIMain.Current is { } lobby)
            lobby.ExitGameClick();
        else
            ExitGameMode(false);
    }

    void ReArmThirtySecondCue() => thirtySecondCuePlayed = false;

    void StopThirtySecondCue()
    {
        thirtySecondCue?.Stop();
        thirtySecondCue = null;
    }
}
