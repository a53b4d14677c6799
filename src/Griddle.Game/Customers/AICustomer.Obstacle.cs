namespace Griddle.Game.Customers;

// Standing in the others' way while the customer's own agent is off.
public partial class AICustomer
{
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
}
