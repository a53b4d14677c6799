namespace Griddle.Game.Customers;

// The recipe rows, by the names customers and items look them up by.
public sealed partial class AIManager
{
    /// <summary>Recipe rows by dish name.</summary>
    public Dictionary<string, IngredientMenu> IngredientMenuDic { get; } = [];

    /// <summary>Recipe rows grouped by the kind of dish they make.</summary>
    public Dictionary<FoodType, List<IngredientMenu>> IngredientMenus { get; } = [];

    public void Init_IngredientMene()
    {
        IngredientMenuReader.Load();
        IngredientMenuDic.Clear();
        IngredientMenus.Clear();
        foreach (int key in IngredientMenuReader.GetAllKey())
        {
            if (IngredientMenuReader.Lookup(key) is not { } row)
                continue;
            IngredientMenuDic.Add(row.IngredientDetail, row);
            var type = Enum.TryParse(row.IngredientType, out FoodType parsed) ? parsed : FoodType.none;
            if (!IngredientMenus.TryGetValue(type, out var rows))
                IngredientMenus[type] = rows = [];
            rows.Add(row);
        }
    }

    /// <summary>A dish of the food type: one of its recipes, or the plain type.</summary>
    public string GetRandomIngredient(FoodType type)
    {
        if (!IngredientMenus.TryGetValue(type, out var rows))
            return type.ToString();
        int index = Rng.Range(-1, rows.Count);
        return index < 0 ? type.ToString() : rows[index].IngredientDetail;
    }
}
