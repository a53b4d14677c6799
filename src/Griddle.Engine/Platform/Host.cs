namespace Griddle.Engine.Platform;

/// <summary>Everything that a world takes from outside. The defaults describe a game with no window, disk or wall clock.</summary>
public sealed record Host
{
    public int Seed { get; init; } = 1;

    /// <summary>The date and time. When absent it starts at a fixed noon and follows the frames.</summary>
    public Func<DateTimeOffset>? Calendar { get; init; }

    /// <summary>The screen's size in pixels at the start; see <see cref="Screen.Resize"/>.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>Where the save lives. When absent nothing is kept.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The system's language as a tag such as "en-GB" or "zh-CN".</summary>
    public string Language { get; init; } = "en";

    public string DeviceId { get; init; } = "no-device";

    public string DeviceModel { get; init; } = "Desktop";

    /// <summary>Where sound goes. When absent the game is silent and no sound is ever synthesised.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Reads the system's airplane switch. A desktop has none.</summary>
    public Func<bool>? AirplaneMode { get; init; }

    public Action<string>? OpenLink { get; init; }

    /// <summary>Hears every log line, possibly on another thread.</summary>
    public Action<LogLine>? Log { get; init; }

    /// <summary>Lets an exception in a hook end the frame instead of being logged, so that it fails a test.</summary>
    public bool RethrowExceptions { get; init; }
}
