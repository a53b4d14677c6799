namespace Griddle.Game.Customers;

// A customer touches only its own seat: its own timer and the chair it sat on, never those of whoever sits there now.
public partial class AICustomer
{
    /// <summary>The seat's front place is this customer's: it has left the line for the chair.</summary>
    public bool HoldsSeat
    {
        get
        {
            var queue = MapManager.Instance._queueAIBaseQueue;
            return !IsRobber && mObject != null && mSeatNum >= 0 && mSeatNum < queue.Length && queue[mSeatNum] == mObject;
        }
    }

    /// <summary>Stops the seat's timer when it counts this customer's patience.</summary>
    public void StopOwnTimer()
    {
        var map = MapManager.Instance;
        if (!IsRobber && mSeatNum is >= 0 and < MapPaths.SeatCount && map.GetAICustomerWithNo(mSeatNum) == this)
            map.Notify_WaitSeat(this, _isstart: false, _restTime: 0);
    }

    /// <summary>Lowers the chair when this customer is the one on it.</summary>
    public void LowerOwnChair()
    {
        if (HoldsSeat)
            MapManager.Instance.AdjustSeatChairHeight(mSeatNum, CustomerType.Null);
    }

    /// <summary>Gives the front place up when it is this customer's, and steps out of the line.</summary>
    public void LeaveSeatAndLine()
    {
        var map = MapManager.Instance;
        if (HoldsSeat)
            map._queueAIBaseFlag[mSeatNum] = false;
        if (!IsRobber && mSeatNum >= 0 && mSeatNum < map._queueAIBaseArray.Count)
            map.RemoveQueueAIBase(mObject, mSeatNum);
    }
}
