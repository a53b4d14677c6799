using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Round;
using Griddle.Game.Round.Coins;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

/// <summary>A customer paying: the paying clip, and coins of ten flying one by one onto the seat's money point on the desk.</summary>
public sealed class CoinPayment(AICustomer customer)
{
    const AudioType PayingSound = (AudioType)34;
    const int CoinValue = 10;
    const int MostCoins = 2000;
    const float CoinGapSeconds = .1f, TipNumberDelaySeconds = .3f, CoinCounterSeconds = 1;
    const float HandCoinScale = 1.2f;

    static SceneObjectManager Effects => SceneObjectManager.Instance;

    /// <summary>The customer pays what the dish was worth, and the coin counter of the top bar runs up.</summary>
    public void Checkout()
    {
        customer.PlayAnim(AnimationClipName.ani_paymoney);
        AudioManager.Instance.PlaySound(PayingSound);
        int money = customer.money;
        if (money >= 0)
            UtilRunner.Instance.DoStartRoutine(customer.PayMoneyToCollectorCan(Math.Min(money / CoinValue, MostCoins), CoinValue));

        var round = HamburgGameManager.Instance;
        if (round.LevelClearType == StageGoal.Coins)
        {
            AICustomer.Bubbles?.DoStageTopBarFlyConditionIcon(customer.mSeatNum, StageGoal.Coins);
            AICustomer.Bubbles?.OpenCustomerTex(customer.mSeatNum, isOpenOperate: false, customer.getFoodStr, "");
        }

        var player = PlayerProp.Inst.mPlayerData;
        EventMgr.Instance.ResponseEvent(EventType.TopBarOnlyAddCoinAnimation, new TopBarValueParameter
        {
            StartValue = player.PlayerData_totalMoney,
            TarValue = player.PlayerData_totalMoney + player.MoneyInSavingCan,
            StartWorldPos = Camera.Main?.WorldToScreen(customer.Position) ?? Vector3.Zero,
            Duration = CoinCounterSeconds,
        });
        if (round.mGameMode == GameMode.guidemode)
            round.NextGuide("");
    }

    /// <summary>Flies the coins to the seat's money point, then shows the pay and, a little later, the tip over the customer.</summary>
    public IEnumerator<Wait> ToCollectorCan(int count, int value)
    {
        int money = customer.money;
        int paid = customer.getFoodBasicPrice() + customer.getCustomerExtraPrice();
        int tip = money - paid;
        if (money is 0 or 1 || customer.mFoodness < DishTasting.SilentBelow)
            (paid, tip) = (1, 0);
        yield return Wait.NextFrame;

        var from = customer.mObject;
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
    public void ToTipsCan(int count, int value) =>
        UtilRunner.Instance.DoStartRoutine(FlyCoins(count, value, () => customer.Position, keepColliders: false, scale: 1));

    /// <summary>Flies bigger coins from the hand, which can be caught on the way.</summary>
    public void FromTheHand(int count, int value) =>
        UtilRunner.Instance.DoStartRoutine(FlyCoins(count, value, () => customer.handT?.Position ?? customer.Position, keepColliders: true, HandCoinScale));

    IEnumerator<Wait> FlyCoins(int count, int value, Func<Vector3> from, bool keepColliders, float scale)
    {
        var map = MapManager.Instance;
        int point = MapManager.GetMoneyPointBySeatNo(customer.mSeatNum);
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
