using Griddle.Game.Data;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Customers;

/// <summary>The round's customers in the order they came, who sits at which seat, and the robber among them.</summary>
public sealed class CustomerRoster(int stageSeats, int seatTableLength, Action<AIVIPCustomer> recycleGuest, Action robberGone)
{
    /// <summary>The seats of stage play; the seat table holds more, for the guided round.</summary>
    public int StageSeats => stageSeats;

    /// <summary>The round's customers, in the order they came.</summary>
    public List<AIBase> Customers { get; } = [];

    /// <summary>Who sits at each seat, or null; a customer writes itself in when it sits down.</summary>
    public AICustomer?[] Seats { get; private set; } = new AICustomer?[seatTableLength];

    /// <summary>The robber of the round, if one has come.</summary>
    public AICustomer? Robber { get; private set; }

    /// <summary>Every seat empty, as at the lobby entry.</summary>
    public void ClearSeats() => Seats = new AICustomer?[seatTableLength];

    public void Update()
    {
        for (int i = 0; i < Customers.Count; i++)
            Customers[i].Update();
    }

    public int GetAICount() => Customers.Count;

    /// <summary>True with no customer, or when every one is leaving.</summary>
    public bool AllAIIsExit() => Customers.All(customer => customer.MAIState == AIStateEnum.Exit);

    /// <summary>The seats that someone holds.</summary>
    public int TakenSeats() => Seats.Count(seat => seat != null);

    /// <summary>The customer joins the round; a robber is sent robbing and remembered.</summary>
    public void Welcome(AICustomer customer)
    {
        Customers.Add(customer);
        if (customer.mCustomerType != CustomerType.Robber)
            return;
        customer.NextState(AIStateEnum.Robber);
        Robber = customer;
    }

    /// <summary>Sends every customer that is not eating on its way out, and closes both order bubbles. One who eats finishes first.</summary>
    public void BroadcastAllAILeave()
    {
        foreach (var customer in Customers.ToList())
        {
            if (customer.MAIState != AIStateEnum.Eat)
                customer.NextState(AIStateEnum.Exit);
        }

        var bubbles = UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer);
        for (int seat = 0; seat < stageSeats; seat++)
            bubbles?.OpenCustomerTex(seat, isOpenOperate: false, "", "");
    }

    /// <summary>
    /// Frees the customer's seat when it holds it, and lets the round reckon its next arrival; a fault in that reckoning is
    /// written to the log and goes on to the leaver.
    /// </summary>
    public void ExitSeat(AICustomer customer)
    {
        int seat = customer.mSeatNum;
        if (seat < 0 || seat >= Seats.Length || Seats[seat] != customer)
            return;

        Seats[seat] = null;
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

    /// <summary>Takes every seated customer and every customer of the round out at once.</summary>
    public void ExitAll()
    {
        for (int seat = 0; seat < Seats.Length; seat++)
        {
            if (Seats[seat] is { } seated)
                RecycleAI(seated);
            Seats[seat] = null;
        }

        for (int i = Customers.Count - 1; i >= 0; i--)
            RecycleAI(Customers[i]);
    }

    /// <summary>Gives a customer's body back and forgets the customer; the robber's going frees the frightened.</summary>
    public void RecycleAI(AIBase? customer)
    {
        if (customer is AIVIPCustomer vip)
        {
            recycleGuest(vip);
            return;
        }

        if (customer == null)
            return;
        if (customer is AICustomer { preMadeGrabble: { } parked } leaving)
            GiveBack(leaving, parked);
        CustomerBodies.ResetModelOffset(customer);
        customer.Exit();
        Customers.Remove(customer);
        if (customer != Robber)
            return;
        Robber = null;
        robberGone();
    }

    /// <summary>Whether a cattle or a pig holds a seat.</summary>
    public bool IsSeatedBigAnimal() => Seats.Any(seat => seat?.mCustomerType is CustomerType.Cattle or CustomerType.Pig);

    /// <summary>The seated customers other than the robber.</summary>
    public IEnumerable<AICustomer> Seated() => Seats.OfType<AICustomer>().Where(customer => customer.mCustomerType != CustomerType.Robber);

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
}
