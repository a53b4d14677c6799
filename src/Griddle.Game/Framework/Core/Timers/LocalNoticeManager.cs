/*
 * Accepts every notification request and does nothing with it, so callers need no special case for
 * a platform without notices.
 */
namespace Griddle.Game.Framework.Core.Timers;

/// <summary>The game's seam to system notifications. It schedules none, so permission is always granted.</summary>
public sealed class LocalNoticeManager : Singleton<LocalNoticeManager>
{
    public const string RepeatNoticeIdentifier = "FreeGiftRefreshNotice";
    public const string RepeatNoticeDailyWeek_ = "RepeatNoticeDailyWeek_";

    /// <summary>
    /// The answer comes one frame after the routine starts, never inside the call; a routine that
    /// is not run, or is stopped before then, gives none.
    /// </summary>
    public IEnumerator<Wait> RequestNotificationPermission(Action<bool> answered)
    {
        yield return Wait.NextFrame;
        answered(true);
    }

    public void AddLocalNotice(string title, string text, DateTimeOffset time, string identifier) { }

    public void AddLocalNoticeRepeat(string title, string text, TimeSpan interval, string identifier = RepeatNoticeIdentifier) { }

    public void AddLocalNoticeRepeatForWeek(string title, string text, TimeOnly time) { }

    public void DeleteLocalNotice(string identifier) { }

    /// <summary>
    /// Stays false even right after an add, since nothing is recorded.
    /// </summary>
    public bool IsExistNotice(string identifier) => false;
}
