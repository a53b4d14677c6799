namespace Griddle.Game.UILobby;

public sealed partial class UIMenuLevel
{
    public override void ShowView(int tab)
    {
        var view = subLevels[tab - 1];
        SlideTo([.. subLevels.Select(level => level.Rect)], tab - 1, () => view.UpdateViewByTab(tab, this));
    }

    /// <summary>Turns to the tab with the cheapest thing to buy, among those with a red point.</summary>
    public void ShowLowestTab()
    {
        var cheapest = Enumerable.Range(0, toggles.Count)
            .Where(i => redPints[i].Owner.IsActive)
            .Select(i => (Index: i, Price: PlayerProp.Inst.GetTabLowestPrice(i + 1)))
            .Where(tab => tab.Price > 0)
            .MinBy(tab => tab.Price);
        if (cheapest.Price > 0)
            toggles[cheapest.Index].toggle.IsOn = true;
    }
}
