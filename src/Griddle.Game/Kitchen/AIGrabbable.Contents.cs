namespace Griddle.Game.Kitchen;

// What a vessel holds, and whether that makes its dish.
public partial class AIGrabbable
{
    public void AddFood(DistanceGrabbable item)
    {
        var added = item.mAiGrabbable;
        mFoodCheckList.Add(added.Id);
        if (added.IsRubish)
        {
            IsContainRubish = true;
            IsContainGrenade |= added.Id == (int)IngredientName.grenade;
        }
        else
        {
            CheckFoodFinish();
        }

        // A finished burger put on a plate finishes the plate.
        if (mNameEnum == IngredientName.cj_plate && added.mNameEnum == IngredientName.jcsc_downbread && added.IsFinish)
        {
            IsFinish = true;
            ShowFinishEffect();
        }

        mFoodList.Add(item);
        IsFood = added.IsFood = true;
        mDistanceGrabbable.ResetGrabTimeOnPutIngredient();
        ContainsBigFood |= added.IsBig;
    }

    /// <summary>Each need is met by one of its alternatives, and each added item meets one need at most.</summary>
    public void CheckFoodFinish()
    {
        if (IsFinish)
            return;

        Log.Error("CheckFoodFinish");
        var left = new List<int>(mFoodCheckList);
        foreach (var need in mFoodLimit)
        {
            if (mNameEnum == IngredientName.jcsc_downbread && need.Contains((int)IngredientName.cj_plate))
                continue;
            int met = need.FindIndex(left.Contains);
            if (met < 0)
                return;
            left.Remove(need[met]);
        }

        FinishFood();
    }

    public void FinishFood()
    {
        if (IsFinish)
            return;

        IsFinish = true;
        OnFoodFinish?.Invoke(mDistanceGrabbable);
        ShowFinishEffect();
    }

    public bool CheckFoodIn(DistanceGrabbable item) => mFoodList.Contains(item);

    public void RemoveFood(DistanceGrabbable item) => mFoodList.Remove(item);
}
