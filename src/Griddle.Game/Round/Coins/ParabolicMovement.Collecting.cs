using Griddle.Game.Data.Save;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round.Coins;

// A hand that touches a coin on the desk sends it flying home as a tip. Thieves' coins would fly the same way, but payment
// lays no coin where a thief could take it.
public sealed partial class ParabolicMovement
{
    const float LiftOffDesk = .02f;
    const float AboveTheReturn = .1f, AboveTheThief = .05f, AboveTheWayBack = .5f;
    const float FlightSeconds = .3f;
    const float FlightSpinSpeed = 400;
    const int AboutTheUpAxis = 1;
    const float StolenGrowth = .3f;
    const int CoinStage = 2;

    protected override void Created()
    {
        FindParts();
        // No hand collider of the touch rig reaches the desk (its fists open only to punch), so the guided round's last step,
        // which waits for a coin to fly home, would never come: there a tap on the coin, which sends the hand, is its touch.
        // Like a hand, the tap counts only while the coin's own collider is on: from its landing until a hand has taken it.
        mobileEvent?.SimTriggerEnter += hand =>
        {
            if (HamburgGameManager.Instance.mGameMode == GameMode.guidemode && collider is { IsEnabled: true })
                TriggerEntered(hand);
        };
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Hand)
            CollectByHand();
    }

    void CollectByHand()
    {
        RemoveCollider();
        var player = PlayerProp.Inst.mPlayerData;
        EventMgr.Instance.ResponseEvent(EventType.TopBarOnlyAddCoinAnimation, new TopBarValueParameter
        {
            StartValue = player.PlayerData_totalMoney,
            TarValue = player.PlayerData_totalMoney + player.MoneyInSavingCan,
            Duration = 1,
            StartWorldPos = ScreenPosition(),
        });
        MapManager.Instance.RemoveMoney(Owner, moneyPoint);
        Owner.Position += new Vector3(0, LiftOffDesk, 0);

        var home = MapManager.Instance.BackMoney1th?.Position ?? Owner.Position;
        Fly([Owner.Position, home + new Vector3(0, AboveTheReturn, 0), home]).Then(CreditAsTip);
    }

    /// <summary>A thief's take: the coin flies to the thief's hand after a while, grows, and vanishes.</summary>
    public void StealCoinRun(Vector3 startPos, SceneObject endTransform, float delayTime) =>
        After(Wait.Seconds(delayTime), () =>
        {
            Owner.Position += new Vector3(0, LiftOffDesk, 0);
            var end = endTransform.Position;
            Fly([startPos, end + new Vector3(0, AboveTheThief, 0), end]).Then(() => Model?.IsActive = false);
            var grown = Owner.LocalScale + new Vector3(StolenGrowth);
            Owner.LocalScale = grown;
            Owner.ScaleTo(grown, FlightSeconds);
        });

    /// <summary>A dying thief's coins fly back and count as tips.</summary>
    public void StealCoinBackRun(Vector3 startPos, Vector3 endPos, float delayTime) =>
        After(Wait.Seconds(delayTime), () =>
        {
            Model?.IsActive = true;
            Owner.Position = startPos;
            var middle = Vector3.Lerp(startPos, endPos, .5f) + new Vector3(0, AboveTheWayBack, 0);
            Fly([startPos, middle, endPos]).Then(CreditAsTip);
        });

    Tween Fly(Vector3[] points)
    {
        var spin = StartRoutine(SpinWhileFlying());
        return Owner.MoveAlong(points, FlightSeconds).Eased(Ease.InOutQuad).Then(spin.Stop);
    }

    IEnumerator<Wait> SpinWhileFlying()
    {
        while (true)
        {
            RunRotate(AboutTheUpAxis, FlightSpinSpeed);
            yield return Wait.NextFrame;
        }
    }

    void CreditAsTip()
    {
        var round = HamburgGameManager.Instance;
        if (round.LevelClearType == CoinStage)
        {
            var screen = Camera.Main?.WorldToScreen(Owner.Position).XY ?? Vector2.Zero;
            EventMgr.Instance.ResponseEvent(EventType.StageTopBarFlyConditionIcon,
                new StageTopBarFlyConditionIconParameter { startScenePos = screen });
        }

        round.AddRoundTipsMoney(Value);
        Owner.IsActive = false;
        round.NextGuide("coin");
    }

    /// <summary>Where the player sees the coin.</summary>
    Vector3 ScreenPosition() => Camera.Main?.WorldToScreen(Owner.Position) ?? Vector3.Zero;
}
