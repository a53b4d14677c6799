namespace Griddle.Game.Customers;

/// <summary>
/// A customer's jointed copy of its skeleton. The pin weight says how strongly each physics part follows its animated bone;
/// what the pin lets go of, the bones take from the parts, so at 0 the figure hangs limp from its joints.
/// </summary>
public sealed class RagdollRig : Component
{
    /// <summary>How fast a fully pinned part closes the gap to its bone's place and turn, per second.</summary>
    const float PinRate = 30;

    readonly List<Muscle> muscles = [];
    readonly List<Joint> joints = [];
    readonly List<LaidBone> laid = [];

    /// <summary>0 limp, 1 wholly animated.</summary>
    public float PinWeight { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>How hard the parts work at all; a dead ragdoll has none.</summary>
    public float MuscleWeight { get; set => field = Scalar.Clamp01(value); } = 1;

    public RagdollState State { get; set; }

    /// <summary>Each part with the bone of its name in the skeleton beside it, found on first use.</summary>
    public IReadOnlyList<Muscle> Muscles => FoundMuscles();

    /// <summary>Every part takes its bone's pose again, at rest.</summary>
    public void Rebuild()
    {
        foreach (var muscle in FoundMuscles())
        {
            muscle.Part.Owner.Position = muscle.Bone.Position;
            muscle.Part.Owner.Rotation = muscle.Bone.Rotation;
            muscle.Part.Stop();
        }
    }

    protected override void Enabled() => Rebuild();

    List<Muscle> FoundMuscles()
    {
        if (muscles.Count == 0 && Owner.Parent?.Find(SceneContract.BodyPaths.Model) is { } skeleton)
        {
            foreach (var part in Owner.Children)
            {
                if (part.Get<Body>() is { } body && skeleton.FindDeep(part.Name) is { } bone)
                    muscles.Add(new Muscle(body, bone));
                if (part.Get<Joint>() is { } joint)
                    joints.Add(joint);
            }
        }

        return muscles;
    }

    protected override void FixedTick()
    {
        float pull = State == RagdollState.Dead ? 0 : PinWeight * MuscleWeight;
        HoldTogether(pull < 1);
        foreach (var muscle in FoundMuscles())
        {
            var (part, bone) = (muscle.Part, muscle.Bone);
            part.Velocity = Vector3.Lerp(part.Velocity, (bone.Position - part.Owner.Position) * PinRate, pull);
            var turn = bone.Rotation * part.Owner.Rotation.Inverted;
            part.AngularVelocity = Vector3.Lerp(part.AngularVelocity, turn.AxisTimesRadians * PinRate, pull);
        }
    }

    /// <summary>
    /// A fully pinned part is put where its bone is every step, which keeps the figure together without the joints;
    /// they cost the solver the most of all a seated customer's work, so they only hold while the pin lets go.
    /// </summary>
    void HoldTogether(bool isLoose)
    {
        foreach (var joint in joints)
        {
            if (joint.IsEnabled != isLoose)
                joint.IsEnabled = isLoose;
        }
    }

    /// <summary>
    /// Lays the bones over their parts by how limp the figure is. A bone that no clip drives keeps what it was given, so
    /// each frame first puts back the pose that the animation left, and a full pin stands the figure up again.
    /// </summary>
    protected override void LateTick()
    {
        float limp = State == RagdollState.Dead ? 1 : 1 - PinWeight;
        if (limp <= 0 && laid.Count == 0)
            return;

        foreach (var bone in laid)
            bone.PutBackUnlessAnimated();
        laid.Clear();
        if (limp <= 0)
            return;

        foreach (var muscle in FoundMuscles())
        {
            var bone = muscle.Bone;
            var animated = (bone.LocalPosition, bone.LocalRotation);
            bone.Position = Vector3.Mix(bone.Position, muscle.Part.Owner.Position, limp);
            bone.Rotation = Quaternion.Mix(bone.Rotation, muscle.Part.Owner.Rotation, limp);
            laid.Add(new LaidBone(bone, animated.LocalPosition, animated.LocalRotation, bone.LocalPosition, bone.LocalRotation));
        }
    }

    public sealed record Muscle(Body Part, SceneObject Bone);

    /// <summary>A bone laid over its part: the local pose that the animation gave it, and the one laid in its place.</summary>
    readonly record struct LaidBone(
        SceneObject Bone, Vector3 AnimatedPosition, Quaternion AnimatedRotation, Vector3 LaidPosition, Quaternion LaidRotation)
    {
        /// <summary>What a clip has written since stands; what none has written goes back to the animation's pose.</summary>
        public void PutBackUnlessAnimated()
        {
            if (Bone.LocalPosition == LaidPosition)
                Bone.LocalPosition = AnimatedPosition;
            if (Bone.LocalRotation == LaidRotation)
                Bone.LocalRotation = AnimatedRotation;
        }
    }
}

public enum RagdollState
{
    Alive = 0,
    Dead = 1,
}
