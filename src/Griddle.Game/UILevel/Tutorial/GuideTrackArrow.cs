namespace Griddle.Game.UILevel.Tutorial;

/// <summary>
/// The guided round's arrow before the eyes: hidden while the target is in view, pointing at it when it is off to a side, and
/// pointing sideways, the shorter way round, when it is behind.
/// </summary>
public sealed class GuideTrackArrow : Component
{
    const float AheadMetres = .5f, InViewDegrees = 30, BesideDegrees = 90, AnimatorSpeed = .5f;

    public required SceneObject arrowhead { get; init; }

    public SceneObject? Target { get; private set; }

    protected override void Created() => arrowhead.Get<Animator>()?.Speed = AnimatorSpeed;

    public void SetTarget(SceneObject? target)
    {
        Target = target;
        arrowhead.IsActive = target != null;
    }

    protected override void Tick()
    {
        if (Target is not { } target || Camera.Main is not { } camera)
            return;
        var eye = camera.Owner;
        Owner.Position = eye.Position + eye.Forward * AheadMetres;
        var ahead = eye.Forward.Flat.Normalized;
        var toTarget = (target.Position - eye.Position).Flat.Normalized;
        float degrees = SignedDegrees(ahead, toTarget);
        if (MathF.Abs(degrees) <= InViewDegrees)
        {
            arrowhead.IsActive = false;
            return;
        }

        arrowhead.IsActive = true;
        if (MathF.Abs(degrees) <= BesideDegrees)
            Owner.LookAt(target.Position, Vector3.Up);
        else
            Owner.Forward = degrees > 0 ? Vector3.Cross(Vector3.Up, ahead) : Vector3.Cross(ahead, Vector3.Up);
    }

    /// <summary>The angle from one flat direction to another about the up axis, positive clockwise seen from above.</summary>
    public static float SignedDegrees(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Y, Vector3.Dot(from, to)) * Scalar.DegreesPerRadian;
}
