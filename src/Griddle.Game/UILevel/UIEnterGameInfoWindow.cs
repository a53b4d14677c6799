using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILobby;

namespace Griddle.Game.UILevel;

/// <summary>
/// The goal intro of a stage: its limit, its clear goal and its extra condition, whose icons then fly into the top bar
/// before the round begins.
/// </summary>
public sealed partial class UIEnterGameInfoWindow : UIBase
{
    public const int FormID = UIFormID.BackLayer | 25;

    public required Image bgImage { get; init; }
    public required UiRect centerRT { get; init; }
    public required Image characterImage { get; init; }

    public required Image upImage { get; init; }
    public required Label upTxt { get; init; }
    public required UiRect upRect { get; init; }
    public required Image midImage { get; init; }
    public required Label midTxt { get; init; }
    public required UiRect midRect { get; init; }
    public required Image downImage { get; init; }
    public required Label downTxt { get; init; }
    public required UiRect downRect { get; init; }

    /// <summary>By limit: customers, time.</summary>
    public required Sprite[] stageConditionImageSprite { get; init; }

    /// <summary>By goal: dishes, coins, good reviews.</summary>
    public required Sprite[] stageClearConditionImageSprite { get; init; }

    /// <summary>By extra condition: no bad review, no burnt food, no food thrown away.</summary>
    public required Sprite[] stageClearExtraConditionImageSprite { get; init; }

    /// <summary>
    /// The extra conditions, which the stage rows number from 1: no bad review, no burnt food, no food thrown away. They are
    /// shown as they are written, in every language.
    /// </summary>
    public static readonly string[] ExtraConditionTexts = ["不能有差评", "不能烤糊食物", "不能扔掉食物"];

    TableStageLevelData _tableStageLevelData = new();
    UINewTopBar? _uiNewTopBar;

    bool HasExtraCondition => _tableStageLevelData.limit_type > 0;

    protected override void OnInit()
    {
        base.OnInit();
        // A stage id without a row leaves the round no row; read as a blank one it shows no limit and no goal instead of failing.
        _tableStageLevelData = HamburgGameManager.Instance.curStageLevelData ?? new TableStageLevelData();
        SetLimitRow();
        SetGoalRow();
        SetExtraRow();
        LayOutRows();
    }

    protected override void OnShow(object? param)
    {
        UIMain.Current?.ResetTimeScale();
        if (UIMain.TopBar is { } topBar)
        {
            _uiNewTopBar = topBar;
            topBar.InitUI(midImage.Sprite, upImage.Sprite, downImage.Sprite);
        }

        StartRoutine(FlyIcons());
    }

    void SetLimitRow()
    {
        var (index, key) = _tableStageLevelData.condition_type switch
        {
            StageLimit.Time => (1, "^enterGameInfo_timecount"),
            StageLimit.Customers => (0, "^enterGameInfo_guestcount"),
            _ => (-1, ""),
        };
        if (index < 0)
            return;

        midImage.Sprite = stageConditionImageSprite[index];
        midImage.UseNativeSize();
        midTxt.Text = Translate(key) + _tableStageLevelData.condition_value;
    }

    void SetGoalRow()
    {
        var (index, key) = _tableStageLevelData.clear_type switch
        {
            StageGoal.GoodReviews => (2, "^enterGameInfo_goodtoken"),
            StageGoal.Coins => (1, "^enterGameInfo_coincount"),
            StageGoal.Dishes => (0, "^enterGameInfo_mealcount"),
            _ => (-1, ""),
        };
        if (index >= 0)
            upImage.Sprite = stageClearConditionImageSprite[index];
        string value = _tableStageLevelData.clear_value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        upTxt.Text = index >= 0 ? Translate(key) + string.Format("<color=#3E8C00>{0}</color>", value) : value;
    }

    void SetExtraRow()
    {
        int limit = _tableStageLevelData.limit_type;
        if (limit == 0)
            downImage.Owner.IsActive = downTxt.Owner.IsActive = false;
        if (limit is < 1 or > 3)
            return;

        downImage.Sprite = stageClearExtraConditionImageSprite[limit - 1];
        downTxt.Text = ExtraConditionTexts[limit - 1];
    }

    void LayOutRows()
    {
        float[] heights = HasExtraCondition ? [100, 0, -100] : [50, -50];
        upRect.AnchoredPosition = upRect.AnchoredPosition with { Y = heights[0] };
        midRect.AnchoredPosition = midRect.AnchoredPosition with { Y = heights[1] };
        if (HasExtraCondition)
            downRect.AnchoredPosition = downRect.AnchoredPosition with { Y = heights[2] };
    }
}
