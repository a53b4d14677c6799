/*
 * Takes the present from Clock.Now, as a Unix number or as text, and formats with the invariant
 * culture so that the device's region changes neither calendar nor separators.
 */
using System.Globalization;

namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>Unix time stamps and dates as text.</summary>
public static class DateUtil
{
    public const string dateFormat_1 = "yyyy-MM-dd HH:mm:ss";
    public const string dateFormat_2 = "yyyyMMddHHmmss";
    public const string dateFormat_3 = "yyyy.MM.dd";

    public static long GetTimeStampMS() => Clock.Now.ToUnixTimeMilliseconds();

    /// <summary>
    /// Drops the part of a second: 1,999 ms after the epoch gives 1.
    /// </summary>
    public static long GetTimeStamp() => Clock.Now.ToUnixTimeSeconds();

    public static string GetFormatTime(string format) => Clock.Now.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The local time of a time stamp.</summary>
    public static string TimeStampToDateTime(long milliseconds, string format) =>
        DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).ToOffset(Clock.Now.Offset).ToString(format, CultureInfo.InvariantCulture);
}
