namespace Griddle.Game.Customers;

// The recipe rows and the steak doneness table, by the names customers and items look them up by.
public sealed partial class AIManager
{
    /// <summary>Recipe rows by dish name.</summary>
    public Dictionary<string, IngredientMenu> IngredientMenuDic { get; } = [];

    /// <summary>Recipe rows grouped by the kind of dish they make.</summary>
    public Dictionary<FoodType, List<IngredientMenu>> IngredientMenus { get; } = [];

    /// <summary>Steak doneness rows by steak kind; the first row of a kind wins.</summary>
    public Dictionary<string, SteakOwnFoodness> SteakFoodnessDic { get; } = [];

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

    public void Init_SteakFoodness()
    {
        SteakOwnFoodnessReader.Load();
        SteakFoodnessDic.Clear();
        foreach (int key in SteakOwnFoodnessReader.GetAllKey())
        {
            if (SteakOwnFoodnessReader.Lookup(key) is { } row)
                SteakFoodnessDic.TryAdd(row.type, row);
        }
    }

    /// <summary>A steak's foodness at a frying stage: fresh, once and twice cooked, big or not; any later stage gives 0.</summary>
    public int GetSteakFoodness(string steakType, int stage, bool isBig)
    {
        var row = SteakFoodnessDic[steakType];
        return stage switch
        {
            0 => isBig ? row.fresh_big : row.fresh,
            1 => isBig ? row.cooked1big : row.cooked1,
            2 => isBig ? row.cooked2big : row.cooked2,
            _ => 0,
        };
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
