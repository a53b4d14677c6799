/*
 * Runs the VIP's state machine directly, giving it the enter, wait and exit states and then asking
 * for each move itself. The manager only creates the VIP, and its lobby list shows when the walk
 * out is over.
 */
using Griddle.Game.Customers.States;
using static Griddle.Game.Tests.Customers.Crowd;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Customers;

/// <summary>The lobby guest's walk: in through the door to its place, seated, and out again, counted as a departure.</summary>
public sealed class VipVisitTests : IDisposable
{
    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    [Fact]
    public void The_vip_walks_to_its_place_sits_and_after_its_answer_walks_out_and_is_counted()
    {
        Manager.CreateAIVIPCustomerForMainMenu();
        var vip = Assert.IsType<AIVIPCustomer>(Assert.Single(Manager.mMainUIAIList));
        var machine = vip.MAISM!;
        machine.AddState(new VIPCustomerEnterState(machine));
        machine.AddState(new VIPWaitState(machine));
        machine.AddState(new VIPExitState(machine));
        // The states must be added before this request, which starts the walk from Enter.
        machine.NextState(AIStateEnum.Enter);

        crowd.Game.WaitUntil(() => vip.MAIState == AIStateEnum.Wait, 30);
        var place = Map.GetPathNode("VIPPos")!.Position;
        Assert.True((vip.tran!.Position - place).Flat.Length() < .01f);

        // Read just before leaving, so the difference of one is this departure alone and not the
        // arrival.
        int departures = HamburgGameManager.Instance.CustomerNum;
        machine.NextState(AIStateEnum.Exit);
        crowd.Game.WaitUntil(() => Manager.mMainUIAIList.Count == 0, 30);
        Assert.Equal(departures + 1, HamburgGameManager.Instance.CustomerNum);
        Assert.False(vip.tran.IsActive);
    }
}
