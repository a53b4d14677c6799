namespace Griddle.Engine.Platform;

/// <summary>What the game has asked its host to do once the frame is over.</summary>
public enum AppRequest { None, Quit, Restart }

/// <summary>The application as the game sees it.</summary>
public static class App
{
    static State Now => World.Shared<State>();

    static Host Host => World.Current.Host;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string Language => Host.Language;

    public static string DeviceId => Host.DeviceId;

    public static string DeviceModel => Host.DeviceModel;

    public static string? DataFolder => Host.DataFolder;

    public static bool IsAirplaneModeOn => Host.AirplaneMode?.Invoke() ?? false;

    /// <summary>The most frames a second that the host should run; 0 or less means no limit.</summary>
    public static int FrameRateLimit { get => Now.FrameRateLimit; set => Now.FrameRateLimit = value; }

    public static bool KeepsScreenAwake { get => Now.KeepsScreenAwake; set => Now.KeepsScreenAwake = value; }

    /// <summary>Named values that would go with a crash report; no report is sent anywhere.</summary>
    public static Dictionary<string, string> CrashValues => Now.CrashValues;

    public static AppRequest Request => Now.Request;

    /// <summary>True while the window has no focus. The host sets it; components hear <c>AppPaused</c>.</summary>
    public static bool IsPaused
    {
        get => Now.IsPaused;
        set
        {
            if (Now.IsPaused == value)
                return;
            Now.IsPaused = value;
            World.Shared<SceneState>().Broadcast(value ? Hook.AppPaused : Hook.AppResumed);
        }
    }

    public static void Quit() => Now.Request = AppRequest.Quit;

    /// <summary>Asks for a fresh game in the same window.</summary>
    public static void Restart() => Now.Request = AppRequest.Restart;

    /// <summary>For the host: lets components hear <c>AppQuitting</c> before the world is disposed.</summary>
    public static void AnnounceQuit() => World.Shared<SceneState>().Broadcast(Hook.AppQuitting);

    /// <summary>Opens a web or mail address. Anything else is refused, since the system would run a path.</summary>
    public static void OpenLink(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Host.OpenLink?.Invoke(uri.AbsoluteUri);
        else if (!string.IsNullOrEmpty(address))
            EngineLog.Warning($"Not a web or mail address: {address}");
    }

    /// <summary>A short haptic pulse, which a mouse cannot give.</summary>
    public static void Vibrate()
    {
    }

    /// <summary>A short emphasis pulse of a strength and a sharpness from 0 to 1; a mouse cannot give it, so it is only written down.</summary>
    public static void HapticEmphasis(float amplitude, float frequency) =>
        EngineLog.Info(FormattableString.Invariant($"Haptic emphasis: amplitude {amplitude}, frequency {frequency}"));

    sealed class State
    {
        public readonly Dictionary<string, string> CrashValues = [];
        public int FrameRateLimit;
        public bool KeepsScreenAwake;
        public bool IsPaused;
        public AppRequest Request;
    }
}
