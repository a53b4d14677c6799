using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.Services.Analytics;
using Griddle.Game.UILobby;

namespace Griddle.Game.UILevel;

/// <summary>
/// The window of a missed goal: how far the player came, a retry of the same stage, and once five stages are passed a way
/// to the store of an upgrade that would help.
/// </summary>
public sealed class UIStageFail : ResultWindow
{
    public const int FormID = UIFormID.BackLayer | 27;

    /// <summary>The stage on which the window films its sighing customer.</summary>
    public const string ModelStagePath = "Prefabs/UIRawImageCamera/UIRawImageCamera_Fail";

    /// <summary>The window's own show animations, the second for a narrow screen.</summary>
    public const string ShowClip = "UIStageFailShow", NarrowShowClip = "UIStageFailShow2";

    const float NarrowScreenScale = .7f, RetryY = -312.5f, RetryBesideUpgradeX = 236.7f;

    public required Button closeButton { get; init; }
    public required Button retryButton { get; init; }
    public required Button upgradeButton { get; init; }
    public required Label upgradeHintText { get; init; }
    public required Label levelText { get; init; }
    public required Label goldNumText { get; init; }

    /// <summary>The picture beside the gold number, which shows what that number counts.</summary>
    public required Image goldIcon { get; init; }
    public required Label progressText { get; init; }

    /// <summary>The goal's picture; one sprite for each goal.</summary>
    public required Image centerImage { get; init; }
    public required Sprite[] centerSprites { get; init; }

    public required Button coinDetailButton { get; init; }
    public required Button coinDetailCloseButton { get; init; }
    public required UIStage_CoinDetailSetter coinDetailSetter { get; init; }

    /// <summary>The picture of the customer that sighs, filmed on the model stage.</summary>
    public required Image rawImage { get; init; }

    /// <summary>Plays the show animation, whose moment the customer steps out is heard here.</summary>
    public required ClipPlayer ShowAnimation { get; init; }

    LevelEndInfo info = null!;

    public RecommendedUpgradeType curRecmmendedUpgradeType { get; private set; }

    public int roundTotalMoney { get; private set; }

    static HamburgGameManager Round => HamburgGameManager.Instance;

    protected override void OnInit()
    {
        base.OnInit();
        ShowTweenScale = HamburgGameManager.Is43Function() ? NarrowScreenScale : 1;
        MakeModelStage(ModelStagePath, rawImage);
        retryButton.Clicked += OnRetry;
        closeButton.Clicked += OnClose;
        upgradeButton.Clicked += () => PlayerProp.Inst.AutoGotoAvailableUpgradeMenu(curRecmmendedUpgradeType);
        coinDetailButton.Clicked += coinDetailSetter.ShowRound;
        coinDetailCloseButton.Clicked += () => coinDetailSetter.ShowSetter(false);
    }

    protected override void OnShow(object? param)
    {
        info = (LevelEndInfo)param!;
        ShowAnimation.Play(HamburgGameManager.Is43Function() ? NarrowShowClip : ShowClip);
        AudioManager.Instance.PlayMusic(AudioConfig.AudioType.弹出结算界面);
        int total = Round.GetRoundTotalMoney();
        roundTotalMoney = Math.Max(0, total);
        UpdateUpgradeButtonState();
        base.OnShow(param);
        coinDetailSetter.ShowSetter(false);
        bool isCoinGoal = info.levelClearType == StageGoal.Coins;
        int progress = isCoinGoal ? total : info.myConditionValue;
        goldNumText.Text = isCoinGoal ? Number(Math.Max(0, total)) : Number(info.myConditionValue);
        progressText.Text = string.Format("<color=#E80000>{0}</color>/{1}", progress, info.levelClearValue);
        levelText.Text = StageNumber.LevelLabel();
        centerImage.Sprite = centerSprites[Math.Clamp(info.levelClearType - 1, 0, centerSprites.Length - 1)];
        centerImage.UseNativeSize();
        // Away from coin goals the gold number counts the goal's own progress: a coin beside it would read as coins earned.
        goldIcon.Sprite = centerImage.Sprite;
        modelStage!.SelectRandom();
    }

    /// <summary>The chosen customer steps out with a sigh.</summary>
    protected override AudioConfig.AudioType StepOutVoice => AudioConfig.AudioType.无语;

    /// <summary>
    /// Offers the store of the upgrade that would help most. Customers have no store: their button would lead through the
    /// loading cover back to this window with nothing bought, so a customer upgrade is not offered.
    /// </summary>
    public void UpdateUpgradeButtonState()
    {
        curRecmmendedUpgradeType = PlayerProp.Inst.getCurRecmmendedUpgardeType();
        string? hint = curRecmmendedUpgradeType switch
        {
            RecommendedUpgradeType.KitchenWare or RecommendedUpgradeType.Ingredient => "^uiupgrade_ingredient",
            RecommendedUpgradeType.MenuFood => "^uiupgrade_food",
            _ => null,
        };
        upgradeButton.Owner.IsActive = hint != null;
        retryButton.Owner.LocalPosition = new Vector3(hint != null ? RetryBesideUpgradeX : 0, RetryY, 0);
        if (hint != null)
            upgradeHintText.Text = Translate(hint);
    }

    void OnRetry()
    {
        string stage = Round.curStageLevelData?.stageID ?? "";
        ReportRound(stage);
        Exit();
        Round.ResetAll();
        Round.TryStartGame(stage);
        if (UIManager.Instance.GetUIForm(UIFormID.UILevelLoading) is ILoadingWindow loading)
            loading.OnLevelLoaded = () =>
            {
                UIManager.Instance.ShowForm(UIFormID.UIEnterGameInfoWindow);
                UIMain.Current?.ShowMainUIBtns(false, false);
            };
        EventMgr.Instance.ResponseEvent(EventType.UIShowCoinCancelAddCoinWithAnimation);
    }

    void OnClose()
    {
        ReportRound(Round.curStageLevelData?.stageID ?? "");
        if (roundTotalMoney > 0)
        {
            int coins = PlayerProp.Inst.mPlayerData.PlayerData_totalMoney;
            EventMgr.Instance.ResponseEvent(EventType.UIShowCoinAddCoinWithAnimation,
                new TopBarValueParameter { StartValue = coins - roundTotalMoney, TarValue = coins, Duration = 1 });
        }

        Round.ResetAll();
        UILevelLoading.Then(() =>
        {
            Exit();
            UIMain.Current?.ResetInitState();
        });
    }

    void ReportRound(string stage)
    {
        bool interstitial = AdStrategyManager.Instance.ShowInterstitial(AdPosition.Interstitial_6);
        LogUpManager.Instance.UpLogLevelDetail(stage, 0, Round.conditionaddNum, Round.GetRoundTotalMoney(), 0, interstitial ? 1 : 0);
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
