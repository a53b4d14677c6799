using System.Globalization;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>
/// What the two stores share: a close button, a row of tabs whose views slide in under a mask, red points on the tabs, and a
/// tutorial that opens a moment after the store when it is due.
/// </summary>
public abstract class TabbedStore : UIBase
{
    public required Button closeBtn { get; init; }

    /// <summary>One for each tab, under one <see cref="ToggleGroup"/>.</summary>
    public required List<UIToggleEx> toggles { get; init; }

    /// <summary>Blocks the pointer while the tabs slide.</summary>
    public required Image mask { get; init; }

    const float GuideDelaySeconds = .1f;

    /// <summary>Tab changes slide; not for the first tab shown after each show.</summary>
    bool isShowMoveAnim;

    /// <summary>The index of the view shown.</summary>
    int _curTarget;

    /// <summary>The text key of the tabs' names, numbered from 1.</summary>
    protected abstract string tabName { get; }

    /// <summary>The stage before which the store's tutorial is shown, and that tutorial.</summary>
    protected abstract (string StageId, int GuideId) Guide { get; }

    /// <param name="tab">From 1.</param>
    public abstract void ShowView(int tab);

    /// <summary>Shows on each tab whether something there can be bought.</summary>
    public abstract void UpdateRedPoints();

    public void CloseUI() => StoreRules.CloseBehindLoading(this);

    /// <summary>The tab index that a store is opened at: the integer text of its parameter, else the first.</summary>
    public static int TabIndexOf(object? param, int tabCount) =>
        int.TryParse(param?.ToString(), CultureInfo.InvariantCulture, out int index) ? Math.Clamp(index, 0, tabCount - 1) : 0;

    /// <summary>Shows the view of <paramref name="selected"/> among <paramref name="views"/>, sliding after the first.</summary>
    protected void SlideTo(IReadOnlyList<UiRect> views, int selected, Action refresh)
    {
        TabSlider.Switch(views, selected, ref _curTarget, isShowMoveAnim, mask, refresh);
        isShowMoveAnim = true;
    }

    /// <summary>
    /// Sets the store up once: its sliding mask hidden, its close button wired, and its tabs named and numbered from 1, each
    /// showing its own view; the tabs stay off until the store opens.
    /// </summary>
    protected override void OnInit()
    {
        base.OnInit();
        mask.Owner.IsActive = false;
        closeBtn.Clicked += CloseUI;
        toggles[0].toggle.Group?.IsEnabled = false;
        for (int i = 0; i < toggles.Count; i++)
            toggles[i].SetIndex(i + 1, StoreRules.Translate(tabName + (i + 1)), ShowView);
    }

    /// <summary>
    /// Opens on the tab that the caller asked for, and a moment later on the tutorial when that is due. A store closed in that
    /// moment is already going behind the loading cover, where the tutorial's cards could not be reached; its tutorial waits
    /// for the next visit.
    /// </summary>
    protected override void OnShow(object? param)
    {
        base.OnShow(param);
        isShowMoveAnim = false;
        toggles[TabIndexOf(param, toggles.Count)].toggle.IsOn = true;
        toggles[0].toggle.Group?.IsEnabled = true;
        var (stageId, guideId) = Guide;
        After(Wait.Seconds(GuideDelaySeconds), () =>
        {
            if (IsVisible && !StoreRules.IsLeaving && StoreRules.GuideIsDue(stageId, guideId))
                UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, guideId);
        });
        UpdateRedPoints();
    }

    /// <summary>
    /// Turns every tab off as the store hides: a tab left on would not call back when the store reopens on it, and would
    /// show old rows.
    /// </summary>
    protected override void OnHide()
    {
        base.OnHide();
        toggles[0].toggle.Group?.IsEnabled = false;
        toggles.ForEach(toggle => toggle.toggle.IsOn = false);
    }
}
