using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>
/// Who arrives when the round calls for a customer: the id, the number of orders, the first dish, the line and the body; also
/// the first stage's scripted customers and the guided round's single one.
/// </summary>
public sealed class RoundArrivals(CustomerRoster roster, DishDraws dishes)
{
    /// <summary>The guided round seats its customer here, beside the two seats of stage play.</summary>
    public const int GuideSeat = 2;

    const string RobberTemplate = "Robber";
    const string FirstLessonBurger = nameof(MenuFoodType.HB_ml_1);
    const string FirstLessonCola = nameof(MenuFoodType.Coke);
    const int RobberHealth = 1000;
    const float PercentToFactor = 100f;
    const string GuideDish = nameof(FoodType.cpsc_hamburg);
    const int GuideHealth = 1000;

    /// <summary>Free seats in the current phase: its most customers at once, less the seats taken, never below 0.</summary>
    public int GetRestSeatNumForLevelPhase()
    {
        if (HamburgGameManager.Instance.GetCurPhaseData() is not { } phase)
            return 0;
        return Math.Max(0, phase.max_con_customers - roster.TakenSeats());
    }

    /// <summary>Creates one customer of the current phase; a robber takes no seat and no dish.</summary>
    public void CreateNewCustomerForLevelPhase()
    {
        var (dish, seat) = GetSeatNoInLevelPhase();
        string id = DrawCustomerId();
        var kind = CustomerBodies.KindOf(id);
        var customer = new AICustomer();
        var phase = HamburgGameManager.Instance.GetCurPhaseData();
        int orders = DrawOrderCount();
        if (kind == CustomerType.Robber)
        {
            if (CustomerBodies.CreateAIObj(RobberTemplate) is not { } robberBody)
                return;
            customer.Init(robberBody, kind, 1, 1, 0, 0, "", RobberHealth);
        }
        else
        {
            var row = CustomerDataReader.Lookup(id);
            customer.SetSeat(seat, dish, orders);
            if (CustomerBodies.CreateAIObjByID(id) is not { } body)
                return;
            float speed = (phase?.speed_adjust ?? PercentToFactor) / PercentToFactor;
            customer.Init(body, kind, orders, speed, phase?.wait_adjust ?? 0, row?.wait_adjust ?? 0, id, row?.health ?? RobberHealth);
        }

        roster.Welcome(customer);
    }

    /// <summary>Creates one of the first stage's scripted customers: the first wants a burger, the later ones a cola.</summary>
    public void CreateNewCustomerForGuidePhase(int curtomerNum)
    {
        string dish = curtomerNum == 0 ? FirstLessonBurger : FirstLessonCola;
        string id = DrawCustomerId();
        int orders = DrawOrderCount();
        var phase = HamburgGameManager.Instance.GetCurPhaseData();
        var row = CustomerDataReader.Lookup(id);
        var customer = new AICustomer();
        customer.SetSeat(0, dish, orders);
        if (CustomerBodies.CreateAIObjByID(id) is not { } body)
            return;
        body.Name = curtomerNum == 0 ? "QKMale" : "QKFemale";
        float speed = (phase?.speed_adjust ?? PercentToFactor) / PercentToFactor;
        customer.Init(body, CustomerBodies.KindOf(id), orders, speed, phase?.wait_adjust ?? 0, row?.wait_adjust ?? 0, id, row?.health ?? RobberHealth);
        roster.Customers.Add(customer);
    }

    /// <summary>Creates the guided round's customer, who looks at the player and shows its order, unless one is here already.</summary>
    public void CreateGuideustomer(CustomerType type)
    {
        if (roster.Customers.Count > 0)
        {
            DebugExtra.Log("Error:已经有引导人物了。");
            return;
        }

        var customer = new AICustomer { isGuideCustomer = true };
        customer.SetSeat(GuideSeat, GuideDish, 1);
        if (CustomerBodies.CreateAIObj(CustomerBodies.TemplateOf(type)) is not { } body)
            return;
        customer.Init(body, type, 1, 1, 0, 0, "", GuideHealth);
        roster.Seats[GuideSeat] = customer;
        roster.Customers.Add(customer);

        var eye = CameraManager.Instance.CenterEyeAnchor.Position;
        body.Forward = (eye - body.Position).Flat;
        UIManager3D.Instance.ShowForm(UIFormID.UICustomer);
    }

    /// <summary>The first dish is drawn before the line is chosen.</summary>
    (string Dish, int Seat) GetSeatNoInLevelPhase() => (dishes.GetFood2ForLevelPhase(), MapManager.Instance.GetLeastQueueIndex());

    static string DrawCustomerId() =>
        WeightedDraw.DrawByWeight(HamburgGameManager.Instance.GetCurPhaseCustomerIdlist(), item => item.customerWeight)?.customerID ?? "";

    static int DrawOrderCount() =>
        WeightedDraw.DrawByWeight(HamburgGameManager.Instance.GetCurPhaseData()?.food_countList ?? [], item => item.orderWeight)?.orderNum ?? 1;
}
