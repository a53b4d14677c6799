namespace Griddle.Game.Tests.Kitchen;

public sealed class BurgerTests : IDisposable
{
    readonly TestGame game = Kitchen.AtStage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pieces_dropped_on_a_bun_stack_into_a_burger_that_the_top_bun_finishes()
    {
        var bun = Kitchen.Fresh(IngredientName.jcsc_downbread);
        foreach (var name in new[] { IngredientName.jcsc_meat, IngredientName.jcsc_lettuce, IngredientName.jcsc_upbread })
        {
            var piece = name == IngredientName.jcsc_meat ? Kitchen.Cooked(name, 3) : Kitchen.Fresh(name, 3);
            game.DropInto(piece, bun);
            Assert.Same(bun.triggerT, piece.Owner.Parent);
        }

        Assert.True(bun.mAiGrabbable.IsFinish);
        Assert.Equal(FoodType.cpsc_hamburg, bun.mAiGrabbable.mDishFoodType);
        Assert.True(bun.mAiGrabbable.CalculateFoodness_Mul(IngredientMenuReader.Require(10101)) >= 60);
    }
}
