using static Griddle.Game.Data.IngredientName;

namespace Griddle.Content.Items;

/// <summary>Every item and prop, by the pool folder and name that the kitchen makes its templates from.</summary>
public static class ItemShelf
{
    /// <summary>The ingredients, seasonings and the pieces that cooking makes.</summary>
    public static IReadOnlyDictionary<IngredientName, Func<SceneObject>> Ingredients { get; } =
        new Dictionary<IngredientName, Func<SceneObject>>
        {
            [jcsc_upbread] = BurgerParts.TopBun,
            [jcsc_downbread] = BurgerParts.BottomBun,
            [jcsc_meat] = BurgerParts.Patty,
            [jcsc_lettuce] = BurgerParts.Lettuce,
            [twl_cheese_flakes] = BurgerParts.Cheese,
            [twl_salad] = () => BurgerParts.Sauce(twl_salad, Palette.Cream),
            [twl_tomato] = () => BurgerParts.Sauce(twl_tomato, FoodPaints.Ketchup),
            [jcsc_steak] = () => Steak.Whole(),
            [tssc_big_steak] = Steak.Loot,
            [jcsc_steak_one] = () => Steak.Slice(jcsc_steak_one),
            [jcsc_bigsteak_one] = () => Steak.Slice(jcsc_bigsteak_one).Scaled(2),
            [jcsc_chicken] = () => Fried.Drumstick(),
            [tssc_big_chicken] = () => Fried.Drumstick(tssc_big_chicken).Scaled(2),
            [jcsc_raw_potato] = () => Fried.Potato(),
            [tssc_big_potato] = () => Fried.Potato(tssc_big_potato).Scaled(2),
            [jcsc_raw_potato_boxed] = Fried.Boxed,
            [jcsc_mixed_vegetables] = Fresh.Vegetables,
            [twl_ice] = Fresh.IceCube,
            [twl_salt] = () => Utensils.Shaker(twl_salt, Palette.Glass, Palette.Sky),
            [twl_paprika] = () => Utensils.Shaker(twl_paprika, Palette.Tomato, Palette.Mustard),
            [twl_salad_dressing] = () => Utensils.Bottle(twl_salad_dressing, Palette.Cream, Palette.Lettuce),
            [twl_tomato_dressing] = () => Utensils.Bottle(twl_tomato_dressing, FoodPaints.Ketchup, Palette.White),
        };

    /// <summary>Kitchenware, tools and weapons.</summary>
    public static IReadOnlyDictionary<IngredientName, Func<SceneObject>> Tools { get; } =
        new Dictionary<IngredientName, Func<SceneObject>>
        {
            [cj_plate] = () => Vessels.Plate(),
            [cj_salad_bowl] = () => Vessels.Bowl(),
            [cj_coke_cup] = Vessels.Cup,
            [cj_potato_box] = () => Vessels.FriesBox(),
            [cj_knife] = Utensils.Knife,
            [cj_Ice_shovel] = Utensils.IceScoop,
            [cj_skillet] = Weapons.Skillet,
            [cj_baseball_bat] = Weapons.Bat,
            [cj_gun] = Weapons.Pistol,
            [cj_rifle] = Weapons.Rifle,
            [cj_gatlin] = Weapons.Gatling,
            [fire_extinguisher] = Weapons.Extinguisher,
        };

    /// <summary>What customers leave and throw.</summary>
    public static IReadOnlyDictionary<IngredientName, Func<SceneObject>> Rubbish => Items.Rubbish.All;

    /// <summary>What flies: thrown stones and burgers, bullets and the broken plate, by pool name.</summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> Thrown => Items.Thrown.All;

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, build) in Ingredients)
            catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.Ingredient, name.ToString()), build);
        foreach (var (name, build) in Tools)
            catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.Tool, name.ToString()), build);
        foreach (var (name, build) in Rubbish)
            catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.Rubish, name.ToString()), build);
        foreach (var (name, build) in Thrown)
            catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, name), build);

        // What customers throw back for a bad steak and bad fries, from the pools their throw takes them from.
        catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.Ingredient, AICustomer.ThrownSteak), Steak.Thrown);
        catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.Tool, AICustomer.ThrownFries), Fried.Boxed);
    }
}
