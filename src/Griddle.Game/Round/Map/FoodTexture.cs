namespace Griddle.Game.Round;

/// <summary>The surface looks of frying food.</summary>
public enum FoodTexture
{
    none = 0,
    food_charred = 1,
    food_cooked = 2,
    food_raw = 3,
}
