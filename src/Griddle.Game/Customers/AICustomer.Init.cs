using Griddle.Game.Customers.States;

namespace Griddle.Game.Customers;

// Putting a customer into its body at the door.
public partial class AICustomer
{
    const float RobberHealth = 2000;

    /// <summary>Dresses the body, gives it fresh states and, for all but a robber, starts it queueing.</summary>
    public void Init(SceneObject body, CustomerType kind, int orders, float speedFactor, int phasePatienceOffset,
        int customerPatienceOffset, string customerId, float maxHealth)
    {
        base.Init(body);
        (PhasePatienceOffset, CustomerPatienceOffset, curCustomerID, OrderNum) =
            (phasePatienceOffset, customerPatienceOffset, customerId, orders);
        ArriveAtTheDoor(body, kind);
        m_IKC?.Init(this);
        mRagdoll = body.Get<AICustomer_Ragdoll>();
        mRagdoll?.Init(this);

        FallState = FallState.None;
        StandStill();
        AddStates();

        hp = IsRobber ? RobberHealth : maxHealth;
        PutOnTheFace(body);
        if (!IsRobber)
            mAISM!.NextState(AIStateEnum.Queue);

        IsForceExit = false;
        body.Child(BodyPaths.Model).LocalPosition = Vector3.Zero;
        (HasSteal, HasBright) = (false, false);
        TakeHand(body);
        DrawWhetherItCircles();
        StillTheFigure();
        dieReason = IngredientName.none;
    }

    void AddStates()
    {
        var machine = mAISM!;
        IAIState[] states =
        [
            new CustomerEnterState(machine), new EatState(machine), new WaitEatState(machine), new BattleState(machine),
            new ExitState(machine), new DieState(machine), new WaitState(machine), new QueueEnterState(machine),
        ];
        foreach (var state in states)
            machine.AddState(state);
        if (IsRobber)
            machine.AddState(new RobberState(machine));
    }

    /// <summary>A robber holds things in its left hand, since its gun is in the right.</summary>
    void TakeHand(SceneObject body)
    {
        handT = body.Find(IsRobber ? BodyPaths.HandL : BodyPaths.HandR);
        if (handT == null)
            return;
        handFoodT = handT.Find(BodyPaths.HandFood);
        if (handFoodT != null)
            return;
        handFoodT = new SceneObject(BodyPaths.HandFood);
        handFoodT.SetParent(handT, keepWorldPose: false);
        Log.Error("Error:There is no original food in hand ");
    }

    /// <summary>For the model test scene: a body with only the states of dying.</summary>
    public void Init_ModelTest(SceneObject body, CustomerType kind)
    {
        base.Init(body);
        m_IKC = body.GetInChildren<IKController2>(includeInactive: true);
        m_IKC?.Init(this);
        mAISM!.AddState(new DieState(mAISM));
        mAISM.AddState(new WaitState(mAISM));
        mCustomerType = kind;
    }
}
