/*
 * Runs the two-tab kitchen store, leaving the rows to the views in subLevels and taking the red
 * points from PlayerProp's checks. ShowView slides to one view and passes that view's refresh
 * along as a callback, while UpdateViewByTab refreshes each view and then the red points. A view's
 * place in subLevels decides what it draws, index 0 kitchenware and index 1 ingredients, so that
 * order must hold.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>The kitchen store: tab 1 the kitchenware and what belongs with it, tab 2 the other ingredients.</summary>
public sealed class UIKitchenwareFoodLevel : TabbedStore
{
    public const int FormID = UIFormID.BackLayer | 29;

    const string GuideStageId = "10041";
    const int KitchenwareGuideId = 20302;

    /// <summary>The kitchenware view, then the ingredient view.</summary>
    public required List<UIKitchenwareFoodLevel_View> subLevels { get; init; }

    public required Image kitRed { get; init; }
    public required Image foodRed { get; init; }

    protected override string tabName => "^uikitchenwarefoodlevel_tab";

    protected override (string StageId, int GuideId) Guide => (GuideStageId, KitchenwareGuideId);

    /// <summary>Refreshes both tabs and their red points.</summary>
    public void UpdateViewByTab()
    {
        for (int k = 0; k < subLevels.Count; k++)
            subLevels[k].UpdateViewByTab(k);
        UpdateRedPoints();
    }

    /// <summary>
    /// Tabs count from 1 and views from 0: tab 2 slides to subLevels[1].
    /// </summary>
    public override void ShowView(int tab)
    {
        var view = subLevels[tab - 1];
        SlideTo([.. subLevels.Select(level => level.Owner.Rect)], tab - 1, () => view.UpdateViewByTab(tab - 1));
    }

    /// <summary>
    /// A tie opens the ingredients: lowest values 2 and 2 switch on toggle 1, while 1 and 2 switch
    /// on toggle 0.
    /// </summary>
    public void ShowLowestTab() =>
        toggles[PlayerProp.Inst.GetKitchenWareLowest() >= PlayerProp.Inst.GetFoodLowest() ? 1 : 0].toggle.IsOn = true;

    public override void UpdateRedPoints()
    {
        kitRed.Owner.IsActive = PlayerProp.Inst.CheckKitchenwareIsUpLevel();
        foodRed.Owner.IsActive = PlayerProp.Inst.CheckFoodIsUpLevel();
    }
}
