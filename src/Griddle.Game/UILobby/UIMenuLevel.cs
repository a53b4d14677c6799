using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>The menu store: a tab of dish cards for each menu group. Closing hides it, so the tabs keep their cards.</summary>
public sealed partial class UIMenuLevel : TabbedStore
{
    public const int FormID = UIFormID.BackLayer | 28;

    const string GuideStageId = "10021";
    const int DishGuideId = 20202;

    /// <summary>The views of tabs 1, 2, …</summary>
    public required List<UIMenuLevel_View> subLevels { get; init; }

    /// <summary>The red point of each tab: something there can be bought.</summary>
    public required List<Image> redPints { get; init; }

    protected override string tabName => "^uimenulevel_tab";

    protected override (string StageId, int GuideId) Guide => (GuideStageId, DishGuideId);

    public override void UpdateRedPoints()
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
}
