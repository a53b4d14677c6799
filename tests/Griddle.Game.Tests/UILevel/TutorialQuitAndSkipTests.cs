using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>A player who skips a tutorial, or closes the game in the middle of one, and plays on.</summary>
[PlaysLong]
public sealed class TutorialQuitAndSkipTests
{
    const int SkipClicks = 5;
    const float ResultSeconds = 120;

    /// <summary>How the player comes back to a chain: it shows by itself, or the player enters the stage or opens a store.</summary>
    public enum Return { ByItself, EnterStage, MenuStore, KitchenStore }

    [Fact]
    public void Skipping_the_first_lesson_passes_the_first_stage_and_skipping_a_lobby_lesson_only_closes_it()
    {
        using var newcomer = new Newcomer();
        var game = newcomer.Game;
        newcomer.NextChain();
        newcomer.Player.WaitForChain();

        Skip(game);
        var won = game.Window<UIStageSucceed>(UIFormID.UIStageSucceed, ResultSeconds);
        Assert.Equal("10021", PlayerProp.Inst.PlayerStageLevelData.GetNextLevelID());
        Assert.False(HamburgGameManager.isGuideTimerPaused);

        game.Click(won.continueButton.Owner);
        newcomer.Player.WaitForChain();
        Assert.Equal(20201, Newcomer.Step);
        Skip(game);
        Assert.False(game.IsShowing(UIFormID.UIMenuLevel));
        Assert.True(PlayerProp.Inst.CheckCompletedStrongGuide(20201));
        Assert.False(HamburgGameManager.Instance.isOperateLock || HamburgGameManager.Instance.isNewGuideMode);
        Assert.True(TestGame.CanClick(UIMain.Current!.startBtn.Owner));
    }

    /// <summary>The counter takes the burger out of the hand as the hand brings it there: the lesson goes on all the same.</summary>
    [Fact]
    public void A_burger_that_the_customer_takes_on_its_way_to_the_counter_completes_the_serving_step()
    {
        const int ServingStep = 10113, ServingStepNumber = 13;
        using var newcomer = new Newcomer();
        var game = newcomer.Game;
        newcomer.PlayFirstLessonTo(ServingStepNumber, seconds: 60);
        Assert.Equal(ServingStep, Newcomer.Step);
        var burger = Cook.Hand.M_grabbedObj!;
        game.Wait(1);

        Assert.True(newcomer.Player.ClickWherePointed(SpotlightFollower.Overlay!));
        game.WaitUntil(() => Newcomer.Step != ServingStep, 10, "the lesson to go on from the counter");

        Assert.True(burger.mAiGrabbable.IsCustomerFinish);
        Assert.Equal(ServingStep + 1, Newcomer.Step);
    }

    /// <summary>Five quick clicks away from the hole reveal the skip, which the player then presses.</summary>
    static void Skip(TestGame game)
    {
        var overlay = SpotlightFollower.Overlay!;
        for (int click = 0; click < SkipClicks; click++)
            game.Click(new Vector2(Screen.Width * .05f, Screen.Height * (.3f + .05f * click)));
        game.Wait(UIStrongGuide.jumpGuideTime + .2f);
        game.Click(overlay.jumpGuideBtn.Owner);
        game.Step(3);
        Assert.Null(SpotlightFollower.Overlay);
    }

    /// <summary>
    /// Each chain, where the player comes to it, and where the player comes back to after a restart: a chain of one step
    /// that the lobby offered once is not offered again, and the player goes on from the store that it pointed at.
    /// </summary>
    public static TheoryData<string, int, int, Return, int, int, Return> Chains => new()
    {
        { "10011", 0, 20101, Return.ByItself, 20101, 20103, Return.ByItself },
        { "10011", 0, 10101, Return.EnterStage, 10101, 10116, Return.EnterStage },
        { "10021", 20, 20201, Return.ByItself, 20202, 20207, Return.MenuStore },
        { "10021", 20, 20202, Return.MenuStore, 20202, 20207, Return.MenuStore },
        { "10031", 0, 10301, Return.EnterStage, 10301, 10316, Return.EnterStage },
        { "10041", 300, 20301, Return.ByItself, 20302, 20308, Return.KitchenStore },
        { "10041", 300, 20302, Return.KitchenStore, 20302, 20308, Return.KitchenStore },
        { "10051", 0, 10401, Return.EnterStage, 10401, 10411, Return.EnterStage },
        { "10071", 0, 10501, Return.EnterStage, 10501, 10508, Return.EnterStage },
        { "10091", 0, 10601, Return.EnterStage, 10601, 10611, Return.EnterStage },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void Closing_the_game_in_the_middle_of_a_chain_leaves_a_save_that_plays_on(
        string nextStage, int coins, int first, Return reach, int againFirst, int againLast, Return reachAgain)
    {
        using var newcomer = new Newcomer();
        var game = newcomer.Game;
        if (first != 20101)
            newcomer.At(nextStage, coins, ChainsBefore(first));

        ComeBack(newcomer, reach);
        bool oneStep = first is 20201 or 20301;
        Assert.Equal(first, newcomer.Player.FollowChain(seconds: 60, leaveAtStep: oneStep ? 1 : 2)[0]);
        game.Restart();
        game.WaitForLobby();

        ComeBack(newcomer, reachAgain);
        Assert.Equal(Newcomer.Shown(againFirst, againLast), newcomer.Player.FollowChain());
        Assert.False(HamburgGameManager.Instance.isNewGuideMode);
    }

    static int[] ChainsBefore(int first) => first switch
    {
        10101 or 20201 => [20101],
        20202 => [20101, 20201],
        20301 => [20101, 20201, 20202],
        20302 => [20101, 20201, 20202, 20301],
        _ => [],
    };

    static void ComeBack(Newcomer newcomer, Return back)
    {
        var lobby = UIMain.Current!;
        switch (back)
        {
            case Return.EnterStage:
                newcomer.EnterNextStage();
                break;
            case Return.MenuStore:
                newcomer.Game.Click(lobby.menuStoreBtn.Owner);
                break;
            case Return.KitchenStore:
                newcomer.Game.Click(lobby.kitwareStoreBtn.Owner);
                break;
        }

        newcomer.Player.WaitForChain();
    }
}
