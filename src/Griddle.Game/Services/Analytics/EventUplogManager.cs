/*
 * Hands plain events to two services: analytics drops them until Initialize has succeeded with a
 * logged-in user, while attribution takes them at once.
 */
namespace Griddle.Game.Services.Analytics;

/// <summary>Forwards named events to both analytics services.</summary>
public sealed class EventUplogManager : Singleton<EventUplogManager>
{
    public void Initialize() => AnalyticsServiceManager.Instance.InitializeAnalyticsService();

    public void TryLogEvent(string eventName)
    {
        AnalyticsServiceManager.Instance.TryLogEvent(eventName);
        AnalyticsJournal.Attribution.Event(eventName);
    }

    /// <summary>
    /// Events with data go to attribution alone.
    /// </summary>
    public void TryLogEventWithString(string eventName, string data) => AnalyticsJournal.Attribution.Event(eventName, data);
}
