using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Services.Ads;

namespace Griddle.Game.UILobby;

/// <summary>The panel that shows the next stage's goal before it starts, and offers the upgrade the player can afford.</summary>
public sealed partial class UIMain_LevelInfoPreview : Component
{
    const float TweenAnimTime = .2f, WideStartScale = 1.2f;
    static readonly Vector3 StartBesideUpgrade = new(268, -244, 0), StartAlone = new(2, -244, 0);

    public UIMain myMain { get; private set; } = null!;

    public required Label TitleTxt { get; init; }
    public required SceneObject des_LevelMode { get; init; }
    public required SceneObject des_CasualMode { get; init; }
    public SceneObject[] levelUIs { get; init; } = [];
    public SceneObject[] casualUIs { get; init; } = [];

    /// <summary>The start button's video badge: this preview never asks for a video.</summary>
    public required SceneObject adUI { get; init; }

    /// <summary>The start button's picture, always the green one here.</summary>
    public required Image StartImg { get; init; }
    public required Sprite GreenBtnBkg { get; init; }
    public required Sprite BlueBtnBkg { get; init; }

    public required Button Condition_CustomerNumBtn { get; init; }
    public required Button Condition_TimeBtn { get; init; }
    public required Button ClearType_FoodNumBtn { get; init; }
    public required Button ClearType_GoodTokenBtn { get; init; }
    public required Button ClearType_MoneyBtn { get; init; }

    public required Label ClearNum { get; init; }
    public required Label ConditionNum { get; init; }
    public required Label ConditionNumCasual { get; init; }

    public required Button Btn_StartLevel { get; init; }
    public required Button upgradeButton { get; init; }
    public required Label upgradeHintText { get; init; }
    public required Button Btn_BackToStart { get; init; }

    public UIPopHint? PopHint { get; init; }
    public required Button Btn_HintCloseBKG { get; init; }

    /// <summary>The panel's body, which pops open, and its backdrop, which fades in.</summary>
    public required UiRect content { get; init; }
    public required Image bg { get; init; }

    /// <summary>Start and back answer only once the panel has opened.</summary>
    public bool BtnAvailable { get; private set; }

    public RecommendedUpgradeType curRecmmendedUpgradeType { get; private set; }

    public TableStageLevelData? previewStage { get; private set; }

    public bool isCasualMode { get; private set; }

    public bool needRwdAd { get; private set; }

    protected override void Enabled() => AdNetworkManager.Instance.OnRewardedAdReceiveReward += OnReward;

    protected override void Disabled() => AdNetworkManager.Instance.OnRewardedAdReceiveReward -= OnReward;

    // A challenge video that pays while the panel is open starts the stage, as the start button would.
    void OnReward(AdPosition position)
    {
        if (position == AdPosition.Rewarded_Challenge && previewStage != null)
            Begin(previewStage);
    }

    public void ShowMenu(bool isShow)
    {
        Owner.IsActive = isShow;
        if (!isShow)
        {
            UIMain.Current?.ShowGameSettingBtnByGuideMode();
            return;
        }

        UIMain.Current?.CloseGameSettingBtnByGuideMode();
        curRecmmendedUpgradeType = OfferedUpgrade(PlayerProp.Inst.getCurRecmmendedUpgardeType());
        bool offers = curRecmmendedUpgradeType != RecommendedUpgradeType.None;
        upgradeButton.Owner.IsActive = offers;
        Btn_StartLevel.Owner.LocalPosition = offers ? StartBesideUpgrade : StartAlone;
        Btn_StartLevel.Owner.LocalScale = new Vector3(offers ? 1 : WideStartScale);
        if (offers)
            upgradeHintText.Text = MultinationalTextManager.instance.getValue(UpgradeHintKey(curRecmmendedUpgradeType));
        PopOpen();
    }

    /// <summary>
    /// Customers have no store: their button would lead through the loading cover back to this panel with nothing bought, so
    /// they are not offered.
    /// </summary>
    static RecommendedUpgradeType OfferedUpgrade(RecommendedUpgradeType type) =>
        type == RecommendedUpgradeType.Customer ? RecommendedUpgradeType.None : type;

    static string UpgradeHintKey(RecommendedUpgradeType type) =>
        type == RecommendedUpgradeType.MenuFood ? "^uiupgrade_food" : "^uiupgrade_ingredient";

    void PopOpen()
    {
        BtnAvailable = false;
        content.Owner.KillTweens();
        content.Owner.LocalScale = Vector3.Zero;
        bg.Alpha = 0;
        content.Owner.ScaleTo(1, TweenAnimTime).Eased(Ease.OutBack).Then(() => BtnAvailable = true);
        bg.FadeTo(1, TweenAnimTime);
    }
}
