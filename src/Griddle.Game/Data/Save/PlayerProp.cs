using System.Globalization;
using Griddle.Game.Data.Save.Records;

namespace Griddle.Game.Data.Save;

/// <summary>
/// The player's save and the rules of progress. Whatever changes a record writes it at once. The rules check prices but never take
/// coins: the store that calls them does.
/// </summary>
public sealed partial class PlayerProp
{
    const int RabbitCustomerId = 11101;

    readonly SavedRecord<PlayerData> player = new("PlayerProp");
    readonly SavedRecord<PlayerStageLevelDataV1> stages = new("PlayerLevelData");
    readonly SavedRecord<PlayerMenuFoodData> dishes = new("PlayerMenuFoodData");
    readonly SavedRecord<PlayerIngredientLevelData> ingredients = new("PlayerIngredientLevelData");
    readonly SavedRecord<PlayerKitchenWareData> kitchenware = new("PlayerKitchenWareData");
    readonly SavedRecord<PlayerStrongGuideData> guides = new("PlayerStrongGuideData");
    readonly SavedRecord<PlayerCustomerLevelData> customers = new("PlayerCustomerLevelData");
    readonly SavedRecord<PlayerOnlineRewardData> onlineReward = new("PlayerOnlineRewardDataV2");
    readonly SavedRecord<PlayerSavingcanData> savingCan = new("PlayerSavingcanData");
    readonly SavedRecord<PlayerNextDayLoginData> nextDayLogin = new("PlayerNextDayLoginData");

    public static PlayerProp Inst => World.Shared<PlayerProp>();

    /// <summary>Callers change its fields directly and then call <see cref="Save()"/>.</summary>
    public PlayerData mPlayerData => player.Value;
    public PlayerStageLevelDataV1 PlayerStageLevelData => stages.Value;
    public PlayerMenuFoodData PlayerMenuFoodLevelData => dishes.Value;
    public PlayerIngredientLevelData PlayerIngredientLevelData => ingredients.Value;
    public PlayerKitchenWareData PlayerKitchenWareData => kitchenware.Value;
    public PlayerStrongGuideData PlayerStrongGuideData => guides.Value;
    public PlayerCustomerLevelData PlayerCustomerLevelData => customers.Value;
    public PlayerOnlineRewardData mPlayerOnlineRewardData => onlineReward.Value;
    public PlayerSavingcanData mPlayerSavingcanData => savingCan.Value;
    public PlayerNextDayLoginData mPlayerNextDayLoginData => nextDayLogin.Value;

    int Coins => mPlayerData.PlayerData_totalMoney;

    /// <summary>Unix milliseconds.</summary>
    public static long GetTimeStamp() => Clock.Now.ToUnixTimeMilliseconds();

    /// <summary>Unix seconds.</summary>
    public static long GetTimeStampSec() => Clock.Now.ToUnixTimeSeconds();

    /// <summary>Loads every record, and gives a new player what the tables say a new player has.</summary>
    public void Init()
    {
        player.Load(() => new() { PlayerData_LastTimeStamp = GetTimeStamp() });
        stages.Load(() => new() { PlayerLevelData_LastTimeStamp = GetTimeStamp() });
        dishes.Load(StartingDishes, stored => SavedList.HasEntries(stored.MenuFoodDataList));
        ingredients.Load(StartingIngredients, stored => SavedList.Exists(stored.LevelDataList));
        kitchenware.Load(StartingKitchenware, stored => SavedList.HasEntries(stored.KitchenWareDataList));
        guides.Load(() => new(), stored => SavedList.Exists(stored.CompletedStrongGuide));
        customers.Load(StartingCustomers, stored => SavedList.HasEntries(stored.CustomerLevelDataList));
        onlineReward.Load(() => new());
        savingCan.Load(() => new());
        StartSavingCanWhenDue();
        nextDayLogin.Load(RewardDueAtMidnight);

        if (PlayerCustomerLevelData.GetCustomerLevel(RabbitCustomerId) == 0)
            LevelUpCustomer(RabbitCustomerId);
    }

    public void Save() => player.Save();

    /// <summary>Writes the given record without making it the one in use.</summary>
    public void Save(PlayerData record) => player.Write(record);

    /// <summary>Forgets the purse and totals without saving, just before the whole store is emptied.</summary>
    public void ClearAll() => player.Value = new();

    public void GuideOver()
    {
        mPlayerData.HasGuided = true;
        Save();
    }

    public void RateOver()
    {
        mPlayerData.HasRated = true;
        Save();
    }

    /// <summary>Takes a stamp that is newer than the record's, without saving, and tells whether it was.</summary>
    public bool SimplePlayerDataSaveAuthorize(long stampMs)
    {
        if (mPlayerData.PlayerData_LastTimeStamp >= stampMs)
            return false;

        mPlayerData.PlayerData_LastTimeStamp = stampMs;
        return true;
    }

    void Earn(int coins)
    {
        mPlayerData.PlayerData_totalMoney += coins;
        Save();
    }

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
