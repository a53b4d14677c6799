using Griddle.Game.Customers.SceneContract;
using static Griddle.Game.Tests.Customers.Crowd;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Customers;

/// <summary>The VIP's visit to the lobby's restaurant: in through the door glowing, seated, and out with the answer's face.</summary>
public sealed class VipTests : IDisposable
{
    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    static AIVIPCustomer Vip => Assert.IsType<AIVIPCustomer>(Assert.Single(Manager.mMainUIAIList));

    [Theory]
    [InlineData(true, nameof(AnimationClipName.ani_exultant))]
    [InlineData(false, nameof(AnimationClipName.ani_satisfied))]
    public void A_vip_walks_in_glowing_sits_and_leaves_only_once_the_answers_face_has_played(bool isBigSmile, string face)
    {
        Manager.CreateAIVIPCustomerForMainMenu();
        var vip = Vip;
        var body = vip.tran!;
        Assert.Equal(Map.GetPathNode("create")!.Position, body.Position);
        Assert.Equal(.9f, body.LocalScale.X, tolerance: .001f);
        var glow = Assert.Single(body.Child(BodyPaths.Head).Children, child => child.Name == nameof(EffectName.effects_vipglow));
        Assert.Contains(HamburgGameManager.GetVIPCustomerIdlist(), entry => entry.customerID == vip.curCustomerID);
        int level = PlayerProp.Inst.mPlayerData.CustomerLevel;

        crowd.Game.WaitUntil(() => vip.MAIState == AIStateEnum.Wait, 30, "the vip to sit");
        var place = Map.GetPathNode("VIPPos")!.Position;
        Assert.True((body.Position - place).Flat.Length() < .01f);
        crowd.Game.Wait(1);
        Assert.Equal(AIStateEnum.Wait, vip.MAIState);

        Manager.VIPCustomerLeaveWithAnim(isBigSmile);
        Assert.Null(Manager.curVIP);
        crowd.Game.WaitUntil(() => vip.MAni!.State.Name == face, 1, "the answer's face");
        Assert.Equal(AIStateEnum.Wait, vip.MAIState);
        Manager.CreateAIVIPCustomerForMainMenu();
        Assert.Same(vip, Vip);

        crowd.Game.WaitUntil(() => vip.MAIState == AIStateEnum.Exit, 5, "the vip to get up");
        crowd.Game.WaitUntil(() => Manager.mMainUIAIList.Count == 0, 30, "the vip to go");
        Assert.False(body.IsActive);
        Assert.False(glow.IsActive);
        Assert.Equal(level, PlayerProp.Inst.mPlayerData.CustomerLevel);
    }

    /// <summary>The VIP leaves as a customer does: its idle is let go, and in the guided round the lesson's timer stops glowing.</summary>
    [Theory]
    [InlineData(GameMode.None)]
    [InlineData(GameMode.guidemode)]
    public void A_vip_leaving_lets_go_of_its_idle_and_in_the_guided_round_of_the_lessons_timer(GameMode mode)
    {
        Manager.CreateAIVIPCustomerForMainMenu();
        var vip = Vip;
        crowd.Game.WaitUntil(() => vip.MAIState == AIStateEnum.Wait, 30, "the vip to sit");
        var highlight = Map.GetGuideTiemr().Find(MapPaths.TimerHighlight)!;
        Map.HighLightTimer(true);
        HamburgGameManager.Instance.mGameMode = mode;
        vip.MAniNameDic[AnimationClipName.ani_idle] = "QKE_idle2"; // as a kind with idle variants would have chosen

        Manager.VIPCustomerLeaveWithNoAd();
        crowd.Game.WaitUntil(() => vip.MAIState == AIStateEnum.Exit, 5, "the vip to get up");

        Assert.False(vip.MAniNameDic.ContainsKey(AnimationClipName.ani_idle));
        Assert.Equal(mode != GameMode.guidemode, highlight.IsActive);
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
