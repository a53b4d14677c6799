using static Griddle.Game.Data.IngredientName;

namespace Griddle.Game.Data;

/// <summary>Knows what each dish brings to the worktop.</summary>
public static class DishMaterials
{
    /// <summary>By dish id in decimal, the items that come with the dish. A variant brings only its extra ingredient.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<IngredientName>> TableUnlockMaterialDict { get; } =
        new Dictionary<string, IReadOnlyList<IngredientName>>
        {
            ["10101"] = [jcsc_upbread, jcsc_downbread, jcsc_lettuce, jcsc_meat],
            ["10202"] = [twl_salt],
            ["10402"] = [twl_salt, twl_paprika],
            ["10203"] = [twl_paprika],
            ["10303"] = [twl_paprika],
            ["10103"] = [twl_salad_dressing],
            ["10502"] = [twl_salad_dressing],
            ["10104"] = [twl_tomato_dressing],
            ["10102"] = [twl_cheese_flakes],
            ["10501"] = [jcsc_mixed_vegetables, cj_salad_bowl],
            ["10301"] = [jcsc_chicken, cj_plate],
            ["10401"] = [jcsc_raw_potato, cj_potato_box],
            ["10201"] = [jcsc_steak, cj_plate],
            ["10602"] = [twl_ice],
            ["10601"] = [cj_coke_cup],
        };

    /// <summary>The items that come with a dish; empty for a dish that brings nothing new.</summary>
    public static IReadOnlyList<IngredientName> ItemsBroughtBy(MenuFoodType dish) =>
        TableUnlockMaterialDict.GetValueOrDefault(dish.ToString("D"), []);
}
