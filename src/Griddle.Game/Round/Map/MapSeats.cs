using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>The seats: their patience timers, the chairs that fit whoever sits on them, and the money points.</summary>
public sealed class MapSeats
{
    /// <summary>The guided round's seat, whose timer is its guide timer.</summary>
    const int GuideSeat = 2;

    const float TooFarToBeNear = 100;

    /// <summary>How high a chair's post stands with nobody on it.</summary>
    const float EmptySeatHeight = .1f;

    /// <summary>How high a chair's post stands for a kind whose body does not say.</summary>
    const float OtherSeatHeight = 1;

    /// <summary>How high a chair's post stands for each kind of customer, as each body publishes it, and with nobody on it.</summary>
    public IReadOnlyDictionary<CustomerType, float> CustomerSeatHeightDic =>
        new Dictionary<CustomerType, float>(BodyFit.OfEveryKind(fit => fit.ChairHeight))
        {
            [CustomerType.Null] = EmptySeatHeight,
        };

    public MapManager.SeatTimer[]? SeatTimers { get; private set; }
    public List<SceneObject> SeatChairTs { get; } = [];

    /// <summary>Starts the timer of the customer's seat with its patience, or stops it.</summary>
    public void Notify_WaitSeat(AICustomer customer, bool _isstart, float _restTime)
    {
        if (SeatTimers is not { } timers || customer.mSeatNum is < 0 or >= MapPaths.SeatCount)
        {
            Log.Error("Error:传入了错误的座位号。");
            return;
        }

        var timer = timers[customer.mSeatNum];
        if (_isstart)
            (timer.totalTime, timer.restTime, timer.mCustomer) = (_restTime, _restTime, customer);
        else
            (timer.mCustomer, timer.restTime) = (null, 0);
    }

    public AICustomer? GetAICustomerWithNo(int seat) => SeatTimers?[seat].mCustomer;

    /// <summary>Stretches the chair's post to suit the customer, and puts the cushion back on top of it.</summary>
    public void AdjustSeatChairHeight(int seat, CustomerType type)
    {
        var chair = SeatChairTs[seat];
        float height = SeatHeightOf(type);
        chair.Child(MapPaths.ChairPost).LocalScale = new Vector3(1, height, 1);
        chair.Child(MapPaths.ChairCushion).Position = chair.Child(MapPaths.ChairPostTop).Position;
    }

    static float SeatHeightOf(CustomerType type) =>
        type == CustomerType.Null ? EmptySeatHeight : BodyFit.Of(type)?.ChairHeight ?? OtherSeatHeight;

    /// <summary>Rings the guided round's serving spot, and says where it is.</summary>
    public Vector3 HighLightTimer(bool _ishow)
    {
        var timer = GetGuideTiemr();
        MapParts.Show(timer.Find(MapPaths.TimerHighlight), _ishow);
        return timer.Position;
    }

    /// <summary>The guided round's seat timer.</summary>
    public SceneObject GetGuideTiemr() => SeatTimers![GuideSeat].timerObj;

    /// <summary>Where the seat timer nearest to a point stands; ties go to the lower seat, and seat 0 when none is near.</summary>
    public Vector3 GetCloseSeatPos(SceneObject tran)
    {
        var timers = SeatTimers!;
        (float distance, int seat) best = (TooFarToBeNear, 0);
        for (int seat = 0; seat < timers.Length; seat++)
        {
            float distance = Vector3.Distance(tran.Position, timers[seat].timerObj.Position);
            if (distance < best.distance)
                best = (distance, seat);
        }

        return timers[best.seat].timerObj.Position;
    }

    public static int GetMoneyPointBySeatNo(int seat) => seat switch
    {
        1 or 2 => 1,
        3 => 2,
        _ => 0,
    };

    /// <summary>Payment does not lay coins at the money points, so nothing lies there for a thief to take.</summary>
    public void PutMoney(SceneObject coin, int moneyPoint)
    {
    }

    public void RemoveMoney(SceneObject coin, int moneyPoint) => SeatTimers?[moneyPoint].moneyObjs.Remove(coin);

    public List<SceneObject> GetMoneyPointObjs(int moneyPoint) => SeatTimers![moneyPoint].moneyObjs;

    public bool CheckSeatMoney(int moneyPoint) => SeatTimers![moneyPoint].moneyObjs.Count > 0;

    /// <summary>Every frame of an unpaused round, before the timers exist as well.</summary>
    public void Update_SeatTiemrs()
    {
        if (SeatTimers is { } timers)
            SeatClock.Tick(timers);
    }

    public void InitChairs(Func<string, SceneObject?> find)
    {
        SeatChairTs.Clear();
        for (int seat = 0; seat < MapPaths.SeatCount; seat++)
        {
            if (find(MapPaths.Chair(seat)) is not { } chair)
                continue;
            SeatChairTs.Add(chair);
            AdjustSeatChairHeight(SeatChairTs.Count - 1, CustomerType.Null);
        }
    }

    public void InitSeatTimers(SceneObject? map)
    {
        if (map == null)
            return;
        SeatTimers = [.. Enumerable.Range(0, MapPaths.SeatCount).Select(seat => new MapManager.SeatTimer(map.Child(MapPaths.SeatTimer(seat))))];
        foreach (var timer in SeatTimers)
            timer.HideLabel();
    }

    /// <summary>Round exit: no timer runs, nobody sits, and no coins lie at the money points.</summary>
    public void ClearSeatTimers()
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
