/*
 * Writes events to the attribution journal, where TryLogEvent passes any name and
 * TryLogStandardEvent filters first. A saved preference keeps the installation event from
 * repeating in later runs.
 */
namespace Griddle.Game.Services.Analytics;

/// <summary>Sends the attribution service its standard events: the installation once, and each session.</summary>
public sealed class AttributionManager : ComponentSingleton<AttributionManager>
{
    const string AttributionInstall = "AttributionInstall";
    const string InstallEvent = "_Install";
    const string SessionEvent = "_SessionBegin";

    public void InitializeAttribution()
    {
        DebugExtra.Log($"Attribution starts for {UserInfoManager.Instance.UserInfo}");
        TryLogStandardEvent(SessionEvent);
    }

    /// <summary>
    /// Names other than the two standard ones are dropped silently.
    /// </summary>
    public void TryLogStandardEvent(string eventName)
    {
        if (eventName == SessionEvent)
        {
            TryLogEvent(eventName);
        }
        else if (eventName == InstallEvent && Prefs.GetString(AttributionInstall) != "1")
        {
            TryLogEvent(eventName);
            // Set after the event, so an exception while logging leaves the installation to be
            // reported next time.
            Prefs.SetString(AttributionInstall, "1");
        }
    }

    public void TryLogEvent(string eventName) => AnalyticsJournal.Attribution.Event(eventName);
}
