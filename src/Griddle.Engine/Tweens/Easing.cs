/*
 * Turns a share of time into a share of change for each easing curve. Many curves are built from
 * others: an ease out is often its ease in mirrored, and BothEnds joins two half-size copies of an
 * ease in. Times outside 0 to 1 are cut off before a curve is chosen, but the back and elastic
 * curves still pass beyond that range on the way.
 */
namespace Griddle.Engine.Tweens;

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = .3f;
    const float BounceGravity = 7.5625f;
    const float BounceSpan = 2.75f;

    /// <summary>How far along the curve is at <paramref name="t"/>: exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => Back(t),
        Ease.InElastic => 1 - Ease.OutElastic.At(1 - t),
        Ease.InBounce => 1 - Bounce(1 - t),

        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutQuart => 1 - Ease.InQuart.At(1 - t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        Ease.OutBounce => Bounce(t),

        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InOutQuart => BothEnds(Ease.InQuart, t),
        Ease.InOutBack => BothEnds(Ease.InBack, t),

        Ease.Step => 0,
        _ => t,
    };

    static float BothEnds(Ease easeIn, float t) => t < .5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>
    /// Negative while t is below about .63, and lowest, near -.1, at about t = .42.
    /// </summary>
    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    static float Bounce(float t)
    {
        // Picks the arc by its middle, in spans: t = .5 gives 1.375, so the second arc, and .125²
        // + .75 = .766.
        var (middle, height) = (t * BounceSpan) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, .75f),
            < 2.5f => (2.25f, .9375f),
            _ => (2.625f, .984375f),
        };
        t -= middle / BounceSpan;
        return BounceGravity * t * t + height;
    }
}
