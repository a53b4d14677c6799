namespace Griddle.Game.Customers;

// What the round asks of the customers as a whole: how many there are, whether all are on their way out, and clearing them.
public sealed partial class AIManager
{
    public int GetAICount() => mAIList.Count;

    /// <summary>True with no customer, or when every one is leaving.</summary>
    public bool AllAIIsExit() => mAIList.All(customer => customer.MAIState == AIStateEnum.Exit);

    /// <summary>Sends every customer that is not eating on its way out. One who is eating is left to finish.</summary>
    public void BroadcastAllAILeave()
    {
        foreach (var customer in mAIList.ToList())
        {
            if (customer.MAIState is not (AIStateEnum.Eat or AIStateEnum.Exit))
                customer.NextState(AIStateEnum.Exit);
        }
    }

    /// <summary>Takes every customer and the lobby's guest out of the restaurant at once.</summary>
    public void ExitAll()
    {
        for (int seat = 0; seat < CustomerSeats.Length; seat++)
        {
            if (CustomerSeats[seat] is { } seated)
                RecycleAI(seated);
            CustomerSeats[seat] = null;
        }

        for (int i = mAIList.Count - 1; i >= 0; i--)
            RecycleAI(mAIList[i]);
        ClearVIPAI();
    }

    /// <summary>The lobby's guest leaves when a round starts.</summary>
    public void ClearVIPAI()
    {
        for (int i = mMainUIAIList.Count - 1; i >= 0; i--)
        {
            mMainUIAIList[i].Exit();
            mMainUIAIList.RemoveAt(i);
        }
    }

    /// <summary>Gives a customer's body back and forgets the customer.</summary>
    public void RecycleAI(AIBase? customer)
    {
        if (customer == null)
            return;
        customer.Exit();
        mAIList.Remove(customer);
        if (customer == robber)
            robber = null;
    }

    /// <summary>Frees the skillet and the fryer for the next hop.</summary>
    public void UnLockJumpLock()
    {
        isSkilletLock = false;
        isFryLock = false;
    }
}
