namespace Griddle.Game.Customers;

/// <summary>The ingredient columns of a recipe, in the order an order bubble lists them.</summary>
public enum IngredientMenuEnum
{
    jcsc_downbread,
    jcsc_upbread,
    jcsc_steak,
    jcsc_lettuce,
    jcsc_raw_potato,
    jcsc_chicken,
    jcsc_mixed_vegetables,
    jcsc_meat,
    twl_cheese_flakes,
    twl_salt,
    twl_paprika,
    twl_salad,
    twl_ice,
    twl_tomato,
}
