/*
 * Follows the VIP from its creation by the manager to its removal, and checks its tasting and
 * voice methods apart from the lobby. Two references matter: curVIP, which is cleared as soon as
 * an answer is given, and mMainUIAIList, which holds the VIP until it has gone. The visit tests go
 * through the manager and step the crowd's game, while the tasting tests build a VIP by hand and
 * call its methods directly.
 */
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Tests.Customers.Crowd;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Customers;

/// <summary>The VIP's visit to the lobby's restaurant: in through the door glowing, seated, and out with the answer's face.</summary>
public sealed class VipTests : IDisposable
{
    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    /// <summary>
    /// Reading this is itself a check: it fails unless the lobby list holds exactly one customer
    /// and that one is a VIP.
    /// </summary>
    static AIVIPCustomer Vip => Assert.IsType<AIVIPCustomer>(Assert.Single(Manager.mMainUIAIList));

    [Theory]
    [InlineData(true, nameof(AnimationClipName.ani_exultant))]
    [InlineData(false, nameof(AnimationClipName.ani_satisfied))]
    public void A_vip_walks_in_glowing_sits_and_leaves_only_once_the_answers_face_has_played(bool isBigSmile, string face)
    {
        Manager.CreateAIVIPCustomerForMainMenu();
        var vip = Vip;
        var body = vip.tran!;
        // No frame has run yet, so the body must stand at the door node straight from creation.
        Assert.Equal(Map.GetPathNode("create")!.Position, body.Position);
        Assert.Equal(.9f, body.LocalScale.X, tolerance: .001f);
        var glow = Assert.Single(body.Child(BodyPaths.Head).Children, child => child.Name == nameof(EffectName.effects_vipglow));
        Assert.Contains(HamburgGameManager.GetVIPCustomerIdlist(), entry => entry.customerID == vip.curCustomerID);
        // Kept for the end of the test, where the visit must have left the player's customer level
        // as it was.
        int level = PlayerProp.Inst.mPlayerData.CustomerLevel;

        crowd.Game.WaitUntil(() => vip.MAIState == AIStateEnum.Wait, 30, "the vip to sit");
        var place = Map.GetPathNode("VIPPos")!.Position;
        Assert.True((body.Position - place).Flat.Length() < .01f);
        // Without an answer the VIP stays seated; a second of waiting must not send it off.
        crowd.Game.Wait(1);
        Assert.Equal(AIStateEnum.Wait, vip.MAIState);

        Manager.VIPCustomerLeaveWithAnim(isBigSmile);
        Assert.Null(Manager.curVIP);
        crowd.Game.WaitUntil(() => vip.MAni!.State.Name == face, 1, "the answer's face");
        // The face plays while the state is still Wait; Exit comes only afterwards.
        Assert.Equal(AIStateEnum.Wait, vip.MAIState);
        // curVIP is already null here, but the old VIP is still in the list, so this request must
        // not add a second one.
        Manager.CreateAIVIPCustomerForMainMenu();
        Assert.Same(vip, Vip);

        crowd.Game.WaitUntil(() => vip.MAIState == AIStateEnum.Exit, 5, "the vip to get up");
        crowd.Game.WaitUntil(() => Manager.mMainUIAIList.Count == 0, 30, "the vip to go");
        Assert.False(body.IsActive);
        // The glow has to be switched off along with the body, since it hangs on the head of a
        // body that goes back into use.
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
        // The highlight is lit in both cases, so the check at the end tells a timer that was
        // switched off from one that never glowed.
        Map.HighLightTimer(true);
        HamburgGameManager.Instance.mGameMode = mode;
        vip.MAniNameDic[AnimationClipName.ani_idle] = "QKE_idle2"; // as a kind with idle variants would have chosen

        Manager.VIPCustomerLeaveWithNoAd();
        crowd.Game.WaitUntil(() => vip.MAIState == AIStateEnum.Exit, 5, "the vip to get up");

        Assert.False(vip.MAniNameDic.ContainsKey(AnimationClipName.ani_idle));
        // Under guidemode the highlight must be off; under None leaving must not touch it, so it
        // stays lit.
        Assert.Equal(mode != GameMode.guidemode, highlight.IsActive);
    }

    [Fact]
    public void A_round_that_sends_the_vip_away_forgets_it_so_the_next_visit_can_come()
    {
        Manager.CreateAIVIPCustomerForMainMenu();

        // Both the reference and the list must be clear without a single step, as a round does not
        // wait for the VIP to walk out.
        Manager.ClearVIPAI();
        Assert.Null(Manager.curVIP);
        Assert.Empty(Manager.mMainUIAIList);

        Manager.CreateAIVIPCustomerForMainMenu();
        Assert.Same(Vip, Manager.curVIP);
    }

    [Fact]
    public void A_vip_sent_away_while_a_change_waits_leaves_its_body_alone_when_the_next_customer_takes_it()
    {
        Manager.CreateAIVIPCustomerForMainMenu();
        var vip = Vip;
        crowd.Game.Step();
        var before = vip.MAIState;

        // The change to Exit is only requested here and has not taken effect when the VIP is
        // cleared on the next line.
        vip.NextState(AIStateEnum.Exit);
        Manager.ClearVIPAI();
        vip.tran!.IsActive = true; // as the pool does when it hands the body on
        // This gives the pending change time to run if it was not dropped. The body is active
        // again by now, so an inactive body cannot be what holds it back.
        crowd.Game.Wait(.2f);

        Assert.Equal(before, vip.MAIState);
    }

    /// <summary>A VIP on a man's body, for the copies of a customer's operations that the lobby never calls.</summary>
    static AIVIPCustomer VipOnAMan()
    {
        // The VIP is built without the manager, so it is neither curVIP nor in the lobby list, and
        // the caller drives it by direct calls.
        var body = SceneObjectManager.Instance.GetPoolObject("QKMale1", PoolEnum.AI)!;
        body.SetParent(Map.AIObjs);
        body.IsActive = true;
        var vip = new AIVIPCustomer();
        vip.Init(body, CustomerType.Male, 1, "10801");
        return vip;
    }

    /// <summary>
    /// Each row gives foodness, dish kind, whether the dish is off target, the expected face and
    /// the reviews gained. At 95 an off-target dish lowers the face from exultant to satisfied, and
    /// at 75 from bright to silent, yet both still earn the review. At 55 the face is silent too,
    /// but without a review.
    /// </summary>
    public static TheoryData<int, FoodType, bool, AnimationClipName, int> Tastings => new()
    {
        { 95, FoodType.cpsc_hamburg, false, AnimationClipName.ani_exultant, 1 },
        { 95, FoodType.cpsc_hamburg, true, AnimationClipName.ani_satisfied, 1 },
        { 75, FoodType.cpsc_coke, false, AnimationClipName.ani_bright, 1 },
        { 75, FoodType.cpsc_coke, true, AnimationClipName.ani_silent, 1 },
        { 75, FoodType.cpsc_hamburg, true, AnimationClipName.ani_silent, 1 },
        { 55, FoodType.cpsc_hamburg, false, AnimationClipName.ani_silent, 0 },
        { 5, FoodType.cpsc_hamburg, false, AnimationClipName.ani_vomiting, 0 },
    };

    [Theory]
    [MemberData(nameof(Tastings))]
    public void A_vip_tastes_as_a_customer_does_one_face_lower_for_a_dish_not_as_asked_and_a_review_for_a_liked_one(
        int foodness, FoodType kind, bool offTarget, AnimationClipName face, int reviews)
    {
        var vip = VipOnAMan();
        var dish = Visits.Dish(kind);
        (dish.mIce, vip.mGetFood, vip.mFoodness) = (kind == FoodType.cpsc_coke ? 1 : 0, dish, foodness);
        dish.SetFinishTarget(offTarget);
        // The dish wanted and the dish handed over carry the same name, so a lower face can come
        // only from the off-target flag set above.
        vip.mTargetFood = vip.getFoodStr = kind == FoodType.cpsc_coke ? "Coke_i" : Visits.Burger;
        // The token count belongs to the shared game manager, so the test compares the gain and
        // not the total.
        int before = HamburgGameManager.Instance.GoodToken;

        vip.AniEvent_TasteFood();

        Assert.Equal(face, vip.lastClipName);
        Assert.Equal(before + reviews, HamburgGameManager.Instance.GoodToken);
        Assert.False(vip.HasAngry);
        // The rainbow effect must be active for the vomiting face and for none of the others.
        bool rainbow = Map.EffectUIT!.Children.Any(effect => effect is { Name: nameof(EffectName.effects_rainbow), IsActive: true });
        Assert.Equal(face == AnimationClipName.ani_vomiting, rainbow);
    }

    [Fact]
    public void A_vip_asked_for_its_line_on_a_dish_that_is_no_recipe_says_nothing_and_logs_it()
    {
        var vip = VipOnAMan();

        // The unknown name must end in a logged error that contains it, without an exception and
        // without holding the voice.
        vip.PlayCustomerSound_Foodness(2, "no_such_dish");

        Assert.Contains(crowd.Game.Errors, line => line.Contains("no_such_dish"));
        Assert.False(Manager.IsAudioWaiting);
    }
}
