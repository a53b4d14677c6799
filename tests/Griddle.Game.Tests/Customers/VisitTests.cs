using Griddle.Game.Customers;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Customers;

/// <summary>How a customer takes the dish it is handed, as the serving spot hands it over, until the restaurant is empty again.</summary>
public sealed class VisitTests : IDisposable
{
    readonly Visits visits = new();

    TestGame Game => visits.Game;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    public void Dispose() => visits.Dispose();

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
