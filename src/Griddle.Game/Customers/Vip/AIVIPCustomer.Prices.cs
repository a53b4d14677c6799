using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Round;
using Griddle.Game.Round.Coins;

namespace Griddle.Game.Customers;

// The VIP's own prices and its coins, copied from a customer's and never called in play: the lobby serves it nothing.
public sealed partial class AIVIPCustomer
{
    const int TipFromFoodness = 70, FullPriceFrom = 90, PlainPriceFrom = 60, PoorDishPrice = 1;
    const float TipShare = .5f;
    const int RatioScale = 10000;
    const float CoinGapSeconds = .1f;

    /// <summary>
    /// Under 60 a coin; from 90 the dish's price with a tip when it was made as asked; between, the price, with a tip from 70,
    /// or a coin when the dish missed its target.
    /// </summary>
    public int getFoodPrice()
    {
        bool onTarget = mGetFood?.IsNotFinishTarget != true;
        int price = getFoodBasicPrice();
        return mFoodness switch
        {
            < PlainPriceFrom => PoorDishPrice,
            >= FullPriceFrom => onTarget ? addExtraTipPrice(price) : price,
            _ when !onTarget => PoorDishPrice,
            < TipFromFoodness => price,
            _ => addExtraTipPrice(price),
        };
    }

    /// <summary>On coin stages, half a percent of the price a point of foodness above 70.</summary>
    public int addExtraTipPrice(int price) => HamburgGameManager.Instance.LevelClearType == StageGoal.Coins
        ? price + (int)MathF.Ceiling(price / 100f * (mFoodness - TipFromFoodness) * TipShare)
        : price;

    public int getFoodBasicPrice() => SellPrice(getFoodStr, levelOffset: -1);

    public int getAllIngredientsPrice() => 0;

    /// <summary>The VIP's share on top, priced at the dish's own level rather than the one below.</summary>
    public int getCustomerExtraPrice()
    {
        var prices = CustomerDataReader.Lookup(curCustomerID)?.level_prices;
        if (prices is not { Count: > 0 })
            return 0;
        int ratio = prices[Math.Clamp(PlayerProp.Inst.GetCustomerLevel(curCustomerID), 0, prices.Count - 1)].ratio;
        return ratio <= 0 ? 0 : (int)((float)ratio / RatioScale * SellPrice(mTargetFood, levelOffset: 0));
    }

    static int SellPrice(string dish, int levelOffset)
    {
        if (!Enum.TryParse(dish, out MenuFoodType kind) || MenuLevelDataReader.Lookup(kind)?.LevelPriceList is not { Count: > 0 } prices)
            return 0;
        int level = PlayerProp.Inst.GetMenuFoodLevel(kind) + levelOffset;
        return prices[Math.Clamp(level, 0, prices.Count - 1)].SellPrice;
    }

    public void PayMoneyToTipsCan(int count, int value) => UtilRunner.Instance.DoStartRoutine(FlyCoins(count, value));

    public void PayMoneyToCollectorCan(int count, int value) => UtilRunner.Instance.DoStartRoutine(FlyCoins(count, value));

    IEnumerator<Wait> FlyCoins(int count, int value)
    {
        yield return Wait.NextFrame;
        var map = MapManager.Instance;
        int point = MapManager.GetMoneyPointBySeatNo(mSeatNum);
        for (int i = 0; i < count; i++)
        {
            yield return Wait.Seconds(CoinGapSeconds);
            if (Effects.GetPoolObject("Coin", PoolEnum.coin) is not { } coin || mObject == null)
                continue;
            coin.SetParent(map.MoneyLayer, keepWorldPose: false);
            coin.IsActive = true;
            var target = map.MoneyT?.Children.ElementAtOrDefault(point)?.Position ?? mObject.Position;
            var flight = coin.GetOrAdd<ParabolicMovement>().Init(mObject.Position, target, value, point, true);
            flight.StartRun();
            flight.collider?.IsEnabled = false;
            flight.AutoRemoveCollider = true;
            map.PutMoney(coin, point);
        }
    }
}
