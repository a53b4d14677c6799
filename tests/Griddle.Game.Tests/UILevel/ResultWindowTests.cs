/*
 * Plays a day to its end and checks the window that closes it, for a cleared stage or a missed
 * goal: its words, coins, doubling, layout and animation, and where its buttons lead. Play sends
 * four customers through the dish stage, whose goal is three dishes, so serving three clears it
 * and serving one misses it. A missed goal first brings up the offer of more, which has to be
 * closed before the fail window appears. ClearedIn and ResultOn replace the running game with one
 * in another language or on another screen before they play.
 */
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Services.Ads;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

public sealed class ResultWindowTests : IDisposable
{
    const string DishStage = "10021";

    /// <summary>
    /// Not readonly, because several tests need a game with other settings. The old one is disposed
    /// before the new one is built, as both are reached through the same static members.
    /// </summary>
    RoundGame restaurant = new(realWindows: true);

    TestGame Game => restaurant.Game;

    static HamburgGameManager Round => RoundGame.Round;

    public void Dispose() => restaurant.Dispose();

    /// <summary>A cleared dish stage in the given language, its window settled.</summary>
    UIStageSucceed ClearedIn(string language)
    {
        restaurant.Dispose();
        restaurant = new RoundGame(realWindows: true, language: language);
        // Three dishes at 10 meet the goal and bring 30 coins, just enough for the doubling to be
        // offered.
        Play(served: 3, price: 10);
        var won = Game.Window<UIStageSucceed>(UIFormID.UIStageSucceed);
        Game.Wait(seconds: .5f);
        return won;
    }

    /// <summary>The result of the dish stage on a screen of the given size, cleared or missed; a miss turns down the offer of more.</summary>
    UIBase ResultOn((int Width, int Height) screen, bool cleared)
    {
        restaurant.Dispose();
        restaurant = new RoundGame(realWindows: true, screen: screen);
        Play(served: cleared ? 3 : 1, price: 10);
        // Without this click the offer would stay up and the fail window would not come.
        if (!cleared)
            Game.Click(Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient).closeBtn.Owner);
        return cleared ? Game.Window<UIStageSucceed>(UIFormID.UIStageSucceed) : Game.Window<UIStageFail>(UIFormID.UIStageFail);
    }

    /// <summary>Plays the four customers of the dish stage, serving some of them at a price each.</summary>
    void Play(int served, int price)
    {
        restaurant.Enter(DishStage);
        for (int guest = 0; guest < 4; guest++)
        {
            var customer = RoundGame.Arrive();
            if (guest < served)
                customer.Served(price);
            customer.Leave();
        }

        // Gives the round a few frames to notice that the last customer has left and to open its
        // window.
        Game.Step(3);
    }

    /// <summary>The casual level ends in the success window whatever its coins, but it has no level to clear.</summary>
    [Fact]
    public void The_success_window_says_a_stage_is_cleared_and_the_casual_levels_day_is_over_even_at_a_loss()
    {
        Play(served: 3, price: 10);
        Assert.Equal("Level cleared!", Game.Window<UIStageSucceed>(UIFormID.UIStageSucceed).titleText.Text);
        restaurant.Dispose();

        restaurant = new RoundGame(realWindows: true);
        restaurant.Enter(HamburgGameManager.CasualLevelId);
        // Nobody is served, so this alone puts the day at a loss of 3.
        Round.AddRoundOtherMoney(-3);
        // The casual day ends by the clock, and this outlasts it.
        Game.Wait(seconds: 301);
        var over = Game.Window<UIStageSucceed>(UIFormID.UIStageSucceed);
        Assert.Equal(("Day's over!", "-3"), (over.titleText.Text, over.goldNumText.Text));
    }

    /// <summary>
    /// Three dishes at 7 make 21, short of the thirty, and at 10 they make exactly 30, so the
    /// second case stands right on the limit.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(10, true)]
    public void A_cleared_stage_offers_the_doubling_from_thirty_coins_and_it_banks_the_round_once_more(int price, bool canDouble)
    {
        // Taken before the day is played, so that both the banking and the doubling show up in the
        // difference.
        int coinsBefore = RoundGame.Coins;
        Play(served: 3, price);
        var won = Game.Window<UIStageSucceed>(UIFormID.UIStageSucceed);
        int total = 3 * price;
        Game.Wait(seconds: .5f);
        Assert.Equal(($"{total}", "Level 2", canDouble), (won.goldNumText.Text, won.levelText.Text, won.adsButton.Owner.IsActive));
        if (!canDouble)
            return;

        Game.Click(won.adsButton.Owner);
        // Short on purpose: the amount's pop-up has to be caught while it is still playing.
        Game.Wait(seconds: .1f);
        Assert.True(won.MoneyAddAnim.Require<ClipPlayer>().IsPlaying, "The doubling's amount does not pop up.");
        Game.Wait(seconds: 3);
        Assert.Equal($"{total}", won.TextAdsMoneyAdd.Text);
        // At a price of 10 the player gains 60, which is 30 banked for the day and 30 more for the
        // doubling. The window's own number grows to 60 too, and with no doublings left its button
        // goes.
        Assert.Equal((coinsBefore + 2 * total, $"{2 * total}", 0), (RoundGame.Coins, won.goldNumText.Text, won.DoublingsLeft));
        Assert.False(won.adsButton.Owner.IsActive);

        // Today's takings still adds up the day once, and says what the doubling leaves the player with.
        Game.Click(won.coinDetailButton.Owner);
        var detail = won.coinDetailSetter;
        Assert.Equal(($"{total}", $"Doubled: you keep {2 * total}"), (detail.ProfitNumText.Text, detail.ProfitDetailText.Text));
        Game.Click(won.coinDetailCloseButton.Owner);

        Game.Click(won.continueButton.Owner);
        // Continuing passes through the loading window, which must come up within half a second
        // and be gone again within three.
        Game.Window<UILevelLoading>(UIFormID.UILevelLoading, seconds: .5f);
        Game.WaitUntil(() => !Game.IsShowing(UIFormID.UILevelLoading), 3);
        Assert.False(Game.IsShowing(UIFormID.UIStageSucceed));

        // Back in the lobby, which asks for a word once the second stage is passed.
        Game.Window<UIFeedback>(UIFormID.UIFeedback, seconds: 5);
        Assert.True(UIMain.Current!.startBtn.Owner.IsActiveInScene);
        // The round starts from nothing again, while the player keeps both the day's coins and the
        // doubling.
        Assert.Equal((0, coinsBefore + 2 * total), (Round.GetRoundTotalMoney(), RoundGame.Coins));
    }

    /// <summary>The doubling plays no video and takes nothing, and its button says so in every language.</summary>
    [Theory]
    [InlineData("en", "Double (free)")]
    [InlineData("fr", "Doubler (gratuit)")]
    [InlineData("es", "Duplicar (gratis)")]
    [InlineData("ja", "無料で2倍")]
    [InlineData("zh", "免费翻倍")]
    public void The_double_button_says_that_doubling_is_free(string language, string words)
    {
        var won = ClearedIn(language);
        Assert.Equal(words, won.adsButton.Owner.Child("text").Require<Label>().Text);

        // Read once the window is up and the day's 30 coins are already banked, so the rise
        // checked below is the doubling alone.
        int coins = RoundGame.Coins;
        Game.Click(won.adsButton.Owner);
        // Checked straight after the click, when a video would be playing if the button had
        // started one.
        Assert.Null(AdNetwork.Instance.Playing);
        Game.Wait(seconds: 3);
        Assert.Equal(coins + 30, RoundGame.Coins);
    }

    /// <summary>
    /// A poor dish fetches a single coin, so the dishes' line can come to less than the menu prices of what was served: its
    /// words say so, on their one line, in every language.
    /// </summary>
    [Theory]
    [InlineData("en", "Menu prices (1 for a poor dish) + extras")]
    [InlineData("fr", "Prix du menu (1 si le plat est raté) + extras")]
    [InlineData("es", "Precio del menú (1 si el plato sale mal) + extras")]
    [InlineData("ja", "メニューの値段（失敗した料理は1）＋上乗せ分")]
    [InlineData("zh", "菜单价格（做坏的菜只算1）＋额外付的钱")]
    public void The_dishes_line_says_that_a_poor_dish_fetches_one_coin(string language, string words)
    {
        var won = ClearedIn(language);
        Game.Click(won.coinDetailButton.Owner);

        // The line is part of the takings detail, so the detail has to be opened first for the
        // line to be active in the scene.
        var line = won.coinDetailSetter.Body.FindDeep("PriceDetailText")!.Require<Label>();
        Assert.Equal((words, false, true), (line.Text, line.Overflows, line.Owner.IsActiveInScene));
    }

    [Fact]
    public void A_missed_goal_shows_how_far_the_player_came_and_retry_starts_the_same_stage_with_its_intro()
    {
        Play(served: 1, price: 10);
        Game.Click(Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient).closeBtn.Owner);
        var lost = Game.Window<UIStageFail>(UIFormID.UIStageFail);
        Game.Wait(seconds: .5f);
        // One dish of three, with the number reached in red. The price of 10 appears nowhere,
        // because this stage's goal is counted in dishes.
        Assert.Equal(("<color=#E80000>1</color>/3", "1"), (lost.progressText.Text, lost.goldNumText.Text));
        // The second number counts dishes too, so it stands by the dish's picture, not by a coin.
        Assert.Equal(lost.centerImage.Sprite, lost.goldIcon.Sprite);
        // The sprites are kept in the order of the goals, which count from one, so a goal's
        // picture lies at its number less one.
        Assert.NotEqual(lost.centerSprites[StageGoal.Coins - 1], lost.goldIcon.Sprite);

        Game.Click(lost.retryButton.Owner);
        Game.Step(2);
        Assert.False(Game.IsShowing(UIFormID.UIStageFail));
        // Two steps after the click the same stage is already running again, with no visit to the
        // lobby in between.
        Assert.Equal((DishStage, GameMode.endlessmode), (Round.curStageLevelData!.stageID, Round.mGameMode));
        Game.Window<UIEnterGameInfoWindow>(UIFormID.UIEnterGameInfoWindow);
    }

    /// <summary>The plate under the title is the pill alone on a missed goal, and the pill between two stars on a cleared one.</summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void Only_a_cleared_stage_shows_stars_beside_its_level(bool cleared, int pictures)
    {
        Play(served: cleared ? 3 : 1, price: 10);
        if (!cleared)
            Game.Click(Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient).closeBtn.Owner);
        Game.Wait(seconds: .7f);
        var level = cleared
            ? Game.Window<UIStageSucceed>(UIFormID.UIStageSucceed).levelText
            : Game.Window<UIStageFail>(UIFormID.UIStageFail).levelText;

        // Counts the active parts around the level text that carry a picture, so a star that is
        // present but hidden does not count.
        var plate = level.Owner.Parent!.Branch().Where(part => part.IsActiveInScene && part.Get<Image>() is { Sprite: not null });
        Assert.Equal(("Level 2", pictures), (level.Text, plate.Count()));
    }

    /// <summary>A day begins looking at the counter, also when it is the retry of a day spent looking aside.</summary>
    [Fact]
    public void Retry_starts_the_new_day_looking_ahead_however_the_last_one_left_the_view()
    {
        // The first day's view stays put, so the player has one behind them.
        PlayerProp.Inst.SaveLevelDataV1("10011");
        restaurant.Enter(DishStage);
        var eye = CameraManager.Instance.centerCam;
        // The direction in which the first day begins, kept as the measure for the second.
        var ahead = eye.Forward;
        Game.Drag(new(640, 360), new(900, 340), seconds: .5f);
        Game.Wait(seconds: 1);
        // Guards the test itself: had the view not moved, the last check would pass without
        // proving anything.
        Assert.True(Vector3.Distance(ahead, eye.Forward) > .3f, "The drag did not turn the view.");
        // The four leave unserved, so the day ends in a miss with the view still turned aside.
        for (int guest = 0; guest < 4; guest++)
            RoundGame.Arrive().Leave();
        Game.Step(3);
        Game.Click(Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient).closeBtn.Owner);

        Game.Click(Game.Window<UIStageFail>(UIFormID.UIStageFail).retryButton.Owner);
        // The retried stage shows its intro first. The view is judged only after that has gone and
        // has had a second to settle.
        Game.WaitUntil(() => !Game.IsShowing(UIFormID.UIEnterGameInfoWindow), 10);
        Game.Wait(seconds: 1);
        Assert.True(Vector3.Distance(ahead, eye.Forward) < .01f, $"The new day looks along {eye.Forward}, not {ahead}.");
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, .7f)]
    public void On_a_narrow_screen_a_cleared_stage_opens_at_full_size_and_a_missed_one_at_seven_tenths(bool cleared, float scale)
    {
        // This screen is 4:3, narrower for its height than 16:9. The wait that follows lets the
        // opening animation reach its final scale.
        var result = ResultOn((1024, 768), cleared);
        Game.Wait(seconds: 1);

        Assert.Equal(scale, result.content!.Owner.LocalScale.X, tolerance: .001f);
    }

    [Theory]
    [InlineData(true, false, "UIStageSucceed")]
    [InlineData(true, true, "UIStageSucceed2")]
    [InlineData(false, false, "UIStageFailShow")]
    [InlineData(false, true, "UIStageFailShow2")]
    public void A_result_opens_with_its_own_animation_in_which_one_of_five_customers_steps_out_on_its_filmed_stage(
        bool cleared, bool narrow, string animation)
    {
        // The wide screen is 16:9 and the narrow one 4:3. The narrow one plays the animation whose
        // name ends in 2.
        var result = ResultOn(narrow ? (1024, 768) : (1600, 900), cleared);
        // The members needed here are reached through each window's own type, so the switch
        // gathers them once and the rest of the test can treat both results alike.
        var (show, picture, stage) = result switch
        {
            UIStageSucceed won => (won.ShowAnimation, won.rawImage, won.modelStage!),
            UIStageFail lost => (lost.ShowAnimation, lost.rawImage, lost.modelStage!),
            _ => throw new InvalidOperationException(),
        };
        var models = stage.worldRawImageCamera.Child("ModelParent").Children;
        Game.Step();
        Assert.Equal(animation, show.Current?.Name);
        Assert.Equal(5, models.Count);
        // One step in, the animation is running but no customer is out yet. One appears only in
        // the course of it.
        Assert.DoesNotContain(models, model => model.IsActive);

        Game.Wait(seconds: 1);
        // Which customer comes is up to the stage, so the test compares with its index instead of
        // a fixed one. It also fails if a second model is active.
        Assert.Equal([stage.modelIndex], models.Index().Where(model => model.Item.IsActive).Select(model => model.Index));
        // The window's picture has to be the very texture that the stage's camera draws into, or
        // the customer would not be seen.
        Assert.Equal(stage.worldRawImageCamera.GetInChildren<Camera>()!.Target, picture.Texture);
        Assert.Equal(10000, stage.worldRawImageCamera.Position.X);

        Game.Click(cleared ? ((UIStageSucceed)result).continueButton.Owner : ((UIStageFail)result).closeButton.Owner);
        // The filmed stage belongs to its window and has to go when the player leaves the result,
        // or one would be left behind after each day.
        Game.WaitUntil(() => stage.worldRawImageCamera.IsDestroyed, 5);
    }

    [Fact]
    public void A_missed_goal_offers_no_customer_upgrade_for_there_is_no_store_of_them_and_retry_stands_alone()
    {
        var player = PlayerProp.Inst;
        // Enough money that no upgrade below fails for want of coins.
        player.mPlayerData.PlayerData_totalMoney = 1_000_000_000;
        // Saves the stages 10011, 10021 and so on up to 10051 as passed.
        for (int stage = 1; stage <= 5; stage++)
            player.SaveLevelDataV1($"{10001 + 10 * stage}");
        // Each pass tries to raise every available dish, both appliances and every ingredient by a
        // level. After five passes nothing of these is left to recommend.
        for (var level = 0; level < 5; level++)
        {
            player.GetPlayerAvailableMenuFoodList().ForEach(dish => player.UpgardeMenuFood(dish));
            new[] { IngredientName.cj_skillet, IngredientName.cj_frying_pan }.ForEach(appliance => player.TryLevelUpKitchenWare(appliance));
            IngredientsLevelDataReader.GetAllKey().ForEach(ingredient => player.TryLevelUpIngredient(ingredient));
        }
        // Makes sure the preparation worked: the rest of the test means something only if the
        // customer upgrade is what gets recommended.
        Assert.Equal(RecommendedUpgradeType.Customer, player.getCurRecmmendedUpgardeType());

        Play(served: 1, price: 10);
        Game.Click(Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient).closeBtn.Owner);
        var lost = Game.Window<UIStageFail>(UIFormID.UIStageFail);
        Game.Wait(seconds: .5f);

        Assert.Equal(RecommendedUpgradeType.Customer, lost.curRecmmendedUpgradeType);
        Assert.False(lost.upgradeButton.Owner.IsActive);
        // With the upgrade button hidden, retry moves to the middle instead of keeping its place
        // beside it.
        Assert.Equal(0, lost.retryButton.Owner.LocalPosition.X);
    }

    [Fact]
    public void A_store_visited_from_a_missed_goal_takes_its_coin_counter_along_when_it_closes()
    {
        var player = PlayerProp.Inst;
        // There is money but nothing has been upgraded yet, so the fail window still has an
        // upgrade to recommend and its button leads to a store.
        player.mPlayerData.PlayerData_totalMoney = 1_000_000_000;
        for (int stage = 1; stage <= 5; stage++)
            player.SaveLevelDataV1($"{10001 + 10 * stage}");
        Play(served: 1, price: 10);
        Game.Click(Game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient).closeBtn.Owner);
        var lost = Game.Window<UIStageFail>(UIFormID.UIStageFail);
        Game.Wait(seconds: .5f);

        Game.Click(lost.upgradeButton.Owner);
        // The way into the store and back passes through the loading window, so both waits also
        // ask for that to be gone.
        Game.WaitUntil(() => Game.IsShowing(UIFormID.UIMenuLevel) && !Game.IsShowing(UIFormID.UILevelLoading), 5);
        // Shows that the counter did come up with the store. Otherwise its absence at the end
        // would prove nothing.
        Assert.True(Game.IsShowing(UIFormID.UIShowCoin));
        Game.Click(Game.Window<UIMenuLevel>(UIFormID.UIMenuLevel).closeBtn.Owner);
        Game.WaitUntil(() => !Game.IsShowing(UIFormID.UIMenuLevel) && !Game.IsShowing(UIFormID.UILevelLoading), 5);

        // The store's coin counter would stand over the round's top bar and its goal, beside the window's own numbers.
        Assert.True(Game.IsShowing(UIFormID.UIStageFail));
        Assert.False(Game.IsShowing(UIFormID.UIShowCoin));
    }
}
