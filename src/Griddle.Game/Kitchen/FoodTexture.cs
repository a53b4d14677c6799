namespace Griddle.Game.Kitchen;

/// <summary>How done a piece of food looks. Each cookable model holds one child of each name, and shows one at a time.</summary>
public enum FoodTexture
{
    food_charred = 1,
    food_cooked = 2,
    food_raw = 3,
}
