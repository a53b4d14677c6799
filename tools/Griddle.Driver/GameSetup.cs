namespace Griddle.Driver;

/// <summary>The computer that a <see cref="TestGame"/> believes it runs on.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>A tag such as "fr" or "zh-CN".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The date at launch. From there the calendar follows the frames.</summary>
    public DateTimeOffset StartsAt { get; init; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Where the save lives. Without one it lives in memory, where it still survives a restart.</summary>
    public string? DataFolder { get; init; }

    public Func<bool>? AirplaneMode { get; init; }

    /// <summary>What the sound device would pull from; without one nothing is mixed.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Text assets to use instead of the shipped ones, by path: the build settings, say.</summary>
    public Dictionary<string, string> Texts { get; init; } = [];

    /// <summary>Adds any other assets that are to replace the shipped ones.</summary>
    public Action<AssetCatalog>? Replace { get; init; }

    /// <summary>
    /// The spotlight tutorials run as for a new player. Off, the tutorial has no steps, so that its overlay closes at once and
    /// a test can click the lobby and play a stage without being led.
    /// </summary>
    public bool Tutorials { get; init; }

    /// <summary>Runs in the fresh world before the first launch: the place to plant a save.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>Runs in each fresh world, at the first launch and at every restart, before the game or the save is touched.</summary>
    public Action? EachLaunch { get; init; }

    /// <summary>Opens something else than the game's start scene at each launch: a developer scene, say.</summary>
    public Action? Start { get; init; }
}
