namespace Griddle.Game.Data;

/// <summary>The kind of a touch-mode placement, and the state of a cooking slot.</summary>
public enum AIClickIngredientType
{
    None = 0,
    BaseIngredient_Plate = 1,
    BaseIngredient_DownBread = 2,
    BaseIngredient_PotatoBox = 3,
    BaseIngredient_SaladBowl = 4,
    Empty_CokeCup = 5,
    RawOilIngredient = 6,
    RawSkilletIngredient = 7,
    PlateIngredient = 8,
    HamburgIngredient = 9,
    SaladBowlIngredient = 10,

    /// <summary>An ingredient for the fries box.</summary>
    PotatoBoxIngredien = 11,

    /// <summary>A seasoning or a dressing.</summary>
    TWL = 12,
    Knife = 13,
    FinishIngredient = 100,
    FinishIngredient_PlateSteak = 101,
    FinishIngredient_PlateChicken = 102,
    FinishIngredient_DownBread = 103,
    FinishIngredient_PotatoBox = 104,
    FinishIngredient_SaladBowl = 105,
    FinishIngredient_CokeCup = 106,
}
