using Griddle.Game.Customers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Tests.Customers;

namespace Griddle.Game.Tests.Player;

/// <summary>What a customer shot dead leaves on the floor, clicked from behind the counter: the arm reaches, the loot flies back.</summary>
[PlaysLong]
public sealed class LootFromAfarTests
{
    const string Robber = "11201", Chicken = "10301", Burger = "HB_ml_1";
    const int MostFlightFrames = 200;

    /// <summary>How far apart a steady motion's steps may be, as a share of the mean step.</summary>
    const float SteadyShare = .05f;

    [Fact]
    public void Coins_fly_over_the_coin_can_drop_steadily_into_it_and_count_to_the_round()
    {
        using var diner = new Diner(Robber, customers: 1);
        var coins = LootOf(diner, diner.NextArrival());
        int before = Diner.Round.RoundOtherMoney, value = coins.MoneyValue;
        var (mouth, inside) = (MapManager.Instance.BackMoney1th!.Position, MapManager.Instance.BackMoney2nd!.Position);

        var heights = ClickAndFollow(diner, coins, _ => coins.Owner.Position.Y).SkipWhile(y => y > mouth.Y - .001f).ToList();

        Assert.True(inside.Y < mouth.Y - .05f, "the second point lies inside the can, below its mouth");
        Assert.Equal(inside.Y, heights[^1], tolerance: .001f);
        AssertSteady(heights);
        Assert.Equal(before + value, Diner.Round.RoundOtherMoney);
    }

    [Fact]
    public void The_arm_reaches_out_to_the_food_turned_aside_and_it_shrinks_steadily_to_twice_its_size_on_its_way_back()
    {
        using var diner = new Diner(Chicken, [Burger], customers: 1);
        var food = LootOf(diner, diner.NextArrival());
        var arm = HamburgGameManager.Instance.PlayerHandAnimManager!.HandStrechR!;
        var spot = food.Owner.Position;
        float nearest = float.MaxValue, turnAside = 0;

        var scales = ClickAndFollow(diner, food, _ =>
        {
            float reach = Vector3.Distance(arm.handNode!.Position, spot);
            if (reach < nearest)
                (nearest, turnAside) = (reach, Vector3.AngleBetween(arm.Owner.Forward.Flat, (spot - arm.Owner.Position).Flat));
            return food.Owner.LocalScale.X;
        });

        Assert.True(nearest < .03f, $"the hand came within {nearest} m of the food");
        Assert.Equal(30, turnAside, tolerance: 3);
        Assert.Equal(2, scales[^1], tolerance: .001f);
        AssertSteady(scales);
    }

    /// <summary>Loot floats where the customer fell, far from the counter: the first to lie there says that it is to be taken.</summary>
    [Fact]
    public void The_first_loot_of_a_fight_says_that_it_is_there_to_be_taken()
    {
        using var diner = new Diner(Chicken, [Burger], customers: 1);
        var chicken = diner.NextArrival();
        diner.TakeTheGun();
        diner.ShootUntilDead(chicken);

        diner.Game.WaitUntil(() => MapManager.Instance.DropObjs.Count > 0, 10, "the loot on the floor");

        var tips = Scene.Objects.Where(shown => shown.Get<UITips>() != null).SelectMany(shown => shown.GetAllInChildren<Label>())
            .Where(label => label.Owner.IsActiveInScene).Select(label => label.Text);
        Assert.Contains("A knocked-out customer leaves food or coins floating behind: click them to take them!", tips);
    }

    /// <summary>Shoots the customer dead, lets its loot settle and puts the gun back.</summary>
    static DistanceGrabbable LootOf(Diner diner, AICustomer customer)
    {
        diner.TakeTheGun();
        diner.ShootUntilDead(customer);
        diner.Game.WaitUntil(() => MapManager.Instance.DropObjs.Count > 0, 10, "the loot on the floor");
        diner.Game.Wait(1);
        diner.Cook.PutBackIfHeld();
        diner.Game.Wait(1);
        var loot = MapManager.Instance.DropObjs[0].GetInChildren<DistanceGrabbable>()!;
        diner.Cook.Show(loot.Owner.Position);
        return loot;
    }

    /// <summary>Clicks the loot where it shows and reads something of it every frame of its flight.</summary>
    static List<float> ClickAndFollow(Diner diner, DistanceGrabbable loot, Func<int, float> read)
    {
        diner.Game.Click(Cook.OnScreen(loot.mCollider!.Bounds.Center));
        List<float> trace = [];
        for (int frame = 0; frame < MostFlightFrames && loot.Owner.Get<BackBurstGrab>() is not { _isFlying: false }; frame++)
        {
            diner.Game.Step();
            trace.Add(read(frame));
        }

        Assert.False(loot.Owner.Get<BackBurstGrab>()!._isFlying, "the flight has ended");
        return trace;
    }

    /// <summary>Every step of the change but the last, which the end may cut short, is the same size.</summary>
    static void AssertSteady(IEnumerable<float> values)
    {
        var steps = values.Zip(values.Skip(1), (from, to) => to - from).Where(step => MathF.Abs(step) > 1e-5f).SkipLast(1).ToList();
        Assert.True(steps.Count > 3, $"{steps.Count} steps");
        float mean = steps.Average();
        Assert.All(steps, step => Assert.Equal(mean, step, tolerance: MathF.Abs(mean) * SteadyShare));
    }
}
