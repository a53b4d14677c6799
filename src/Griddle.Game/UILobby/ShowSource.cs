namespace Griddle.Game.UILobby;

/// <summary>What the upgrade popup shows.</summary>
public enum ShowSource
{
    Dish,
    Kitchenware,
    Ingredient,
}
