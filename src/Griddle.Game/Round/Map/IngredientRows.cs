using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Round;

/// <summary>The rows of the ingredient table by name, and the item model's questions to them: how good, how dear, and what a dish needs.</summary>
public sealed class IngredientRows
{
    const float DefaultDressingPrice = 3;

    /// <summary>Every row of the ingredient table, by name.</summary>
    public Dictionary<string, Ingredients> IngredientsNameDic { get; } = [];

    /// <summary>A seasoning's scores by amount, read once.</summary>
    public Dictionary<IngredientName, int[]> SeasoningFoodnessDic { get; } = [];

    /// <summary>A table set-up reads the rows afresh.</summary>
    public void Clear() => IngredientsNameDic.Clear();

    /// <summary>Adds a row under its name; the first row of a name wins.</summary>
    public void Add(Ingredients row) => IngredientsNameDic.TryAdd(row.name, row);

    public bool TryGetRow(string name, [MaybeNullWhen(false)] out Ingredients row) => IngredientsNameDic.TryGetValue(name, out row);

    /// <summary>The item's score at a doneness stage; stages beyond the list keep to its ends.</summary>
    public int GetIngredientFoodnessWithName(IngredientName _name, int _stage)
    {
        if (!IngredientsNameDic.TryGetValue(_name.ToString(), out var row))
        {
            DebugExtra.Log("Error: Can't find the key:" + _name + " in IngredientsNameDic");
            return 0;
        }

        if (!row.Foodness.Contains(','))
            return int.Parse(row.Foodness, CultureInfo.InvariantCulture);
        string[] entries = row.Foodness.Split(',');
        return int.Parse(entries[Math.Clamp(_stage - 1, 0, entries.Length - 1)], CultureInfo.InvariantCulture);
    }

    /// <summary>A seasoning's score for the amount put on.</summary>
    public int GetSeasoningFoodness(IngredientName _name, int _degree)
    {
        if (!SeasoningFoodnessDic.TryGetValue(_name, out int[]? entries))
            SeasoningFoodnessDic[_name] = entries = Numbers(IngredientsNameDic[_name.ToString()].Foodness);
        return entries[SeasoningIndex(_name, _degree)];
    }

    public static int SeasoningIndex(IngredientName name, int degree) => IngredientTraits.Of(name).ScoredOn switch
    {
        SeasoningScale.Scooped => degree <= 5 ? 0 : degree <= 9 ? 1 : 2,
        SeasoningScale.Poured => degree - 1,
        _ => degree switch { 3 => 1, 4 => 2, _ => degree - 1 },
    };

    public float GetIngredientPriceWithName(string name)
    {
        if (IngredientsNameDic.TryGetValue(name, out var row))
            return row.Cost;
        if (name is not (nameof(IngredientName.twl_salad) or nameof(IngredientName.twl_tomato)))
            return 0;

        Log.Error("Error: Can't find the key:" + name + " in IngredientsNameDic");
        return DefaultDressingPrice;
    }

    /// <summary>What a dish needs, one list of alternatives for each need, and its scores; null when it has no row.</summary>
    public List<List<int>>? GetFoodLimits(FoodType type, out int[]? foodness)
    {
        if (!IngredientsNameDic.TryGetValue(type.ToString(), out var row))
        {
            foodness = null;
            return null;
        }

        foodness = Numbers(row.Foodness);
        return [.. row.usage.Split(';').Select(need => Numbers(need).ToList())];
    }

    static int[] Numbers(string list) => [.. list.Split(',').Select(entry => int.Parse(entry, CultureInfo.InvariantCulture))];
}
