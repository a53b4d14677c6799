using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Griddle.Engine.Physics.Solving;

/// <summary>A solid collider as Jitter sees it.</summary>
sealed class SolverShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;

    /// <summary>Mirrored on the collider, so that a step can pass over a settled one without visiting its shape.</summary>
    public SolverBody? Holder
    {
        get;
        set
        {
            field = value;
            collider.IsHeld = value != null;
        }
    }

    /// <summary>About the origin of the holder's object.</summary>
    public Volume Local { get; set; } = new(Convex.Sphere(0), Vector3.Zero);

    public (int Layer, float Friction, float Bounce) Surface { get; set; }

    /// <summary>From the holder's centre of mass, which is where Jitter has the body's origin.</summary>
    Vector3 Offset => Local.Position - (Holder?.CenterOfMass ?? Vector3.Zero);

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = SolverUnits.From(Offset + Local.Rotation * Local.Shape.Farthest(Local.Rotation.Inverted * (Vector3)direction));

    public override void GetCenter(out JVector point) => point = SolverUnits.From(Offset);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var bounds = Local.Shape.BoundsAt(SolverUnits.ToMetres(position) + turn * Offset, turn * Local.Rotation);
        box = new JBoundingBox(SolverUnits.From(bounds.Min), SolverUnits.From(bounds.Max));
    }
}
