/*
 * UpdateView redraws the whole card from the save, both when it is first filled and whenever the
 * tab refreshes. It takes the dish's state, resets what an earlier state may have left, reads the
 * level, and then draws the parts and captions for that state. The level must be read before the
 * drawing, which picks prices and level marks by it.
 */
using System.Globalization;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using CardState = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.UILobby;

// Drawing the card's state.
public sealed partial class UIMenuLevel_SubObj
{
    /// <summary>
    /// Entry 0 belongs to level 1: its UpgradePrice is the cost of unlocking and its SellPrice what
    /// the dish then sells for.
    /// </summary>
    List<MenuLevelPriceData> Prices => _menuLevelPriceData.LevelPriceList;

    public void UpdateView()
    {
        _subObjType = PlayerProp.Inst.GetMenuFoodState(_menuFoodType, _menuLevelPriceData);
        unlockParticle.IsActive = upParticle.IsActive = false;
        price.Rect.AnchoredPosition = PricePlace;
        upgradeArrow.Owner.IsActive = false;
        // A redraw closes an open button, so after a purchase the card shows its price pill again.
        stateButton.Owner.IsActive = false;
        unlockUIEffect.IsActive = false;
        priceBg.Owner.IsActive = true;
        UpdateLevel();
        ShowState();
        ShowCaptions();
    }

    void UpdateLevel()
    {
        _curFoodLevel = PlayerProp.Inst.GetMenuFoodLevel(_menuFoodType);
        // The old level starts at -1, so the first draw celebrates nothing; a later redraw that
        // finds level 3 after level 2 does.
        if (_oldFoodLevel >= 0 && _oldFoodLevel < _curFoodLevel)
        {
            StoreRules.Celebrate(this, upParticle);
        }

        _oldFoodLevel = _curFoodLevel;
        var unlocked = PlayerProp.Inst.MenuNewUnlockList;
        if (unlocked.Contains(_menuFoodType))
        {
            // Emptied once seen, or the next redraw would celebrate the same unlock again.
            unlocked.Clear();
            StoreRules.Celebrate(this, unlockParticle);
        }
    }

    void ShowState()
    {
        var state = _subObjType;
        stateBtnAdIcon.Owner.IsActive = stateBtnAdTxt.Owner.IsActive = state == CardState.UnlockByAd;
        stateBtnLevelMaxTxt.Owner.IsActive = state == CardState.MaxLevel;
        bool paysCoins = state is CardState.UnlockByCoins or CardState.UpgradeByCoins;
        stateBtnLevelPriceTxt.Owner.IsActive = stateBtnCoinIcon.Owner.IsActive = paysCoins;
        bool hasLevels = state is CardState.UpgradeByCoins or CardState.MaxLevel;
        stateBtnLevelPointParent.Owner.IsActive = hasLevels;
        // Left for the states with nothing to buy; the image carries the dish's own icon, set
        // below.
        stateBtnLockImage.Owner.IsActive = !(hasLevels || paysCoins || state == CardState.UnlockByAd);

        nameBg.Sprite = nameBgSprites[state == CardState.MaxLevel ? 1 : 0];
        titleName.Text = _menuLevelPriceData.name.Length > 0 ? StoreRules.Translate(_menuLevelPriceData.name) : "";
        StoreRules.ShowIcon(icon, _menuLevelPriceData.IngredientDetail);
        StoreRules.ShowIcon(stateBtnLockImage, _menuLevelPriceData.IngredientDetail);
        if (hasLevels)
        {
            // At level 3 the marks 0, 1 and 2 show as reached and the rest as empty.
            for (int i = 0; i < stateBtnLevelPoints.Count; i++)
                stateBtnLevelPoints[i].Sprite = stateBtnPointSprites[i < _curFoodLevel ? 1 : 0];
        }

        switch (state)
        {
            case CardState.LockedByStage:
                price.Text = StoreRules.Translate(StoreRules.LockedTitle) + " " + _menuLevelPriceData.UnlockValue;
                break;
            case CardState.UnlockByAd:
                // A video costs no coins, so the arrow shows without a look at the wallet.
                ShowArrow();
                price.Text = Money(Prices[0].SellPrice);
                stateBtnAdTxt.Text = StoreRules.Translate("^uimenulevel_purchase");
                break;
            case CardState.UnlockByCoins:
                price.Text = Money(Prices[0].SellPrice);
                ShowBuyPrice(Prices[0].UpgradePrice);
                break;
            case CardState.UpgradeByCoins:
                price.Text = Money(SellPriceAt(_curFoodLevel));
                // Levels count from 1 and entries from 0, so at level 2 the dish sells at entry
                // 1's price and the button asks entry 2's.
                ShowBuyPrice(Prices[NextPriceEntry].UpgradePrice);
                break;
            case CardState.MaxLevel:
                price.Text = Money(SellPriceAt(_curFoodLevel));
                // No price is drawn at the top level, so the button's sprite is set here rather
                // than by ShowBuyPrice.
                stateButton.Image.Sprite = stateBtnSprites[1];
                break;
        }
    }

    /// <summary>The price entry of the next level, never past the fifth level's.</summary>
    int NextPriceEntry => Math.Min(_curFoodLevel, UpgradeLevels.TopEntry);

    /// <summary>
    /// The selling price at a level. A free dish that the save has not unlocked yet has level 0 and sells at the first
    /// level's price once it is, so that is what its card shows, rather than reading before the first entry.
    /// </summary>
    int SellPriceAt(int level) => Prices[Math.Clamp(level - 1, 0, Prices.Count - 1)].SellPrice;

    void ShowBuyPrice(int cost)
    {
        stateBtnLevelPriceTxt.Text = Money(cost);
        // Having exactly the cost is enough, the same limit BuyUnlock keeps: 500 coins buy a dish
        // that costs 500.
        bool affordable = StoreRules.Coins >= cost;
        if (affordable)
            ShowArrow();
        stateButton.Image.Sprite = stateBtnSprites[affordable ? 1 : 0];
    }

    /// <summary>
    /// Moves the price from x 10 to x -10 beside the arrow; UpdateView undoes both before each
    /// drawing.
    /// </summary>
    void ShowArrow()
    {
        upgradeArrow.Owner.IsActive = true;
        price.Rect.AnchoredPosition = PricePlaceByArrow;
    }

    /// <summary>
    /// The invariant culture keeps the text the same on every device: 1500 gives "$1500".
    /// </summary>
    static string Money(int coins) => "$" + coins.ToString(CultureInfo.InvariantCulture);
}
