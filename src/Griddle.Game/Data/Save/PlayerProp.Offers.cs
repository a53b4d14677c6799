using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using CardState = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.Data.Save;

// What the player could buy next, for the stores' red dots. A null price means that there is nothing to buy.
public sealed partial class PlayerProp
{
    static readonly int[] MenuTabs = [1, 2, 3];

    IEnumerable<int?> KitchenwarePrices => KitchenwareLevelReader.GetAllKey()
        .Select(id => (IngredientName)id)
        .Where(GetKitchenWareIsUnlock)
        .Select(NextKitchenwarePrice);

    /// <summary>Whether some dish could be unlocked right now.</summary>
    public bool CheckMenuIsUnlock() => MenuTabs.SelectMany(MenuLevelDataReader.GetDataByTab).Any(CanUnlock);

    /// <summary>Whether some dish could be unlocked or upgraded right now.</summary>
    public bool CheckMenuIsUpLevel() => MenuTabs.Any(CheckMenuIsUpLevelByTab);

    public bool CheckMenuIsUpLevelByTab(int tab) =>
        MenuLevelDataReader.GetDataByTab(tab).Any(row => CanUnlock(row) || CanPay(NextDishPrice(row)));

    public bool CheckKitchenwareIsUpLevel() => KitchenwarePrices.Any(CanPay);

    /// <summary>Whether something on the ingredient tab could be upgraded right now.</summary>
    public bool CheckFoodIsUpLevel() => IngredientPrices(row => row.row != IngredientLevelData.KitchenwareRow).Any(CanPay);

    /// <summary>The cheapest upgrade of a tab's dishes; 0 when there is none.</summary>
    public int GetTabLowestPrice(int tab) => MenuLevelDataReader.GetDataByTab(tab).Min(NextDishPrice) ?? 0;

    public int GetKitchenWareLowest() => KitchenwarePrices.Min() ?? 0;

    public int GetFoodLowest() => IngredientPrices(_ => true).Min() ?? 0;

    bool CanPay(int? price) => Coins >= price;

    CardState StateOf(MenuLevelData row) => GetMenuFoodState((MenuFoodType)row.Id, row);

    bool CanUnlock(MenuLevelData row) => StateOf(row) switch
    {
        CardState.UnlockByAd => true,
        CardState.UnlockByCoins => CanPay(row.LevelPriceList[0].UpgradePrice),
        _ => false,
    };

    int? NextDishPrice(MenuLevelData row) =>
        StateOf(row) == CardState.UpgradeByCoins ? row.LevelPriceList[GetMenuFoodLevel(row.Id)].UpgradePrice : null;

    int? NextKitchenwarePrice(IngredientName appliance)
    {
        var level = GetKitchenWareCurLevel(appliance);
        return level < GetKitchenWareMaxLevel(appliance) ? LevelsOf(appliance)[level].UpLevelPrice : null;
    }

    IEnumerable<int?> IngredientPrices(Func<IngredientLevelData, bool> isListed) =>
        from row in IngredientsLevelDataReader.GetAllValue().Where(isListed)
        let level = GetPlayerIngredientLevel(row.FoodID)
        where level > 0 && level < IngredientsLevelDataReader.GetMaxLevelForIngredient()
        select (int?)row.LevelPriceList[level].UpgradePrice;
}
