using Griddle.Game.Customers;
using Griddle.Game.Data;

namespace Griddle.Game.Tests.Round;

/// <summary>
/// A round's frame, once the house is full and the fryer and the skillet are going, allocates nothing: what a frame allocates
/// comes back as a collection in the middle of play. Only an event (a routine started, a stray item sent home) may.
/// </summary>
public sealed class SteadyFrameTests
{
    const int StagesPassed = 28, SettleSeconds = 30, SeatsTaken = 2, MeasuredFrames = 120;

    /// <summary>Any work that allocates every frame, in any system, would leave no frame quiet.</summary>
    const float QuietShare = .9f;

    [Fact]
    public void A_full_house_with_the_fryer_and_the_skillet_going_allocates_nothing_on_most_frames()
    {
        using var game = new TestGame(new GameSetup { Seed = 1 });
        game.WaitForLobby();
        game.Plant(StagesPassed, coins: 0);
        game.EnterNextStage();
        var cook = new Cook(game);
        cook.Take(IngredientName.jcsc_raw_potato);
        cook.Take(IngredientName.jcsc_meat);
        game.WaitUntil(() => AIManager.Instance.CustomerSeats.Count(seat => seat is AICustomer) >= SeatsTaken, SettleSeconds, "both seats taken");
        game.Wait(1);

        var frames = new List<long>();
        game.FrameRan += work => frames.Add(work.AllocatedBytes);
        game.Step(MeasuredFrames);

        int quiet = frames.Count(bytes => bytes == 0);
        Assert.True(quiet >= QuietShare * MeasuredFrames, $"Only {quiet} of {MeasuredFrames} frames allocated nothing; bytes: {string.Join(", ", frames)}.");
    }
}
