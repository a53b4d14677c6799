using System.Runtime.InteropServices;

namespace Griddle.Desktop.Hosting;

/// <summary>Runs worlds in a real window, with the system's input, sound, calendar and disk.</summary>
public sealed class DesktopApp : IDisposable
{
    readonly DataFolder? data;
    readonly SoundDevice sound;
    readonly EventPump events;
    readonly FramePacer pacer = new();

    /// <param name="dataFolder">When absent nothing is kept, and the log goes to the terminal.</param>
    public DesktopApp((int Width, int Height)? size = null, string? dataFolder = null)
    {
        data = dataFolder == null ? null : new DataFolder(dataFolder);
        if (!HasFont())
            throw new CannotStartException(
                "no font: the content folder lacks the game's own and the system has none (on Debian: libfontconfig1)");
        Window = new GameWindow(size);
        sound = new SoundDevice();
        events = new EventPump(Window);
        Log(new LogLine(LogLevel.Info,
            $"{GameWindow.Title} {App.Version} on {SystemServices.DeviceModel}, drawn by {Window.Renderer.Driver}"));
        if (sound.Mixer == null)
            Log(new LogLine(LogLevel.Warning, $"No sound device, so the game runs silent: {sound.Trouble}"));
    }

    /// <summary>After each frame has been shown, for tools that watch or steer the game.</summary>
    public event Action? FrameShown;

    public GameWindow Window { get; }

    /// <summary>When absent, every game gets another.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Plays until the game or the player quits. <paramref name="start"/> sets each fresh world up, again after a restart.
    /// </summary>
    public void Run(AssetCatalog catalog, Action start)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        try
        {
            while (Play(catalog, start) == AppRequest.Restart)
                sound.Mixer?.StopAll();
        }
        catch (Exception exception)
        {
            data?.Log.Write(new LogLine(LogLevel.Exception, exception.ToString()));
            throw;
        }
    }

    public void Dispose()
    {
        sound.Dispose();
        Window.Dispose();
        data?.Dispose();
    }

    /// <summary>Without the system's font library the text library does not even load.</summary>
    static bool HasFont()
    {
        try
        {
            return Font.AnyAvailable;
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
        {
            return false;
        }
    }

    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is let through, to end a game that has hung.
        signal.Cancel = !EventPump.IsQuitPending;
        EventPump.AskToQuit();
    }

    AppRequest Play(AssetCatalog catalog, Action start)
    {
        using var world = new World(DescribeHost(), catalog);
        start();
        pacer.Rest();
        sound.SetPlaying(true);
        while (App.Request == AppRequest.None && !events.IsQuitAsked)
        {
            RunFrame(world);
            if (!events.HasFocus)
                PauseUntilFocused(world);
        }

        if (App.Request == AppRequest.Restart)
            return AppRequest.Restart;
        App.AnnounceQuit();
        return AppRequest.Quit;
    }

    void RunFrame(World world)
    {
        float seconds = pacer.BeginFrame(App.FrameRateLimit);
        events.Deliver();
        world.Step(seconds);
        Window.Present();
        FrameShown?.Invoke();
    }

    void PauseUntilFocused(World world)
    {
        // The button's release will go to another window. One more frame, of no length, lets go and saves what the pause wrote.
        if (Pointer.IsDown)
            Pointer.Push(new PointerEvent(PointerAction.Up, Pointer.Position));
        App.IsPaused = true;
        world.Step(0);
        sound.SetPlaying(false);
        pacer.Rest();

        while (!events.HasFocus && !events.IsQuitAsked && App.Request == AppRequest.None)
        {
            EventPump.Wait();
            if (events.Deliver())
                Window.Present();
        }

        sound.SetPlaying(events.HasFocus);
        App.IsPaused = !events.HasFocus;
    }

    Host DescribeHost() => new()
    {
        Seed = Seed ?? Random.Shared.Next(),
        Calendar = () => DateTimeOffset.Now,
        ScreenSize = Window.PixelSize,
        DataFolder = data?.Location,
        DeviceId = data?.DeviceId ?? new Host().DeviceId,
        DeviceModel = SystemServices.DeviceModel,
        Language = SystemServices.Language,
        Mixer = sound.Mixer,
        OpenLink = SystemServices.OpenLink,
        Log = Log,
    };

    void Log(LogLine line)
    {
        if (data != null)
            data.Log.Write(line);
        else if (line.Level != LogLevel.Info)
            Console.Error.WriteLine($"{line.Level}: {line.Text}");
    }
}
