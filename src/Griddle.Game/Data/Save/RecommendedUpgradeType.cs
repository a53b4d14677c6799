namespace Griddle.Game.Data.Save;

/// <summary>The kind of upgrade that the player can afford and is pointed to.</summary>
public enum RecommendedUpgradeType
{
    None,
    MenuFood,
    KitchenWare,
    Ingredient,
    Customer,
}
