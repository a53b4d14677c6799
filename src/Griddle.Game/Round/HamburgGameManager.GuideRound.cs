namespace Griddle.Game.Round;

// The guided round around its steps: how it starts at the casual level's table, the arrow that points, going back a step when
// the player loses the item, and how it ends.
public sealed partial class HamburgGameManager
{
    const CustomerType GuideCustomerType = CustomerType.Cattle;
    const string ArrowPool = "arrowhead", BoardPath = "table/cj_board", GrabFolder = "grab/", SkilletContents = "trigger/";
    const string MoneyPointPath = "table/table_2/MoneyPoint/Plane (1)";
    const float ArrowLift = .2f;
    const int GuideSeatIndex = 2, CongratulationVoice = 63;

    /// <summary>The arrow that floats over the next thing to take or fill, taken from its pool at the first step that points.</summary>
    public SceneObject? guideArrow { get; set; }

    /// <summary>The last item that a step pointed at (the board is not one); the arrow goes back over it when it lands.</summary>
    public SceneObject? lastGrabObj { get; set; }

    /// <summary>The plate and the bottom bun, remembered once the round has pointed at them.</summary>
    public DistanceGrabbable? GuideObj_plate { get; private set; }
    public DistanceGrabbable? GuideObj_downbread { get; private set; }
    public SceneObject? GuideObj_Board { get; private set; }

    static MapManager Map => MapManager.Instance;

    /// <summary>The how-to-play book's guide button: one customer and one burger at the casual level's laid table.</summary>
    public void StartGuideRound()
    {
        ResetAll();
        UIManager.Instance.HideForm(UIFormID.UIShowCoin);
        InitLevelSettingsTest();
        isCasualMode = false;
        isOperateLock = false;
        (GuideObj_plate, GuideObj_downbread, lastGrabObj) = (null, null, null);
        Customers.ClearVIPAI();
        ChangeGameMode(GameMode.guidemode);
        MapManager.Instance.SwitchGameMode(false, GameMode.guidemode);
        SwitchBell(false);
        UIMain.Current?.CloseGameSettingBtnByGuideMode();
    }

    /// <summary>
    /// The end of guided play, confirmed or at the customer's leaving: the round ends, so that nothing plays on beneath the
    /// lobby, and the tutorial is recorded as done.
    /// </summary>
    public void GuideOver()
    {
        UIMain.Current?.ShowGameSettingBtnByGuideMode();
        ZeroRoundCounters();
        if (mGameMode == GameMode.guidemode)
            ExitGameMode(false);
        PlayerProp.Inst.GuideOver();
        GuideLeave();
        guideArrow = null;
        AudioManager.Instance.OnExit_GuideMode();
    }

    /// <summary>Hides the arrow and gives the tracking arrow no target.</summary>
    public void GuideLeave() => GuideArrowRefresh(null);

    /// <summary>The player lost the item that a step is about: the step that fetches it runs again.</summary>
    public void ReplayGuide()
    {
        if (GuideIndex <= 0 || GuideIndex >= GuideInfoList.Count)
            return;
        int back = GuideInfoList[GuideIndex - 1].GuideBackIndex;
        if (back <= 0)
            return;
        GuideIndex = back;
        NextGuide("replay");
    }

    /// <summary>After a grab the arrow points where the held item is to go.</summary>
    public void ResetArrowPos()
    {
        switch (GuideIndex)
        {
            case 4 or 6 or 8 or 13 or 15:
                GuideArrowRefresh(GuideObj_Board ??= Map.FindInMap(Map.TablePath + BoardPath));
                break;
            case 17:
                GuideArrowRefresh(GuideSeatTimer);
                break;
            case 19:
                GuideArrowRefresh(GuideMoneyPoint());
                break;
            default:
                GuideArrowRefresh(null);
                break;
        }
    }

    /// <summary>The arrow 0.2 above <paramref name="target"/>, or hidden; hiding it also forgets the step's target.</summary>
    public void GuideArrowRefresh(SceneObject? target)
    {
        Map.mGuideTrackArrow?.SetTarget(target);
        if (target == null)
        {
            guideArrow?.IsActive = false;
            lastGrabObj = null;
            return;
        }

        if (guideArrow == null || !guideArrow.Exists())
        {
            guideArrow = SceneObjectManager.Instance.GetPoolObject(ArrowPool, PoolEnum.ThrowObjs);
            guideArrow?.SetParent(Map.reCreateObjsT);
        }

        if (guideArrow == null)
            return;
        guideArrow.Position = target.Position + new Vector3(0, ArrowLift, 0);
        guideArrow.IsActive = true;
    }

    /// <summary>The item that the last step pointed at has landed somewhere: the arrow goes back over it.</summary>
    public void CheckArrow(SceneObject target)
    {
        if (target == lastGrabObj)
            GuideArrowRefresh(target);
    }

    /// <summary>Lets the plate or the bottom bun be taken in the guided round, or not.</summary>
    public void GuideInfo_ControlGrab(string name, bool isOpen)
    {
        if (name == nameof(IngredientName.jcsc_downbread))
            GuideObj_downbread?.SetGuideGrabble(isOpen);
        else if (name == nameof(IngredientName.cj_plate))
            GuideObj_plate?.SetGuideGrabble(isOpen);
    }

    bool PointAt(GuideInfo step, string report)
    {
        if (FindGuideTarget(step) is not { } target)
        {
            Log.Error("Error:" + report + " is null.");
            return false;
        }

        if (step.GuidePoint == BoardPoint)
            GuideObj_Board = target;
        else
            lastGrabObj = target;
        Map.GuideHighlight(target);
        var item = target.Get<DistanceGrabbable>();
        if (step.GuidePoint == nameof(IngredientName.cj_plate))
            GuideObj_plate = item;
        else if (step.GuidePoint == nameof(IngredientName.jcsc_downbread))
            GuideObj_downbread = item;
        GuideArrowRefresh(target);
        if (item != null && step.GuidePoint != nameof(IngredientName.cj_skillet))
            item.SetGuideGrabble(true);
        return true;
    }

    SceneObject? FindGuideTarget(GuideInfo step)
    {
        string name = step.GuidePoint;
        if (name == BoardPoint)
            return GuideObj_Board ?? Map.FindInMap(Map.TablePath + BoardPath);
        if (step.GuideIndex == 16 && GuideObj_downbread is { } bun && bun.Exists())
            return bun.Owner;
        if (step.GuideIndex == 12)
            return Map.GetOriginTrans(nameof(IngredientName.cj_skillet))?.Find(SkilletContents + name);
        return Map.GetOriginTrans(name) ?? Map.FindInMap(Map.TablePath + GrabFolder + name) ?? Map.reCreateObjsT?.Find(name);
    }

    /// <summary>Step 16: the burger is done, the customer's timer lights up, and the plate and bun may be taken again.</summary>
    void PointAtGuideSeat()
    {
        Map.HighLightTimer(true);
        GuideArrowRefresh(GuideSeatTimer);
        GuideInfo_ControlGrab(nameof(IngredientName.cj_plate), true);
        GuideInfo_ControlGrab(nameof(IngredientName.jcsc_downbread), true);
    }

    /// <summary>
    /// Step 19: the customer has paid, and its coin lies on the desk by the guide's seat for the player to collect; the arrow
    /// shows it.
    /// </summary>
    void LayGuideCoin()
    {
        const int CoinValue = 10;
        var spot = GuideMoneyPoint();
        if (spot != null && SceneObjectManager.Instance.GetPoolObject(RestaurantAssets.CoinPool, PoolEnum.coin) is { } coin)
        {
            coin.SetParent(Map.MoneyLayer);
            coin.IsActive = true;
            var movement = coin.Require<ParabolicMovement>();
            movement.Init(spot.Position, spot.Position, CoinValue, GuideSeatIndex, forceGold: false).StartRun();
            movement.CollectOnTap();
            GuideArrowRefresh(coin);
            return;
        }

        GuideArrowRefresh(spot);
    }

    /// <summary>The last step: the customer has paid, the guide window closes the round, and the cow congratulates.</summary>
    void EndGuideSteps()
    {
        UIManager.Instance.GetUIForm<UIGuide>(UIFormID.UIGuide)?.Notify_CustomerLeave();
        GuideArrowRefresh(null);
        AudioManager.Instance.PlaySound((AudioConfig.AudioType)CongratulationVoice);
    }

    void PlayGuideVoice(GuideInfo step)
    {
        string? clip = Enum.TryParse(step.GuideAudio, out AudioConfig.AudioType voice)
            ? AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, voice)
            : null;
        AudioManager.Instance.PlayGuideSound(clip, step.GudieCallBackAction);
    }

    SceneObject? GuideSeatTimer => Map.SeatTimers is { Length: > GuideSeatIndex } timers ? timers[GuideSeatIndex].timerObj : null;

    SceneObject? GuideMoneyPoint() => Map.FindInMap(Map.TablePath + MoneyPointPath) ?? GuideSeatTimer;
}
