using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>A customer touches only its own seat: its own timer and the chair it sat on, never those of whoever sits there now.</summary>
public sealed class OwnSeat(AICustomer customer)
{
    /// <summary>The seat's front place is this customer's: it has left the line for the chair.</summary>
    public bool HoldsSeat
    {
        get
        {
            var queue = MapManager.Instance._queueAIBaseQueue;
            int seat = customer.mSeatNum;
            return !customer.IsRobber && customer.mObject != null && seat >= 0 && seat < queue.Length && queue[seat] == customer.mObject;
        }
    }

    /// <summary>Stops the seat's timer when it counts this customer's patience.</summary>
    public void StopOwnTimer()
    {
        var map = MapManager.Instance;
        int seat = customer.mSeatNum;
        if (!customer.IsRobber && seat is >= 0 and < MapPaths.SeatCount && map.GetAICustomerWithNo(seat) == customer)
            map.Notify_WaitSeat(customer, _isstart: false, _restTime: 0);
    }

    /// <summary>Lowers the chair when this customer is the one on it.</summary>
    public void LowerOwnChair()
    {
        if (HoldsSeat)
            MapManager.Instance.AdjustSeatChairHeight(customer.mSeatNum, CustomerType.Null);
    }

    /// <summary>Gives the front place up when it is this customer's, and steps out of the line.</summary>
    public void LeaveSeatAndLine()
    {
        var map = MapManager.Instance;
        if (HoldsSeat)
            map._queueAIBaseFlag[customer.mSeatNum] = false;
        int seat = customer.mSeatNum;
        if (!customer.IsRobber && seat >= 0 && seat < map._queueAIBaseArray.Count)
            map.RemoveQueueAIBase(customer.mObject, seat);
    }
}
