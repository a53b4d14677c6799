using System.Globalization;

namespace Griddle.Game.Customers;

// Who arrives when the round calls for a customer: the id, the number of orders, the first dish, the line and the body.
public sealed partial class AIManager
{
    const string RobberTemplate = "Robber";
    const string FirstLessonBurger = nameof(MenuFoodType.HB_ml_1);
    const string FirstLessonCola = nameof(MenuFoodType.Coke);
    const float BodyLiftMetres = .1f;

    /// <summary>The sum of the weights of the last dish draw.</summary>
    public float IngredientWeightSum { get; private set; }

    /// <summary>Free seats in the current phase: its most customers at once, less the seats taken, never below 0.</summary>
    public int GetRestSeatNumForLevelPhase()
    {
        if (HamburgGameManager.Instance.GetCurPhaseData() is not { } phase)
            return 0;
        return Math.Max(0, phase.max_con_customers - CustomerSeats.Count(seat => seat != null));
    }

    /// <summary>Creates one customer of the current phase.</summary>
    public void CreateNewCustomerForLevelPhase()
    {
        var (dish, seat) = GetSeatNoInLevelPhase();
        string id = DrawCustomerId();
        int orders = DrawOrderCount();
        if (KindOf(id) == CustomerType.Robber)
        {
            WearBody(CreateAIObj(RobberTemplate), id, orders: 1);
            return;
        }

        Log.Info($"Customer {id} ({CustomerDataReader.Lookup(id)?.type_id}) comes for {dish} at seat {seat}.");
        WearBody(CreateAIObjByID(id), id, orders);
    }

    /// <summary>Creates one of the first stage's scripted customers: the first wants a burger, the later ones a cola.</summary>
    public void CreateNewCustomerForGuidePhase(int curtomerNum)
    {
        string dish = curtomerNum == 0 ? FirstLessonBurger : FirstLessonCola;
        string id = DrawCustomerId();
        int orders = DrawOrderCount();
        Log.Info($"Scripted customer {curtomerNum} ({id}) comes for {dish}.");
        WearBody(CreateAIObjByID(id), id, orders);
    }

    /// <summary>A dish of the current phase, drawn by weight; empty when the pool is.</summary>
    public string GetFood2ForLevelPhase()
    {
        var pool = HamburgGameManager.Instance.GetCurPhaseFoodIdlist();
        IngredientWeightSum = pool.Sum(item => item.foodWeight);
        return DrawByRealWeight(pool, item => item.foodWeight)?.foodID ?? "";
    }

    (string Dish, int Seat) GetSeatNoInLevelPhase() => (GetFood2ForLevelPhase(), MapManager.Instance.GetLeastQueueIndex());

    static string DrawCustomerId() =>
        DrawByWeight(HamburgGameManager.Instance.GetCurPhaseCustomerIdlist(), item => item.customerWeight)?.customerID ?? "";

    static int DrawOrderCount() =>
        DrawByWeight(HamburgGameManager.Instance.GetCurPhaseData()?.food_countList ?? [], item => item.orderWeight)?.orderNum ?? 1;

    /// <summary>The kind is the number in the second and third characters of the id.</summary>
    static CustomerType KindOf(string customerId) =>
        customerId.Length >= 3 && int.TryParse(customerId.AsSpan(1, 2), CultureInfo.InvariantCulture, out int kind) ? (CustomerType)kind : 0;

    /// <summary>A pooled body by template name, under the customers' root and a little above it, active.</summary>
    SceneObject? CreateAIObj(string name)
    {
        if (SceneObjectManager.Instance.GetPoolObject(name, PoolEnum.AI) is not { } body)
            return null;
        body.SetParent(MapManager.Instance.AIObjs, keepWorldPose: false);
        body.LocalPosition += Vector3.UnitY * BodyLiftMetres;
        body.IsActive = true;
        return body;
    }

    /// <summary>The body of a customer id: a person picks one of four looks.</summary>
    SceneObject? CreateAIObjByID(string customerId)
    {
        Log.Error("check CreateAIObjByID " + customerId);
        var kind = KindOf(customerId);
        bool isPerson = kind is CustomerType.Female or CustomerType.Male;
        string template = isPerson ? $"QK{kind}{Rng.Range(1, 5)}" : $"{kind}";
        var body = CreateAIObj(template);
        body?.Name = $"QK{kind}";
        return body;
    }

    /// <summary>The actors that walk, order and pay in a body are still to come, so a body found now goes back unused.</summary>
    static void WearBody(SceneObject? body, string customerId, int orders)
    {
        if (body == null)
            return;
        Log.Error($"No customer can wear {body.Name} yet ({customerId}, {orders} orders).");
        body.IsActive = false;
    }
}
