using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers;

// Paying: the paying clip, and coins of ten flying one by one onto the seat's money point on the desk.
public partial class AICustomer
{
    const AudioType PayingSound = (AudioType)34;
    const int CoinValue = 10;
    const int MostCoins = 2000;
    const float CoinGapSeconds = .1f, TipNumberDelaySeconds = .3f, CoinCounterSeconds = 1;
    const float HandCoinScale = 1.2f;

    /// <summary>The end of the face after tasting: the customer pays what the dish was worth.</summary>
    public void AniEvent_Checkout2()
    {
        // The guided round pays a second late: a customer gone by then would make the next wearer of its body pay and leave.
        if (IsRecycled)
            return;
        PlayAnim(AnimationClipName.ani_paymoney);
        AudioManager.Instance.PlaySound(PayingSound);
        if (money >= 0)
            UtilRunner.Instance.DoStartRoutine(PayMoneyToCollectorCan(Math.Min(money / CoinValue, MostCoins), CoinValue));

        var round = HamburgGameManager.Instance;
        if (round.LevelClearType == StageGoal.Coins)
        {
            Bubbles?.DoStageTopBarFlyConditionIcon(mSeatNum, StageGoal.Coins);
            Bubbles?.OpenCustomerTex(mSeatNum, isOpenOperate: false, getFoodStr, "");
        }

        var player = PlayerProp.Inst.mPlayerData;
        EventMgr.Instance.ResponseEvent(EventType.TopBarOnlyAddCoinAnimation, new TopBarValueParameter
        {
            StartValue = player.PlayerData_totalMoney,
            TarValue = player.PlayerData_totalMoney + player.MoneyInSavingCan,
            StartWorldPos = Camera.Main?.WorldToScreen(Position) ?? Vector3.Zero,
            Duration = CoinCounterSeconds,
        });
        if (round.mGameMode == GameMode.guidemode)
            round.NextGuide("");
    }

    /// <summary>Flies the coins to the seat's money point, then shows the pay and, a little later, the tip over the customer.</summary>
    public IEnumerator<Wait> PayMoneyToCollectorCan(int count, int value)
    {
        int paid = getFoodBasicPrice() + getCustomerExtraPrice();
        int tip = money - paid;
        if (money is 0 or 1 || mFoodness < SilentBelow)
            (paid, tip) = (1, 0);
        yield return Wait.NextFrame;

        var from = mObject;
        yield return Wait.For(FlyCoins(count, value, () => from?.Position ?? Vector3.Zero, keepColliders: false, scale: 1));
        if (from == null)
            yield break;
        Effects.GetMoneyEffect(paid, from);
        if (tip <= 0)
            yield break;
        yield return Wait.Seconds(TipNumberDelaySeconds);
        Effects.GetTipsPercentEffect(tip, from);
    }

    /// <summary>Flies coins to the money point without the numbers.</summary>
    public void PayMoneyToTipsCan(int count, int value) =>
        UtilRunner.Instance.DoStartRoutine(FlyCoins(count, value, () => Position, keepColliders: false, scale: 1));

    /// <summary>Flies bigger coins from the hand, which can be caught on the way.</summary>
    public void PayMoney(int count, int value) =>
        UtilRunner.Instance.DoStartRoutine(FlyCoins(count, value, () => handT?.Position ?? Position, keepColliders: true, HandCoinScale));

    IEnumerator<Wait> FlyCoins(int count, int value, Func<Vector3> from, bool keepColliders, float scale)
    {
        var map = MapManager.Instance;
        int point = MapManager.GetMoneyPointBySeatNo(mSeatNum);
        for (int i = 0; i < count; i++)
        {
            yield return Wait.Seconds(CoinGapSeconds);
            if (Effects.GetPoolObject("Coin", PoolEnum.coin) is not { } coin)
                continue;
            coin.SetParent(map.MoneyLayer, keepWorldPose: false);
            coin.IsActive = true;
            var target = map.MoneyT?.Children.ElementAtOrDefault(point)?.Position ?? from();
            var flight = coin.GetOrAdd<ParabolicMovement>().Init(from(), target, value, point, true);
            coin.LocalScale = Vector3.One * scale;
            flight.StartRun();
            flight.collider?.IsEnabled = keepColliders;
            flight.AutoRemoveCollider = !keepColliders;

            map.PutMoney(coin, point);
        }
    }
}
