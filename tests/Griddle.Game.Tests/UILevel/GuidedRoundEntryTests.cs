/*
 * Plays the guided round from lobbies in different states: a VIP at its table, a newcomer, a stage
 * lost on the clock, a stage left half way. Each test first brings the lobby into its state by
 * real clicks and waits, then hands the game to Lesson, whose Open and PlayTo carry it to a step
 * index. The checks read the shared manager instances and the windows on show, so they hold only
 * for the moment the game has been stepped to.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Tests.Lobby;
using Griddle.Game.UILevel;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>
/// The book's way into the guided round, which leaves the lobby as it finds it and readies a kitchen for the lesson whatever
/// was played before, and the way back, which leaves a lobby where nothing of the lesson or of earlier stages goes on.
/// </summary>
public sealed class GuidedRoundEntryTests
{
    /// <summary>
    /// All but LobbyWatchSeconds are limits on a wait that ends early when its condition comes
    /// true. LobbyWatchSeconds is played out in full, so that a customer who turns up late is still
    /// caught.
    /// </summary>
    const float LobbySeconds = 5, LongestClockStageSeconds = 200, LobbyWatchSeconds = 30, VipWalkSeconds = 40;

    [Fact]
    public void The_lobbys_VIP_stays_at_its_table_while_the_book_starts_the_lesson()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        var vip = Campaign.RollTheVip(game);
        game.WaitUntil(() => UIMain_OnlineRewardManager.isVIPGetPos, VipWalkSeconds, "the VIP to sit down");

        using var lesson = new Lesson(game).Open().PlayTo(3);

        // The same instance is asked for, since a VIP sent away and rolled again could also be
        // found waiting.
        Assert.Same(vip, AIManager.Instance.curVIP);
        Assert.Equal(AIStateEnum.Wait, vip.MAIState);
    }

    [Fact]
    public void A_player_who_has_not_met_the_steak_finds_the_lessons_plate_on_the_table_and_takes_it()
    {
        using var newcomer = new Newcomer().At("10021");
        using var lesson = new Lesson(newcomer.Game).Open().PlayTo(3);

        lesson.Cook.Take(IngredientName.cj_plate);

        Assert.Equal(IngredientName.cj_plate, Cook.Held?.Id);
        lesson.Reaches(4);
    }

    [Fact]
    public void After_a_clock_stage_which_ends_with_play_locked_the_lesson_still_takes_the_players_clicks()
    {
        using var game = Campaign.Open(stagesPassed: 5, coins: 0);
        game.EnterNextStage();
        // Nobody is served in this stage, so the wait must be long enough for the stage to bring
        // up this window by itself; closing it leads on to the fail window.
        game.Click(game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient, LongestClockStageSeconds).closeBtn.Owner);
        var lost = game.Window<UIStageFail>(UIFormID.UIStageFail, LobbySeconds);
        game.Wait(.5f);
        game.Click(lost.closeButton.Owner);
        game.PassLoading();
        game.WaitForLobbyButtons();

        using var lesson = new Lesson(game).Open().PlayTo(3);
        lesson.Cook.Take(IngredientName.cj_plate);

        Assert.Equal(IngredientName.cj_plate, Cook.Held?.Id);
        lesson.Reaches(4);
    }

    [Fact]
    public void The_lobbys_coin_counter_leaves_with_the_lobby_for_the_lesson_and_comes_back_with_it()
    {
        using var newcomer = new Newcomer().At("10031");
        var game = newcomer.Game;
        // The counter must be seen up first, or its absence during the lesson would prove nothing.
        Assert.True(game.IsShowing(UIFormID.UIShowCoin));

        using var lesson = new Lesson(game).Open().PlayTo(3);
        Assert.False(game.IsShowing(UIFormID.UIShowCoin));

        lesson.PlayTo(20);
        game.Click(game.Window<UIGuide>(UIFormID.UIGuide).Owner.Child("main3/ensurebtn"));
        game.WaitUntil(() => TestGame.CanClick(UIMain.Current!.startBtn.Owner), LobbySeconds, "the lobby");
        Assert.True(game.IsShowing(UIFormID.UIShowCoin));
    }

    [Fact]
    public void Back_from_the_lesson_the_lobby_has_its_blank_table_no_round_controls_and_no_customer_of_a_stage_left_half_way()
    {
        using var game = Campaign.Open(stagesPassed: 4, coins: 0);
        game.EnterNextStage();
        // Leaving only after a customer has come makes sure that there is somebody who could be
        // left behind.
        game.WaitUntil(() => AIManager.Instance.mAIList.Count > 0, seconds: 60, "a customer of the stage");
        game.Press(UIFormID.UIMain, "SettingBtn");
        game.Window<UILevelSetting>(UIFormID.UILevelSetting);
        game.Wait(.5f);
        game.Press(UIFormID.UILevelSetting, "exitBtn");
        game.PassLoading();
        game.WaitForLobbyButtons();

        using var lesson = new Lesson(game).Open().PlayTo(20);
        game.Wait(LobbyWatchSeconds);
        Assert.DoesNotContain(AIManager.Instance.mAIList, IsStageCustomer);
        game.Click(game.Window<UIGuide>(UIFormID.UIGuide).Owner.Child("main3/ensurebtn"));
        game.WaitUntil(() => TestGame.CanClick(UIMain.Current!.startBtn.Owner), LobbySeconds, "the lobby");
        game.Wait(LobbyWatchSeconds);

        Assert.DoesNotContain(AIManager.Instance.mAIList, IsStageCustomer);
        Assert.Null(MapManager.Instance.CurTableObj);
        Assert.True(MapManager.Instance.BlankTable!.IsActiveInScene);
        Assert.False(UIMobile.instance!.body!.IsActiveInScene);
    }

    /// <summary>
    /// The lesson's own customer has isGuideCustomer set and does not match, nor does an AIBase of
    /// another kind, so either may stay in the list.
    /// </summary>
    static bool IsStageCustomer(AIBase customer) => customer is AICustomer { isGuideCustomer: false };
}
