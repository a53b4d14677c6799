namespace Griddle.Game.Customers;

// What the round asks of the customers as a whole: how many there are, whether all are on their way out, and clearing them.
public sealed partial class AIManager
{
    public int GetAICount() => mAIList.Count;

    /// <summary>True with no customer, or when every one is leaving.</summary>
    public bool AllAIIsExit() => mAIList.All(customer => customer.MAIState == AIStateEnum.Exit);

    /// <summary>Sends every customer that is not eating on its way out, and closes both order bubbles. One who eats finishes first.</summary>
    public void BroadcastAllAILeave()
    {
        foreach (var customer in mAIList.ToList())
        {
            if (customer.MAIState != AIStateEnum.Eat)
                customer.NextState(AIStateEnum.Exit);
        }

        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer);
        for (int seat = 0; seat < mCustomerNum; seat++)
            bubbles?.OpenCustomerTex(seat, isOpenOperate: false, "", "");
    }

    /// <summary>
    /// Frees the customer's seat when it holds it, and lets the round reckon its next arrival; a fault in that reckoning is
    /// written to the log and goes on to the leaver.
    /// </summary>
    public void ExitSeat(AICustomer customer)
    {
        int seat = customer.mSeatNum;
        if (seat < 0 || seat >= CustomerSeats.Length || CustomerSeats[seat] != customer)
            return;

        CustomerSeats[seat] = null;
        try
        {
            HamburgGameManager.Instance.RecalculateCreateTime2();
        }
        catch (Exception fault)
        {
            Log.Error(fault.ToString());
            throw;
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
        OnExit_ViewCheck();
    }

    /// <summary>The lobby's guest leaves when a round starts; it is no longer the one on show.</summary>
    public void ClearVIPAI()
    {
        for (int i = mMainUIAIList.Count - 1; i >= 0; i--)
            RecycleAI(mMainUIAIList[i] as AIVIPCustomer);
        // Kept, the gone VIP would still count as on show: the lobby would bring no VIP again for the rest of the run.
        curVIP = null;
    }

    /// <summary>Gives a customer's body back and forgets the customer; the robber's going frees the frightened.</summary>
    public void RecycleAI(AIBase? customer)
    {
        if (customer is AIVIPCustomer vip)
        {
            RecycleAI(vip);
            return;
        }

        if (customer == null)
            return;
        if (customer is AICustomer { preMadeGrabble: { } parked } leaving)
            GiveBack(leaving, parked);
        ResetModelOffset(customer);
        customer.Exit();
        mAIList.Remove(customer);
        if (customer != robber)
            return;
        robber = null;
        Notify_OnRobberExit();
    }

    public void RecycleAI(AIVIPCustomer? vip)
    {
        if (vip == null)
            return;
        vip.OnRecycle();
        ResetModelOffset(vip);
        vip.Exit();
        mMainUIAIList.Remove(vip);
    }

    /// <summary>
    /// A second dish parked above the serving spot goes back into play when its customer leaves without it; left there, it
    /// would hang over the spot for good with its grab switched off, out of the player's reach.
    /// </summary>
    static void GiveBack(AICustomer customer, AIGrabbable parked)
    {
        customer.preMadeGrabble = null;
        parked.mDistanceGrabbable.IsEnabled = true;
        parked.mDistanceGrabbable.Return();
    }

    static void ResetModelOffset(AIBase actor) =>
        actor.tran?.Find(SceneContract.BodyPaths.Model)?.LocalPosition = Vector3.Zero;

    /// <summary>Frees the skillet and the fryer for the next hop.</summary>
    public void UnLockJumpLock()
    {
        isSkilletLock = false;
        isFryLock = false;
    }
}
