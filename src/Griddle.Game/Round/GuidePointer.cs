using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round.Coins;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>
/// What the guided round points at: the arrow over the next thing to take or fill, the plate, bun and board that it remembers,
/// and the coin that the lesson's customer pays.
/// </summary>
public sealed class GuidePointer(GuideHand hand)
{
    /// <summary>The step target that stands for the cutting board.</summary>
    public const string BoardPoint = "guidePoint1";

    const string ArrowPool = "arrowhead", BoardPath = "table/cj_board", GrabFolder = "grab/", SkilletContents = "trigger/";
    const float ArrowLift = .2f;
    const int GuideSeatIndex = 2, GuideCoinValue = 10;

    static MapManager Map => MapManager.Instance;

    /// <summary>The arrow that floats over the next thing to take or fill, taken from its pool at the first step that points.</summary>
    public SceneObject? guideArrow { get; set; }

    /// <summary>The last item that a step pointed at (the board is not one); the arrow goes back over it when it lands.</summary>
    public SceneObject? lastGrabObj { get; set; }

    /// <summary>The plate and the bottom bun, remembered once the round has pointed at them.</summary>
    public DistanceGrabbable? GuideObj_plate { get; private set; }
    public DistanceGrabbable? GuideObj_downbread { get; private set; }
    public SceneObject? GuideObj_Board { get; private set; }

    /// <summary>The guide customer's seat timer, which the last steps point at.</summary>
    public SceneObject? GuideSeatTimer => Map.SeatTimers is { Length: > GuideSeatIndex } timers ? timers[GuideSeatIndex].timerObj : null;

    /// <summary>Hides the arrow and gives the tracking arrow no target.</summary>
    public void GuideLeave() => GuideArrowRefresh(null);

    /// <summary>The next guided round takes a fresh arrow from the pool.</summary>
    public void ForgetArrow() => guideArrow = null;

    /// <summary>After a grab the arrow points where the held item is to go, by the step that waits.</summary>
    public void ResetArrowPos(int waiting)
    {
        switch (waiting)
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

    /// <summary>Points the arrow, and the controller for a step that shows it, at the step's target. False when there is none.</summary>
    public bool PointAt(HamburgGameManager.GuideInfo step, string report)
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
            hand.Show(target, step.GuideHandBtn);
        return true;
    }

    /// <summary>A bun that lies below the plate is lifted just onto it; the step is done either way.</summary>
    public bool LiftBunOntoPlate()
    {
        const float AbovePlate = .015f;
        if (GuideObj_plate is { } plate && GuideObj_downbread is { } bun && bun.Owner.Position.Y < plate.Owner.Position.Y)
            bun.Owner.Position = bun.Owner.Position with { Y = plate.Owner.Position.Y + AbovePlate };
        return true;
    }

    /// <summary>Step 16: the burger is done, the customer's timer lights up, and the plate and bun may be taken again.</summary>
    public void PointAtGuideSeat()
    {
        Map.HighLightTimer(true);
        GuideArrowRefresh(GuideSeatTimer);
        GuideInfo_ControlGrab(nameof(IngredientName.cj_plate), true);
        GuideInfo_ControlGrab(nameof(IngredientName.jcsc_downbread), true);
    }

    /// <summary>Step 19: the customer has paid, and the arrow shows where its coins land beside the money can.</summary>
    public void PointAtCoins()
    {
        GuideArrowRefresh(GuideMoneyPoint());
        // The lesson's burger is no dish of the menu and fetches no price, so its customer pays no coin, and the last step,
        // which waits for a coin to fly home, would never come: the customer's coin is paid here.
        if (AIManager.Instance.CustomerSeats[GuideSeatIndex] is { money: < GuideCoinValue } customer)
            PayGuideCoin(customer.Position);
    }

    /// <summary>The board, found once for each table that is laid.</summary>
    SceneObject? Board() => GuideObj_Board is { } board && board.Exists() ? board : GuideObj_Board = Map.FindInMap(Map.TablePath + BoardPath);

    SceneObject? FindGuideTarget(HamburgGameManager.GuideInfo step)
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

    /// <summary>Beside the money can, where the customer's coins land.</summary>
    SceneObject? GuideMoneyPoint() => Map.FindInMap(Map.TablePath + TablePaths.FirstCoinHint);
}
