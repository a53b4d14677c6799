/*
 * Runs the lobby's settings window, its terms page and the feedback form through simulated clicks,
 * drags and typing, then checks what was saved, what the labels say and which forms are open.
 * xUnit builds the class anew for each case, so every case starts with its own game in the lobby
 * and Dispose ends it. The settings tests open the window first, through OpenSettings or a click
 * of their own, because Settings only finds a form that is already open. Tests that depend on the
 * build settings start a further game with their own BuildSetting text.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

public sealed class SettingsTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    /// <summary>
    /// Looked up on each read, so after a restart or a reopening it gives the window that is open
    /// now. The window must be open when this is read.
    /// </summary>
    static UISetting Settings => UIManager.Instance.GetUIForm<UISetting>(UIFormID.UISetting)!;

    public void Dispose() => game.Dispose();

    void OpenSettings()
    {
        game.Click(UIFormID.UIMain, "SettingBtn");
        game.Wait(.3f);
    }

    [Fact]
    public void Dragging_the_music_slider_to_its_left_end_saves_silence_and_the_window_shows_it_again()
    {
        OpenSettings();
        var track = Settings.musicSlider.Owner.Rect.ScreenArea;
        // The drag ends 40 pixels left of the track at the same height, so the exact 0 expected
        // below depends on the slider stopping at its minimum.
        game.Drag(track.Center, new Vector2(track.Min.X - 40, track.Center.Y));
        Assert.Equal(0, UserInfoManager.Instance.UserSettingInfo.musicVolume);
        // The coin counter is away while the settings are open, and must be back once ExitBtn has
        // closed them.
        Assert.False(game.IsShowing(UIFormID.UIShowCoin));
        Assert.Equal(["Settings", "Volume", "Music", "Sounds"],
            new[] { Settings.title, Settings.volumeTitle, Settings.musicTitle, Settings.sfxTitle }.Select(label => label.Text));
        // A tab is named for what it holds, not after one of its own sliders.
        var tabs = new[] { "VolTab", "HandTab" }.Select(tab => Settings.Owner.FindDeep(tab)!.GetInChildren<Label>()!.Text).ToList();
        Assert.Equal(["Audio", "Hands"], tabs);

        game.Click(UIFormID.UISetting, "ExitBtn");
        Assert.True(game.IsShowing(UIFormID.UIShowCoin));
        // Without a restart the zero could come from the slider still in memory; after it, the
        // volume must have been stored and loaded.
        game.Restart();
        game.WaitForLobby();
        OpenSettings();

        Assert.Equal(0, Settings.musicSlider.Value);
    }

    /// <summary>
    /// Fragments that the page's Own label must contain whatever text is stored.
    /// </summary>
    const string OwnTerms = "cannot be bought or sold", OwnPrivacy = "What it sends: nothing.";

    [Theory]
    [InlineData("TermsBtn", "Terms", "termsContent", null, OwnTerms, "")]
    [InlineData("PrivacyBtn", "Privacy", "privacyContent", null, OwnPrivacy, "")]
    [InlineData("PrivacyBtn", "Privacy", "privacyContent", """{ "terms": "Be kind.", "privacy": "We keep your coins." }""",
        OwnPrivacy, "We keep your coins.")]
    [InlineData("TermsBtn", "Terms", "termsContent", """{ "privacy": "We keep your coins." }""", OwnTerms, "")]
    [InlineData("TermsBtn", "Terms", "termsContent", "no JSON", OwnTerms, "")]
    public void The_terms_open_above_the_settings_with_the_pages_own_words_over_the_stored_text(
        string button, string title, string page, string? stored, string own, string text)
    {
        // Stored before the page is opened, so that the page can pick it up; null leaves the key
        // unwritten. With only "privacy" stored, the terms page must show an empty Con label, and
        // text that is not JSON must give the same result.
        if (stored != null)
            Prefs.SetString(LocalDbKeyConfig.Prefs_Terms_Content, stored);
        OpenSettings();
        game.Click(UIFormID.UISetting, button);
        game.Wait(.3f);

        var shown = UIManager.Instance.GetUIForm(UIFormID.UISettingTerms)!.Owner.Find("uisetting/" + page)!;
        Assert.Contains(title, game.TextsOf(UIFormID.UISettingTerms));
        Assert.True(shown.IsActive);
        // Own is checked for a fragment, but Con is compared whole, so an expected "" means that
        // no stored text is shown.
        Assert.Contains(own, shown.Child("Scroll View/Viewport/Content/Own").Require<Label>().Text, StringComparison.Ordinal);
        Assert.Equal(text, shown.Child("Scroll View/Viewport/Content/Con").Require<Label>().Text);
        game.Click(UIFormID.UISettingTerms, "exitbtn");
        Assert.False(game.IsShowing(UIFormID.UISettingTerms));
        Assert.True(game.IsShowing(UIFormID.UISetting));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deleting_all_data_starts_afresh_even_when_a_clock_keeps_saving_or_the_background_is_tapped(bool tapBackground)
    {
        PlayerProp.Inst.SaveLevelDataV1("10011");
        PlayerProp.Inst.mPlayerData.PlayerData_totalMoney = 900;
        PlayerProp.Inst.Save();
        // Started before the deletion, so saves go on while the data is being deleted.
        UtilRunner.Instance.DoStartRoutine(SaveEveryFrame());
        OpenSettings();

        game.Click(UIFormID.UISetting, "DeleteBtn");
        game.Wait(.3f);
        game.Click(UIFormID.UISetting, "ConfirmBtn");
        if (tapBackground)
        {
            // Five pixels inside the mask's lower left corner. This closes the window straight
            // after the confirmation, and the deletion must still go through.
            game.Click(Settings.mask.Owner.Rect.ScreenArea.Min + new Vector2(5));
            Assert.False(game.IsShowing(UIFormID.UISetting));
        }

        game.Wait(.4f);
        game.WaitForLobby();

        // Stage 10011 and the 900 coins saved above must both be gone; level index 0 is shown to
        // the player as "Level 1".
        Assert.Equal((0, 0), (PlayerProp.Inst.PlayerStageLevelData.getLevelIndex(), PlayerProp.Inst.mPlayerData.PlayerData_totalMoney));
        Assert.StartsWith("Level 1", UIMain.Current!.textLevel.Text);
        OpenSettings();
        Assert.True(Settings.boxRoot.IsActive);

        static IEnumerator<Wait> SaveEveryFrame()
        {
            var player = PlayerProp.Inst;
            // Taken once, when the routine first runs, so every later save offers the old record
            // with its 900 coins. A deletion that let such a save through would bring the coins
            // back.
            var record = player.mPlayerData;
            while (true)
            {
                player.Save(record);
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void The_rate_us_button_lights_under_the_pointer_and_once_tapped_earns_the_gun_even_when_a_round_starts()
    {
        var button = UIMain.Current!.Owner.FindDeep("RateUsBtn")!;
        var (rateUs, image) = (button.Require<UIRateUs>(), button.Require<Image>());
        Assert.Equal("Rate us", button.GetInChildren<Label>()?.Text);
        game.MoveTo(button.Rect.ScreenArea.Center);
        Assert.Same(rateUs.highBtnSprite, image.Sprite);
        // Twenty pixels beyond the button's lower left corner, so the pointer has left it and the
        // normal sprite must return.
        game.MoveTo(button.Rect.ScreenArea.Min - new Vector2(20));
        Assert.Same(rateUs.normalBtnSprite, image.Sprite);

        game.Click(button);
        game.Click(UIFormID.UIMain, "StartBtn");
        // HasGun must still be false after these 4 seconds and true after 2 more, so the reward
        // falls due in between, although StartBtn has already left the lobby.
        game.Wait(4);
        Assert.False(UserInfoManager.Instance.HasGun);
        game.Wait(2);

        Assert.Equal((true, "1", false),
            (UserInfoManager.Instance.HasGun, Prefs.GetString(LocalDbKeyConfig.Prefs_Is_Rate_Us), button.IsActive));
    }

    [Fact]
    public void A_note_without_a_server_is_not_reported_as_sent()
    {
        UIManager.Instance.ShowForm(UIFormID.UIFeedback);
        game.Wait(.3f);
        game.Click(UIFormID.UIFeedback, "BadBtn");
        game.Click(UIFormID.UIFeedback, "InputField");
        // The key event is only queued here; the step after it lets the focused input field take
        // the text before SendBtn is clicked.
        Keyboard.Push(KeyEvent.Typed("More pickles"));
        game.Step();
        game.Click(UIFormID.UIFeedback, "SendBtn");
        game.Wait(1.1f);

        Assert.Null(UIManager.Instance.GetUIForm(UIFormID.UIFeedback));
        // The form is closed by now, so the message is looked for among the labels of the whole
        // scene.
        Assert.Contains(Scene.FindComponents<Label>(), label => label.Text.Contains("could not be sent"));
        Assert.DoesNotContain(Scene.FindComponents<Label>(), label => label.Text.Contains("has been sent"));
    }

    [Fact]
    public void A_hand_skin_worn_once_can_be_put_on_again_after_another()
    {
        OpenSettings();
        game.Press(UIFormID.UISetting, "HandTab");
        // The second 3 is the point of the test: a skin worn before and taken off must be
        // selectable again.
        foreach (int skin in new[] { 3, 0, 3 })
        {
            game.Click(game.Part(UIFormID.UISetting, $"Skin{skin}").Child("UseBtn"));
            Assert.Equal(skin, PlayerProp.Inst.mPlayerData.PlayerData_handindex);
            // Each row shows either its hint or its button, not both: with skin 0 worn, row 0
            // gives (true, false) and the others (false, true).
            Assert.All(Settings.skinContainers, row =>
                Assert.Equal((row.handIndex == skin, row.handIndex != skin), (row.HintInUse.IsActive, row.BtnUseObj.IsActive)));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_developer_panel_stays_hidden_in_any_build_and_its_start_button_leaves_the_window_for_the_typed_stage(int isDebug)
    {
        using var debug = TestGame.InLobby(new GameSetup
        {
            Texts = { ["BuildSetting/BuildSetting"] = $$"""{ "isDebug": {{isDebug}}, "serverIP": "", "testServerIP": "" }""" },
        });
        debug.Click(UIFormID.UIMain, "SettingBtn");
        debug.Wait(.3f);
        Assert.False(Settings.GM.IsActiveInScene);

        Settings.inputField.Text = "10021";
        // The panel is hidden, so no click on the screen could reach the button; its handler is
        // called directly.
        Settings.testBtn.PointerClicked(default);
        debug.Step();

        Assert.Null(UIManager.Instance.GetUIForm(UIFormID.UISetting));
        Assert.Equal("10021", HamburgGameManager.Instance.curStageLevelData?.stageID);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("https://store.example/diner", "https://store.example/diner")]
    public void Answering_the_feedback_question_with_good_closes_it_and_opens_the_store_page_if_there_is_one(string page, string? opened)
    {
        using var answering = TestGame.InLobby(new GameSetup
        {
            Texts = { ["BuildSetting/BuildSetting"] = $$"""{ "isDebug": 0, "serverIP": "", "storePageUrl": "{{page}}" }""" },
        });
        UIManager.Instance.ShowForm(UIFormID.UIFeedback);
        answering.Wait(.3f);
        answering.Click(UIFormID.UIFeedback, "GoodBtn");
        answering.Step();

        Assert.Null(UIManager.Instance.GetUIForm(UIFormID.UIFeedback));
        // With an empty page address no link may be opened; otherwise exactly the one from the
        // build settings.
        Assert.Equal(opened == null ? [] : [opened], answering.OpenedLinks);
    }
}
