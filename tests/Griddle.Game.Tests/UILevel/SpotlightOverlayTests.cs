/*
 * Drives the strong guide's overlay in a running lobby and checks its hole, what clicks it blocks
 * or lets through, its skip button and where the cow's speech box stands. The tests on the short
 * chain go through Open or set up the game themselves, and keep it in the game field, which
 * Dispose ends. The last three tests play a newcomer's real tutorial and own their game through
 * Newcomer. Hole centres and radii are in canvas units, while clicks and screen areas are in
 * pixels, so a radius is multiplied by screen height over Canvas.UnitsHigh before the two are
 * compared.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The spotlight tutorial's overlay in the lobby, on a short chain of its own: a button, then a click anywhere.</summary>
public sealed class SpotlightOverlayTests : IDisposable
{
    /// <summary>
    /// These are the ids in Chain below and have to change together with it.
    /// </summary>
    const int ButtonStep = 1, AnywhereStep = 2;
    /// <summary>
    /// Compared with the length of the box's diagonal, not with its longest side.
    /// </summary>
    const float SmallThingMetres = .6f;

    /// <summary>
    /// The first step names the settings button as its target and leads to step 2. The second names
    /// no target path, and its nextId of 0 ends the chain.
    /// </summary>
    static readonly string[] Chain =
    [
        """{ "id": 1, "nextId": 2, "relevanceTargetType": 2, "relevanceTargetPath": "UILayer0/UIMain/SettingBtn", "dialogueLanguageKey": "^strongguide_20101", "completeType": 2 }""",
        """{ "id": 2, "nextId": 0, "relevanceTargetType": 2, "dialogueLanguageKey": "^strongguide_10102", "completeType": 1 }""",
    ];

    /// <summary>
    /// Set by Open or by the test itself. It is still null if a test fails before that or uses
    /// Newcomer, hence the null check in Dispose.
    /// </summary>
    TestGame game = null!;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// The order matters: the lobby has to run first, and the short chain has to be in place before
    /// the form is shown with one of its step ids.
    /// </summary>
    UIStrongGuide Open(int width, int height, int step = ButtonStep)
    {
        game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height) });
        GuideSteps.Use(Chain);
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, step);
        return game.Window<UIStrongGuide>(UIFormID.UIStrongGuide);
    }

    /// <summary>Where the middle of the hole is on screen.</summary>
    static Vector2 HoleOnScreen(UIStrongGuide guide) => guide.shade.Owner.PointToWorld(guide.SpotCentre.WithZ()).XY;

    /// <summary>
    /// Allows less than two pixels between the points, so both have to be in screen pixels.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 2,
        $"The hole is at {actual}, the target at {expected}.");

    /// <summary>
    /// Follows the whole chain: the start button is blocked, the settings button works and moves
    /// the guide to step 2, and a click elsewhere then ends it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Only_the_target_button_can_be_clicked_and_clicking_it_leads_to_a_click_anywhere(int width, int height)
    {
        var guide = Open(width, height);
        var lobby = UIMain.Current!;
        guide.SpotElement(lobby.settingBtn.Owner);
        game.Wait(seconds: 1);

        var target = lobby.settingBtn.Owner.Rect.ScreenArea;
        AssertNear(target.Center, HoleOnScreen(guide));
        var (centre, radius) = (guide.SpotCentre, guide.SpotRadius);
        // _Origin holds the hole as centre x, centre y and radius, followed by a fixed 20.
        Assert.Equal((UIStrongGuide.CircleMask, new Vector4(centre.X, centre.Y, radius, 20)), (guide._MaskType, guide._Origin));
        Assert.True(guide.SpotRadius * height / Canvas.UnitsHigh >= target.Width / 2, "The hole is narrower than its target.");
        Assert.False(TestGame.CanClick(lobby.startBtn.Owner));
        // Clicks the blocked button for real as well, since the level's loading window would show
        // if the click got through.
        game.Click(lobby.startBtn.Owner.Rect.ScreenArea.Center);
        game.Step(3);
        Assert.False(game.IsShowing(UIFormID.UILevelLoading));

        game.Click(lobby.settingBtn.Owner);
        game.Step(3);
        Assert.True(game.IsShowing(UIFormID.UISetting));
        Assert.Equal(AnywhereStep, StrongGuideManager.Instance.guideIndex);
        Assert.False(TestGame.CanClick(lobby.settingBtn.Owner));
        // Step 2 has no target, so the mask is a rectangle with a zero origin, and even the
        // settings button is now out of reach.
        Assert.Equal((UIStrongGuide.RectangleMask, Vector4.Zero), (guide._MaskType, guide._Origin));

        guide.AddBtnOnClickEvent();
        game.Click(new Vector2(width * .1f, height * .9f));
        game.Step(3);
        Assert.False(game.IsShowing(UIFormID.UIStrongGuide));
        // The finished chain is recorded under the id of its first step, not of its last.
        Assert.True(PlayerProp.Inst.CheckCompletedStrongGuide(ButtonStep));
        Assert.False(HamburgGameManager.Instance.isNewGuideMode);
    }

    /// <summary>
    /// Starts at the step without a target, so the hole is placed by this test's own call to
    /// SpotSceneObject.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_hole_on_a_thing_in_the_restaurant_sits_where_it_stands_as_wide_as_it_and_lets_a_click_reach_it(int width, int height)
    {
        var guide = Open(width, height, AnywhereStep);
        var camera = Camera.Main!;
        // Picks a thing with a running box collider and a diagonal under .6, in front of the
        // camera (Z above 0) and at least 100 pixels inside the screen, so the hole is not cut by
        // an edge. First throws if the restaurant has none.
        var thing = Scene.Objects.First(found => found.IsActiveInScene && found.Get<BoxCollider>() is { IsRunning: true } box
            && box.Bounds.Size.Length() < SmallThingMetres && camera.WorldToScreen(box.Bounds.Center) is { Z: > 0 } seen && new Area(Vector2.Zero, Screen.Size).Grown(-100).Contains(seen.XY));
        Assert.True(guide.SpotSceneObject(thing));
        game.Wait(seconds: 1);

        var middle = camera.WorldToScreen(thing.Position).XY;
        AssertNear(middle, HoleOnScreen(guide));
        Assert.True(guide.penetrate.PassArea.Contains(middle), "The hole is not over the thing.");
        Assert.Equal(guide.penetrate.PassArea.Width / 2, guide.SpotRadius * height / Canvas.UnitsHigh, tolerance: 1);
        // A hit on nothing gives null, which also passes: what counts is that the overlay does not
        // take the click.
        Assert.NotEqual(guide.Owner, Canvas.HitAt(middle)?.GetInParents<UIStrongGuide>()?.Owner);
        // Lies 40 pixels from the side edge farther from the thing. With the thing at x 900 of
        // 1280 this is x 40, and at x 300 it is x 1240.
        var away = new Vector2(middle.X > Screen.Width / 2 ? 40 : Screen.Width - 40, middle.Y);
        Assert.False(guide.penetrate.PassArea.Contains(away));
        Assert.Equal(guide.Owner, Canvas.HitAt(away)?.GetInParents<UIStrongGuide>()?.Owner);
    }

    /// <summary>
    /// Tries both sides of the limit: four clicks leave the skip hidden and five show it.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Five_quick_clicks_reveal_the_skip_which_closes_the_overlay(int clicks, bool reveals)
    {
        game = TestGame.InLobby();
        GuideSteps.Use("""{ "id": 1, "nextId": 0, "relevanceTargetType": 2, "relevanceTargetPath": "UILayer0/UIMain/Buttons/StartParent/StartBtn", "completeType": 2 }""");
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, 1);
        for (int click = 0; click < clicks; click++)
            game.Click(new Vector2(100 + 40 * click, 600));
        // Looks only after jumpGuideTime has run out, with a little to spare.
        game.Wait(seconds: UIStrongGuide.jumpGuideTime + .2f);
        var skip = game.Window<UIStrongGuide>(UIFormID.UIStrongGuide).jumpGuideBtn.Owner;
        Assert.Equal(reveals, skip.IsActiveInScene);
        if (!reveals)
            return;

        game.Click(skip);
        game.Step(3);
        Assert.False(game.IsShowing(UIFormID.UIStrongGuide));
        Assert.False(HamburgGameManager.Instance.isOperateLock);
    }

    /// <summary>The settings button lies under the place where the skip shows.</summary>
    [Fact]
    public void A_click_at_the_target_passes_the_overlay_even_under_the_revealed_skip_or_once_the_target_is_gone()
    {
        var guide = Open(1280, 720);
        var settings = UIMain.Current!.settingBtn.Owner;
        // Reads the number of clicks from the overlay, so this test still reveals the skip if the
        // limit changes.
        for (int click = 0; click < UIStrongGuide.jumpGuideNumber; click++)
            game.Click(new Vector2(100 + 40 * click, 600));
        game.Wait(seconds: UIStrongGuide.jumpGuideTime + .2f);
        var point = settings.Rect.ScreenArea.Center;
        // Makes sure the skip really covers the point; without that the next check would say
        // nothing about clicks under it.
        Assert.True(guide.jumpGuideBtn.Owner.Rect.Contains(point));

        Assert.NotEqual(guide.Owner, Canvas.HitAt(point)?.GetInParents<UIStrongGuide>()?.Owner);
        settings.IsActive = false;
        Assert.NotEqual(guide.Owner, Canvas.HitAt(point)?.GetInParents<UIStrongGuide>()?.Owner);
    }

    /// <summary>
    /// Step 1 is marked as finished beforehand, and 99 is not in the chain at all. Both have to
    /// take the early way out.
    /// </summary>
    [Fact]
    public void A_finished_guide_or_one_without_steps_closes_at_once_and_leaves_play_unlocked()
    {
        game = TestGame.InLobby();
        GuideSteps.Use(Chain);
        PlayerProp.Inst.AddFinishStrongGuide(ButtonStep);
        foreach (int step in new[] { ButtonStep, 99 })
        {
            // Sets both flags by hand for each round of the loop, so that finding them off proves
            // the closing cleared them.
            HamburgGameManager.Instance.isOperateLock = HamburgGameManager.Instance.isNewGuideMode = true;
            UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, step);
            game.Step(2);
            Assert.False(game.IsShowing(UIFormID.UIStrongGuide));
            Assert.False(HamburgGameManager.Instance.isOperateLock || HamburgGameManager.Instance.isNewGuideMode);
        }

        // Closing for want of a step must not record that step as finished.
        Assert.False(PlayerProp.Inst.CheckCompletedStrongGuide(99));
    }

    /// <summary>
    /// Holes by their middle's share of the screen from its lower left and their radius in canvas units, and where the middle of
    /// the cow's box stands from the hole's middle, in canvas units: left of it and below where it fits, clear of its rim where it
    /// would reach into the hole, and where it fits nowhere clear, where it hides the least.
    /// </summary>
    public static TheoryData<int, int, float, float, float, int, float, float> BoxPlaces => new()
    {
        { 1280, 720, .7f, .5f, 100, 2, -480, -113 },
        { 1280, 720, .2f, .5f, 100, 2, 760, -113 }, // no room on the left
        { 1280, 720, .7f, .05f, 60, 3, -440, 113 }, // no room below
        { 1280, 720, .421875f, .5f, 100, 2, 480, -113 }, // no room on the left once clear of the hole
        { 1280, 720, .421875f, .5f, 480, 2, 730, -113 }, // no room whole beside so wide a hole: on screen where it hides least
        { 1280, 720, .5f, .15f, 255, 2, -380, 368 }, // no room on either side, so above the hole, as the start button has
        { 1024, 768, .7f, .5f, 100, 2, -286.2f, -79.1f },
        { 1024, 768, .7f, .5f, 50, 2, -266, -79.1f }, // the smaller box already clears a small hole
    };

    /// <summary>
    /// In the first row the box is 760 by 226 and the radius 100. Half the width plus the radius
    /// gives 480 to the left, so the box ends at the rim, and half the height gives 113 down, so
    /// its top is level with the hole's middle.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoxPlaces))]
    public void The_cow_speaks_beside_the_hole_where_her_box_fits(int width, int height, float x, float y, float radius, int completeType,
        float fromHoleX, float fromHoleY)
    {
        var guide = SpeakBeside(width, height, new Vector2(x * width, y * height), radius, completeType);

        var offset = guide.rect.AnchoredPosition - guide.SpotCentre;
        Assert.Equal(fromHoleX, offset.X, tolerance: .5f);
        Assert.Equal(fromHoleY, offset.Y, tolerance: .5f);
    }

    /// <summary>
    /// The narrow screen's box is the wide one's times .7: 760 becomes 532 and 226 becomes 158.2. A
    /// larger orthographic size takes in more of the scene, so the cow looks smaller.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 760, 226, 1, 1.15f)]
    [InlineData(1024, 768, 532, 158.2f, .7f, 1.9f)]
    public void A_narrow_screen_has_a_smaller_box_for_good_a_smaller_pop_and_the_cow_filmed_from_further(int width, int height,
        float boxWidth, float boxHeight, float scale, float film)
    {
        var guide = SpeakBeside(width, height, new Vector2(.7f * width, .5f * height), 100, completeType: 2);
        Assert.Equal((scale, film), (guide.rect.Owner.LocalScale.X, guide.characterCam!.camera.OrthographicSize));
        Assert.Equal("Talk_Idle", guide.characterCam.CattelAnimator.StateOf(1).Name);

        // A second dialogue shows that the smaller size stays. With completeType 1 the box ignores
        // the hole and stands a quarter of the shade's size left of and below its anchor.
        guide.ShowDialogue(new TableStrongGuideData { completeType = 1, dialogueLanguageKey = "^strongguide_10101" });
        game.Wait(seconds: 1);

        Assert.Equal(new Vector2(boxWidth, boxHeight), guide.rect.Size);
        Assert.Equal(-guide.shade.Rect.Size / 4, guide.rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_cows_words_leave_the_whole_bottom_bun_in_sight_and_stay_on_screen(int width, int height)
    {
        using var newcomer = new Newcomer(width, height);
        var first = newcomer.Game;
        newcomer.PlayFirstLessonTo(2, seconds: 30);
        Assert.Equal(10102, Newcomer.Step);
        var guide = SpotlightFollower.Overlay!;
        first.WaitUntil(() => guide.rect.Owner.IsActiveInScene, 5, "the cow's words");
        first.Wait(seconds: 1);

        var (box, cow) = (guide.rect.ScreenArea, guide.characterImage.Owner.Rect.ScreenArea);
        // The smallest area that holds both the box and the cow's picture.
        var whole = new Area(Vector2.Min(box.Min, cow.Min), Vector2.Max(box.Max, cow.Max));
        var hole = SpotlightFollower.HoleOnScreen(guide);
        // Clamping the hole's middle to the area gives the area's nearest point. If that is 100
        // pixels away and the radius is 80 pixels, the gap is 20; a middle inside the area gives
        // distance 0 and so a negative gap.
        float gap = Vector2.Distance(hole, Vector2.Clamp(hole, whole.Min, whole.Max)) - guide.SpotRadius * height / Canvas.UnitsHigh;
        Assert.True(gap >= 0, $"The words at {whole} reach {-gap} pixels into the hole at {hole}.");
        // The screen is grown by one pixel so that rounding at an edge does not fail the check.
        Assert.True(new Area(Vector2.Zero, Screen.Size).Grown(1).Overlap(whole) == whole, $"The words at {whole} leave the screen.");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void The_cows_words_beside_the_goal_windows_start_hide_none_of_it(int width, int height)
    {
        const int StartStepOfChain = 3;
        using var newcomer = new Newcomer(width, height);
        var first = newcomer.Game;
        newcomer.Player.WaitForChain();
        newcomer.Player.FollowChain(seconds: 30, leaveAtStep: StartStepOfChain);
        Assert.Equal(20103, Newcomer.Step);
        var guide = SpotlightFollower.Overlay!;
        // The target button is waited for along with the words, because its area is read below.
        first.WaitUntil(() => guide.rect.Owner.IsActiveInScene && guide.penetrate.TargetButton != null, 5, "the cow's words");
        first.Wait(seconds: 1);

        var start = guide.penetrate.TargetButton!.Owner.Rect.ScreenArea;
        var (box, cow) = (guide.rect.ScreenArea, guide.characterImage.Owner.Rect.ScreenArea);
        // Box and cow are checked one by one, so Start may lie in a corner of their joint area
        // that neither of them covers.
        Assert.True(box.Overlap(start).IsEmpty && cow.Overlap(start).IsEmpty, $"The words at {box} and {cow} hide some of Start at {start}.");
        Assert.True(new Area(Vector2.Zero, Screen.Size).Grown(1).Overlap(box) == box, $"The words at {box} leave the screen.");
    }

    [Fact]
    public void The_cows_words_knock_on_a_plate_and_the_lobby_music_plays_on()
    {
        using var newcomer = new Newcomer(mixer: new Mixer());
        var first = newcomer.Game;
        var music = AudioManager.Instance.Owner.Child("AudioLayer").GetAll<Speaker>().First();
        string lobbyTrack = AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, AudioConfig.AudioType.游戏大厅)!;
        newcomer.Player.WaitForChain();
        var guide = SpotlightFollower.Overlay!;
        first.WaitUntil(() => guide.rect.Owner.IsActiveInScene, 10, "the cow's first words");
        first.Wait(seconds: 1);
        // Started only once the first words have settled, so the knock found below belongs to the
        // next words.
        var log = new SoundLog(first);

        Assert.True(newcomer.Player.ClickWherePointed(guide));
        // The box may still be up from the old step, so the step has to have changed as well.
        first.WaitUntil(() => Newcomer.Step != 20101 && guide.rect.Owner.IsActiveInScene, 10, "the cow's next words");
        first.Wait(seconds: 1);

        var heard = log.TakeStarted();
        Assert.True(heard.Any(sound => sound.StartsWith("plate_knock", StringComparison.Ordinal)), string.Join(", ", heard));
        // Compares the very same sound object, so a switch to another track fails even while
        // something plays.
        Assert.Same(Assets.Require<Sound>(ResPath.GetAudioClipResPath(lobbyTrack)), music.Clip);
        Assert.True(music.IsPlaying, "The lobby has fallen silent.");
    }

    /// <summary>A step on a thing, at a hole round a point of the screen, once the cow's box has popped up.</summary>
    UIStrongGuide SpeakBeside(int width, int height, Vector2 pixels, float radius, int completeType = 3)
    {
        // The step has no target of its own, so the hole stays where SpotCanvas puts it. The
        // dialogue comes after the hole, since the box is placed by it.
        var guide = Open(width, height, AnywhereStep);
        guide.SpotCanvas(guide.WorldToCanvasPos(pixels), radius, grow: false);
        guide.ShowDialogue(new TableStrongGuideData { completeType = completeType, dialogueLanguageKey = "^strongguide_10107" });
        game.Wait(seconds: 1);
        return guide;
    }
}
