namespace Griddle.Game.Framework.UI;

/// <summary>Bends its label onto the top of a circle. Each letter keeps its shape, and is turned to stand on the arc.</summary>
public sealed class TextOnCircleCurve : Component
{
    Label m_TextComponent = null!;
    Line2CirArcTransformator? arc;
    (Area Text, float Radius) bentFor;

    /// <summary>In the label's units.</summary>
    public float radius { get; set; } = 50;

    Complex Centre => new(0, -radius);

    protected override void Created() => m_TextComponent = Owner.Require<Label>();

    protected override void Enabled() => m_TextComponent.Warp = Bend;

    protected override void Disabled() => m_TextComponent.Warp = null;

    Vector2 Bend(Vector2 corner, Vector2 baselineMiddle)
    {
        var text = m_TextComponent.TextArea;
        if (arc == null || bentFor != (text, radius))
            (arc, bentFor) = (new Line2CirArcTransformator(text.Min.X, text.Max.X, Centre, Complex.Zero), (text, radius));

        var foot = arc.MapLinePoint(Line2CirArcTransformator.VectorAsComplex(baselineMiddle));
        var turn = Complex.FromPolarCoordinates(1, (foot - Centre).Phase - Math.PI / 2);
        var bent = foot + turn * Line2CirArcTransformator.VectorAsComplex(corner - baselineMiddle);
        return new Vector2((float)bent.Real, (float)bent.Imaginary);
    }
}
