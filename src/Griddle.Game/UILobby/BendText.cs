namespace Griddle.Game.UILobby;

/// <summary>Bends its label along a curve: every corner of every letter rises by the curve's value at its x.</summary>
public sealed class BendText : Component
{
    /// <summary>Units of rise for a curve value of 1.</summary>
    const float RisePerUnit = 20;

    Label label = null!;

    /// <summary>The curve over the label's local x, in the label's units.</summary>
    public Func<float, float> curve { get; set; } = _ => 0;

    protected override void Created() => label = Owner.Require<Label>();

    protected override void Enabled() => label.Warp = Bend;

    protected override void Disabled() => label.Warp = null;

    Vector2 Bend(Vector2 corner, Vector2 baselineMiddle) => corner + new Vector2(0, RisePerUnit * curve(corner.X));
}
