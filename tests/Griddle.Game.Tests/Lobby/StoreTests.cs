/*
 * Plays purchases in the menu store and the kitchenware store and compares the player's levels and
 * coins with what the cards, rows and popup show. A test first sets progress on the running player
 * with PassStages and Coins, then opens a store, either through OpenFromLobby, which saves,
 * restarts and clicks the store's button, or directly with ShowForm. Part and Card then find the
 * rows by object name, and clicks on them lead to an immediate purchase, the upgrade popup or a
 * video. Tests of lasting purchases restart once more and read the player again.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Services.Ads;
using Griddle.Game.UILobby;
using static Griddle.Game.Data.IngredientName;
using static Griddle.Game.Data.MenuFoodType;

namespace Griddle.Game.Tests.Lobby;

/// <summary>Buying in the menu store and the kitchen store, by clicks, and finding the purchases after a restart.</summary>
public sealed class StoreTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    static PlayerProp Player => PlayerProp.Inst;

    /// <summary>
    /// Reads and writes the running player's record only. A value set here has to be saved before a
    /// restart, which OpenFromLobby does.
    /// </summary>
    static int Coins
    {
        get => Player.mPlayerData.PlayerData_totalMoney;
        set => Player.mPlayerData.PlayerData_totalMoney = value;
    }

    /// <summary>
    /// Stage IDs go up in tens from 10011: stage 1 is 10011, stage 3 is 10031 and stage 30 is
    /// 10301. They are saved in ascending order.
    /// </summary>
    static void PassStages(int count)
    {
        for (int stage = 1; stage <= count; stage++)
            Player.SaveLevelDataV1($"{10001 + 10 * stage}");
    }

    /// <summary>
    /// Takes the first match that is active in the scene and throws if there is none. A row on a
    /// tab that is not shown is therefore not found, so the tab must be turned first.
    /// </summary>
    SceneObject Part(int formID, string name) =>
        game.Window<UIBase>(formID).Owner.Branch().First(found => found.Name == name && found.IsActiveInScene);

    UIMenuLevel_SubObj Card(string id) => Part(UIFormID.UIMenuLevel, id).Require<UIMenuLevel_SubObj>();

    /// <summary>Comes back to the lobby with the progress made, and opens a store with its button.</summary>
    void OpenFromLobby(string button, int store)
    {
        // Must come before the restart, or coins set only in memory would be lost with the old
        // game.
        Player.Save();
        game.Restart();
        game.WaitForLobby();
        game.Click(UIFormID.UIMain, button);
        // Waits for the loading form to go as well, so that the next click does not meet it
        // instead of the store.
        game.WaitUntil(() => game.IsShowing(store) && !game.IsShowing(UIFormID.UILevelLoading));
    }

    /// <summary>
    /// The first click selects the card and brings up its button, the second presses that button.
    /// For a locked dish that has a price this buys it at once; for an owned dish it only opens the
    /// popup, where the upgrade is still to be confirmed.
    /// </summary>
    void Buy(UIMenuLevel_SubObj card)
    {
        game.Click(card.Owner);
        game.Click(card.stateButton.Owner);
    }

    [Fact]
    public void A_dish_is_unlocked_on_its_card_and_upgraded_in_the_popup_and_both_are_kept()
    {
        PassStages(1);
        Coins = 500;
        OpenFromLobby("MenuStoreBtn", UIFormID.UIMenuLevel);

        Buy(Card("10102"));
        // The unlock costs 20, so 500 coins become 480 and the dish stands at level 1.
        Assert.Equal((1, 480), (Player.GetMenuFoodLevel(HB_mlc_1), Coins));
        Assert.Equal(UIMenuLevel_SubObj_Type.UpgradeByCoins, Card("10102").State);

        Buy(Card("10101"));
        // One cross in sight at a time: the popup's, while it is open; the store's, once it has closed.
        var storeClose = game.Window<UIMenuLevel>(UIFormID.UIMenuLevel).closeBtn.Owner;
        game.Step();
        Assert.Equal((false, true), (storeClose.IsActiveInScene, TestGame.CanClick(game.Window<UIFoodPopup>(UIFormID.UIFoodPopup).closeButton.Owner)));
        game.Click(UIFormID.UIFoodPopup, "ClickBtn");
        // The upgrade from level 1 to 2 costs 60, so 480 coins become 420.
        Assert.Equal((2, 420), (Player.GetMenuFoodLevel(HB_ml_1), Coins));
        Assert.False(game.IsShowing(UIFormID.UIFoodPopup));
        Assert.True(TestGame.CanClick(storeClose));
        Assert.Equal("$36", Card("10101").price.Text);

        // The test does not call Save after buying, so the levels and coins read next show that
        // the purchases reached the save without its help.
        game.Restart();
        game.WaitForLobby();
        Assert.Equal((1, 2, 420), (Player.GetMenuFoodLevel(HB_mlc_1), Player.GetMenuFoodLevel(HB_ml_1), Coins));
    }

    [Fact]
    public void A_cards_words_say_what_each_price_is_and_mark_the_dishes_not_on_the_menu_yet()
    {
        PassStages(1);
        Coins = 500;
        OpenFromLobby("MenuStoreBtn", UIFormID.UIMenuLevel);
        var (classic, cheese) = (Card("10101"), Card("10102"));
        var cards = game.Window<UIMenuLevel>(UIFormID.UIMenuLevel).subLevels[0].SubObjs;
        // This card and the next are picked by state, not by ID, so the test needs only one card
        // in each state on the first tab.
        var later = cards.First(card => card.State == UIMenuLevel_SubObj_Type.LockedByStage);
        var waiting = cards.First(card => card.State == UIMenuLevel_SubObj_Type.LockedByPrerequisite);
        Assert.Equal(("Sells for", "$30", false), Words(classic));
        Assert.Equal(("Will sell for", "$40", true), Words(cheese));
        Assert.Equal(("Opens at", $"Level {later.Row.UnlockValue}", true), Words(later));
        Assert.Equal(("Needs another dish first", "", true), Words(waiting));
        Assert.True(waiting.pillLock.Owner.IsActiveInScene, "a dish that waits for others shows an empty price pill");
        // Only the two cards that show a price in coins have the coin on their pill; a stage
        // number or an empty price goes without it.
        Assert.Equal([true, true, false, false], new[] { classic, cheese, later, waiting }.Select(card => card.pillCoin.Owner.IsActiveInScene));

        game.Click(cheese.Owner);
        Assert.Equal(("Unlock", "$20"), (cheese.buyCaption.Text, cheese.stateBtnLevelPriceTxt.Text));
        // Selecting a dish not yet owned puts the unlock caption in place of the selling caption.
        // Once it is bought, selecting it shows the level points instead, as the last check
        // demands.
        Assert.True(cheese.buyCaption.Owner.IsActiveInScene && !cheese.priceCaption.Owner.IsActiveInScene);
        game.Click(cheese.stateButton.Owner);
        Assert.Equal(("Sells for", "$40", false), Words(cheese));
        game.Click(cheese.Owner);
        Assert.True(cheese.stateBtnLevelPointParent.Owner.IsActiveInScene && !cheese.buyCaption.Owner.IsActiveInScene);
    }

    /// <summary>The words over the price pill, the pill's number, and whether the picture shows the dish is not on the menu.</summary>
    static (string, string, bool) Words(UIMenuLevel_SubObj card) =>
        (card.priceCaption.Text, card.price.Text, card.notOwnedBadge.Owner.IsActiveInScene);

    [Fact]
    public void A_video_dish_asks_again_after_each_video_closed_early_and_unlocks_once_when_one_is_watched()
    {
        PassStages(30);
        OpenFromLobby("MenuStoreBtn", UIFormID.UIMenuLevel);
        var card = Card("10110");
        Assert.Equal(UIMenuLevel_SubObj_Type.UnlockByAd, card.State);
        // The card may lie outside the visible part of the list, and its button appears only after
        // the card is selected, so each is scrolled to before its click.
        game.ScrollTo(card.Owner);
        game.Click(card.Owner);
        game.ScrollTo(card.stateButton.Owner);

        // Each video closed early must leave the dish at level 0 and its button ready to start
        // another one. The third video, watched to the end, must raise it to exactly 1.
        for (int closedEarly = 0; closedEarly < 2; closedEarly++)
        {
            game.Click(card.stateButton.Owner);
            game.Wait(1);
            Assert.NotNull(AdNetwork.Instance.Playing);
            game.Click(AdNetwork.Instance.Playing.Owner.FindDeep("Close")!);
            game.Wait(1);
            Assert.Equal(0, Player.GetMenuFoodLevel(HB_l_8));
        }

        game.Click(card.stateButton.Owner);
        game.WatchCommercial();
        game.Step();
        Assert.Equal((1, UIMenuLevel_SubObj_Type.UpgradeByCoins), (Player.GetMenuFoodLevel(HB_l_8), card.State));
    }

    [Fact]
    public void Kitchenware_and_ingredients_are_upgraded_through_the_popup_and_kept()
    {
        PassStages(3);
        Coins = 1000;
        OpenFromLobby("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel);

        var skillet = Part(UIFormID.UIKitchenwareFoodLevel, "3001").Require<UIKitchenwareFoodLevel_SubObj>();
        Assert.Equal(("Upgrade", "80"), (ShownText(skillet.priceText.Owner.Child("Caption")), ShownText(skillet.priceText.Owner)));
        game.Click(skillet.upButton.Owner);
        // The left text is the present value and the right text the value after the upgrade.
        Assert.Equal([("Cooking time (seconds)", "6", "5"), ("Slots", "1", "2")],
            game.Window<UIFoodPopup>(UIFormID.UIFoodPopup).rightItems.Select(row => (row.titleText.Text, row.leftText.Text, row.rightText.Text)));
        game.Click(UIFormID.UIFoodPopup, "ClickBtn");
        Assert.Equal((2, 920), (Player.GetKitchenWareCurLevel(cj_skillet), Coins));
        game.Click(skillet.upButton.Owner);
        // At level 2 the cooking time can still fall from 5 to 4, but the slots are at their top
        // value, so only the top-level text may show there. ShownText is needed because a hidden
        // label can still hold words.
        Assert.Equal([("Cooking time (seconds)", "5", "4", ""), ("Slots", "", "", "2")], game.Window<UIFoodPopup>(UIFormID.UIFoodPopup).rightItems
            .Select(row => (row.titleText.Text, ShownText(row.leftText.Owner), ShownText(row.rightText.Owner), ShownText(row.maxLevelText.Owner))));
        game.Click(UIFormID.UIFoodPopup, "CloseBtn");

        game.Click(UIFormID.UIKitchenwareFoodLevel, "Tab2");
        game.Click(Part(UIFormID.UIKitchenwareFoodLevel, "jcsc_meat").Child("UpBtn"));
        // Index 1 holds the price of going from level 1 to 2. Reading it from the table keeps the
        // expected coins right when the price changes.
        int price = IngredientsLevelDataReader.Require(jcsc_meat).LevelPriceList[1].UpgradePrice;
        game.Click(UIFormID.UIFoodPopup, "ClickBtn");
        Assert.Equal((2, 920 - price), (Player.GetPlayerIngredientLevel(jcsc_meat), Coins));

        game.Restart();
        game.WaitForLobby();
        Assert.Equal((2, 2, 920 - price),
            (Player.GetKitchenWareCurLevel(cj_skillet), Player.GetPlayerIngredientLevel(jcsc_meat), Coins));
    }

    /// <summary>A label's words as the player sees them, or nothing when the label is not on screen.</summary>
    static string ShownText(SceneObject label) => label.IsActiveInScene ? label.Require<Label>().Text : "";

    /// <summary>The level marks a row shows, and how many of them are reached.</summary>
    static (int Shown, int Reached) Marks(UIKitchenwareFoodLevel_SubObj row)
    {
        // Marks beyond the item's number of levels are inactive and not counted. A mark counts as
        // reached when it bears the second of the row's two level sprites looked at here, so a
        // locked row with three levels gives (3, 0).
        var shown = row.levels.Where(mark => mark.Owner.IsActiveInScene).ToList();
        return (shown.Count, shown.Count(mark => mark.Sprite == row.levelSprites[1]));
    }

    [Fact]
    public void A_locked_kitchenware_row_names_its_stage_and_its_button_says_what_brings_it()
    {
        PassStages(3);
        OpenFromLobby("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel);
        var fryer = Part(UIFormID.UIKitchenwareFoodLevel, "3004").Require<UIKitchenwareFoodLevel_SubObj>();
        Assert.Equal("Level5", fryer.lockText.Text);
        Assert.Equal(6, fryer.icon.Rect.AnchoredPosition.X);
        // A locked row shows as many marks as the item has levels, all of them empty, as it will once it is unlocked.
        Assert.Equal((Player.GetKitchenWareMaxLevel(cj_frying_pan), 0), Marks(fryer));
        game.Click(UIFormID.UIKitchenwareFoodLevel, "Tab2");
        game.Wait(1.2f);
        var lockedIngredient = game.Window<UIKitchenwareFoodLevel>(UIFormID.UIKitchenwareFoodLevel).subLevels[1].foodItems
            .First(row => !row.unlockState);
        Assert.Equal((3, 0), Marks(lockedIngredient));
        // The fryer's row is on the first tab, which has to be showing again before its button can
        // be clicked.
        game.Click(UIFormID.UIKitchenwareFoodLevel, "Tab1");
        game.Wait(1.2f);

        game.Click(fryer.upButton.Owner);
        // The hint is not tied to the store's own form here, so it is looked for in the whole
        // scene; the popup must stay closed.
        Assert.Contains(Scene.FindComponents<Label>(), label => label.Text == "Comes with the Fries." && label.Owner.IsActiveInScene);
        Assert.False(game.IsShowing(UIFormID.UIFoodPopup));
    }

    [Fact]
    public void Turning_to_the_cheapest_tab_with_nothing_to_buy_leaves_the_store_as_it_is()
    {
        Coins = 0;
        var store = UIManager.Instance.ShowForm<UIMenuLevel>(UIFormID.UIMenuLevel)!;
        Assert.All(store.redPints, point => Assert.False(point.Owner.IsActive));

        // Called directly with no coins and no red point on any tab, so there is no tab to turn to
        // and the first must stay selected.
        store.ShowLowestTab();
        Assert.Equal([true, false, false], store.toggles.Select(tab => tab.toggle.IsOn));
    }

    [Fact]
    public void A_free_dish_that_the_save_has_not_unlocked_shows_its_first_price()
    {
        // Puts the free dish at level 0 in the record. Its card must still offer the upgrade and
        // show $30, the price it has at level 1.
        Player.PlayerMenuFoodLevelData.MenuFoodDataList.First(entry => entry.MenuFoodID == HB_ml_1).MenuFoodLevel = 0;
        UIManager.Instance.ShowForm(UIFormID.UIMenuLevel);
        Assert.Equal((UIMenuLevel_SubObj_Type.UpgradeByCoins, "$30"), (Card("10101").State, Card("10101").price.Text));
    }

    [Fact]
    public void Reopening_a_store_on_a_tab_it_showed_before_refreshes_it()
    {
        PassStages(3);
        // The parameter "1" opens the second tab, counted from 0, where card 10201 can be found.
        UIManager.Instance.ShowForm(UIFormID.UIMenuLevel, "1");
        Assert.Equal(UIMenuLevel_SubObj_Type.UpgradeByCoins, Card("10201").State);
        game.Click(UIFormID.UIMenuLevel, "CloseBtn");
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIMenuLevel) && !game.IsShowing(UIFormID.UILevelLoading));

        // The upgrade is tried on every pass, and the level is looked at only when that try
        // returns false. The loop ends once a try fails at level 5 or above. The store is closed
        // meanwhile, so the card can show the top level only if reopening refreshes it.
        while (Player.UpgardeMenuFood(GS) || Player.GetMenuFoodLevel(GS) < 5) { }
        UIManager.Instance.ShowForm(UIFormID.UIMenuLevel, "1");
        Assert.Equal(UIMenuLevel_SubObj_Type.MaxLevel, Card("10201").State);
    }

    /// <summary>A row at its top level has nothing left to sell: its button is the grey of a locked row's, with no price on it.</summary>
    [Fact]
    public void A_kitchenware_row_at_its_top_level_does_not_look_like_one_to_buy()
    {
        PassStages(3);
        Coins = 1000;
        OpenFromLobby("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel);
        var row = (string id) => Part(UIFormID.UIKitchenwareFoodLevel, id).Require<UIKitchenwareFoodLevel_SubObj>();
        var (skillet, colaMachine, fryer) = (row("3001"), row("1012"), row("3004"));
        // Checks the premise of the test: after three stages the cola machine is already at its
        // top level, while the skillet can be upgraded and the fryer is locked.
        Assert.Equal(Player.GetKitchenWareMaxLevel(jcsc_coke_machine), Player.GetKitchenWareCurLevel(jcsc_coke_machine));

        Assert.Equal(("Top level", ""), (ShownText(colaMachine.maxText.Owner), ShownText(colaMachine.priceText.Owner)));
        Assert.Equal(FaceOf(fryer.upButton.Owner), FaceOf(colaMachine.upButton.Owner));
        Assert.NotEqual(FaceOf(skillet.upButton.Owner), FaceOf(colaMachine.upButton.Owner));
        game.Click(colaMachine.upButton.Owner);
        Assert.True(game.Window<UIFoodPopup>(UIFormID.UIFoodPopup).maxButton.Owner.IsActive, "the grey button still opens the item's values");
    }

    /// <summary>The picture that the player sees as a button's face: the last one painted over all of it.</summary>
    static Sprite? FaceOf(SceneObject button)
    {
        var whole = button.Rect.ScreenArea;
        // A picture counts as the face if it contains the button's centre and spans at least nine
        // tenths of its width and height: on a 200 by 60 button, at least 180 by 54. Small icons
        // drop out, and of the rest the last painted hides the others. With no such picture this
        // throws.
        return Painted(button).Last(image => image.Owner.Rect.ScreenArea is var area
            && area.Contains(whole.Center) && area.Width >= whole.Width * .9f && area.Height >= whole.Height * .9f).Sprite;
    }

    /// <summary>
    /// Lists the object's own running images before those of its children, depth first, so a later
    /// entry is painted over an earlier one. An inactive child is left out with its whole branch.
    /// </summary>
    static IEnumerable<Image> Painted(SceneObject part) => part.Components.ToArray().OfType<Image>().Where(image => image.IsRunning)
        .Concat(part.Children.Where(child => child.IsActive).SelectMany(Painted));

    [Fact]
    public void Top_level_kitchenware_keeps_each_value_under_its_own_title()
    {
        PassStages(3);
        Player.UpgardeMenuFood(FF);
        Coins = 5000;
        // Stops at the first level-up that is refused. The 5000 coins are meant to outlast the
        // upgrades; the active maxButton checked at the end confirms that the top level was
        // reached.
        while (Player.TryLevelUpKitchenWare(cj_frying_pan)) { }
        UIManager.Instance.ShowForm(UIFormID.UIKitchenwareFoodLevel);
        game.Click(Part(UIFormID.UIKitchenwareFoodLevel, "3004").Child("UpBtn"));

        var rows = game.Window<UIFoodPopup>(UIFormID.UIFoodPopup).rightItems;
        Assert.Equal([("Cooking time (seconds)", "4"), ("Slots", "3")], rows.Select(row => (row.titleText.Text, row.maxLevelText.Text)));
        Assert.True(game.Window<UIFoodPopup>(UIFormID.UIFoodPopup).maxButton.Owner.IsActive);
    }

    /// <summary>Nothing in the game calls the popup's own video unlock; it waits for the reward of its own position alone.</summary>
    [Fact]
    public void The_popups_video_unlock_lets_rewards_for_other_places_pass_and_unlocks_on_the_next_of_its_own()
    {
        PassStages(30);
        var row = MenuLevelDataReader.GetDataByTab(1).First(dish => dish.IngredientDetail == nameof(HB_l_8));
        var popup = UIManager.Instance.ShowForm<UIFoodPopup>(UIFormID.UIFoodPopup)!;
        // Fills the popup by hand with the dish, its table row and the video state, the data
        // UnlockBtnClicked needs.
        popup.SetType(HB_l_8, row, UIMenuLevel_SubObj_Type.UnlockByAd);
        // Two videos closed early leave the popup waiting for a reward that has not come.
        for (int closedEarly = 0; closedEarly < 2; closedEarly++)
        {
            popup.UnlockBtnClicked();
            game.Wait(1);
            game.Click(AdNetwork.Instance.Playing!.Owner.FindDeep("Close")!);
            game.Wait(1);
        }

        // A reward earned for another position: the dish must stay locked and the popup open.
        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Gatlin);
        game.WatchCommercial();
        game.Step();
        Assert.Equal(0, Player.GetMenuFoodLevel(HB_l_8));
        Assert.NotNull(UIManager.Instance.GetUIForm(UIFormID.UIFoodPopup));

        AdStrategyManager.Instance.ShowRewarded(AdPosition.Rewarded_Avatar);
        game.WatchCommercial();
        game.Step();
        // Exactly 1, although the unlock was asked for twice above, so one reward of the popup's
        // own position unlocks once and closes it.
        Assert.Equal(1, Player.GetMenuFoodLevel(HB_l_8));
        Assert.Null(UIManager.Instance.GetUIForm(UIFormID.UIFoodPopup));
    }
}
