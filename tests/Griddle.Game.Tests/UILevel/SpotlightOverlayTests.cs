using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The spotlight tutorial's overlay in the lobby, on a short chain of its own: a button, then a click anywhere.</summary>
public sealed class SpotlightOverlayTests : IDisposable
{
    const int ButtonStep = 1, AnywhereStep = 2;
    const float SmallThingMetres = .6f;

    static readonly string[] Chain =
    [
        """{ "id": 1, "nextId": 2, "relevanceTargetType": 2, "relevanceTargetPath": "UILayer0/UIMain/SettingBtn", "dialogueLanguageKey": "^strongguide_20101", "completeType": 2 }""",
        """{ "id": 2, "nextId": 0, "relevanceTargetType": 2, "dialogueLanguageKey": "^strongguide_10102", "completeType": 1 }""",
    ];

    TestGame game = null!;

    public void Dispose() => game?.Dispose();

    UIStrongGuide Open(int width, int height, int step = ButtonStep)
    {
        game = TestGame.InLobby(new GameSetup { ScreenSize = (width, height) });
        GuideSteps.Use(Chain);
        UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, step);
        return game.Window<UIStrongGuide>(UIFormID.UIStrongGuide);
    }

    /// <summary>Where the middle of the hole is on screen.</summary>
    static Vector2 HoleOnScreen(UIStrongGuide guide) => guide.shade.Owner.PointToWorld(guide.SpotCentre.WithZ()).XY;

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 2,
        $"The hole is at {actual}, the target at {expected}.");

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
        Assert.True(guide.SpotRadius * height / Canvas.UnitsHigh >= target.Width / 2, "The hole is narrower than its target.");
        Assert.False(TestGame.CanClick(lobby.startBtn.Owner));
        game.Click(lobby.startBtn.Owner.Rect.ScreenArea.Center);
        game.Step(3);
        Assert.False(game.IsShowing(UIFormID.UILevelLoading));

        game.Click(lobby.settingBtn.Owner);
        game.Step(3);
        Assert.True(game.IsShowing(UIFormID.UISetting));
        Assert.Equal(AnywhereStep, StrongGuideManager.Instance.guideIndex);
        Assert.False(TestGame.CanClick(lobby.settingBtn.Owner));

        guide.AddBtnOnClickEvent();
        game.Click(new Vector2(width * .1f, height * .9f));
        game.Step(3);
        Assert.False(game.IsShowing(UIFormID.UIStrongGuide));
        Assert.True(PlayerProp.Inst.CheckCompletedStrongGuide(ButtonStep));
        Assert.False(HamburgGameManager.Instance.isNewGuideMode);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_hole_on_a_thing_in_the_restaurant_sits_on_it_and_lets_a_click_reach_it(int width, int height)
    {
        var guide = Open(width, height, AnywhereStep);
        var camera = Camera.Main!;
        var thing = Scene.Objects.First(found => found.IsActiveInScene && found.Get<BoxCollider>() is { IsRunning: true } box
            && box.Bounds.Size.Length() < SmallThingMetres && camera.WorldToScreen(box.Bounds.Center) is { Z: > 0 } seen && new Area(Vector2.Zero, Screen.Size).Grown(-100).Contains(seen.XY));
        Assert.True(guide.SpotSceneObject(thing));
        game.Wait(seconds: 1);

        var middle = guide.penetrate.PassArea.Center;
        AssertNear(middle, HoleOnScreen(guide));
        Assert.NotEqual(guide.Owner, Canvas.HitAt(middle)?.GetInParents<UIStrongGuide>()?.Owner);
        var away = new Vector2(middle.X > Screen.Width / 2 ? 40 : Screen.Width - 40, middle.Y);
        Assert.False(guide.penetrate.PassArea.Contains(away));
        Assert.Equal(guide.Owner, Canvas.HitAt(away)?.GetInParents<UIStrongGuide>()?.Owner);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Five_quick_clicks_reveal_the_skip_which_closes_the_overlay(int clicks, bool reveals)
    {
        Open(1280, 720);
        for (int click = 0; click < clicks; click++)
            game.Click(new Vector2(100 + 40 * click, 600));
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

    [Fact]
    public void A_finished_guide_or_one_without_steps_closes_at_once_and_leaves_play_unlocked()
    {
        game = TestGame.InLobby();
        GuideSteps.Use(Chain);
        PlayerProp.Inst.AddFinishStrongGuide(ButtonStep);
        foreach (int step in new[] { ButtonStep, 99 })
        {
            HamburgGameManager.Instance.isOperateLock = HamburgGameManager.Instance.isNewGuideMode = true;
            UIManager.Instance.ShowForm(UIFormID.UIStrongGuide, step);
            game.Step(2);
            Assert.False(game.IsShowing(UIFormID.UIStrongGuide));
            Assert.False(HamburgGameManager.Instance.isOperateLock || HamburgGameManager.Instance.isNewGuideMode);
        }

        Assert.False(PlayerProp.Inst.CheckCompletedStrongGuide(99));
    }

    /// <summary>
    /// Holes by their middle's share of the screen from its lower left and their radius in canvas units, and the least floor
    /// between the hole and the box, in pixels: none where the hole leaves no room for the box beside it.
    /// </summary>
    public static TheoryData<int, int, float, float, float, float> Holes => new()
    {
        { 1280, 720, .7f, .25f, 200, 20 }, // the stove
        { 960, 720, .7f, .25f, 200, 20 },
        { 1280, 720, .43f, .2f, 150, 20 }, // the board
        { 960, 720, .43f, .2f, 150, 20 },
        { 1280, 720, .5f, .85f, 120, 20 }, // a button at the top
        { 960, 720, .5f, .65f, 250, 20 }, // too wide for the box to stand beside it
        { 960, 720, .38f, .44f, 255, 0 }, // a card in the middle of the menu store
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void The_cow_speaks_clear_of_the_hole_and_whole_on_screen(int width, int height, float x, float y, float radius, float leastGap)
    {
        var guide = SpeakBeside(width, height, new Vector2(x * width, y * height), radius);

        var (box, cow) = (guide.rect.ScreenArea, guide.characterImage.Owner.Rect.ScreenArea);
        var whole = new Area(Vector2.Min(box.Min, cow.Min), Vector2.Max(box.Max, cow.Max));
        Assert.True(new Area(Vector2.Zero, Screen.Size).Grown(1).Overlap(whole) == whole, $"The box at {whole} leaves the screen.");
        var hole = HoleOnScreen(guide);
        var nearest = Vector2.Clamp(hole, whole.Min, whole.Max);
        float gap = Vector2.Distance(hole, nearest) - radius * height / Canvas.UnitsHigh;
        Assert.True(gap >= leastGap, $"The box at {whole} is {gap} pixels from the hole's edge.");
    }

    [Fact]
    public void The_cow_and_her_box_are_as_large_on_a_squarer_screen()
    {
        var wide = SpeakBeside(1280, 720, new Vector2(900, 200), 200);
        var (box, film) = (wide.rect.ScreenArea.Height, wide.characterCam!.camera.OrthographicSize);
        game.Dispose();

        var square = SpeakBeside(960, 720, new Vector2(680, 200), 200);
        Assert.Equal(box, square.rect.ScreenArea.Height, tolerance: 1);
        Assert.Equal(film, square.characterCam!.camera.OrthographicSize);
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
        var log = new SoundLog(first);

        Assert.True(newcomer.Player.ClickWherePointed(guide));
        first.WaitUntil(() => Newcomer.Step != 20101 && guide.rect.Owner.IsActiveInScene, 10, "the cow's next words");
        first.Wait(seconds: 1);

        var heard = log.TakeStarted();
        Assert.True(heard.Any(sound => sound.StartsWith("plate_knock", StringComparison.Ordinal)), string.Join(", ", heard));
        Assert.Same(Assets.Require<Sound>(ResPath.GetAudioClipResPath(lobbyTrack)), music.Clip);
        Assert.True(music.IsPlaying, "The lobby has fallen silent.");
    }

    /// <summary>A step on a thing, at a hole round a point of the screen, once the cow's box has popped up.</summary>
    UIStrongGuide SpeakBeside(int width, int height, Vector2 pixels, float radius)
    {
        var guide = Open(width, height, AnywhereStep);
        guide.SpotCanvas(guide.WorldToCanvasPos(pixels), radius, grow: false);
        guide.ShowDialogue(new TableStrongGuideData { completeType = 3, dialogueLanguageKey = "^strongguide_10107" });
        game.Wait(seconds: 1);
        return guide;
    }
}
