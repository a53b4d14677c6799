/*
 * Hands dishes straight to a seat through AIManager, without cooking or clicks, and checks whether
 * the customer eats, parks or ignores them. Dish or a test's own setup prepares the food, Seat
 * puts a customer into a chosen state, and NotifyCustomer brings the two together. The tests then
 * step the crowd's game to watch the meal or the release of a parked dish. CheckIsCorrectDish is
 * tested apart, as it answers without a handover.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Tests.Customers.Crowd;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Customers;

/// <summary>A dish reaching a seat's serving spot, as the counter hands it over.</summary>
public sealed class ServingTests : IDisposable
{
    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    /// <summary>A plate from the kitchen holding a dish of the given kind, finished.</summary>
    static DistanceGrabbable Dish(FoodType kind)
    {
        // The plate is taken from its place first and only then given a kind and marked finished,
        // so it reaches the seat as a completed dish without any cooking.
        var plate = Occupant(IngredientName.cj_plate);
        Take(plate);
        plate.MAIGrabbable.mDishFoodType = kind;
        plate.MAIGrabbable.IsFinish = true;
        return plate;
    }

    /// <summary>
    /// Served means the customer began to eat on this dish, Parked that it holds the dish for
    /// later, and Ignored that neither happened.
    /// </summary>
    public enum Outcome { Served, Parked, Ignored }

    /// <summary>
    /// The rows vary one condition at a time. A dish of kind none is served at a single order but
    /// ignored at two, and a dish brought during a meal is parked only if a second order is still
    /// open.
    /// </summary>
    [Theory]
    [InlineData(1, AIStateEnum.WaitEat, false, FoodType.cpsc_hamburg, Outcome.Served)]
    [InlineData(1, AIStateEnum.WaitEat, false, FoodType.cpsc_coke, Outcome.Ignored)]
    [InlineData(1, AIStateEnum.WaitEat, false, FoodType.none, Outcome.Served)]
    [InlineData(2, AIStateEnum.WaitEat, false, FoodType.none, Outcome.Ignored)]
    [InlineData(1, AIStateEnum.Eat, false, FoodType.cpsc_hamburg, Outcome.Ignored)]
    [InlineData(2, AIStateEnum.Eat, false, FoodType.cpsc_hamburg, Outcome.Parked)]
    [InlineData(1, AIStateEnum.WaitEat, true, FoodType.cpsc_hamburg, Outcome.Ignored)]
    [InlineData(1, AIStateEnum.Queue, false, FoodType.cpsc_hamburg, Outcome.Ignored)]
    public void A_dish_is_eaten_only_by_a_calm_customer_who_waits_for_it_and_a_second_one_waits_its_turn(
        int orders, AIStateEnum state, bool angry, FoodType kind, Outcome expected)
    {
        Config.IsPhotoGraph = true;
        var customer = Seat(CustomerType.Pig, seat: 1, state, orders: orders);
        if (orders == 2)
            customer.mTargetFood2 = "Coke";
        if (angry)
            customer.PlayAngry(1);
        var dish = Dish(kind);

        Manager.NotifyCustomer(1, dish);
        // Read before the game steps, so it is the height that NotifyCustomer itself gave the
        // dish.
        float height = dish.Owner.Position.Y;
        crowd.Game.Step(2);

        // A customer seated in Eat would look served from the start, so that state counts only if
        // it was newly entered. The row with one order in Eat thus falls through to the
        // preMadeGrabble test and comes out as Ignored.
        var outcome = customer.MAIState == AIStateEnum.Eat && state != AIStateEnum.Eat ? Outcome.Served
            : customer.preMadeGrabble == dish.MAIGrabbable ? Outcome.Parked : Outcome.Ignored;
        Assert.Equal(expected, outcome);
        Assert.Equal(expected == Outcome.Served, dish.MAIGrabbable.IsCustomerFinish);
        // A parked dish rests .15 above the serving spot of seat 1.
        if (expected == Outcome.Parked)
            Assert.Equal(Map.DishT1!.Position.Y + .15f, height, tolerance: .001f);
    }

    [Fact]
    public void A_served_dish_is_eaten_bite_by_bite_with_crumbs_and_goes_back_whole_when_it_is_finished()
    {
        Config.IsPhotoGraph = true;
        Seat(CustomerType.Pig, seat: 1, AIStateEnum.WaitEat);
        crowd.Game.Step();
        var dish = Dish(FoodType.cpsc_hamburg);
        var (food, effects) = (dish.Owner, MapManager.Instance.EffectT!);
        food.IsActive = true; // the bare stage of the crowd lays no plates, so the one taken is switched off
        Manager.NotifyCustomer(1, dish);

        // The list starts with the whole size, and a new entry needs a drop of more than .01 from
        // the last, so frames without a bite add nothing. The four sizes expected below are the
        // whole dish and three bites.
        var sizes = new List<float> { food.LocalScale.X };
        bool crumbsSeen = false;
        crowd.Game.WaitUntil(() =>
        {
            if (food.IsActive && food.LocalScale.X < sizes[^1] - .01f)
                sizes.Add(food.LocalScale.X);
            // Crumbs may be gone again by the end of the meal, so a sighting in any frame is kept.
            crumbsSeen |= effects.Children.Any(child => child is { Name: nameof(EffectName.effects_crumbs), IsActive: true });
            return !food.IsActive;
        }, seconds: 5);

        Assert.Equal(4, sizes.Count);
        // The ratio is taken against the starting size: a dish going from 1 to .6 passes, while
        // one ending at .8 or .4 fails.
        float left = sizes[^1] / sizes[0];
        Assert.True(left is < .75f and > .5f, $"the last bite leaves {left:0.00} of the dish: it should be seen going down and still read as the dish");
        Assert.True(crumbsSeen);
        // The plate object is used again, so a scale left over from the last bite would show on
        // the next dish.
        Assert.Equal(Vector3.One, food.LocalScale);
    }

    [Fact]
    public void A_served_cola_goes_down_sip_by_sip_in_the_hand_and_goes_back_full_when_it_is_drunk()
    {
        Config.IsPhotoGraph = true;
        Seat(CustomerType.Chicken, seat: 1, AIStateEnum.WaitEat, dish: "Coke");
        crowd.Game.Step();
        var cup = Occupant(IngredientName.cj_coke_cup);
        Take(cup);
        var cola = cup.Owner.Child(ItemPaths.ColaLevel);
        cup.Owner.Child(ItemPaths.Cola).IsActive = true;
        (cup.MAIGrabbable.mDishFoodType, cup.MAIGrabbable.IsFinish) = (FoodType.cpsc_coke, true);
        cup.Owner.IsActive = true;
        Manager.NotifyCustomer(1, cup);

        // The full level is the first entry, so the three levels demanded below mean at least two
        // visible sips, each lowering the cola by more than .05.
        var levels = new List<float> { cola.LocalScale.Y };
        crowd.Game.WaitUntil(() =>
        {
            if (cup.Owner.IsActive && cola.LocalScale.Y < levels[^1] - .05f)
                levels.Add(cola.LocalScale.Y);
            return !cup.Owner.IsActive;
        }, seconds: 5);

        Assert.True(levels.Count >= 3, $"the cola only went down to {string.Join(", ", levels)}");
        Assert.True(levels[^1] < .25f, $"the last sip leaves {levels[^1]} of the cola");
        // These checks run once the cup is switched off: level, size and tilt must all be back at
        // their starting values for its next use.
        Assert.Equal(Vector3.One, cola.LocalScale);
        Assert.Equal(Vector3.One, cup.Owner.LocalScale);
        Assert.Equal(Quaternion.Identity, cup.Owner.Child(ItemPaths.Model).LocalRotation);
    }

    [Fact]
    public void A_parked_second_dish_goes_back_into_play_when_its_customer_leaves_without_it()
    {
        Config.IsPhotoGraph = true;
        var customer = Seat(CustomerType.Cattle, seat: 0, AIStateEnum.Eat, orders: 2);
        var dish = Dish(FoodType.cpsc_hamburg);
        Manager.NotifyCustomer(0, dish);
        // Disabled here means parked: the player cannot pick up the dish while the customer is
        // still eating its first.
        Assert.False(dish.IsEnabled);

        // Recycling ends the visit with the second dish uneaten, so the customer must let go of it
        // and the dish must be enabled again.
        Manager.RecycleAI(customer);

        Assert.True(dish.IsEnabled);
        Assert.Null(customer.preMadeGrabble);
        Assert.DoesNotContain(customer, Manager.mAIList);
    }

    [Fact]
    public void The_touch_aim_accepts_only_a_finished_dish_at_the_spot_of_a_customer_who_waits_for_it_and_one_of_no_kind_at_a_single_order()
    {
        Config.IsPhotoGraph = true;
        var customer = Seat(CustomerType.Sheep, seat: 1, AIStateEnum.WaitEat);
        var dish = Dish(FoodType.cpsc_hamburg);
        // A bare object with only a name is enough, since the two spots tried here differ in
        // nothing else: Dish1 belongs to seat 1, Dish0 does not.
        var spot = new SceneObject("Dish1");

        Assert.True(Manager.CheckIsCorrectDish(dish, spot));
        Assert.False(Manager.CheckIsCorrectDish(dish, new SceneObject("Dish0")));
        dish.MAIGrabbable.IsFinish = false;
        Assert.False(Manager.CheckIsCorrectDish(dish, spot));
        dish.MAIGrabbable.IsFinish = true;
        // From here on one condition changes per step: no kind is accepted at a single order, an
        // unfinished dish is refused, and so is a finished one once the customer eats.
        dish.MAIGrabbable.mDishFoodType = FoodType.none;
        Assert.True(Manager.CheckIsCorrectDish(dish, spot));
        dish.MAIGrabbable.IsFinish = false;
        Assert.False(Manager.CheckIsCorrectDish(dish, spot));
        dish.MAIGrabbable.IsFinish = true;
        customer.MAISM!.NextState(AIStateEnum.Eat);
        Assert.False(Manager.CheckIsCorrectDish(dish, spot));
    }
}
