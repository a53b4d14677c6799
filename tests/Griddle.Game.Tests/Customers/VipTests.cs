using Griddle.Game.Customers.SceneContract;
using static Griddle.Game.Tests.Customers.Crowd;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Customers;

/// <summary>The VIP's visit to the lobby's restaurant.</summary>
public sealed class VipTests : IDisposable
{
    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    static AIVIPCustomer Vip => Assert.IsType<AIVIPCustomer>(Assert.Single(Manager.mMainUIAIList));

    [Fact]
    public void A_vip_walks_in_glowing_leaves_with_the_answers_face_and_only_then_makes_room_for_the_next()
    {
        Manager.CreateAIVIPCustomerForMainMenu();
        var vip = Vip;
        var body = vip.tran!;
        Assert.Same(vip, Manager.curVIP);
        Assert.Equal(AIStateEnum.Enter, vip.MAIState);
        Assert.Equal(Map.GetPathNode("create")!.Position, body.Position);
        Assert.Equal(.9f, body.LocalScale.X, tolerance: .001f);
        var glow = Assert.Single(body.Child(BodyPaths.Head).Children, child => child.Name == nameof(EffectName.effects_vipglow));
        Assert.Contains(HamburgGameManager.GetVIPCustomerIdlist(), entry => entry.customerID == vip.curCustomerID);

        Manager.VIPCustomerLeaveWithAnim(isBigSmile: true);
        Assert.Equal(ExpressionType.exultant, vip.LeavingFace);
        Assert.Null(Manager.curVIP);
        Manager.CreateAIVIPCustomerForMainMenu();
        Assert.Same(vip, Vip);

        Manager.RecycleAI(vip);
        Assert.Empty(Manager.mMainUIAIList);
        Assert.False(body.IsActive);
        Assert.False(glow.IsActive);
    }

    [Fact]
    public void A_round_that_sends_the_vip_away_forgets_it_so_the_next_visit_can_come()
    {
        Manager.CreateAIVIPCustomerForMainMenu();

        Manager.ClearVIPAI();
        Assert.Null(Manager.curVIP);
        Assert.Empty(Manager.mMainUIAIList);

        Manager.CreateAIVIPCustomerForMainMenu();
        Assert.Same(Vip, Manager.curVIP);
    }
}
