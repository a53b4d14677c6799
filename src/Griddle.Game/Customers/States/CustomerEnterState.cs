/*
 * Brings a customer to its chair in three phases, which OnUpdate picks from two flags: it turns
 * until it faces the seat, walks there, then is moved by hand up onto the chair. OnEnter resets
 * the path and both flags, so nothing carries over from an earlier entry. Waiting for food is
 * announced on arrival, before the climb, and only the finished climb hands over to WaitEat.
 */
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Customers.States;

/// <summary>Walks from its place at the head of the line to the seat, sits down and shows its order.</summary>
public sealed class CustomerEnterState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.Enter)
{
    const float SeatLift = .07f;
    const float SitMetresPerSecond = 1;
    const float ThereSquared = 1e-10f;

    readonly List<string> mPathList = [];
    int mPathIndex;
    bool IsFoward;
    bool IsSit;

    public override void OnEnter()
    {
        var customer = curCustomer;
        SwitchOnAgent();
        mPathIndex = 0;
        mPathList.Clear();
        mPathList.Add(SeatNodeName);
        IsFoward = SetOff(SeatNode);
        Map.OpenDoor(true);
        customer.PlayAnim(AnimationClipName.ani_walk);
        customer.mRagdoll?.Open_Ragdoll();
        if (customer.IsPeople)
            customer.mRagdoll?.CloseRagdoll();
        IsSit = false;
    }

    public override void OnUpdate()
    {
        if (!IsFoward)
            IsFoward = TurnUntilFacing(NodeAt(mPathList[mPathIndex]));
        else if (!IsSit)
            WalkToTheSeat();
        else
            SitDown();
    }

    void WalkToTheSeat()
    {
        if (!Arrived())
            return;
        // The path holds the seat alone, so the first arrival takes the index from 0 to 1, the
        // count, and goes on to the seating below.
        mPathIndex = Math.Min(mPathIndex + 1, mPathList.Count);
        if (mPathIndex < mPathList.Count)
        {
            IsFoward = FaceAndGo(NodeAt(mPathList[mPathIndex]));
            return;
        }

        mPathIndex = mPathList.Count - 1;
        var customer = curCustomer;
        customer.Notify_WaitFood();
        if (customer.isGuideCustomer)
            UIGuide.Show_Hamburg();
        else
            Map.Notify_WaitSeat(customer, _isstart: true, customer.PatienceSeconds());
        // Must come before SitDown runs: it switches the agent off, and SitDown then sets the
        // body's position itself.
        SettleOnTheSpot();
        IsSit = true;
    }

    void SitDown()
    {
        var customer = curCustomer;
        var body = customer.MObject!;
        float height = CustomerBodies.SitHeightOf(customer.mCustomerType, SeatNode.Y) + SeatLift;
        var seat = SeatNode with { Y = height };
        body.Position = Vector3.MoveTowards(body.Position, seat, SitMetresPerSecond * Clock.Delta);
        // The limit is a squared distance, so the body must be within 0.00001 m; MoveTowards does
        // not overshoot, so it gets there.
        if ((body.Position - seat).LengthSquared() >= ThereSquared)
            return;
        Map.AdjustSeatChairHeight(customer.mSeatNum, customer.mCustomerType);
        customer.NextState(AIStateEnum.WaitEat);
    }

    public override void OnExit() => curCustomer.PlayAnim(AnimationClipName.ani_idle);
}
