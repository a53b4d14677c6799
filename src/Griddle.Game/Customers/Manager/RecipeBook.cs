using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Kitchen;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>The recipe rows, by the names customers and items look them up by, and what a dish still lacks of its recipe.</summary>
public sealed class RecipeBook
{
    /// <summary>A missing ingredient without a price counts as this much.</summary>
    const float UnpricedMissing = 5;

    /// <summary>Recipe rows by dish name.</summary>
    public Dictionary<string, IngredientMenu> IngredientMenuDic { get; } = [];

    /// <summary>Recipe rows grouped by the kind of dish they make.</summary>
    public Dictionary<FoodType, List<IngredientMenu>> IngredientMenus { get; } = [];

    /// <summary>Reads the recipe table afresh.</summary>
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

    /// <summary>The food type of an ordered dish, by its recipe; none for no order or an unknown dish.</summary>
    public FoodType OrderType(string dish) =>
        dish.Length > 0 && IngredientMenuDic.TryGetValue(dish, out var row) && Enum.TryParse(row.IngredientType, out FoodType type)
            ? type
            : FoodType.none;

    /// <summary>The recipe's count of one ingredient.</summary>
    public static int GetIngredientCountWithEnum(IngredientMenu row, IngredientMenuEnum which) => which switch
    {
        IngredientMenuEnum.jcsc_downbread => row.jcsc_downbread,
        IngredientMenuEnum.twl_cheese_flakes => row.twl_cheese_flakes,
        IngredientMenuEnum.jcsc_meat => row.jcsc_meat,
        IngredientMenuEnum.jcsc_steak => row.jcsc_steak,
        IngredientMenuEnum.jcsc_lettuce => row.jcsc_lettuce,
        IngredientMenuEnum.jcsc_upbread => row.jcsc_upbread,
        IngredientMenuEnum.jcsc_raw_potato => row.jcsc_raw_potato,
        IngredientMenuEnum.jcsc_chicken => row.jcsc_chicken,
        IngredientMenuEnum.jcsc_mixed_vegetables => row.jcsc_mixed_vegetables,
        IngredientMenuEnum.twl_salt => row.twl_salt,
        IngredientMenuEnum.twl_paprika => row.twl_paprika,
        IngredientMenuEnum.twl_salad => row.twl_salad,
        IngredientMenuEnum.twl_ice => row.twl_ice,
        IngredientMenuEnum.twl_tomato => row.twl_tomato,
        _ => 0,
    };

    /// <summary>True when the dish holds all the recipe asks for; the price of what it lacks comes out.</summary>
    public bool CheckIngredientMenu(AIGrabbable dish, IngredientMenu row, out float missing)
    {
        var needed = new Dictionary<IngredientName, int>
        {
            [IngredientName.jcsc_downbread] = row.jcsc_downbread,
            [IngredientName.jcsc_upbread] = row.jcsc_upbread,
            [IngredientName.jcsc_steak] = row.jcsc_steak,
            [IngredientName.jcsc_lettuce] = row.jcsc_lettuce,
            [IngredientName.jcsc_raw_potato] = row.jcsc_raw_potato,
            [IngredientName.jcsc_chicken] = row.jcsc_chicken,
            [IngredientName.jcsc_mixed_vegetables] = row.jcsc_mixed_vegetables,
            [IngredientName.jcsc_meat] = row.jcsc_meat,
            [IngredientName.twl_cheese_flakes] = row.twl_cheese_flakes,
            [IngredientName.twl_salt] = row.twl_salt,
            [IngredientName.twl_paprika] = row.twl_paprika,
            [IngredientName.twl_salad] = row.twl_salad,
            [IngredientName.twl_ice] = row.twl_ice,
            [IngredientName.twl_tomato] = row.twl_tomato,
        };
        foreach (var kind in needed.Where(entry => entry.Value <= 0).Select(entry => entry.Key).ToList())
            needed.Remove(kind);

        foreach (var part in dish.mFoodList.Select(item => item.mAiGrabbable.mNameEnum).Where(needed.ContainsKey))
            needed[part]--;
        Lower(needed, IngredientName.twl_salt, dish.mSalt);
        Lower(needed, IngredientName.twl_paprika, dish.mPepper);
        Lower(needed, IngredientName.twl_ice, dish.mIce);
        Lower(needed, IngredientName.twl_salad, dish.mSweetness);
        if (IngredientTraits.Of(dish.mNameEnum).Vessel == VesselKind.Bun)
            Lower(needed, IngredientName.jcsc_downbread, 1);

        missing = 0;
        foreach (var (kind, count) in needed.Where(entry => entry.Value > 0))
        {
            float price = MapManager.Instance.GetIngredientPriceWithName(kind.ToString());
            missing += count * (IngredientTraits.Of(kind).IsFree ? 0 : price == 0 ? UnpricedMissing : price);
        }

        return missing <= 0;
    }

    static void Lower(Dictionary<IngredientName, int> needed, IngredientName kind, int by)
    {
        if (needed.ContainsKey(kind))
            needed[kind] -= by;
    }
}
