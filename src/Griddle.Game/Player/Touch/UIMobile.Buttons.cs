namespace Griddle.Game.Player;

// The buttons: one set for each kind of held item. Only the drop button is ever shown; the others only change whether they work.
public sealed partial class UIMobile
{
    void FindButtons()
    {
        foreach (var type in Enum.GetValues<MobileBtnType>())
        {
            if (ButtonAreaObj?.Find(type.ToString()) is not { } button || button.Get<MobileTouchHandler>() is not { } handler)
                continue;
            button.IsActive = false;
            (InteractBtnObjDic[type], InteractBtnDic[type]) = (button, handler);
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

    /// <summary>Changes the button set for the item now held; using a weapon or a smashing tool needs no button but a tap.</summary>
    public void SetBtnView(MobileBtnType btnType)
    {
        if (btnViewInit && btnType == curMobileBtnType)
            return;
        (btnViewInit, curMobileBtnType) = (true, btnType);
        UseModeImg?.IsActive = false;
        inUseMode = btnType is >= MobileBtnType.Btn_Use_Shoot_Pistol and <= MobileBtnType.Btn_Use_Smash_skillet;
        foreach (var (type, handler) in InteractBtnDic)
            if ((int)type >= (int)MobileBtnType.Btn_Use_Cut)
                handler.isCanClick = type == btnType;
        SetThrowAndDropBtnState(btnType != MobileBtnType.None && HamburgGameManager.Instance.mGameMode != GameMode.guidemode);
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
        isOperateHold = true;
        Grabber?.OnClickOperateDown(Vector3.Zero, null);
    }

    void OnOperateClickUp()
    {
        isOperateHold = false;
        Grabber?.OnClickOperateUp();
    }

    static void SetLook(MobileTouchHandler button, Image? image, Sprite?[] looks, bool enabled)
    {
        button.isCanClick = enabled;
        image?.Sprite = looks[enabled ? 0 : 1];
    }
}
