using System.Globalization;

namespace Griddle.Game.UILobby;

/// <summary>The menu store: a tab of dish cards for each menu group. Closing hides it, so the tabs keep their cards.</summary>
public sealed partial class UIMenuLevel : UIBase
{
    const string tabName = "^uimenulevel_tab";
    const string GuideStageId = "10021";
    const int DishGuideId = 20202;

    public required Button closeBtn { get; init; }

    /// <summary>One for each tab, under one <see cref="ToggleGroup"/>.</summary>
    public required List<UIToggleEx> toggles { get; init; }

    /// <summary>The views of tabs 1, 2, …</summary>
    public required List<UIMenuLevel_View> subLevels { get; init; }

    /// <summary>The red point of each tab: something there can be bought.</summary>
    public required List<Image> redPints { get; init; }

    /// <summary>Blocks the pointer while the tabs slide.</summary>
    public required Image mask { get; init; }

    /// <summary>Tab changes slide; not for the first tab shown after each show.</summary>
    bool isShowMoveAnim;

    /// <summary>The index of the view shown.</summary>
    int _curTarget;

    protected override void OnInit()
    {
        base.OnInit();
        StoreRules.SetUpTabs(mask, closeBtn, CloseUI, toggles, tabName, ShowView);
    }

    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        isShowMoveAnim = false;
        StoreRules.OpenTabs(this, toggles, param, GuideStageId, DishGuideId);
        UpdateRedPoints();
    }

    protected override void OnHide()
    {
        base.OnHide();
        StoreRules.CloseTabs(toggles);
    }

    public void UpdateRedPoints()
    {
        for (int i = 0; i < redPints.Count; i++)
            redPints[i].Owner.IsActive = PlayerProp.Inst.CheckMenuIsUpLevelByTab(i + 1);
    }

    /// <summary>Refreshes the tab that is on, or the first.</summary>
    public void UpdateCurrentShowView()
    {
        int index = Math.Max(toggles.FindIndex(toggle => toggle.toggle.IsOn), 0);
        UpdateRedPoints();
        subLevels[index].UpdateViewByTab(index + 1, this);
    }

    public void CloseUI() => StoreRules.CloseBehindLoading(this);

    /// <summary>The tab index that a store is opened at: the integer text of its parameter, else the first.</summary>
    public static int TabIndexOf(object? param, int tabCount) =>
        int.TryParse(param?.ToString(), CultureInfo.InvariantCulture, out int index) ? Math.Clamp(index, 0, tabCount - 1) : 0;
}
