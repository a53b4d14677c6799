using Griddle.Driver;

namespace Griddle.Dev.Soak;

/// <summary>
/// A rough player. Each life launches the game from a save some stages in, at a screen size and a frame rhythm of its own, and
/// plays round after round: real cooking mixed with clicks, drags, throws, fights, pauses, quits and jumps of the calendar.
/// The lessons come as they come to a player, and each spotlight step is followed before the rough play goes on.
/// Every choice comes from the seed, so the seed replays the run.
/// </summary>
sealed partial class Soaker(int seed, TextWriter? told = null)
{
    const int StageCount = 30, MostCoins = 5000, RoundsPerLife = 4;
    const float RoughFrameShare = .05f, ShortestFrame = .004f, LongestFrame = .25f;
    const float SecondsPerMinute = 60, ProgressEveryMinutes = 1;

    static readonly (int Width, int Height)[] ScreenSizes = [(1280, 720), (960, 720), (1920, 1080), (800, 600), (2560, 1080), (640, 360)];

    readonly Random dice = new(seed);
    readonly List<string> failures = [];
    TestGame game = null!;
    double gameSeconds;
    int exceptions, stalls, life, rounds;
    Census? firstCensus, lastCensus;

    public SoakResult Run(float minutes, TextWriter progress)
    {
        double nextReport = ProgressEveryMinutes * SecondsPerMinute;
        for (life = 1; gameSeconds < minutes * SecondsPerMinute; life++)
        {
            int stagesPassed = dice.Next(StageCount);
            progress.WriteLine($"soak: {gameSeconds / SecondsPerMinute:0.0} of {minutes} game minutes, life {life} from {stagesPassed} stages passed");
            LiveOnce(stagesPassed, untilSeconds: minutes * SecondsPerMinute, () =>
            {
                if (gameSeconds < nextReport)
                    return;
                nextReport = (Math.Floor(gameSeconds / SecondsPerMinute / ProgressEveryMinutes) + 1) * ProgressEveryMinutes * SecondsPerMinute;
                progress.WriteLine($"soak: {gameSeconds / SecondsPerMinute:0.0} game minutes, {rounds} rounds, {movesCutShort} moves cut short, {exceptions} exceptions, {stalls} stalls");
            });
        }

        var summary = new SoakSummary(Math.Round(gameSeconds / SecondsPerMinute, 2), exceptions, stalls,
            firstCensus?.Objects ?? 0, lastCensus?.Objects ?? 0, seed);
        return new SoakResult(summary, failures);
    }

    void LiveOnce(int stagesPassed, double untilSeconds, Action onMove)
    {
        try
        {
            Launch(stagesPassed);
            firstCensus ??= Census.Take();
            lobbyCounts.Clear();
            for (int round = 0; round < RoundsPerLife && gameSeconds < untilSeconds; round++)
            {
                if (!PlayRound(untilSeconds, onMove) || !BackToLobby())
                    break;
                rounds++;
                TakeCensus();
            }

            CheckGrowth();
            lastCensus = Census.Take();
        }
        catch (Exception exception) when (TestGame.CameFromFrame(exception))
        {
            exceptions++;
            Fail($"the game threw {exception}");
        }
        finally
        {
            game?.Dispose();
        }
    }

    /// <summary>Starts from an empty save and comes back to the lobby with some stages passed and some coins.</summary>
    void Launch(int stagesPassed)
    {
        float steadyFrame = dice.GetItems([1 / 60f, 1 / 30f, .004f, .1f], 1)[0];
        game = TestGame.InLobby(new GameSetup { Seed = dice.Next(), ScreenSize = ScreenSizes[dice.Next(ScreenSizes.Length)], Tutorials = true });
        follower = new SpotlightFollower(game);
        game.FrameLengths = () =>
        {
            float seconds = dice.NextDouble() < RoughFrameShare ? Lerp(ShortestFrame, LongestFrame, dice.NextSingle()) : steadyFrame;
            gameSeconds += seconds;
            return seconds;
        };
        game.Plant(stagesPassed, dice.Next(MostCoins), lobbyLessonsDone: dice.Next(2) == 0);
    }

    static float Lerp(float from, float to, float share) => from + (to - from) * share;

    /// <summary>Tells what happens along the way, for a run that is to be looked into.</summary>
    void Tell(string what) => told?.WriteLine($"soak: {gameSeconds:0} s: {what}");

    void Fail(string what)
    {
        string failure = $"life {life}: {what}";
        failures.Add(failure);
        Console.Error.WriteLine($"soak: {failure}");
    }
}
