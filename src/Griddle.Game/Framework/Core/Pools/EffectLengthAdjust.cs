namespace Griddle.Game.Framework.Core.Pools;

/// <summary>Stretches a stream of sauce, two units long, from its bottle down to whatever lies below.</summary>
public sealed class EffectLengthAdjust : Component
{
    const float ProbeRadius = .05f, Thickness = .005f, HalfLengthOverNothing = .15f;

    SceneObject? bottle;

    public void Init(SceneObject pouringBottle) => bottle = pouringBottle;

    protected override void Tick()
    {
        if (!bottle.Exists())
            return;

        float halfLength = Casts.Sphere(new Ray(bottle.Position, Vector3.Down), ProbeRadius, out var hit)
            ? Math.Max(0, Vector3.Distance(bottle.Position, hit.Object.Position) - ProbeRadius) / 2
            : HalfLengthOverNothing;
        Owner.LocalScale = new Vector3(Thickness, halfLength, Thickness);
    }
}
