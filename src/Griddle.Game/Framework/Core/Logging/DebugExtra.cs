using System.Diagnostics;

namespace Griddle.Game.Framework.Core.Logging;

/// <summary>Developer trace lines. They print nothing: the calls, and the strings built for them, are compiled out.</summary>
public static class DebugExtra
{
    const string TraceSymbol = "DEVELOPER_TRACE";

    [Conditional(TraceSymbol)]
    public static void Log(object? message) => Logging.Log.Info(message);

    [Conditional(TraceSymbol)]
    public static void LogError(object? message) => Logging.Log.Error(message);
}
