/*
 * Opens the spotlight guide over a fresh lobby with a few step rows written in the test, then
 * checks which step is current, where the hole sits and how wide it is, and what state play is
 * left in. Most tests go through Open, which puts in the rows built by Row and shows the guide;
 * those needing another language or frame rate do the same by hand. Progress is read from
 * StrongGuideManager's guideIndex after clicks, frames or waits have been played.
 */
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The spotlight tutorial's step machine on small chains of its own in the lobby: waits, factors and missing targets.</summary>
public sealed class StepMachineTests : IDisposable
{
    const string Settings = "UILayer0/UIMain/SettingBtn";

    /// <summary>
    /// Null until a test opens a lobby, and Dispose calls it without a check, so a test has to
    /// assign it before anything else.
    /// </summary>
    TestGame game = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Builds one step row as JSON text. A next of 0 ends the chain, and wait is in milliseconds.
    /// As used here, completeType 1 is met by a click anywhere, 2 by a click on the target, and 3
    /// is the automatic kind.
    /// </summary>
    static string Row(int id, int next, int targetType, string path, int completeType, int wait = 0, string ratio = "") =>
        $$"""{ "id": {{id}}, "nextId": {{next}}, "relevanceTargetType": {{targetType}}, "relevanceTargetPath": "{{path}}", "dialogueLanguageKey": "^strongguide_10101", "completeType": {{completeType}}, "nextWaitTime": {{wait}}, "ratio": "{{ratio}}" }""";

    UIStrongGuide Open(params string[] rows) => OpenAt(1, rows);

    /// <summary>
    /// The rows must be in place before the form is shown, because the form is opened on step start
    /// of those rows.
    /// </summary>
    UIStrongGuide OpenAt(int start, params string[] rows)
    {
        game = TestGame.InLobby();
        GuideSteps.Use(rows);
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, start);
        return game.Window<UIStrongGuide>(UIFormID.UIStrongGuide);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1500, 1.5f)]
    public void A_target_button_goes_on_at_once_or_after_its_wait(int waitMilliseconds, float seconds)
    {
        var guide = Open(Row(1, 2, 2, Settings, 2, waitMilliseconds), Row(2, 0, 0, "", 1));
        game.Wait(.5f);
        game.Click(SpotlightFollower.HoleOnScreen(guide));
        game.Step(3);
        if (seconds > 0)
        {
            Assert.Equal(1, StrongGuideManager.Instance.guideIndex);
            game.Wait(seconds);
        }

        Assert.Equal(2, StrongGuideManager.Instance.guideIndex);
    }

    [Theory]
    [InlineData(1, "Map/no such thing", null)]
    [InlineData(2, "UILayer0/UIMain/NoSuchButton", "找不到 对象 UILayer0/UIMain/NoSuchButton")]
    public void A_step_whose_target_is_missing_shows_no_hole_and_waits(int targetType, string path, string? logged)
    {
        var guide = Open(Row(1, 2, targetType, path, 2), Row(2, 0, 0, "", 1));
        game.Wait(5);

        Assert.Equal(1, StrongGuideManager.Instance.guideIndex);
        Assert.Equal(0, guide.SpotRadius);
        Assert.Null(guide.penetrate.Target);
        if (logged != null)
            Assert.Contains(game.Log, line => line.Text.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void A_ratio_widens_the_hole_whatever_the_language()
    {
        var plain = Open(Row(1, 0, 2, Settings, 2));
        game.Wait(1);
        float radius = plain.SpotRadius;
        game.Dispose();

        game = TestGame.InLobby(new GameSetup { Language = "fr" });
        GuideSteps.Use(Row(1, 0, 2, Settings, 2, ratio: "1.5"));
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, 1);
        var wide = game.Window<UIStrongGuide>(UIFormID.UIStrongGuide);
        game.Wait(1);

        Assert.Equal(radius * 1.5f, wide.SpotRadius, tolerance: 1);
    }

    /// <summary>Five quick clicks go through five steps and reveal the skip; the next click starts a step's voice.</summary>
    [Fact]
    public void The_skip_leaves_the_cow_to_finish_her_line()
    {
        // With jumpGuideNumber at 5, Voiced is 10107 and the chain holds seven steps: five clicks
        // lead from 10101 to 10106, and the sixth, after the pause, reaches 10107.
        const int First = 10101, Voiced = First + UIStrongGuide.jumpGuideNumber + 1;
        var guide = OpenAt(First, [.. Enumerable.Range(First, Voiced - First + 1).Select(id => Row(id, id == Voiced ? 0 : id + 1, 0, "", 1))]);
        for (int click = 0; click < UIStrongGuide.jumpGuideNumber; click++)
            game.Click(new Vector2(100 + 40 * click, 600));
        game.Wait(seconds: UIStrongGuide.jumpGuideTime + .2f);
        game.Click(new Vector2(100, 600));
        Assert.Equal(Voiced, StrongGuideManager.Instance.guideIndex);
        // A step's voice is looked up under 100000 plus its id, so step 10107 uses 110107.
        string line = AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, (AudioConfig.AudioType)(100000 + Voiced))!;
        var voice = AudioManager.Check_AudioClipNameInFolder(line);

        game.Click(guide.jumpGuideBtn.Owner);
        game.Step(2);

        Assert.False(game.IsShowing(UIFormID.UIStrongGuide));
        Assert.Contains(AudioManager.Instance.Owner.Branch().SelectMany(part => part.GetAll<Speaker>()), speaker => speaker.Clip == voice && speaker.IsPlaying);
    }

    [Fact]
    public void A_countdown_shows_its_seconds_with_no_decimals_over_the_hole_and_empties_when_up()
    {
        var guide = Open(Row(1, 0, 2, Settings, 2));
        game.Wait(1);
        guide.ShowCountdown(1.3f);
        // About 1.15 of the 1.3 seconds are left here, shown as 1; the text must stand 50 above
        // the rim of the fully opened hole.
        game.Wait(.15f);
        Assert.Equal(("1", guide.SpotCentre + new Vector2(0, guide.curRadNum + 50)), (guide.countdownText.Text, guide.countdownText.Rect.AnchoredPosition));

        game.Wait(1.5f);
        Assert.Equal("", guide.countdownText.Text);
    }

    [Fact]
    public void The_lessons_that_end_with_clicks_leave_play_locked_and_others_free_it()
    {
        // Step 1 leads straight to id 10116, so the chain ends on that id without the lesson
        // before it. The lock it leaves on is what the second chain, ending on id 7, must clear.
        Open(Row(1, 10116, 0, "", 1), Row(10116, 0, 0, "", 1));
        game.Click(Screen.Size / 2);
        game.Step(3);
        Assert.Equal(10116, StrongGuideManager.Instance.guideIndex);
        game.Click(Screen.Size / 2);
        game.Step(3);
        Assert.True(HamburgGameManager.Instance.isOperateLock);
        Assert.False(HamburgGameManager.Instance.isNewGuideMode);

        GuideSteps.Use(Row(7, 0, 0, "", 1));
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, 7);
        game.Step(2);
        game.Click(Screen.Size / 2);
        game.Step(3);
        Assert.False(HamburgGameManager.Instance.isOperateLock || HamburgGameManager.Instance.isNewGuideMode);
        Assert.False(HamburgGameManager.isGuideTimerPaused);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(25)]
    public void The_hole_opens_by_a_share_of_the_way_left_at_each_fixed_step_whatever_the_frame_rate(int framesPerSecond)
    {
        game = TestGame.InLobby(new GameSetup { FramesPerSecond = framesPerSecond });
        GuideSteps.Use(Row(1, 0, 0, "", 1));
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, 1);
        var guide = game.Window<UIStrongGuide>(UIFormID.UIStrongGuide);
        guide.SpotElement(UIMain.Current!.settingBtn.Owner);
        // Share of the remaining way still left after one fixed step. A frame can hold none, one,
        // two or three such steps, so the share left after it is 1 or this value to the first,
        // second or third power.
        float opening = 1 - Clock.FixedStep * 8;

        for (int frame = 0; frame < 20; frame++)
        {
            float left = guide.curRadNum - guide.SpotRadius;
            game.Step();
            float share = (guide.curRadNum - guide.SpotRadius) / left;
            Assert.Contains(new[] { 1, opening, opening * opening, opening * opening * opening }, step => MathF.Abs(step - share) < 1e-3f);
        }

        Assert.InRange(guide.SpotRadius, guide.curRadNum * .9f, guide.curRadNum);
    }

    [Fact]
    public void A_thing_with_neither_box_nor_handle_has_its_hole_moved_up_from_where_it_stands_and_its_trigger_put_back()
    {
        var guide = Open(Row(1, 0, 0, "", 1));
        var camera = Camera.Main!;
        var ahead = camera.Owner.Position + camera.Owner.Forward * 2;
        var thing = Scene.Spawn("sign");
        thing.Position = ahead;
        // The only collider hangs on an inactive child. Spotting the parent must still succeed,
        // and the child must be inactive afterwards.
        var trigger = Scene.Spawn(new SceneObject("trigger").With(new BoxCollider { Size = new Vector3(.2f) }), thing);
        trigger.IsActive = false;
        var boxed = Scene.Spawn(new SceneObject("boxed").With(new BoxCollider { Size = new Vector3(.2f) }));
        boxed.Position = ahead;

        Assert.True(guide.SpotSceneObject(thing));
        var standing = guide.WorldToCanvasPos(camera.WorldToScreen(ahead).XY);
        // Without a box of its own the thing gets its hole 38 to the left of and 373 above its
        // projected position. The boxed object at the same spot gets no such shift.
        Assert.Equal(standing + new Vector2(-38, 373), guide.SpotCentre);
        Assert.False(trigger.IsActive);

        Assert.True(guide.SpotSceneObject(boxed));
        Assert.Equal(standing, guide.SpotCentre);
    }

    [Fact]
    public void An_automatic_step_on_anything_but_a_thing_in_the_restaurant_only_hides_the_finger_and_waits()
    {
        // Step 2 is automatic but targets a window's button. Its 500 ms are long past after the
        // two-second wait below, yet the chain must stay there.
        var guide = Open(Row(1, 2, 2, Settings, 2), Row(2, 3, 2, Settings, 3, wait: 500), Row(3, 0, 0, "", 1));
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIStartScreen), 5, "the title to fade");
        game.Wait(1);
        game.Click(SpotlightFollower.HoleOnScreen(guide));
        game.Wait(2);

        Assert.Equal(2, StrongGuideManager.Instance.guideIndex);
        Assert.False(guide.finger.IsActive);
    }
}
