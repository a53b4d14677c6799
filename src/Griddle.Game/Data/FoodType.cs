namespace Griddle.Game.Data;

/// <summary>The kind of a finished dish (cpsc), which is what an order is matched against.</summary>
public enum FoodType
{
    none = 0,
    cpsc_hamburg = 2001,
    cpsc_fried_chicken = 2002,
    cpsc_fried_steak = 2003,
    cpsc_fried_potato = 2004,
    cpsc_coke = 2005,
    cpsc_salad = 2006,
}
