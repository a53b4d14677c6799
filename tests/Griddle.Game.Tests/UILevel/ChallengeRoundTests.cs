using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The five-minute challenge, entered from the lobby's button: customers come to a laid table, and after five minutes the lobby works again.</summary>
[PlaysLong]
public sealed class ChallengeRoundTests
{
    const float ChallengeSeconds = 300, FramesPerSecond = 20;

    [Fact]
    public void The_challenge_runs_five_minutes_at_a_laid_table_and_ends_in_a_working_lobby()
    {
        using var newcomer = new Newcomer(framesPerSecond: (int)FramesPerSecond).At("10031");
        var game = newcomer.Game;
        var lobby = UIMain.Current!;
        var round = HamburgGameManager.Instance;

        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
        game.Wait(seconds: 10);
        Assert.Equal(GameMode.fivelimitmode, round.mGameMode);
        Assert.True(round.IsBellOn, "The button leaves the counter bell as it was: on, in a new game.");
        Assert.False(TestGame.CanClick(lobby.startBtn.Owner) || TestGame.CanClick(lobby.menuStoreBtn.Owner));
        Assert.NotNull(MapManager.Instance.CurTableObj);
        Assert.NotNull(round.GetCurPhaseData());
        Assert.Contains(game.Log, line => line.Text.StartsWith("check CreateAIObjByID", StringComparison.Ordinal));

        game.Wait(seconds: ChallengeSeconds - 20);
        Assert.Equal(GameMode.fivelimitmode, round.mGameMode);
        Assert.Matches("^0:[01][0-9]$", RoundGame.TopBar.casualConditionText.Text);
        int coins = round.GetRoundTotalMoney();
        game.WaitUntil(() => round.mGameMode == GameMode.None, 15);
        Assert.False(game.IsShowing(UIFormID.ToastUI), "The closing word is shown under the loading bar.");
        game.WaitUntil(() => !game.IsShowing(UIFormID.UILevelLoading), 10);
        game.Wait(seconds: 5);
        Assert.Equal([$"Time's up!{Environment.NewLine}You made {coins} coins in five minutes (just for fun)."], game.TextsOf(UIFormID.ToastUI));

        game.Click(lobby.startBtn.Owner);
        game.Wait(seconds: 1);
        Assert.True(lobby.LevelInfoPreview.Owner.IsActiveInScene, "The lobby's start opens the stage preview after the challenge.");
    }

    /// <summary>A fresh item taken from its home costs coins; the bar, always in view, says how many, as the red number at the home may be out of sight.</summary>
    [Fact]
    public void A_cost_in_the_challenge_shows_beside_its_coins_for_a_moment()
    {
        using var newcomer = new Newcomer(framesPerSecond: (int)FramesPerSecond).At("10031");
        var game = newcomer.Game;
        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
        game.Wait(seconds: 1);
        var cost = RoundGame.TopBar.costText;
        Assert.False(cost.Owner.IsActiveInScene);

        new Cook(game).Click(Cook.AtHome(IngredientName.jcsc_downbread));
        game.Step(2);
        int paid = PlayerProp.Inst.GetPlayerIngredientCost(IngredientName.jcsc_downbread);
        Assert.True(cost.Owner.IsActiveInScene, "The bar says nothing of the cost.");
        Assert.Equal(($"-{paid}", $"{-paid}"), (cost.Text, RoundGame.TopBar.casualCoinText.Text));

        game.Wait(seconds: 3);
        Assert.False(cost.Owner.IsActiveInScene);
    }

    /// <summary>A time stage's end locks play; the round's result closed, the challenge button must still give a working hand.</summary>
    [Fact]
    public void After_a_time_stage_has_run_out_the_challenge_button_enters_a_challenge_whose_items_can_be_taken()
    {
        using var restaurant = new RoundGame();
        var game = restaurant.Game;
        restaurant.Enter("10041");
        game.WaitUntil(() => restaurant.Opened.Count > 0, 130);
        Assert.True(HamburgGameManager.Instance.isOperateLock);
        HamburgGameManager.Instance.ClearGuestAndExitGameMode();
        game.Step(3);
        restaurant.LeaveRound();
        UIMain.Current!.ResetInitState();

        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
        game.Wait(seconds: 1);
        var bun = Cook.AtHome(IngredientName.jcsc_downbread);
        new Cook(game).Click(bun);

        Assert.Equal(GameMode.fivelimitmode, HamburgGameManager.Instance.mGameMode);
        Assert.Same(bun, Cook.Held);
    }

    /// <summary>
    /// Entered right after a coin stage or the casual level was left by the pause window, the challenge says what it is, and its bar is its own:
    /// the time left counting down, the round's coins, no early exit, and no lobby counter over it. Its pause window names it and says that vibration is
    /// nothing to a mouse.
    /// </summary>
    [Theory]
    [InlineData("10111")]
    [InlineData(HamburgGameManager.CasualLevelId)]
    public void After_a_stage_left_by_the_pause_window_the_challenge_shows_its_rules_its_clock_and_its_coins(string stageLeft)
    {
        using var restaurant = new RoundGame();
        var game = restaurant.Game;
        PlayerProp.Inst.SaveLevelDataV1("10011");
        restaurant.Enter(stageLeft);
        RoundGame.Round.AddRoundOtherMoney(45);
        game.Press(UIFormID.UIMain, "SettingBtn");
        game.Press(UIFormID.UILevelSetting, "exitBtn");
        game.PassLoading();
        game.WaitForLobbyButtons();

        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
        game.Step();
        var bar = RoundGame.TopBar;
        Assert.Equal([string.Join(Environment.NewLine, "Serve all you can in five minutes!", "Just for fun: the coins are not kept.",
                "More customers: drag right to the sink and press Non-stop on its bell dial.")],
            game.TextsOf(UIFormID.ToastUI));
        Assert.False(game.IsShowing(UIFormID.UIShowCoin));
        Assert.True(bar.CasualObj.IsActiveInScene && !bar.LevelObj.IsActiveInScene);
        Assert.Equal(("5:00", "0"), (bar.casualConditionText.Text, bar.casualCoinText.Text));
        game.Wait(seconds: 6.5f);
        Assert.False(game.IsShowing(UIFormID.ToastUI), "The rules still stand over the first orders.");

        game.Wait(seconds: 60 - 6.5f);
        RoundGame.Round.AddRoundOtherMoney(10);
        game.Wait(seconds: 1);
        Assert.Equal(("3:59", "10"), (bar.casualConditionText.Text, bar.casualCoinText.Text));
        Assert.False(bar.isEarlyRootShow);

        game.Press(UIFormID.UIMain, "SettingBtn");
        Assert.Superset(new HashSet<string> { "5-Minute Challenge", "Vibration", "Only on devices that can vibrate" }, game.TextsOf(UIFormID.UILevelSetting).ToHashSet());
    }

    /// <summary>
    /// The bell dial is out of the challenge's first view. A player who does what its opening words say, a drag to the right from
    /// the middle of the screen, finds the dial on screen and can press Non-stop.
    /// </summary>
    [Fact]
    public void The_challenges_words_say_which_way_to_drag_to_reach_the_bell_dial()
    {
        const float DragShare = .35f;
        using var newcomer = new Newcomer(1024, 768, framesPerSecond: (int)FramesPerSecond).At("10031");
        var game = newcomer.Game;
        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
        game.Step();
        string words = game.TextsOf(UIFormID.ToastUI).Single();
        Assert.Contains("drag right", words, StringComparison.Ordinal);
        game.Wait(seconds: 1);
        var nonStop = Scene.FindComponent<UIBell>()!.Owner.Child("regular");
        Assert.False(InView(nonStop), "The dial was in view from the start.");

        var middle = Screen.Size / 2;
        for (int drag = 0; drag < 2 && !InView(nonStop); drag++)
        {
            game.Drag(middle, middle + new Vector2(Screen.Width * DragShare, 0));
            game.Wait(seconds: 1);
        }

        Assert.True(InView(nonStop), "Two drags to the right did not bring the bell dial into view.");
        game.Click(nonStop);
        game.Step(2);
        Assert.True(game.IsShowing(UIFormID.UIBellShow), "Non-stop on the dial did not answer.");
    }

    static bool InView(SceneObject thing) => Camera.Main!.WorldToScreen(thing.Position) is var point && point.Z > 0
        && new Area(Vector2.Zero, Screen.Size).Contains(point.XY);
}
