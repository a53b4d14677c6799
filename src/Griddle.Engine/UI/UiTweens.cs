namespace Griddle.Engine.UI;

/// <summary>Tweens of interface components. Each has the component as its target.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Tween.To(() => visual.Alpha, alpha, seconds, value => visual.Alpha = value).For(visual);

    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, alpha, seconds, value => group.Alpha = value).For(group);

    public static Tween ColorTo(this Visual visual, Color color, float seconds) =>
        Tween.To(() => visual.Color, color, seconds, value => visual.Color = value, Color.Mix).For(visual);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(() => image.Fill, fill, seconds, value => image.Fill = value).For(image);

    public static Tween SlideTo(this UiRect rect, Vector2 anchoredPosition, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, anchoredPosition, seconds, value => rect.AnchoredPosition = value).For(rect);

    public static Tween ResizeTo(this UiRect rect, Vector2 size, float seconds) =>
        Tween.To(() => rect.Size, size, seconds, value => rect.Size = value).For(rect);
}
