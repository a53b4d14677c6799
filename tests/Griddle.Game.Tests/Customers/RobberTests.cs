using Griddle.Game.Customers.States;

namespace Griddle.Game.Tests.Customers;

/// <summary>A robber's visit: in, threats, five attacks with their robberies, and out; or dead on the floor with its takings.</summary>
public sealed class RobberTests : IDisposable
{
    const string Robber = "11201";

    readonly Visits visits = new();

    TestGame Game => visits.Game;

    static PlayerData Player => PlayerProp.Inst.mPlayerData;

    public void Dispose() => visits.Dispose();

    [Fact]
    public void A_robber_alone_threatens_attacks_five_times_robs_no_more_than_the_player_has_and_leaves()
    {
        Player.PlayerData_totalMoney = 150;
        var robber = Visits.Arrive(Robber, seat: 0);
        var takings = robber.MObject!.Require<AICustomer_Robber>();
        float carried = takings.MoneyValue;

        Game.WaitUntil(() => robber.Position.Z > Visits.Map.GetPathNode("robber")!.Position.Z - .3f, 20, "the robber in the room");
        var robbing = (RobberState)robber.MAISM!.MIaiState!;
        Game.WaitUntil(() => robbing.mRobberStateEnum == RobberStateEnum.Threat, 20);

        visits.WaitFor(robber, AIStateEnum.Exit, seconds: 200);
        Assert.InRange(Player.PlayerData_totalMoney, 0, 150);
        Assert.Equal(150 - Player.PlayerData_totalMoney, takings.MoneyValue - carried);
        visits.WaitUntilEmpty();
    }

    [Fact]
    public void A_robber_struck_on_its_way_in_walks_on_and_a_fallen_one_carries_on_with_its_raid()
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        Game.Wait(1);
        robber.Harmed(new Blow(robber.Position));
        Game.Wait(1);
        Assert.False(robber.MAgent!.IsStopped);

        var robbing = (RobberState)robber.MAISM!.MIaiState!;
        Game.WaitUntil(() => robbing.mRobberStateEnum == RobberStateEnum.Attack, 40);
        robber.FallState = FallState.Fall;
        visits.WaitFor(robber, AIStateEnum.Exit, seconds: 200);
        visits.WaitUntilEmpty();
    }

    [Fact]
    public void A_robber_killed_drops_coins_worth_what_it_carries()
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        Game.Wait(3);
        float carried = robber.MObject!.Require<AICustomer_Robber>().MoneyValue;

        robber.SettleHurt(robber.hp, IngredientName.cj_rifle);
        visits.WaitUntilEmpty(seconds: 5);
        Game.Wait(.5f);

        var drop = Assert.Single(Visits.Map.DropObjs);
        var coins = drop.Branch().Skip(1).First(part => part.Get<DistanceGrabbable>() != null).Get<DistanceGrabbable>()!;
        Assert.Equal((int)carried, coins.MoneyValue);
    }
}
