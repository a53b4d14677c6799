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

    /// <summary>Clicks a dish's card and then its button, which unlocks the dish or opens its upgrade.</summary>
    static void BuyOnCard(TestGame game, string card)
    {
        var dish = game.Part(UIFormID.UIMenuLevel, card).Require<UIMenuLevel_SubObj>();
        game.Click(dish.Owner);
        game.Click(dish.stateButton.Owner);
        game.Step();
    }
}
