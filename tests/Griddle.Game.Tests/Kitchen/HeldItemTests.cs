/*
 * Checks that an item taken by something other than the player also leaves the hand, so that
 * Cook.Held is null afterwards. Every test first gets an item into the hand through InHand, then
 * brings the taker to it with Touch or lets frying ruin it, and looks at both the hand and the
 * taker. The shift is opened once per test and its game disposed at the end.
 */
using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Tests.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>Whatever takes an item out of the hand (a serving spot, the cola tap, the cat, ruin in the pan) lets the hand go first.</summary>
public sealed class HeldItemTests : IDisposable
{
    readonly Cook cook = Shift.Open();

    public void Dispose() => cook.Game.Dispose();

    DistanceGrabbable InHand(IngredientName item, int stage = 0) => InHand(Cook.AtHome(item), stage);

    /// <summary>
    /// The stage is set before the click, and the check makes sure the item is really held; without
    /// it, a failed grab would let the later null checks pass for nothing.
    /// </summary>
    DistanceGrabbable InHand(DistanceGrabbable taken, int stage = 0)
    {
        taken.mAiGrabbable.mStage = stage;
        cook.Click(taken);
        Assert.Same(taken, Cook.Held);
        return taken;
    }

    /// <summary>Brings a volume to the item in the hand, as if the hand had reached into it.</summary>
    void Touch(SceneObject volume, DistanceGrabbable held)
    {
        // The volume goes to the item, since the item follows the hand; two steps then give the
        // contact time to be handled.
        volume.Position = held.Owner.Get<Collider>()!.Bounds.Center;
        cook.Game.Step(2);
    }

    [Fact]
    public void A_finished_dish_in_the_hand_reaching_a_serving_spot_leaves_the_hand()
    {
        var plate = InHand(IngredientName.cj_plate);
        // Marks the empty plate as a finished dish, which is what the serving spot asks for,
        // without cooking anything.
        plate.mAiGrabbable.FinishFood();

        Touch(Kitchen.Map.Map!.Child(MapPaths.Bar(0)), plate);

        Assert.Null(Cook.Held);
        // The hold is kept on both sides, so the item must forget its hand as well as the hand its
        // item.
        Assert.Null(plate.grabbedBy);
    }

    [Fact]
    public void An_ice_cube_in_the_hand_reaching_a_cup_leaves_the_hand_for_the_cola()
    {
        var cup = Cook.AtHome(IngredientName.cj_coke_cup);
        var cube = InHand(Kitchen.Fresh(IngredientName.twl_ice));

        Touch(cup.triggerT!, cube);

        Assert.Null(Cook.Held);
        Assert.Equal(1, cup.mAiGrabbable.mIce);
    }

    [Fact]
    public void A_finished_dish_in_the_hand_brought_to_the_cat_is_eaten_out_of_the_hand()
    {
        var plate = InHand(IngredientName.cj_plate);
        plate.mAiGrabbable.FinishFood();
        var cat = Kitchen.Map.Map!.GetInChildren<AICat>()!;

        Touch(cat.Owner.Child(PropPaths.CatHead + "/pet"), plate);

        Assert.Null(Cook.Held);
        Assert.True(cat.IsEating);
    }

    [Fact]
    public void Food_ruined_by_frying_while_in_the_hand_leaves_the_hand()
    {
        var chicken = InHand(IngredientName.jcsc_chicken, stage: 2);
        var model = chicken.mAiGrabbable;
        // Charred food is put right at the ruin time, so a single step of frying takes it from
        // stage 2 to 3.
        model.mFryTime = BasicConfigSingle.Inst.MBasicConfig.frytime3;
        model.StartFry();

        cook.Game.Step();

        Assert.Equal(3, model.mStage);
        Assert.Null(Cook.Held);
    }
}
