namespace Griddle.Game.Customers;

// The VIP's copy of a customer's tasting, pricing and paying. The lobby never serves the VIP, so nothing in play calls these.
public sealed partial class AIVIPCustomer
{
    const int VomitBelow = 10, AngryBelow = 50, TipFromFoodness = 70, FullPriceFrom = 90, PlainPriceFrom = 60, PoorDishPrice = 1;
    const float TipShare = .5f;
    const int RatioScale = 10000;
    const float CoinGapSeconds = .1f;
    const float VomitHeight = 1.8f, LittleVomitHeight = .9f;

    public string mTargetFood = "", mTargetFood2 = "", getFoodStr = "";
    public AIGrabbable? mGetFood;
    public int mFoodness, money;
    public bool IsTurn, HasAngry, HasTryAngry;

    public int maxlayerCount => mAni?.LayerCount ?? 0;

    /// <summary>Judges a dish eaten: a bad one is thrown up or grumbled at, any other is paid for at the VIP's own price.</summary>
    public void AniEvent_TasteFood()
    {
        if (mFoodness < AngryBelow)
        {
            if (mFoodness < VomitBelow)
                PlayVomit();
            else
                PlayCustomerSound_Foodness(0, mTargetFood);
            UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)?.OpenCustomerTex(mSeatNum, isOpenOperate: false, "", "");
            return;
        }

        money = getFoodPrice();
        if (mFoodness < PlainPriceFrom)
        {
            PlayExpression(ExpressionType.silent);
            PlayCustomerSound_Foodness(1, mTargetFood);
        }
        else
        {
            PlayExpression(mFoodness >= FullPriceFrom ? ExpressionType.exultant : ExpressionType.satisfied);
            PlayCustomerSound_Foodness(2, mTargetFood);
        }

        UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)?.OpenCustomerTex(mSeatNum, isOpenOperate: false, "", "");
    }

    public void PlayVomit()
    {
        SwitchTexture(ExpressionType.vomiting);
        float height = IsLittleAnimal ? LittleVomitHeight : VomitHeight;
        if (Effects.GetEffect(EffectName.effects_vomiting, ShortEffectSeconds) is { } sick)
            sick.Position = mObject!.Position + Vector3.UnitY * height;
        PlayAnim(AnimationClipName.ani_vomiting);
    }

    /// <summary>The VIP's line on a dish by its kind, as a customer's.</summary>
    public void PlayCustomerSound_Foodness(int index, string dish)
    {
        if (index is < 0 or > 2 || IngredientMenuReader.Lookup(dish) is not { } recipe || !Enum.TryParse(recipe.IngredientType, out FoodType kind))
            return;
        if (AICustomer.FoodLineOf(kind, dish, mGetFood is { ContainsBigFood: true }, index) is not { } line)
            return;
        PlayCustomerSound(line.Voice, line.Talk);
    }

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

    /// <summary>The last bite: the dish leaves the hand's sight.</summary>
    public void AniEvent_EatFoodOver()
    {
        if (mGetFood is not { } dish)
            return;
        dish.mDistanceGrabbable.IsEnabled = true;
        dish.mObject.IsActive = false;
    }

    /// <summary>The end of a turning clip: the turn stays in the body.</summary>
    public void AniEvent_TurnOver()
    {
        IsTurn = true;
        if (mAni == null || mObject == null)
            return;
        mObject.Rotation *= mAni.Owner.LocalRotation;
        mAni.Owner.LocalRotation = Quaternion.Identity;
    }
}
