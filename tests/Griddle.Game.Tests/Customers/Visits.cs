using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Tests.Round;

namespace Griddle.Game.Tests.Customers;

/// <summary>
/// The real restaurant with its real customers' bodies, set up for a stage. Customers are brought in as the customer manager
/// brings them, and dishes reach them as the serving spot hands them over.
/// </summary>
public sealed class Visits : IDisposable
{
    public const string Pig = "10201", Man = "10801", Chicken = "10301";
    public const string Burger = "HB_ml_1";

    public Visits()
    {
        Game = Restaurant.InLobby(withItems: false);
        Restaurant.SetUpStage();
        _ = AIManager.Instance;
    }

    public TestGame Game { get; }

    public static AIManager Manager => AIManager.Instance;

    public static MapManager Map => MapManager.Instance;

    /// <summary>Nobody is left: no actor, no one in a line, no seat taken.</summary>
    public static bool IsEmpty =>
        Manager.mAIList.Count == 0 && Map.QueueAINumber == 0 && !Map._queueAIBaseFlag.Contains(true) && Manager.CustomerSeats.All(seat => seat == null);

    /// <summary>A customer of the id comes in for the dish at the seat.</summary>
    public static AICustomer Arrive(string id, int seat, string dish = Burger, int orders = 1, float maxHealth = 100)
    {
        var kind = (CustomerType)int.Parse(id.AsSpan(1, 2));
        string template = kind is CustomerType.Female or CustomerType.Male ? $"QK{kind}1" : kind.ToString();
        var body = SceneObjectManager.Instance.GetPoolObject(template, PoolEnum.AI)!;
        body.SetParent(Map.AIObjs, keepWorldPose: false);
        body.IsActive = true;

        var customer = new AICustomer();
        if (kind != CustomerType.Robber)
            customer.SetSeat(seat, dish, orders);
        customer.Init(body, kind, orders, 1, 0, 0, kind == CustomerType.Robber ? "" : id, maxHealth);
        Manager.mAIList.Add(customer);
        if (kind == CustomerType.Robber)
            customer.MAISM!.NextState(AIStateEnum.Robber);
        return customer;
    }

    public void WaitFor(AICustomer customer, AIStateEnum state, float seconds = 30) =>
        Game.WaitUntil(() => customer.MAIState == state, seconds, $"{customer.MObject?.Name} in {state} (it is in {customer.MAIState})");

    /// <summary>A dish of the kind, as it reaches the serving spot.</summary>
    public static AIGrabbable Dish(FoodType kind = FoodType.cpsc_hamburg)
    {
        var item = Scene.Spawn("dish");
        var grab = item.Add<DistanceGrabbable>();
        (grab.mAiGrabbable.mObject, grab.mAiGrabbable.mDistanceGrabbable, grab.mAiGrabbable.mDishFoodType) = (item, grab, kind);
        return grab.mAiGrabbable;
    }

    /// <summary>
    /// Serves the seated customer its first order at this foodness. The kitchen does not score dishes yet, so the dish goes
    /// by the customer's trying-out path, which books nothing.
    /// </summary>
    public static void Serve(AICustomer customer, int foodness, FoodType kind = FoodType.cpsc_hamburg)
    {
        customer.getFoodStr = customer.mTargetFood;
        customer.Notify_GetFoodTest(Dish(kind), foodness);
    }

    public void WaitUntilEmpty(float seconds = 60) => Game.WaitUntil(() => IsEmpty, seconds, "an empty restaurant");

    public void Dispose() => Game.Dispose();
}

/// <summary>A blow that lands where it is told, as the fist or a thrown item would.</summary>
public sealed class Blow(Vector3 at) : IAttacker
{
    public Vector3 AttackPos { get; set; } = at;

    public SceneObject? VictimTrans { get; set; }
}
