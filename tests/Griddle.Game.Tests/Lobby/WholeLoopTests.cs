using static Griddle.Game.Data.MenuFoodType;
using static Griddle.Game.Tests.Lobby.Campaign;

namespace Griddle.Game.Tests.Lobby;

/// <summary>
/// The game's loop played by the mouse alone, in chapters: the lobby and its stores, a round cooked and served, its result
/// windows, the rewards of the lobby and the settings, and all of it still there after a restart.
/// </summary>
public sealed class WholeLoopTests
{
    const string CheeseburgerCard = "10102", BurgerCard = "10101";

    /// <summary>What the burger's second level costs: the only thing a player with just that much can buy.</summary>
    const int BurgerUpgradePrice = 60;

    /// <summary>Store visits, each behind a loading cover that rolls one chance in seven for the VIP.</summary>
    const int MostStoreVisits = 60;

    const float VipWalkSeconds = 40;

    /// <summary>Longer than any round's clock, and than a customer stage with nobody served.</summary>
    const float RoundSeconds = 400;

    [Fact]
    public void A_dish_bought_in_the_store_is_cooked_in_a_won_stage_whose_coins_are_doubled_and_kept()
    {
        using var game = Campaign.Open(stagesPassed: 1, coins: 200);
        game.OpenStore("MenuStoreBtn", UIFormID.UIMenuLevel);
        BuyOnCard(game, CheeseburgerCard);
        BuyOnCard(game, BurgerCard);
        game.Press(UIFormID.UIFoodPopup, "ClickBtn");
        Assert.Equal((1, 2), (Progress.GetMenuFoodLevel(HB_mlc_1), Progress.GetMenuFoodLevel(HB_ml_1)));
        int coinsBefore = Coins;
        game.CloseStore(UIFormID.UIMenuLevel);

        game.EnterNextStage();
        Assert.Equal("10021", HamburgGameManager.Instance.curStageLevelData?.stageID);
        new Waiter(new Cook(game)).ServeUntilRoundEnds();
        var won = game.Window<UIStageSucceed>(UIFormID.UIStageSucceed);
        game.Wait(.5f);
        int earned = won.roundTotalMoney;
        game.Click(won.adsButton.Owner);
        game.Wait(3);
        Assert.Equal(coinsBefore + 2 * earned, Coins);
        game.Click(won.continueButton.Owner);
        game.PassLoading();

        game.Press(game.Window<UIFeedback>(UIFormID.UIFeedback, 5).GetFormID(), "CloseBtn");
        game.WaitForLobbyButtons();
        game.Restart();
        game.WaitForLobby();
        Assert.Equal((2, coinsBefore + 2 * earned, 1), (Progress.PlayerStageLevelData.getLevelIndex(), Coins, Progress.GetMenuFoodLevel(HB_mlc_1)));
    }

    [Fact]
    public void A_missed_goal_takes_the_free_extension_fails_offers_an_upgrade_that_a_store_visit_refreshes_and_retries()
    {
        using var game = Campaign.Open(stagesPassed: 5, coins: BurgerUpgradePrice);
        game.EnterNextStage();
        var offer = game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient, RoundSeconds);
        game.Wait(.5f);
        game.Click(offer.adsBtn.Owner);
        game.WaitUntil(() => Clock.Scale > 0 && !game.IsShowing(UIFormID.UIConditionInsufficient), 3);
        Assert.Equal(GameMode.endlessmode, HamburgGameManager.Instance.mGameMode);
        if (game.TryWaitUntil(() => game.IsShowing(UIFormID.UIConditionInsufficient), RoundSeconds))
            game.Click(game.Window<UIConditionInsufficient>(UIFormID.UIConditionInsufficient).closeBtn.Owner);

        var lost = game.Window<UIStageFail>(UIFormID.UIStageFail, RoundSeconds);
        game.Wait(.5f);
        Assert.Equal(RecommendedUpgradeType.MenuFood, lost.curRecmmendedUpgradeType);
        game.Click(lost.upgradeButton.Owner);
        game.PassLoading();
        game.Window<UIMenuLevel>(UIFormID.UIMenuLevel);
        BuyOnCard(game, BurgerCard);
        game.Press(UIFormID.UIFoodPopup, "ClickBtn");
        game.CloseStore(UIFormID.UIMenuLevel);
        Assert.False(lost.upgradeButton.Owner.IsActive);
        Assert.Equal(0, lost.retryButton.Owner.LocalPosition.X);

        game.Click(lost.retryButton.Owner);
        game.BeginRound();
        Assert.Equal(("10061", false), (HamburgGameManager.Instance.curStageLevelData?.stageID, UIMain.Current!.startBtn.Owner.IsActiveInScene));
        game.Press(UIFormID.UIMain, "SettingBtn");
        game.Window<UILevelSetting>(UIFormID.UILevelSetting);
        game.Wait(.5f);
        Assert.Equal(0f, Clock.Scale);
        game.Press(UIFormID.UILevelSetting, "exitBtn");
        game.PassLoading();
        game.WaitForLobbyButtons();
        Assert.Equal((GameMode.None, 1f, 5), (HamburgGameManager.Instance.mGameMode, Clock.Scale, Progress.PlayerStageLevelData.getLevelIndex()));
    }

    [Fact]
    public void Kitchenware_and_an_ingredient_are_upgraded_and_the_casual_level_is_played_and_left()
    {
        using var game = Campaign.Open(stagesPassed: 9, coins: 1000);
        game.OpenStore("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel);
        game.Click(game.Part(UIFormID.UIKitchenwareFoodLevel, "3001").Child("UpBtn"));
        game.Press(UIFormID.UIFoodPopup, "ClickBtn");
        game.Press(UIFormID.UIKitchenwareFoodLevel, "Tab2");
        game.Click(game.Part(UIFormID.UIKitchenwareFoodLevel, "jcsc_meat").Child("UpBtn"));
        game.Press(UIFormID.UIFoodPopup, "ClickBtn");
        Assert.Equal((2, 2), (Progress.GetKitchenWareCurLevel(IngredientName.cj_skillet), Progress.GetPlayerIngredientLevel(IngredientName.jcsc_meat)));
        game.CloseStore(UIFormID.UIKitchenwareFoodLevel);

        game.Press(UIFormID.UIMain, "TestModeBtn");
        game.WaitUntil(() => UIMain.Current!.LevelInfoPreview.BtnAvailable, 3);
        game.Press(UIFormID.UIMain, "StartLevelBtn");
        game.PassLoading();
        var waiter = new Waiter(new Cook(game));
        waiter.Serve(waiter.NextWaiting());
        Assert.Equal((GameMode.endlessmode, true), (HamburgGameManager.Instance.mGameMode, HamburgGameManager.Instance.isCasualMode));

        game.Press(UIFormID.UIMain, "SettingBtn");
        game.Press(UIFormID.UILevelSetting, "exitBtn");
        game.PassLoading();
        game.WaitForLobbyButtons();
        Assert.Equal(GameMode.None, HamburgGameManager.Instance.mGameMode);
    }

    [Fact]
    public void Each_timed_reward_is_claimed_from_its_lobby_entrance()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        var firstGift = OnlineRewardsDataReader.Lookup(1)!;
        game.WaitUntil(() => Entrances.onlineRdEnterenceObjRedDot.IsActive, firstGift.activeSeconds + 2);
        game.Click(Entrances.onlineRdEnterenceBtnOn.Owner);
        var gifts = game.Window<UIOnlineReward>(UIFormID.UIOnlineReward);
        game.Wait(.5f);
        game.Click(gifts.allContainers[0].ActiveEventBtn.Owner);
        Assert.Equal((firstGift.rewardCoins, 1), (Coins, Progress.mPlayerOnlineRewardData.curLevel));
        game.Click(gifts.CloseBtn.Owner);

        // A day away fills the saving can and brings the next day's gift.
        game.Restart(closedFor: TimeSpan.FromDays(1));
        game.WaitForLobby();
        game.WaitForLobbyButtons();
        int beforeCan = Coins;
        game.Click(Entrances.savingCanEnterenceBtn.Owner);
        var can = game.Window<UISavingCanV2>(UIFormID.UISavingCanV2);
        game.Wait(.5f);
        game.Click((can.GetBtn.Owner.IsActive ? can.GetBtn : can.ClaimBtn).Owner);
        game.WaitUntil(() => Coins > beforeCan, 3, "the saving can to pay");
        game.WaitUntil(() => !game.IsShowing(UIFormID.UISavingCanV2) || TestGame.CanClick(can.CloseBtn.Owner), 3);
        if (game.IsShowing(UIFormID.UISavingCanV2))
            game.Click(can.CloseBtn.Owner);

        game.Press(UIFormID.UIMain, "NextDayLoginBtn");
        var nextDay = game.Window<UINextDayLogin>(UIFormID.UINextDayLogin);
        game.Wait(.5f);
        game.Click(nextDay.getButton.Owner);
        game.WatchCommercial();
        game.WaitUntil(() => !game.IsShowing(UIFormID.UINextDayLogin), 3);
        Assert.False(Progress.GetMenuUIIsUnlock(MenuUILocker.Day2Login));
    }

    [Fact]
    public void A_rolled_VIP_walks_in_sits_and_pays_its_gold_and_the_bonus_for_two_videos()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        // Every loading rolls for the VIP, who then walks in and sits down.
        for (int visit = 0; visit < MostStoreVisits && !UIMain_OnlineRewardManager.VIPOpen; visit++)
        {
            game.OpenStore("MenuStoreBtn", UIFormID.UIMenuLevel);
            game.CloseStore(UIFormID.UIMenuLevel);
        }

        Assert.NotNull(AIManager.Instance.curVIP);
        game.WaitUntil(() => UIMain_OnlineRewardManager.isVIPGetPos, VipWalkSeconds, "the VIP to sit down");
        int beforeVip = Coins;
        game.Click(Entrances.vipEnterenceBtn.Owner);
        var gold = game.Window<UIVIPGoldClaim>(UIFormID.UIVIPGoldClaim);
        game.Wait(.5f);
        game.Click(gold.GetBtn.Owner);
        game.WatchCommercial();
        game.WaitUntil(() => TestGame.CanClick(gold.NoThxBtn.Owner), 5, "the needle to have swung a while");
        game.Click(gold.GetBnousBtn.Owner);
        game.WatchCommercial();
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIVIPGoldClaim), Commercial.Seconds + 3);
        Assert.Equal(gold.receiveCoin, Coins - beforeVip);
        Assert.InRange(gold.receiveCoin, 2000, 5000);
        Assert.Null(AIManager.Instance.curVIP);
    }

    [Fact]
    public void Volumes_and_the_hand_skin_are_changed_in_the_settings_and_kept_with_the_progress_after_a_restart()
    {
        using var game = Campaign.Open(stagesPassed: 2, coins: 300);
        game.Press(UIFormID.UIMain, "SettingBtn");
        var settings = game.Window<UISetting>(UIFormID.UISetting);
        game.Wait(.5f);
        var music = settings.musicSlider.Owner.Rect.ScreenArea;
        game.Drag(music.Center, new Vector2(music.Min.X - 40, music.Center.Y));
        game.Press(UIFormID.UISetting, "HandTab");
        var other = settings.skinContainers.First(row => row.BtnUseObj.IsActiveInScene);
        game.Click(other.BtnUse.Owner);
        game.Press(UIFormID.UISetting, "ExitBtn");
        Assert.Equal(0f, UserInfoManager.Instance.UserSettingInfo.musicVolume);

        game.Restart();
        game.WaitForLobby();
        Assert.Equal((0f, other.handIndex, 2, 300),
            (UserInfoManager.Instance.UserSettingInfo.musicVolume, Progress.mPlayerData.PlayerData_handindex,
                Progress.PlayerStageLevelData.getLevelIndex(), Coins));
        game.Press(UIFormID.UIMain, "SettingBtn");
        Assert.Equal(0f, game.Window<UISetting>(UIFormID.UISetting).musicSlider.Value);
    }

    static UIMain_OnlineRewardManager Entrances => UIMain.Current!.onlineRewardManager;

    /// <summary>Clicks a dish's card and then its button, which unlocks the dish or opens its upgrade.</summary>
    static void BuyOnCard(TestGame game, string card)
    {
        var dish = game.Part(UIFormID.UIMenuLevel, card).Require<UIMenuLevel_SubObj>();
        game.Click(dish.Owner);
        game.Click(dish.stateButton.Owner);
        game.Step();
    }
}
