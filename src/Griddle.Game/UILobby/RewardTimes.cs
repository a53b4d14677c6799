using System.Globalization;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.UILobby;

/// <summary>How the reward windows write times. Minutes of a short time and hours of a long one are not capped.</summary>
public static class RewardTimes
{
    public static string MinutesSeconds(long seconds) => string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);

    public static string HoursMinutesSeconds(long seconds) => string.Format(
        CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds % 3600 / 60, seconds % 60);

    public static string WholeHours(int hours) => string.Format(CultureInfo.InvariantCulture, "{0:D2}:00:00", hours);

    /// <summary>Flies coins from a point to the lobby's coin counter, which counts up to the new total.</summary>
    public static void FlyCoins(int before, int gained, Vector3 from) =>
        EventMgr.Instance.ResponseEvent(EventType.UIShowCoinAddCoinWithAnimationInstant,
            new TopBarValueParameter { StartValue = before, TarValue = before + gained, Duration = 1, StartWorldPos = from });

    public static void Tip(string key) => UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(key));
}
