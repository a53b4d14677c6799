namespace Griddle.Engine.Tweens;

/// <summary>The standard easing curves, and <see cref="Step"/>, which stays at the start until the very end.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic,
    InBounce, OutBounce,
    Step,
}
