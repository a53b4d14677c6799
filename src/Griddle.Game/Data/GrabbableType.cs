namespace Griddle.Game.Data;

/// <summary>The kind of an item that can be picked up, as the ingredient table's Type column names it.</summary>
public enum GrabbableType
{
    none = 0,
    ingredient = 1,
    food = 2,
    tool = 3,
    missile = 4,
    other = 5,
    tool_pan = 6,
    tool_pot = 7,
    tool_dish = 8,
    tool_knife = 9,
}
