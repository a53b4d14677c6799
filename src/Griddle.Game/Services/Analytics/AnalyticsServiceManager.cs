namespace Griddle.Game.Services.Analytics;

/// <summary>The analytics service that is set up after the login, and drops every event before it.</summary>
public sealed class AnalyticsServiceManager : ComponentSingleton<AnalyticsServiceManager>
{
    static readonly TimeSpan SessionTimeOut = TimeSpan.FromMinutes(30);

    AnalyticsJournal? app;

    /// <summary>The readiness check has found the service available.</summary>
    public bool checkIsOver => app != null;

    public bool AnalyticsServiceInited { get; private set; }

    public void InitializeAnalyticsService()
    {
        if (app == null || AnalyticsServiceInited || UserInfoManager.Instance.UserInfo is not { } user)
            return;

        AnalyticsServiceInited = true;
        app.Set("collection", "on");
        app.Set("sign-up method", "Google");
        app.Set("user id", user.userId);
        app.Set("session time-out", SessionTimeOut);
    }

    public void TryLogEvent(string eventName)
    {
        if (AnalyticsServiceInited)
            app?.Event(eventName);
    }

    /// <summary>Always fails: attribution is set up by <see cref="AttributionManager"/>.</summary>
    public void InitializeAttribution() => throw new NotSupportedException("not implemented");

    protected override void Created()
    {
        base.Created();
        if (IsInstance)
            After(Wait.NextFrame, () => app = AnalyticsJournal.Analytics);
    }
}
