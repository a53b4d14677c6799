using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Round;

/// <summary>A seated customer's patience runs down on its seat's timer, unless the phase or the tutorial holds it.</summary>
public sealed class SeatTests : IDisposable
{
    const float Patience = 30;

    readonly TestGame game = InLobby(withItems: false);

    /// <summary>
    /// The field initialiser has already started the lobby when this runs, so the map is there to
    /// take the table.
    /// </summary>
    public SeatTests() => SetUpStage();

    public void Dispose() => game.Dispose();

    static MapManager.SeatTimer Timer(int seat) => Map.SeatTimers![seat];

    [Fact]
    public void A_customer_whose_patience_runs_out_turns_angry_once_and_its_timer_stops()
    {
        var customer = Customer(seat: 1);
        Map.Notify_WaitSeat(customer, _isstart: true, Patience);

        // After 15.5 of 30 seconds, 14.5 remain: the ring is about 0.48 full and the text shows
        // whole seconds.
        game.Wait(Patience - 14.5f);
        Assert.Equal(14.5f / Patience, Timer(1).timerImg!.Fill, tolerance: .01f);
        Assert.Equal("14", Timer(1).timerText!.Text);
        Assert.False(customer.HasAngry);

        // This brings the total to 30.5 seconds, half a second past the end. An attack count of 1
        // shows that the extra frames did not anger the customer again.
        game.Wait(15);
        Assert.True(customer.HasAngry);
        Assert.Equal(1, customer.AttackTime);
        Assert.Equal((0f, null), (Timer(1).restTime, Timer(1).mCustomer));
        Assert.False(Timer(1).timerText!.Owner.IsActive);
    }

    /// <summary>Stage 1's only phase waits for ever; stage 2's does not.</summary>
    [Theory]
    [InlineData("10011", false, false)]
    [InlineData("10021", false, true)]
    [InlineData("10021", true, false)]
    public void Timers_stand_full_while_the_phase_waits_for_ever_or_the_tutorial_pauses(string stage, bool tutorial, bool counts)
    {
        var round = HamburgGameManager.Instance;
        // The phase must be loaded before the customer sits, since it decides whether patience
        // runs. When it does, 10 of 30 seconds go and two thirds remain.
        Assert.True(round.InitLevelSettings(stage));
        if (tutorial)
            round.PauseTimerInGuide(isPause: true);
        Map.Notify_WaitSeat(Customer(seat: 0), _isstart: true, Patience);
        // Seat 3 is empty and its ring is set low on purpose: the tutorial's pause refills it,
        // while an endless phase leaves it at .2.
        Timer(3).timerImg!.Fill = .2f;

        game.Wait(10);

        Assert.Equal(counts ? Patience - 10 : Patience, Timer(0).restTime, tolerance: .05f);
        Assert.Equal(counts ? 2f / 3 : 1, Timer(0).timerImg!.Fill, tolerance: .01f);
        Assert.Equal(tutorial ? 1 : .2f, Timer(3).timerImg!.Fill);
    }

    [Fact]
    public void Nothing_counts_while_the_round_is_paused_and_a_wrong_seat_changes_nothing()
    {
        HamburgGameManager.Instance.Pause = true;
        Map.Notify_WaitSeat(Customer(seat: 0), _isstart: true, Patience);
        // Seats are numbered from 0 to 3, so 4 is refused with a logged error and seat 0 keeps its
        // customer's full patience.
        Map.Notify_WaitSeat(Customer(seat: 4), _isstart: true, Patience);

        game.Wait(5);

        Assert.Equal(Patience, Timer(0).restTime);
        Assert.Contains("Error:传入了错误的座位号。", game.Errors);
    }

    [Theory]
    [InlineData(CustomerType.Cattle, .3f)]
    [InlineData(CustomerType.Potato, 1.1f)]
    [InlineData(CustomerType.Trashcan, 1)]
    public void A_chair_stretches_to_suit_whoever_sits_on_it_with_its_cushion_on_top(CustomerType sitter, float height)
    {
        Map.AdjustSeatChairHeight(1, sitter);

        var chair = Map.SeatChairTs[1];
        Assert.Equal(new Vector3(1, height, 1), chair.Child(MapPaths.ChairPost).LocalScale);
        // Only the post's height is scaled, so the cushion has to be moved to the post's new top
        // as well.
        Assert.Equal(chair.Child(MapPaths.ChairPostTop).Position, chair.Child(MapPaths.ChairCushion).Position);
    }

    [Fact]
    public void A_dish_glides_to_the_nearest_seat_timer_and_far_away_things_to_the_first()
    {
        var near = Scene.Spawn("dish");
        near.Position = Timer(1).timerObj.Position + new Vector3(.05f, .2f, 0);
        var far = Scene.Spawn("far away");
        far.Position = new Vector3(500, 0, 0);

        Assert.Equal(Timer(1).timerObj.Position, Map.GetCloseSeatPos(near));
        Assert.Equal(Timer(0).timerObj.Position, Map.GetCloseSeatPos(far));
        // Four seats share three money points, with seats 1 and 2 using the middle one; a number
        // outside the seats, such as 7, falls back to point 0.
        Assert.Equal([0, 1, 1, 2, 0], new[] { 0, 1, 2, 3, 7 }.Select(MapManager.GetMoneyPointBySeatNo));
    }

    [Fact]
    public void The_guided_rounds_seat_rings_its_spot()
    {
        // The ring is a child of the guide timer itself, so showing and hiding it must not change
        // the position that is returned.
        var ring = Map.GetGuideTiemr().Child(MapPaths.TimerHighlight);

        Assert.Equal(Map.GetGuideTiemr().Position, Map.HighLightTimer(_ishow: true));
        Assert.True(ring.IsActive);
        Map.HighLightTimer(_ishow: false);
        Assert.False(ring.IsActive);
    }
}
