/*
 * Tapping the card swaps its price pill for the state button, and tapping that button acts on the
 * state that UpdateView last stored in _subObjType. An unlock by coins or by video ends in
 * UnlockDish, which raises the dish in the save and redraws the tab's cards. The owning view
 * remembers which card was opened last, so opening another closes it.
 */
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using CardState = Griddle.Game.Data.Save.UIMenuLevel_SubObj_Type;

namespace Griddle.Game.UILobby;

// Tapping the card and its button.
public sealed partial class UIMenuLevel_SubObj
{
    const float OpeningScale = .9f, OpeningSeconds = .2f, BlinkSeconds = 3;

    /// <summary>A locked dish says what it waits for; any other opens or closes its button.</summary>
    public void ShowStateBtnOnClick()
    {
        if (_subObjType is CardState.LockedByStage or CardState.LockedByPrerequisite)
        {
            StoreRules.Tip(_menuLevelPriceData.explain);
            return;
        }

        if (StateButtonIsOpen)
        {
            BtnScaleTween();
        }
        else
        {
            stateButton.Owner.LocalScale = new Vector3(OpeningScale);
            stateButton.Owner.IsActive = true;
            priceBg.Owner.IsActive = false;
            stateButton.Owner.ScaleTo(1, OpeningSeconds);
            unlockUIEffect.IsActive = _subObjType is CardState.UnlockByAd or CardState.UnlockByCoins;
            if (unlockUIEffect.IsActive)
            {
                _unlockParticleRoutine?.Stop();
                _unlockParticleRoutine = StartRoutine(Blink());
            }
        }

        // Told on closing too: the view then finds the same button and card and does nothing. For
        // another card it first closes the one it remembers.
        _owner.BgBtnClicked(stateButton, this);
    }

    /// <summary>Closes the card's button.</summary>
    public void BtnScaleTween()
    {
        // The view may still remember a card that a second tap or a redraw has already closed.
        if (!StateButtonIsOpen)
            return;

        stateButton.Owner.IsActive = false;
        priceBg.Owner.IsActive = true;
    }

    public void stateButtonOnClick()
    {
        // In the guide mode a dish already owned ignores its button, so only unlocks get through.
        if (HamburgGameManager.Instance.isNewGuideMode && _curFoodLevel > 0)
            return;

        switch (_subObjType)
        {
            case CardState.UnlockByAd:
                AskForVideo();
                break;
            case CardState.UnlockByCoins:
                BuyUnlock();
                break;
            case CardState.UpgradeByCoins or CardState.MaxLevel:
                OpenPopup();
                break;
            default:
                Log.Info($"The card of {_menuFoodType} has nothing to buy.");
                break;
        }
    }

    /// <summary>Asks for a video on every tap, so a video closed early can be tried again.</summary>
    void AskForVideo() => (video ??= new DishVideoOffer(UnlockDish)).Ask();

    void BuyUnlock()
    {
        int cost = Prices[0].UpgradePrice;
        if (StoreRules.Coins < cost)
        {
            StoreRules.Tip(StoreRules.InsufficientCoinTip);
            return;
        }

        // Paid before the unlock, because the redraw in UnlockDish compares the cards' prices with
        // the coins.
        HamburgGameManager.Instance.ChangeMoney(cost, false);
        UnlockDish();
    }

    void UnlockDish()
    {
        PlayerProp.Inst.UpgardeMenuFood(_menuFoodType);
        _owner.UpdateAllSubObjs();
    }

    void OpenPopup()
    {
        if (UIManager.Instance.ShowForm<UIFoodPopup>(UIFormID.UIFoodPopup) is not { } popup)
            return;

        popup.ShowDish(_menuFoodType, _menuLevelPriceData, _subObjType);
    }

    /// <summary>
    /// Switches the effect off for one frame every 3 seconds while the button is open. A closed
    /// button is noticed only after the wait, so a quick reopening stops the old routine before
    /// starting another.
    /// </summary>
    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            if (!StateButtonIsOpen)
                yield break;

            unlockUIEffect.IsActive = false;
            yield return Wait.NextFrame;
            unlockUIEffect.IsActive = true;
        }
    }
}
