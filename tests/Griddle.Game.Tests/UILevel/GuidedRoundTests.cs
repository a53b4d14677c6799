/*
 * Checks the lesson step by step, and with it the book's pages, the seasoning hint and the
 * pointing arrow. Most lesson tests open a Lesson, let PlayTo bring it to a step index, do one
 * thing by pointer through its Cook, and compare GuideIndex and the scene afterwards. The round,
 * map and window managers are shared instances, so they are read while the test's game is open.
 * Time moves only as the game is stepped or waited on, which makes the order of click, wait and
 * check part of what is tested. The book's tests open its window in a lobby and measure rects and
 * labels.
 */
using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.Coins;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The how-to-play book and the guided round it starts, played with the mouse from the lobby's button back to the lobby.</summary>
public sealed class GuidedRoundTests
{
    /// <summary>
    /// Both are upper limits on waits: LobbySeconds for the lobby's start button to answer again,
    /// MealSeconds for a customer or the recipe board to appear.
    /// </summary>
    const float LobbySeconds = 5, MealSeconds = 60;

    [Fact]
    public void The_book_opens_the_guided_round_whose_twenty_steps_play_by_pointer_and_a_stage_plays_after()
    {
        using var lesson = new Lesson().Open();
        var game = lesson.Game;
        Assert.Equal(GameMode.guidemode, Lesson.Round.mGameMode);
        Assert.NotNull(MapManager.Instance.CurTableObj);

        lesson.PlayTo(20);

        // The mode is back to endless and the guided flag is set as soon as step 20 is reached,
        // while the closing page is still up and before its button is clicked.
        Assert.Equal(GameMode.endlessmode, Lesson.Round.mGameMode);
        Assert.True(PlayerProp.Inst.mPlayerData.HasGuided);
        game.Click(game.Window<UIGuide>(UIFormID.UIGuide).Owner.Child("main3/ensurebtn"));
        game.WaitUntil(() => TestGame.CanClick(UIMain.Current!.startBtn.Owner), LobbySeconds, "the lobby");

        lesson.EnterNextStage();
        lesson.NextChain();
        Assert.Equal(GameMode.endlessmode, Lesson.Round.mGameMode);
        // The mode alone would not show that the stage runs, so a customer has to come as well.
        game.WaitUntil(() => AIManager.Instance.mAIList.Count > 0, MealSeconds, "a customer of the stage");
    }

    /// <summary>The closing page's lines are drawn closer together in every language but Chinese, and must still stand apart.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("zh-CN")]
    public void The_closing_page_shows_its_lines_apart_and_inside_the_page(string language)
    {
        using var game = TestGame.InLobby(new GameSetup { Language = language, ScreenSize = (1280, 720) });
        using var lesson = new Lesson(game).Open().PlayTo(20);
        var page = game.Window<UIGuide>(UIFormID.UIGuide).Owner.Child("main3");
        var text = page.Child("mainbag/maintext").Require<Label>();
        game.Step();

        var (inside, whole) = (text.Rect.ScreenArea, page.Rect.ScreenArea);
        // The overlap equals the text's box only if the box lies wholly within the page; a box
        // that sticks out on one side gives a smaller overlap.
        Assert.True(whole.Overlap(inside) == inside, $"The text's box {inside} sticks out of its page {whole}.");
        Assert.False(text.Overflows);
        // Lines set closer than the font size would run into each other: 10 lines at 20 pixels
        // need a text area at least 200 high.
        Assert.True(text.TextArea.Height >= text.LineCount * text.ShownFontSize, $"{text.LineCount} lines in {text.TextArea.Height}.");
    }

    /// <summary>
    /// The recipe board in the room says how the burger is built: at the smallest window each of its lines, in a long language
    /// too, stands whole on the board and on the screen, and its letters are drawn at least this many pixels high.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void The_recipe_board_in_the_room_is_written_large_enough_to_read(string language)
    {
        const float ReadablePixels = 15;
        using var game = TestGame.InLobby(new GameSetup { Language = language, ScreenSize = (1280, 720) });
        using var lesson = new Lesson(game).Open().PlayTo(3);
        var board = UIManager3D.Instance.GetUIForm(UIFormID.UIGuide3D)!.Owner.Child("hamburg");
        // The board is not up as soon as step 3 begins, so its labels are measured only after it
        // has become active.
        game.WaitUntil(() => board.IsActiveInScene, MealSeconds, "the guide customer to sit and the board to show");
        game.Step();

        var lines = board.Child("menu_hamburg").GetAllInChildren<Label>().ToList();
        // Assert.All passes on an empty list, so a board without labels has to fail here.
        Assert.NotEmpty(lines);
        Assert.All(lines, line =>
        {
            // The label's foot and a point one font size above it, in the label's own space, are
            // carried into the world and then onto the screen. Their distance there is the letter
            // height in pixels, with the board's scale, tilt and distance from the eye already
            // counted in.
            var bottom = line.Owner.PointToWorld(Vector3.Zero);
            var top = line.Owner.PointToWorld(new Vector3(0, line.ShownFontSize, 0));
            float pixels = Vector2.Distance(Cook.OnScreen(bottom), Cook.OnScreen(top));
            Assert.True(IsOnScreen(bottom) && IsOnScreen(top), $"\"{line.Text}\" is off the screen.");
            Assert.False(line.Overflows, $"\"{line.Text}\" does not fit its box.");
            Assert.True(pixels >= ReadablePixels, $"\"{line.Text}\" is drawn {pixels:0.0} pixels high on the board.");
        });
    }

    [Fact]
    public void A_lesson_left_undone_repeats_its_voice_ten_seconds_after_each_time_it_began()
    {
        // The gap is measured from start to start, so the length of the voice does not matter; a
        // gap from 9.9 to 10.1 seconds passes.
        const float RepeatSeconds = 10, Slack = .1f;
        using var newcomer = new Newcomer(mixer: new Mixer()).At("10031");
        var game = newcomer.Game;
        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/HowToBtn"));
        game.Click(game.Window<UITutorial>(UIFormID.UITutorial).Owner.Child("main/mainbag/guidebtn"));
        // No click is made while waiting, as the steps before index 3 go by on their own.
        game.WaitUntil(() => HamburgGameManager.Instance.GuideIndex == 3, seconds: 30, "the lesson that asks for the plate");
        var log = new SoundLog(game);

        List<float> starts = [];
        // The loop ends at the third start or after 40 seconds of game time, so a voice that does
        // not repeat fails the count below and cannot hang the test. The clock is advanced after
        // each step, which dates every start at the beginning of its frame; that shift is the same
        // for all and drops out of the differences.
        for (var seconds = 0f; starts.Count < 3 && seconds < 4 * RepeatSeconds; seconds += game.FrameSeconds)
        {
            game.Step();
            // Each lesson voice that started in this frame is turned into the current time; other
            // sounds are left out, so praise or kitchen noise cannot be taken for a repeat.
            starts.AddRange(log.TakeStarted().Where(sound => sound.Contains("/lesson_", StringComparison.Ordinal)).Select(_ => seconds));
        }

        Assert.Equal(3, starts.Count);
        Assert.Equal(RepeatSeconds, starts[1] - starts[0], Slack);
        Assert.Equal(RepeatSeconds, starts[2] - starts[1], Slack);
        // The repeats must not carry the lesson forward: with nothing done, the step still waits.
        Assert.Equal(3, HamburgGameManager.Instance.GuideIndex);
    }

    /// <summary>The congratulation is the lesson's last voice: the music stays down under it, as under every voice of the lesson.</summary>
    [Fact]
    public void The_music_stays_down_under_the_congratulation_at_the_lessons_end_and_comes_back_after_it()
    {
        const string Congratulation = "praise_cattle1";
        // Under a lesson voice the music's own setting drops out and only the global one scales
        // it: a global volume of .5 gives .1.
        const float UnderLessonVoice = .2f, Tolerance = .001f;
        using var newcomer = new Newcomer(mixer: new Mixer()).At("10031");
        var game = newcomer.Game;
        // The first Speaker under AudioLayer is the one that plays the music, so the test depends
        // on the order of the speakers there.
        var music = AudioManager.Instance.Owner.Child("AudioLayer").GetAll<Speaker>().First();
        var settings = UserInfoManager.Instance.UserSettingInfo;
        var log = new SoundLog(game);
        var lesson = new Lesson(game).Open().PlayTo(19);

        lesson.Cook.Click(lesson.LandedCoin());
        lesson.Reaches(20, seconds: 1);
        game.WaitUntil(() => log.Playing().Any(sound => sound.EndsWith(Congratulation, StringComparison.Ordinal)), 1, "the congratulation");
        // The volume is read while the congratulation is known to be playing; read any earlier, it
        // could still belong to the voice before.
        Assert.Equal(UnderLessonVoice * settings.globalVolume, music.Volume, Tolerance);

        game.WaitUntil(() => !log.Playing().Any(sound => sound.EndsWith(Congratulation, StringComparison.Ordinal)), 10, "the congratulation to end");
        // One second is left for the music to come back up before its volume is compared with the
        // player's settings.
        game.Wait(1);
        Assert.Equal(settings.musicVolume * settings.globalVolume, music.Volume, Tolerance);
    }

    [Fact]
    public void Until_its_coin_the_lesson_lets_a_newcomer_take_only_what_it_points_at_and_no_switch_or_aim_dot_answers()
    {
        using var lesson = new Lesson().Open().PlayTo(3);
        var (game, cook) = (lesson.Game, lesson.Cook);
        // The reference is kept so that the check after the click can tell this very lettuce,
        // still at home, from another one put in its place.
        var lettuce = Cook.AtHome(IngredientName.jcsc_lettuce);
        var cat = MapManager.Instance.Map!.GetInChildren<AICat>()!;
        var catHead = cat.Owner.Child(PropPaths.CatHead + "/pet");

        cook.Click(lettuce);
        Assert.Null(Cook.Held);
        Assert.Same(lettuce, Cook.AtHome(IngredientName.jcsc_lettuce));

        // The view is turned before OnScreen is asked, because the screen point of the head
        // depends on where the eye looks. The second that follows gives a petting animation time
        // to start.
        cook.Show(catHead.Position);
        game.Click(Cook.OnScreen(catHead.Position));
        game.Wait(1);
        Assert.NotEqual("ani_comfort", cat.mAni!.State.Name);

        var eye = Camera.Main!.Owner;
        var dot = UIMobile.instance!.Dot!;
        cook.LookAt(catHead.Get<Collider>()!.Bounds.Center);
        // Without a hit within 20 units in the dot's own mask, the comparison below would only set
        // one empty view against another.
        Assert.True(Casts.Ray(new Ray(eye.Position, eye.Forward), out _, 20, Layers.AimDotMask), "The view does not rest on the cat's head.");
        bool dotOnTheHead = dot.IsActiveInScene;
        // The second view is level, at a point 4 units ahead of the eye. The two states of the dot
        // are compared with each other, so the test asks that the head makes no difference, not
        // that the dot is hidden.
        cook.LookAt(eye.Position + eye.Forward.Flat.Normalized * 4);
        Assert.Equal(dotOnTheHead, dot.IsActiveInScene);

        // The item the lesson points at must still answer, or a lock on everything would pass the
        // checks above.
        cook.Take(IngredientName.cj_plate);
        Assert.Equal(IngredientName.cj_plate, Cook.Held?.Id);
    }

    [Fact]
    public void A_taken_lesson_item_reports_its_grab_once_it_is_on_its_way_to_the_hand()
    {
        using var lesson = new Lesson().Open().PlayTo(3);
        var round = HamburgGameManager.Instance;
        var plate = Cook.AtHome(IngredientName.cj_plate);
        (bool IsMove, SceneObject? Parent)? seen = null;
        // The entry for step 3 is replaced by one whose action notes the plate's state at the
        // moment it runs. A check after Take would come too late, as the plate may have arrived in
        // the hand by then.
        round.GuideInfoList[3] = new(4, "", new Dictionary<string, string>(), action: () => seen = (plate.IsMove, plate.Owner.Parent));

        lesson.Cook.Take(IngredientName.cj_plate);

        // An action that did not run leaves seen null, so this also proves that the grab was
        // reported. The plate must already be moving and already hang under reCreateObjsT.
        Assert.Equal((true, MapManager.Instance.reCreateObjsT), seen);
    }

    [Fact]
    public void The_arrow_follows_the_lessons_item_over_where_it_was_set_down_and_over_the_skillet_while_the_patty_hops_there()
    {
        using var lesson = new Lesson().Open().PlayTo(8);
        var (game, cook) = (lesson.Game, lesson.Cook);
        var lettuce = Cook.Held!;
        // Half way between the homes of the meat and the steak there is free worktop, so the click
        // sets the lettuce down and does not take something else.
        var bareWorktop = Vector3.Lerp(Cook.AtHome(IngredientName.jcsc_meat).Owner.Position, Cook.AtHome(IngredientName.jcsc_steak).Owner.Position, .5f);

        cook.Click(bareWorktop);
        AssertArrowOver(lettuce.Owner);

        // With the lettuce in the hand again the arrow has to leave it and show the place where it
        // belongs, the board.
        cook.Click(lettuce);
        AssertArrowOver(MapManager.Instance.FindInMap(MapManager.Instance.TablePath + TablePaths.Board)!);
        cook.Click(Lesson.Burger);
        lesson.Reaches(9);

        // The click goes straight to the game, and the step is awaited for at most a second, so
        // that the arrow is checked while the patty is still on its way.
        game.Click(Cook.OnScreen(Cook.AtHome(IngredientName.jcsc_meat).Owner.Position));
        lesson.Reaches(10, seconds: 1);
        AssertArrowOver(MapManager.Instance.GetOriginTrans(nameof(IngredientName.cj_skillet))!);
    }

    /// <summary>The arrow over the lesson's item bobs, always clear above it, so that it reads as a pointer and not as a thing on the worktop.</summary>
    [Fact]
    public void The_arrow_bobs_over_the_item_that_it_points_at()
    {
        const float BobSeconds = 2, LeastBobMetres = .02f;
        using var lesson = new Lesson().Open().PlayTo(3);
        // The plate's top is measured once, before the sampling, as the plate lies still while
        // nobody takes it.
        var plateTop = ShownBounds(Cook.AtHome(IngredientName.cj_plate).Owner).Max.Y;
        var arrow = Lesson.Arrow ?? throw new Xunit.Sdk.XunitException("No arrow shows over the plate.");

        List<float> tips = [];
        for (float seconds = 0; seconds < BobSeconds; seconds += lesson.Game.FrameSeconds)
        {
            lesson.Game.Step();
            // The lowest point of the visible arrow is noted in every frame, since a few spot
            // checks could all fall on the same height of its bob.
            tips.Add(ShownBounds(arrow).Min.Y);
        }

        // Both ends of the movement count: the tip has to travel at least .02, and even its lowest
        // sample must stay above the plate. Tips between 1.10 and 1.13 travel .03 and pass over a
        // plate whose top is at 1.05.
        Assert.True(tips.Max() - tips.Min() >= LeastBobMetres, $"The arrow's tip only moves between {tips.Min()} and {tips.Max()}.");
        Assert.True(tips.Min() > plateTop, $"The arrow's tip comes down to {tips.Min()}, into the plate whose top is at {plateTop}.");
    }

    /// <summary>
    /// The step index at which the player is to take an item, the item, the controller part that lights up and the player's
    /// controller type; step 7 names no button and lights the trigger, and the grip of the steps before goes dark again. The
    /// controller is drawn as a mouse with its buttons towards the item: stood on end with its trigger to the player, it read
    /// as a bottle.
    /// </summary>
    [Theory]
    [InlineData(3, IngredientName.cj_plate, "Grip", 0)]
    [InlineData(5, IngredientName.jcsc_downbread, "Grip", 0)]
    [InlineData(7, IngredientName.jcsc_lettuce, "Trigger", 0)]
    [InlineData(3, IngredientName.cj_plate, "Grip", 3)]
    public void A_step_that_shows_the_controller_holds_it_up_on_the_players_side_of_the_item_with_its_button_lit(
        int index, IngredientName item, string lit, int handType)
    {
        using var lesson = new Lesson();
        // The controller type is set once the game exists but before the lesson opens, so that it
        // is in place whenever the round picks its model.
        HandManager.Instance.mHandType = (ControllerType)handType;
        lesson.Open().PlayTo(index);
        var round = Lesson.Round;
        var hand = round.guideHand ?? throw new Xunit.Sdk.XunitException("No controller was made.");
        var target = Cook.AtHome(item).Owner;
        var eye = Camera.Main!.Owner.Position;

        Assert.True(hand.IsActiveInScene);
        Assert.Equal(.1f, Vector3.Distance(hand.Position, target.Position), .001f);
        // A positive product means that the offset to the controller and the direction to the eye
        // point to the same side of the item. The product of the level directions below must
        // exceed .999, so the controller may be turned at most about 2.5 degrees away from the
        // item.
        Assert.True(Vector3.Dot(hand.Position - target.Position, eye - target.Position) > 0, "The controller stands behind the item.");
        Assert.True(Vector3.Dot(hand.Forward.Flat.Normalized, (target.Position - hand.Position).Flat.Normalized) > .999f);
        string shown = handType == 3 ? GuideHandPaths.Model5 : GuideHandPaths.Model1;
        Assert.Same(hand.Child(shown), round.guideHandMain);
        // The list of active children has to be exactly this one name, so a second model left on
        // fails too.
        Assert.Equal([shown], hand.Children.Where(model => model.IsActive).Select(model => model.Name));
        // Every button is compared, not just the lit one: at step 7 the Trigger must carry the
        // highlight material and the Grip, lit at the steps before, the normal one again.
        Assert.All(GuideHandPaths.Buttons, part => Assert.Same(part == lit ? round.guideHandMain_Highlight : round.guideHandMain_Normal,
            round.guideHandMain!.Child(part).Require<MeshView>().Material));
        // Distances are taken on the level from the centre of each part's visible bounds, so the
        // height at which a button sits does not count. The trigger being nearer than the grip
        // shows which end points at the item.
        float FromItem(string part) => (ShownBounds(round.guideHandMain!.Child(part)).Center - target.Position).Flat.Length();
        Assert.True(FromItem(GuideHandPaths.Trigger) < FromItem("Grip"), "The controller's buttons face away from the item.");

        lesson.Cook.Take(item);
        lesson.Reaches(index + 1);
        Assert.False(hand.IsActiveInScene);
    }

    /// <summary>
    /// Joins the world bounds of the meshes that are active in the scene, so hidden models do not
    /// widen the box. Aggregate has no start value and throws on an empty sequence, so the thing
    /// must have at least one visible mesh.
    /// </summary>
    static Bounds ShownBounds(SceneObject thing) => thing.GetAllInChildren<MeshView>().Where(mesh => mesh.Owner.IsActiveInScene)
        .Select(mesh => mesh.WorldBounds).Aggregate((all, one) => all.Including(one));

    /// <summary>
    /// The edges count as on the screen: at 1280 by 720 the point (1280, 720) passes and (-1, 10)
    /// does not.
    /// </summary>
    static bool IsOnScreen(Vector3 point) => Cook.OnScreen(point) is { X: >= 0, Y: >= 0 } seen && seen.X <= Screen.Width && seen.Y <= Screen.Height;

    /// <summary>
    /// The arrow belongs .2 above the target's own position, with .02 of play in any direction: for
    /// a target at height 1 it must be within .02 of height 1.2 straight above. A missing arrow
    /// fails with the target's path in the message.
    /// </summary>
    static void AssertArrowOver(SceneObject target)
    {
        var arrow = Lesson.Arrow ?? throw new Xunit.Sdk.XunitException($"No arrow shows; it should be over {target.Path}.");
        Assert.True(Vector3.Distance(arrow.Position, target.Position + new Vector3(0, .2f, 0)) < .02f,
            $"The arrow is at {arrow.Position}, not over {target.Path} at {target.Position}.");
    }

    /// <summary>The step index at which the player holds the item, and the step that it goes back to when the item is lost.</summary>
    [Theory]
    [InlineData(6, 5)]
    [InlineData(8, 7)]
    public void A_lesson_item_thrown_to_the_floor_leaves_play_and_the_step_that_fetches_it_runs_again(int heldAt, int backTo)
    {
        using var lesson = new Lesson().Open().PlayTo(heldAt);
        var thrown = Cook.Held!;
        // The name is kept because the thrown item goes out of the scene; the one to fetch next is
        // looked up at its home by this name.
        var name = thrown.Id;

        lesson.Cook.ClickNothing();
        lesson.Reaches(backTo, seconds: 3);

        Assert.False(thrown.Owner.IsActiveInScene);
        // Going back a step is not enough: the arrow must point at an item at home, and that item
        // must be free to take.
        AssertArrowOver(Cook.AtHome(name).Owner);
        lesson.Cook.Take(name);
        Assert.Equal(name, Cook.Held?.Id);
    }

    /// <summary>Only the step that waits is done by a report: the patty's landing on the skillet does not stand in for taking it.</summary>
    [Theory]
    [InlineData(3, "grab,cj_plate", "grab,jcsc_meat")]
    [InlineData(9, "grab,jcsc_meat", "fry,jcsc_meat")]
    public void A_report_completes_only_the_step_that_waits(int waiting, string completing, string other)
    {
        using var lesson = new Lesson().Open().PlayTo(waiting);

        // The wrong report is tried first, since the right one completes the step and the wrong
        // one would then be judged against the step after it. At step 9, frying the meat is
        // refused and grabbing it is accepted.
        Assert.False(Lesson.Round.CheckGuideNext(other));
        Assert.True(Lesson.Round.CheckGuideNext(completing));
    }

    [Fact]
    public void The_cooked_patty_thrown_to_the_floor_is_laid_back_on_the_skillet()
    {
        using var lesson = new Lesson().Open().PlayTo(13);
        var patty = Cook.Held!;
        // The skillet's place is looked up by the enum member's name, which keeps the lookup in
        // step with a renaming of the member.
        var skillet = MapManager.Instance.GetOriginTrans(nameof(IngredientName.cj_skillet))!;

        lesson.Cook.ClickNothing();
        lesson.Game.WaitUntil(() => Vector3.Distance(patty.Owner.Position.Flat, skillet.Position.Flat) < .02f, 3, "the patty on the skillet");

        // The patty may only be passing over the skillet when the wait ends; after another second
        // it must lie there, between 0 and .05 above the skillet's position.
        lesson.Game.Wait(1);
        Assert.True(patty.Owner.IsActiveInScene);
        Assert.InRange(patty.Owner.Position.Y, skillet.Position.Y, skillet.Position.Y + .05f);
        // Unlike a thrown bun or lettuce, the patty does not send the lesson back a step, because
        // the same object returns to where it is taken from.
        Assert.Equal(13, Lesson.Round.GuideIndex);
    }

    /// <summary>
    /// Where the finished burger is let go at the step that asks for it at the customer: on the bare worktop it stays, and one
    /// that falls against the cupboards is laid back on the worktop by the lesson.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_finished_burger_set_down_off_the_serving_spot_lies_on_the_worktop_to_be_taken_again_and_served(bool againstTheCupboards)
    {
        // The spot to which the lesson brings the fallen burger back. It is compared on the level
        // only, so its height of 1 plays no part; the height is checked against the worktop.
        var recoveryPoint = new Vector3(-1.042f, 1, 1.3306f);
        using var lesson = new Lesson().Open().PlayTo(17);
        var (game, cook, burger) = (lesson.Game, lesson.Cook, Lesson.Burger);
        var bareWorktop = Vector3.Lerp(Cook.AtHome(IngredientName.jcsc_meat).Owner.Position, Cook.AtHome(IngredientName.jcsc_steak).Owner.Position, .5f);
        var cupboards = MapManager.Instance.Map!.Child("solids/cupboards").Get<Collider>()!.Bounds;
        // Against the cupboards, the click goes to the middle of their face at the greatest Z, and
        // the burger is expected at the recovery point. On the bare worktop, the place clicked and
        // the place expected are the same.
        var (setAt, liesAt) = againstTheCupboards
            ? (cupboards.Center with { Z = cupboards.Max.Z }, recoveryPoint)
            : (bareWorktop, bareWorktop);

        cook.Click(setAt);
        // Two seconds leave time for a fall and for the lesson to bring the burger back before its
        // place is measured.
        game.Wait(2);

        Assert.Null(Cook.Held);
        Assert.True(Vector3.Distance(liesAt.Flat, burger.Owner.Position.Flat) < .15f, $"The burger lies at {burger.Owner.Position}, not at {liesAt}.");
        Assert.InRange(burger.Owner.Position.Y, bareWorktop.Y - .05f, bareWorktop.Y + .1f);
        // The flag tells the two cases apart: it must be set for the burger that was brought back
        // and unset for the one that stayed where it was put.
        Assert.Equal(againstTheCupboards, burger.HasForceReturn);
        cook.Click(burger).Click(MapManager.Instance.FindInMap(MapPaths.ServingSpot(2))!);
        lesson.Reaches(18, seconds: 2);
    }

    [Fact]
    public void The_finished_burger_lights_the_customers_timer_and_the_lesson_ends_when_the_coin_has_flown_home_not_at_its_touch()
    {
        using var lesson = new Lesson().Open().PlayTo(16);
        var highlight = MapManager.Instance.GetGuideTiemr().Child(MapPaths.TimerHighlight);
        Assert.True(highlight.IsActiveInScene);

        lesson.PlayTo(19);
        var coin = lesson.LandedCoin();
        lesson.Cook.Show(coin.Position);
        // The click is sent straight to the game, so that the index can be read right after the
        // touch, while the coin is still flying. The step may only change once the coin has gone
        // from the scene.
        lesson.Game.Click(Cook.OnScreen(coin.Position));
        Assert.Equal(19, Lesson.Round.GuideIndex);
        lesson.Game.WaitUntil(() => !coin.IsActiveInScene, 1, "the coin to fly home");
        Assert.Equal(20, Lesson.Round.GuideIndex);
    }

    [Fact]
    public void A_click_on_the_lessons_coin_on_its_way_into_the_can_does_nothing_and_the_landed_coin_still_answers()
    {
        using var lesson = new Lesson().Open().PlayTo(19);
        // Lesson.Coin gives the coin while it is still in the air; LandedCoin would be too late
        // for this test.
        var (game, coin) = (lesson.Game, Lesson.Coin!);
        int tipsBefore = Lesson.Round.RoundTipsMoney;
        // The condition itself clicks the coin at its current place each time it is asked, so the
        // clicks follow it through its flight. A Body on the coin is the sign that it has landed.
        // The wait also ends when the coin disappears, which leaves the failure to the clearer
        // message below.
        game.WaitUntil(() =>
        {
            game.Click(Cook.OnScreen(coin.Position));
            return coin.Get<Body>() != null || !coin.IsActiveInScene;
        }, 2, "the coin to land or go");

        // A click taken by mistake needs time to show, so half a second passes before the coin,
        // the tips and the step are checked.
        game.Wait(.5f);
        Assert.True(coin.IsActiveInScene, "The coin went home from a click on its way into the can.");
        Assert.Equal(tipsBefore, Lesson.Round.RoundTipsMoney);
        Assert.Equal(19, Lesson.Round.GuideIndex);

        lesson.Cook.Click(coin);
        lesson.Reaches(20, seconds: 1);
    }

    [Fact]
    public void A_second_click_on_the_lessons_coin_as_it_flies_home_pays_it_once()
    {
        using var lesson = new Lesson().Open().PlayTo(19);
        var (game, coin) = (lesson.Game, lesson.LandedCoin());
        lesson.Cook.Show(coin.Position);
        game.Click(Cook.OnScreen(coin.Position));
        // The tips are read after the first touch and still lack the coin's value, which is paid
        // only with the flight home.
        int tipsBefore = Lesson.Round.RoundTipsMoney;
        game.Wait(.1f);

        // The coin has moved on for a tenth of a second, so its place on the screen is worked out
        // anew for the second click.
        game.Click(Cook.OnScreen(coin.Position));
        game.WaitUntil(() => !coin.IsActiveInScene, 1, "the coin to fly home");
        game.Wait(.5f);

        // The half second before this lets a second payment come in, if there is one. With tips of
        // 0 and a coin worth 5, the sum must be 5, not 10.
        Assert.Equal(tipsBefore + coin.Require<ParabolicMovement>().Value, Lesson.Round.RoundTipsMoney);
        Assert.Equal(20, Lesson.Round.GuideIndex);
    }

    [Fact]
    public void Leaving_the_round_mid_lesson_takes_both_guide_windows_away_the_recipe_board_too()
    {
        using var lesson = new Lesson().Open().PlayTo(5);

        // The round is left by a direct call in the middle of step 5, without the closing page,
        // and one frame must be enough to clear both windows.
        Lesson.Round.ExitGameMode(false);
        lesson.Game.Step();

        Assert.False(lesson.Game.IsShowing(UIFormID.UIGuide));
        // The recipe board belongs to UIManager3D, not to the manager of the flat windows, so it
        // is asked for separately; a form that is not there counts as hidden.
        Assert.False(UIManager3D.Instance.GetUIForm(UIFormID.UIGuide3D)?.IsVisible ?? false);
    }

    [Fact]
    public void A_second_lesson_starts_again_from_its_first_step()
    {
        using var lesson = new Lesson().Open().PlayTo(20);
        var game = lesson.Game;
        game.Click(game.Window<UIGuide>(UIFormID.UIGuide).Owner.Child("main3/ensurebtn"));
        game.WaitUntil(() => TestGame.CanClick(UIMain.Current!.startBtn.Owner), LobbySeconds, "the lobby");

        // The round's plate and bun are noted before the second opening, which must keep these
        // references and not replace them with other objects.
        var (plate, bun) = (Lesson.Round.GuideObj_plate, Lesson.Round.GuideObj_downbread);
        lesson.Open();
        Assert.Equal((plate, bun), (Lesson.Round.GuideObj_plate, Lesson.Round.GuideObj_downbread));
        lesson.PlayTo(3);

        Assert.Equal(GameMode.guidemode, Lesson.Round.mGameMode);
        AssertArrowOver(Cook.AtHome(IngredientName.cj_plate).Owner);
    }

    [Fact]
    public void Each_step_of_the_lesson_is_reported_to_the_game_server_as_a_guide_record()
    {
        using var server = new Services.LoopbackServer();
        using var game = new TestGame(server.Setup);
        Services.GameServerTests.LogIn(game);
        using var lesson = new Lesson(game).Open().PlayTo(3);
        // Each record becomes its type and its extra field with a space between, so the report
        // with type 0 and ext 2 reads "0 2".
        static IEnumerable<string> Records(Services.LoopbackServer server) =>
            server.To(Services.LoopbackServer.LogPath).Select(record => $"{record.Field("logType")} {record.Field("ext")}");

        // Records builds a fresh query at each check, so reports that have come in since are
        // counted. The wait takes three or more, and the exact list below then fails on a report
        // too many or out of order.
        lesson.Game.WaitOutside(() => Records(server).Count() >= 3);

        Assert.Equal(["0 0", "0 1", "0 2"], Records(server));
    }

    [Fact]
    public void A_tap_with_an_item_in_the_hand_takes_back_the_seasoning_hint_that_was_coming()
    {
        // An ordinary shift is opened here and not a lesson, and the hint is armed by hand.
        var cook = Player.Shift.Open();
        using var game = cook.Game;
        var hint = UITriggerWeakGuide.Instance!;
        hint.targetIngredientName = IngredientName.twl_salt;
        hint.ShowHintAfterSeconds(1);

        cook.Take(IngredientName.jcsc_downbread).ClickNothing();
        // Two seconds run past the hint's delay of one, so a hint that was still coming would be
        // up by now.
        game.Wait(2);

        Assert.False(hint.HintO.IsActiveInScene);
    }

    /// <summary>The lobby's coin counter stays up over the book, wide and square, and lies over neither its title nor its close button.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void The_book_keeps_the_lobbys_coin_counter_up_clear_of_its_title_and_close_button(int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height) });
        game.Click(UIMain.Current!.Owner.Child("Buttons/CasualParent/HowToBtn"));
        var book = game.Window<UITutorial>(UIFormID.UITutorial).Owner.Child("main");
        game.Step();

        Assert.True(game.IsShowing(UIFormID.UIShowCoin), "The book took the coin counter away.");
        var plate = game.Window<UIShowCoin>(UIFormID.UIShowCoin).Owner.Child("Plate");
        // The icon is measured apart from its plate, because a child's rect may reach beyond its
        // parent's.
        foreach (var counter in new[] { plate, plate.Child("icon") })
        {
            foreach (var part in new[] { book.Child("title"), book.Child("exitbtn") })
                Assert.True(part.Rect.ScreenArea.Overlap(counter.Rect.ScreenArea).IsEmpty, $"{counter.Path} lies over {part.Path}.");
        }

        // The close button must also take a click with the counter up, which the comparison of the
        // rects alone does not show.
        game.Click(book.Child("exitbtn"));
        game.WaitUntil(() => TestGame.CanClick(UIMain.Current!.startBtn.Owner), LobbySeconds, "the lobby");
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
        // The names come from the book itself, so a page that is added is checked without a change
        // here.
        var pages = book.Owner.Child("showtab/mainbag").Children.Select(page => page.Name).ToList();
        var panel = book.Owner.Child("showtab").Rect.ScreenArea;

        foreach (string page in pages)
        {
            book.OpenPage(page);
            game.Step();
            var shown = book.Owner.Child("showtab/mainbag").Child(page);
            // The cards' areas are simply added up, so cards that overlap would count twice. In a
            // panel of 800 by 500, three cards of 240 by 320 cover 230400 of 400000, which is 57.6
            // percent and enough.
            float underCards = shown.Children.Sum(card => card.Rect.ScreenArea.Width * card.Rect.ScreenArea.Height);
            float whole = panel.Width * panel.Height;
            Assert.True(underCards >= LeastShareUnderCards * whole, $"The cards of {page} cover {underCards / whole:P0} of the book.");
            // The texts are gathered so that the message names every line that overflows on the
            // page, not just the first.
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
        // Assert.Single both proves that opening a page leaves no other page active and hands that
        // page on.
        var lines = Assert.Single(shown).GetAllInChildren<Label>().ToList();
        Assert.Equal(3, lines.Count);
        Assert.All(lines, line => Assert.Equal(PublicFunction.TranslateColor(outline), line.OutlineColor));
        Assert.All(lines, line => Assert.DoesNotContain("Translation missing", line.Text, StringComparison.Ordinal));
        // The title's key is built from the page's name: menu_salad looks up
        // "^uitutorial_showtab_menu_salad_title".
        Assert.Equal(MultinationalTextManager.instance.getValue($"^uitutorial_showtab_{page}_title"),
            book.Owner.Child("showtab/title/title").Require<Label>().Text);
    }

    /// <summary>A seasoning or a sauce is taught nowhere else: its line says what to hold, what to click, and how it goes back.</summary>
    [Theory]
    [InlineData("menu_steak", 2, "steak", true)]
    [InlineData("menu_fries", 2, "fries", true)]
    [InlineData("menu_chicken", 2, "chicken", true)]
    [InlineData("menu_salad", 2, "salad", true)]
    [InlineData("menu_hamburg", 1, "burger", false)]
    public void The_books_seasoning_lines_say_to_hold_it_and_click_the_food(string page, int card, string food, bool saysPutBack)
    {
        // No language is chosen, and the words looked for are English, so the test relies on the
        // lobby opening in English.
        using var game = TestGame.InLobby();
        UIManager.Instance.ShowForm(UIFormID.UITutorial);
        var book = game.Window<UITutorial>(UIFormID.UITutorial);

        book.OpenPage(page);
        string line = book.Owner.Child($"showtab/mainbag/{page}/card{card}/text").Require<Label>().Text;

        Assert.Contains("Hold", line, StringComparison.Ordinal);
        Assert.Contains($"click the {food}", line, StringComparison.Ordinal);
        // Comparing with the flag checks both ways: the burger's line must not speak of putting
        // back, and the other lines must.
        Assert.Equal(saysPutBack, line.Contains("put it back", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases close in on the edge of the view: at 30 degrees the arrow hides, at 31 it shows. A
    /// sideways value of null asks for the true direction to the target; for targets behind, at 150
    /// and -150, the arrow is to stop at 90 degrees on the same side.
    /// </summary>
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
        // The target is placed 2 units from the eye at the eye's own height, turned by the given
        // angle about the vertical.
        target.Position = eye.Position + Quaternion.Around(Vector3.Up, degrees) * ahead * 2;
        var arrow = Scene.Spawn("arrow");
        var head = Scene.Spawn("arrowhead");
        head.SetParent(arrow);
        var tracker = arrow.Add(new GuideTrackArrow { arrowhead = head });

        tracker.SetTarget(target);
        game.Step(2);

        // The tracker sits on the arrow but hides its head, so it is the head's state that is
        // checked. With the head hidden, the direction has no meaning and is not looked at.
        Assert.Equal(shows, head.IsActive);
        if (!shows)
            return;
        // The direction is worked out from the arrow's own position, since seen from there the
        // target need not lie at the angle that was set from the eye. The result may be off by 2
        // degrees: for a target at 150, anything from 88 to 92 passes.
        float expected = sideways ?? GuideTrackArrow.SignedDegrees(ahead, (target.Position - arrow.Position).Flat.Normalized);
        Assert.InRange(GuideTrackArrow.SignedDegrees(ahead, arrow.Forward.Flat.Normalized), expected - 2, expected + 2);
    }
}
