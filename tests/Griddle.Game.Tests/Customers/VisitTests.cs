namespace Griddle.Game.Tests.Customers;

/// <summary>Whole visits: each customer comes, queues, sits, is served or not, and goes, and the restaurant ends empty.</summary>
public sealed class VisitTests : IDisposable
{
    readonly Visits visits = new();

    TestGame Game => visits.Game;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    public void Dispose() => visits.Dispose();

    [Fact]
    public void A_second_customer_queues_behind_the_seated_one_and_each_is_served_pays_and_leaves()
    {
        var first = Visits.Arrive(Visits.Pig, seat: 0);
        visits.WaitFor(first, AIStateEnum.WaitEat);
        var second = Visits.Arrive(Visits.Man, seat: 0);
        Game.Wait(6);

        Assert.Equal(AIStateEnum.Queue, second.MAIState);
        var seat = Visits.Map.GetPathNode("seat0")!.Position;
        Assert.Equal(seat.Z - .85f, second.Position.Z, tolerance: .25f);
        Assert.Same(first, Visits.Manager.CustomerSeats[0]);
        Assert.Same(first, Visits.Map.GetAICustomerWithNo(0));

        Visits.Serve(first, foodness: 80);
        visits.WaitFor(first, AIStateEnum.Exit);
        Assert.True(first.money > 0);
        visits.WaitFor(second, AIStateEnum.WaitEat);

        Visits.Serve(second, foodness: 80);
        visits.WaitUntilEmpty();
        Assert.Equal(2, Round.CustomerNum);
        Assert.Equal(2, Round.GoodToken);
    }

    [Fact]
    public void A_customer_whose_patience_runs_out_throws_once_and_leaves_with_a_bad_review()
    {
        var pig = Visits.Arrive(Visits.Pig, seat: 1);
        visits.WaitFor(pig, AIStateEnum.WaitEat);

        visits.WaitFor(pig, AIStateEnum.Battle, seconds: 70);
        Assert.True(pig.HasAngry);
        Assert.Equal(1, pig.BadToken);
        Assert.Equal(1, Round.virtualBadToken);
        Game.WaitUntil(() => SceneObjectManager.Instance.HasPool("stone"), 2);

        visits.WaitUntilEmpty();
        Assert.Equal(0, Round.virtualBadToken);
        Assert.Equal(1, Round.CustomerNum);
    }

    /// <summary>A poor dish still counts as finished and still pays; a bad one is thrown back.</summary>
    [Theory]
    [InlineData(9, true, 0)]
    [InlineData(49, true, 0)]
    [InlineData(50, false, 0)]
    [InlineData(65, false, 1)]
    [InlineData(95, false, 1)]
    public void A_dish_is_judged_by_its_foodness(int foodness, bool fights, int goodReviews)
    {
        var man = Visits.Arrive(Visits.Man, seat: 0);
        visits.WaitFor(man, AIStateEnum.WaitEat);

        Visits.Serve(man, foodness);
        visits.WaitFor(man, AIStateEnum.Exit);

        Assert.Equal(fights, man.HasFought);
        Assert.Equal(fights ? 1 : 0, man.BadToken);
        Assert.Equal(goodReviews, Round.GoodToken);
        Assert.Equal(fights, man.money == 0);
        visits.WaitUntilEmpty();
    }

    [Fact]
    public void A_customer_with_two_orders_waits_again_after_paying_for_the_first_and_leaves_after_the_second()
    {
        var pig = Visits.Arrive(Visits.Pig, seat: 0, orders: 2);
        visits.WaitFor(pig, AIStateEnum.WaitEat);

        Visits.Serve(pig, foodness: 80);
        visits.WaitFor(pig, AIStateEnum.Eat, seconds: 1);
        visits.WaitFor(pig, AIStateEnum.WaitEat);
        Assert.Equal(1, pig.OrderNum);
        Assert.Equal(pig.PatienceSeconds(), Visits.Map.SeatTimers![0].restTime, tolerance: 1);

        Visits.Serve(pig, foodness: 80);
        visits.WaitUntilEmpty();
        Assert.Equal(2, Round.GoodToken);
    }

    [Fact]
    public void An_angry_customer_with_a_second_order_does_not_order_again()
    {
        var pig = Visits.Arrive(Visits.Pig, seat: 0, orders: 2);
        visits.WaitFor(pig, AIStateEnum.WaitEat);
        pig.PlayAngry(1);
        Visits.Serve(pig, foodness: 80);

        visits.WaitUntilEmpty();
        Assert.Equal(2, pig.OrderNum);
    }
}
