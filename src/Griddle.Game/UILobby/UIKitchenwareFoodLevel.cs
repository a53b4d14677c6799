namespace Griddle.Game.UILobby;

/// <summary>The kitchen store: tab 1 the kitchenware and what belongs with it, tab 2 the other ingredients.</summary>
public sealed class UIKitchenwareFoodLevel : UIBase
{
    const string tabName = "^uikitchenwarefoodlevel_tab";
    const string GuideStageId = "10041";
    const int KitchenwareGuideId = 20302;

    public required Button closeBtn { get; init; }
    public required List<UIToggleEx> toggles { get; init; }

    /// <summary>The kitchenware view, then the ingredient view.</summary>
    public required List<UIKitchenwareFoodLevel_View> subLevels { get; init; }

    public required Image kitRed { get; init; }
    public required Image foodRed { get; init; }
    public required Image mask { get; init; }

    bool isShowMoveAnim;
    int _curTarget;

    /// <summary>Refreshes both tabs and their red points.</summary>
    public void UpdateViewByTab()
    {
        for (int k = 0; k < subLevels.Count; k++)
            subLevels[k].UpdateViewByTab(k);
        UpdateRedPoints();
    }

    /// <param name="tab">From 1.</param>
    public void ShowView(int tab)
    {
        var view = subLevels[tab - 1];
        TabSlider.Switch([.. subLevels.Select(level => level.Owner.Rect)], tab - 1, ref _curTarget, isShowMoveAnim, mask,
            () => view.UpdateViewByTab(tab - 1));
        isShowMoveAnim = true;
    }

    public void ShowLowestTab() =>
        toggles[PlayerProp.Inst.GetKitchenWareLowest() >= PlayerProp.Inst.GetFoodLowest() ? 1 : 0].toggle.IsOn = true;

    public void CloseUI() => StoreRules.CloseBehindLoading(this);

    protected override void OnInit()
    {
        base.OnInit();
        StoreRules.SetUpTabs(mask, closeBtn, CloseUI, toggles, tabName, ShowView);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        isShowMoveAnim = false;
        StoreRules.OpenTabs(this, toggles, param, GuideStageId, KitchenwareGuideId);
        UpdateRedPoints();
    }

    protected override void OnHide()
    {
        base.OnHide();
        StoreRules.CloseTabs(toggles);
    }

    void UpdateRedPoints()
    {
        kitRed.Owner.IsActive = PlayerProp.Inst.CheckKitchenwareIsUpLevel();
        foodRed.Owner.IsActive = PlayerProp.Inst.CheckFoodIsUpLevel();
    }
}
