using Griddle.Game.Customers;
using Griddle.Game.Data;
using static Griddle.Game.Tests.Round.Restaurant;
using Kind = Griddle.Game.Data.AIClickIngredientType;

namespace Griddle.Game.Tests.Customers;

/// <summary>The touch mode's automatic placement of a tapped item on a cooking slot or a station.</summary>
public sealed class TouchPlacementTests : IDisposable
{
    readonly TestGame game = InLobby();

    public TouchPlacementTests() => SetUpStage();

    public void Dispose() => game.Dispose();

    static AIManager Manager => AIManager.Instance;

    /// <summary>A plate refused because both slots are taken, and a cup sent to the machine: neither holds a slot when it is done.</summary>
    [Theory]
    [InlineData(IngredientName.cj_plate, true)]
    [InlineData(IngredientName.cj_coke_cup, false)]
    public void A_dish_that_holds_no_slot_finishes_without_touching_the_slots(IngredientName vessel, bool slotsTaken)
    {
        if (slotsTaken)
            (Map.FoodSlotTypeDic[0], Map.FoodSlotTypeDic[1]) = (Kind.BaseIngredient_SaladBowl, Kind.BaseIngredient_DownBread);
        var slots = Map.FoodSlotTypeDic.ToDictionary();
        var item = Map.GrabbableSeatDic[vessel.ToString()]!;

        Assert.False(Manager.AIGrabblePosJudge(item));
        item.mAiGrabbable.FinishFood();

        Assert.Equal(slots, Map.FoodSlotTypeDic);
        Assert.Equal(-1, Manager.GetCurDragablePosIndex(item));
    }
}
