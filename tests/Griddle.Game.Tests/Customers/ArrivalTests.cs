/*
 * Runs stages in a RoundGame and follows customers from arrival to leaving through AIManager. A
 * stage must be entered before customers can be awaited or made; ExitAll then clears them, either
 * as the thing under test or to make room for the guide. The tests look at both sides of a
 * customer, its entry in the manager's list and the body that it holds in the scene.
 */
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Tests.Round;

namespace Griddle.Game.Tests.Customers;

/// <summary>Customers that a stage's phases bring, on bodies from the pool.</summary>
public sealed class ArrivalTests : IDisposable
{
    readonly RoundGame restaurant = new(customersStay: true);

    public void Dispose() => restaurant.Dispose();

    static AIManager Manager => AIManager.Instance;

    [Theory]
    [InlineData("10021")]
    [InlineData("10061")]
    public void A_phase_brings_customers_on_real_bodies_into_the_queue_with_an_order_each(string stage)
    {
        restaurant.Enter(stage);
        RoundGame.Round.StartLevelTotalTime();
        // Arrivals take game time, so the test waits for two customers, for at most 60 seconds,
        // rather than for a fixed moment.
        restaurant.Game.WaitUntil(() => Manager.GetAICount() >= 2, seconds: 60);

        foreach (var customer in Manager.mAIList.Cast<AICustomer>())
        {
            var body = customer.tran!;
            Assert.True(body.IsActiveInScene);
            Assert.Same(MapManager.Instance.AIObjs, body.Parent);
            Assert.Equal($"QK{customer.mCustomerType}", body.Name);
            Assert.NotNull(body.Find(BodyPaths.HeadHitVolume));
            // The two arrive at different times, so one may already be waiting for food while the
            // other still queues.
            Assert.True(customer.MAIState is AIStateEnum.Queue or AIStateEnum.WaitEat, $"{body.Name} is in {customer.MAIState}");
            Assert.NotEqual(FoodType.none, AIManager.OrderType(customer.mTargetFood));
            Assert.InRange(customer.mSeatNum, 0, 1);
        }
    }

    [Fact]
    public void The_end_of_a_round_takes_every_body_back_to_the_pool()
    {
        restaurant.Enter("10021");
        restaurant.Game.WaitUntil(() => Manager.GetAICount() >= 2, seconds: 60);
        // The bodies are copied out with ToList before ExitAll, because the manager's list is
        // empty afterwards and a lazy query would find nothing to check.
        var bodies = Manager.mAIList.Select(customer => customer.tran!).ToList();

        Manager.ExitAll();

        Assert.Equal(0, Manager.GetAICount());
        Assert.All(bodies, body => Assert.False(body.IsActive));
    }

    /// <summary>The guided round's customer takes seat 2, which the seat table holds; without a row of its own it pays no extra.</summary>
    [Fact]
    public void The_guided_rounds_customer_holds_seat_two_and_pays_no_extra()
    {
        restaurant.Enter("10021");
        // Clears whatever the stage has brought, so that Assert.Single can find the guide alone.
        Manager.ExitAll();

        Manager.CreateGuideustomer(CustomerType.Male);
        var guide = Assert.IsType<AICustomer>(Assert.Single(Manager.mAIList));
        Assert.Same(guide, Manager.CustomerSeats[2]);
        Assert.True(guide.isGuideCustomer);
        // Lets the guide live through some seconds of play, so that a failure in its updates has
        // time to reach the errors read at the end.
        restaurant.Game.Wait(3);
        Assert.NotEqual(AIStateEnum.Null, guide.MAIState);
        // Hands the guide just what it ordered, so the extra of 0 belongs to a right dish and not
        // to a wrong or missing one.
        guide.getFoodStr = guide.mTargetFood;
        Assert.Equal(0, guide.getCustomerExtraPrice());
        Assert.DoesNotContain(restaurant.Game.Errors, error => error.Contains("Exception", StringComparison.Ordinal));
    }
}
