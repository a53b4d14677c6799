namespace Griddle.Game.Data;

/// <summary>Where food cooks: on the hot skillet or in the fryer's oil.</summary>
public enum CookingStation
{
    None,
    Skillet,
    Fryer,
}
