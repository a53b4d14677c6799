/*
 * Keeps the levels of the player's ingredients and kitchenware, and derives from them what the
 * appliances can do in a round. Level 0 means not owned. Upgrades through the TryLevelUp methods
 * and gifts that come with a new dish both end in LevelUpIngredient or LevelUpKitchenware, which
 * raise the record and save it at once. InitLevelLevelKitchenWareData copies the current slots and
 * times into properties, so it has to run before a round reads them.
 */
using Griddle.Game.Data.Save.Records;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Save;

// Ingredients and kitchenware.
public sealed partial class PlayerProp
{
    const IngredientName Fryer = IngredientName.cj_frying_pan;

    /// <summary>Kitchenware unlocked in this run that the store has not celebrated yet; the store empties it.</summary>
    public List<IngredientName> kitchenawreNewUnlockList { get; } = [];

    /// <summary>The same for ingredients.</summary>
    public List<IngredientName> IngredientsNewUnlockList { get; } = [];

    // What the appliances can do in the current round. "Fried" is the deep fryer; times are seconds.
    public int FriedSlotNum { get; private set; }
    /// <summary>
    /// An upgrade bought during a round leaves these values alone until the next
    /// InitLevelLevelKitchenWareData.
    /// </summary>
    public int SkilletSlotNum { get; private set; }
    public float FriedTime { get; private set; }
    public float SkilletTime { get; private set; }
    public float CokeMakeTime { get; private set; }

    public int GetPlayerIngredientLevel(IngredientName ingredient) => PlayerIngredientLevelData.getIngredientLevel(ingredient);

    public bool GetPlayerIngredientIsUnlock(IngredientName ingredient) => GetPlayerIngredientLevel(ingredient) > 0;

    /// <summary>What one use of an ingredient costs this player; -1 for an item that the store does not list.</summary>
    public int GetPlayerIngredientCost(IngredientName ingredient) =>
        IngredientsLevelDataReader.GetSellPriceForIngredient(ingredient, GetPlayerIngredientLevel(ingredient));

    /// <summary>
    /// Only the level is checked, against one limit shared by all ingredients; no price is looked
    /// at here.
    /// </summary>
    public bool TryLevelUpIngredient(IngredientName ingredient)
    {
        if (GetPlayerIngredientLevel(ingredient) >= IngredientsLevelDataReader.GetMaxLevelForIngredient())
        {
            Log.Error("食材已满级");
            return false;
        }

        LevelUpIngredient(ingredient);
        // Success is logged as an error too, so such an entry alone does not mean a refusal.
        Log.Error($"升级食材{ingredient} Level:{GetPlayerIngredientLevel(ingredient)}");
        return true;
    }

    public int GetKitchenWareCurLevel(IngredientName appliance) => PlayerKitchenWareData.getKitchenWareLevel(appliance);

    public bool GetKitchenWareIsUnlock(IngredientName appliance) => GetKitchenWareCurLevel(appliance) > 0;

    /// <summary>
    /// Counts the entries priced at zero or more: prices of 0, 100 and -1 give 2.
    /// </summary>
    public int GetKitchenWareMaxLevel(IngredientName appliance) => LevelsOf(appliance).Count(level => level.UpLevelPrice >= 0);

    /// <summary>Refuses at the top level, and when the player could not pay.</summary>
    public bool TryLevelUpKitchenWare(IngredientName appliance)
    {
        var price = NextKitchenwarePrice(appliance);
        if (!CanPay(price))
        {
            // A null price means there is no next level, which tells the two refusals apart.
            Log.Error(price is null ? "厨具已满级" : "金币不够");
            return false;
        }

        LevelUpKitchenware(appliance);
        Log.Error("升级厨具成功");
        return true;
    }

    /// <summary>Fixes the appliances' slots and times for the round that is about to start.</summary>
    public void InitLevelLevelKitchenWareData()
    {
        var fryer = CurrentLevelOf(Fryer);
        var skillet = CurrentLevelOf(IngredientName.cj_skillet);
        (FriedSlotNum, FriedTime) = (fryer.Slot, fryer.CreateTime);
        (SkilletSlotNum, SkilletTime) = (skillet.Slot, skillet.CreateTime);
        CokeMakeTime = CurrentLevelOf(IngredientName.jcsc_coke_machine).CreateTime;
        Log.Error($"InitLevelLevelKitchenWareData FriedSlotNum:{FriedSlotNum} levelIndex:{LevelIndexOf(Fryer)}");
    }

    public int GetFriedSlotNum() => FriedSlotNum;

    public int GetSkilletSlotNum() => SkilletSlotNum;

    public float GetFriedTime() => FriedTime;

    public float GetSkilletTime() => SkilletTime;

    public float GetCokeMakeTime() => CokeMakeTime;

    static List<KitchenwareLevelDataLevel> LevelsOf(IngredientName appliance) => KitchenwareLevelReader.Require((int)appliance).Levels;

    /// <summary>
    /// Level 1 is entry 0 and level 3 is entry 2. An appliance not owned also gets entry 0; without
    /// Math.Max its index would be -1 and the lookup would throw.
    /// </summary>
    int LevelIndexOf(IngredientName appliance) => Math.Max(GetKitchenWareCurLevel(appliance) - 1, 0);

    KitchenwareLevelDataLevel CurrentLevelOf(IngredientName appliance) => LevelsOf(appliance)[LevelIndexOf(appliance)];

    void GiveFryerWhenNeeded()
    {
        // UpgardeMenuFood raises the dish before it calls this, so a dish unlocked just now
        // counts. Either of the two dishes is enough.
        if (GetKitchenWareIsUnlock(Fryer) || !(GetMenuFoodIsUnlock(MenuFoodType.FC_c_1) || GetMenuFoodIsUnlock(MenuFoodType.FF)))
            return;

        kitchenawreNewUnlockList.Add(Fryer);
        LevelUpKitchenware(Fryer);
    }

    void GiveIngredientsOf(MenuFoodType dish)
    {
        // Where tests each item only as the loop reaches it, so an item listed twice is given
        // once. Collecting the items beforehand would raise it twice.
        foreach (var item in DishMaterials.ItemsBroughtBy(dish).Where(item => !GetPlayerIngredientIsUnlock(item)))
        {
            IngredientsNewUnlockList.Add(item);
            LevelUpIngredient(item);
        }
    }

    /// <summary>
    /// Checks no limit: TryLevelUpIngredient does that first, and GiveIngredientsOf passes only
    /// items not yet owned.
    /// </summary>
    void LevelUpIngredient(IngredientName ingredient)
    {
        PlayerIngredientLevelData.LevelUpIngredient(ingredient);
        ingredients.Save();
    }

    void LevelUpKitchenware(IngredientName appliance)
    {
        PlayerKitchenWareData.LevelUpKitchenWare(appliance);
        kitchenware.Save();
    }

    static PlayerIngredientLevelData StartingIngredients()
    {
        // The raises go straight to a fresh record, not through LevelUpIngredient, which would
        // change and save the player's current one.
        var record = new PlayerIngredientLevelData { PlayerFoodLevelData_LastTimeStamp = GetTimeStamp() };
        foreach (var row in IngredientsLevelDataReader.GetBaseIngredientsList())
            record.LevelUpIngredient(row.FoodID);
        return record;
    }

    static PlayerKitchenWareData StartingKitchenware()
    {
        var record = new PlayerKitchenWareData { KitchenWareData_LastTimeStamp = GetTimeStamp() };
        // A row's id is the number of its IngredientName, the same link by which LevelsOf finds
        // the row.
        foreach (var row in KitchenwareLevelReader.GetBaseKitchenWares())
            record.LevelUpKitchenWare((IngredientName)row.id);
        return record;
    }
}
