using Griddle.Content.Windows.Round;
using Griddle.Game.Data;
using static Griddle.Content.Dishes.ServedDishes;
using static Griddle.Content.Windows.Round.FoodPictures;
using static Griddle.Game.Data.IngredientName;
using static Griddle.Game.Data.MenuFoodType;

namespace Griddle.Content.Dishes;

/// <summary>
/// Every dish that customers order, one entry each: its name, its model as served, and its bubble picture. A burger's
/// model and picture stack the same fillings, in the order its recipe drops them into the order bubble, so that what the
/// stores show is what a customer asks for.
/// </summary>
public static class DishShelf
{
    /// <summary>The burger that the guided round orders: a dish of the recipe table that is not on the menu.</summary>
    const string GuidedRoundBurger = "cpsc_hamburg";

    const string Salt = "#FFFFFF", Paprika = "#E8503A", Dressing = "#FFF3DC";

    public static IReadOnlyList<Dish> All { get; } =
    [
        Burger(HB_ml_1, jcsc_lettuce, jcsc_meat),
        Burger(HB_mlc_1, jcsc_lettuce, jcsc_meat, twl_cheese_flakes),
        Burger(HB_mls_1, jcsc_lettuce, jcsc_meat, twl_salad),
        Burger(HB_mlt_1, jcsc_lettuce, jcsc_meat, twl_tomato),
        Burger(HB_ml_2, jcsc_lettuce, jcsc_meat, jcsc_lettuce, jcsc_meat),
        Burger(HB_mlc_2, jcsc_lettuce, jcsc_meat, twl_cheese_flakes, jcsc_meat, twl_cheese_flakes),
        Burger(HB_mls_2, jcsc_lettuce, jcsc_meat, jcsc_lettuce, jcsc_meat, twl_salad),
        Burger(HB_mlt_2, jcsc_lettuce, jcsc_meat, jcsc_lettuce, jcsc_meat, twl_tomato),
        Burger(HB_l_3, jcsc_lettuce, jcsc_lettuce, jcsc_lettuce),
        Burger(HB_l_8, [.. Enumerable.Repeat(jcsc_lettuce, 8)]),
        Burger(HB_mlc_5, [jcsc_lettuce, .. Enumerable.Repeat(new[] { jcsc_meat, twl_cheese_flakes }, 5).SelectMany(pair => pair)]),
        new(GuidedRoundBurger, () => ServedDishes.Burger(jcsc_lettuce, jcsc_meat), FoodIcons.BurgerStack([jcsc_lettuce, jcsc_meat])),

        new(GS, () => Steak(null), Pic(Plate + CookedSteak)),
        new(GS_s, () => Steak("normal_salt"), Pic(Plate + CookedSteak + Grains(Salt) + Shaker(Salt))),
        new(GS_p, () => Steak("normal_peppery"), Pic(Plate + CookedSteak + Grains(Paprika) + Shaker(Paprika))),

        new(FC_c_1, () => Chicken(1, null), Pic(Plate + Drumstick)),
        new(FC_c_3, () => Chicken(3, null), Pic(Plate + ThreeDrumsticks)),
        new(FC_cp_3, () => Chicken(3, "normal_peppery"), Pic(Plate + ThreeDrumsticks + Grains(Paprika) + Shaker(Paprika))),

        new(FF, () => Fries(null), Pic(FriesBox, 170)),
        new(FF_s, () => Fries("normal_salt"), Pic(FriesBox + Shaker(Salt, 146, 90), 170)),
        new(FF_p, () => Fries("normal_peppery"), Pic(FriesBox + Shaker(Paprika, 146, 90), 170)),

        new(SAL, () => Salad(null), Pic(SaladBowl, 170)),
        new(SAL_s_1, () => Salad("normal_shala"), Pic(Dollops(1, Dressing) + SaladBowl, 170)),
        new(SAL_s_2, () => Salad("max_shala"), Pic(SaladBowl + Dollops(2, Dressing), 170)),

        new(Coke, () => Cola(ice: 0), Pic(ColaCup)),
        new(Coke_i, () => Cola(ice: 6), Pic(ColaCup + FloatingIce)),
    ];

    /// <summary>A burger whose model and picture both stack its fillings, bottom up, between the buns.</summary>
    static Dish Burger(MenuFoodType id, params IngredientName[] fillings) =>
        new(id, () => ServedDishes.Burger(fillings), FoodIcons.BurgerStack(fillings));

    /// <summary>The menu's dishes, in the menu's order.</summary>
    public static IEnumerable<Dish> Sold => All.Where(dish => dish.IsSold);
}
