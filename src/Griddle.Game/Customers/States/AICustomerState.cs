using Griddle.Game.Round;

namespace Griddle.Game.Customers.States;

/// <summary>A state of a restaurant customer, with the walking terms its states share.</summary>
public abstract class AICustomerState(AIStateMachine machine, AIStateEnum id) : IAIState(machine, id)
{
    /// <summary>How close counts as there.</summary>
    public const float SitDistance = .2f;

    /// <exception cref="InvalidCastException">The machine's actor is no restaurant customer.</exception>
    protected AICustomer curCustomer => (AICustomer)mAI;

    protected PathAgent Agent => curCustomer.MAgent!;

    protected static MapManager Map => MapManager.Instance;

    protected static Vector3 NodeAt(string name) => Map.GetPathNode(name)?.Position ?? Vector3.Zero;

    protected Vector3 SeatNode => NodeAt(SeatNodeName);

    protected string SeatNodeName => "seat" + curCustomer.mSeatNum;

    /// <summary>Whether the customer's seat has a queue line; the guided round's seat may have none, and then it walks straight there.</summary>
    protected bool HasLine => curCustomer.mSeatNum >= 0 && curCustomer.mSeatNum < Map._queueAIBaseArray.Count;

    /// <summary>No path left to compute, not stopped, and within the tolerance.</summary>
    protected bool Arrived(float tolerance = SitDistance) => Agent is { IsRunning: true, IsStopped: false } agent && agent.RemainingDistance < tolerance;

    protected void SwitchOnAgent()
    {
        curCustomer.StopStandingInTheWay();
        Agent.IsEnabled = true;
        Agent.IsStopped = false;
    }

    /// <summary>Stands facing the room's back wall, with the agent off, for sitting down.</summary>
    protected void SettleOnTheSpot()
    {
        Agent.TurnsObject = false;
        curCustomer.MObject!.Rotation = Quaternion.Identity;
        Agent.IsEnabled = false;
        // With its agent off the others would walk straight through it as it turns to the counter and climbs its chair.
        curCustomer.StandInTheWay();
        curCustomer.PlayAnim(AnimationClipName.ani_idle);
    }

    /// <summary>Starts the next leg once the customer faces it; till then it stands and turns.</summary>
    protected bool FaceAndGo(Vector3 target)
    {
        bool facing = curCustomer.CheckForward(target, isFirst: false);
        Agent.Destination = target;
        if (facing)
            return true;
        Agent.IsStopped = true;
        Agent.TurnsObject = false;
        return false;
    }

    /// <summary>The first check of a leg: when it passes the customer sets off at once.</summary>
    protected bool SetOff(Vector3 target)
    {
        if (!curCustomer.CheckForward(target, isFirst: true))
            return false;
        Agent.TurnsObject = true;
        Agent.Destination = target;
        return true;
    }

    /// <summary>Once facing the way, the agent turns again and walks on.</summary>
    protected bool TurnUntilFacing(Vector3 target, AnimationClipName walk = AnimationClipName.ani_walk)
    {
        if (!curCustomer.CheckForward(target, isFirst: false))
            return false;
        Agent.TurnsObject = true;
        SwitchOnAgent();
        Agent.Destination = target;
        curCustomer.PlayAnim(walk);
        return true;
    }
}
