namespace Griddle.Dev.Sounds;

/// <summary>One second-order filter section, fed a sample at a time.</summary>
sealed class Biquad
{
    readonly double b0, b1, b2, a1, a2;
    double x1, x2, y1, y2;

    Biquad(double b0, double b1, double b2, double a0, double a1, double a2) =>
        (this.b0, this.b1, this.b2, this.a1, this.a2) = (b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);

    /// <summary>The ear's weighting for loudness: a shelf that lifts the highs by 4 dB, then a cut below 38 Hz.</summary>
    public static Biquad[] EarWeighting() => [HighShelf(1681.97, .70718, 3.99984), HighPass(38.135, .50033)];

    public double Feed(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    static Biquad HighShelf(double hertz, double q, double decibels)
    {
        var a = Math.Pow(10, decibels / 40);
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Sound.SampleRate);
        var lift = 2 * Math.Sqrt(a) * sin / (2 * q);
        return new(
            a * (a + 1 + (a - 1) * cos + lift), -2 * a * (a - 1 + (a + 1) * cos), a * (a + 1 + (a - 1) * cos - lift),
            a + 1 - (a - 1) * cos + lift, 2 * (a - 1 - (a + 1) * cos), a + 1 - (a - 1) * cos - lift);
    }

    static Biquad HighPass(double hertz, double q)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Sound.SampleRate);
        var alpha = sin / (2 * q);
        return new((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }
}
