using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Griddle.Engine.Physics.Solving;

/// <summary>Jitter's body for a <see cref="Body"/> or for one piece of scenery, with its shapes and its mass.</summary>
sealed class SolverBody
{
    const float RestSpeed = 0.03f;
    const float RestRadiansPerSecond = 0.5f;
    const float RestSecondsBeforeSleep = 0.4f;

    /// <summary>Nothing turns as easily as a needle would: below this size in metres the solver lets things quiver.</summary>
    const float SmallestTurningSize = 0.04f;

    readonly List<SolverShape> shapes = [];
    bool needsReshaping = true;

    public SolverBody(Jitter2.World world, SceneObject owner, MotionType motion)
    {
        Rigid = world.CreateRigidBody();
        Rigid.MotionType = motion;
        Rigid.DeactivationThreshold = (RestRadiansPerSecond, RestSpeed * SolverUnits.PerMetre);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(RestSecondsBeforeSleep);
        Place(owner.Position, owner.Rotation);
    }

    public RigidBody Rigid { get; }

    public bool IsDynamic => Rigid.MotionType == MotionType.Dynamic;

    /// <summary>From the object's origin, along its axes, in metres.</summary>
    public Vector3 CenterOfMass { get; private set; }

    public float Mass
    {
        get;
        set
        {
            needsReshaping |= field != value;
            field = value;
        }
    } = 1;

    public Quaternion Rotation => Rigid.Orientation;

    /// <summary>Of the object's origin.</summary>
    public Vector3 Position => SolverUnits.ToMetres(Rigid.Position) - Rotation * CenterOfMass;

    public void Place(Vector3 position, Quaternion rotation)
    {
        Wake();
        Rigid.Orientation = Quaternion.Normalize(rotation);
        Rigid.Position = SolverUnits.From(position + rotation * CenterOfMass);
    }

    public void Add(SolverShape shape)
    {
        shape.Holder = this;
        shapes.Add(shape);
        Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        needsReshaping = true;
    }

    public void Remove(SolverShape shape)
    {
        Wake();
        Rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        shapes.Remove(shape);
        shape.Holder = null;
        needsReshaping = true;
    }

    public void LeaveWorld()
    {
        Wake();
        while (shapes.Count > 0)
            Remove(shapes[^1]);
        Rigid.World.Remove(Rigid);
    }

    public void NoteShapeChanged() => needsReshaping = true;

    public IReadOnlyList<SolverShape> Shapes => shapes;

    /// <summary>In metres, how far the shapes reach from the centre of mass, as their boxes show it.</summary>
    public float Reach
    {
        get
        {
            float farthest = 0;
            var centre = (Vector3)Rigid.Position;
            foreach (var shape in shapes)
            {
                var box = shape.WorldBoundingBox;
                var corner = Vector3.Max(Vector3.Abs((Vector3)box.Max - centre), Vector3.Abs((Vector3)box.Min - centre));
                farthest = MathF.Max(farthest, corner.Length());
            }

            return farthest / SolverUnits.PerMetre;
        }
    }

    /// <summary>Also wakes whatever leans on this body or hangs from it.</summary>
    public void Wake()
    {
        Rigid.SetActivationState(true);
        foreach (var contact in Rigid.Contacts)
            (contact.Body1 == Rigid ? contact.Body2 : contact.Body1).SetActivationState(true);
        foreach (var constraint in Rigid.Constraints)
            (constraint.Body1 == Rigid ? constraint.Body2 : constraint.Body1).SetActivationState(true);
    }

    /// <summary>Set once a joint has pinned this body to another; until then no constraint can name it.</summary>
    public bool MayBeJoined { get; set; }

    public bool IsJoinedTo(SolverBody other)
    {
        // Most pairs are of loose things, so this spares visiting the solver's sets of constraints.
        if (!MayBeJoined || !other.MayBeJoined)
            return false;
        foreach (var constraint in Rigid.Constraints)
        {
            if (constraint.Body1 == other.Rigid || constraint.Body2 == other.Rigid)
                return true;
        }

        return false;
    }

    public void ReshapeIfChanged()
    {
        if (!needsReshaping)
            return;
        needsReshaping = false;

        var (position, rotation) = (Position, Rotation);
        SpreadMass();
        Place(position, rotation);
        Rigid.ClearContactCache();
        (Rigid.Friction, Rigid.Restitution) = (0, 0);
        foreach (var shape in shapes)
        {
            Rigid.Friction = Math.Max(Rigid.Friction, shape.Surface.Friction);
            Rigid.Restitution = Math.Max(Rigid.Restitution, shape.Surface.Bounce);
            Rigid.World.DynamicTree.Update(shape);
        }
    }

    /// <summary>Treats every shape as its bounding box, which is near enough for toys.</summary>
    void SpreadMass()
    {
        var (room, moment) = (0f, Vector3.Zero);
        foreach (var shape in shapes)
        {
            room += RoomOf(shape);
            moment += shape.Local.Bounds.Center * RoomOf(shape);
        }

        CenterOfMass = room > 0 ? moment / room : Vector3.Zero;
        var spread = new Vector3(SmallestTurningSize * SmallestTurningSize / 12);
        foreach (var shape in shapes)
        {
            var (size, offset) = (shape.Local.Bounds.Size, shape.Local.Bounds.Center - CenterOfMass);
            spread += (size * size / 12 + offset * offset) * (RoomOf(shape) / room);
        }

        spread *= Mass * SolverUnits.PerMetre * SolverUnits.PerMetre;
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / inertia), 1 / Mass, setAsInverse: true);

        static float RoomOf(SolverShape shape) => shape.Local.Bounds.Size is var size ? size.X * size.Y * size.Z : 0;
    }
}
