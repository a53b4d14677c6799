namespace Griddle.Game.Customers;

// Facing, stopping and where the customer stands.
public partial class AICustomer
{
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

    /// <summary>Looks at a point at the customer's own height.</summary>
    void FaceLevel(Vector3 point) => mObject?.LookAt(point with { Y = Position.Y });
}
