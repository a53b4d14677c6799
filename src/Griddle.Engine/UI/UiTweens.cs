/*
 * Each extension gives Tween.To a getter for the present value, the end value, the length in
 * seconds and a setter, then names the component as target through For and returns the tween to
 * the caller.
 */
namespace Griddle.Engine.UI;

/// <summary>Tweens of interface components. Each has the component as its target.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Tween.To(() => visual.Alpha, alpha, seconds, value => visual.Alpha = value).For(visual);

    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, alpha, seconds, value => group.Alpha = value).For(group);

    public static Tween SlideTo(this UiRect rect, Vector2 anchoredPosition, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, anchoredPosition, seconds, value => rect.AnchoredPosition = value).For(rect);
}
