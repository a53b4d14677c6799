using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Round;

/// <summary>
/// Runs one round of play: how it starts, who arrives when, what it earns and how it ends. It keeps the round's shared flags and
/// ties the classes that do the work together; every other member hands on to one of them.
/// </summary>
public sealed partial class HamburgGameManager : ComponentSingleton<HamburgGameManager>
{
    const string HandAsset = "Hand";
    const int SkippedLessonValue = 20;

    /// <summary>The stage id that the stage preview passes for the casual level.</summary>
    public const string CasualLevelId = StageSetup.CasualLevelId;

    /// <summary>Who may come as the lobby's VIP guest.</summary>
    static readonly IReadOnlyList<CustomerPoolItem> vipCustomerList =
        [new("10101", 10), new("10201", 10), new("10301", 10), new("10401", 10), new("10501", 10)];

    readonly ClearGoal goal = new();
    readonly RoundMoney money;
    readonly RoundReviews reviews;
    readonly RoundWaits waits;
    readonly PhasePools pools = new();
    readonly StagePhases phases;
    readonly LevelTimer timer;
    readonly ArrivalDelay delay = new();
    readonly CustomerArrivals arrivals;
    readonly StageSetup setup;
    readonly StageEnd stageEnd;
    readonly RoundExtensions extensions;
    readonly StageResults results;
    readonly ChallengeClock challenge;
    readonly RoundHands hands = new();
    readonly Lessons lessons;
    readonly GuideHand guideHandModel = new();
    readonly GuidePointer pointer;
    readonly GuidedRoundSteps steps;

    public HamburgGameManager()
    {
        money = new RoundMoney(goal);
        reviews = new RoundReviews(goal, () => mGameMode);
        waits = new RoundWaits(this);
        phases = new StagePhases(ChooseArrivalStyle, EndStage, waits.Start);
        timer = new LevelTimer(StartRoutine, () => phases.PhaseConditionValueTime, SetArrivalGate);
        arrivals = new CustomerArrivals(phases, timer, delay);
        setup = new StageSetup(phases, pools, goal, timer, arrivals, () => money.CollectCan);
        stageEnd = new StageEnd(waits, phases, goal, timer, () => isCasualMode, () => isOperateLock = true, ExitGameMode);
        extensions = new RoundExtensions(waits, phases, timer, () => isOperateLock = false);
        results = new StageResults(phases, money, goal, reviews, () => isCasualMode, () => GameTime);
        challenge = new ChallengeClock(() => GameTime, () => GameStartTime, ExitGameMode);
        lessons = new Lessons(phases.GetCurPhaseData, HandOverToLesson);
        pointer = new GuidePointer(guideHandModel);
        steps = new GuidedRoundSteps(pointer, guideHandModel, () => mGameMode);
    }

    /// <summary>The current mode; <see cref="GameMode.None"/> between rounds.</summary>
    public GameMode mGameMode { get; set; }

    /// <summary>The hand model, loaded once at the lobby entry.</summary>
    public Template? Hand { get; private set; }

    /// <summary>The spotlight tutorial is leading the player.</summary>
    public bool isNewGuideMode { get; set; }

    /// <summary>The round is frozen: customers and the map skip their work.</summary>
    public bool Pause { get; set; }

    /// <summary>Game time at which the current mode began; 0 before any.</summary>
    public float GameStartTime { get; private set; }

    /// <summary>A tuning value kept from the lobby entry.</summary>
    public float RecreateTime { get; private set; }

    /// <summary>The player holds an item; the grab component keeps it.</summary>
    public bool playerIsGrabIng { get; set; }

    /// <summary>Play input is locked: taps, the pause menu and the early exit are ignored.</summary>
    public bool isOperateLock { get; set; }

    /// <summary>The round is the casual level.</summary>
    public bool isCasualMode { get; private set; }

    /// <summary>The offer's first extension of this round has been granted.</summary>
    public bool isFirstTimeAdded { get; set; }

    /// <summary>The hand animations are registered; nothing reads it.</summary>
    public bool IsAniRegistered { get; private set; }

    /// <summary>Game time since the mode began.</summary>
    public float GameTime => GameStartTime == 0 ? 0 : Clock.Time - GameStartTime;

    /// <summary>The round's money as the old score, ten points a coin.</summary>
    public string GameScoreStr => UtilTools.NumFormat((long)(GameMoney * 10));

    /// <summary>Never true in the guided round, whose pointer always aims.</summary>
    public bool PlayerIsGrabIng => playerIsGrabIng && mGameMode != GameMode.guidemode;

    /// <summary>Once, at the lobby entry, after the save is loaded.</summary>
    public void Init()
    {
        Hand = AssetsLoadManager.Instance.LoadAsset<Template>(HandAsset);
        RecreateTime = BasicConfigSingle.Inst.MBasicConfig.RecreateTime;
        Pause = false;
    }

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
        reviews.ZeroReviews();
        money.ZeroRoundMoney();
        arrivals.StartRound();
        challenge.ReArmThirtySecondCue();
        if (mode == GameMode.guidemode)
        {
            steps.Restart();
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
        extensions.ForgetExtensions();
        arrivals.ForgetScriptedCustomers();
        money.ZeroRoundMoney();
        EventMgr.Instance.ResponseEvent(EventType.HideEarlyExitBtn);
        MapManager.Instance.OnExitGameMode();
        MapManager.Instance.ResetAll();
        AIManager.Instance.ClearAIPickCache();
        Pause = false;
    }

    /// <summary>The five-minute challenge anew, from the lobby's state and with the counter bell off.</summary>
    public void StartChallenge()
    {
        ResetAll();
        SwitchBell(false);
        ChangeGameMode(GameMode.fivelimitmode);
        MapManager.Instance.SwitchGameMode(false, GameMode.fivelimitmode);
    }

    /// <summary>Ends any round. With results, stage play banks its money, saves a cleared stage and opens the result window.</summary>
    public void ExitGameMode(bool isShowUICheckout)
    {
        // The counters outlive the round for its result window: ending a round that has ended would bank them again.
        if (mGameMode == GameMode.None)
            return;

        Lessons.EndLessonWithRound();
        waits.StopAll();
        timer.StopLevelTotalTime();
        if (isShowUICheckout && mGameMode != GameMode.guidemode)
            results.ShowStageResult();
        if (mGameMode == GameMode.guidemode)
        {
            UIManager.Instance.HideForm(UIFormID.UIGuide);
            UIManager3D.Instance.HideForm(UIFormID.UIGuide3D);
        }

        UIManager3D.Instance.HideForm(UIFormID.UICustomer);
        results.RecordPlayerData(mGameMode);
        mGameMode = GameMode.None;
        Pause = true;
        delay.ForgetDepartures();
        challenge.StopThirtySecondCue();

        MouseGrabber?.CleanHand();
        AIManager.Instance.ExitAll();
        MapManager.Instance.OnExitGameMode();
        BadTokenList.Clear();
        if (IsBellOn)
            SwitchBell(false);
    }

    /// <summary>The spotlight tutorial's skip in the first stage: the stage counts as served and passed.</summary>
    public void JumpGuide()
    {
        goal.SkipTo(SkippedLessonValue);
        money.SkipTo(SkippedLessonValue);
        ExitGameMode(true);
    }

    /// <summary>
    /// The how-to-play book's guide button enters the guided round with <see cref="ChangeGameMode"/>, which lays no table; this
    /// readies the kitchen for the lesson's steps.
    /// </summary>
    public void ReadyGuideKitchen()
    {
        // Between rounds the counter holds the blank table, where the steps would find no plate to point at and wait for ever.
        MapManager.Instance.InitTable(StageSetup.CasualTable, true);
        // The plate comes to the table with the steak or the chicken, and the lesson's first step points at it: a player who has
        // met neither yet would wait at that step for ever.
        MapManager.Instance.CurTableObj?.Get<TableMaterialsManager>()?.ShownAnyway.Add(IngredientName.cj_plate);
        // The skillet's slots are counted at a stage's set-up; before the first stage of a run it would take no patty.
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
        // A clock stage ends with play locked until the next stage starts, and the lesson would answer no tap.
        isOperateLock = false;
    }

    /// <summary>The end of guided play, confirmed or at the customer's leaving: stage play again, and the tutorial recorded as done.</summary>
    public void GuideOver()
    {
        UIMain.Current?.ShowGameSettingBtnByGuideMode();
        reviews.ZeroReviews();
        mGameMode = GameMode.endlessmode;
        // Stage play follows without a stage of its own: the stage that the player last walked out of would go on in the lobby,
        // its customers coming in and its clock running out into a result.
        phases.EndWithoutStage();
        PlayerProp.Inst.GuideOver();
        pointer.GuideLeave();
        pointer.ForgetArrow();
        AudioManager.Instance.OnExit_GuideMode();
    }

    /// <summary>
    /// Back to the lobby from the lesson: the table that the lesson laid gives way to the lobby's blank one, and the round's
    /// controls go, which the lobby would otherwise show.
    /// </summary>
    public void PutAwayGuideKitchen()
    {
        MapManager.Instance.OnExitGameMode();
        MapManager.Instance.ResetAll();
    }

    protected override void LateTick()
    {
        if (!TimeLevelMark)
            return;

        switch (mGameMode)
        {
            case GameMode.fivelimitmode:
                arrivals.AutoCreateCustomer();
                challenge.FiveMinsMode();
                break;
            case GameMode.endlessmode when LevelConditionType == StageLimit.Time:
                arrivals.AutoCreateCustomerByTime();
                break;
            case GameMode.endlessmode when LevelConditionType == StageLimit.Customers:
                arrivals.AutoCreateCustomerByCustomerNum();
                break;
        }
    }

    /// <summary>
    /// Entered as it stands, the challenge would be played at the lobby's blank table, with the phases of the stage played
    /// last or, in a new game, with none and so with nobody coming; and the end of a time stage would still lock play. So it
    /// is laid with the casual level's table and pools, its gate open and play free.
    /// </summary>
    void LayChallengeTable()
    {
        InitLevelSettingsTest();
        arrivals.SetGate(true);
        isOperateLock = false;
    }

    // Handed to the classes made before the ones that they reach.
    void ChooseArrivalStyle(TableStageLevelPhaseData phase) => arrivals.ChooseArrivalStyle(phase);

    void EndStage() => stageEnd.StartStageLevelEndWait();

    void SetArrivalGate(bool isOpen) => arrivals.SetGate(isOpen);

    void HandOverToLesson()
    {
        isNewGuideMode = true;
        isOperateLock = true;
    }

    // What the rest of the game asks of the round, each handed on to the class that keeps it.

    // The stage and its phases.
    public TableStageLevelData? curStageLevelData => phases.curStageLevelData;
    public List<TableStageLevelPhaseData> curStageLevelPhaseDataList => phases.curStageLevelPhaseDataList;
    public int StageAIMax => phases.StageAIMax;
    public int LevelConditionType => phases.LevelConditionType;
    public int curPhaseStep => phases.curPhaseStep;
    public int PhaseConditionValue => phases.PhaseConditionValue;
    public float PhaseConditionValueTime => phases.PhaseConditionValueTime;
    public float PhaseGapTime => phases.PhaseGapTime;
    public float phaseGapTimer => phases.phaseGapTimer;
    public int curLevelTotalCustomers => phases.curLevelTotalCustomers;
    public bool InitLevelSettings(string lv) => setup.InitLevelSettings(lv);
    public void InitLevelSettingsTest() => setup.InitLevelSettingsTest();
    public void InitSettingsForLineNum(int lNum, int queue_length) => phases.InitSettingsForLineNum(lNum, queue_length);
    public TableStageLevelPhaseData? GetCurPhaseData() => phases.GetCurPhaseData();
    public List<FoodPoolItem> GetCurPhaseFoodIdlist() => pools.FoodOf(curPhaseStep);
    public List<CustomerPoolItem> GetCurPhaseCustomerIdlist() => pools.CustomersOf(curPhaseStep);
    public static List<CustomerPoolItem> GetVIPCustomerIdlist() => [.. vipCustomerList];
    public IEnumerable<string> StageCustomerIds() => pools.StageCustomerIds();
    public IEnumerable<string> StageDishIds() => pools.StageDishIds();
    public void GetLevelByStageID(out string x, out string y) => phases.GetLevelByStageID(out x, out y);
    public string GetNextLevelByStageID() => phases.GetNextLevelByStageID();
    public void OnCustomerCountUsed() => phases.OnCustomerCountUsed(mGameMode);

    // Arrivals and the bell.
    public bool TimeLevelMark => arrivals.TimeLevelMark;
    public float RestCreateTimer => arrivals.RestCreateTimer;
    public float CustomerGapTimer => arrivals.CustomerGapTimer;
    public int cNum => arrivals.cNum;
    public bool useTraditionalCustomerCreate => arrivals.useTraditionalCustomerCreate;
    public float MinCustomerGapTime => arrivals.MinCustomerGapTime;
    public float MaxCustomerGapTime => arrivals.MaxCustomerGapTime;
    public void RecalculateCreateTime2() => arrivals.RecalculateCreateTime2();
    public bool IsBellOn => delay.IsBellOn;
    public float BasicTime { get => delay.BasicTime; set => delay.BasicTime = value; }
    public int CustomerNum => delay.CustomerNum;
    public bool recreateWait => delay.recreateWait;
    public void AddCustomerNum() => delay.AddCustomerNum();
    public void SwitchBell(bool isOn) => delay.SwitchBell(isOn);

    // The level timer.
    public float curLevelTotalTime => timer.curLevelTotalTime;
    public float startTimer => timer.startTimer;
    public Routine? CurLevelTotalTimerRoutine => timer.CurLevelTotalTimerRoutine;
    public static bool isGuideTimerPaused => LevelTimer.IsGuidePaused;
    public int GetPhaseConditionValueTime => timer.GetPhaseConditionValueTime;
    public void StartLevelTotalTime() => timer.StartLevelTotalTime();
    public void StopLevelTotalTime() => timer.StopLevelTotalTime();
    public void PauseTimerInGuide(bool isPause) => timer.PauseTimerInGuide(isPause);

    // Money.
    public AISavingCan? aiSavingCan => money.SavingCan;
    public AIMoneyCollector? aiMoneyCollectCan { get => money.CollectCan; set => money.CollectCan = value; }
    public float GameMoney => money.GameMoney;
    public int RoundFoodMoney => money.RoundFoodMoney;
    public int RoundComboMoney => money.RoundComboMoney;
    public int RoundTipsMoney => money.RoundTipsMoney;
    public int RoundOtherMoney => money.RoundOtherMoney;
    public int roundComboNum => money.roundComboNum;
    public void InitSavingCan(AISavingCan can) => money.InitSavingCan(can);
    public void InitCollectCan(AIMoneyCollector collector) => money.CollectCan = collector;
    public int GetRoundTotalMoney() => money.GetRoundTotalMoney();
    public int GetRoundPriceTotalMoney() => money.RoundFoodMoney;
    public int GetRoundtipsTotalMoney() => money.RoundTipsMoney;
    public int GetRoundCostTotalMoney() => money.RoundOtherMoney;
    public void AddRoundFoodMoney(int _value) => money.AddRoundFoodMoney(_value);
    public void AddRoundTipsMoney(int _value) => money.AddRoundTipsMoney(_value);
    public void AddRoundComboMoney(int _value) => money.AddRoundComboMoney(_value);
    public void AddRoundOtherMoney(int _value) => money.AddRoundOtherMoney(_value);
    public void UpdateCollectorState() => money.UpdateCollectorState();
    public void ChangeMoney(int _value, bool _isadd) => money.ChangeMoney(_value, _isadd);
    public void SaveMoneyThisRound() => money.SaveMoneyThisRound();

    /// <summary>The success window's reward: the round's money once more.</summary>
    public void DoubleRoundMoney() => money.SaveMoneyThisRound();
    public void GetSavingCanToTotal() => money.GetSavingCanToTotal();
    public void ChallengeModeOver_Money() => money.ChallengeModeOver_Money();
    public void ResetRoundCombo() => money.ResetRoundCombo();

    /// <summary>Combos are not counted.</summary>
    public void AddRoundCombo() { }

    // Reviews and the stage's goal.
    public int BadToken => reviews.BadToken;
    public List<AIBase> BadTokenList => reviews.BadTokenList;
    public int GoodToken => reviews.GoodToken;
    public int virtualBadToken => reviews.virtualBadToken;
    public int LevelClearType => goal.LevelClearType;
    public int LevelClearValue => goal.LevelClearValue;
    public int myClearValue => goal.myClearValue;
    public void AddGoodToken() => reviews.AddGoodToken();
    public void AddBadToken() => reviews.AddBadToken();
    public void NotifyBadTokenFlash(AIBase _ai) => reviews.NotifyBadTokenFlash();
    public void NotifyBadTokenFlash_Remove(AIBase _ai, bool _isdie) => reviews.NotifyBadTokenFlash_Remove();
    public void ChallengeModeOver_GoodTask() => reviews.ChallengeModeOver_GoodTask();
    public void AddFoodFinish() => goal.AddFoodFinish();
    public void AddMyClearProgress(int value) => goal.AddMyClearProgress(value);
    public void TryShowEarlyExitBtn() => goal.TryShowEarlyExitBtn(money.GetRoundTotalMoney());

    // The stage's end and its extensions.
    public void OnEarlyCloseClick() => stageEnd.OnEarlyCloseClick();
    public void ClearGuestAndExitGameMode() => stageEnd.ClearGuestAndExitGameMode();
    public int conditionaddNum => extensions.conditionaddNum;
    public int GetLevelRwdAdNum() => extensions.conditionaddNum;
    public void AddRewardConditionValue() => extensions.AddRewardConditionValue();
    public void RewardAdCallback_AddConditionValue(int value) => extensions.RewardAdCallback_AddConditionValue(value);
    public float ChallengeSecondsLeft => challenge.ChallengeSecondsLeft;

    // The player's hands.
    public MouseInputGrabber? MouseGrabber { get => hands.MouseGrabber; set => hands.MouseGrabber = value; }
    public HandAnimManager? PlayerHandAnimManager { get => hands.PlayerHandAnimManager; set => hands.PlayerHandAnimManager = value; }
    public DistanceGrabber? RightHandGrabber => hands.RightHandGrabber;
    public DistanceGrabber? LeftHandGrabber => hands.LeftHandGrabber;
    public void RegisterHandGrabber(DistanceGrabber hand) => hands.RegisterHandGrabber(hand);

    // The lessons of the spotlight tutorial.
    public bool CheckIsStrongGuideLevel() => lessons.CheckIsStrongGuideLevel();
    public void OnGameInfoDissmissed() => lessons.OnGameInfoDissmissed();
    public void RegisterAni() => IsAniRegistered = true;

    // The guided round.
    public int GuideIndex => steps.GuideIndex;
    public List<GuideInfo> GuideInfoList => steps.GuideInfoList;
    public IngredientName currentGuide { get => steps.currentGuide; set => steps.currentGuide = value; }
    public bool CheckGuideNext(object param) => steps.CheckGuideNext(param);
    public void NextGuide(string _nextType) => steps.NextGuide(_nextType);
    public void ReplayGuide() => steps.ReplayGuide();
    public void ResetArrowPos() => pointer.ResetArrowPos(steps.GuideIndex);
    public SceneObject? guideArrow { get => pointer.guideArrow; set => pointer.guideArrow = value; }
    public SceneObject? lastGrabObj { get => pointer.lastGrabObj; set => pointer.lastGrabObj = value; }
    public DistanceGrabbable? GuideObj_plate => pointer.GuideObj_plate;
    public DistanceGrabbable? GuideObj_downbread => pointer.GuideObj_downbread;
    public SceneObject? GuideObj_Board => pointer.GuideObj_Board;
    public void GuideLeave() => pointer.GuideLeave();
    public void GuideArrowRefresh(SceneObject? target) => pointer.GuideArrowRefresh(target);
    public void CheckArrow(SceneObject target) => pointer.CheckArrow(target);
    public void GuideInfo_ControlGrab(string name, bool isOpen) => pointer.GuideInfo_ControlGrab(name, isOpen);
    public SceneObject? guideHand => guideHandModel.guideHand;
    public SceneObject? guideHandMain => guideHandModel.guideHandMain;
    public Material? guideHandMain_Normal => guideHandModel.guideHandMain_Normal;
    public Material? guideHandMain_Highlight => guideHandModel.guideHandMain_Highlight;

    // Screens and the network.

    /// <summary>True on screens no wider than 16:10, which take the squarer layouts.</summary>
    public static bool Is43Function() => UtilTools.IsSquarishScreen;

    /// <summary>The network check finishes at once; nothing in the game needs the network to play.</summary>
    public void StartCheckNetwork() { }

    public static bool CheckNetwork() => true;

    /// <summary>A developer key that unfreezes the round.</summary>
    public void Zawaluduo() => Pause = false;
}
