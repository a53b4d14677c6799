namespace Griddle.Game.Customers;

/// <summary>Turns a customer's head towards what it looks at, by a small solver of our own that eases the head round each frame.</summary>
public sealed partial class IKController2 : Component
{
    /// <summary>How far the head turns from the body at most, either way.</summary>
    const float MaxHeadTurnDegrees = 70;

    /// <summary>Degrees per second of the head's turn.</summary>
    const float HeadTurnSpeed = 240;

    SceneObject? head;
    Quaternion headOffset = Quaternion.Identity;

    // The head's own turn before ours, and what we left it at: unchanged means no clip moved the head this frame.
    Quaternion headBase = Quaternion.Identity, headWritten = Quaternion.Identity;

    public AICustomer? m_Customer { get; private set; }

    /// <summary>Which of the solver's jobs are under way; a blow ends the looking. Nothing reads it.</summary>
    public readonly Dictionary<IKState, bool> mIkStateDic = [];

    /// <summary>The body's jointed ragdoll, the first among its children.</summary>
    public RagdollRig? mRagdoll => Owner.GetInChildren<RagdollRig>(includeInactive: true);

    /// <summary>What the head looks at, or null.</summary>
    public SceneObject? LookTarget { get; private set; }

    public void Init(AICustomer? customer)
    {
        m_Customer = customer;
        head = Owner.Find(SceneContract.BodyPaths.Head);
        headBase = headWritten = head?.LocalRotation ?? Quaternion.Identity;
        LookTarget = null;
        headOffset = Quaternion.Identity;
        FindArms();
    }

    /// <summary>Looks at a target only while waiting, fighting or walking in; clearing always works.</summary>
    public void LookAt(SceneObject? target)
    {
        if (target == null || m_Customer?.MAIState is AIStateEnum.WaitEat or AIStateEnum.Battle or AIStateEnum.Enter)
            LookTarget = target;
    }

    /// <summary>Looks at a target whatever the customer is doing.</summary>
    public void LookAtSp(SceneObject? target) => LookTarget = target;

    /// <summary>After the animation: the head's turn towards the target, eased, within the neck's reach.</summary>
    protected override void LateTick()
    {
        ReachArm();
        AutoAdjustIKTarget();
        if (head == null)
            return;
        if (head.LocalRotation != headWritten)
            headBase = head.LocalRotation;
        var wanted = Quaternion.Identity;
        if (LookTarget is { IsActiveInScene: true } target)
        {
            var toTarget = Quaternion.Inverse(Owner.Rotation) * (target.Position - head.Position);
            float yaw = Math.Clamp(MathF.Atan2(toTarget.X, toTarget.Z) * Scalar.DegreesPerRadian, -MaxHeadTurnDegrees, MaxHeadTurnDegrees);
            wanted = Quaternion.Around(Vector3.Up, yaw);
        }

        headOffset = Quaternion.TurnTowards(headOffset, wanted, HeadTurnSpeed * Clock.Delta);
        var parent = head.Parent?.Rotation ?? Quaternion.Identity;
        var turn = Quaternion.Inverse(parent) * Owner.Rotation * headOffset * Quaternion.Inverse(Owner.Rotation) * parent;
        head.LocalRotation = headWritten = turn * headBase;
    }

    /// <summary>While the arm solver is off, its targets stay on the animated head and hands, so that switching it on starts from the pose.</summary>
    void AutoAdjustIKTarget()
    {
        if (IsBodyIKOn || head == null || mIKTargetController is not { } targets)
            return;
        Follow(targets.HeadTarget, head);
        Follow(targets.RightHandTarget, rightArm.Hand);
        Follow(targets.LeftHandTarget, leftArm.Hand);
    }

    static void Follow(SceneObject? target, SceneObject? part)
    {
        if (target != null && part != null)
            (target.Position, target.Rotation) = (part.Position, part.Rotation);
    }
}
