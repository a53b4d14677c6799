using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;
using CardState = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Driver;

/// <summary>
/// A simple rule for spending coins between rounds, carried out with the pointer in the lobby's two stores: first the dishes
/// that the coming stages order, then better prices for the next stage's dishes and quicker kitchenware, cheapest first,
/// for as long as the coins last. Videos that unlock a dish are left alone.
/// </summary>
public sealed class Shopper(TestGame game)
{
    /// <summary>How many stages ahead a missing dish is worth buying for.</summary>
    const int StagesAhead = 3;

    /// <summary>Offers of a worse rank are listed as affordable but not bought: they would not help the next stages.</summary>
    const int MostRankBought = 1;

    /// <summary>A trip ends after this many purchases even with coins left, as a player's patience in a store does.</summary>
    const int MostPurchases = 12;

    const float SettleSeconds = .6f, ScrollSeconds = .5f;
    const string MenuStoreButton = "MenuStoreBtn", KitchenStoreButton = "KitwareStoreBtn";

    static PlayerProp Progress => PlayerProp.Inst;

    static int Coins => Progress.mPlayerData.PlayerData_totalMoney;

    /// <summary>Lists what could be bought for the stage of that number, and buys none of it.</summary>
    public ShoppingTrip LookAround(int nextStage) => new([], Affordable(nextStage), Coins);

    /// <summary>Buys by the rule for the stage of that number, and closes the stores again.</summary>
    public ShoppingTrip Shop(int nextStage)
    {
        var affordable = Affordable(nextStage);
        var bought = new List<string>();
        var refused = new HashSet<string>();
        int open = 0;
        while (bought.Count < MostPurchases && SpotlightFollower.Overlay == null
            && Offers(nextStage).FirstOrDefault(offer => offer.Rank <= MostRankBought && offer.Price <= Coins && !refused.Contains(offer.Name)) is { } offer)
        {
            open = Enter(open, offer.Store);
            if (open == 0 || SpotlightFollower.Overlay != null)
                break;
            if (TryBuy(offer))
                bought.Add(offer.ToString());
            else
                refused.Add(offer.Name);
        }

        if (open != 0 && SpotlightFollower.Overlay == null)
            game.CloseStore(open);
        return new ShoppingTrip(bought, affordable, Coins);
    }

    static List<string> Affordable(int nextStage) =>
        [.. Offers(nextStage).Where(offer => offer.Price <= Coins).Select(offer => offer.ToString())];

    /// <summary>Everything the stores sell now, best first by the rule.</summary>
    public static List<Offer> Offers(int nextStage)
    {
        var soon = Enumerable.Range(nextStage, StagesAhead).SelectMany(DishesOf).ToHashSet();
        var next = DishesOf(nextStage).ToHashSet();
        var offers = new List<Offer>();
        foreach (var row in MenuLevelDataReader.GetAllValue())
        {
            var dish = (MenuFoodType)row.Id;
            string part = row.Id.ToString(CultureInfo.InvariantCulture);
            int level = Progress.GetMenuFoodLevel(dish);
            switch (Progress.GetMenuFoodState(dish, row))
            {
                case CardState.UnlockByCoins:
                    offers.Add(new Offer($"{row.IngredientDetail}", row.LevelPriceList[0].UpgradePrice, soon.Contains(row.IngredientDetail) ? 0 : 2,
                        UIFormID.UIMenuLevel, row.type, part));
                    break;
                case CardState.UpgradeByCoins:
                    offers.Add(new Offer($"{row.IngredientDetail} {level + 1}", row.LevelPriceList[Math.Min(level, row.LevelPriceList.Count - 1)].UpgradePrice,
                        next.Contains(row.IngredientDetail) ? 1 : 2, UIFormID.UIMenuLevel, row.type, part));
                    break;
            }
        }

        foreach (var row in KitchenwareLevelReader.GetAllValue())
        {
            var appliance = Enum.Parse<IngredientName>(row.ingredientDetail);
            int level = Progress.GetKitchenWareCurLevel(appliance);
            if (level > 0 && level < Progress.GetKitchenWareMaxLevel(appliance))
                offers.Add(new Offer($"{row.ingredientDetail} {level + 1}", row.Levels[level].UpLevelPrice, 1,
                    UIFormID.UIKitchenwareFoodLevel, 1, row.id.ToString(CultureInfo.InvariantCulture)));
        }

        return [.. offers.OrderBy(offer => offer.Rank).ThenBy(offer => offer.Price)];
    }

    /// <summary>The dishes that a stage's phases may order.</summary>
    static IEnumerable<string> DishesOf(int stage) =>
        StageLevelDataReader.Lookup(SavedGame.StageId(stage))?.stagephase_poolList
            .Select(StageLevelPhaseDataReader.Lookup).OfType<TableStageLevelPhaseData>()
            .SelectMany(phase => phase.food_pool_ids.Select(food => food.foodID)) ?? [];

    /// <summary>Goes from the store that is open, if any, to the one wanted; 0 when its button cannot be reached yet.</summary>
    int Enter(int open, int store)
    {
        if (open == store)
            return open;
        if (open != 0)
            game.CloseStore(open);
        string button = store == UIFormID.UIMenuLevel ? MenuStoreButton : KitchenStoreButton;
        if (!TestGame.CanClick(game.Part(UIFormID.UIMain, button)))
            return 0;
        game.OpenStore(button, store);
        game.Wait(SettleSeconds);
        return store;
    }

    /// <summary>A card out of sight or a popup that does not open costs only the offer, which is left for another trip.</summary>
    bool TryBuy(Offer offer)
    {
        try
        {
            return Buy(offer);
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException && !TestGame.CameFromFrame(exception))
        {
            Refusals.Add($"{offer.Name}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Drags the list that holds the part until the part shows in the middle of it, as a player scrolls to a card.</summary>
    void ScrollIntoView(SceneObject part)
    {
        game.Wait(SettleSeconds);
        if (TestGame.CanClick(part))
            return;
        var list = part.Parent;
        while (list != null && list.Get<ScrollView>() == null)
            list = list.Parent;
        if (list == null)
            return;
        var area = list.Rect.ScreenArea;
        float lift = Math.Clamp(area.Center.Y - part.Rect.ScreenArea.Center.Y, -area.Size.Y / 2, area.Size.Y / 2);
        game.Drag(area.Center with { Y = area.Center.Y - lift / 2 }, area.Center with { Y = area.Center.Y + lift / 2 }, ScrollSeconds);
        game.Wait(SettleSeconds);
    }

    /// <summary>Why offers could not be bought, for a run that is to be looked into.</summary>
    public List<string> Refusals { get; } = [];

    /// <summary>Turns to the offer's tab, taps its card or row and its button, and confirms in the popup when one opens.</summary>
    bool Buy(Offer offer)
    {
        int before = Coins;
        var window = game.Window<UIBase>(offer.Store).Owner;
        var tabs = offer.Store == UIFormID.UIMenuLevel
            ? window.Require<UIMenuLevel>().toggles
            : window.Require<UIKitchenwareFoodLevel>().toggles;
        var tab = tabs[offer.Tab - 1];
        if (!tab.toggle.IsOn)
        {
            game.Click(tab.Owner);
            game.Wait(SettleSeconds);
        }

        if (offer.Store == UIFormID.UIMenuLevel)
        {
            var card = game.Part(offer.Store, offer.Part).Require<UIMenuLevel_SubObj>();
            ScrollIntoView(card.Owner);
            game.Click(card.Owner);
            ScrollIntoView(card.stateButton.Owner);
            game.Click(card.stateButton.Owner);
        }
        else
        {
            game.Click(game.Part(offer.Store, offer.Part).Child("UpBtn"));
        }

        game.Step();
        if (game.IsShowing(UIFormID.UIFoodPopup))
        {
            game.Wait(SettleSeconds);
            game.Press(UIFormID.UIFoodPopup, "ClickBtn");
            game.Wait(SettleSeconds);
        }

        return Coins < before;
    }
}
