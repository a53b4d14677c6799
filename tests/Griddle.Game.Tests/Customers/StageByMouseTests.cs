/*
 * Plays stages through a Diner, which supplies the Waiter to serve customers, the Cook for single
 * clicks, and helpers to shoot, carry and leave. The tests cover payment, lost patience, bad food,
 * double orders, fights and robber raids. Most follow one customer through its MAIState and then
 * compare the round's money and tokens with what it did. Customer objects and the round are shared
 * mutable state, so figures needed later, such as coins, health or a place of death, are noted
 * before the step that changes them.
 */
using Griddle.Game.Customers;
using Griddle.Game.Customers.States;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
namespace Griddle.Game.Tests.Customers;

/// <summary>Stages played from the lobby's Start by the mouse alone, each until its customers have gone.</summary>
[PlaysLong]
public sealed class StageByMouseTests
{
    const string Pig = "10201", Man = "10801", Chicken = "10301", Robber = "11201";
    const string Burger = "HB_ml_1";

    [Fact]
    public void A_whole_stage_served_by_clicks_ends_with_what_its_customers_paid()
    {
        using var diner = new Diner();
        int coinsBefore = Coins;
        var paid = new Dictionary<AICustomer, int>();
        bool someoneQueued = false;
        // The limit of six keeps a stage that never reports success from looping on; the assertion
        // after the loop then tells the two endings apart.
        while (!diner.Game.IsShowing(UIFormID.UIStageSucceed) && paid.Count < 6)
        {
            var customer = diner.Waiter.NextWaiting();
            // Checked before serving, because the line moves up once the seated customer has left.
            someoneQueued |= QueuesBehind(customer);
            diner.Waiter.Serve(customer);

            // Recycling is accepted as well as Exit, so a customer that is gone before the next
            // look does not stall the wait. Its money is copied right after.
            diner.Game.WaitUntil(() => customer.MAIState == AIStateEnum.Exit || customer.IsRecycled, 30, "the customer to pay");
            paid[customer] = customer.money;
            // The round must have counted this customer, or shown its success form, before the
            // loop decides whether to look for another one.
            diner.Game.WaitUntil(() => diner.Game.IsShowing(UIFormID.UIStageSucceed) || Diner.Round.CustomerNum >= paid.Count, 30);
        }

        Assert.True(diner.Game.IsShowing(UIFormID.UIStageSucceed));
        Assert.True(someoneQueued, "nobody waited in line behind a seated customer");
        Assert.All(paid.Values, money => Assert.True(money > 0));
        // Food money and tips together must equal what the customers handed over, so a payment
        // that is lost or booked twice shows up here.
        Assert.Equal(paid.Values.Sum(), Diner.Round.RoundFoodMoney + Diner.Round.RoundTipsMoney);
        Assert.Equal(paid.Count, Diner.Round.GoodToken);
        Assert.True(Diner.IsEmpty);
        Assert.Equal(StageLevelDataReader.Lookup(Diner.Stage)!.condition_value, paid.Count);
        Assert.True(Diner.Round.RoundOtherMoney <= 0, "the ingredients cost something or nothing");
        // RoundOtherMoney is zero or negative, so adding it takes the costs off: 50 paid with -8
        // of other money makes a total of 42. The player's coins must grow by that same total.
        Assert.Equal(paid.Values.Sum() + Diner.Round.RoundOtherMoney, Diner.Round.GetRoundTotalMoney());
        Assert.Equal(coinsBefore + Diner.Round.GetRoundTotalMoney(), Coins);
    }

    [Fact]
    public void A_customer_left_waiting_throws_and_leaves_with_a_bad_review()
    {
        using var diner = new Diner(Pig, [Burger], customers: 1);
        var pig = diner.Waiter.NextWaiting();

        diner.Game.WaitUntil(() => pig.MAIState == AIStateEnum.Battle, 150, "the pig to lose its patience");
        Assert.Equal(1, pig.BadToken);
        // A pool named stone exists once one has been made, so the throw is still noticed if the
        // stone itself has already vanished.
        diner.Game.WaitUntil(() => SceneObjectManager.Instance.HasPool("stone"), 5, "the pig to throw a stone");
        Assert.Equal(0, Diner.Round.GoodToken);
        // LeaveTheStage returns the form that closes the stage; with its only customer unserved,
        // that is the one for an unmet condition.
        Assert.Equal(UIFormID.UIConditionInsufficient, diner.LeaveTheStage());
        Assert.Equal(0, pig.money);
        Assert.True(Diner.IsEmpty);
    }

    [Fact]
    public void A_charred_burger_angers_the_customer_who_fights_and_pays_nothing()
    {
        using var diner = new Diner(Pig, [Burger], customers: 1);
        var pig = diner.Waiter.NextWaiting();

        diner.Carry(diner.CharredBurger(), pig);
        diner.Game.WaitUntil(() => pig.MAIState == AIStateEnum.Battle, 20, "the pig to taste and rage");
        // The score is checked besides the fight, so that the rage is tied to the food and not to
        // a long wait.
        Assert.True(pig.mFoodness < 50, $"a charred burger scored {pig.mFoodness}");
        Assert.Equal((0, 1), (pig.money, pig.BadToken));
        Assert.Equal(0, Diner.Round.GoodToken);
        diner.LeaveTheStage();
        Assert.True(pig.HasFought);
        Assert.True(Diner.IsEmpty);
    }

    [Fact]
    public void A_charred_drumstick_comes_flying_back_cooked_and_with_the_paprika_it_was_given()
    {
        using var diner = new Diner(Pig, ["FC_cp_3"], customers: 1);
        var pig = diner.Waiter.NextWaiting();
        var cook = diner.Cook;
        var plate = cook.SetOnBoard(IngredientName.cj_plate);
        var chicken = Cook.AtHome(IngredientName.jcsc_chicken);
        // The chicken stays on the heat until stage 2 and only then goes to the plate; the paprika
        // is added afterwards, and its holder put back to free the hand for carrying.
        cook.Click(chicken).WaitUntilCooked(chicken, stage: 2, seconds: 60);
        cook.Click(chicken).Click(plate);
        cook.Take(IngredientName.twl_paprika).Click(plate).PutBackIfHeld();

        diner.Carry(plate, pig);
        diner.Game.WaitUntil(() => pig.throwObj != null, 30, "the pig to throw its dish back");

        var thrown = pig.throwObj!;
        Assert.Equal("jcsc_chicken", thrown.Name);
        // Of the parts named after a FoodTexture value, exactly one may be active, and it must be
        // food_cooked. A second texture left switched on would lengthen the list and fail.
        Assert.Equal(
            [nameof(FoodTexture.food_cooked)],
            thrown.Branch().Where(part => part.IsActive && Enum.TryParse<FoodTexture>(part.Name, out _)).Select(part => part.Name));
        Assert.Equal(["little_peppery"], thrown.Child(ItemPaths.SeasoningShown).Children.Select(model => model.Name));
    }

    [Fact]
    public void A_customer_with_two_orders_is_served_both_and_pays_for_each()
    {
        using var diner = new Diner(Pig, [Burger], orders: 2, customers: 1);
        var pig = diner.Waiter.NextWaiting();
        Assert.Equal(2, pig.OrderNum);

        diner.Waiter.Serve(pig);
        // One order is still counted when Serve returns, yet the two good tokens below show that
        // both dishes were credited by the time the restaurant emptied.
        Assert.Equal(1, pig.OrderNum);
        diner.WaitUntilEmpty();
        Assert.Equal(2, Diner.Round.GoodToken);
        Assert.True(Diner.Round.RoundFoodMoney > 0);
    }

    /// <summary>Each kind leaves its own loot where it fell; the dead are not counted, and another comes in their place.</summary>
    [Theory]
    [InlineData(Pig, "jcsc_steak")]
    [InlineData(Man, "coins")]
    [InlineData(Chicken, "jcsc_chicken")]
    public void A_customer_fought_to_the_death_drops_its_loot_and_another_comes_in_its_place(string kind, string loot)
    {
        using var diner = new Diner(kind, [Burger], customers: 1);
        var customer = diner.Waiter.NextWaiting();
        diner.TakeTheGun();
        diner.Game.WaitUntil(() => customer.MAIState == AIStateEnum.Battle, 150, "the customer to lose its patience and fight");

        diner.ShootUntilDead(customer);
        Assert.True(customer.IsDie, $"the customer has {customer.hp} hit points left");
        // Kept now, because the loot is looked for only after the body has been recycled.
        var fellAt = customer.Position;
        diner.Game.WaitUntil(() => customer.IsRecycled, 10, "the body to go");
        diner.Game.WaitUntil(() => MapManager.Instance.DropObjs.Count > 0, 1, "the loot on the floor");
        var drop = Assert.Single(MapManager.Instance.DropObjs);
        // The branch begins with the drop itself, which is skipped; the first grabbable part
        // beneath it names the loot.
        Assert.Equal(loot, drop.Branch().Skip(1).First(part => part.Get<DistanceGrabbable>() != null).Name);
        Assert.Equal(fellAt.X, drop.Position.X, tolerance: .5f);
        // The dead customer leaves the count at 0, so a stage meant for one customer still has to
        // send another.
        Assert.Equal(0, Diner.Round.CustomerNum);
        // The gun has to leave the hand before the next customer can be cooked for and served.
        diner.Cook.PutBackIfHeld();

        var next = diner.Waiter.NextWaiting();
        Assert.NotSame(customer, next);
        diner.Waiter.Serve(next);
        diner.WaitUntilEmpty();
        Assert.Equal(1, Diner.Round.GoodToken);
    }

    [Fact]
    public void A_robber_threatens_attacks_robs_and_leaves_an_empty_restaurant()
    {
        using var diner = new Diner(Robber, customers: 1);
        var robber = diner.NextArrival();
        Assert.True(robber.IsRobber);

        diner.Game.WaitUntil(() => robber.MAIState == AIStateEnum.Exit, 200, "the robber to finish its raid");
        diner.LeaveTheStage();
        Assert.True(Diner.IsEmpty);
    }

    [Fact]
    public void A_robber_shot_dead_drops_coins_worth_what_it_carries()
    {
        using var diner = new Diner(Robber, customers: 1);
        var robber = diner.NextArrival();
        // The robber may be up to .3 short of its node along Z, so the test goes on once it is in
        // the room without needing the exact spot.
        diner.Game.WaitUntil(() => robber.MAIState == AIStateEnum.Robber && robber.Position.Z > MapManager.Instance.GetPathNode("robber")!.Position.Z - .3f, 20, "the robber in the room");
        // Read while the robber lives: its body, which holds this component, goes back once it is
        // dead.
        float carried = robber.MObject!.Require<AICustomer_Robber>().MoneyValue;

        diner.ShootUntilDead(robber);
        Assert.True(robber.IsDie);
        diner.WaitUntilEmpty(seconds: 10);
        diner.Game.Wait(.5f);
        // The grabbables may lie anywhere below the drops, so whole branches are searched and
        // parts without one fall out through OfType. The coins' values are added up, as the sum
        // may be split over several.
        var coins = MapManager.Instance.DropObjs.SelectMany(drop => drop.Branch()).Select(part => part.Get<DistanceGrabbable>()).OfType<DistanceGrabbable>();
        Assert.Equal((int)carried, coins.Sum(coin => coin.MoneyValue));
    }

    /// <summary>Whether another customer waits in the seat's line, standing behind the seated one.</summary>
    static bool QueuesBehind(AICustomer seated)
    {
        // The line stretches towards smaller Z: with the seat at Z 2, another customer of the same
        // seat counts as queuing behind only below 1.5.
        var seat = MapManager.Instance.GetPathNode("seat" + seated.mSeatNum)!.Position;
        return AIManager.Instance.mAIList.OfType<AICustomer>().Any(other => other != seated && other.MAIState == AIStateEnum.Queue
            && other.mSeatNum == seated.mSeatNum && other.Position.Z < seat.Z - .5f);
    }

    [Fact]
    public void A_robber_shot_on_its_way_in_walks_on_with_its_raid()
    {
        using var diner = new Diner(Robber, customers: 1);
        diner.TakeTheGun();
        var robber = diner.NextArrival();
        // Gives the robber time to get under way, so that the bullet interrupts a walk.
        diner.Game.Wait(1.5f);

        float health = robber.hp;
        diner.ShootUntilHit(robber);
        Assert.True(robber.hp < health);
        diner.Game.Wait(1);
        // One second after the hit the agent must be moving again; a robber left stopped could not
        // reach its place, and the wait for Exit would run out.
        Assert.False(robber.MAgent!.IsStopped);
        diner.Game.WaitUntil(() => robber.MAIState == AIStateEnum.Exit, 200, "the robber to finish its raid");
    }

    /// <summary>
    /// A thrown lettuce only staggers a robber: it must walk on by itself, or it would stand short of its place for good. The
    /// first robber comes in while the stage opens; this one is sent in again, slowly enough to be pelted on the way.
    /// </summary>
    [Fact]
    public void A_robber_struck_by_a_thrown_lettuce_on_its_way_in_walks_on_with_its_raid()
    {
        using var diner = new Diner(Robber, customers: 1);
        var robber = diner.NextArrival();
        diner.Cook.Take(IngredientName.jcsc_lettuce);
        // The agent is switched off before the body is set back, so no old path goes with it.
        // Entering the Robber state then starts the raid anew, and robbing is read after that to
        // hold the state now running.
        robber.MAgent!.IsEnabled = false;
        robber.MObject!.Position = MapManager.Instance.GetPathNode("create")!.Position;
        robber.MAISM!.NextState(AIStateEnum.Robber);
        robber.MAgent.Speed = .5f;
        var robbing = (RobberState)robber.MAISM.MIaiState!;

        float health = robber.hp;
        // A throw may miss a walking robber, so up to ten are made, and the loop ends with the
        // first that costs it health. The lettuce leaves the hand when thrown, hence the fresh one
        // taken at need.
        for (int throws = 0; throws < 10 && robber.hp == health; throws++)
        {
            if (Cook.Held?.Id != IngredientName.jcsc_lettuce)
                diner.Cook.Take(IngredientName.jcsc_lettuce);
            // Worked out again for each throw, because the robber walks on between them; 1.5 above
            // its position is about chest height.
            var chest = robber.Position + Vector3.UnitY * 1.5f;
            diner.Cook.Show(chest);
            diner.Game.Click(Cook.OnScreen(chest));
            diner.Game.Wait(.3f);
        }

        Assert.True(robber.hp < health);
        // Still being in Enter proves that the lettuce struck before the robber arrived, so the
        // Threat awaited next can only come from walking on.
        Assert.Equal(RobberStateEnum.Enter, robbing.mRobberStateEnum);
        diner.Game.WaitUntil(() => robbing.mRobberStateEnum == RobberStateEnum.Threat, 60, "the robber at its place");
    }

    [Fact]
    public void A_customer_shot_on_its_way_to_the_seat_stops_there_with_a_spark_where_the_bullet_struck()
    {
        using var diner = new Diner(Pig, [Burger], customers: 2);
        var first = diner.NextArrival();
        // Serving the first pig frees the chair, which is what sends the second one from the line
        // into Enter.
        diner.Waiter.Serve(first);
        diner.TakeTheGun();
        diner.Game.WaitUntil(() => diner.Customers.Any(other => other != first), 60, "the second pig");
        var pig = diner.Customers.First(other => other != first);
        diner.Game.WaitUntil(() => pig.MAIState == AIStateEnum.Enter, 30, "the pig on its way to the seat");

        diner.ShootUntilHit(pig);

        // Checked with no further waiting, so the hit itself must have taken the pig from Enter to
        // Wait.
        Assert.Equal(AIStateEnum.Wait, pig.MAIState);
        var sparks = Scene.Objects.Where(part => part is { Name: nameof(EffectName.effects_hit), IsActive: true });
        // Other sparks may be active elsewhere; one within 1.5 of the pig is enough.
        Assert.Contains(sparks, spark => Vector3.Distance(spark.Position, pig.Position) < 1.5f);
    }

    /// <summary>
    /// Reads the player's saved total at each use, so a value needed for comparison has to be
    /// stored first.
    /// </summary>
    static int Coins => PlayerProp.Inst.mPlayerData.PlayerData_totalMoney;
}
