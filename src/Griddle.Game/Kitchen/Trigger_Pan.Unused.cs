namespace Griddle.Game.Kitchen;

// The sizzle by its old name, and a bob in the oil and a corner finder that nothing in play calls.
public partial class Trigger_Pan
{
    const float BobHeight = .065f, NearLimit = -.09f, FarLimit = .09f;

    public Speaker? Pan_FryAudioSource => FryLoop;

    /// <summary>How far a frying item bobs up and down, in metres.</summary>
    public float _amplitude = .006f;

    /// <summary>How fast it bobs, in radians a second.</summary>
    public float _verticalSpeed = 2;

    /// <summary>How fast it drifts along the basket, in metres a second.</summary>
    public float _horizontalSpeed = .1f;

    /// <summary>
    /// Bobs a frying item in the oil and lets it drift along the basket, turning back at either end; a bigger item turns back
    /// sooner, and one that faces the other way drifts the other way.
    /// </summary>
    public void Update_FryObject(SceneObject item)
    {
        float heading = Vector3.Dot(item.Forward, Owner.Forward) < 0 ? -1 : 1;
        float limit = FarLimit / Math.Max(1, item.LocalScale.X);
        var local = item.LocalPosition;
        float z = Math.Clamp(local.Z + heading * _horizontalSpeed * Clock.Delta, NearLimit, limit);
        item.LocalPosition = new(local.X, BobHeight + _amplitude * MathF.Sin(Clock.Time * _verticalSpeed), z);
    }

    /// <summary>The corner of the collider's bounds that lies farther from the fryer along the direction; the lower one on ties.</summary>
    public Vector3 GetFarthestPointInDirection(Collider collider, Vector3 direction)
    {
        var bounds = collider.Bounds;
        float toMin = Vector3.Dot(bounds.Min - Owner.Position, direction), toMax = Vector3.Dot(bounds.Max - Owner.Position, direction);
        return toMax > toMin ? bounds.Max : bounds.Min;
    }
}
