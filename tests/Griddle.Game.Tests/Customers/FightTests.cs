using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;

namespace Griddle.Game.Tests.Customers;

/// <summary>A blow on the way in stops a customer where it stands, and the blow that kills it wins over any change it asked for.</summary>
public sealed class FightTests : IDisposable
{
    readonly Visits visits = new();

    TestGame Game => visits.Game;

    public void Dispose() => visits.Dispose();

    /// <summary>A skillet blow, as the player's hand lands it on the body's hit volume.</summary>
    static void Strike(AICustomer customer) =>
        customer.m_IKC!.Punch(customer.MObject!.Child(BodyPaths.BodyHitVolume), Vector3.Right, 1, IngredientName.cj_skillet);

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
