using Griddle.Game.Data;

namespace Griddle.Game.Customers;

/// <summary>What a robber does to the other customers: half of them flee, the rest stare, and all come back to themselves when it goes.</summary>
public sealed class RobberWatch(CustomerRoster roster)
{
    /// <summary>A roll of 0 to 100 at most this sends a customer out when the robber comes in.</summary>
    const int FleeRollMost = 50;

    const int FleeRollEnd = 101;

    public bool GetRobber() => roster.Robber != null || roster.Customers.OfType<AICustomer>().Any(customer => customer.mCustomerType == CustomerType.Robber);

    /// <summary>The robber is in: some flee, and every seated customer who stays turns its head to the robber.</summary>
    public void LookAtRobber()
    {
        if (roster.Robber == null)
            return;
        Notify_OnRobberEnter();
        foreach (var seated in roster.Seated())
            seated.m_IKC?.LookAt(roster.Robber.tran);
    }

    /// <summary>Each customer but the robber leaves with odds of 51 in 101.</summary>
    public void Notify_OnRobberEnter()
    {
        foreach (var customer in Others())
        {
            int roll = Rng.Range(0, FleeRollEnd);
            DebugExtra.Log($"Robber enters: seat {customer.mSeatNum} rolls {roll}");
            if (roll <= FleeRollMost)
                customer.NextState(AIStateEnum.Exit);
        }
    }

    /// <summary>The robber is gone: the frightened walk back in.</summary>
    public void Notify_OnRobberExit()
    {
        foreach (var customer in roster.Customers.ToList())
        {
            if (customer.MAIState == AIStateEnum.RobberScare)
                customer.NextState(AIStateEnum.Enter);
        }
    }

    /// <summary>A seated customer in the room for the robber to pick on, or null.</summary>
    public AICustomer? GetRandomCustomer()
    {
        var inRoom = roster.Seated().Where(customer => customer.IsRoom()).ToList();
        return inRoom.Count > 0 ? Rng.Pick(inRoom) : null;
    }

    /// <summary>The robber's threat; the customers' fright comes from the robber's arrival alone.</summary>
    public void Trigger_Scare() { }

    IEnumerable<AICustomer> Others() => roster.Customers.OfType<AICustomer>().Where(customer => customer.mCustomerType != CustomerType.Robber).ToList();
}
