using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>The developer's ways to bring a customer: a key, the spawn button and the test scenes.</summary>
public sealed class DeveloperArrivals(CustomerRoster roster, DishDraws dishes, RobberWatch robbers)
{
    const int mCustomerTypeMin = 1;
    const int mCustomerTypeMax = 9;
    const int DeveloperHealth = 1000;

    /// <summary>With the bell on, the developer key only brings someone while this many seats are free.</summary>
    const int BellFreeSeats = 4;

    const int BellSeat = 1;

    /// <summary>How often each kind comes by the developer key, in this order.</summary>
    static readonly (CustomerType Kind, float Weight)[] DeveloperKindWeights =
    [
        (CustomerType.Orangutan, 8), (CustomerType.Pig, 16), (CustomerType.Cattle, 8), (CustomerType.Potato, 8),
        (CustomerType.Sheep, 8), (CustomerType.Chicken, 8), (CustomerType.Female, 26), (CustomerType.Male, 26),
        (CustomerType.CatCustomer, 8), (CustomerType.Rabbit, 8), (CustomerType.Robber, 5),
    ];

    /// <summary>The kinds of the last two customers that the developer key brought.</summary>
    readonly Queue<CustomerType> lastTwoCustomer = new();

    /// <summary>A random customer at a random free seat, never the kinds of the last two.</summary>
    public void CreateNewCustomer()
    {
        if (!GetSeatNo(out int seat, out string dish))
        {
            DebugExtra.Log("There is no seat for new customer.");
            return;
        }

        var kind = (CustomerType)Rng.Range(mCustomerTypeMin, mCustomerTypeMax);
        var allowed = DeveloperKindWeights.Where(entry => IsDeveloperKindAllowed(entry.Kind)).Select(entry => new KindWeight(entry.Kind, entry.Weight));
        kind = WeightedDraw.DrawByRealWeight([.. allowed], entry => entry.Weight)?.Kind ?? kind;
        if (lastTwoCustomer.Count >= 2)
            lastTwoCustomer.Dequeue();
        lastTwoCustomer.Enqueue(kind);
        BringDeveloperCustomer(kind, seat, dish, seatAtOnce: false);
    }

    /// <summary>A customer of the given kind; a non-zero seat and a dish replace the drawn ones, and it holds its seat at once.</summary>
    public void CreateNewCustomer(int type, int seat, string dish)
    {
        if (!GetSeatNo(out int freeSeat, out string drawn))
        {
            DebugExtra.Log("There is no seat for new customer.");
            return;
        }

        BringDeveloperCustomer((CustomerType)type, seat != 0 ? seat : freeSeat, dish.Length > 0 ? dish : drawn, seatAtOnce: true);
    }

    /// <summary>A free seat and a dish for the developer's customer; with the bell on only when at least four seats are free.</summary>
    public bool GetSeatNo(out int seat, out string dish)
    {
        (seat, dish) = (0, "");
        var free = Enumerable.Range(0, roster.StageSeats).Where(index => roster.Seats[index] == null).ToList();
        if (free.Count == 0)
            return false;

        seat = Rng.Pick(free);
        bool bell = HamburgGameManager.Instance.IsBellOn;
        Log.Error($"GetSeatNo seat {seat}, free {free.Count}, bell {bell}");
        if (bell)
        {
            if (free.Count < BellFreeSeats)
                return false;
            seat = BellSeat;
        }

        dish = dishes.GetFood2();
        return true;
    }

    /// <summary>Free seats for the developer key: with the bell on only seat 1 counts.</summary>
    public int GetRestSeatNum() => HamburgGameManager.Instance.IsBellOn
        ? (roster.Seats[BellSeat] == null ? 1 : 0)
        : Enumerable.Range(0, roster.StageSeats).Count(index => roster.Seats[index] == null);

    bool IsDeveloperKindAllowed(CustomerType kind) =>
        !(kind is CustomerType.Cattle or CustomerType.Pig && roster.IsSeatedBigAnimal())
        && !(kind == CustomerType.Robber && robbers.GetRobber())
        && !lastTwoCustomer.Contains(kind);

    void BringDeveloperCustomer(CustomerType kind, int seat, string dish, bool seatAtOnce)
    {
        var customer = new AICustomer();
        customer.SetSeat(seat, dish, 1);
        if (CustomerBodies.CreateAIObj(CustomerBodies.TemplateOf(kind)) is not { } body)
            return;
        customer.Init(body, kind, 1, 1, 0, 0, "", DeveloperHealth);
        if (seatAtOnce && seat < roster.Seats.Length)
            roster.Seats[seat] = customer;
        roster.Welcome(customer);
    }

    sealed record KindWeight(CustomerType Kind, float Weight);
}
