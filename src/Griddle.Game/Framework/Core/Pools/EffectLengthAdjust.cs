namespace Griddle.Game.Framework.Core.Pools;

/// <summary>Stretches a stream of dressing from its bottle down to whatever lies beneath.</summary>
public sealed class EffectLengthAdjust : Component
{
    const float ProbeRadius = .05f;
    const float Thickness = .005f;
    const float ScaleOverNothing = .15f;

    SceneObject? bottle;

    public void Init(SceneObject pouring) => bottle = pouring;

    protected override void Tick()
    {
        if (!bottle.Exists())
            return;

        // The stream's mesh is two units long.
        float length = Casts.Sphere(new Ray(bottle.Position, Vector3.Down), ProbeRadius, out var hit)
            ? (Vector3.Distance(bottle.Position, hit.Collider.Owner.Position) - ProbeRadius) / 2
            : ScaleOverNothing;
        Owner.LocalScale = new Vector3(Thickness, length, Thickness);
    }
}
