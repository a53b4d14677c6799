using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>The lobby's VIP guest: who walks in, which one is on show, and letting it go.</summary>
public sealed class LobbyGuests(CustomerRoster roster)
{
    /// <summary>The lobby's VIP guest, at most one.</summary>
    public List<AIBase> Guests { get; } = [];

    /// <summary>The lobby VIP who is shown and has not yet been told to leave.</summary>
    public AIVIPCustomer? Shown { get; private set; }

    /// <summary>Lobby guests move even while a round is paused.</summary>
    public void Update()
    {
        for (int i = 0; i < Guests.Count; i++)
            Guests[i].Update();
    }

    /// <summary>A VIP walks into the lobby's restaurant, unless one is still here; cattle and pigs stay out while one is seated.</summary>
    public void CreateAIVIPCustomerForMainMenu()
    {
        if (Guests.Count > 0)
            return;

        var pool = HamburgGameManager.GetVIPCustomerIdlist();
        string id = WeightedDraw.DrawByWeight(pool, item => item.customerWeight)?.customerID ?? "";
        while (roster.IsSeatedBigAnimal() && CustomerBodies.KindOf(id) is CustomerType.Cattle or CustomerType.Pig)
            id = WeightedDraw.DrawByWeight(pool, item => item.customerWeight)?.customerID ?? "";

        if (CustomerBodies.CreateAIObjByID(id) is not { } body)
            return;
        var vip = new AIVIPCustomer();
        Shown = vip;
        vip.Init(body, CustomerBodies.KindOf(id), 1, id);
        Guests.Add(vip);
    }

    /// <summary>The VIP beams (a big smile) or smiles, and is let go.</summary>
    public void VIPCustomerLeaveWithAnim(bool isBigSmile)
    {
        Shown?.PlayExpression(isBigSmile ? ExpressionType.exultant : ExpressionType.satisfied);
        Shown = null;
    }

    /// <summary>The VIP leaves without a word.</summary>
    public void VIPCustomerLeaveWithNoAd()
    {
        Shown?.PlayExpression(ExpressionType.silent);
        Shown = null;
    }

    /// <summary>The lobby's guest leaves when a round starts; it is no longer the one on show.</summary>
    public void ClearVIPAI()
    {
        for (int i = Guests.Count - 1; i >= 0; i--)
            RecycleAI(Guests[i] as AIVIPCustomer);
        // Kept, the gone VIP would still count as on show: the lobby would bring no VIP again for the rest of the run.
        Shown = null;
    }

    /// <summary>Gives the guest's body back and forgets the guest.</summary>
    public void RecycleAI(AIVIPCustomer? vip)
    {
        if (vip == null)
            return;
        vip.OnRecycle();
        CustomerBodies.ResetModelOffset(vip);
        vip.Exit();
        Guests.Remove(vip);
    }
}
