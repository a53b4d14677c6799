namespace Griddle.Game.Kitchen;

// The dish that a vessel builds, and the big and dropped variants of an item.
public partial class AIGrabbable
{
    /// <summary>Sets a vessel's dish kind by what the vessel is.</summary>
    public void ChangeFoodType(IngredientName vessel) => ChangeFoodType(this, vessel switch
    {
        IngredientName.jcsc_downbread => FoodType.cpsc_hamburg,
        IngredientName.cj_salad_bowl => FoodType.cpsc_salad,
        IngredientName.cj_coke_cup => FoodType.cpsc_coke,
        IngredientName.cj_potato_box => FoodType.cpsc_fried_potato,
        _ => FoodType.none,
    });

    /// <summary>Gives the dish its kind's needs, scores and price.</summary>
    public void ChangeFoodType(AIGrabbable dish, FoodType type)
    {
        dish.mDishFoodType = type;
        if (MapManager.Instance.GetFoodLimits(type, out var foodness) is not { } limits || foodness == null)
        {
            Log.Error("Error: no dish row for " + type);
            return;
        }

        (dish.mFoodLimit, dish.mFoodnessData) = (limits, foodness);
        dish.mPrice = MapManager.Instance.IngredientsNameDic[type.ToString()].Cost;
    }

    /// <summary>Prices the dish as the menu sells it. Nothing in the game calls it.</summary>
    public void ChangePriceForMulti(string menuDish)
    {
        if (IngredientMenuReader.Lookup(menuDish) is { } row)
            mPrice = row.BasicPrice;
    }

    public void SetFinishTarget(bool missesTarget) => IsNotFinishTarget = missesTarget;

    /// <summary>Remembers a menu row; nothing reads it.</summary>
    public void SetMultiFood(IngredientMenu dish) => multiFood = dish;

    /// <summary>Raises the doneness by one within the scores. Nothing in the game calls it.</summary>
    public void AddSauce() => mStage = Math.Clamp(mStage + 1, 0, mFoodnessData.Length - 1);

    /// <summary>Loot dropped by a dying customer, in its big variant or not.</summary>
    public void SetDrop(bool drop, string dropName)
    {
        SetBig(drop, dropName);
        IsDrop = drop;
    }

    /// <summary>A big item scores as its big variant; its id, name and price stay.</summary>
    public void SetBig(bool big, string dropName)
    {
        IsBig = big;
        if (dropName is "money_one" or "coins")
            return;

        var variant = Enum.Parse<IngredientName>(dropName) switch
        {
            IngredientName.jcsc_raw_potato => IngredientName.tssc_big_potato,
            IngredientName.jcsc_chicken => IngredientName.tssc_big_chicken,
            IngredientName.jcsc_steak_one => IngredientName.jcsc_bigsteak_one,
            _ => IngredientName.tssc_big_steak,
        };
        if (IngredientsReader.Lookup((int)variant) is not { } row)
            return;

        mIngredients = row;
        mFoodnessData = Numbers(row.Foodness);
    }

    /// <summary>The first grab of loot: it joins the respawned items, at double size.</summary>
    public void OnDropGrab()
    {
        if (!IsDrop)
            return;

        IsDrop = false;
        var former = mObject.Parent;
        mObject.SetParent(MapManager.Instance.reCreateObjsT);
        mObject.LocalScale = new Vector3(2);
        former?.IsActive = false;
        if (mNameEnum != IngredientName.tssc_big_steak)
            return;

        mObject.Find("steak_all")?.IsActive = false;
        mObject.Find("steak")?.IsActive = true;
    }
}
