using CardState = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.UILobby;

// The words around the card's two prices: what the dish sells for, what the button costs, and whether it is on the menu.
public sealed partial class UIMenuLevel_SubObj
{
    /// <summary>Over the price pill: what its number means.</summary>
    public required Label priceCaption { get; init; }

    /// <summary>On the state button of a dish that coins unlock: what its price buys.</summary>
    public required Label buyCaption { get; init; }

    /// <summary>On the dish's picture while the dish is not on the menu.</summary>
    public required Image notOwnedBadge { get; init; }

    /// <summary>In the price pill while the dish waits for other dishes, which leave the pill without a number.</summary>
    public required Image pillLock { get; init; }

    /// <summary>
    /// In the price pill before a selling price: its "$" is counted in coins, the same coins as the wallet and the state button's
    /// price, which carry this icon too.
    /// </summary>
    public required Image pillCoin { get; init; }

    void ShowCaptions()
    {
        var state = _subObjType;
        priceCaption.Text = StoreRules.Translate(state switch
        {
            CardState.UpgradeByCoins or CardState.MaxLevel => "^uimenulevel_sellsfor",
            CardState.UnlockByAd or CardState.UnlockByCoins => "^uimenulevel_willsellfor",
            CardState.LockedByStage => "^uimenulevel_opensat",
            _ => "^uimenulevel_needsdishes",
        });
        // An upgrade's button shows the level marks where an unlock's says what its coins buy.
        buyCaption.Owner.IsActive = state == CardState.UnlockByCoins;
        buyCaption.Text = StoreRules.Translate("^uimenulevel_purchase");
        notOwnedBadge.Owner.IsActive = _curFoodLevel <= 0;
        pillLock.Owner.IsActive = state is CardState.LockedByPrerequisite or CardState.None;
        pillCoin.Owner.IsActive = state is CardState.UpgradeByCoins or CardState.MaxLevel or CardState.UnlockByAd or CardState.UnlockByCoins;
    }
}
