/*
 * Sends customers through visits with the Visits helper and disturbs them at awkward moments:
 * anger during a fall, a blow on the way out, a body handed on with something still pending, a
 * failure while the next arrival is worked out. The tests then read states, seats, events or the
 * log. A change asked for through a customer's NextState takes effect only on a later frame, so
 * game time has to pass between the request and the check.
 */
using System.Reflection;
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Customers;

/// <summary>What keeps customers from stalling the round, counting twice or touching what is not theirs.</summary>
public sealed class CustomerFaultTests : IDisposable
{
    const string OneSeatCountStage = "10021";

    readonly Visits visits = new();

    TestGame Game => visits.Game;

    static MapManager Map => Visits.Map;

    public void Dispose() => visits.Dispose();

    static void Strike(AICustomer customer) =>
        customer.m_IKC!.Punch(customer.MObject!.Child(BodyPaths.BodyHitVolume), Vector3.Right, 1, IngredientName.cj_skillet);

    /// <summary>Angered on the very frame it starts to fall, or once it is down.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(.3f)]
    public void A_customer_angered_while_it_lies_fallen_fights_once_it_is_up(float fallenSeconds)
    {
        var pig = Visits.Arrive(Visits.Pig, seat: 0);
        visits.WaitFor(pig, AIStateEnum.WaitEat);
        pig.PlayAnim(AnimationClipName.ani_fall_before_hit_l);
        // With 0 no frame runs between the fall clip and the anger, so both fall on the same
        // frame; .3 lets the fall get under way first.
        if (fallenSeconds > 0)
            Game.Wait(fallenSeconds);
        pig.PlayAngry(1);
        Assert.Equal(FallState.Fall, pig.FallState);

        Game.WaitUntil(() => pig.FallState == FallState.None, 15, "the pig up again");
        // Getting up does not itself change the state: the pig is still in WaitEat, and the anger
        // it kept through the fall must take it to Battle within a second.
        Assert.Equal(AIStateEnum.WaitEat, pig.MAIState);
        visits.WaitFor(pig, AIStateEnum.Battle, seconds: 1);
        visits.WaitUntilEmpty();
    }

    [Fact]
    public void A_queuer_who_angers_or_dies_and_a_robber_who_leaves_leave_the_seated_customer_its_timer_and_chair()
    {
        var seated = Visits.Arrive(Visits.Pig, seat: 0);
        visits.WaitFor(seated, AIStateEnum.WaitEat);
        // The chair's height while the pig sits on it, kept to show that neither the queuer nor
        // the robber refits or resets seat 0.
        float chair = Map.SeatChairTs[0].Child(MapPaths.ChairPost).LocalScale.Y;
        var queuer = Visits.Arrive(Visits.Man, seat: 0, maxHealth: 1);
        Game.Wait(4);

        queuer.PlayAngry(1);
        Strike(queuer);
        visits.WaitFor(queuer, AIStateEnum.Wait, seconds: 5);
        var robber = Visits.Arrive("11201", seat: 0);
        // Goes to the state machine itself, so the robber leaves at once instead of waiting a
        // frame as with its own NextState.
        robber.MAISM!.NextState(AIStateEnum.Exit);
        Game.WaitUntil(() => robber.IsRecycled, 30);

        Assert.Same(seated, Map.GetAICustomerWithNo(0));
        Assert.True(Map.SeatTimers![0].restTime > 0);
        Assert.Equal(chair, Map.SeatChairTs[0].Child(MapPaths.ChairPost).LocalScale.Y);
        // The map and the manager are each asked who sits at seat 0, and both must still name the
        // pig.
        Assert.Same(seated, Visits.Manager.CustomerSeats[0]);
    }

    [Fact]
    public void A_fault_in_reckoning_the_next_arrival_is_written_to_the_log_and_reaches_whoever_freed_the_seat()
    {
        var customer = Round.Restaurant.Customer(seat: 0);
        // This customer did not walk in, so the seat is filled by hand to give ExitSeat something
        // to free.
        Visits.Manager.CustomerSeats[0] = customer;
        // A round whose phases have gone: the reckoning of the next arrival cannot read them.
        var phases = typeof(HamburgGameManager).GetField("phases", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(HamburgGameManager.Instance);
        typeof(StagePhases).GetProperty(nameof(StagePhases.curStageLevelPhaseDataList))!.SetValue(phases, null);

        Assert.Throws<NullReferenceException>(() => Visits.Manager.ExitSeat(customer));

        // The seat must be empty although ExitSeat threw; otherwise one failed calculation would
        // leave it taken for good.
        Assert.Null(Visits.Manager.CustomerSeats[0]);
        Assert.Contains(Game.Errors, error => error.Contains(nameof(NullReferenceException), StringComparison.Ordinal));
    }

    [Fact]
    public void A_customer_who_sets_off_twice_is_counted_once()
    {
        Assert.True(HamburgGameManager.Instance.TryStartGame(OneSeatCountStage));
        HamburgGameManager.Instance.SwitchBell(false);
        int counted = 0;
        EventMgr.Instance.RegisterEvent(EventType.StageCustomerNumChange, _ => counted++);
        // Enough health to outlive the blow below, so that the man fights and then sets off a
        // second time.
        var man = Visits.Arrive(Visits.Man, seat: 0, maxHealth: 10000);
        visits.WaitFor(man, AIStateEnum.WaitEat);

        man.NextState(AIStateEnum.Exit);
        visits.WaitFor(man, AIStateEnum.Exit);
        // Struck after the first Exit has begun, he turns back to Battle and later leaves again.
        // That gives two chances to raise the event, of which only one may be used.
        Strike(man);
        visits.WaitFor(man, AIStateEnum.Battle);
        Game.WaitUntil(() => man.IsRecycled, 20);

        Assert.Equal(1, counted);
    }

    [Fact]
    public void A_change_of_state_waits_a_frame_drops_a_second_request_and_a_recycled_customer_ignores_them_all()
    {
        var pig = Visits.Arrive(Visits.Pig, seat: 0);
        visits.WaitFor(pig, AIStateEnum.WaitEat);

        pig.NextState(AIStateEnum.Exit);
        // Asked for on the same frame as Exit; the first request stands and this one is dropped.
        pig.NextState(AIStateEnum.Battle);
        Assert.Equal(AIStateEnum.WaitEat, pig.MAIState);
        Game.Step(2);
        Assert.Equal(AIStateEnum.Exit, pig.MAIState);

        visits.WaitUntilEmpty();
        pig.NextState(AIStateEnum.Battle);
        pig.PlayAngry(1);
        Game.Step(2);
        // The state stays at the last one the pig had before it was recycled, and the anger leaves
        // no mark either.
        Assert.Equal(AIStateEnum.Exit, pig.MAIState);
        Assert.False(pig.HasAngry);
    }

    /// <summary>
    /// A customer gone before its deferred anger or payment falls due leaves its body to the next one the pool hands it to:
    /// that one must neither turn on the player for the first one's anger nor pay and leave for its meal.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_customer_gone_before_its_anger_or_payment_falls_due_leaves_the_next_wearer_of_its_body_alone(bool pays)
    {
        var first = Visits.Arrive(Visits.Pig, seat: 0);
        visits.WaitFor(first, AIStateEnum.WaitEat);
        if (pays)
        {
            HamburgGameManager.Instance.mGameMode = GameMode.guidemode; // where the payment waits a second after the face
            Visits.Serve(first, foodness: 80);
            Game.WaitUntil(() => first.lastClipName == AnimationClipName.ani_satisfied, 10, "the face");
            // The face has ended but the payment is still pending, which is the moment the
            // customer has to vanish for this case.
            Game.WaitUntil(() => first.MAni!.State.Name != nameof(AnimationClipName.ani_satisfied), 10, "the face to end");
        }
        else
        {
            first.TryAngry();
        }

        first.LeaveSeatAndLine(); // as its walk out does, to the last node
        Visits.Manager.ExitSeat(first);
        Visits.Manager.RecycleAI(first);
        HamburgGameManager.Instance.mGameMode = GameMode.None;

        var next = Visits.Arrive(Visits.Pig, seat: 0);
        // Without the same pooled body the rest would prove nothing, since the risk lies in what
        // the first wearer left pending on it.
        Assert.Same(first.MObject, next.MObject);
        visits.WaitFor(next, AIStateEnum.WaitEat);
        // Long enough for the payment's one-second wait to run out while the new pig is wearing
        // the body.
        Game.Wait(4);

        Assert.Equal(AIStateEnum.WaitEat, next.MAIState);
    }

    [Fact]
    public void A_little_animal_pays_once_for_its_joyful_fall_and_a_later_fall_pays_nothing()
    {
        var chicken = Visits.Arrive(Visits.Chicken, seat: 0);
        visits.WaitFor(chicken, AIStateEnum.WaitEat);
        var cola = Visits.Dish(FoodType.cpsc_coke);
        cola.mIce = 1;
        // Set by hand to the chicken's own order, because the cola goes straight to
        // Notify_GetFoodTest.
        chicken.getFoodStr = chicken.mTargetFood;
        chicken.Notify_GetFoodTest(cola, foodness: 75);

        Game.WaitUntil(() => chicken.HasBright, 10);
        Game.WaitUntil(() => chicken.lastClipName == AnimationClipName.ani_paymoney, 20);
        // The joy flag must be cleared by the time the paying clip plays, as it would otherwise
        // let a later fall pay again.
        Assert.False(chicken.HasBright);

        // Cleared because it still holds ani_paymoney from the real payment, which would make the
        // check below fail without a second one.
        chicken.lastClipName = AnimationClipName.none;
        chicken.AniEvent_FallUpOver();
        Assert.NotEqual(AnimationClipName.ani_paymoney, chicken.lastClipName);
        visits.WaitUntilEmpty();
    }
}
