/*
 * Drives a leaver along mPathList one leg at a time. Each frame OnUpdate first lowers the body,
 * then either turns it towards the current node or, once it faces the way, checks whether the node
 * is reached. NextLeg then picks the next node, and past the last one Leave does the final
 * bookkeeping and gives the body back.
 */
namespace Griddle.Game.Customers.States;

// The walk out, node by node, sinking from the chair's height to the floor on the way.
public sealed partial class ExitState
{
    public override void OnUpdate()
    {
        var customer = curCustomer;
        // Runs before the check for a fall or a grab, so the sinking goes on through both; at a
        // timer of .25, three quarters of the seat offset remain.
        ExitTimer += Clock.Delta * SinkSecondsScale;
        if (ExitTimer < 1)
            Agent.BaseOffset = seatPosOffsetY * (1 - ExitTimer);
        if (customer.FallState != FallState.None || customer.mRagdoll is { IsGrabing: true })
            return;

        // A leg that takes too long gets a wider reach, so a customer that cannot get close to its
        // node still moves on.
        distTimer += Clock.Delta;
        if (distTimer > LongLegSeconds)
            reachdistance = WideReach;

        var node = NodeAt(mPathList[mPathIndex]);
        if (!isForward)
        {
            if (!TurnUntilFacing(node, actionName))
                return;
            isForward = true;
            ResetDistTimer();
            return;
        }

        if (Agent.RemainingDistance < reachdistance && Agent.IsRunning)
            NextLeg(customer);
    }

    void NextLeg(AICustomer customer)
    {
        if (++mPathIndex >= mPathList.Count)
        {
            Leave(customer);
            return;
        }

        string name = mPathList[mPathIndex];
        var node = NodeAt(name);
        Agent.Destination = node;
        ResetDistTimer();
        if (name == "exit")
            Map.OpenDoor(true);
        isForward = customer.CheckForward(node, isFirst: false);
        if (isForward)
            return;
        // Stands still until OnUpdate, through TurnUntilFacing, finds it facing the node and
        // starts the agent again.
        Agent.IsStopped = true;
        customer.PlayAnim(actionName);
        Agent.TurnsObject = false;
    }

    /// <summary>Out of the door: the stolen coins vanish with the thief, a bad review is booked, and the body goes back.</summary>
    static void Leave(AICustomer customer)
    {
        foreach (var coin in customer.StealMoneyObjs)
            coin.IsActive = false;
        customer.StealMoneyObjs.Clear();

        var round = HamburgGameManager.Instance;
        if (customer.BadToken != 0)
        {
            round.AddBadToken();
            round.NotifyBadTokenFlash_Remove(customer, false);
        }

        round.AddCustomerNum();
        AIManager.Instance.ExitSeat(customer);
        AIManager.Instance.RecycleAI(customer);
    }
}
