/*
 * Handles the popup's clicks and draws the parts that its views share. A dish is paid for before
 * its level rises; a kitchenware or an ingredient rises first and is paid for only if that
 * succeeded. A purchase then refreshes the store behind and closes the popup. Upgrade prices are
 * picked by the level that the last view update stored, so the view must be filled before a click.
 */
using System.Globalization;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using CardState = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.UILobby;

// The popup's parts, and buying.
public sealed partial class UIFoodPopup
{
    const string GuideStageDish = "10021", GuideStageKitchenware = "10041";
    const int DishGuideId = 20202, KitchenwareGuideId = 20302;

    public void ClickBtnClicked()
    {
        if (_showSource != ShowSource.Dish)
        {
            FoodClickLevelUp();
            return;
        }

        var prices = _menuLevelData!.LevelPriceList;
        switch (_subObjType)
        {
            case CardState.UpgradeByCoins:
                // The level held is the index of the next price, up to the cap; entry 0 is what an
                // unlock costs.
                int cost = prices[Math.Min(_currentLevel, UpgradeLevels.TopEntry)].UpgradePrice;
                if (!Spend(cost))
                    return;
                PlayerProp.Inst.UpgardeMenuFood(_menuFoodType);
                UpdateView();
                CloseBtnClicked();
                break;
            case CardState.UnlockByCoins:
                if (!Spend(prices[0].UpgradePrice))
                    return;
                PlayerProp.Inst.UpgardeMenuFood(_menuFoodType);
                CloseBtnClicked();
                FinishGuide(GuideStageDish, DishGuideId);
                break;
        }
    }

    public void MaxBtnClicked() => CloseBtnClicked();

    /// <summary>Refreshes the store that opened the popup, then goes.</summary>
    public void CloseBtnClicked()
    {
        if (_showSource == ShowSource.Dish)
            UIManager.Instance.GetUIForm<UIMenuLevel>(UIFormID.UIMenuLevel)?.UpdateCurrentShowView();
        else
            UIManager.Instance.GetUIForm<UIKitchenwareFoodLevel>(UIFormID.UIKitchenwareFoodLevel)?.UpdateViewByTab();
        Exit();
    }

    /// <summary>Unlocks the dish for a video; a video for another place does not.</summary>
    public void UnlockBtnClicked() => (video ??= new DishVideoOffer(UnlockForVideo)).Ask();

    void UnlockForVideo()
    {
        PlayerProp.Inst.UpgardeMenuFood(_menuFoodType);
        CloseBtnClicked();
    }

    void FoodClickLevelUp()
    {
        // Clamped because the top level can pass the end: at level 3 of 3 with three entries this
        // reads entry 2, and the check below returns before it is charged.
        int cost = _levelData[Math.Min(_currentLevel, _levelData.Count - 1)].UpgradePrice;
        if (_currentLevel >= _maxLevel || StoreRules.Coins < cost)
        {
            if (_currentLevel < _maxLevel)
                StoreRules.Tip(StoreRules.InsufficientCoinTip);
            return;
        }

        var player = PlayerProp.Inst;
        // A refused level-up costs nothing, yet the popup still closes below.
        if (_showSource == ShowSource.Ingredient ? player.TryLevelUpIngredient(_ingredient) : player.TryLevelUpKitchenWare(_ingredient))
        {
            HamburgGameManager.Instance.ChangeMoney(cost, false);
            if (_showSource == ShowSource.Kitchenware)
                FinishGuide(GuideStageKitchenware, KitchenwareGuideId);
        }

        UpdateView();
        CloseBtnClicked();
    }

    /// <summary>
    /// Takes the coins, or shows the tip and changes nothing when there are too few; the caller
    /// must stop on false. A cost of 100 can be paid with exactly 100 coins.
    /// </summary>
    static bool Spend(int cost)
    {
        if (StoreRules.Coins < cost)
        {
            StoreRules.Tip(StoreRules.InsufficientCoinTip);
            return false;
        }

        HamburgGameManager.Instance.ChangeMoney(cost, false);
        return true;
    }

    /// <summary>
    /// Marks the tutorial finished only while its stage is next, so buying at another time leaves
    /// the record alone.
    /// </summary>
    static void FinishGuide(string stageId, int guideId)
    {
        if (StoreRules.GuideIsDue(stageId, guideId))
            PlayerProp.Inst.AddFinishStrongGuide(guideId);
    }

    void ShowIcon(string name, float scale)
    {
        StoreRules.ShowIcon(iconImage, name);
        iconImage.Owner.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// A short price only turns the button grey: it still takes clicks, and the click brings the
    /// tip.
    /// </summary>
    void ShowPrice(int cost, bool isShort)
    {
        priceText.Text = cost.ToString(CultureInfo.InvariantCulture);
        clickButton.Image.Sprite = isShort ? clickBtnImagesGrey : clickBtnImagesGreen;
        clickButton.Owner.IsActive = true;
        maxButton.Owner.IsActive = false;
    }

    void ShowTop()
    {
        priceText.Text = "";
        maxBtnTxt.Text = Translate(StoreRules.MaxLevelText);
        maxButton.Owner.IsActive = true;
        clickButton.Owner.IsActive = false;
    }

    /// <summary>
    /// The first call settles the template, the number of rows and the padding for the popup's
    /// life. Later calls only refresh those rows, and must pass at least as many indexes.
    /// </summary>
    void BuildRows(Template template, int[] indexes, bool padded)
    {
        if (!_isOpen)
        {
            foreach (int index in indexes)
                rightItems.Add(UtilTools.CreateInstance(template, rightItemParent.Owner, active: true).Require<UIFoodPopupRightItem>());
            if (padded)
                rightItemParent.Padding = rightItemParent.Padding with { Top = LonelyRowTopPadding };
            _isOpen = true;
        }

        for (int i = 0; i < rightItems.Count; i++)
            rightItems[i].Refresh(this, indexes[i]);
    }

    /// <summary>
    /// At level 2 of 3 with five marks, two are reached, the third is empty and the last two are
    /// hidden.
    /// </summary>
    void ShowLevelMarks()
    {
        if (_maxLevel < _currentLevel)
            return;

        for (int i = 0; i < levelImages.Count; i++)
        {
            levelImages[i].Sprite = levelIconImages[i < _currentLevel ? 1 : 0];
            levelImages[i].Owner.IsActive = i < _maxLevel;
        }
    }
}
