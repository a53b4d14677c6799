namespace Griddle.Game.Services.Analytics;

/// <summary>An analytics service of the game's own: it writes to the log and sends nothing anywhere.</summary>
public sealed class AnalyticsJournal(string name)
{
    /// <summary>Hears of players who have logged in.</summary>
    public static readonly AnalyticsJournal Analytics = new("analytics");

    /// <summary>Hears of everything.</summary>
    public static readonly AnalyticsJournal Attribution = new("attribution");

    public void Event(string eventName, string? data = null) =>
        Log.Info(data == null ? $"[{name}] {eventName}" : $"[{name}] {eventName} {data}");

    public void Set(string property, object value) => Log.Info($"[{name}] {property} = {value}");
}
