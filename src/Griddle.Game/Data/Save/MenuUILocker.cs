namespace Griddle.Game.Data.Save;

/// <summary>The functions of the lobby that open with progress.</summary>
public enum MenuUILocker
{
    FoodMenu,
    UpgradeKitchenWareIngredient,
    OnlineReward,
    VIPCustomer,
    SavingCan,
    Day2Login,
    Day3Login,
}
