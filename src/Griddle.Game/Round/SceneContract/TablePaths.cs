using Griddle.Game.Data;

namespace Griddle.Game.Round.SceneContract;

/// <summary>Where the rules find things on a stage's table, from the table's root.</summary>
public static class TablePaths
{
    public const string Items = "grab";
    public const string Skillet = "grab/cj_skillet";
    public const string Fryer = "table/cj_frying_pan";
    public const string Stove = "table/cj_stove";
    public const string Board = "table/cj_board";
    public const string ColaMachine = "table/jcsc_coke_machine";
    public const string MoneyPoints = "table/table_1/MoneyPoint";
    public const string Coins = "table/table_2/CoinsLayer";
    public const string FirstCoinReturn = "table/table_2/BackMoney1th";
    public const string SecondCoinReturn = "table/table_2/BackMoney2nd";

    /// <summary>Where the guided round's arrow points at the coins, before and after a grab.</summary>
    public const string FirstCoinHint = "table/table_2/MoneyPoint/Plane (1)";
    public const string SecondCoinHint = "table/table_2/MoneyPoint/Plane (2)";

    public static string Item(IngredientName name) => $"{Items}/{name}";

    /// <summary>The crate or mat that an item lives on, which shows and hides with it.</summary>
    public static string Tray(IngredientName name) => $"table/trays/{name}_tray";
}
