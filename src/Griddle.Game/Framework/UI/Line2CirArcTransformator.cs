namespace Griddle.Game.Framework.UI;

/// <summary>
/// Carries a straight segment onto a circular arc: first onto the arc's chord, then through an inversion in a circle.
/// </summary>
public sealed class Line2CirArcTransformator
{
    /// <summary>Maps onto the arc round <paramref name="centre"/> that is as long as the segment and has the given middle.</summary>
    public Line2CirArcTransformator(Complex start, Complex end, Complex centre, Complex arcMiddle)
    {
        O = centre;
        Radius = (centre - arcMiddle).Magnitude;
        double halfAngle = (start - end).Magnitude / (2 * Radius);
        double middleAngle = (arcMiddle - centre).Phase;
        B = centre + Complex.FromPolarCoordinates(Radius, middleAngle - halfAngle);
        B1 = centre + Complex.FromPolarCoordinates(Radius, middleAngle + halfAngle);

        // The point opposite the arc's middle. Found this way it also exists for an exact half circle.
        N = centre - (arcMiddle - centre);
        Initialize(start, end);
    }

    /// <summary>Maps onto the arc of the given radius between two ends.</summary>
    public Line2CirArcTransformator(Complex start, Complex end, Complex arcEnd, Complex arcStart, double radius, bool isMajorArc)
    {
        (B, B1, Radius) = (arcEnd, arcStart, radius);
        Complex halfChord = (B1 - B) / 2;
        Complex towardsCentre = -Complex.ImaginaryOne * halfChord / halfChord.Magnitude;
        O = BBMidPoint + towardsCentre * Math.Sqrt(radius * radius - halfChord.Magnitude * halfChord.Magnitude);
        N = O + towardsCentre * (isMajorArc ? -radius : radius);
        Initialize(start, end);
    }

    /// <summary>The segment's start.</summary>
    public Complex A1 { get; private set; }

    /// <summary>The segment's end.</summary>
    public Complex A { get; private set; }

    public Complex LineMidPoint => (A + A1) / 2;

    /// <summary>Where the segment's end lands.</summary>
    public Complex B { get; }

    /// <summary>Where the segment's start lands.</summary>
    public Complex B1 { get; }

    public Complex BBMidPoint => (B + B1) / 2;

    /// <summary>The arc's centre.</summary>
    public Complex O { get; }

    public double Radius { get; }

    /// <summary>The centre of the inversion.</summary>
    public Complex N { get; }

    public double InversionCircleRadius { get; private set; }

    /// <summary>The turn and scale that lay the segment on the chord.</summary>
    public Complex FactorForP { get; private set; }

    public static Complex VectorAsComplex(Vector2 vector) => new(vector.X, vector.Y);

    public Complex MapLinePoint(Complex point)
    {
        Complex onChord = BBMidPoint + FactorForP * (point - LineMidPoint);
        return N + InversionCircleRadius * InversionCircleRadius / Complex.Conjugate(onChord - N);
    }

    void Initialize(Complex start, Complex end)
    {
        (A1, A) = (start, end);
        InversionCircleRadius = (B - N).Magnitude;
        FactorForP = (B1 - B) / (A1 - A);
    }
}
