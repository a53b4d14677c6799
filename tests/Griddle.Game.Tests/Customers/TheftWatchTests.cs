/*
 * Drives the theft watch frame by frame: a customer is seated, marked as stealing through IsSteal,
 * and placed at a chosen angle to the eye. Being caught shows as IsSteal falling back to false.
 * The third test leaves the gaze aside and follows the thief's arm and its way out.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Round;
using static Griddle.Game.Tests.Customers.Crowd;

namespace Griddle.Game.Tests.Customers;

/// <summary>A thief at the counter is caught when the player keeps it in the middle of the view for half a second.</summary>
public sealed class TheftWatchTests : IDisposable
{
    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    /// <summary>
    /// The first two cases bracket the half second at dead centre, .45 against .6. The last two
    /// bracket the angle: 15 degrees is caught, while 25 is not even after 3 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, .45f, false)]
    [InlineData(0, .6f, true)]
    [InlineData(15, .6f, true)]
    [InlineData(25, 3, false)]
    public void A_thief_is_caught_only_inside_the_twenty_degree_gaze(float degrees, float seconds, bool caught)
    {
        HamburgGameManager.Instance.mGameMode = GameMode.endlessmode;
        Eye.Rotation = Quaternion.Identity;
        var thief = Seat(CustomerType.Chicken, seat: 0, AIStateEnum.WaitEat);
        thief.IsSteal = true;

        for (float watched = 0; watched < seconds; watched += crowd.Game.FrameSeconds)
        {
            // The thief is placed anew before each step, so the angle holds for the whole watch.
            StandBefore(thief, metres: 2, degrees);
            crowd.Game.Step();
        }

        Assert.Equal(caught, !thief.IsSteal);
    }

    [Fact]
    public void Looking_away_starts_the_count_again()
    {
        HamburgGameManager.Instance.mGameMode = GameMode.endlessmode;
        Eye.Rotation = Quaternion.Identity;
        var thief = Seat(CustomerType.Rabbit, seat: 1, AIStateEnum.WaitEat);
        thief.IsSteal = true;
        // Four glances of .3 seconds add up to 1.2, well past the half second, yet none reaches it
        // alone. The thief stays free only if the .1 second at 40 degrees clears the count.
        for (int glance = 0; glance < 4; glance++)
        {
            StandBefore(thief, metres: 2);
            crowd.Game.Wait(.3f);
            StandBefore(thief, metres: 2, degrees: 40);
            crowd.Game.Wait(.1f);
        }

        Assert.True(thief.IsSteal);
    }

    [Fact]
    public void A_person_reaches_over_the_counter_with_the_hand_it_steals_with_and_then_runs()
    {
        var thief = Seat(CustomerType.Male, seat: 0, AIStateEnum.WaitEat);
        crowd.Game.Step();
        var hand = thief.tran!.Child(Griddle.Game.Customers.SceneContract.BodyPaths.HandR);
        // The resting distance is taken before the theft begins, so the later check measures the
        // reach itself and not the arm's usual pose.
        float before = Vector3.Distance(hand.Position.Flat, thief.tran.Position.Flat);
        thief.IsSteal = true;

        thief.m_IKC!.Steal(left: false);
        crowd.Game.Wait(.8f);
        Assert.True(Vector3.Distance(hand.Position.Flat, thief.tran.Position.Flat) > before + .15f, "the hand reaches out");

        crowd.Game.WaitUntil(() => thief.MAIState == AIStateEnum.Exit, seconds: 5);
    }
}
