using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Customers.States;
using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>
/// The VIP who visits the lobby's restaurant: it walks in with a glow about its head, waits for the player's answer and leaves
/// with the face the answer earned. It is animated, voiced and turned as the restaurant's customers are.
/// </summary>
public sealed partial class AIVIPCustomer : AIBase
{
    /// <summary>The right hand and the head of the body.</summary>
    public SceneObject? _handT, _HeadT;

    SceneObject? _effectglow;

    /// <summary>Of the VIP, every kind above the orangutan counts as a person.</summary>
    public override bool IsPeople => mCustomerType > CustomerType.Orangutan;

    /// <summary>Stands at the restaurant's way in, facing the door, dressed afresh and glowing, and starts walking in.</summary>
    public void Init(SceneObject body, CustomerType type, float speedFactor, string customerId)
    {
        base.Init(body);
        curCustomerID = customerId;
        ArriveAtTheDoor(body, type);
        m_IKC?.Init(null);
        _handT = body.Find(BodyPaths.HandR);
        _HeadT = body.Find(BodyPaths.Head);
        Glow();
        if (m_IKC?.mRagdoll is { } ragdoll)
        {
            ragdoll.IsEnabled = false;
            ragdoll.Owner.IsActive = false;
        }

        StandStill();
        AddStates();

        PutOnTheFace(body);
        mAISM!.NextState(AIStateEnum.Enter);

        body.Child(BodyPaths.Model).LocalPosition = Vector3.Zero;
        DrawWhetherItCircles();
        StillTheFigure();
    }

    void Glow()
    {
        _effectglow ??= SceneObjectManager.Instance.GetPoolObject(nameof(EffectName.effects_vipglow), PoolEnum.Effect);
        if (_effectglow == null || _HeadT == null)
            return;
        _effectglow.IsActive = true;
        _effectglow.SetParent(_HeadT, keepWorldPose: false);
        (_effectglow.LocalScale, _effectglow.LocalPosition, _effectglow.LocalRotation) = (Vector3.One, Vector3.Zero, Quaternion.Identity);
    }

    void AddStates()
    {
        var machine = mAISM!;
        machine.AddState(new VIPCustomerEnterState(machine));
        machine.AddState(new VIPWaitState(machine));
        machine.AddState(new VIPExitState(machine));
    }
}
