/*
 * Cross-checks the design tables, which refer to each other by enum names and by numbers packed
 * into text cells. The table tests pass each finding to check.That and must end with check.Report.
 * Only the test of unlocking plays through saves, buying dishes stage by stage; the others just
 * read tables and text files. Numbers unpacks cells, while PartsOf and SuppliesFor turn a recipe
 * into its items and then into what a player must own.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Card = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.Tests.Data;

/// <summary>The tables of dishes, items and customers, checked against each other.</summary>
public sealed class MenuTableTests : SaveWorld
{
    /// <summary>How long a knocked-out customer must lie for its vanishing puff, which comes 0.4 s before the end, to show.</summary>
    const float ShortestLyingSeconds = 1.1f;

    readonly DesignCheck check = new();

    /// <summary>
    /// Commas and semicolons count alike and empty pieces are dropped, so "1,2;3;" gives 1, 2, 3
    /// and an empty cell gives no numbers. Anything else that is not a number throws.
    /// </summary>
    static int[] Numbers(string cell) => [.. cell.Split([',', ';'], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>The recipe's counts, whose columns are named after their items.</summary>
    static Dictionary<IngredientName, int> PartsOf(IngredientMenu recipe) => Enum.GetValues<IngredientName>()
        .Select(item => (Item: item, Count: (int?)typeof(IngredientMenu).GetProperty($"{item}")?.GetValue(recipe) ?? 0))
        .Where(part => part.Count > 0)
        .ToDictionary();

    /// <summary>What the player must own to cook a recipe: its parts, with sauces as their bottles, and its vessel.</summary>
    static IEnumerable<IngredientName> SuppliesFor(IngredientMenu recipe) => PartsOf(recipe).Keys
        .Select(part => part switch
        {
            IngredientName.twl_salad => IngredientName.twl_salad_dressing,
            IngredientName.twl_tomato => IngredientName.twl_tomato_dressing,
            _ => part,
        })
        .Union(Numbers(IngredientsReader.Require((int)EnumText.Parse<FoodType>(recipe.IngredientType)).usage).Cast<IngredientName>());

    /// <summary>Buys a dish and its prerequisites and nothing more, where the store would allow it.</summary>
    static bool TryToOwn(MenuFoodType dish, int depth = 0)
    {
        var row = MenuLevelDataReader.Require(dish);
        // Prerequisites are bought first, by recursion. The depth limit ends the search if the
        // table makes two dishes wait for each other.
        if (depth < 10)
            row.UnlockValues.ForEach(needed => TryToOwn(EnumText.Parse<MenuFoodType>(needed), depth + 1));
        // Only a card that is for sale is bought. A dish already owned has another state, so a
        // repeated visit does not raise its level.
        if (Player.GetMenuFoodState(dish, row) is Card.UnlockByCoins or Card.UnlockByAd)
            Player.UpgardeMenuFood(dish);
        return Player.GetMenuFoodIsUnlock(dish);
    }

    [Fact]
    public void Every_dish_can_be_unlocked_and_is_never_owned_without_what_it_is_made_with()
    {
        foreach (var dish in Enum.GetValues<MenuFoodType>())
        {
            // Each dish gets a new save, so supplies bought along with an earlier dish cannot hide
            // a missing one.
            StartNewSave();
            // Buying is tried before each further stage, so the dish is owned at the earliest
            // possible moment, when a missing supply would show. With 40 stages the loop stops at
            // stage 40, because there is no row 41, and stage 40 itself is not passed: a dish that
            // needs it fails below.
            for (var stage = 1; !TryToOwn(dish) && StageLevelDataReader.Lookup(StageId(stage + 1)) is not null; stage++)
                Pass(stage);
            if (!check.That(Player.GetMenuFoodIsUnlock(dish), $"{dish} cannot be unlocked before the last stage"))
                continue;

            var supplies = SuppliesFor(IngredientMenuReader.Require((int)dish)).ToList();
            foreach (var item in supplies)
            {
                check.That(Player.GetPlayerIngredientIsUnlock(item), $"{dish} can be owned without {item}");
                // The worktop row must list at least one dish owned by now. Comparing with true
                // makes a missing row fail as well.
                check.That(TableMaterialUnlockDataReader.Lookup((int)item)?.unlock_value.Exists(Player.GetMenuFoodIsUnlock) == true,
                    $"{dish} can be owned while {item} is not on the worktop");
            }
            if (supplies.Exists(item => item is IngredientName.jcsc_chicken or IngredientName.jcsc_raw_potato))
                check.That(Player.GetKitchenWareIsUnlock(IngredientName.cj_frying_pan), $"{dish} can be owned without the fryer");
        }
        check.Report();
    }

    [Fact]
    public void Every_dish_has_a_card_and_a_recipe_that_agree_with_the_items()
    {
        foreach (var dish in Enum.GetValues<MenuFoodType>())
        {
            var card = MenuLevelDataReader.Require(dish);
            var prices = card.LevelPriceList;
            check.That(card.IngredientDetail == $"{dish}" && card.line > 0 && card.type is >= 1 and <= 3, $"{dish} has no card");
            // The first price is left unchecked and may be zero; the four after it must be
            // positive.
            check.That(prices.Count == 5 && prices.Skip(1).All(level => level.UpgradePrice > 0), $"{dish} needs five priced levels");
            check.That(card.UnlockValues.All(needed => EnumText.TryParse(needed, out MenuFoodType _)),
                $"{dish} waits for an unknown dish");
            // The recipe is looked up by name and its Id compared with the enum number, because
            // recipes are also fetched by that number, as in the test above.
            check.That(IngredientMenuReader.Lookup($"{dish}")?.Id == (int)dish, $"{dish} has no recipe");
        }
        check.That(IngredientMenuReader.Lookup("cpsc_hamburg") is not null, "the guided round has no recipe");

        foreach (var recipe in IngredientMenuReader.GetAllValue())
        {
            var kind = EnumText.Parse<FoodType>(recipe.IngredientType);
            var parts = PartsOf(recipe);
            // A salad takes its dressing as a seasoning, not as a piece.
            foreach (var part in parts.Keys.Where(part => (kind, part) is not (FoodType.cpsc_salad, IngredientName.twl_salad)))
                check.That(Numbers(IngredientsReader.Require((int)part).usage).Contains((int)kind), $"{kind} would refuse {part}");

            // Counts are spelled out as repeated ids, so two of item 7 and one of item 9 become 7,
            // 7, 9. Both sides are sorted before comparing, so the amounts must match but the
            // stacking order is not checked. Only hamburgers are held to this.
            var layers = parts.SelectMany(part => Enumerable.Repeat((int)part.Key, part.Value));
            check.That(kind != FoodType.cpsc_hamburg || layers.Order().SequenceEqual(Numbers(recipe.drop_order).Order()),
                $"the order bubble of {recipe.IngredientDetail} does not show its recipe");
        }
        check.Report();
    }

    [Fact]
    public void Every_item_has_a_row_that_the_kitchen_can_read()
    {
        foreach (var item in Enum.GetValues<IngredientName>())
            check.That(IngredientsReader.Lookup((int)item)?.name == $"{item}", $"{item} has no row");

        foreach (var row in IngredientsReader.GetAllValue())
        {
            check.That(EnumText.TryParse(row.Type, out GrabbableType _), $"{row.name} has the unknown type {row.Type}");
            // The list pattern asks for at least one number in each cell.
            check.That(Numbers(row.Foodness) is [_, ..] && Numbers(row.usage) is [_, ..], $"{row.name} lacks Foodness or usage");
            check.That(Numbers(row.usage).All(id => IngredientsReader.Lookup(id) is not null), $"{row.name} has an unknown usage");
            // An item whose canbe_create is not 0 needs exactly three numbers in canbe_back, the
            // first of them 0.
            check.That(row.canbe_create == 0 || Numbers(row.canbe_back) is [0, _, _], $"{row.name} both respawns and goes home");
        }

        IngredientName[] cooked =
            [IngredientName.jcsc_meat, IngredientName.jcsc_steak, IngredientName.jcsc_chicken, IngredientName.jcsc_raw_potato];
        // The pattern wants exactly four numbers, of which only the second is positive.
        foreach (var food in cooked)
            check.That(Numbers(IngredientsReader.Require((int)food).Foodness) is [< 0, > 0, < 0, < 0],
                $"{food} must be good only when cooked");

        // The whole set is compared, so an extra row fails just as a missing one does.
        Assert.Equal(["steak1", "steak1234", "steak2", "steak234", "steak3", "steak34", "steak4"],
            SteakOwnFoodnessReader.GetAllValue().Select(row => row.type).Order());
        check.Report();
    }

    [Fact]
    public void The_stores_list_what_dishes_bring_with_texts_that_exist()
    {
        // The key is what stands before the first comma of a line. Keys from all the text files
        // are pooled, so a name passes if any one file has it.
        var keys = ContentFiles.List("text")
            .SelectMany(file => ContentFiles.ReadText(file)!.Split('\n'))
            .Select(line => line.Split(',')[0]);
        var named = MenuLevelDataReader.GetAllValue().SelectMany(row => new[] { row.name, row.explain })
            .Concat(IngredientsLevelDataReader.GetAllValue().SelectMany(row => new[] { row.name, row.explain }))
            .Concat(KitchenwareLevelReader.GetAllValue().SelectMany(row => new[] { row.name, row.explain }));
        Assert.Empty(named.Except(keys));

        // Several dishes may bring the same item, so that side is made distinct. The table's side
        // is not, and a duplicate key there would fail.
        Assert.Equal(DishMaterials.TableUnlockMaterialDict.Values.SelectMany(items => items).Distinct().Order(),
            IngredientsLevelDataReader.GetAllKey().Order());
        foreach (var row in IngredientsLevelDataReader.GetAllValue())
        {
            // The pattern also fixes the count at three levels, and equal prices fail because each
            // must be strictly lower than the last.
            check.That(row.LevelPriceList is [var a, var b, var c] && a.SellPrice > b.SellPrice && b.SellPrice > c.SellPrice,
                $"{row.FoodID} must get cheaper over three levels");
        }
        foreach (var row in KitchenwareLevelReader.GetAllValue())
            check.That(row.ingredientDetail == $"{(IngredientName)row.id}", $"kitchenware {row.id} has the wrong name");
        foreach (var row in TableMaterialUnlockDataReader.GetAllValue())
            check.That(row.unlock_value.All(id => Enum.IsDefined((MenuFoodType)id)),
                $"{row.ingredientDetail} waits for an unknown dish");
        check.Report();
    }

    [Fact]
    public void Every_customer_has_its_levels_and_its_clips()
    {
        // Rows are fetched by number, which relies on the ids running from 1 to dataCount without
        // a gap.
        var animated = Enumerable.Range(1, AnimationsReader.dataCount)
            .Select(id => EnumText.Parse<CustomerType>(AnimationsReader.Require(id).CusturmerType))
            .ToList();

        foreach (var row in CustomerDataReader.GetAllValue())
        {
            // The second and third characters of the id give the kind: "10201" yields "02", which
            // is customer type 2.
            var kind = (CustomerType)int.Parse(row.customer_id[1..3]);
            check.That(animated.Count(other => other == kind) == 1, $"{kind} needs one row of animations");
            check.That(row.level_prices.Select(entry => entry.level).SequenceEqual([0, 1, 2, 3, 4, 5]), $"{kind} needs levels 0 to 5");
        }
        // The check runs one way: these customers must exist, while others may be added freely.
        Assert.Empty(new[] { "10101", "10201", "10301", "10401", "10501", "10601", "10901", "11101" }
            .Except(CustomerDataReader.GetAllKey()));
        check.Report();
    }

    [Fact]
    public void Food_cooks_at_every_level_before_it_chars_and_a_fallen_customer_lies_long_enough()
    {
        var tuning = BasicConfigSingle.Inst.MBasicConfig;
        // The slowest level of any kitchenware sets the bound, since food must be cooked even
        // there before it starts to char.
        float longestCooking = KitchenwareLevelReader.GetAllValue().SelectMany(row => row.Levels).Max(level => level.CreateTime);
        Assert.True(longestCooking < tuning.frytime2 && tuning.frytime2 < tuning.frytime3,
            $"cooking {longestCooking} s, charred at {tuning.frytime2} s, burnt at {tuning.frytime3} s");
        Assert.True(tuning.dieDelayTime > ShortestLyingSeconds, $"a fallen customer lies {tuning.dieDelayTime} s");
    }
}
