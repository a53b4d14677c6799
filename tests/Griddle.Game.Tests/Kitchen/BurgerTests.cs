/*
 * Checks how pieces dropped on a bottom bun become a burger: they hang under the bun's triggerT,
 * fall onto the stack, and the top bun finishes the dish. Each test takes a fresh bun from the
 * kitchen stage and drops pieces through TestGame, then reads the bun's model or the pieces'
 * positions. The last one switches the round to guide mode, where raw meat is turned away.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Round;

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

    [Fact]
    public void Each_piece_drops_onto_the_top_of_the_stack_over_a_few_frames_and_rests_above_the_one_before()
    {
        var bun = Kitchen.Fresh(IngredientName.jcsc_downbread);
        // Starts below any height, so the first piece passes and each later one is measured
        // against the piece before it.
        float below = float.MinValue;
        foreach (var name in new[] { IngredientName.jcsc_lettuce, IngredientName.jcsc_meat, IngredientName.twl_cheese_flakes })
        {
            var piece = name == IngredientName.jcsc_meat ? Kitchen.Cooked(name, 3) : Kitchen.Fresh(name, 3);
            game.DropInto(piece, bun);
            // Read straight after the drop, while the piece is still above its resting place; half
            // a second later it has settled.
            float landing = piece.Owner.LocalPosition.Y;
            game.Wait(.5f);
            float rest = piece.Owner.LocalPosition.Y;

            Assert.True(landing > rest, $"{name} was laid at once instead of dropping onto the stack");
            Assert.True(rest > below, $"{name} rests at {rest}, not above the piece below at {below}");
            below = rest;
        }
    }

    [Fact]
    public void In_the_guided_round_raw_meat_is_refused_and_the_arrow_points_at_the_bun_again()
    {
        var round = HamburgGameManager.Instance;
        var bun = Kitchen.Fresh(IngredientName.jcsc_downbread);
        round.mGameMode = GameMode.guidemode;
        round.guideArrow = Scene.Spawn("arrow");
        round.lastGrabObj = bun.Owner;
        round.GuideArrowRefresh(bun.Owner);
        // Moves the arrow away from the bun, so that finding it there at the end proves the
        // refusal pointed it back.
        round.guideArrow.Position = Vector3.Zero;

        var patty = Kitchen.Fresh(IngredientName.jcsc_meat, 3);
        game.DropInto(patty, bun);

        // An empty list shows the patty never joined the stack; the arrow must then hover .2 above
        // the bun.
        Assert.Empty(bun.mAiGrabbable.mFoodList);
        Assert.Equal(0, Vector3.Distance(bun.Owner.Position + new Vector3(0, .2f, 0), round.guideArrow.Position), tolerance: 1e-4);
    }
}
