using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Tests.Customers;
using Griddle.Game.Tests.Player;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>
/// The nine tutorial chains as a new player meets them, played only by clicking where the spotlight points: each runs through,
/// its holes sit on their targets, and play is free again after it.
/// </summary>
[PlaysLong]
public sealed class TutorialChainTests
{
    const float ResultSeconds = 120;

    /// <summary>A window drawn without a graphics card, on a busy computer, runs at about this rate.</summary>
    const int SlowFramesPerSecond = 8;

    public static TheoryData<int, int, int?> FirstDayScreens => new()
    {
        { 1280, 720, null },
        { 1024, 768, null },
        { 1280, 720, 7 },
        { 1024, 768, 11 },
    };

    [Theory]
    [MemberData(nameof(FirstDayScreens))]
    public void A_new_player_gets_through_the_first_day_and_the_menu_store_by_the_spotlight_alone(int width, int height, int? restless)
    {
        using var newcomer = new Newcomer(width, height, restless);
        var game = newcomer.Game;

        bool exact = restless == null;
        AssertThrough(20101, 20103, newcomer.NextChain(), exact);
        AssertThrough(10101, 10116, newcomer.NextChain(), exact);
        Assert.True(HamburgGameManager.Instance.isOperateLock, "The burger lesson ends with play locked until the cola order.");
        AssertThrough(10201, 10205, newcomer.NextChain(seconds: 90), exact);

        var won = game.Window<UIStageSucceed>(UIFormID.UIStageSucceed, ResultSeconds);
        Assert.Equal("10021", PlayerProp.Inst.PlayerStageLevelData.GetNextLevelID());
        game.Click(won.continueButton.Owner);
        AssertThrough(20201, 20201, newcomer.NextChain(), exact);
        AssertThrough(20202, 20207, newcomer.NextChain(), exact);

        Assert.True(PlayerProp.Inst.GetMenuFoodIsUnlock("HB_mlc_1"), "The menu store's lesson buys the cheeseburger.");
        Assert.Empty(newcomer.Player.Misses);
        Assert.False(HamburgGameManager.Instance.isOperateLock || HamburgGameManager.Instance.isNewGuideMode);
    }

    [Fact]
    public void A_menu_store_closed_as_it_opens_keeps_its_lesson_for_the_next_visit_and_leaves_the_lobby_free()
    {
        using var newcomer = new Newcomer().At("10021", coins: 36, 20101, 20201);
        var game = newcomer.Game;
        game.WaitUntil(() => UIMain.Current!.Owner.Branch().Any(part => part.Name == "MenuStoreBtn" && TestGame.CanClick(part)), 10,
            "the menu store's button to fly in");

        game.OpenStore("MenuStoreBtn", UIFormID.UIMenuLevel);
        game.Press(UIFormID.UIMenuLevel, "CloseBtn");
        game.PassLoading();
        game.WaitForLobbyButtons();
        game.Wait(1);
        Assert.Null(SpotlightFollower.Overlay);
        Assert.False(game.IsShowing(UIFormID.UIMenuLevel));
        Assert.False(HamburgGameManager.Instance.isNewGuideMode);

        game.OpenStore("MenuStoreBtn", UIFormID.UIMenuLevel);
        Assert.Equal(Newcomer.Chain(20202, 20207), newcomer.NextChain());
        Assert.True(PlayerProp.Inst.GetMenuFoodIsUnlock("HB_mlc_1"), "The lesson, put off once, still buys the cheeseburger.");
    }

    /// <summary>
    /// The chain went from its first step to its last in order. A restless player's random click may complete a click-anywhere
    /// step before the spotlight's follower has seen it, so then only the order is checked.
    /// </summary>
    static void AssertThrough(int first, int last, List<int> seen, bool exact)
    {
        if (exact)
        {
            Assert.Equal(Newcomer.Chain(first, last), seen);
            return;
        }

        Assert.Equal(first, seen[0]);
        Assert.Equal(last, seen[^1]);
        Assert.Equal(seen.Order(), seen);
    }

    [Fact]
    public void The_first_coin_stages_lesson_points_at_the_coin_bar_and_says_that_ingredients_cost_coins()
    {
        const string FirstCoinStage = "10031";
        const int CoinBarStep = 2;
        using var newcomer = new Newcomer().At(FirstCoinStage);
        newcomer.EnterNextStage();
        newcomer.Player.WaitForChain();

        newcomer.Player.FollowChain(seconds: 120, leaveAtStep: CoinBarStep);
        newcomer.Game.Wait(1);

        var guide = SpotlightFollower.Overlay!;
        var goal = RoundGame.TopBar.passLevelTypeText.Owner.Parent!.Rect.ScreenArea;
        var hole = SpotlightFollower.HoleOnScreen(guide);
        Assert.True(hole.X > goal.Min.X && hole.X < goal.Max.X && hole.Y > goal.Min.Y && hole.Y < goal.Max.Y, $"The hole at {hole} misses the bar {goal}.");
        Assert.Contains("ingredient you take costs", guide.text.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Nothing on screen counts a patty's frying time: it smokes and sizzles, and its look turns from raw to cooked. The
    /// first lesson's wait on the skillet says which look means done.
    /// </summary>
    [Fact]
    public void The_first_lessons_wait_at_the_skillet_says_how_to_tell_a_cooked_patty()
    {
        const int SkilletStep = 7;
        using var newcomer = new Newcomer();
        newcomer.PlayFirstLessonTo(SkilletStep, seconds: 60);
        newcomer.Game.Wait(1);

        Assert.Equal(10107, Newcomer.Step);
        Assert.Contains("done when it turns from red to brown", SpotlightFollower.Overlay!.text.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The sink, its bell dial and the bin lie out of the counter's view, and the first stages hold the view still. The first
    /// lesson after them ends on the view's drag area: the press that starts a drag ends the lesson, the drag to the right that
    /// its words ask for shows the sink and the bin, and a drag back brings the counter into view again.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_steak_lesson_ends_with_a_look_round_to_the_sink_and_back_by_dragging(int width, int height)
    {
        int lookStep = Newcomer.Shown(10301, 10316).Count;
        using var newcomer = new Newcomer(width, height).At("10031");
        var game = newcomer.Game;
        newcomer.EnterNextStage();
        newcomer.Player.WaitForChain();
        newcomer.Player.FollowChain(seconds: 120, leaveAtStep: lookStep);
        game.Wait(1);

        var guide = SpotlightFollower.Overlay ?? throw new InvalidOperationException("The lesson ended before its look round.");
        Assert.True(SpotlightFollower.AsksForALook(guide), $"Step {Newcomer.Step} waits on {guide.penetrate.Target?.Name ?? "nothing"}.");
        Assert.Contains("drag right", guide.text.Text, StringComparison.Ordinal);
        Assert.Contains(WayBack, guide.text.Text, StringComparison.Ordinal);
        var sink = Scene.FindComponent<UIBell>()!.Owner;
        var bin = Scene.FindComponent<AIDustbin>()!.Owner;
        var counter = MapManager.Instance.FindInMap(MapPaths.ServingSpot(0))!;
        Assert.False(InView(sink) || InView(bin), "The sink and the bin were in view before the look round.");

        var hole = SpotlightFollower.HoleOnScreen(guide);
        var across = new Vector2(Screen.Width * SpotlightFollower.LookDragShare, 0);
        game.Drag(hole, hole + across);
        game.Wait(1);
        Assert.Null(SpotlightFollower.Overlay);
        Assert.False(HamburgGameManager.Instance.isNewGuideMode);
        Assert.True(InView(sink) && InView(bin), "A drag to the right did not show the sink's bell dial and the bin.");

        game.Drag(hole + across, hole);
        game.Wait(1);
        Assert.True(InView(counter), "A drag back did not bring the counter into view.");
        Assert.Null(Cook.Held);
    }

    /// <summary>
    /// Salt comes with a dish that the player buys: the first order that asks for it has the player take the shaker and shake
    /// it over the raw food in the spotlight, then shows Put back, and the next order that asks for salt has no lesson again.
    /// </summary>
    [Theory]
    [InlineData("FF_s", IngredientName.jcsc_raw_potato, 10701)]
    [InlineData("GS_s", IngredientName.jcsc_steak, 10711)]
    public void The_first_order_that_asks_for_salt_has_the_player_shake_it_once_in_the_spotlight(string dish, IngredientName food, int first)
    {
        using var game = RoundWithEveryDish();
        var follower = new SpotlightFollower(game);
        var raw = Cook.AtHome(food);

        var customer = Visits.Arrive(Visits.Pig, seat: 1, dish);
        follower.WaitForChain(seconds: 40);
        Assert.Equal(Newcomer.Chain(first, first + 2), follower.FollowChain());

        Assert.Empty(follower.Misses);
        Assert.True(raw.mAiGrabbable.mSalt > 0, $"The lesson left the {food} unsalted.");
        Assert.Equal(IngredientName.twl_salt, Cook.Held?.Id);
        new Cook(game).PutBack();
        var salt = Cook.AtHome(IngredientName.twl_salt);
        Assert.True(MapManager.Instance.CheckIsOriginPos(salt.Owner.Name, salt.Owner), "The salt is not back at home.");
        Assert.False(HamburgGameManager.Instance.isOperateLock || HamburgGameManager.Instance.isNewGuideMode);
        Assert.False(UITriggerWeakGuide.Instance!.HintO.IsActiveInScene, "The salt's bubble came on top of its lesson.");
        AssertNoLessonForTheNext(game, customer, dish);
    }

    /// <summary>A hand busy with something when the salt is first asked for would take the lesson's first click for a put.</summary>
    [Fact]
    public void The_salt_lesson_waits_for_an_order_that_finds_the_hand_empty()
    {
        using var game = RoundWithEveryDish();
        var cook = new Cook(game).Take(IngredientName.cj_plate);
        var first = Visits.Arrive(Visits.Pig, seat: 1, "FF_s");
        game.WaitUntil(() => first.MAIState == AIStateEnum.WaitEat, 40, "the first customer to order");
        game.Wait(1);
        Assert.Null(SpotlightFollower.Overlay);

        cook.PutBack();
        Visits.Arrive(Visits.Pig, seat: 2, "FF_s");
        var follower = new SpotlightFollower(game);
        follower.WaitForChain(seconds: 40);
        Assert.Equal(Newcomer.Chain(10701, 10703), follower.FollowChain());
    }

    /// <summary>
    /// The ice button's tip waits for the first customer who wants ice, rather than cutting into the steak lesson, and shows the
    /// button.
    /// </summary>
    [Fact]
    public void The_first_order_of_iced_cola_shows_the_ice_button_once()
    {
        const string IcedCola = "Coke_i";
        using var game = RoundWithEveryDish();
        var follower = new SpotlightFollower(game);
        var button = MapManager.Instance.FindInMap(MapManager.Instance.TablePath + "table/jcsc_coke_machine/ice_button")!;

        var customer = Visits.Arrive(Visits.Pig, seat: 1, IcedCola);
        follower.WaitForChain(seconds: 40);
        game.Wait(1);
        var guide = SpotlightFollower.Overlay!;
        var hole = SpotlightFollower.HoleOnScreen(guide);
        Assert.True(Vector2.Distance(hole, Cook.OnScreen(button.Position)) < guide.SpotRadius, $"The hole at {hole} is off the ice button.");
        Assert.Contains("ice", guide.text.Text, StringComparison.Ordinal);
        Assert.Equal([10311], follower.FollowChain());
        Assert.False(HamburgGameManager.Instance.isOperateLock || HamburgGameManager.Instance.isNewGuideMode);
        AssertNoLessonForTheNext(game, customer, IcedCola);
    }

    /// <summary>A round of the second stage with tutorials, every dish bought and the lobby's lessons behind the player.</summary>
    static TestGame RoundWithEveryDish()
    {
        var game = TestGame.InLobby(new GameSetup { Tutorials = true });
        game.Plant(stagesPassed: 5, coins: 0);
        Shift.OwnEveryDish();
        UIMain.Current!.testEnterLevel(Shift.Stage);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIEnterGameInfoWindow) && !game.IsShowing(UIFormID.UILevelLoading), 10, "the round");
        return game;
    }

    static void AssertNoLessonForTheNext(TestGame game, AICustomer first, string dish)
    {
        var next = Visits.Arrive(Visits.Pig, seat: 2, dish);
        game.WaitUntil(() => next.MAIState == AIStateEnum.WaitEat && first.MAIState == AIStateEnum.WaitEat, 40, "the second customer to order");
        game.Wait(1);
        Assert.Null(SpotlightFollower.Overlay);
    }

    /// <summary>A drag turns the view from where it is, as far as the drag, up to its limit: the way back is the other way.</summary>
    const string WayBack = "to face the counter again";

    [Fact]
    public void The_books_controls_page_says_how_to_face_the_counter_again_after_a_look_round()
    {
        using var game = TestGame.InLobby();
        game.Press(UIFormID.UIMain, "HowToBtn");
        var book = game.Window<UITutorial>(UIFormID.UITutorial).Owner;
        game.Click(book.Child("main/mainbag/controlsbtn"));

        var lines = book.Child("showtab").GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains(lines, line => line.Contains("look around", StringComparison.Ordinal) && line.Contains(WayBack, StringComparison.Ordinal));
    }

    static bool InView(SceneObject thing) => Camera.Main!.WorldToScreen(thing.Position) is var point && point.Z > 0
        && new Area(Vector2.Zero, Screen.Size).Contains(point.XY);

    /// <summary>
    /// What each dish's lesson had the player make with the mouse: the steak cut on its plate, the others served. The steak
    /// lesson has the knife put back by its button before the look round, so the hand is empty and the knife lies at home.
    /// </summary>
    static void AssertDoneByHand(int first, TestGame game)
    {
        var items = Scene.Objects.Select(thing => thing.Get<DistanceGrabbable>()).OfType<DistanceGrabbable>().ToList();
        var made = first switch
        {
            10301 => items.Where(plate => plate.Id == IngredientName.cj_plate
                && plate.Owner.Branch().Count(part => part.Get<AISteak>() != null && part.IsActiveInScene) == 2),
            10401 => items.Where(box => box.Id == IngredientName.cj_potato_box && box.mAiGrabbable.IsCustomerFinish),
            10501 => items.Where(bowl => bowl.Id == IngredientName.cj_salad_bowl && bowl.mAiGrabbable.IsCustomerFinish),
            10601 => items.Where(plate => plate.Id == IngredientName.cj_plate && plate.mAiGrabbable.IsCustomerFinish),
            _ => throw new ArgumentOutOfRangeException(nameof(first), first, "not the first step of a dish's lesson"),
        };
        Assert.NotEmpty(made);
        if (first != 10301)
            return;

        Assert.Null(Cook.Held);
        var knife = items.First(item => item.Id == IngredientName.cj_knife);
        Assert.True(MapManager.Instance.CheckIsOriginPos(knife.Owner.Name, knife.Owner), $"The knife lies at {knife.Owner.Position}, not at home.");
    }

    /// <summary>
    /// A step that plays by itself keeps its words up for as long as a newcomer takes to read them. The times are measured from
    /// the follower's notes, which come up to a settling pause late at either end.
    /// </summary>
    static void AssertTimedStepsCanBeRead(List<(TableStrongGuideData Row, float At)> shown)
    {
        for (int i = 0; i + 1 < shown.Count; i++)
        {
            var (row, at) = shown[i];
            if (row.completeType != TimedStep || row.dialogueLanguageKey.Length == 0)
                continue;
            int words = MultinationalTextManager.instance.getValue(row.dialogueLanguageKey).Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
            float up = shown[i + 1].At - at, needed = words / ReadingWordsPerSecond;
            Assert.True(up >= needed, $"Step {row.id} moved on after {up:0.0} s; its {words} words take {needed:0.0} s to read.");
        }
    }

    const int TimedStep = 3;

    /// <summary>A newcomer reading the cow's words while finding what the hole shows.</summary>
    const float ReadingWordsPerSecond = 2.5f;

    public static TheoryData<string, int, int, int, int> LaterChains
    {
        get
        {
            var cases = new TheoryData<string, int, int, int, int>();
            foreach (int height in new[] { 720, 768 })
            {
                int width = height == 720 ? 1280 : 1024;
                cases.Add("10031", 0, 10301, 10316, width);
                cases.Add("10041", 300, 20301, 20308, width);
                cases.Add("10051", 0, 10401, 10411, width);
                cases.Add("10071", 0, 10501, 10508, width);
                cases.Add("10091", 0, 10601, 10611, width);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(LaterChains))]
    public void Each_later_chain_plays_through_by_the_spotlight_alone_and_frees_play(string nextStage, int coins, int first, int last, int width) =>
        PlayLaterChain(nextStage, coins, first, last, width, framesPerSecond: 60);

    [Fact]
    public void The_steak_lesson_plays_through_in_a_slow_window() =>
        PlayLaterChain("10031", 0, 10301, 10316, 1280, SlowFramesPerSecond);

    static void PlayLaterChain(string nextStage, int coins, int first, int last, int width, int framesPerSecond)
    {
        using var newcomer = new Newcomer(width, width == 1280 ? 720 : 768, framesPerSecond: framesPerSecond).At(nextStage, coins);
        var shown = new List<(TableStrongGuideData Row, float At)>();
        newcomer.Player.StepShown += _ => shown.Add((StrongGuideManager.Instance.GetUpdateTableStrongGuideData()!, Clock.Time));
        bool inTheLobby = first / 10000 == 2;
        if (!inTheLobby)
            newcomer.EnterNextStage();

        var steps = newcomer.NextChain();
        if (inTheLobby)
            steps.AddRange(newcomer.NextChain());

        Assert.Equal(Newcomer.Shown(first, last), steps);
        Assert.Empty(newcomer.Player.Misses);
        AssertTimedStepsCanBeRead(shown);
        if (!inTheLobby)
            AssertDoneByHand(first, newcomer.Game);
        Assert.False(HamburgGameManager.Instance.isOperateLock || HamburgGameManager.Instance.isNewGuideMode);
        Assert.False(HamburgGameManager.isGuideTimerPaused);
        if (inTheLobby)
            Assert.Equal(2, PlayerProp.Inst.GetKitchenWareCurLevel(IngredientName.cj_skillet));
    }
}
