namespace Griddle.Engine.Graphics.Effects;

/// <summary>
/// A streak behind a moving object; its start is at the object. Disabling it wipes it, so a pooled object starts clean.
/// </summary>
public sealed class Trail : Ribbon
{
    const float ShortestStep = .005f;

    readonly List<(Vector3 Point, float Time)> passed = [];

    public Trail() => EndWidth = 0;

    /// <summary>How long the streak lingers at a place.</summary>
    public float Seconds { get; set; } = .25f;

    private protected override int PointCount => passed.Count;

    /// <summary>Forgets the way so far, as after a jump that should leave no streak.</summary>
    public void Clear() => passed.Clear();

    protected override void Disabled() => Clear();

    protected override void LateTick()
    {
        while (passed.Count > 0 && Clock.Time - passed[0].Time > Seconds) passed.RemoveAt(0);
        if (passed.Count == 0 || Vector3.Distance(passed[^1].Point, Owner.Position) >= ShortestStep)
            passed.Add((Owner.Position, Clock.Time));
    }

    private protected override Vector3 WorldPoint(int index) => passed[^(index + 1)].Point;
}
