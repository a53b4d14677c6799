/*
 * Selects which count RecipeBook.GetIngredientCountWithEnum reads from a recipe row; a member
 * without an arm in that switch would count as 0.
 */
namespace Griddle.Game.Customers;

/// <summary>The count columns of a recipe row.</summary>
public enum IngredientMenuEnum
{
    jcsc_downbread = 0,
    twl_cheese_flakes = 1,
    jcsc_meat = 2,
    jcsc_steak = 3,
    jcsc_lettuce = 4,
    jcsc_upbread = 5,
    jcsc_raw_potato = 6,
    jcsc_chicken = 7,
    jcsc_mixed_vegetables = 8,
    twl_salt = 9,
    twl_paprika = 10,
    twl_salad = 11,
    twl_ice = 12,
    twl_tomato = 13,
}
