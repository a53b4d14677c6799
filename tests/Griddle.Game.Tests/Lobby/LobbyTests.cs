/*
 * Drives the lobby through clicks, key presses and simulated time, and asserts on what a player
 * would see there. xUnit builds a new instance for each case, so the game field gives every case
 * its own lobby, which Dispose ends. A typical test first saves progress through Player, then
 * opens a form, lets time pass with Wait, WaitUntil or Step, and only then reads the result.
 * Player, Preview, UIMain.Current and Clock are reached through statics, so a test that opens a
 * second game reads that later game through them.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.UILevel.Tutorial;
using Griddle.Game.UILobby;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Game.Tests.Lobby;

public sealed class LobbyTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    static PlayerProp Player => PlayerProp.Inst;

    /// <summary>
    /// Throws when no lobby form is current, so it can be used only after a game has reached the
    /// lobby.
    /// </summary>
    static UIMain_LevelInfoPreview Preview => UIMain.Current!.LevelInfoPreview;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The row with -1 stands for a game played to its end: only the last key is saved as passed,
    /// and the preview must then offer that same stage again. With 0 nothing is saved, and 10011
    /// must come up.
    /// </summary>
    [Theory]
    [InlineData(0, "10011", "Level 1")]
    [InlineData(-1, "last", "Level")]
    public void Start_previews_the_next_stage_and_plays_it_or_the_last_one_again(int stagesPassed, string expected, string title)
    {
        var stages = StageLevelDataReader.GetAllKey();
        if (stagesPassed < 0)
            Player.SaveLevelDataV1(stages[^1]);
        string stage = expected == "last" ? stages[^1] : expected;

        game.Click(UIFormID.UIMain, "StartBtn");
        game.Wait(.1f);
        // This click comes .1 s after opening, which is too early: the preview must still stand
        // afterwards. The second click, .3 s later, is the one that closes it and starts the
        // round.
        game.Click(UIFormID.UIMain, "StartLevelBtn");
        Assert.True(Preview.Owner.IsActive);
        game.Wait(.3f);
        // Only the start of the title is compared, so the row for the last stage can give "Level"
        // without knowing its number.
        Assert.StartsWith(title, Preview.TitleTxt.Text);
        game.Click(UIFormID.UIMain, "StartLevelBtn");

        Assert.False(Preview.Owner.IsActive);
        Assert.Equal(GameMode.endlessmode, HamburgGameManager.Instance.mGameMode);
        HamburgGameManager.Instance.GetLevelByStageID(out string chapter, out string number);
        // For "10011" the slices give "001" and "1", so chapter and number joined must read
        // "0011". The leading digit takes no part.
        Assert.Equal(stage[1..4] + stage[^1..], chapter + number);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UILevelLoading), 3);
    }

    [Theory]
    [InlineData(1, "4 customers will come", "3 dishes to serve")]
    [InlineData(2, "5 customers will come", "100 coins to earn")]
    [InlineData(3, "120 seconds on the clock", "4 dishes to serve")]
    [InlineData(4, "6 customers will come", "4 good reviews to earn")]
    public void The_preview_says_in_words_what_each_of_its_numbers_counts(int stagesPassed, string limit, string goal)
    {
        // Stage ids go up in tens: 1 gives 10011 and 4 gives 10041. The preview then describes the
        // stage after the last one saved.
        for (int stage = 1; stage <= stagesPassed; stage++)
            Player.SaveLevelDataV1($"{10001 + 10 * stage}");

        game.Click(UIFormID.UIMain, "StartBtn");
        game.WaitUntil(() => Preview.BtnAvailable, 1);

        // Sorting by screen position puts the left caption first, so that Zip pairs it with
        // ConditionNum and the right one with ClearNum, whatever their order in the tree.
        var captions = Preview.Owner.Branch().Where(part => part.Name == "Caption" && part.IsActiveInScene)
            .Select(part => part.Require<Label>()).OrderBy(label => label.Owner.Rect.ScreenArea.Center.X).ToList();
        var numbers = new[] { Preview.ConditionNum, Preview.ClearNum };
        Assert.Equal([limit, goal], numbers.Zip(captions, (number, caption) => $"{number.Text} {caption.Text}"));
        // Screen y grows upwards, so a caption whose lowest edge is over the button's highest edge
        // stands clear above it.
        var start = Preview.Btn_StartLevel.Owner.Rect.ScreenArea;
        Assert.All(captions, caption => Assert.True(caption.Owner.Rect.ScreenArea.Min.Y > start.Max.Y, $"{caption.Text} sits on the start button"));
    }

    [Fact]
    public void The_casual_preview_offers_its_clock_and_no_coin_goal_to_reach()
    {
        const int StagesBeforeCasual = 9;
        // Saves 10011 up to 10091 as passed before the casual mode is asked for.
        for (int stage = 1; stage <= StagesBeforeCasual; stage++)
            Player.SaveLevelDataV1($"{10001 + 10 * stage}");

        game.Press(UIFormID.UIMain, "TestModeBtn");
        game.WaitUntil(() => Preview.BtnAvailable, 1);

        // Parts without a label yield null, which OfType drops. What remains is compared as whole
        // texts, so the "300" on show does not trip the check that no "0" is there.
        var shown = Preview.Owner.Branch().Where(part => part.IsActiveInScene).Select(part => part.Get<Label>()?.Text)
            .OfType<string>().ToList();
        Assert.Contains("300", shown);
        Assert.Contains("seconds on the clock", shown);
        Assert.Contains("No goal: every coin you earn is yours", shown);
        Assert.DoesNotContain("0", shown);
        Assert.DoesNotContain("coins to earn", shown);
    }

    [Fact]
    public void After_a_round_the_stage_label_reads_level_in_plain_words_until_the_lobby_is_shown_anew()
    {
        // Opened after the field's game, so UIMain.Current is now the French lobby. The label is
        // fetched once and read again after the round, which relies on the same form living
        // through it.
        using var french = TestGame.InLobby(new GameSetup { Language = "fr" });
        var label = UIMain.Current!.textLevel;
        Assert.Equal("Niveau 1", label.Text);

        french.EnterNextStage();
        french.Press(UIFormID.UIMain, "SettingBtn");
        french.Press(UIFormID.UILevelSetting, "exitBtn");
        french.PassLoading();
        // The plain English words are expected even though the game runs in French. Opening and
        // closing the how-to window shows the lobby anew, and that brings the translated label
        // back.
        Assert.Equal("Level 1", label.Text);

        french.Press(UIFormID.UIMain, "HowToBtn");
        french.Click(french.Window<UITutorial>(UIFormID.UITutorial).Owner.Child("main/exitbtn"));
        Assert.Equal("Niveau 1", label.Text);
    }

    [Fact]
    public void A_customer_upgrade_is_not_offered_for_there_is_no_store_of_them()
    {
        // With the largest possible purse no upgrade can fail for want of coins.
        Player.mPlayerData.PlayerData_totalMoney = int.MaxValue;
        for (int stage = 1; stage <= 5; stage++)
            Player.SaveLevelDataV1($"{10001 + 10 * stage}");
        // Five rounds over dishes, appliances and ingredients use up the other upgrades, until the
        // recommendation falls to Customer. The assertion after the loop proves this setup before
        // the preview is opened.
        for (var level = 0; level < 5; level++)
        {
            Player.GetPlayerAvailableMenuFoodList().ForEach(dish => Player.UpgardeMenuFood(dish));
            new[] { cj_skillet, cj_frying_pan }.ForEach(appliance => Player.TryLevelUpKitchenWare(appliance));
            IngredientsLevelDataReader.GetAllKey().ForEach(ingredient => Player.TryLevelUpIngredient(ingredient));
        }
        Assert.Equal(RecommendedUpgradeType.Customer, Player.getCurRecmmendedUpgardeType());

        game.Click(UIFormID.UIMain, "StartBtn");
        game.Wait(.3f);

        Assert.False(Preview.upgradeButton.Owner.IsActive);
        // With no upgrade on offer the start button is drawn larger, at 1.2 times its size,
        // compared to three decimals.
        Assert.Equal(1.2f, Preview.Btn_StartLevel.Owner.LocalScale.X, 3);
    }

    [Fact]
    public void The_banner_counts_down_in_real_time_until_the_lobby_is_first_hidden_and_then_no_longer_comes()
    {
        var lobby = UIMain.Current!;
        // With the scale at zero only real time moves on. A banner counting in game time would
        // stay up and fail the check after InterstitialHintTime.
        Clock.Scale = 0;
        EventMgr.Instance.ResponseEvent(EventType.ShowMainUIAdIn);
        game.Wait(.15f);
        Assert.True(lobby.ADGO.IsActive);
        Assert.EndsWith("00:02", lobby.ADGOTxt.Text);
        game.Wait(Config.GameSetData.InterstitialHintTime);
        Assert.False(lobby.ADGO.IsActive);
        Clock.Scale = 1;

        // The how-to window hides the lobby once and its exit shows it again. The same event that
        // raised the banner before must now leave it down.
        game.Press(UIFormID.UIMain, "HowToBtn");
        game.Click(game.Window<UITutorial>(UIFormID.UITutorial).Owner.Child("main/exitbtn"));
        game.WaitForLobbyButtons();
        EventMgr.Instance.ResponseEvent(EventType.ShowMainUIAdIn);
        game.Wait(.15f);

        Assert.False(lobby.ADGO.IsActive);
    }

    /// <summary>
    /// From 5000 coins, L must lead to 6000 and K to 4000, while L pressed with the note field in
    /// use must leave 5000.
    /// </summary>
    [Theory]
    [InlineData(Key.L, false, 1000)]
    [InlineData(Key.K, false, -1000)]
    [InlineData(Key.L, true, 0)]
    public void The_developer_keys_change_the_coins_by_a_thousand_but_not_while_the_player_types_a_note(Key key, bool typing, int change)
    {
        Player.mPlayerData.PlayerData_totalMoney = 5000;
        if (typing)
        {
            // The note field is reached as a player would: the form opens, the bad rating is
            // clicked, and a click on the field gives it the keyboard.
            UIManager.Instance.ShowForm(UIFormID.UIFeedback);
            game.Wait(.3f);
            game.Click(UIFormID.UIFeedback, "BadBtn");
            game.Click(UIFormID.UIFeedback, "InputField");
        }

        Keyboard.Push(new KeyEvent(key, IsDown: true));
        game.Wait(1.2f);

        Assert.Equal(5000 + change, Player.mPlayerData.PlayerData_totalMoney);
        // The coin window keeps a count of its own, so it is compared as well, after the wait has
        // let it catch up. While typing, no coins change and the window is not asked for.
        if (!typing)
            Assert.Equal(5000 + change, game.Window<UIShowCoin>(UIFormID.UIShowCoin).curCoinNem);
    }

    /// <summary>
    /// The two pitches look almost straight down and almost straight up. A panel placed simply
    /// along the line of sight would end near the floor or far overhead, outside the 1.4 to 2.2
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(80)]
    [InlineData(-80)]
    public void The_exit_panel_follows_the_view_at_a_height_a_player_can_read(float pitch)
    {
        var eyes = Camera.Main!.Owner;
        var panel = UIManager.Instance.ShowForm<UIExitShow>(UIFormID.UIExitShow)!;
        eyes.Angles = new Vector3(pitch, 30, 0);
        game.Wait(2);

        Assert.InRange(panel.Owner.Position.Y, 1.4f, 2.2f);
        // A positive dot product means the panel's forward points away from the eyes, roughly
        // along the line from them to the panel.
        Assert.True(Vector3.Dot(panel.Owner.Forward, panel.Owner.Position - eyes.Position) > 0);
    }

    [Fact]
    public void The_exit_panel_opens_before_the_eyes_rather_than_streaking_in_from_afar()
    {
        var panel = UIManager.Instance.ShowForm<UIExitShow>(UIFormID.UIExitShow)!;
        // One step only, so a panel that started far off and glided in would still be out of the 1
        // to 2 range when measured.
        game.Step();

        Assert.InRange(Vector3.Distance(panel.Owner.Position, Camera.Main!.Owner.Position), 1, 2);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("ja")]
    [InlineData("zh")]
    public void No_text_of_the_lobby_overflows_its_label_nor_a_menu_button_name_its_line(string language)
    {
        // 960 by 720 is a 4:3 screen, which leaves less width for the texts than a wide one of the
        // same height.
        using var squarish = TestGame.InLobby(new GameSetup { Language = language, ScreenSize = (960, 720) });
        // Only labels directly under a button are held to one line. The query is lazy and runs
        // inside the assertion, so it must be used before the windows below change the scene.
        var broken = UIMain.Current!.Owner.GetAllInChildren<Label>()
            .Where(label => label.Owner.IsActiveInScene && label.Owner.Parent?.Get<Button>() != null && label.LineCount > 1)
            .Select(label => $"{label.Owner.Path}: {label.Text}");
        Assert.True(!broken.Any(), "Menu buttons named on two lines: " + string.Join(" | ", broken));
        UIMain.Current!.Btn_endlessmin();
        squarish.Wait(.3f);
        int[] windows = [UIFormID.UISetting, UIFormID.UISettingTerms, UIFormID.UIFeedback, UIFormID.UILevelLoading];
        // The windows are all opened together, so that one sweep over the scene can measure every
        // label in them.
        windows.ForEach(formID => UIManager.Instance.ShowForm(formID));
        // The confirmation part is switched on by hand, to have its texts measured along with the
        // rest.
        UIManager.Instance.GetUIForm<UISetting>(UIFormID.UISetting)!.reconfirmRoot.IsActive = true;
        squarish.Wait(.3f);

        var overflowing = Scene.FindComponents<Label>().Where(label => label.Overflows).Select(label => $"{label.Owner.Path}: {label.Text}");
        Assert.True(!overflowing.Any(), string.Join(" | ", overflowing));
    }

    [Fact]
    public void The_lobby_drag_area_holds_the_finger_that_pressed_it_and_in_a_round_the_same_place_belongs_to_the_touch_controls()
    {
        // A point in the middle of the width and 45 percent up the height, used for both the lobby
        // and the round.
        var start = new Vector2(Screen.Width / 2f, Screen.Height * .45f);

        game.Press(start);
        Assert.True(UIMain.isMouseOverRotateArea);
        // The finger lifts 120 lower than it pressed, and the flag must still clear, wherever the
        // release lands.
        game.Release(start + new Vector2(0, -120));
        Assert.False(UIMain.isMouseOverRotateArea);

        Player.SaveLevelDataV1("10011");
        game.EnterNextStage();
        // If nothing is hit the result is null, and Assert.True fails on null too.
        Assert.True(Canvas.HitAt(start)?.IsWithin(UIMobile.instance!.RotateBkg.Owner));
    }
}
