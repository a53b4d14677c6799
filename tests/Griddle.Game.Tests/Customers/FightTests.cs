namespace Griddle.Game.Tests.Customers;

/// <summary>Angry customers fight; customers beaten to death leave loot and are neither counted nor kept.</summary>
public sealed class FightTests : IDisposable
{
    const float SkilletMostDamage = 300;

    readonly Visits visits = new();

    TestGame Game => visits.Game;

    static HamburgGameManager Round => HamburgGameManager.Instance;

    public void Dispose() => visits.Dispose();

    /// <summary>A skillet blow, as the player's hand lands it on the body's hit volume.</summary>
    static void Strike(AICustomer customer) =>
        customer.m_IKC!.Punch(customer.MObject!.Child(BodyPaths.BodyHitVolume), Vector3.Right, 1, IngredientName.cj_skillet);

    [Theory]
    [InlineData(Visits.Man, "coins")]
    [InlineData(Visits.Chicken, "jcsc_chicken")]
    [InlineData(Visits.Pig, "jcsc_steak")]
    public void A_customer_beaten_to_death_in_a_fight_drops_its_loot_where_it_fell_and_is_not_counted(string id, string loot)
    {
        var customer = Visits.Arrive(id, seat: 0, maxHealth: SkilletMostDamage * 2 + 1);
        visits.WaitFor(customer, AIStateEnum.WaitEat);
        Visits.Serve(customer, foodness: 20);
        visits.WaitFor(customer, AIStateEnum.Battle);

        Strike(customer);
        Game.Wait(1);
        Strike(customer);
        Game.Wait(1);
        Strike(customer);
        Assert.True(customer.IsDie);
        var fellAt = customer.Position;

        visits.WaitUntilEmpty(seconds: 5);
        Game.Wait(.5f);
        var drop = Assert.Single(Visits.Map.DropObjs);
        Assert.Equal(loot, drop.Branch().Skip(1).First(part => part.Get<DistanceGrabbable>() != null).Name);
        Assert.Equal(fellAt.X, drop.Position.X, tolerance: .5f);
        Assert.Equal(0, Round.CustomerNum);
        Assert.Equal(AIStateEnum.Wait, customer.MAIState);
    }

    [Fact]
    public void A_customer_hit_on_its_way_to_the_seat_stops_and_a_later_blow_kills_it_at_once()
    {
        var man = Visits.Arrive(Visits.Man, seat: 0, maxHealth: 1);
        visits.WaitFor(man, AIStateEnum.Enter);

        man.Harmed(new Blow(man.Position));
        Assert.Equal(AIStateEnum.Wait, man.MAIState);
        man.NextState(AIStateEnum.Exit);
        Strike(man);

        Assert.Equal(AIStateEnum.Die, man.MAIState);
        Game.Wait(1);
        Assert.Equal(AIStateEnum.Die, man.MAIState);
        visits.WaitUntilEmpty(seconds: 5);
    }
}
