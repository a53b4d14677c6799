using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>The stove shows its flames only while food fries on the skillet that stands on it.</summary>
public sealed class StoveTests
{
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
}
