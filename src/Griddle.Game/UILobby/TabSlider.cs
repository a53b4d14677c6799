namespace Griddle.Game.UILobby;

/// <summary>
/// Switches the views of a store's tabs. After the first tab of a showing, the new view slides in from the side of its
/// tab and the old one slides out the other way, under a mask that keeps the pointer off.
/// </summary>
static class TabSlider
{
    const float SlideSeconds = 1;

    /// <param name="selected">The index of the view to show.</param>
    /// <param name="current">The index of the view shown; it becomes <paramref name="selected"/>.</param>
    public static void Switch(IReadOnlyList<UiRect> views, int selected, ref int current, bool slides, Image mask, Action refresh)
    {
        for (int k = 0; k < views.Count; k++)
        {
            var view = views[k];
            if (k == selected)
            {
                view.Owner.IsActive = true;
                if (slides)
                {
                    mask.Owner.IsActive = true;
                    view.AnchoredPosition = view.AnchoredPosition with { X = current < selected ? view.Size.X : -view.Size.X };
                }

                refresh();
                if (slides)
                    view.SlideTo(view.AnchoredPosition with { X = 0 }, SlideSeconds);
                current = selected;
            }
            else if (slides && view.Owner.IsActive)
            {
                float side = current < k ? view.Size.X : -view.Size.X;
                view.SlideTo(view.AnchoredPosition with { X = side }, SlideSeconds).Then(() =>
                {
                    view.Owner.IsActive = false;
                    mask.Owner.IsActive = false;
                    view.AnchoredPosition = view.AnchoredPosition with { X = 0 };
                });
            }
            else
            {
                view.Owner.IsActive = false;
            }
        }
    }
}
