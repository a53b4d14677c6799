/*
 * Checks what Map holds in the lobby, after a stage's set-up and after its end. SetUpStage swaps
 * the blank table for the stage's own, reads the ingredient table and makes the customer lines;
 * OnExitGameMode followed by ResetAll brings the lobby state back. The fixture does not set a
 * stage up by itself, so a test can look at the bare lobby or choose its table and number of
 * lines. The later tests ask Map about lines, prices and seasoning, whose answers depend on that
 * set-up or on fixed rules.
 */
using Griddle.Content.Restaurant;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Startup;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Round;

/// <summary>The restaurant that the lobby entry builds, and what a stage's table set-up and a round's end do to it.</summary>
public sealed class MapTests : IDisposable
{
    readonly TestGame game = InLobby(withItems: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lobby_shows_the_blank_table_and_knows_every_walking_path()
    {
        // The round's map and the GameManager are components of one scene object.
        Assert.Same(Map.Owner, GameManager.Instance.Owner);
        Assert.True(Map.Map!.IsActiveInScene);
        Assert.True(Map.BlankTable!.IsActiveInScene);
        Assert.False(Map.gunRootT!.IsActive);
        Assert.Equal(Map.PathNodeRegistry.Keys, Map.PathNodes.Keys);
        // The links must agree in both directions: the door lists the robber's node as a next one,
        // and that node lists the door as the one before it.
        Assert.Equal((List<string>)["corner0", "corner1", "corner2", "corner3", "robber"], Map.PathNodes["door"].NextNodes);
        Assert.Equal((List<string>)["door"], Map.PathNodes["robber"].PreNodes);
        Assert.Empty(Map.PathNodes["exit"].NextNodes);
        Assert.Same(Map.Map.Child(MapPaths.PathNode("seat1")), Map.GetPathNode("seat1"));
        Assert.All(Map.SeatTimers!, timer => Assert.False(timer.timerText!.Owner.IsActive));

        // An unknown node gives null and an error in the log, not an exception.
        Assert.Null(Map.GetPathNode("kitchen"));
        Assert.Contains("Error: Can't find the pathnode kitchen", game.Errors);
    }

    [Fact]
    public void A_stage_sets_its_table_up_in_place_of_the_blank_one()
    {
        SetUpStage(TableEnum.Table_11111, lines: 3);

        Assert.Same(Map.Map!.Child(MapPaths.Table.TrimEnd('/')), Map.CurTableObj);
        Assert.False(Map.BlankTable!.IsActive);
        Assert.True(Map.gunRootT!.IsActive);
        // The stage switches on the gun root, but the money and the exit tip start hidden.
        Assert.False(Map.MoneyT!.IsActive);
        Assert.False(Map.ExitTip!.IsActive);
        Assert.NotNull(Map.MoneyLayer);
        Assert.NotNull(Map.boardTrigger);
        Assert.Equal(3, Map._queueAIBaseArray.Count);
        Assert.Equal(Layout.Stove, Map.getStovePos());

        // A customer is put both in the line and in the first place of the third line, and a coin
        // on the desk, so that the reset has something to clear in each.
        Map.EnqueueAIBase(new SceneObject("customer"), 2);
        Map.AddFirstAIBase(new SceneObject("customer"), 2);
        Map.AddCoinsOnDesk(Scene.Spawn("coin"));
        Map.ResetAll();
        Assert.Null(Map.CurTableObj);
        Assert.True(Map.BlankTable.IsActive);
        Assert.False(Map.gunRootT.IsActive);
        // The three lines themselves stay after the reset; only their customers, flags and waiting
        // places are cleared.
        Assert.Equal(3, Map._queueAIBaseArray.Count);
        Assert.All(Map._queueAIBaseArray, Assert.Empty);
        Assert.Equal((false, null), (Map._queueAIBaseFlag[2], Map._queueAIBaseQueue[2]));
        Assert.Equal(0, Map.GetCoinsOnDeskNum());
    }

    [Fact]
    public void Every_stage_reads_the_ingredient_table_as_it_is_then()
    {
        var reads = 0;
        // The earlier loader is kept so that the wrapper can count the reads and still return the
        // real bytes.
        var load = TableBytesLoader.Load;
        TableBytesLoader.Load = name =>
        {
            reads += name == nameof(Ingredients) ? 1 : 0;
            return load(name);
        };

        SetUpStage();
        SetUpStage();

        // Two set-ups make two reads, so a change to the table's data reaches the next stage; a
        // cached copy would give 1.
        Assert.Equal(2, reads);
    }

    [Fact]
    public void The_talking_trash_can_has_its_home_among_the_tables_items_and_goes_with_the_table()
    {
        SetUpStage();
        game.Step();

        var can = Map.CurTableObj!.Child(TablePaths.Item(IngredientName.trash_can));
        Assert.Same(can.Get<DistanceGrabbable>(), Map.GrabbableSeatDic[nameof(IngredientName.trash_can)]);
        Assert.Same(can.Get<AIDustbin>(), Map.mDustbin);
        // The can hangs under the table, but its place in the scene must still match the layout,
        // so the world positions are compared.
        Assert.Equal(0, Vector3.Distance(Layout.TrashCan.Position, can.Position), tolerance: 1e-3);

        // The can belongs to the table and is destroyed with it at once, with no further frame
        // needed.
        Map.ResetAll();
        Assert.True(can.IsDestroyed);
    }

    [Fact]
    public void A_round_can_end_before_any_table_was_set_up()
    {
        Map.OnExitGameMode();
        Map.ResetAll();
        // A table that does not exist is reported in the log, and the round's end must still work
        // after the failed set-up.
        SetUpStage(TableEnum.Table_None);

        Assert.Contains("There is no table Table_None.", game.Errors);
        Map.OnExitGameMode();
    }

    [Fact]
    public void A_skillet_that_lasts_from_stage_to_stage_gets_the_slots_of_an_upgrade_at_the_next_stage()
    {
        // The skillet is a child of the map and not of the table, so ResetAll does not destroy it
        // and the same component meets the second stage.
        var skillet = Scene.Spawn("skillet", Map.Map).Add<Trigger_Skillet>();
        SetUpStage();
        game.Step();
        Assert.Equal(1, skillet.MaxFrySlot);

        // The upgrade has to be paid for, and TryLevelUpKitchenWare returns true only if it goes
        // through.
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney = 100;
        Assert.True(PlayerProp.Inst.TryLevelUpKitchenWare(IngredientName.cj_skillet));
        Map.OnExitGameMode();
        Map.ResetAll();
        // The extra slot is expected only after this second set-up, which must update skillets
        // that already exist, not just new ones.
        SetUpStage();

        Assert.Equal(2, skillet.MaxFrySlot);
        Assert.True(skillet.isCurrentAvailable());
    }

    [Theory]
    [InlineData(new int[] { 0, 0 }, 0)]
    [InlineData(new[] { 1, 1 }, 1)]
    [InlineData(new[] { 2, 1 }, 1)]
    [InlineData(new[] { 1, 2 }, 0)]
    [InlineData(new[] { 0, 3 }, 0)]
    public void The_next_customer_joins_the_shorter_line(int[] lengths, int line)
    {
        SetUpStage(lines: lengths.Length);
        for (int i = 0; i < lengths.Length; i++)
            for (int place = 0; place < lengths[i]; place++)
                Map.EnqueueAIBase(new SceneObject("customer"), i);

        Assert.Equal(line, Map.GetLeastQueueIndex());
        Assert.Equal(lengths.Sum(), Map.QueueAINumber);
    }

    [Fact]
    public void A_customer_knows_its_place_in_its_line()
    {
        SetUpStage();
        var customers = Enumerable.Range(0, 3).Select(i => new SceneObject($"customer {i}")).ToArray();
        customers.ForEach(customer => Map.EnqueueAIBase(customer, 1));

        // The two failures differ: -2 means that there is no customer, -1 that the customer is not
        // in that line. Places count from 0, so the third customer is at 2.
        Assert.Equal(-2, Map.GetAiQueueIndex(null, 1));
        Assert.Equal(-1, Map.GetAiQueueIndex(customers[0], 0));
        Assert.Equal(2, Map.GetAiQueueIndex(customers[2], 1));
        Map.RemoveQueueAIBase(customers[0], 1);
        // Removing a customer who has already left changes nothing; two remain and the second has
        // moved to the front.
        Map.RemoveQueueAIBase(customers[0], 1);
        Assert.Equal((2, customers[1]), (Map.QueueAINumber, Map.PeekQueueAIBase(1)));
    }

    /// <summary>
    /// The needle swings 45 degrees to either side, 315 being -45 read as a positive angle, and the
    /// button moves only along Z.
    /// </summary>
    [Theory]
    [InlineData(true, 45, -.03649076f)]
    [InlineData(false, 315, -.025f)]
    public void The_bell_stand_shows_whether_the_bell_is_on(bool isOn, float needleDegrees, float buttonZ)
    {
        SetUpStage();
        HamburgGameManager.Instance.SwitchBell(isOn);

        // The stand takes its look from the round's bell state, so SwitchBell has to come first.
        Map.Switch_Bell();

        var stand = Map.Touch_modeT!;
        Assert.Equal(needleDegrees, stand.Child(MapPaths.BellPointer).LocalAngles.Z, tolerance: 1e-3);
        Assert.Equal(new Vector3(-.1223798f, -.1365656f, buttonZ), stand.Child(MapPaths.BellSingleButton).LocalPosition);
    }

    [Fact]
    public void Ingredient_rows_answer_for_foodness_price_and_what_a_dish_needs()
    {
        SetUpStage();

        // The same steak changes value with its stage: -45 at 0 and 1, 45 at 2, and -100 at 9.
        Assert.Equal([-45, -45, 45, -100], new[] { 0, 1, 2, 9 }
            .Select(stage => Map.GetIngredientFoodnessWithName(IngredientName.jcsc_steak, stage)));
        Assert.Equal(35, Map.GetIngredientFoodnessWithName(IngredientName.twl_cheese_flakes, 2));
        // A name without a row costs 0 instead of failing.
        Assert.Equal((8f, 0f), (Map.GetIngredientPriceWithName("jcsc_steak"), Map.GetIngredientPriceWithName("no such thing")));
        // The hamburg needs two groups with one id in each, and the out array carries its foodness
        // values.
        Assert.Equal([[1007], [1006]], Map.GetFoodLimits(FoodType.cpsc_hamburg, out int[]? foodness)!);
        Assert.Equal([0], foodness!);
        Assert.Equal(-15, Map.GetSeasoningFoodness(IngredientName.twl_salt, 4));
    }

    /// <summary>
    /// The result is an entry number found from ranges of the amount: ice gives 0 at 5, 1 from 6 to
    /// 9 and 2 at 10. Each seasoning has its own limits, and entries can be skipped, as salt goes
    /// from 2 at an amount of 4 straight to 4 at 5.
    /// </summary>
    [Theory]
    [InlineData(IngredientName.twl_ice, new[] { 5, 6, 9, 10 }, new[] { 0, 1, 1, 2 })]
    [InlineData(IngredientName.twl_salt, new[] { 1, 2, 3, 4, 5 }, new[] { 0, 1, 1, 2, 4 })]
    [InlineData(IngredientName.twl_salad, new[] { 3 }, new[] { 2 })]
    [InlineData(IngredientName.twl_salad_dressing, new[] { 3, 4 }, new[] { 2, 3 })]
    [InlineData(IngredientName.twl_tomato, new[] { 3, 4 }, new[] { 2, 3 })]
    [InlineData(IngredientName.twl_paprika, new[] { 3, 4 }, new[] { 1, 2 })]
    [InlineData(IngredientName.twl_tomato_dressing, new[] { 3, 4 }, new[] { 1, 2 })]
    public void A_seasoning_scores_by_how_much_was_put_on(IngredientName seasoning, int[] degrees, int[] entries) =>
        Assert.Equal(entries, degrees.Select(degree => MapManager.SeasoningIndex(seasoning, degree)));
}
