using System.Globalization;

namespace Griddle.Game.Customers;

// Who arrives when the round calls for a customer: the id, the number of orders, the first dish, the line and the body.
public sealed partial class AIManager
{
    const string RobberTemplate = "Robber";
    const string FirstLessonBurger = nameof(MenuFoodType.HB_ml_1);
    const string FirstLessonCola = nameof(MenuFoodType.Coke);
    const float BodyLiftMetres = .1f;
    const int RobberHealth = 1000;
    const float PercentToFactor = 100f;

    /// <summary>The sum of the weights of the last dish draw.</summary>
    public float IngredientWeightSum { get; private set; }

    /// <summary>Free seats in the current phase: its most customers at once, less the seats taken, never below 0.</summary>
    public int GetRestSeatNumForLevelPhase()
    {
        if (HamburgGameManager.Instance.GetCurPhaseData() is not { } phase)
            return 0;
        return Math.Max(0, phase.max_con_customers - CustomerSeats.Count(seat => seat != null));
    }

    /// <summary>Creates one customer of the current phase; a robber takes no seat and no dish.</summary>
    public void CreateNewCustomerForLevelPhase()
    {
        var (dish, seat) = GetSeatNoInLevelPhase();
        string id = DrawCustomerId();
        var kind = KindOf(id);
        var customer = new AICustomer();
        var phase = HamburgGameManager.Instance.GetCurPhaseData();
        int orders = DrawOrderCount();
        if (kind == CustomerType.Robber)
        {
            if (CreateAIObj(RobberTemplate) is not { } robberBody)
                return;
            customer.Init(robberBody, kind, 1, 1, 0, 0, "", RobberHealth);
        }
        else
        {
            var row = CustomerDataReader.Lookup(id);
            customer.SetSeat(seat, dish, orders);
            if (CreateAIObjByID(id) is not { } body)
                return;
            float speed = (phase?.speed_adjust ?? PercentToFactor) / PercentToFactor;
            customer.Init(body, kind, orders, speed, phase?.wait_adjust ?? 0, row?.wait_adjust ?? 0, id, row?.health ?? RobberHealth);
        }

        Welcome(customer);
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
        if (CreateAIObjByID(id) is not { } body)
            return;
        body.Name = curtomerNum == 0 ? "QKMale" : "QKFemale";
        float speed = (phase?.speed_adjust ?? PercentToFactor) / PercentToFactor;
        customer.Init(body, KindOf(id), orders, speed, phase?.wait_adjust ?? 0, row?.wait_adjust ?? 0, id, row?.health ?? RobberHealth);
        mAIList.Add(customer);
    }

    /// <summary>A dish of the current phase, drawn by weight; empty when the pool is.</summary>
    public string GetFood2ForLevelPhase()
    {
        var pool = HamburgGameManager.Instance.GetCurPhaseFoodIdlist();
        IngredientWeightSum = pool.Sum(item => item.foodWeight);
        return DrawByRealWeight(pool, item => item.foodWeight)?.foodID ?? "";
    }

    /// <summary>The customer joins the round; a robber is sent robbing and remembered.</summary>
    void Welcome(AICustomer customer)
    {
        mAIList.Add(customer);
        if (customer.mCustomerType != CustomerType.Robber)
            return;
        customer.NextState(AIStateEnum.Robber);
        robber = customer;
    }

    (string Dish, int Seat) GetSeatNoInLevelPhase() => (GetFood2ForLevelPhase(), MapManager.Instance.GetLeastQueueIndex());

    static string DrawCustomerId() =>
        DrawByWeight(HamburgGameManager.Instance.GetCurPhaseCustomerIdlist(), item => item.customerWeight)?.customerID ?? "";

    static int DrawOrderCount() =>
        DrawByWeight(HamburgGameManager.Instance.GetCurPhaseData()?.food_countList ?? [], item => item.orderWeight)?.orderNum ?? 1;

    /// <summary>The kind is the number in the second and third characters of the id.</summary>
    public static CustomerType KindOf(string customerId) =>
        customerId.Length >= 3 && int.TryParse(customerId.AsSpan(1, 2), CultureInfo.InvariantCulture, out int kind) ? (CustomerType)kind : 0;

    static bool IsPerson(CustomerType kind) => kind is CustomerType.Female or CustomerType.Male;

    /// <summary>The body template of a kind: a person picks one of four looks.</summary>
    static string TemplateOf(CustomerType kind) => IsPerson(kind) ? $"QK{kind}{Rng.Range(1, SceneContract.BodyPaths.LooksPerPerson + 1)}" : $"{kind}";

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

    /// <summary>The body of a customer id, renamed after its kind; the pool still knows it by its template.</summary>
    SceneObject? CreateAIObjByID(string customerId)
    {
        Log.Error("check CreateAIObjByID " + customerId);
        var kind = KindOf(customerId);
        var body = CreateAIObj(TemplateOf(kind));
        body?.Name = $"QK{kind}";
        return body;
    }

    /// <summary>The body of a customer id for the lobby; only a person's body is renamed.</summary>
    public SceneObject? CreateVIPAIObjByID(string customerId)
    {
        var kind = KindOf(customerId);
        string template = TemplateOf(kind);
        var body = CreateAIObj(template);
        if (IsPerson(kind))
            body?.Name = "QK" + template;
        return body;
    }
}
