using System.Diagnostics;
using Griddle.Content;
using Griddle.Desktop.Hosting;
using Griddle.Desktop.Rendering;
using Griddle.Driver;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Dev.Bench;

/// <summary>
/// The full house of the campaign's last stages in the real window: both seats taken, the queue out of the door, the skillet
/// and the fryer going, orders cooked and served and things thrown, each frame worked out and then drawn and shown.
/// </summary>
sealed class BusyRound(FrameProfile? profile = null, bool measuresFloor = false, string? shotsFolder = null)
{
    static readonly (int Width, int Height) Size = (1280, 720);

    /// <summary>The stages before the full house, whose orders take the whole menu.</summary>
    const int StagesPassed = 28;

    const int MeasuredFrames = 1800, CoinsAtStart = 0;
    const double BytesPerMegabyte = 1 << 20, TopShare = .99;

    /// <summary>How long the bare frame is drawn, after a few frames that build its shader and buffers.</summary>
    const double FloorSeconds = 4;

    const int FloorWarmingFrames = 10;

    /// <summary>With a folder for shots, the round's picture is saved every so many measured frames, to be compared.</summary>
    const int FramesPerShot = 150;

    readonly List<double> simMs = [], frameMs = [];
    readonly List<FrameNote> notes = [];
    long allocatedBytes;
    int collectionsSeen;
    FrameCost most;
    bool isMeasuring;

    /// <summary>The drawing's passes, timed with the profile.</summary>
    public PassClock? Passes { get; private set; }

    /// <summary>Each measured frame, in order.</summary>
    public IReadOnlyList<FrameNote> Frames => notes;

    public BenchFigures Measure(TextWriter progress)
    {
        var launched = Process.GetCurrentProcess().StartTime;
        double firstFrameSeconds = 0;
        var preparing = GameContent.PrepareFirstScreen();
        var warmingSince = Stopwatch.StartNew();
        var warming = CodeWarmer.Start().ContinueWith(warmed => (Methods: warmed.Result, warmingSince.Elapsed), TaskScheduler.Default);
        using var window = new GameWindow(Size);
        preparing.GetAwaiter().GetResult();
        using var game = new TestGame(new GameSetup { ScreenSize = window.PixelSize, Seed = 1 });
        game.FrameRan += work =>
        {
            long presenting = Stopwatch.GetTimestamp();
            window.Present();
            if (firstFrameSeconds == 0)
                firstFrameSeconds = (DateTime.Now - launched).TotalSeconds;
            if (isMeasuring)
            {
                Record(work, Stopwatch.GetElapsedTime(presenting), window.Renderer.LastCost);
                TakeShot(window.Renderer);
            }
        };

        game.WaitForLobby();
        var (methods, took) = warming.Result;
        progress.WriteLine($"bench: {methods} methods compiled ahead in {took.TotalSeconds:0.0} s, before the lobby was left");
        double? floorMs = measuresFloor ? Median(MeasureFloor(window)) : null;
        if (floorMs is { } floor)
            progress.WriteLine($"bench: the bare frame takes {floor:0.0} ms");
        game.Plant(StagesPassed, CoinsAtStart);
        game.EnterNextStage();
        progress.WriteLine($"bench: stage {HamburgGameManager.Instance.curStageLevelData?.stageID} under way");
        collectionsSeen = GC.CollectionCount(0);
        isMeasuring = true;
        game.World.Profile = profile;
        if (profile is not null)
            Passes = window.Renderer.TimePasses();
        KeepBusy(game);

        using var process = Process.GetCurrentProcess();
        return new BenchFigures(Median(simMs), Share(simMs, TopShare), allocatedBytes / Math.Max(1, simMs.Count), most.DrawCalls,
            most.Triangles, Median(frameMs), frameMs.DefaultIfEmpty().Max(), Math.Round(firstFrameSeconds, 3),
            (long)(process.PeakWorkingSet64 / BytesPerMegabyte), simMs.Count)
        {
            FloorMsMedian = floorMs,
        };
    }

    /// <summary>Times the bare frame in the round's own window: drawn and shown, as a frame of the round is.</summary>
    static List<double> MeasureFloor(GameWindow window)
    {
        var frameMs = new List<double>();
        var drawing = Stopwatch.StartNew();
        for (int frame = 0; drawing.Elapsed.TotalSeconds < FloorSeconds || frameMs.Count == 0; frame++)
        {
            long started = Stopwatch.GetTimestamp();
            window.PresentFloor();
            if (frame >= FloorWarmingFrames)
                frameMs.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return frameMs;
    }

    void Record(FrameWork work, TimeSpan presented, FrameCost cost)
    {
        simMs.Add(work.Took.TotalMilliseconds);
        frameMs.Add((work.Took + presented).TotalMilliseconds);

        // A collection of any generation counts one of the youngest.
        int collections = GC.CollectionCount(0);
        notes.Add(new FrameNote(frameMs[^1], simMs[^1], collections - collectionsSeen, cost.Uploads));
        collectionsSeen = collections;
        allocatedBytes += work.AllocatedBytes;
        most = new FrameCost(Math.Max(most.DrawCalls, cost.DrawCalls), Math.Max(most.Triangles, cost.Triangles));
    }

    /// <summary>Drawn again after the frame's time is taken, so that the shot costs the round nothing.</summary>
    void TakeShot(Renderer renderer)
    {
        if (shotsFolder is null || (simMs.Count - 1) % FramesPerShot != 0)
            return;
        Directory.CreateDirectory(shotsFolder);
        using var picture = renderer.Capture();
        Png.Write(picture, Path.Combine(shotsFolder, $"frame{simMs.Count - 1:0000}.png"));
    }

    /// <summary>Meat on the skillet and potatoes in the fryer, a plate thrown, and the longest waiting customer served.</summary>
    void KeepBusy(TestGame game)
    {
        var cook = new Cook(game);
        var waiter = new Waiter(cook);
        while (simMs.Count < MeasuredFrames && HamburgGameManager.Instance.mGameMode != GameMode.None)
        {
            Attempt(() => cook.Take(IngredientName.jcsc_meat));
            Attempt(() => cook.Take(IngredientName.jcsc_raw_potato));
            Attempt(() => cook.Take(IngredientName.cj_plate).ClickNothing());
            if (AIManager.Instance.CustomerSeats.OfType<AICustomer>().FirstOrDefault(seated => seated.MAIState == AIStateEnum.WaitEat) is { } customer)
                Attempt(() => waiter.Serve(customer));
            game.Step();
        }
    }

    /// <summary>A busy kitchen refuses a move now and then, when a station is full or the hand is not free; the bench goes on.</summary>
    static void Attempt(Action move)
    {
        try
        {
            move();
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException && !TestGame.CameFromFrame(exception))
        {
            Debug.WriteLine($"A move was refused: {exception.Message}");
        }
    }

    static double Median(List<double> values) => Share(values, .5);

    static double Share(List<double> values, double share)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)], 3);
    }
}
