/*
 * Plays whole stages through a RoundGame fixture and counts the customers that come as simulated
 * time passes. A test opens its round by Enter, EnterToIntro, TryStartGame or StartChallenge,
 * moves the clock with Game.Wait or WaitUntil, then compares restaurant.Arrivals with the state of
 * the round's manager. The waits are chosen around the moment an arrival or a phase change is due,
 * so a changed delay shows up as a different count.
 */
using Griddle.Game.Customers;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Round;

public sealed class ArrivalTests : IDisposable
{
    const string OneSeatCountStage = "10021";

    readonly RoundGame restaurant = new();

    static HamburgGameManager Round => RoundGame.Round;

    TestGame Game => restaurant.Game;

    public void Dispose() => restaurant.Dispose();

    [Fact]
    public void With_the_bell_on_short_queues_bring_a_customer_within_two_seconds()
    {
        restaurant.Enter(OneSeatCountStage);
        Game.Wait(seconds: 20);

        // Twenty seconds at no more than two seconds apart gives at least 10 arrivals; the upper
        // bound is only a loose ceiling.
        Assert.InRange(restaurant.Arrivals, 10, 20 * 60);
    }

    [Fact]
    public void With_the_bell_off_one_free_seat_brings_a_customer_every_twenty_seconds_until_the_eighth_departure()
    {
        Assert.True(Round.TryStartGame(OneSeatCountStage));
        Round.SwitchBell(false);
        Game.Wait(seconds: 45);
        // Customers come at about 0, 20 and 40 seconds, which makes three within 45.
        Assert.Equal(3, restaurant.Arrivals);

        for (int departure = 0; departure < 8; departure++)
            Round.AddCustomerNum();
        Game.Wait(seconds: 120);

        // The timer that was already running at 45 seconds still ends near 60 and brings the
        // fourth customer; the hold then lasts through the rest of the 120 seconds.
        Assert.Equal(4, restaurant.Arrivals);
        Assert.True(Round.recreateWait);
    }

    [Theory]
    [InlineData(0, 20f)]
    [InlineData(5, 18f)]
    [InlineData(44, 2f)]
    public void With_the_bell_off_the_delay_shortens_by_two_seconds_every_four_departures_down_to_two(int departures, float delay)
    {
        // Five departures hold one full group of four, so 20 - 2 = 18 seconds; 44 hold eleven, and
        // 20 - 22 is raised to the floor of 2.
        Assert.True(Round.TryStartGame(OneSeatCountStage));
        Round.SwitchBell(false);
        for (int departure = 0; departure < departures; departure++)
            Round.AddCustomerNum();

        Game.WaitUntil(() => restaurant.Arrivals == 1, seconds: 1);

        // The wait may notice the arrival up to a frame after the timer was set, so one frame may
        // already be gone from it.
        Assert.InRange(Round.RestCreateTimer, delay - Game.FrameSeconds, delay);
    }

    [Fact]
    public void An_interval_phase_spaces_its_customers_by_its_gap_once_the_clock_runs()
    {
        restaurant.EnterToIntro("10061");
        Game.WaitUntil(() => Round.CurLevelTotalTimerRoutine?.IsRunning == true, 5);
        Assert.Equal(0, restaurant.Arrivals);

        Game.Wait(seconds: 30);

        Assert.Equal(3, restaurant.Arrivals);
        Assert.InRange(Round.PhaseConditionValueTime, 19, 21);
    }

    [Fact]
    public void A_count_stage_rests_between_phases_until_its_customers_have_left()
    {
        restaurant.Enter("10031");
        var first = RoundGame.Arrive().Served(price: 10);
        var second = RoundGame.Arrive(AIStateEnum.Eat).Served(price: 10);
        first.Leave();
        second.Leave();
        Assert.Equal(0, Round.PhaseConditionValue);

        int arrivals = restaurant.Arrivals;
        Game.Wait(seconds: .5f);
        // Half a second later the next phase is loaded with its count of 3, yet nobody new has
        // come.
        Assert.Equal((1, 3, arrivals), (Round.curPhaseStep, Round.PhaseConditionValue, restaurant.Arrivals));

        Game.Wait(seconds: 3);
        Assert.True(restaurant.Arrivals > arrivals);
    }

    [Fact]
    public void The_challenge_brings_customers_to_the_casual_table_and_ends_at_five_minutes_without_results()
    {
        int coins = RoundGame.Coins;
        Round.StartChallenge();
        Game.Wait(seconds: 299);
        Assert.Equal(GameMode.fivelimitmode, Round.mGameMode);
        Assert.True(restaurant.Arrivals > 0, "The challenge's pools bring customers.");

        // Waits of 299 and 2 seconds fall on either side of the 300 second limit.
        Game.Wait(seconds: 2);

        Assert.Equal((GameMode.None, coins), (Round.mGameMode, RoundGame.Coins));
        Assert.Empty(restaurant.Opened);
    }
}
