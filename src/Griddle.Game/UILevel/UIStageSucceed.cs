using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.Services.Analytics;
using Griddle.Game.UILobby;

namespace Griddle.Game.UILevel;

/// <summary>
/// The window of a cleared stage: the round's coins, which a round of 30 or more can bank a second time, and the way back
/// to the lobby.
/// </summary>
public sealed partial class UIStageSucceed : ResultWindow
{
    public const int FormID = UIFormID.BackLayer | 26;

    /// <summary>The stage on which the window films its cheering customer.</summary>
    public const string ModelStagePath = "Prefabs/UIRawImageCamera/UIRawImageCamera";

    /// <summary>The window's own show animations, the second for a narrow screen.</summary>
    public const string ShowClip = "UIStageSucceed", NarrowShowClip = "UIStageSucceed2";

    const int LeastDoubledTotal = 30;
    const string TitleKey = "^uistagesucceed_title", CasualTitleKey = "^uistagesucceed_casualtitle";
    const string FirstStageId = "10011";
    const float FingerHintSeconds = 7;

    public required Button continueButton { get; init; }
    public required Button adsButton { get; init; }
    public required SceneObject AdsObj { get; init; }
    public required Button coinDetailButton { get; init; }
    public required Button coinDetailCloseButton { get; init; }
    public required UIStage_CoinDetailSetter coinDetailSetter { get; init; }
    public required Label levelText { get; init; }
    public required Label titleText { get; init; }
    public required Label goldNumText { get; init; }
    public required SceneObject fingerHint { get; init; }
    public required Label TextAdsMoneyAdd { get; init; }
    public required SceneObject MoneyAddAnim { get; init; }
    public required List<SceneObject> JumpMoneyTs { get; init; }
    public required SceneObject JumpEndT { get; init; }
    public required SceneObject coinAddFx { get; init; }
    public required SceneObject adAwardShowFx { get; init; }

    /// <summary>The picture of the customer that cheers, filmed on the model stage.</summary>
    public required Image rawImage { get; init; }

    /// <summary>Plays the show animation, whose moment the customer steps out is heard here.</summary>
    public required ClipPlayer ShowAnimation { get; init; }

    public float continueBtnLeftPosX { get; init; } = -194.7f;
    public float continueBtnCenterPosX { get; init; } = 58;

    SceneObject contineBtnT = null!;
    int doublingsLeft;

    /// <summary>The round's coins were banked a second time.</summary>
    public bool moneyDouble { get; private set; }

    /// <summary>The coins the lobby counter counts up when the window goes.</summary>
    public int roundTotalMoney { get; private set; }

    static HamburgGameManager Round => HamburgGameManager.Instance;

    protected override void OnInit()
    {
        base.OnInit();
        MakeModelStage(ModelStagePath, rawImage);
        contineBtnT = continueButton.Owner.Parent!;
        coinDetailSetter.ShowSetter(false);
        doublingsLeft = 1;
        continueButton.Clicked += OnContinue;
        adsButton.Clicked += OnDouble;
        coinDetailButton.Clicked += coinDetailSetter.ShowRound;
        coinDetailCloseButton.Clicked += () => coinDetailSetter.ShowSetter(false);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        AdsObj.IsActive = false;
        moneyDouble = false;
        coinDetailSetter.KeptAfterDoubling = null;
        AudioManager.Instance.PlayMusic(AudioConfig.AudioType.弹出结算界面);
        coinDetailSetter.ShowSetter(false);
        MoneyAddAnim.IsActive = fingerHint.IsActive = false;
        JumpMoneyTs.ForEach(coin => coin.IsActive = false);
        int total = Round.GetRoundTotalMoney();
        roundTotalMoney = Math.Max(0, total);
        bool canDouble = total >= LeastDoubledTotal;
        PlaceContinue(canDouble ? continueBtnLeftPosX : continueBtnCenterPosX);
        adsButton.Owner.IsActive = canDouble;
        levelText.Text = StageNumber.LevelLabel();
        // The casual level ends in this window whatever its coins: it has no level to clear, and "Level cleared!" over a loss
        // would say what did not happen.
        titleText.Text = Translate(Round.isCasualMode ? CasualTitleKey : TitleKey);
        goldNumText.Text = Number(total);
        AdNetworkManager.Instance.OnRewardedAdReceiveReward += OnReward;
        modelStage!.SelectRandom();
        AudioManager.Instance.PlaySound(AudioConfig.AudioType.通关成功);
        if (PlayerProp.Inst.PlayerStageLevelData.GetNextLevelID() == FirstStageId)
            StartRoutine(ShowFingerHint());
        ShowAnimation.Play(HamburgGameManager.Is43Function() ? NarrowShowClip : ShowClip);
    }

    // The window goes only by exiting, so this is its exit.
    protected override void OnHide()
    {
        AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReward;
        if (roundTotalMoney <= 0)
            return;

        int coins = PlayerProp.Inst.mPlayerData.PlayerData_totalMoney;
        EventMgr.Instance.ResponseEvent(EventType.UIShowCoinAddCoinWithAnimation,
            new TopBarValueParameter { StartValue = coins - roundTotalMoney, TarValue = coins, Duration = 1 });
    }

    /// <summary>The chosen customer steps out with a cheer.</summary>
    protected override AudioConfig.AudioType StepOutVoice => AudioConfig.AudioType.狂喜;

    IEnumerator<Wait> ShowFingerHint()
    {
        yield return Wait.Seconds(FingerHintSeconds);
        fingerHint.IsActive = true;
    }

    void PlaceContinue(float x) => contineBtnT.LocalPosition = contineBtnT.LocalPosition with { X = x };

    void OnReward(AdPosition position)
    {
        if (position == AdPosition.Rewarded_Challenge)
            Double();
    }

    void OnDouble()
    {
        if (doublingsLeft > 0)
            Double();
    }

    void OnContinue()
    {
        bool interstitial = AdStrategyManager.Instance.ShowInterstitial(AdPosition.Interstitial_7);
        LogUpManager.Instance.UpLogLevelDetail(Round.curStageLevelData?.stageID ?? "", 1, Round.conditionaddNum,
            Round.GetRoundTotalMoney(), moneyDouble ? 1 : 0, interstitial ? 1 : 0);
        Round.ResetAll();
        UILevelLoading.Then(() =>
        {
            Exit();
            UIMain.Current?.ResetInitState();
        });
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
