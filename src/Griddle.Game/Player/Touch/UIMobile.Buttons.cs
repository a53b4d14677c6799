/*
 * Binds the touch buttons to the grabber and changes which of them work as the held item changes.
 * FindButtons, run once from Created after the button area is found, fills the two dictionaries
 * that the rest looks buttons up in. SetBtnView then resets the shared state, lets ShowsButtonsFor
 * apply the new set, and uses its answer to switch throw and drop. Presses go straight to the
 * grabber, while isOperateHold tells Tick to keep operating between press and release.
 */
using Griddle.Game.Round;

namespace Griddle.Game.Player;

// The buttons: one set for each kind of held item. Only the drop button is ever shown; the others only change whether they work.
public sealed partial class UIMobile
{
    void FindButtons()
    {
        foreach (var type in Enum.GetValues<MobileBtnType>())
        {
            // Children are matched by the exact enum name; a kind with no such child or no handler
            // gets no entry, which is why later lookups must allow for a miss.
            if (ButtonAreaObj?.Find(type.ToString()) is not { } button || button.Get<MobileTouchHandler>() is not { } handler)
                continue;
            button.IsActive = false;
            (InteractBtnObjDic[type], InteractBtnDic[type]) = (button, handler);
            // The comparison is by number, so the order of the enum's values decides which buttons
            // operate the held item.
            if ((int)type >= (int)MobileBtnType.Btn_Use_Cut)
                (handler.OnPointerDownAct, handler.OnPointerUpAct) = (_ => OnOperateClickDown(), _ => OnOperateClickUp());
        }

        if (InteractBtnDic.TryGetValue(MobileBtnType.Btn_Throw, out var thrower))
        {
            thrower.OnPointerDownAct = _ => OnThrowHit();
            SetLook(thrower, throwBtnImage, throwSpriteArr, enabled: false);
        }

        if (InteractBtnDic.TryGetValue(MobileBtnType.Btn_Drop, out var dropper))
        {
            dropper.OnPointerDownAct = _ => OnDropHit();
            SetLook(dropper, dropBtnImage, dropSpriteArr, enabled: false);
            InteractBtnObjDic[MobileBtnType.Btn_Drop].IsActive = true;
        }
    }

    /// <summary>
    /// Changes the button set for the item now held, and brings the hands back from where a weapon turned them. A weapon or a
    /// smashing tool needs no button: it is used by tapping the view.
    /// </summary>
    public void SetBtnView(MobileBtnType btnType)
    {
        // btnViewInit lets the first call through: the current set starts as None, so a first
        // request for None would otherwise return before anything is applied.
        if (btnViewInit && btnType == curMobileBtnType)
            return;
        MouseInputGrabber.Hands?.ResetHandParent();
        // Cleared before the new set is applied, because a weapon's set turns it on again through
        // OnClickUseMode.
        inUseMode = false;
        UseModeImg?.IsActive = false;
        (btnViewInit, curMobileBtnType) = (true, btnType);
        // Throw and drop are passed over, so the drop button keeps the visibility FindButtons gave
        // it.
        foreach (var (type, button) in InteractBtnObjDic)
            if (type is not (MobileBtnType.Btn_Throw or MobileBtnType.Btn_Drop))
                button.IsActive = false;
        UseModeBtnObj?.IsActive = false;

        if (ShowsButtonsFor(btnType) is { } enableThrowAndDrop)
            SetThrowAndDropBtnState(enableThrowAndDrop);
        // Must come after the set's own answer, which it overrides: in guide mode throw and drop
        // stay off even with a weapon in hand.
        if (HamburgGameManager.Instance.mGameMode == GameMode.guidemode)
            SetThrowAndDropBtnState(false);
    }

    /// <summary>Shows the set's buttons; whether the throw and drop buttons then work, or none when they are left as they were.</summary>
    bool? ShowsButtonsFor(MobileBtnType btnType)
    {
        switch (btnType)
        {
            case MobileBtnType.None:
                ButtonAreaObj?.IsActive = false;
                return false;
            case MobileBtnType.Btn_Hand:
                ButtonAreaObj?.IsActive = true;
                return true;
            case MobileBtnType.Btn_Use_Cut or MobileBtnType.Btn_Use_Sprinkle or MobileBtnType.Btn_Use_Squeeze:
                ShowAreaWithoutHand();
                // Starts off; ShowInteractable turns it on while the aim dot shows a hit for the
                // held item.
                if (InteractBtnDic.TryGetValue(btnType, out var operate))
                    operate.isCanClick = false;
                return true;
            // This range also goes by enum number, so a value placed between the two ends is
            // treated as a weapon.
            case >= MobileBtnType.Btn_Use_Shoot_Pistol and <= MobileBtnType.Btn_Use_Smash_skillet:
                ShowAreaWithoutHand();
                useItemBtn?.isCanClick = true;
                UseModeBtnObj?.IsActive = true;
                OnClickUseMode();
                return true;
            case MobileBtnType.Btn_Use_Punch:
                ShowAreaWithoutHand();
                // Shown here and hidden again by the loop in SetBtnView at the next change of set.
                if (InteractBtnObjDic.TryGetValue(MobileBtnType.Btn_Use_Punch, out var punch))
                    punch.IsActive = true;
                return false;
            default:
                return null;
        }
    }

    void ShowAreaWithoutHand()
    {
        ButtonAreaObj?.IsActive = true;
        HandBtn?.Owner.IsActive = false;
    }

    public void SetThrowAndDropBtnState(bool state)
    {
        if (InteractBtnDic.TryGetValue(MobileBtnType.Btn_Throw, out var thrower))
            SetLook(thrower, throwBtnImage, throwSpriteArr, state);
        if (InteractBtnDic.TryGetValue(MobileBtnType.Btn_Drop, out var dropper))
            SetLook(dropper, dropBtnImage, dropSpriteArr, state);
    }

    public void OnUseHit(MobileBtnType btnType) => OnOperateClickDown();

    void OnHandDown() => Grabber?.OnClickDown();

    void OnHandUp()
    {
        if (Grabber?.M_grabbedObj != null)
            _ = Grabber.CamRayHitsPutArea();
    }

    void OnClickUseMode()
    {
        UseModeBtnObj?.IsActive = false;
        inUseMode = true;
    }

    void OnDropHit() => Grabber?.OnClickDropDown();

    void OnThrowHit() => Grabber?.ThrowGrabedObjFwd();

    void OnOperateClickDown()
    {
        // Tick repeats the operation each time while this is set, until the release or a pause of
        // the app clears it.
        isOperateHold = true;
        Grabber?.OnClickOperateDown(Vector3.Zero, null);
    }

    void OnOperateClickUp()
    {
        isOperateHold = false;
        Grabber?.OnClickOperateUp();
    }

    /// <summary>
    /// Looks holds the working sprite at 0 and the disabled one at 1, so the array needs both
    /// places.
    /// </summary>
    static void SetLook(MobileTouchHandler button, Image? image, Sprite?[] looks, bool enabled)
    {
        button.isCanClick = enabled;
        image?.Sprite = looks[enabled ? 0 : 1];
    }
}
