/*
 * Checks the stage and phase tables against one another and against what a player's progress has
 * unlocked. The first test walks the stages in order, passing each one after its check, and
 * gathers what it finds in a shared list that fails the test only when reported at the end. The
 * other two set up progress and coins themselves and assert directly, so they stop at the first
 * mismatch. What counts as owned depends on the stages passed so far, so the order of passing and
 * checking matters.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Tests.Data;

/// <summary>The stages, as they are met by a player who buys nothing and watches no video.</summary>
public sealed class CampaignTests : SaveWorld
{
    const int StageCount = 30;
    const string Robber = "11201";

    /// <summary>A phase that chooses among this many kinds or more brings none of them more than once in this many customers.</summary>
    const int KindsForVariety = 3;

    /// <summary>
    /// xUnit makes a new instance for each test, so the list of problems starts empty every time.
    /// </summary>
    readonly DesignCheck check = new();

    public CampaignTests() => Player.Init();

    static TableStageLevelData Stage(int number) => StageLevelDataReader.Require(StageId(number));

    [Fact]
    public void Every_stage_is_made_of_phases_that_add_up_and_can_be_served()
    {
        // The increment runs after the body, so stage 5 is checked while only stages 1 to 4 have
        // been passed.
        for (var number = 1; number <= StageCount; Pass(number++))
        {
            var stage = Stage(number);
            var phases = stage.stagephase_poolList.ConvertAll(StageLevelPhaseDataReader.Require);
            check.That(phases.Sum(phase => phase.condition_value) == stage.condition_value,
                $"the phases of stage {number} do not add up");
            check.That(phases.All(phase => phase.condition_type == stage.condition_type), $"stage {number} mixes kinds of limit");
            check.That(phases.DistinctBy(phase => phase.max_con_customers).Count() == 1, $"stage {number} changes its seats midway");
            check.That(stage.limit_type == 0, $"stage {number} shows a condition that is never enforced");
            // Only a stage limited by customers with a goal other than coins gets as far as the
            // count of orders; the others are let through before it.
            check.That(stage.condition_type == StageLimit.Time || stage.clear_type == StageGoal.Coins || stage.clear_value <= SureOrders(phases),
                $"stage {number} may bring too few orders for its goal");
            phases.ForEach(CheckPhase);
        }

        Assert.Equal(StageCount, StageLevelDataReader.dataCount);
        // A phase that no stage lists, or that two stages share, makes the sequences differ.
        Assert.Equal(StageLevelPhaseDataReader.GetAllKey(),
            StageLevelDataReader.GetAllValue().SelectMany(stage => stage.stagephase_poolList));
        check.Report();
    }

    [Fact]
    public void Each_lesson_opens_its_stage_with_one_new_dish_that_the_player_owns()
    {
        List<MenuFoodType> ownedBefore = [];
        foreach (var number in (int[])[1, 3, 5, 7, 9])
        {
            // The stage just before the lesson is passed first: 2 before lesson 3, and 0, no stage
            // at all, before lesson 1.
            Pass(number - 1);
            var lesson = StageLevelPhaseDataReader.Require(Stage(number).stagephase_poolList[0]);
            var dish = EnumText.Parse<MenuFoodType>(Assert.Single(lesson.food_pool_ids).foodID);

            Assert.Equal((StageId(number) + "1", StageLimit.Customers), (lesson.levelPhaseID, lesson.condition_type));
            // The dish must have become owned since the previous lesson; for lesson 1 the earlier
            // list is empty, so any owned dish will do.
            Assert.Contains(dish, Player.GetPlayerAvailableMenuFoodList().Except(ownedBefore));
            ownedBefore = Player.GetPlayerAvailableMenuFoodList();
        }
    }

    [Fact]
    public void The_first_stage_fits_its_script_and_the_store_lessons_are_affordable()
    {
        const int CoinsForSkipping = 20;
        var first = StageLevelPhaseDataReader.Require(Assert.Single(Stage(1).stagephase_poolList));
        Assert.Equal((2, 1, 0, 0),
            (first.condition_value, first.max_con_customers, first.refresh_interval_msMin, first.refresh_interval_msMax));
        Assert.Equal(1, Assert.Single(first.food_countList).orderNum);
        Assert.InRange(Stage(1).clear_value, 1, CoinsForSkipping);

        Pass(1);
        // Set after passing the stage, so the check sees exactly this amount.
        Coins = CoinsForSkipping;
        Assert.True(Player.CheckMenuIsUnlock());

        Pass(3);
        Assert.Equal(StageGoal.Coins, Stage(3).clear_type);
        // Takes exactly the goal, the least that clears the stage; the assertion above ensures
        // that the goal is in coins.
        Coins = Stage(3).clear_value;
        Assert.True(Player.CheckKitchenwareIsUpLevel());
    }

    /// <summary>
    /// Counts the worst case, every customer ordering the smallest number: 4 customers drawing 1 or
    /// 2 dishes and 3 drawing only 2 give 4 + 6 = 10.
    /// </summary>
    static int SureOrders(List<TableStageLevelPhaseData> phases) =>
        phases.Sum(phase => phase.condition_value * phase.food_countList.Min(count => count.orderNum));

    void CheckPhase(TableStageLevelPhaseData phase)
    {
        var name = $"phase {phase.levelPhaseID}";
        foreach (var dish in phase.food_pool_ids)
            check.That(IngredientMenuReader.Lookup(dish.foodID) is not null && dish.foodWeight >= 10,
                $"{name} has a bad entry {dish.foodID}");
        foreach (var guest in phase.customer_pool_ids)
        {
            check.That(CustomerDataReader.Lookup(guest.customerID) is not null && guest.customerWeight >= 10,
                $"{name} has a bad entry {guest.customerID}");
        }

        // Locked dishes may stand in the pool as long as one is already unlocked at this point of
        // the campaign.
        check.That(phase.food_pool_ids.Exists(dish => Player.GetMenuFoodIsUnlock(dish.foodID)),
            $"{name} has no dish that is surely owned");
        check.That(phase.customer_pool_ids.Exists(guest => Player.GetCustomerIsUnlock(guest.customerID)),
            $"{name} has no sure customer");
        // The list pattern rejects an empty list, which All alone would accept.
        check.That(phase.food_countList is [_, ..] && phase.food_countList.All(count => count is { orderNum: 1 or 2, orderWeight: >= 10 }),
            $"{name} has a bad number of orders");
        check.That(phase is { max_con_customers: 1 or 2, queue_length: >= 1 and <= 5 }, $"{name} does not fit the room");
        check.That(phase.refresh_interval_msMin <= phase.refresh_interval_msMax, $"{name} has its arrival gap backwards");
        check.That(phase.condition_type == StageLimit.Time || phase.customer_pool_ids.All(guest => guest.customerID != Robber),
            $"{name} counts its customers, whom a robber would scare away");

        // The draw allows repeats; with one kind weighing as much as the rest together, a stage was that kind again and again.
        var comers = phase.customer_pool_ids.FindAll(guest => Player.GetCustomerIsUnlock(guest.customerID));
        // With three or more unlocked kinds, the heaviest may hold at most a third of the weight:
        // 10, 10, 10 passes (30 <= 30), while 20, 10, 10 fails (60 > 40). The count is tested
        // first, so Max never meets an empty list.
        check.That(comers.Count < KindsForVariety || comers.Max(guest => guest.customerWeight) * KindsForVariety <= comers.Sum(guest => guest.customerWeight),
            $"{name} brings one kind of customer more than a third of the time");
    }
}
