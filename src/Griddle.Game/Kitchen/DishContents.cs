using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>What a vessel holds, and whether that makes its dish.</summary>
public sealed class DishContents(ItemRecord record, DishKind dish)
{
    const float CompletionEffectSeconds = 2, CompletionEffectHeight = .1f;

    /// <summary>The items in the vessel, in the order that they were added.</summary>
    public List<DistanceGrabbable> Items { get; private set; } = [];

    /// <summary>The ids that completion is checked against: the vessel's own first, then each added item's.</summary>
    public List<int> CheckList { get; private set; } = [];

    /// <summary>The item is part of a dish, or is a vessel holding one.</summary>
    public bool IsFood { get; set; }

    public bool IsFinish { get; set; }

    public bool IsContainRubish { get; private set; }

    public bool IsContainGrenade { get; private set; }

    public bool ContainsBigFood { get; set; }

    public event Action<DistanceGrabbable>? Finished;

    /// <summary>A vessel starts with nothing in it.</summary>
    public void Empty() => (Items, CheckList) = ([], []);

    /// <summary>The vessel's own id is the first that completion is checked against.</summary>
    public void Begin(IngredientName vessel)
    {
        CheckList.Add((int)vessel);
        IsFinish = IsContainRubish = IsContainGrenade = false;
    }

    public void AddFood(DistanceGrabbable item)
    {
        var added = item.mAiGrabbable;
        CheckList.Add(added.Id);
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
        if (record.Name == IngredientName.cj_plate && added.mNameEnum == IngredientName.jcsc_downbread && added.IsFinish)
        {
            IsFinish = true;
            ShowFinishEffect();
        }

        Items.Add(item);
        IsFood = added.IsFood = true;
        record.Grabbable.ResetGrabTimeOnPutIngredient();
        ContainsBigFood |= added.IsBig;
    }

    /// <summary>Each need is met by one of its alternatives, and each added item meets one need at most.</summary>
    public void CheckFoodFinish()
    {
        if (IsFinish)
            return;

        Log.Error("CheckFoodFinish");
        var left = new List<int>(CheckList);
        foreach (var need in dish.Needs)
        {
            if (record.Name == IngredientName.jcsc_downbread && need.Contains((int)IngredientName.cj_plate))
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
        Finished?.Invoke(record.Grabbable);
        ShowFinishEffect();
    }

    public bool CheckFoodIn(DistanceGrabbable item) => Items.Contains(item);

    public void RemoveFood(DistanceGrabbable item) => Items.Remove(item);

    /// <summary>The sparkle of a finished dish.</summary>
    void ShowFinishEffect()
    {
        if (SceneObjectManager.Instance.GetEffect(EffectName.effects_basicfood, CompletionEffectSeconds) is { } effect)
            effect.Position = record.Object.Position + new Vector3(0, CompletionEffectHeight, 0);
    }
}
