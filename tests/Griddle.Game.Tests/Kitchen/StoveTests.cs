using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>
/// The stove shows its flames only while food fries on the skillet that stands on it, and what the skillet carries off the stove
/// comes back on it and fries on.
/// </summary>
public sealed class StoveTests
{
    /// <summary>How far from the middle of the pan a piece frying in it lies.</summary>
    const float InPanMetres = .1f;

    [Fact]
    public void The_flames_light_while_a_patty_fries_and_go_out_once_it_is_taken_off()
    {
        using var game = new TestGame(new GameSetup { Seed = 1 });
        game.WaitForLobby();
        game.Plant(stagesPassed: 1, coins: 0);
        game.EnterNextStage();
        var cook = new Cook(game);
        var flames = MapManager.Instance.CurTableObj!.Child(TablePaths.Stove).FindDeep("flames")!;
        game.Step(2);
        Assert.False(flames.IsActiveInScene);

        var patty = Cook.AtHome(IngredientName.jcsc_meat);
        cook.Click(patty);
        game.WaitUntil(() => patty.mAiGrabbable.isFry, 3, "the patty to fry on the skillet");
        game.Step(2);
        Assert.True(flames.IsActiveInScene);

        cook.WaitUntilCooked(patty).Click(patty);
        game.Step(2);
        Assert.Same(patty, Cook.Held);
        Assert.False(flames.IsActiveInScene);
    }

    [Fact]
    public void A_patty_rides_in_the_skillet_picked_up_by_its_handle_and_fries_on_once_it_is_put_back()
    {
        using var game = new TestGame(new GameSetup { Seed = 1 });
        game.WaitForLobby();
        game.Plant(stagesPassed: 19, coins: 0);
        game.EnterNextStage();
        var cook = new Cook(game);
        game.Step(2);
        var patty = Cook.AtHome(IngredientName.jcsc_meat);
        var skillet = Cook.AtHome(IngredientName.cj_skillet);
        cook.Click(patty);
        game.WaitUntil(() => patty.mAiGrabbable.isFry, 3, "the patty to fry on the skillet");

        cook.Click(Handle(skillet));
        Assert.Same(skillet, Cook.Held);
        Assert.True(InPan(patty, skillet), "the patty stayed behind when the skillet was picked up");

        cook.PutBack();
        game.Wait(2);
        Assert.True(InPan(patty, skillet), "the patty did not come back with the skillet");
        Assert.True(patty.mAiGrabbable.isFry, "the patty stopped frying for good once the skillet had been lifted");
    }

    /// <summary>The middle of the skillet's handle: the collider farthest from the pan's middle.</summary>
    static Vector3 Handle(DistanceGrabbable skillet) => skillet.Owner.GetAll<BoxCollider>()
        .MaxBy(collider => Vector3.Distance(collider.Bounds.Center, skillet.triggerT!.Position))!.Bounds.Center;

    static bool InPan(DistanceGrabbable food, DistanceGrabbable skillet) =>
        food.Owner.IsActiveInScene && Vector3.Distance(food.Owner.Position, skillet.triggerT!.Position) < InPanMetres;
}
