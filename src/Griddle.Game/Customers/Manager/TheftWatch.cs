using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>A customer who steals is caught when the player keeps looking at it.</summary>
public sealed class TheftWatch(CustomerRoster roster)
{
    /// <summary>The half-angle of the player's gaze that catches a thief.</summary>
    const float WatchConeDegrees = 20;

    const float CatchSeconds = .5f;

    /// <summary>How long the player has looked at each thief, in seconds.</summary>
    readonly Dictionary<AICustomer, float> mCustomerViewDic = [];

    /// <summary>Kept from frame to frame, so that watching allocates nothing.</summary>
    readonly List<AICustomer> thievesGone = [], thievesCaught = [];

    /// <summary>Thieves under the player's gaze for half a second are caught; looking away starts the count again.</summary>
    public void Update_ViewCheck()
    {
        if (HamburgGameManager.Instance.mGameMode is not (GameMode.endlessmode or GameMode.fivelimitmode))
            return;

        foreach (var ai in roster.Customers)
        {
            if (ai is AICustomer { IsSteal: true } thief)
                mCustomerViewDic.TryAdd(thief, 0);
        }

        if (mCustomerViewDic.Count == 0)
            return;

        var head = CameraManager.Instance.CenterEyeAnchor;
        thievesGone.Clear();
        thievesCaught.Clear();
        foreach (var (customer, seconds) in mCustomerViewDic)
        {
            if (customer.tran is not { IsActiveInScene: true } body || customer.MAIState != AIStateEnum.WaitEat)
            {
                thievesGone.Add(customer);
                continue;
            }

            var toThief = (body.Position - head.Position).Flat;
            bool inView = toThief == Vector3.Zero || head.Forward == Vector3.Zero
                || Vector3.AngleBetween(toThief, head.Forward) < WatchConeDegrees;
            float watched = inView ? seconds + Clock.Delta : 0;
            mCustomerViewDic[customer] = watched;
            if (watched >= CatchSeconds)
                thievesCaught.Add(customer);
        }

        foreach (var customer in thievesGone)
            mCustomerViewDic.Remove(customer);
        foreach (var thief in thievesCaught)
        {
            thief.StealEnd();
            mCustomerViewDic.Remove(thief);
        }
    }

    public void OnExit_ViewCheck() => mCustomerViewDic.Clear();
}
