/*
 * Checks the player's save end to end: ten JSON records in Prefs, their twins in memory on Player,
 * and what loading makes of records that are missing, damaged, emptied or old. Every test gets its
 * own temporary folder and a clock at 23:59 on 1 June 2026, then a first run made by the
 * constructor. The tests change progress through Player or write raw text through Prefs, call
 * Restart to load the folder again, and compare Stored with InMemory. Those two lists are matched
 * by position, so their order must stay the same.
 */
using Griddle.Game.Data;

namespace Griddle.Game.Tests.Data;

public sealed class SaveTests : SaveWorld
{
    /// <summary>
    /// The order must match the object list in InMemory and the expected texts of the first-run
    /// test. The damaged-record test also uses a key's index here to swap one expected record.
    /// </summary>
    static readonly string[] Keys =
    [
        "PlayerProp", "PlayerLevelData", "PlayerMenuFoodData", "PlayerIngredientLevelData", "PlayerKitchenWareData",
        "PlayerStrongGuideData", "PlayerCustomerLevelData", "PlayerOnlineRewardDataV2", "PlayerSavingcanData",
        "PlayerNextDayLoginData",
    ];

    /// <summary>
    /// The base constructor has already opened the world, so Init finds an empty folder and writes
    /// a first-run save. Tests can therefore read a fresh record straight from Prefs.
    /// </summary>
    public SaveTests() => Player.Init();

    static List<string> Stored() => [.. Keys.Select(key => Prefs.GetString(key))];

    /// <summary>
    /// Serializes the live objects with the game's own JSON writer, so equality with Stored means
    /// that nothing in memory is waiting to be saved.
    /// </summary>
    static List<string> InMemory() =>
    [
        .. new object[]
        {
            Player.mPlayerData, Player.PlayerStageLevelData, Player.PlayerMenuFoodLevelData, Player.PlayerIngredientLevelData,
            Player.PlayerKitchenWareData, Player.PlayerStrongGuideData, Player.PlayerCustomerLevelData, Player.mPlayerOnlineRewardData,
            Player.mPlayerSavingcanData, Player.mPlayerNextDayLoginData,
        }.Select(JsonUtil.ToJsonString),
    ];

    [Fact]
    public void A_first_run_writes_the_ten_records_in_their_saved_form()
    {
        // The clock's 23:59 at UTC+2 is 21:59 UTC, or 1780351140 seconds; most stamps hold that in
        // milliseconds, the login record in seconds. NextDayRewardTimestamp is 60 seconds later,
        // at local midnight.
        string[] expected =
        [
            """
            {"PlayerData_totalMoney":0,"PlayerData_totalDiamond":0,"PlayerData_totalGoogToken":0,"PlayerData_bestGoodToken_endless":0,
            "PlayerData_maxcoin_endless":0,"PlayerData_LastTimeStamp":1780351140000,"PlayerData_longestplaytime_endless":0,
            "PlayerData_bestGoodToken_fivemin":0,"PlayerData_maxcoin_fivemin":0,"HasGuided":false,"HasRated":false,
            "PlayerData_handindex":0,"CustomerLevel":0,"MoneyInSavingCan":0}
            """,
            """{"CurrentLevelID":10001,"PlayerLevelData_LastTimeStamp":1780351140000}""",
            """
            {"MenuFoodData_LastTimeStamp":1780351140000,
            "MenuFoodDataList":[{"MenuFoodID":10101,"MenuFoodLevel":1},{"MenuFoodID":10601,"MenuFoodLevel":1}]}
            """,
            """
            {"PlayerFoodLevelData_LastTimeStamp":1780351140000,"LevelDataList":[{"FoodID":1017,"FoodLevel":1},
            {"FoodID":1007,"FoodLevel":1},{"FoodID":1006,"FoodLevel":1},{"FoodID":1009,"FoodLevel":1},{"FoodID":3013,"FoodLevel":1}]}
            """,
            """
            {"KitchenWareData_LastTimeStamp":1780351140000,
            "KitchenWareDataList":[{"KitchenWareID":3001,"KitchenWareLevel":1},{"KitchenWareID":1012,"KitchenWareLevel":1}]}
            """,
            """{"CompletedStrongGuide":[]}""",
            """
            {"PlayerCustomerLevelData_LastTimeStamp":1780351140000,"CustomerLevelDataList":[{"CustomerID":10701,"CustomerLevel":1},
            {"CustomerID":10801,"CustomerLevel":1},{"CustomerID":11101,"CustomerLevel":1}]}
            """,
            """{"curLevel":0,"curPassedSeconds":0}""",
            """{"curLevel":0,"isUnlock":false,"timeStampSecLast":0}""",
            """{"LoginRewardMark":0,"LoginRewardTimestamp":1780351140,"NextDayRewardTimestamp":1780351200}""",
        ];

        // The long records are wrapped for reading, so their line breaks are removed first. The
        // match is on exact text, which also fixes the order of the properties.
        Assert.Equal(expected.Select(json => json.ReplaceLineEndings("")), Stored());
    }

    [Fact]
    public void Every_change_is_written_at_once_and_survives_a_restart()
    {
        Action[] changes =
        [
            () => Pass(9),
            () => Player.ClaimVIPGoldReward(1000),
            () => Player.UpgardeMenuFood(MenuFoodType.HB_mlc_1),
            () => Player.UpgardeMenuFood(MenuFoodType.Coke),
            () => Player.TryLevelUpIngredient(IngredientName.jcsc_meat),
            () => Player.TryLevelUpKitchenWare(IngredientName.cj_skillet),
            () => Player.AddFinishStrongGuide(20201),
            Player.UpdateOnlineRewardData,
            Player.OnReceiveSecondDayLogin,
            Player.ClaimSavingCanReward,
            Player.GuideOver,
        ];
        foreach (var change in changes)
        {
            var before = Stored();
            // The clock moves before each change, so a time stamp written by it can differ from
            // the last one. The first step reaches midnight, and OnReceiveSecondDayLogin, ninth in
            // the list, runs at 00:08 on the next day.
            Now += TimeSpan.FromMinutes(1);
            change();
            // The first check shows that the change reached Prefs, the second that no record was
            // left behind in memory.
            Assert.NotEqual(before, Stored());
            Assert.Equal(InMemory(), Stored());
        }
        var progress = InMemory();

        Restart();

        Assert.Equal(progress, InMemory());
    }

    [Fact]
    public void A_stage_passed_with_the_clock_set_back_is_recorded()
    {
        // The clock now stands three days before the stamps written by the first run, and it stays
        // there through the restart. Progress must not depend on a newer stamp winning.
        Now -= TimeSpan.FromDays(3);

        Pass(1);
        Pass(2);
        Restart();

        // Stage n has the id 10001 + 10 * n, so after stage 2 (10021) the next is 10031.
        Assert.Equal("10031", Player.PlayerStageLevelData.GetNextLevelID());
        Assert.True(Player.GetMenuFoodIsUnlock(MenuFoodType.GS));
    }

    /// <summary>
    /// The cases cover text cut off before its closing brace, valid JSON that yields no object, a
    /// null inside a list, and a string where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("PlayerProp", """{"PlayerData_totalMoney":12""")]
    [InlineData("PlayerLevelData", "null")]
    [InlineData("PlayerMenuFoodData", """{"MenuFoodDataList":[null]}""")]
    [InlineData("PlayerStrongGuideData", """{"CompletedStrongGuide":"all"}""")]
    public void An_unreadable_record_is_kept_aside_and_alone_starts_afresh(string key, string damaged)
    {
        // Taken before any progress. The clock never moves in this test, so a record created again
        // at the restart carries the same stamps and can be compared as text.
        var fresh = Prefs.GetString(key);
        Pass(2);
        Player.ClaimVIPGoldReward(50);
        Player.AddFinishStrongGuide(20101);
        var expected = Stored();
        // Only the damaged record falls back to its first-run text; the other nine must keep the
        // progress made above.
        expected[Array.IndexOf(Keys, key)] = fresh;
        Prefs.SetString(key, damaged);

        Restart();

        Assert.Equal(expected, Stored());
        Assert.Equal(expected, InMemory());
        // The damaged text is kept unchanged under the key with ".unreadable" added, so it is
        // still there after the fresh record takes its place.
        Assert.Equal(damaged, Prefs.GetString(key + ".unreadable"));
    }

    [Fact]
    public void An_emptied_record_starts_afresh_with_one_warning()
    {
        var fresh = Prefs.GetString("PlayerLevelData");
        Pass(3);
        Prefs.SetString("PlayerLevelData", "");

        Restart();

        Assert.Equal(fresh, Prefs.GetString("PlayerLevelData"));
        // Logged gathers lines from the whole test, so the first run and the stage passes must not
        // have logged a warning either.
        Assert.Contains("PlayerLevelData is empty", Assert.Single(Logged, line => line.Level >= LogLevel.Warning).Text);
    }

    [Fact]
    public void An_old_save_is_brought_up_to_date()
    {
        // These records lack their time stamps and many fields, and one has a key that the game
        // does not know. Loading must keep the 12 coins all the same.
        Prefs.SetString("PlayerProp", """{"PlayerData_totalMoney":12,"Retired":true}""");
        Prefs.SetString("PlayerLevelData", """{"CurrentLevelID":10051}""");
        Prefs.SetString("PlayerMenuFoodData", """{"MenuFoodDataList":[]}""");
        Prefs.SetString("PlayerIngredientLevelData", """{"LevelDataList":[]}""");
        Prefs.SetString("PlayerCustomerLevelData", """{"CustomerLevelDataList":[{"CustomerID":10801,"CustomerLevel":1}]}""");

        Restart();

        Assert.Equal(12, Coins);
        // The savings can record was written locked by the first run; loading unlocks it to suit
        // the level record, which already stands at 10051.
        Assert.True(Player.mPlayerSavingcanData.isUnlock);
        // An empty menu list gets its two starting dishes back, while an empty ingredient list is
        // left empty.
        Assert.Equal([MenuFoodType.HB_ml_1, MenuFoodType.Coke], Player.GetPlayerAvailableMenuFoodList());
        Assert.Empty(Player.PlayerIngredientLevelData.LevelDataList);
        // The record names only customer 10801, yet the pool also holds 11101, with a weight of
        // 100.
        Assert.Equal([("10801", 30), ("11101", 100)],
            Player.GetDefaultCustomerPoolItemList().Select(item => (item.customerID, item.customerWeight)));
    }
}
