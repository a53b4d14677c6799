namespace Griddle.Game.Tests.Customers;

/// <summary>How customers move through the restaurant of a stage that the mouse plays: up their line, and down from the chair.</summary>
[PlaysLong]
public sealed class WalkByMouseTests
{
    const string Pig = "10201", Burger = "HB_ml_1";

    [Fact]
    public void A_served_customer_gets_down_from_its_chair_over_two_seconds_as_it_leaves()
    {
        using var diner = new Diner(Pig, [Burger], customers: 2);
        var pig = diner.Waiter.NextWaiting();
        float seated = pig.Position.Y;
        Assert.True(seated > .3f, $"the pig sits {seated} m up");

        diner.Waiter.Serve(pig);
        diner.Game.WaitUntil(() => pig.MAIState == AIStateEnum.Exit, 30, "the pig to pay and leave");
        float setOff = pig.Position.Y;
        diner.Game.Wait(1);
        float halfway = pig.Position.Y;
        diner.Game.Wait(1.1f);

        Assert.Equal(seated, setOff, tolerance: .05f);
        Assert.Equal(seated / 2, halfway, tolerance: .05f);
        Assert.Equal(0, pig.Position.Y, tolerance: .01f);
    }
}
