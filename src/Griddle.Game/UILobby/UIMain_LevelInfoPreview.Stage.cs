/*
 * Fills the goal panel with a stage or the casual level and answers its buttons. One of the two
 * Init methods must run first, as it sets previewStage and isCasualMode, which the start reads
 * later. ShowMenu then opens the panel and lets BtnAvailable turn true when the pop-open ends.
 * From there StartGame hands previewStage to Begin, which swaps the lobby for the round, while
 * BackToStart returns to the lobby.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Round;

namespace Griddle.Game.UILobby;

// Filling the panel for a stage or the casual level, and its buttons.
public sealed partial class UIMain_LevelInfoPreview
{
    const string Endless = "∞", CasualPlayedKey = "CasualPlayed";
    static readonly Vector3 LeftHint = new(-269, 101, 0), RightHint = new(145, 101, 0);

    /// <summary>
    /// ShowGoal hides this whole list before it lights the icons a stage needs, so a new condition
    /// or goal icon belongs here too; otherwise it would stay lit for the next stage.
    /// </summary>
    Button[] Icons => [Condition_CustomerNumBtn, Condition_TimeBtn, ClearType_FoodNumBtn, ClearType_GoodTokenBtn, ClearType_MoneyBtn];

    /// <summary>Fills the panel for a stage. Past the last stage it offers the last one again.</summary>
    public void InitLevelInfoByStageData(string stageId)
    {
        isCasualMode = false;
        ShowParts(casual: false);
        // An unknown id falls back to the table's last row. With an empty table previewStage is
        // null, so no goal is filled in and StartGame does nothing.
        previewStage = StageLevelDataReader.Lookup(stageId) ?? StageLevelDataReader.GetAllValue().LastOrDefault();
        TitleTxt.Text = $"{MultinationalTextManager.instance.getValue("^levelinfopreview_title")} "
            + $"{PlayerProp.Inst.PlayerStageLevelData.getLevelIndex() + 1}";
        if (previewStage != null)
            ShowGoal(previewStage, ConditionNum);
    }

    /// <summary>
    /// Builds the casual level's row from its fixed id instead of looking it up by the player's
    /// progress, and writes the condition to the casual label.
    /// </summary>
    public void InitTestStageData()
    {
        isCasualMode = true;
        ShowParts(casual: true);
        previewStage = new TableStageLevelData(HamburgGameManager.CasualLevelId);
        TitleTxt.Text = MultinationalTextManager.instance.getValue("^casualmode_levelname");
        ShowGoal(previewStage, ConditionNumCasual);
    }

    public void StartGame()
    {
        // Drops clicks that come while the panel is still popping open.
        if (!BtnAvailable || previewStage == null)
            return;
        if (isCasualMode)
            LocalUtil.PutInt(CasualPlayedKey, 1);
        Begin(previewStage);
    }

    void Begin(TableStageLevelData stage)
    {
        ShowMenu(false);
        myMain.ShowTopBar();
        myMain.ShowPauseImage();
        myMain.ShowMainUIBtns(false, true);
        HamburgGameManager.Instance.TryStartGame(stage.stageID);
        PopHint?.HidePopHint();
    }

    public void BackToStart()
    {
        if (!BtnAvailable)
            return;
        ShowMenu(false);
        myMain.OnBackFromLevelInfoPreview();
        PopHint?.HidePopHint();
    }

    /// <summary>
    /// Uses the type ShowMenu stored when the panel opened, so the button leads to the same upgrade
    /// its hint named.
    /// </summary>
    public void UpgradeButtonOnClick()
    {
        PlayerProp.Inst.AutoGotoAvailableUpgradeMenu(curRecmmendedUpgradeType);
        PopHint?.HidePopHint();
    }

    protected override void Created()
    {
        // The panel must sit beneath the lobby in the scene, as Begin and BackToStart call myMain
        // without a null check.
        myMain = Owner.GetInParents<UIMain>()!;
        Btn_StartLevel.Clicked += StartGame;
        Btn_BackToStart.Clicked += BackToStart;
        upgradeButton.Clicked += UpgradeButtonOnClick;
        Condition_CustomerNumBtn.Clicked += () => Hint(LeftHint, "^levelinfopreview_condition_customer");
        Condition_TimeBtn.Clicked += () => Hint(LeftHint, "^levelinfopreview_condition_time");
        ClearType_FoodNumBtn.Clicked += () => Hint(RightHint, "^levelinfopreview_cleartype_foodnum");
        ClearType_GoodTokenBtn.Clicked += () => Hint(RightHint, "^levelinfopreview_cleartype_goodtoken");
        ClearType_MoneyBtn.Clicked += () => Hint(RightHint, "^levelinfopreview_cleartype_money");
        Btn_HintCloseBKG.Clicked += () => PopHint?.HidePopHint();
    }

    void Hint(Vector3 place, string key)
    {
        PopHint?.Owner.LocalPosition = place;
        PopHint?.ShowPopHint(MultinationalTextManager.instance.getValue(key));
    }

    /// <summary>
    /// Sets both groups on every call, so a switch between stage and casual leaves nothing of the
    /// other mode showing.
    /// </summary>
    void ShowParts(bool casual)
    {
        needRwdAd = false;
        adUI.IsActive = false;
        StartImg.Sprite = GreenBtnBkg;
        des_LevelMode.IsActive = !casual;
        des_CasualMode.IsActive = casual;
        foreach (var part in levelUIs)
            part.IsActive = !casual;
        foreach (var part in casualUIs)
            part.IsActive = casual;
    }

    void ShowGoal(TableStageLevelData stage, Label condition)
    {
        foreach (var icon in Icons)
            icon.Owner.IsActive = false;
        if (stage.condition_type == StageLimit.Time)
        {
            Condition_TimeBtn.Owner.IsActive = true;
            // A time limit of 300 shows as "300"; zero or less shows as ∞.
            condition.Text = stage.condition_value > 0 ? $"{stage.condition_value}" : Endless;
        }
        else if (stage.condition_type == StageLimit.Customers)
        {
            Condition_CustomerNumBtn.Owner.IsActive = true;
            condition.Text = $"{stage.condition_value}";
        }

        var goal = stage.clear_type switch
        {
            StageGoal.GoodReviews => ClearType_GoodTokenBtn,
            StageGoal.Coins => ClearType_MoneyBtn,
            StageGoal.Dishes => ClearType_FoodNumBtn,
            _ => null,
        };
        if (goal == null)
            return;
        goal.Owner.IsActive = true;
        ClearNum.Text = $"{stage.clear_value}";
    }
}
