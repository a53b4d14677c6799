namespace Griddle.Game.Tests.UILevel;

/// <summary>The how-to-play book and the guided round it starts, played with the mouse from the lobby's button back to the lobby.</summary>
public sealed class GuidedRoundTests
{
    const float StepSeconds = 5, CookingSeconds = 20, MealSeconds = 60;

    [Fact]
    public void The_book_opens_the_guided_round_whose_twenty_steps_play_by_pointer_and_a_stage_plays_after()
    {
        using var newcomer = new Newcomer().At("10031");
        var game = newcomer.Game;
        var round = HamburgGameManager.Instance;
        var map = MapManager.Instance;
        var cook = new Cook(game);
        void StepReaches(int index, float seconds = StepSeconds) => game.WaitUntil(() => round.GuideIndex == index, seconds, $"step {index + 1}");

        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/HowToBtn"));
        game.Click(game.Window<UITutorial>(UIFormID.UITutorial).Owner.Child("main/mainbag/guidebtn"));
        Assert.Equal(GameMode.guidemode, round.mGameMode);
        Assert.NotNull(map.CurTableObj);

        StepReaches(3, seconds: 30);
        cook.Take(IngredientName.cj_plate).Click(map.FoodSlotTList[0].Position);
        StepReaches(5);
        cook.Take(IngredientName.jcsc_downbread);
        var burger = Cook.Held!;
        StepReaches(6);
        cook.Click(round.GuideObj_plate!);
        StepReaches(7);
        cook.Take(IngredientName.jcsc_lettuce).Click(burger);
        StepReaches(9);
        cook.Take(IngredientName.jcsc_meat);
        StepReaches(11);
        StepReaches(12, CookingSeconds);
        cook.Click(map.GetOriginTrans(nameof(IngredientName.cj_skillet))!.Child("trigger/jcsc_meat")).Click(burger);
        StepReaches(14);
        cook.Take(IngredientName.jcsc_upbread).Click(burger);
        StepReaches(16);
        cook.Click(burger).Click(map.FindInMap(MapPaths.ServingSpot(2))!);
        StepReaches(18, MealSeconds);
        StepReaches(19, MealSeconds);
        cook.Click(Scene.Objects.First(coin => coin.Get<ParabolicMovement>() != null && coin.IsActiveInScene));
        StepReaches(20);

        Assert.Equal(GameMode.None, round.mGameMode);
        Assert.True(PlayerProp.Inst.mPlayerData.HasGuided);
        game.Click(game.Window<UIGuide>(UIFormID.UIGuide).Owner.Child("main3/ensurebtn"));
        game.WaitUntil(() => TestGame.CanClick(UIMain.Current!.startBtn.Owner), StepSeconds, "the lobby");

        newcomer.EnterNextStage();
        newcomer.NextChain();
        Assert.Equal(GameMode.endlessmode, round.mGameMode);
        game.WaitUntil(() => AIManager.Instance.mAIList.Count > 0, MealSeconds, "a customer of the stage");
    }

    [Fact]
    public void A_lesson_left_undone_repeats_its_voice_ten_seconds_after_each_time_it_began()
    {
        const float RepeatSeconds = 10, Slack = .1f;
        using var newcomer = new Newcomer(mixer: new Mixer()).At("10031");
        var game = newcomer.Game;
        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/HowToBtn"));
        game.Click(game.Window<UITutorial>(UIFormID.UITutorial).Owner.Child("main/mainbag/guidebtn"));
        game.WaitUntil(() => HamburgGameManager.Instance.GuideIndex == 3, seconds: 30, "the lesson that asks for the plate");
        var log = new SoundLog(game);

        List<float> starts = [];
        for (var seconds = 0f; starts.Count < 3 && seconds < 4 * RepeatSeconds; seconds += game.FrameSeconds)
        {
            game.Step();
            starts.AddRange(log.TakeStarted().Where(sound => sound.Contains("/lesson_", StringComparison.Ordinal)).Select(_ => seconds));
        }

        Assert.Equal(3, starts.Count);
        Assert.Equal(RepeatSeconds, starts[1] - starts[0], Slack);
        Assert.Equal(RepeatSeconds, starts[2] - starts[1], Slack);
        Assert.Equal(3, HamburgGameManager.Instance.GuideIndex);
    }

    /// <summary>Less of the book than this under its pages' cards leaves a page looking empty.</summary>
    const float LeastShareUnderCards = .55f;

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("ja")]
    public void Every_page_of_the_book_is_filled_by_its_cards_and_no_line_overflows(string language)
    {
        using var game = TestGame.InLobby(new GameSetup { Language = language, ScreenSize = (960, 720) });
        UIManager.Instance.ShowForm(UIFormID.UITutorial);
        var book = game.Window<UITutorial>(UIFormID.UITutorial);
        var pages = book.Owner.Child("showtab/mainbag").Children.Select(page => page.Name).ToList();
        var panel = book.Owner.Child("showtab").Rect.ScreenArea;

        foreach (string page in pages)
        {
            book.OpenPage(page);
            game.Step();
            var shown = book.Owner.Child("showtab/mainbag").Child(page);
            float underCards = shown.Children.Sum(card => card.Rect.ScreenArea.Width * card.Rect.ScreenArea.Height);
            float whole = panel.Width * panel.Height;
            Assert.True(underCards >= LeastShareUnderCards * whole, $"The cards of {page} cover {underCards / whole:P0} of the book.");
            var overflowing = shown.GetAllInChildren<Label>().Where(line => line.Overflows).Select(line => line.Text);
            Assert.True(!overflowing.Any(), $"{page}: " + string.Join(" | ", overflowing));
        }
    }

    [Theory]
    [InlineData("menu_tips", "#2e1b59")]
    [InlineData("menu_attack", "#2e1b59")]
    [InlineData("menu_controls", "#d95e14")]
    [InlineData("menu_salad", "#0f6e49")]
    public void Each_page_of_the_book_shows_its_title_and_its_lines_in_its_kind_of_outline(string page, string outline)
    {
        using var game = TestGame.InLobby();
        UIManager.Instance.ShowForm(UIFormID.UITutorial);
        var book = game.Window<UITutorial>(UIFormID.UITutorial);

        book.OpenPage(page);
        var shown = book.Owner.Child("showtab/mainbag").Children.Where(child => child.IsActive).ToList();
        var lines = Assert.Single(shown).GetAllInChildren<Label>().ToList();
        Assert.Equal(3, lines.Count);
        Assert.All(lines, line => Assert.Equal(PublicFunction.TranslateColor(outline), line.OutlineColor));
        Assert.All(lines, line => Assert.DoesNotContain("Translation missing", line.Text, StringComparison.Ordinal));
        Assert.Equal(MultinationalTextManager.instance.getValue($"^uitutorial_showtab_{page}_title"),
            book.Owner.Child("showtab/title/title").Require<Label>().Text);
    }

    [Theory]
    [InlineData(0, false, null)]
    [InlineData(30, false, null)]
    [InlineData(31, true, null)]
    [InlineData(-60, true, null)]
    [InlineData(150, true, 90f)]
    [InlineData(-150, true, -90f)]
    public void The_pointing_arrow_hides_for_a_target_in_view_points_at_one_to_the_side_and_sideways_for_one_behind(
        float degrees, bool shows, float? sideways)
    {
        using var game = TestGame.InLobby();
        var eye = Camera.Main!.Owner;
        var ahead = eye.Forward.Flat.Normalized;
        var target = Scene.Spawn("target");
        target.Position = eye.Position + Quaternion.Around(Vector3.Up, degrees) * ahead * 2;
        var arrow = Scene.Spawn("arrow");
        var head = Scene.Spawn("arrowhead");
        head.SetParent(arrow);
        var tracker = arrow.Add(new GuideTrackArrow { arrowhead = head });

        tracker.SetTarget(target);
        game.Step(2);

        Assert.Equal(shows, head.IsActive);
        if (!shows)
            return;
        float expected = sideways ?? GuideTrackArrow.SignedDegrees(ahead, (target.Position - arrow.Position).Flat.Normalized);
        Assert.InRange(GuideTrackArrow.SignedDegrees(ahead, arrow.Forward.Flat.Normalized), expected - 2, expected + 2);
    }
}
