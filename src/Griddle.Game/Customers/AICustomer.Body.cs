using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Customers.States;
using Griddle.Game.Data;

namespace Griddle.Game.Customers;

// The customer in its body: putting it in at the door, its frame, its state changes, its moves, its seat and giving the body back.
public partial class AICustomer
{
    // Putting a customer into its body at the door.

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
        hand.Take(body, IsRobber);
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

    // The customer's frame, and giving the body back.

    public override void Update()
    {
        if (IsRecycled)
            return;
        base.Update();
        Update_Circle();
        mRagdoll?.OnUpdate();
    }

    /// <summary>A drained cup goes back to the kitchen refilled.</summary>
    protected override void PutAwayTheDish(SceneObject dish) => CustomerHand.Refill(dish);

    /// <summary>Gives the body back clean: nothing in hand, no effects, no faces, the chair lowered. Runs once.</summary>
    public override void Exit()
    {
        if (IsRecycled)
            return;
        IsRecycled = true;
        mNextStateRoutine?.Stop();
        mNextStateRoutine = null;
        CountTheVisit();

        base.Exit();
        m_IKC?.IsEnabled = true;
        SwitchTexture(ExpressionType.basic);
        mGetFood = null;
        (AttackTime, BadToken, mFoodness, money) = (0, 0, 0, 0);
        IsPerserna = false;
        hand.Empty();
        SwitchOffEffects();

        ResetExpressionAnim();
        StopStandingInTheWay();
        mAniReceiver?.Clear();
        ResetAnimationClip();
        KnifeListClear();
        FallState = FallState.None;
        LowerOwnChair();
        mRagdoll?.OnDied();
    }

    // Asking for another state: never inside the call, never while the player holds the customer, one request at a time.

    /// <summary>
    /// Dying happens at once. Any other change waits at least one frame, and longer while the customer is held; a request
    /// made while one waits is dropped. A dead or recycled customer ignores every request but dying: the dead would get up
    /// and walk, and the states of a recycled one would move a body that the pool may already have handed to the next customer.
    /// </summary>
    public override void NextState(AIStateEnum state)
    {
        if (!IsRecycled && (!IsDie || state == AIStateEnum.Die))
            ChangeStateSoon(state);
    }

    protected override bool HoldsChanges => mRagdoll is { IsGrabing: true };

    /// <summary>A change that has waited is dropped for one gone or dead; it would move the next customer's body or a corpse.</summary>
    protected override bool StillHere => !IsRecycled && !IsDie;

    /// <summary>
    /// Wraps a deferred call so that it does nothing once the customer is dead or its body has gone back: run, it would make a
    /// dead one speak or throw, or drive the body that the pool has since handed to the next customer.
    /// </summary>
    public override Action WhileHere(Action action) => () =>
    {
        if (!IsRecycled && !IsDie)
            action();
    };

    // Facing, stopping and where the customer stands.
    // The room's floor, in metres.

    const float RoomMinX = -3.5f, RoomMaxX = 3, RoomMinZ = -3.5f, RoomMaxZ = 3.5f;

    /// <summary>Stops or releases the agent, unless the customer lies fallen.</summary>
    public void SwitchAgent(bool isStop)
    {
        if (mAgent is not { IsRunning: true } || FallState != FallState.None)
            return;
        mAgent.IsStopped = isStop;
        Log.Info($"{mObject?.Name}: agent {(isStop ? "stopped" : "walking")}.");
    }

    public bool IsRoom()
    {
        var at = Position;
        return at.X is >= RoomMinX and <= RoomMaxX && at.Z is >= RoomMinZ and <= RoomMaxZ;
    }

    // Standing in the others' way while the customer's own agent is off.

    /// <summary>Keeps the walkers off the body, as far as its agent would, until the agent is back on or the visit ends.</summary>
    public void StandInTheWay()
    {
        if (mObject is not { } body || mAgent is not { } agent)
            return;
        var obstacle = body.GetOrAdd<PathObstacle>();
        (obstacle.Radius, obstacle.IsEnabled) = (agent.Radius, true);
    }

    /// <summary>Takes the body's obstacle away, when it has one.</summary>
    public void StopStandingInTheWay() => mObject?.Get<PathObstacle>()?.RemoveNow();

    // A customer touches only its own seat, which its seat keeper sees to.

    /// <summary>The seat's front place is this customer's: it has left the line for the chair.</summary>
    public bool HoldsSeat => seat.HoldsSeat;

    /// <summary>Stops the seat's timer when it counts this customer's patience.</summary>
    public void StopOwnTimer() => seat.StopOwnTimer();

    /// <summary>Lowers the chair when this customer is the one on it.</summary>
    public void LowerOwnChair() => seat.LowerOwnChair();

    /// <summary>Gives the front place up when it is this customer's, and steps out of the line.</summary>
    public void LeaveSeatAndLine() => seat.LeaveSeatAndLine();
}
