using Griddle.Game.Data.Save.Records;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.UILobby;

namespace Griddle.Game.Data.Save;

// The upgrade that the stage preview and the failure window point to.
public sealed partial class PlayerProp
{
    const int StagesBeforeRecommendations = 5;

    MenuLevelData? lastFindAvailableMenuLevelData;

    /// <summary>The first kind of upgrade that the player can afford: dishes, kitchenware, ingredients, customers.</summary>
    public RecommendedUpgradeType getCurRecmmendedUpgardeType()
    {
        if (StagesPassed < StagesBeforeRecommendations)
            return RecommendedUpgradeType.None;
        if (CanUpgradeSomeDish())
            return RecommendedUpgradeType.MenuFood;
        if (CheckKitchenwareIsUpLevel() || IngredientPrices(row => row.row == IngredientLevelData.KitchenwareRow).Any(CanPay))
            return RecommendedUpgradeType.KitchenWare;
        if (CheckFoodIsUpLevel())
            return RecommendedUpgradeType.Ingredient;
        return CanUpgradeSomeCustomer() ? RecommendedUpgradeType.Customer : RecommendedUpgradeType.None;
    }

    /// <summary>The tab, from 0, of the dish that the recommendation looked at last.</summary>
    public int getLastMenuFoodTabIndex() => lastFindAvailableMenuLevelData?.type - 1 ?? 0;

    /// <summary>Opens the store for a kind of upgrade, behind the loading window.</summary>
    public void AutoGotoAvailableUpgradeMenu(RecommendedUpgradeType type) => UpgradeStores.OpenBehindLoading(type);

    bool CanUpgradeSomeDish()
    {
        foreach (var dish in GetPlayerAvailableMenuFoodList())
        {
            if (GetMenuFoodLevel(dish) >= MenuLevelDataReader.GetMaxLevelForMenuFood()
                || MenuLevelDataReader.Lookup(dish) is not { } row)
                continue;

            lastFindAvailableMenuLevelData = row;
            if (CanPay(NextDishPrice(row)))
                return true;
        }
        return false;
    }

    bool CanUpgradeSomeCustomer() => OwnedCustomers
        .ExceptBy(CustomerDataReader.GetBaseCustomersList().Select(entry => entry.CustomerID), entry => entry.CustomerID)
        .Any(entry => CanPay(NextCustomerPrice(entry)));

    static int? NextCustomerPrice(PlayerCustomerLevelDataItem entry) =>
        entry.CustomerLevel < CustomerDataReader.GetMaxLevelForCustomer()
            ? CustomerDataReader.Lookup($"{entry.CustomerID}")?.level_prices[entry.CustomerLevel + 1].price
            : null;
}
