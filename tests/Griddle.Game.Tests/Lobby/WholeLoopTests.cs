using System.Globalization;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;
using static Griddle.Game.Data.MenuFoodType;
using static Griddle.Game.Tests.Lobby.Campaign;

namespace Griddle.Game.Tests.Lobby;

/// <summary>
/// The game's loop played by the mouse alone, in chapters: the lobby and its stores, a round cooked and served, its result
/// windows, the rewards of the lobby and the settings, and each change still there after a restart.
/// </summary>
[PlaysLong]
public sealed partial class WholeLoopTests
{
    const string CheeseburgerCard = "10102", BurgerCard = "10101";

    /// <summary>What the burger's second level costs: the only thing a player with just that much can buy.</summary>
    const int BurgerUpgradePrice = 60;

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
        AssertTheDishesRowSaysWhatItCounts(game, won);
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

    /// <summary>
    /// The dishes' row counts each customer's own share on top of the menu prices, so it reads higher than the prices the
    /// player knows from the store; its caption says so.
    /// </summary>
    static void AssertTheDishesRowSaysWhatItCounts(TestGame game, UIStageSucceed won)
    {
        game.Click(won.coinDetailButton.Owner);
        var caption = won.coinDetailSetter.Body.FindDeep("PriceDetailText")!.Require<Label>().Text;
        Assert.Equal(HamburgGameManager.Instance.RoundFoodMoney.ToString(CultureInfo.InvariantCulture), won.coinDetailSetter.PriceNumText.Text);
        Assert.Contains("Menu prices", caption, StringComparison.Ordinal);
        Assert.Contains("extras", caption, StringComparison.Ordinal);
        game.Click(won.coinDetailCloseButton.Owner);
    }

    /// <summary>Clicks a dish's card and then its button, which unlocks the dish or opens its upgrade.</summary>
    static void BuyOnCard(TestGame game, string card)
    {
        var dish = game.Part(UIFormID.UIMenuLevel, card).Require<UIMenuLevel_SubObj>();
        game.Click(dish.Owner);
        game.Click(dish.stateButton.Owner);
        game.Step();
    }
}
