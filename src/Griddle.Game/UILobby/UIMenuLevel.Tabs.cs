using Griddle.Game.Data.Save;

namespace Griddle.Game.UILobby;

public sealed partial class UIMenuLevel
{
    public override void ShowView(int tab)
    {
        var view = subLevels[tab - 1];
        SlideTo([.. subLevels.Select(level => level.Rect)], tab - 1, () => view.UpdateViewByTab(tab, this));
    }

    /// <summary>Turns to the tab with the cheapest thing to buy, among those with a red point; with none, stays.</summary>
    public void ShowLowestTab()
    {
        var cheapest = Enumerable.Range(0, toggles.Count)
            .Where(i => redPints[i].Owner.IsActive)
            .Select(i => (Index: i, Price: PlayerProp.Inst.GetTabLowestPrice(i + 1)))
            .Where(tab => tab.Price > 0)
            .OrderBy(tab => tab.Price)
            .Select(tab => (int?)tab.Index)
            .FirstOrDefault();
        if (cheapest is { } index)
            toggles[index].toggle.IsOn = true;
    }
}
