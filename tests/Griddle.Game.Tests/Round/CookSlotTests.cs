/*
 * Checks how Map hands out the two board slots and which states in FoodSlotTypeDic let an item in.
 * A base item first asks for a free slot, then GetTargetPosWithAIClickIngredientType gives the
 * position to put it at, and FinshTargetPos later turns the slot's state into a finished one.
 * Moving the finished dish to the serving spot empties the slot again. Most tests write the states
 * directly with Put, so they can begin in the middle of this path.
 */
using Griddle.Content.Restaurant;
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using static Griddle.Game.Tests.Round.Restaurant;
using Kind = Griddle.Game.Data.AIClickIngredientType;

namespace Griddle.Game.Tests.Round;

/// <summary>The touch mode builds dishes in two slots on the board, each with the state of its dish.</summary>
public sealed class CookSlotTests : IDisposable
{
    readonly TestGame game = InLobby(withItems: false);

    public CookSlotTests() => SetUpStage();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sets the state without asking for a position, so no check for a free slot takes place.
    /// </summary>
    static void Put(int slot, Kind state) => Map.FoodSlotTypeDic[slot] = state;

    [Fact]
    public void A_base_item_books_the_first_free_slot_and_lands_on_the_board()
    {
        Assert.NotNull(Map.GetBaseFoodAvaliableFoodSlotT(out int free));
        Assert.True(Map.GetTargetPosWithAIClickIngredientType(Kind.BaseIngredient_Plate, out var onBoard, 0, free));
        // The item's target lies .1 above the slot itself.
        Assert.Equal(Layout.CookSlot(0).Y + .1f, onBoard.Y, tolerance: 1e-3);
        Assert.DoesNotContain(game.Errors, error => error.StartsWith("CookPosT"));

        // The plate now holds slot 0, so the search moves on to slot 1, and slot 0 refuses the
        // bread that slot 1 accepts.
        Assert.Same(Map.FoodSlotTList[1], Map.GetBaseFoodAvaliableFoodSlotT(out free));
        Assert.Equal(1, free);
        Assert.False(Map.GetTargetPosWithAIClickIngredientType(Kind.BaseIngredient_DownBread, out _, 0, 0));
        Assert.True(Map.GetTargetPosWithAIClickIngredientType(Kind.BaseIngredient_DownBread, out _, 0, 1));

        // With both slots taken there is no place to return, and the index is -1 rather than a
        // slot number.
        Assert.Null(Map.GetBaseFoodAvaliableFoodSlotT(out free));
        Assert.Equal(-1, free);
    }

    [Fact]
    public void Chicken_goes_to_the_last_plate_that_takes_it()
    {
        Put(0, Kind.BaseIngredient_Plate);
        Put(1, Kind.FinishIngredient_PlateChicken);

        // Chicken fits both the empty plate and the plate that already has chicken: the result is
        // 2 and the later slot, 1, is chosen. Steak fits only slot 0 and gives 1. Salt fits
        // neither, which gives 0 and slot -1.
        Assert.Equal(2, Map.getAvaliableFoodPosByClickType(out int slot, Kind.PlateIngredient, IngredientName.jcsc_chicken));
        Assert.Equal(1, slot);
        Assert.Equal(1, Map.getAvaliableFoodPosByClickType(out slot, Kind.PlateIngredient, IngredientName.jcsc_steak));
        Assert.Equal(0, slot);
        Assert.Equal(0, Map.getAvaliableFoodPosByClickType(out slot, Kind.TWL, IngredientName.twl_salt));
        Assert.Equal(-1, slot);
    }

    /// <summary>
    /// Bread and bowl finish whatever the dish type, but a plate finishes by its dish: steak and
    /// chicken each have their own state. A salad on a plate, or a potato box, leaves the state as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData(Kind.BaseIngredient_DownBread, IngredientName.jcsc_downbread, FoodType.none, Kind.FinishIngredient_DownBread)]
    [InlineData(Kind.BaseIngredient_SaladBowl, IngredientName.cj_salad_bowl, FoodType.none, Kind.FinishIngredient_SaladBowl)]
    [InlineData(Kind.BaseIngredient_Plate, IngredientName.cj_plate, FoodType.cpsc_fried_steak, Kind.FinishIngredient_PlateSteak)]
    [InlineData(Kind.BaseIngredient_Plate, IngredientName.cj_plate, FoodType.cpsc_fried_chicken, Kind.FinishIngredient_PlateChicken)]
    [InlineData(Kind.BaseIngredient_Plate, IngredientName.cj_plate, FoodType.cpsc_salad, Kind.BaseIngredient_Plate)]
    [InlineData(Kind.BaseIngredient_PotatoBox, IngredientName.cj_plate, FoodType.none, Kind.BaseIngredient_PotatoBox)]
    public void A_finished_dish_marks_its_slot(Kind state, IngredientName vessel, FoodType dish, Kind finished)
    {
        Put(1, state);

        Map.FinshTargetPos(new AIGrabbable { mNameEnum = vessel, mDishFoodType = dish }, 1);

        Assert.Equal(finished, Map.FoodSlotTypeDic[1]);
    }

    [Fact]
    public void A_finished_dish_leaves_its_slot_for_the_serving_spot_and_the_slots_clear_in_the_lobby()
    {
        Put(0, Kind.FinishIngredient_PlateSteak);
        Put(1, Kind.BaseIngredient_SaladBowl);

        Assert.True(Map.GetTargetPosWithAIClickIngredientType(Kind.Knife, out _, 0, 0));
        // The slot holds steak, so asking for a chicken plate fails and must leave the steak there
        // for the next call.
        Assert.False(Map.GetTargetPosWithAIClickIngredientType(Kind.FinishIngredient_PlateChicken, out _, 1, 0));
        // A matching request both gives the serving spot, .1 above DishT1, and sets the slot back
        // to None.
        Assert.True(Map.GetTargetPosWithAIClickIngredientType(Kind.FinishIngredient_PlateSteak, out var spot, 1, 0));
        Assert.Equal(Map.DishT1!.Position + new Vector3(0, .1f, 0), spot);
        Assert.Equal(Kind.None, Map.FoodSlotTypeDic[0]);
        Assert.True(Map.isDishPutPos(Map.DishT1));

        // Slot 1 still holds an unfinished bowl, so this shows that the reset clears slots in use
        // as well.
        Map.ResetAll();
        Assert.All(Map.FoodSlotTypeDic.Values, state => Assert.Equal(Kind.None, state));
    }

    [Fact]
    public void Stations_without_a_free_slot_take_nothing()
    {
        // A limit of zero makes every skillet and fryer full without frying anything, and a cup
        // under each tap keeps the taps busy.
        Map.mTrigger_Skillets.ForEach(skillet => skillet.MaxFrySlot = 0);
        Map.mTrigger_Pans.ForEach(fryer => fryer.MaxFrySlot = 0);
        foreach (var tap in Map.AutoStarters)
            tap.curGarbble = new Trigger_ColoCup();

        Assert.False(Map.GetTargetPosWithAIClickIngredientType(Kind.RawSkilletIngredient, out _, 0, 0));
        Assert.False(Map.GetTargetPosWithAIClickIngredientType(Kind.Empty_CokeCup, out _, 0, 0));
        Assert.False(Map.GetTargetPosWithAIClickIngredientType(Kind.FinishIngredient, out _, 0, 0));
    }
}
