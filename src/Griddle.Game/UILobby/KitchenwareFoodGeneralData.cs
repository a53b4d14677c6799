using Griddle.Game.Data;

namespace Griddle.Game.UILobby;

/// <summary>One level of a kitchenware or ingredient, as the store's rows and the upgrade popup read it.</summary>
/// <param name="SalePrice">An ingredient's selling price; a kitchenware's number of slots.</param>
/// <param name="UpgradePrice">What the next level costs.</param>
public readonly record struct KitchenwareFoodGeneralData(
    IngredientName ID, int Level, int SalePrice, int UpgradePrice, string Name, string explain, string unlockLevel);
