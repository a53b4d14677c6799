namespace Griddle.Game.Round;

// Entering a round: stage play, the casual level and the five-minute challenge; and going back to the lobby.
public sealed partial class HamburgGameManager
{
    const float RoundStartArrivalSeconds = .1f;

    bool isBellOn = true;

    /// <summary>The counter bell: on, customers come quickly while the queues are short; off, the delay grows with the day.</summary>
    public bool IsBellOn => isBellOn;

    /// <summary>
    /// Starts a stage, or the casual level for <see cref="CasualLevelId"/>. An unknown stage, or one without phases, is logged
    /// and played without phases, so that nobody comes; the answer is false then.
    /// </summary>
    public bool TryStartGame(string level)
    {
        UIManager.Instance.HideForm(UIFormID.UIShowCoin);
        isFirstTimeAdded = false;
        isOperateLock = false;
        bool isCasual = level == CasualLevelId;
        bool isSetUp = true;
        if (isCasual)
            InitLevelSettingsTest();
        else
            isSetUp = InitLevelSettings(level);
        isCasualMode = isCasual;

        AIManager.Instance.ClearVIPAI();
        AIManager.Instance.UnLockJumpLock();
        UIMain.Current?.SetUpOnlineRwdBtn(false, Vector2.Zero);
        SwitchBell(true);
        Log.Info("Customer levels: " + string.Join(", ", PlayerProp.Inst.PlayerCustomerLevelData.CustomerLevelDataList
            .Select(customer => $"{customer.CustomerID}:{customer.CustomerLevel}")));

        ChangeGameMode(GameMode.endlessmode);
        MapManager.Instance.SwitchGameMode(false, GameMode.endlessmode);
        UIManager.Instance.ShowForm(UIFormID.UILevelLoading);
        SceneObjectManager.Instance.ReadyForRound(AIManager.BodyTemplatesOf(StageCustomerIds()));
        AIManager.Instance.ReadyPictures(StageDishIds());
        UIManager.Instance.ShowForm(UIFormID.UITriggerWeakGuide);
        UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)?.SetPosByCustomerNum(MapManager.QueueMaxNumber);
        return isSetUp;
    }

    /// <summary>Enters a mode without setting a stage up.</summary>
    public void ChangeGameMode(GameMode mode)
    {
        CameraManager.Instance.CamRotater?.SetCamRotateLimt(isMainUI: false);
        MapManager.Instance.OnExitGameMode();
        UIMobile.instance?.OpenMobileUI(true);
        mGameMode = mode;
        GameStartTime = Clock.Time;
        ZeroRoundCounters();
        restCreateTimer = RoundStartArrivalSeconds;
        ReArmThirtySecondCue();
        if (mode == GameMode.guidemode)
        {
            GuideIndex = 0;
            return;
        }

        AudioManager.Instance.PlayMusic(AudioConfig.AudioType.游戏开始);
        if (mode is GameMode.fivelimitmode or GameMode.endlessmode)
            MapManager.Instance.ExitTip?.IsActive = true;
        if (mode == GameMode.fivelimitmode)
            LayChallengeTable();
    }

    /// <summary>Back to the lobby's state once the results are closed. The reviews stay until the next mode is entered.</summary>
    public void ResetAll()
    {
        conditionaddNum = 0;
        cNum = 0;
        ZeroRoundMoney();
        EventMgr.Instance.ResponseEvent(EventType.HideEarlyExitBtn);
        MapManager.Instance.OnExitGameMode();
        MapManager.Instance.ResetAll();
        AIManager.Instance.ClearAIPickCache();
        Pause = false;
    }

    public void SwitchBell(bool isOn)
    {
        isBellOn = isOn;
        // Moved only by the bell question, the dial's needle would show the last choice made there, not the bell that a stage's
        // start, the challenge or a round's end has since switched.
        MapManager.Instance.Switch_Bell();
    }

    /// <summary>The stage's chapter (characters 1 to 3) and its number within it (the last character): "10011" gives "001" and "1".</summary>
    public void GetLevelByStageID(out string x, out string y)
    {
        string id = curStageLevelData?.stageID ?? "";
        x = id.Length >= 4 ? id[1..4] : "";
        y = id.Length > 0 ? id[^1..] : "";
    }

    /// <summary>The next stage's id: the digit at index 3 raised by one.</summary>
    public string GetNextLevelByStageID()
    {
        string id = curStageLevelData?.stageID ?? "";
        return id.Length > 3 ? $"{id[..3]}{id[3] - '0' + 1}{id[4..]}" : id;
    }

    void ZeroRoundCounters()
    {
        ZeroReviews();
        ZeroRoundMoney();
    }

    void ZeroRoundMoney()
    {
        GameMoney = 0;
        roundComboNum = 0;
        RoundFoodMoney = 0;
        RoundComboMoney = 0;
        RoundTipsMoney = 0;
        RoundOtherMoney = 0;
    }

    void ZeroReviews() => GoodToken = BadToken = virtualBadToken = 0;
}
