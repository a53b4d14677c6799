using System.Globalization;
using Griddle.Game.Services.Analytics;

namespace Griddle.Game.Services.Ads;

// The daily login bookkeeping.
public sealed partial class AdStrategyManager
{
    /// <summary>The preference that is 1 once the casual level has been played today.</summary>
    public const string CasualPlayedKey = "CasualPlayed";

    const string FirstStartOfDayKey = "LastLoginTime";
    const string LoginDayKey = "LoginDay";

    /// <summary>Records a new day if one has begun. True while the day is too young for an interstitial.</summary>
    /// <param name="log">Report the day count even when the day is not new.</param>
    public bool JudgeIsNewDayProtectionTime(bool log)
    {
        if (!DateTime.TryParse(Prefs.GetString(FirstStartOfDayKey), CultureInfo.InvariantCulture, out var lastDayLoginTime))
        {
            if (!Prefs.Has(FirstStartOfDayKey))
            {
                BeginDay(0);
                return true;
            }

            // A damaged date would stop every interstitial request: a new day begins, and the count goes on from where it was.
            Log.Warning($"The saved \"{FirstStartOfDayKey}\" is not a date, so a new day begins.");
            BeginDay(Prefs.GetInt(LoginDayKey));
            return true;
        }

        var span = Clock.Now.DateTime - lastDayLoginTime;
        if (span.TotalDays >= 1 || Clock.Now.Day != lastDayLoginTime.Day)
        {
            BeginDay(Prefs.GetInt(LoginDayKey) + span.Days);
            return true;
        }

        if (log)
            ReportDay();
        return span.TotalMilliseconds < Rules.global1;
    }

    static void BeginDay(int loginDay)
    {
        Prefs.SetString(FirstStartOfDayKey, DateUtil.GetFormatTime(DateUtil.dateFormat_1));
        Prefs.SetInt(CasualPlayedKey, 0);
        Prefs.SetInt(LoginDayKey, loginDay);
        ReportDay();
    }

    static void ReportDay() => EventUplogManager.Instance.TryLogEvent("LoginDay" + Prefs.GetInt(LoginDayKey));
}
