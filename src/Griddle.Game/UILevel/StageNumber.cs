using System.Globalization;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Round;

namespace Griddle.Game.UILevel;

/// <summary>The number a player knows a stage by: "10011" is stage 1, "10101" stage 10.</summary>
public static class StageNumber
{
    public static int OfRound()
    {
        HamburgGameManager.Instance.GetLevelByStageID(out string chapter, out _);
        return int.TryParse(chapter, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    /// <summary>"Level 3", or nothing in the casual level.</summary>
    public static string LevelLabel() => HamburgGameManager.Instance.isCasualMode
        ? ""
        : string.Format("{0}{1}", MultinationalTextManager.instance.getValue("^uistagesucceed_level") + " ", OfRound());
}
