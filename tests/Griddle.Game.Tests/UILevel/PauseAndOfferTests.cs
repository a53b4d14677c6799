/*
 * Checks the windows that interrupt or end a round: the pause window, the offer of more customers
 * or time, the result windows and the saving can. A test enters a stage, brings its window up by a
 * button, by a direct call or by letting the day run out, and then clicks in it. What matters is
 * whether play stands still meanwhile, read from Clock.Scale, and whether the round, the coins and
 * the next window are right afterwards. Many tests wait half a second first, so that the window
 * has finished opening and takes clicks.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Tests.UILevel;

public sealed class PauseAndOfferTests : IDisposable
{
    const string DishStage = "10021";
    const string TimeStage = "10041";

    /// <summary>
    /// Not readonly, because the language test swaps in another game. Dispose ends whichever one is
    /// held last.
    /// </summary>
    RoundGame restaurant = new(realWindows: true);

    TestGame Game => restaurant.Game;

    static HamburgGameManager Round => RoundGame.Round;

    static UserSettingInfo Settings => UserInfoManager.Instance.UserSettingInfo;

    public void Dispose() => restaurant.Dispose();

    /// <summary>The lobby's settings button during a round.</summary>
    void Pause() => UIManager.Instance.ShowForm(UIFormID.UILevelSetting);

    [Fact]
    public void Pausing_stops_play_until_the_player_goes_on_and_the_switches_flip_their_settings()
    {
        restaurant.Enter(DishStage);
        Pause();
        var pause = Game.Window<UILevelSetting>(UIFormID.UILevelSetting);
        Game.Wait(seconds: .5f);
        Assert.Equal((0f, "Level 2"), (Clock.Scale, pause.titleText.Text));
        // Index 1 is the picture of a switch that is on and index 0 that of one that is off.
        Assert.All([pause.soundBtn, pause.musicBtn, pause.shakeBtn], button => Assert.Equal(1, SpriteIndex(pause, button)));

        Game.Click(pause.shakeBtn.Owner);
        Game.Click(pause.musicBtn.Owner);
        Game.Step();
        // Sound was not clicked and keeps its .75, which shows that a switch changes only its own
        // setting.
        Assert.Equal((0f, 0f, .75f), (Settings.shakeVolume, Settings.musicVolume, Settings.soundVolume));
        Assert.Equal(0, SpriteIndex(pause, pause.shakeBtn));

        Game.Click(UIFormID.UILevelSetting, "continueBtn");
        Game.Step();
        Assert.Equal(1f, Clock.Scale);
        Assert.False(Game.IsShowing(UIFormID.UILevelSetting));
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("ja")]
    public void The_pause_window_names_the_stage_as_it_is_written_in_every_language(string language)
    {
        // The field has already started a game, which must end before the next begins, since both
        // are reached through the same static managers.
        restaurant.Dispose();
        restaurant = new RoundGame(realWindows: true, language: language);
        restaurant.Enter(DishStage);
        Game.Press(UIFormID.UIMain, "SettingBtn");

        Assert.Equal("Level 2", Game.Window<UILevelSetting>(UIFormID.UILevelSetting).titleText.Text);
    }

    /// <summary>Leaving banks nothing, so the pause window names the coins the day would leave behind, and only those.</summary>
    [Theory]
    [InlineData(HamburgGameManager.CasualLevelId, 35, "Leave now and today's 35 coins are not kept.")]
    [InlineData(DishStage, 20, "Leave now and today's 20 coins are not kept.")]
    [InlineData(DishStage, 0, "")]
    public void The_pause_window_warns_of_the_coins_that_leaving_gives_up(string stage, int price, string note)
    {
        // Taken before the stage is entered, so the last check can show that the day's takings
        // were not banked.
        int coinsBefore = RoundGame.Coins;
        restaurant.Enter(stage);
        // One customer served at the price makes up the whole day's takings. At price 0 nobody
        // comes, and the note has to stay empty.
        if (price > 0)
            RoundGame.Arrive().Served(price).Leave();
        Game.Press(UIFormID.UIMain, "SettingBtn");
        var pause = Game.Window<UILevelSetting>(UIFormID.UILevelSetting);
        Game.Wait(seconds: .5f);
        var words = pause.Owner.FindDeep("leaveNote")!.Require<Label>();
        Assert.Equal((note, false), (words.Text, words.Overflows));

        Game.Click(pause.exitBtn.Owner);
        Game.Wait(seconds: 3);
        Assert.Equal((GameMode.None, coinsBefore), (Round.mGameMode, RoundGame.Coins));
    }

    [Fact]
    public void A_window_closed_while_it_is_still_opening_leaves_play_running()
    {
        restaurant.Enter(DishStage);
        Pause();
        // A single step leaves the window still opening. If its opening went on to stop the clock
        // after the close, the wait below would end with the scale at 0.
        Game.Step();
        Game.Click(UIFormID.UILevelSetting, "continueBtn");
        Game.Wait(seconds: .5f);
        Assert.Equal(1f, Clock.Scale);

        // The same check for the offer, shown directly so that no customers need using up.
        UIManager.Instance.ShowForm(UIFormID.UIConditionInsufficient, new LevelFailRewardAskInfo(StageLimit.Customers));
        Game.Step();
        UIManager.Instance.HideForm(UIFormID.UIConditionInsufficient);
        Game.Wait(seconds: .5f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void The_first_offer_is_free_the_second_needs_a_video_and_declining_it_fails_the_stage()
    {
        restaurant.Enter(DishStage);
        // Nobody is served, so the day ends with its goal missed and the offer comes up.
        UseUpCustomers();
        var offer = Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient);
        Game.Wait(seconds: .5f);
        Assert.Equal((0f, false), (Clock.Scale, offer.AdsObject.IsActive));

        Game.Click(offer.adsBtn.Owner);
        // Closing right after accepting must not count as a refusal: the offer is granted once,
        // three customers are added, play runs on and no fail window appears.
        Game.Click(offer.closeBtn.Owner);
        Game.Wait(seconds: 2.5f);
        Assert.Equal((1, 3, 1f), (Round.conditionaddNum, Round.curLevelTotalCustomers, Clock.Scale));
        Assert.False(Game.IsShowing(UIFormID.UIStageFail));

        // Uses up the three added customers to reach the second offer, which now shows its video
        // mark.
        UseUpCustomers();
        offer = Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient);
        Game.Wait(seconds: .5f);
        Assert.True(offer.AdsObject.IsActive);
        Game.Click(offer.closeBtn.Owner);
        Game.Window<UIStageFail>(UIFormID.UIStageFail);
        // Still 1, since a declined offer adds nothing.
        Assert.Equal(1, Round.conditionaddNum);
    }

    [Theory]
    [InlineData(DishStage, "More! brings 3 more customers.")]
    [InlineData(TimeStage, "More! gives the day 30 more seconds.")]
    public void The_offer_says_only_what_More_brings_on_the_day_it_is_offered(string stage, string brings)
    {
        restaurant.Enter(stage);
        // The dish stage runs out of customers, while the other stage runs out of time and has to
        // be waited for, up to 125 seconds.
        if (stage == DishStage)
            UseUpCustomers();
        else
            Game.WaitUntil(() => Game.IsShowing(UIFormID.UIConditionInsufficient), seconds: 125);
        var offer = Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient);
        Game.Wait(seconds: .5f);

        Assert.Equal(("The day is over and the goal is not met yet. " + brings, false),
            (offer.descriptionText.Text, offer.descriptionText.Overflows));
    }

    [Fact]
    public void A_click_that_lands_on_the_offer_as_it_opens_gives_nothing_up_and_one_a_moment_later_does()
    {
        restaurant.Enter(DishStage);
        UseUpCustomers();
        var offer = Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient);
        Game.Step();
        Assert.Contains("Goal not met", Game.TextsOf(UIFormID.UIConditionInsufficient));
        // Clicks the spot on the screen where the button is, as a player's pointer would, instead
        // of addressing the button itself.
        Game.Click(offer.closeBtn.Owner.Rect.ScreenArea.Center);
        Game.Step(2);
        Assert.True(Game.IsShowing(UIFormID.UIConditionInsufficient));
        Assert.False(Game.IsShowing(UIFormID.UIStageFail));

        Game.Wait(seconds: .5f);
        Game.Click(offer.closeBtn.Owner.Rect.ScreenArea.Center);
        Game.Window<UIStageFail>(UIFormID.UIStageFail);
    }

    /// <summary>The result window opens by itself as the day ends, under a pointer still clicking at the kitchen.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_that_lands_on_a_result_window_as_it_opens_chooses_nothing_and_one_a_moment_later_does(bool isCleared)
    {
        // Popped open, its button is at full size under the pointer, and still too new to take a click.
        const float PoppedOpenSeconds = .25f, LeavingSeconds = 5;
        restaurant.Enter(DishStage);
        // Counting dishes straight into the round meets the goal without serving anyone, so the
        // customers can then all leave and the day still ends in success.
        if (isCleared)
            Enumerable.Range(0, Round.LevelClearValue).ToList().ForEach(_ => Round.AddFoodFinish());
        UseUpCustomers();
        // A missed goal brings the offer first. It is too new to take a click at once, hence the
        // wait before declining it.
        if (!isCleared)
        {
            var offer = Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient);
            Game.Wait(seconds: .5f);
            Game.Click(offer.closeBtn.Owner.Rect.ScreenArea.Center);
        }

        int form = isCleared ? UIFormID.UIStageSucceed : UIFormID.UIStageFail;
        var window = Game.Window<UIBase>(form);
        // The two windows name their button differently, so each needs its own cast.
        var button = isCleared ? ((UIStageSucceed)window).continueButton : ((UIStageFail)window).retryButton;
        Game.Wait(seconds: PoppedOpenSeconds);
        Game.Click(button.Owner.Rect.ScreenArea.Center);
        Game.Step(2);
        Assert.True(Game.IsShowing(form) && !Game.IsShowing(UIFormID.UILevelLoading), "A click as the window opened chose for the player.");

        // With the .25 seconds already waited, this comes to a little over half a second since the
        // window opened, when the same click must count.
        Game.Wait(seconds: .3f);
        Game.Click(button.Owner.Rect.ScreenArea.Center);
        Game.WaitUntil(() => !Game.IsShowing(form), LeavingSeconds, "a click a moment after the window opened to take the player on");
    }

    [Fact]
    public void The_saving_can_pays_its_coins_after_a_video_and_play_goes_on_when_it_closes()
    {
        restaurant.Enter(DishStage);
        PlayerProp.Inst.mPlayerData.MoneyInSavingCan = 80;
        int coinsBefore = RoundGame.Coins;
        UIManager.Instance.ShowForm(UIFormID.UISavingCan);
        var can = Game.Window<UISavingCan>(UIFormID.UISavingCan);
        Game.Wait(seconds: .5f);
        // The can stops the clock and also sets the round's own pause flag. Both have to be undone
        // when it closes.
        Assert.Equal((0f, true, $"{coinsBefore}"), (Clock.Scale, Round.Pause, can.animatedTopBar.allGoldCoinTxt.Text));
        Assert.True(can.animatedTopBar.Owner.IsActiveInScene);

        Game.Click(can.GetBtn.Owner);
        Game.WatchCommercial();
        Game.Step(2);
        // The coins are paid as soon as the video is over, while the counter only gets there by
        // its animation and is read three seconds later.
        Assert.Equal((coinsBefore + 80, 0), (RoundGame.Coins, PlayerProp.Inst.mPlayerData.MoneyInSavingCan));
        Game.Wait(seconds: 3);
        Assert.Equal($"{coinsBefore + 80}", can.animatedTopBar.allGoldCoinTxt.Text);

        Game.Click(can.ConfirmBtn.Owner);
        Game.Step();
        Assert.Equal((1f, false), (Clock.Scale, Round.Pause));
        Assert.False(Game.IsShowing(UIFormID.UISavingCan));
    }

    /// <summary>
    /// Sends customers through unserved until the stage has none left, which ends the day. It suits
    /// only a stage limited by customers, as the loop ends when their count reaches zero. The steps
    /// at the end let the round notice and open the next window: the offer if the goal is missed,
    /// the result if it is met.
    /// </summary>
    void UseUpCustomers()
    {
        while (Round.curLevelTotalCustomers > 0)
            RoundGame.Arrive().Leave();
        Game.Step(3);
    }

    /// <summary>
    /// Gives the place of the shown icon in that switch's own pair of sprites, or -1 if it is
    /// neither, which fails the checks for 0 and 1. A button that is neither sound nor music is
    /// taken for the shake switch.
    /// </summary>
    static int SpriteIndex(UILevelSetting pause, Button button)
    {
        var sprites = button == pause.soundBtn ? pause.soundBtnSprites : button == pause.musicBtn ? pause.musicBtnSprites : pause.shakeBtnSprites;
        return Array.IndexOf(sprites, button.Owner.Child("icon").Require<Image>().Sprite);
    }
}
