namespace Griddle.Game.Round;

// Entering a round, leaving it, and going back to the lobby.
public sealed partial class MapManager
{
    /// <summary>With <paramref name="_open"/> false, enters the round's view.</summary>
    public void SwitchGameMode(bool _open, GameMode _mode)
    {
        if (!_open)
            OnEnter_GameMode();
    }

    /// <summary>The view may turn as far as a round allows, and the order bubbles show over the seats.</summary>
    void OnEnter_GameMode()
    {
        UIMobile.instance?.OpenMobileUI(true);
        CameraManager.Instance.CamRotater?.SetCamRotateLimt(isMainUI: false);
        UIManager3D.Instance.ShowForm(UIFormID.UICustomer);
    }

    /// <summary>Tidies up after a round, whatever is left of the table and its items.</summary>
    public void OnExitGameMode()
    {
        UIMobile.instance?.OpenMobileUI(false);
        ClearSeatTimers();
        ReturnItemsHome();
        ExitStations();
        OnExit_BadToken();
        if (isdraweropen)
            ChangeDrawer();
        Show(ExitTip, false);
        OnExit_BadToken();
        RecycleAllDrops();
        RecycleAllRubishes();
    }

    /// <summary>Back to the lobby: the blank table, empty lines, no coins and no items of the round.</summary>
    public void ResetAll()
    {
        DestroyTable();
        Show(BlankTable, true);
        Show(gunRootT, false);
        Show(reCreateObjsT, false);
        AIManager.Existing?.UnLockJumpLock();
        MakeLines(_queueAIBaseArray.Count);
        ClearCoinsOnDesk();
        ClearCookSlots();
        RecycleRespawned();
        DestroySpentItems();
    }

    public void OnExit_BadToken()
    {
        _flashSound?.Stop();
        _flashSound = null;
    }

    public void Notify_GoodToken() => EventMgr.Instance.ResponseEvent(EventType.GoodTokenChange);

    void ClearSeatTimers()
    {
        foreach (var timer in SeatTimers ?? [])
        {
            (timer.restTime, timer.mCustomer) = (0, null);
            timer.HideLabel();
            foreach (var coin in timer.moneyObjs.Where(coin => coin.Exists()))
                coin.IsActive = false;
            timer.moneyObjs.Clear();
        }
    }
}
