using Griddle.Content.Dishes;
using Griddle.Content.Windows.Round;
using Griddle.Game.Customers;
using Griddle.Game.Data;
using static Griddle.Content.Windows.Round.FoodPictures;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Content.Items;

/// <summary>
/// Every item, one entry each: its name, the pool the kitchen takes it from, its model and its picture. What flies is kept
/// apart, by pool name.
/// </summary>
public static class ItemShelf
{
    public static IReadOnlyList<Item> All { get; } =
    [
        // The ingredients, seasonings and the pieces that cooking makes.
        Ingredient(jcsc_upbread, BurgerParts.TopBun) with { ListPicture = ListIcons.TopBun, Layer = FoodIcons.TopBunLayer },
        Ingredient(jcsc_downbread, BurgerParts.BottomBun)
            with { ListPicture = ListIcons.BottomBun, Layer = FoodIcons.BottomBunLayer },
        Ingredient(jcsc_meat, BurgerParts.Patty) with { ListPicture = ListIcons.Patty, Layer = FoodIcons.PattyLayer },
        Ingredient(jcsc_lettuce, BurgerParts.Lettuce) with { ListPicture = ListIcons.Leaf, Layer = FoodIcons.LettuceLayer },
        Ingredient(twl_cheese_flakes, BurgerParts.Cheese)
            with { ListPicture = ListIcons.CheeseSlice, Layer = FoodIcons.CheeseLayer },
        Ingredient(twl_salad, () => BurgerParts.Sauce(twl_salad, Palette.Cream))
            with { Picture = Pic(DressingBottle), Layer = FoodIcons.WhiteSauceLayer },
        Ingredient(twl_tomato, () => BurgerParts.Sauce(twl_tomato, FoodPaints.Ketchup))
            with { Picture = Pic(KetchupBottle), Layer = FoodIcons.KetchupLayer },
        Ingredient(jcsc_steak, () => Steak.Whole()) with { Picture = Pic(RawSteak) },
        Ingredient(tssc_big_steak, Steak.Loot),
        Ingredient(jcsc_steak_one, () => Steak.Slice(jcsc_steak_one)),
        Ingredient(jcsc_bigsteak_one, () => Steak.Slice(jcsc_bigsteak_one).Scaled(2)),
        Ingredient(jcsc_chicken, () => Fried.Drumstick()) with { Picture = Pic(Drumstick) },
        Ingredient(tssc_big_chicken, () => Fried.Drumstick(tssc_big_chicken).Scaled(2)),
        Ingredient(jcsc_raw_potato, () => Fried.Potato()) with { Picture = Pic(RawPotato) },
        Ingredient(tssc_big_potato, () => Fried.Potato(tssc_big_potato).Scaled(2)),
        Ingredient(jcsc_raw_potato_boxed, Fried.Boxed),
        Ingredient(jcsc_mixed_vegetables, Fresh.Vegetables) with { Picture = Pic(SaladBowl, 170) },
        Ingredient(twl_ice, Fresh.IceCube) with { Picture = Pic(Ice) },
        Ingredient(twl_salt, () => Utensils.Shaker(twl_salt, Palette.Glass, Palette.Sky))
            with { Picture = Pic(Shaker("#FFFFFF", 60, 30, 1)) },
        Ingredient(twl_paprika, () => Utensils.Shaker(twl_paprika, Palette.Tomato, Palette.Mustard))
            with { Picture = Pic(Shaker("#E8503A", 60, 30, 1)) },
        Ingredient(twl_salad_dressing, () => Utensils.Bottle(twl_salad_dressing, Palette.Cream, Palette.Lettuce)),
        Ingredient(twl_tomato_dressing, () => Utensils.Bottle(twl_tomato_dressing, FoodPaints.Ketchup, Palette.White)),

        // Kitchenware, tools and weapons.
        Tool(cj_plate, () => Vessels.Plate()) with { Layer = FoodIcons.PlateLayer },
        Tool(cj_salad_bowl, () => Vessels.Bowl()) with { Picture = Pic(EmptyBowl, 170) },
        Tool(cj_coke_cup, Vessels.Cup),
        // The studio films from behind what the cook sees, which suits round things. The fries box would show its plain
        // tall back, so it turns its star to the camera, a little from the side, and holds fries: an empty red carton is
        // only a box.
        Tool(cj_potato_box, () => Vessels.FriesBox()) with { Photographed = () => ServedDishes.Fries(null) },
        Tool(cj_knife, Utensils.Knife),
        Tool(cj_Ice_shovel, Utensils.IceScoop),
        Tool(cj_skillet, Weapons.Skillet),
        Tool(cj_baseball_bat, Weapons.Bat),
        Tool(cj_gun, Weapons.Pistol),
        Tool(cj_rifle, Weapons.Rifle),
        Tool(cj_gatlin, Weapons.Gatling),
        Tool(fire_extinguisher, Weapons.Extinguisher),

        // What customers leave and throw.
        .. Items.Rubbish.All.Select(rubbish => new Item(rubbish.Key, PoolEnum.Rubish, rubbish.Value)),
    ];

    static readonly Dictionary<IngredientName, Item> ByName = All.ToDictionary(item => item.Name);

    /// <summary>The entry of an item; an item with none is a fault of the shelf.</summary>
    public static Item Of(IngredientName name) => ByName[name];

    static Item Ingredient(IngredientName name, Func<SceneObject> model) => new(name, PoolEnum.Ingredient, model);

    static Item Tool(IngredientName name, Func<SceneObject> model) => new(name, PoolEnum.Tool, model);

    /// <summary>The ingredients, seasonings and the pieces that cooking makes.</summary>
    public static IReadOnlyDictionary<IngredientName, Func<SceneObject>> Ingredients { get; } = InPool(PoolEnum.Ingredient);

    /// <summary>Kitchenware, tools and weapons.</summary>
    public static IReadOnlyDictionary<IngredientName, Func<SceneObject>> Tools { get; } = InPool(PoolEnum.Tool);

    /// <summary>What customers leave and throw.</summary>
    public static IReadOnlyDictionary<IngredientName, Func<SceneObject>> Rubbish => Items.Rubbish.All;

    /// <summary>The items that have a picture, and their pictures.</summary>
    public static IEnumerable<(string Name, string Svg)> Pictures =>
        All.Where(item => item.Picture != null).Select(item => (item.Name.ToString(), item.Picture!));

    /// <summary>What flies: thrown stones and burgers, bullets and the broken plate, by pool name.</summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> Thrown => Items.Thrown.All;

    static Dictionary<IngredientName, Func<SceneObject>> InPool(PoolEnum pool) =>
        All.Where(item => item.Pool == pool).ToDictionary(item => item.Name, item => item.Model);

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var item in All)
            catalog.AddTemplate(ResPath.GetPoolTemplatePath(item.Pool, item.Name.ToString()), item.Model);
        foreach (var (name, build) in Thrown)
            catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.ThrowObjs, name), build);

        // What customers throw back for a bad steak and bad fries, from the pools their throw takes them from.
        catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.Ingredient, AICustomer.ThrownSteak), Steak.Thrown);
        catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.Tool, AICustomer.ThrownFries), Fried.Boxed);
    }
}
