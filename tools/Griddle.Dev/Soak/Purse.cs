using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Save.Records;
using Griddle.Game.Data.Tables.Readers;

namespace Griddle.Dev.Soak;

/// <summary>
/// The coins and the levels of what can be bought, read from the text of a save. Between two saves, what was bought must have
/// cost exactly the coins that went. Prices come from the design tables, so a running world must be current.
/// </summary>
sealed record Purse(int Coins, Dictionary<string, int> Levels)
{
    /// <summary>Null for a save without a purse: a first launch, or one just deleted by the player.</summary>
    public static Purse? Of(IReadOnlyDictionary<string, string?> save)
    {
        if (Record<PlayerData>(save, "PlayerProp") is not { } player)
            return null;
        Dictionary<string, int> levels = [];
        foreach (var dish in Record<PlayerMenuFoodData>(save, "PlayerMenuFoodData")?.MenuFoodDataList ?? [])
            levels[$"dish {(int)dish.MenuFoodID}"] = dish.MenuFoodLevel;
        foreach (var food in Record<PlayerIngredientLevelData>(save, "PlayerIngredientLevelData")?.LevelDataList ?? [])
            levels[$"ingredient {(int)food.FoodID}"] = food.FoodLevel;
        foreach (var ware in Record<PlayerKitchenWareData>(save, "PlayerKitchenWareData")?.KitchenWareDataList ?? [])
            levels[$"kitchenware {(int)ware.KitchenWareID}"] = ware.KitchenWareLevel;
        return new Purse(player.PlayerData_totalMoney, levels);
    }

    /// <summary>
    /// Why the change from this purse to the next one does not add up, or null when it does. Things won for free may come with
    /// coins from a round; a level bought must have taken its price and nothing else; coins go without a purchase only to a
    /// robber in a round.
    /// </summary>
    public string? Disagreement(Purse next, bool inRound, ref int purchases)
    {
        if (next.Coins < 0)
            return $"the coins are {next.Coins}";
        var lost = Levels.Where(entry => next.Levels.GetValueOrDefault(entry.Key) < entry.Value).Select(entry => entry.Key).ToList();
        if (lost.Count > 0)
            return $"{string.Join(", ", lost)} went down a level";

        var bought = next.Levels.SelectMany(entry => Enumerable.Range(Levels.GetValueOrDefault(entry.Key), entry.Value - Levels.GetValueOrDefault(entry.Key))
            .Select(from => (Thing: entry.Key, From: from, Price: PriceOf(entry.Key, from)))).Where(step => step.Price > 0).ToList();
        int spent = Coins - next.Coins, price = bought.Sum(step => step.Price);
        purchases += bought.Count;
        if (bought.Count > 0 && spent != price)
            return $"{string.Join(", ", bought.Select(step => $"{step.Thing} from level {step.From}"))} cost {price} coins, and {spent} went";
        if (bought.Count == 0 && spent > 0 && !inRound)
            return $"{spent} coins went and nothing was bought";
        return null;
    }

    /// <summary>What the store asks for the next level; nothing for what comes free with a stage, a dish or a video.</summary>
    static int PriceOf(string thing, int level)
    {
        var (kind, id) = (thing.Split(' ')[0], int.Parse(thing.Split(' ')[1], CultureInfo.InvariantCulture));
        return kind switch
        {
            "dish" => MenuLevelDataReader.Lookup((MenuFoodType)id) is { } row && level < row.LevelPriceList.Count
                ? Math.Max(row.LevelPriceList[level].UpgradePrice, 0)
                : 0,
            "ingredient" when level > 0 => IngredientsLevelDataReader.Lookup((IngredientName)id)?.LevelPriceList[level].UpgradePrice ?? 0,
            "kitchenware" when level > 0 => KitchenwareLevelReader.Lookup(id)?.Levels[level].UpLevelPrice ?? 0,
            _ => 0,
        };
    }

    static T? Record<T>(IReadOnlyDictionary<string, string?> save, string key) where T : class =>
        save.GetValueOrDefault(key) is { Length: > 0 } text ? JsonUtil.Parse<T>(text) : null;
}
