using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Tests.Customers.Crowd;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Customers;

/// <summary>
/// A served meal sits where the cook sees it eaten: taken into the hand, it is in the fist and at the mouth at every bite,
/// and a cup's straw is at the lips at every sip.
/// </summary>
public sealed class HeldMealTests : IDisposable
{
    /// <summary>Of the fist's middle from the nearest point of what it holds: a mitten's radius and a little.</summary>
    const float InTheFist = .09f;

    /// <summary>Of the middle of the food from the mouth: about the width of a burger.</summary>
    const float AtTheMouth = .18f;

    const float MealSeconds = 5;

    /// <summary>The cook's eye from a customer across the counter.</summary>
    const float SeenFrom = 1.3f;

    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    static readonly CustomerType[] EatingKinds = [.. Enum.GetValues<CustomerType>().Except(
        [CustomerType.Null, CustomerType.Cat, CustomerType.Trashcan, CustomerType.Robber])];

    public static TheoryData<CustomerType> Eaters => new(EatingKinds);

    /// <summary>
    /// How near the lips each kind's straw comes. A straight arm swings the fist round the shoulder: the short ones reach the
    /// mouth, while the long arms of people and the orangutan, and the potato's wide shoulders, hold the cup a little off it.
    /// </summary>
    public static TheoryData<CustomerType, float> Drinkers => new()
    {
        { CustomerType.Cattle, .07f }, { CustomerType.Pig, .07f }, { CustomerType.Chicken, .07f }, { CustomerType.CatCustomer, .07f },
        { CustomerType.Sheep, .1f }, { CustomerType.Rabbit, .15f }, { CustomerType.Potato, .14f }, { CustomerType.Female, .17f },
        { CustomerType.Male, .17f }, { CustomerType.Orangutan, .24f },
    };

    [Theory, MemberData(nameof(Eaters))]
    public void Food_is_in_the_fist_and_at_the_mouth_at_every_bite(CustomerType kind)
    {
        var customer = Seat(kind, seat: 1, AIStateEnum.WaitEat);
        var food = Served(customer, IngredientName.jcsc_downbread, FoodType.cpsc_hamburg).Owner;

        var bites = new List<(float OutOfFist, float FromMouth)>();
        float size = food.LocalScale.X;
        crowd.Game.WaitUntil(() =>
        {
            if (food.IsActive && food.LocalScale.X < size - .01f)
            {
                size = food.LocalScale.X;
                var box = BoundsOf(food);
                bites.Add((Gap(box, Fist(customer)), Vector3.Distance(box.Center, Mouth(customer))));
            }
            return !food.IsActive;
        }, MealSeconds);

        Assert.Equal(3, bites.Count);
        Assert.All(bites, bite => Assert.True(bite.OutOfFist < InTheFist && bite.FromMouth < AtTheMouth,
            $"the food is {bite.OutOfFist:0.000} m out of the fist and {bite.FromMouth:0.000} m from the mouth"));
    }

    [Theory, MemberData(nameof(Drinkers))]
    public void A_cup_is_in_the_fist_with_its_straw_at_the_lips_at_every_sip(CustomerType kind, float strawAtTheLips)
    {
        var customer = Seat(kind, seat: 1, AIStateEnum.WaitEat, dish: "Coke");
        var cup = Served(customer, IngredientName.cj_coke_cup, FoodType.cpsc_coke).Owner;
        var cola = cup.Child(ItemPaths.ColaLevel);
        cup.Child(ItemPaths.Cola).IsActive = true;

        var sips = new List<(float OutOfFist, float FromLips)>();
        float level = cola.LocalScale.Y;
        bool sipping = false;
        crowd.Game.WaitUntil(() =>
        {
            bool falling = cup.IsActive && cola.LocalScale.Y < level - .001f;
            if (falling && !sipping)
            {
                sips.Add((Gap(BoundsOf(cup), Fist(customer)), Vector3.Distance(StrawTip(cup), Mouth(customer))));
            }
            (sipping, level) = (falling, cola.LocalScale.Y);
            return !cup.IsActive;
        }, MealSeconds);

        Assert.Equal(3, sips.Count);
        Assert.All(sips, sip => Assert.True(sip.OutOfFist < InTheFist && sip.FromLips < strawAtTheLips,
            $"the cup is {sip.OutOfFist:0.000} m out of the fist and its straw {sip.FromLips:0.000} m from the lips"));
    }

    /// <summary>Every body with every dish that its fist holds as it is served: a burger, fries, a salad and a cola.</summary>
    public static TheoryData<CustomerType, string, IngredientName, FoodType> EveryBodyAndDish()
    {
        var data = new TheoryData<CustomerType, string, IngredientName, FoodType>();
        (string Dish, IngredientName Item, FoodType Type)[] dishes =
        [
            ("HB_ml_1", IngredientName.jcsc_downbread, FoodType.cpsc_hamburg), ("FF", IngredientName.cj_potato_box, FoodType.cpsc_fried_potato),
            ("SAL", IngredientName.cj_salad_bowl, FoodType.cpsc_salad), ("Coke", IngredientName.cj_coke_cup, FoodType.cpsc_coke),
        ];
        foreach (var kind in EatingKinds)
            foreach (var (dish, item, type) in dishes)
                data.Add(kind, dish, item, type);
        return data;
    }

    /// <summary>
    /// Seen from the cook's place across the counter, the served food stays before the face from the first bite to the last
    /// and still reads as the dish, never as crumbs at the chest: measured on screen against the head's box.
    /// </summary>
    [Theory, MemberData(nameof(EveryBodyAndDish))]
    public void On_screen_the_meal_stays_at_the_face_and_reads_as_the_dish(CustomerType kind, string order, IngredientName item, FoodType type)
    {
        var customer = Seat(kind, seat: 1, AIStateEnum.WaitEat, dish: order);
        StandBefore(customer, SeenFrom);
        customer.tran!.Rotation = Quaternion.Facing(-Eye.Forward.Flat.Normalized);
        var food = Served(customer, item, type).Owner;

        new MealOnScreen(crowd.Game, customer, food).WatchUntilEaten().AssertReads(order, isCup: item == IngredientName.cj_coke_cup);
    }

    /// <summary>The kitchen's item, finished as a dish of the type, handed to the customer at its spot.</summary>
    DistanceGrabbable Served(AICustomer customer, IngredientName item, FoodType type)
    {
        Config.IsPhotoGraph = true;
        crowd.Game.Step();
        var dish = Occupant(item);
        Take(dish);
        (dish.MAIGrabbable.mDishFoodType, dish.MAIGrabbable.IsFinish, dish.Owner.IsActive) = (type, true, true);
        Manager.NotifyCustomer(customer.mSeatNum, dish);
        Assert.Equal(customer.handFoodT, dish.Owner.Parent);
        return dish;
    }

    static Vector3 Fist(AICustomer customer) => customer.handT!.Position;

    static Vector3 Mouth(AICustomer customer) => BoundsOf(customer.tran!.Child(BodyPaths.Head + "/face/mouthO")).Center;

    static IEnumerable<Vector3> PointsOf(SceneObject part) => part.GetAllInChildren<MeshView>(includeInactive: true)
        .SelectMany(shown => shown.Mesh.Vertices.ToArray().Select(vertex => shown.Owner.PointToWorld(vertex.Position)));

    /// <summary>The highest point of the cup itself, which is the end of its straw.</summary>
    static Vector3 StrawTip(SceneObject cup)
    {
        var model = cup.Child(ItemPaths.Model);
        return model.Require<MeshView>().Mesh.Vertices.ToArray().Select(vertex => model.PointToWorld(vertex.Position)).MaxBy(point => point.Y);
    }

    static Bounds BoundsOf(SceneObject part)
    {
        var points = PointsOf(part).ToList();
        return points.Aggregate(new Bounds(points[0], points[0]), (box, point) => box.Including(point));
    }

    /// <summary>From a point to the nearest point of a box, nothing when it is inside.</summary>
    static float Gap(Bounds box, Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max));
}
