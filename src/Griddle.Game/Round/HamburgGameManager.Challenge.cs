namespace Griddle.Game.Round;

// The five-minute challenge's clock, and what banks its takings.
public sealed partial class HamburgGameManager
{
    const float ChallengeSeconds = 300;
    const float ThirtySecondCueAt = ChallengeSeconds - 30;

    Speaker? thirtySecondCue;
    bool thirtySecondCuePlayed;

    /// <summary>The seconds left of the five-minute challenge.</summary>
    public float ChallengeSecondsLeft => Math.Max(0, ChallengeSeconds - GameTime);

    /// <summary>The five-minute challenge anew, from the lobby's state and with the counter bell off.</summary>
    public void StartChallenge()
    {
        ResetAll();
        SwitchBell(false);
        ChangeGameMode(GameMode.fivelimitmode);
        MapManager.Instance.SwitchGameMode(false, GameMode.fivelimitmode);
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

    /// <summary>Warns 30 seconds before the end, once, and ends the challenge at five minutes without results.</summary>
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
        // The round's end alone would leave the lobby without its buttons and the table laid: it leaves as the exit button does.
        if (UIMain.Current is { } lobby)
            lobby.ChallengeTimeUp();
        else
            ExitGameMode(false);
    }

    /// <summary>
    /// Entered as it stands, the challenge would be played at the lobby's blank table, with the phases of the stage played
    /// last or, in a new game, with none and so with nobody coming; and the end of a time stage would still lock play. So it
    /// is laid with the casual level's table and pools, its gate open and play free.
    /// </summary>
    void LayChallengeTable()
    {
        InitLevelSettingsTest();
        TimeLevelMark = true;
        isOperateLock = false;
    }

    void ReArmThirtySecondCue() => thirtySecondCuePlayed = false;

    void StopThirtySecondCue()
    {
        thirtySecondCue?.Stop();
        thirtySecondCue = null;
    }
}
