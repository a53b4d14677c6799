namespace Griddle.Game.Framework.Core.Logging;

/// <summary>Keeps the end of the engine's log for the developers' log window.</summary>
public sealed class LogManager : ComponentSingleton<LogManager>
{
    const int maxLogLength = 10_000;

    public string logContent { get; private set; } = "";

    public string GetLogContent() => logContent;

    public void HandleLog(LogLine line)
    {
        string text = logContent + line.Text + "\n";
        logContent = text[Math.Max(0, text.Length - maxLogLength)..];
    }

    protected override void Enabled() => EngineLog.Written += HandleLog;

    protected override void Disabled() => EngineLog.Written -= HandleLog;
}
