namespace Griddle.Game.Round;

// The guided round around its steps: how it starts at the casual level's table, the arrow that points, going back a step when
// the player loses the item, and how it ends.
public sealed partial class HamburgGameManager
{
    const CustomerType GuideCustomerType = CustomerType.Cattle;
    const string ArrowPool = "arrowhead", BoardPath = "table/cj_board", GrabFolder = "grab/", SkilletContents = "trigger/";
    const float ArrowLift = .2f;
    const int GuideSeatIndex = 2, CongratulationVoice = 63, GuideCoinValue = 10;

    /// <summary>The arrow that floats over the next thing to take or fill, taken from its pool at the first step that points.</summary>
    public SceneObject? guideArrow { get; set; }

    /// <summary>The last item that a step pointed at (the board is not one); the arrow goes back over it when it lands.</summary>
    public SceneObject? lastGrabObj { get; set; }

    /// <summary>The plate and the bottom bun, remembered once the round has pointed at them.</summary>
    public DistanceGrabbable? GuideObj_plate { get; private set; }
    public DistanceGrabbable? GuideObj_downbread { get; private set; }
    public SceneObject? GuideObj_Board { get; private set; }

    static MapManager Map => MapManager.Instance;

    /// <summary>
    /// The how-to-play book's guide button enters the guided round with <see cref="ChangeGameMode"/>, which lays no table; this
    /// readies the kitchen for the lesson's steps.
    /// </summary>
    public void ReadyGuideKitchen()
    {
        // Between rounds the counter holds the blank table, where the steps would find no plate to point at and wait for ever.
        MapManager.Instance.InitTable(CasualTable, true);
        // The plate comes to the table with the steak or the chicken, and the lesson's first step points at it: a player who has
        // met neither yet would wait at that step for ever.
        MapManager.Instance.CurTableObj?.Get<TableMaterialsManager>()?.ShownAnyway.Add(IngredientName.cj_plate);
        // The skillet's slots are counted at a stage's set-up; before the first stage of a run it would take no patty.
        PlayerProp.Inst.InitLevelLevelKitchenWareData();
        // A clock stage ends with play locked until the next stage starts, and the lesson would answer no tap.
        isOperateLock = false;
    }

    /// <summary>The end of guided play, confirmed or at the customer's leaving: stage play again, and the tutorial recorded as done.</summary>
    public void GuideOver()
    {
        UIMain.Current?.ShowGameSettingBtnByGuideMode();
        ZeroReviews();
        mGameMode = GameMode.endlessmode;
        // Stage play follows without a stage of its own: the stage that the player last walked out of would go on in the lobby,
        // its customers coming in and its clock running out into a result.
        PhaseConditionValue = 0;
        PhaseConditionValueTime = 0;
        PlayerProp.Inst.GuideOver();
        GuideLeave();
        guideArrow = null;
        AudioManager.Instance.OnExit_GuideMode();
    }

    /// <summary>
    /// Back to the lobby from the lesson: the table that the lesson laid gives way to the lobby's blank one, and the round's
    /// controls go, which the lobby would otherwise show.
    /// </summary>
    public void PutAwayGuideKitchen()
    {
        MapManager.Instance.OnExitGameMode();
        MapManager.Instance.ResetAll();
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
                GuideArrowRefresh(Board());
                break;
            case 17:
                GuideArrowRefresh(GuideSeatTimer);
                break;
            case 19:
                GuideArrowRefresh(Map.FindInMap(Map.TablePath + TablePaths.SecondCoinHint));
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
        if (step.Has("hand"))
            ShowGuideHand(target, step.GuideHandBtn);
        return true;
    }

    /// <summary>The board, found once for each table that is laid.</summary>
    SceneObject? Board() => GuideObj_Board is { } board && board.Exists() ? board : GuideObj_Board = Map.FindInMap(Map.TablePath + BoardPath);

    SceneObject? FindGuideTarget(GuideInfo step)
    {
        string name = step.GuidePoint;
        if (name == BoardPoint)
            return Board();
        if (step.GuideIndex == 16)
            return GuideObj_downbread is { } bun && bun.Exists() ? bun.Owner : Map.FindInMap(Map.TablePath + GrabFolder + name);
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

    /// <summary>Step 19: the customer has paid, and the arrow shows where its coins land beside the money can.</summary>
    void PointAtCoins()
    {
        GuideArrowRefresh(GuideMoneyPoint());
        // The lesson's burger is no dish of the menu and fetches no price, so its customer pays no coin, and the last step,
        // which waits for a coin to fly home, would never come: the customer's coin is paid here.
        if (Customers.CustomerSeats[GuideSeatIndex] is { money: < GuideCoinValue } customer)
            PayGuideCoin(customer.Position);
    }

    void PayGuideCoin(Vector3 from)
    {
        int point = MapManager.GetMoneyPointBySeatNo(GuideSeatIndex);
        if (Map.MoneyT?.Children.ElementAtOrDefault(point) is not { } spot
            || SceneObjectManager.Instance.GetPoolObject(RestaurantAssets.CoinPool, PoolEnum.coin) is not { } coin)
            return;
        coin.SetParent(Map.MoneyLayer, keepWorldPose: false);
        coin.IsActive = true;
        coin.Require<ParabolicMovement>().Init(from, spot.Position, GuideCoinValue, point, forceGold: true).StartRun();
        Map.PutMoney(coin, point);
    }

    /// <summary>The last step: the customer has paid, the guide window closes the round, and the cow congratulates.</summary>
    void EndGuideSteps()
    {
        UIManager.Instance.GetUIForm<UIGuide>(UIFormID.UIGuide)?.Notify_CustomerLeave();
        GuideArrowRefresh(null);
        AudioManager.Instance.PlayGuideSound(AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, (AudioConfig.AudioType)CongratulationVoice));
    }

    void PlayGuideVoice(GuideInfo step)
    {
        string? clip = Enum.TryParse(step.GuideAudio, out AudioConfig.AudioType voice)
            ? AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, voice)
            : null;
        AudioManager.Instance.PlayGuideSound(clip, step.GudieCallBackAction);
    }

    SceneObject? GuideSeatTimer => Map.SeatTimers is { Length: > GuideSeatIndex } timers ? timers[GuideSeatIndex].timerObj : null;

    /// <summary>Beside the money can, where the customer's coins land.</summary>
    SceneObject? GuideMoneyPoint() => Map.FindInMap(Map.TablePath + TablePaths.FirstCoinHint);
}
