namespace Griddle.Engine.Physics;

/// <summary>The ways along and about the world's axes in which a body can be kept from moving.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1, PositionY = 2, PositionZ = 4,
    RotationX = 8, RotationY = 16, RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Lets an object fall, slide and be knocked about, with the colliders on and beneath it as its shape.
/// To move it by hand, set the object's pose or parent as usual: the body follows.
/// </summary>
public sealed partial class Body : Component
{
    const float SmallestMass = 0.001f;

    Vector3 velocity, angularVelocity, torque;
    bool isPushed;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>A kinematic body is moved by code alone and has no velocity. It pushes others and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => field = Math.Max(value, SmallestMass); } = 1;

    /// <summary>The share of its speed that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Freeze Frozen { get; set; }

    /// <summary>Keeps a fast body from passing through thin things between steps, at the price of its bounce.</summary>
    public bool UsesContinuousCollision { get; set; } = true;

    /// <summary>In metres a second. A kinematic body ignores it.</summary>
    public Vector3 Velocity { get => velocity; set => Push(ref velocity, value); }

    /// <summary>In radians a second about the world's axes. A kinematic body ignores it.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => Push(ref angularVelocity, value); }

    public float Speed => velocity.Length();

    /// <summary>At rest and costing nothing, until something touches, pushes or moves it.</summary>
    public bool IsSleeping => !isPushed && Proxy is { Rigid.IsActive: false };

    public Vector3 CenterOfMass => Owner.Position + Owner.Rotation * (Proxy?.CenterOfMass ?? Vector3.Zero);

    /// <summary>Zeroes both velocities.</summary>
    public void Stop()
    {
        isPushed |= velocity != Vector3.Zero || angularVelocity != Vector3.Zero;
        velocity = angularVelocity = torque = Vector3.Zero;
    }

    public void WakeUp() => isPushed = true;

    /// <summary>Newtons, acting for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedStep);

    /// <summary>Newton seconds. For a kick that takes no account of mass, add to <see cref="Velocity"/>.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Newton metres about the world's axes, acting for one fixed step.</summary>
    public void AddTorque(Vector3 newtonMetres) => Push(ref torque, torque + newtonMetres);

    /// <summary>A force away from <paramref name="center"/> that fades to nothing at <paramref name="radius"/>.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        var away = CenterOfMass - center;
        var direction = away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized;
        AddForce(direction * force * (1 - Scalar.Progress(0, radius, away.Length())));
    }

    internal static Body? OnOrAbove(SceneObject? start)
    {
        for (var holder = start; holder != null; holder = holder.Parent)
        {
            if (holder.Get<Body>() is { IsEnabled: true } body)
                return body;
        }

        return null;
    }

    protected override void Enabled() => World.Shared<PhysicsSystem>().Add(this);

    protected override void Disabled()
    {
        World.Shared<PhysicsSystem>().Remove(this);
        Proxy?.LeaveWorld();
        Proxy = null;
        Stop();
    }

    void Push(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || value == motion)
            return;
        if (!float.IsFinite(value.LengthSquared()))
            throw new ArgumentOutOfRangeException(nameof(value), value, "A body's motion must be finite.");
        motion = value;
        isPushed = true;
    }
}
