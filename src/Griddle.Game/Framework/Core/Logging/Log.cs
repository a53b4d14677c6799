namespace Griddle.Game.Framework.Core.Logging;

/// <summary>Writes to the engine's log.</summary>
public static class Log
{
    public static void Info(object? message) => EngineLog.Info($"{message}");

    public static void Warning(object? message) => EngineLog.Warning($"{message}");

    public static void Error(object? message) => EngineLog.Error($"{message}");

    public static void OpenLogMsgReceive() => World.Shared<State>().Lines = [];

    /// <summary>Keeps a line with its time of day; made to listen to <see cref="EngineLog.Written"/>.</summary>
    public static void LogMsgReceive(LogLine line) =>
        GetLogInfo()?.Add($"{Clock.Now.Hour}/{Clock.Now.Minute}/{Clock.Now.Second}:{line.Text}\n");

    /// <summary>The kept lines; null before <see cref="OpenLogMsgReceive"/>.</summary>
    public static List<string>? GetLogInfo() => World.Shared<State>().Lines;

    sealed class State
    {
        public List<string>? Lines;
    }
}
