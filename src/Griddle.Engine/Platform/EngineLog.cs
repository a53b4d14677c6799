using System.Runtime.ExceptionServices;

namespace Griddle.Engine.Platform;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The log of the current world. Other threads have no world: they hand what they have to say to the main thread.</summary>
public static class EngineLog
{
    public static event Action<LogLine> Written
    {
        add => World.Shared<Listeners>().All += value;
        remove => World.Shared<Listeners>().All -= value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports a failure that the game caught itself.</summary>
    public static void Exception(string text) => Write(LogLevel.Exception, text);

    /// <summary>Reports what game code threw at the engine. The frame goes on, unless the host wants it rethrown.</summary>
    public static void Unhandled(Exception exception)
    {
        if (World.Current.Host.RethrowExceptions)
            ExceptionDispatchInfo.Throw(exception);
        Write(LogLevel.Exception, exception.ToString());
    }

    static void Write(LogLevel level, string text)
    {
        if (!World.IsRunning)
            return;
        var line = new LogLine(level, text);
        World.Current.Host.Log?.Invoke(line);
        World.Shared<Listeners>().All?.Invoke(line);
    }

    sealed class Listeners
    {
        public Action<LogLine>? All;
    }
}
