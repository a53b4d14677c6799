namespace Griddle.Game.Tests.Driver;

/// <summary>
/// The frames that long runs and measurements lean on: frames of any length move the game's clock and the calendar alike, and a
/// fault of the game itself is told apart from a driver that gave up waiting.
/// </summary>
public sealed class FrameTests
{
    [Fact]
    public void Frames_of_chosen_lengths_move_the_clock_and_the_calendar_by_their_sum_and_each_is_reported()
    {
        float[] lengths = [.004f, .25f, 1 / 60f, .1f];
        int next = 0, reported = 0;
        using var game = new TestGame(new GameSetup { Start = () => Scene.Spawn("empty") });
        game.FrameLengths = () => lengths[next++ % lengths.Length];
        game.FrameRan += work => reported += work.Took >= TimeSpan.Zero ? 1 : 0;
        var startsAt = game.Now;

        game.Step(2 * lengths.Length);

        float sum = 2 * lengths.Sum();
        Assert.Equal(sum, Clock.RealTime, .001f);
        Assert.Equal(sum, (float)(game.Now - startsAt).TotalSeconds, .001f);
        Assert.Equal(2 * lengths.Length, reported);
    }

    [Fact]
    public void Only_an_exception_out_of_the_games_own_frame_counts_as_the_games()
    {
        using var game = new TestGame(new GameSetup { Start = () => Scene.Spawn("faulty").With(new FaultyLater()) });

        var fromFrame = Assert.Throws<InvalidOperationException>(() => game.Step(FaultyLater.FaultFrame + 1));
        var gaveUp = Assert.Throws<TimeoutException>(() => game.WaitUntil(() => false, .1f));

        Assert.Equal((true, false), (TestGame.CameFromFrame(fromFrame), TestGame.CameFromFrame(gaveUp)));
        Assert.Contains(nameof(FaultyLater), fromFrame.StackTrace);
    }

    sealed class FaultyLater : Component
    {
        public const int FaultFrame = 3;

        int frames;

        protected override void Tick()
        {
            if (++frames == FaultFrame)
                throw new InvalidOperationException("A fault of the game.");
        }
    }
}
