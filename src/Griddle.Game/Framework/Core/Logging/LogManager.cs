namespace Griddle.Game.Framework.Core.Logging;

/// <summary>Keeps the end of the engine's log for the developers' log window.</summary>
public sealed class LogManager : ComponentSingleton<LogManager>
{
    const int maxLogLength = 10_000;
    const float ClickRunSeconds = .5f;

    public string logContent { get; private set; } = "";

    /// <summary>Taps of a developer gesture within half a second of each other; nothing counts them up in this build.</summary>
    public int clickCount;

    public float lastClickTime;

    /// <summary>Run every debug frame for the player to prepare its button mapping; the log window sets it, as the core knows no player.</summary>
    public Action? PrepareButtonMapping { get; set; }

    public string GetLogContent() => logContent;

    public void HandleLog(LogLine line)
    {
        string text = logContent + line.Text + "\n";
        logContent = text[Math.Max(0, text.Length - maxLogLength)..];
    }

    /// <summary>In debug builds: a run of taps lapses after half a second, and the headset buttons are mapped afresh.</summary>
    protected override void Tick()
    {
        if (!Config.IsDebug)
            return;
        if (Clock.Time - lastClickTime > ClickRunSeconds)
            clickCount = 0;
        PrepareButtonMapping?.Invoke();
    }

    protected override void Enabled() => EngineLog.Written += HandleLog;

    protected override void Disabled() => EngineLog.Written -= HandleLog;
}
