using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>Draws the dish a customer orders, from the phase's pool or the whole menu, and keeps the sums of the weights.</summary>
public sealed class DishDraws(RecipeBook recipes)
{
    /// <summary>The sum of the weights of the last dish draw; the whole menu's draw keeps it once made.</summary>
    public float IngredientWeightSum { get; private set; }

    int FoodWeightSum;

    /// <summary>A dish of the current phase, drawn by weight; empty when the pool is.</summary>
    public string GetFood2ForLevelPhase()
    {
        var pool = HamburgGameManager.Instance.GetCurPhaseFoodIdlist();
        IngredientWeightSum = pool.Sum(item => item.foodWeight);
        return WeightedDraw.DrawByRealWeight(pool, item => item.foodWeight)?.foodID ?? "";
    }

    /// <summary>A dish of the whole menu by its refresh weight; the sum is kept once a draw has made it.</summary>
    public string GetFood2()
    {
        var rows = recipes.IngredientMenuDic.Values.ToList();
        if (IngredientWeightSum == 0)
            IngredientWeightSum = rows.Sum(row => row.refresh_weight);
        float left = Rng.Value * IngredientWeightSum;
        foreach (var row in rows)
        {
            left -= row.refresh_weight;
            if (left <= 0)
                return row.IngredientDetail;
        }

        return "";
    }

    /// <summary>A dish type drawn by the tuning list of dish weights.</summary>
    public FoodType GetFood()
    {
        var weights = BasicConfigSingle.Inst.MBasicConfig.foodWeight;
        if (FoodWeightSum == 0)
            FoodWeightSum = weights.Sum();
        int roll = FoodWeightSum > 0 ? Rng.Range(0, FoodWeightSum) : 0;
        for (int i = 0, running = 0; i < weights.Count; i++)
        {
            running += weights[i];
            if (running > roll)
                return FoodType.cpsc_hamburg + i;
        }

        return FoodType.cpsc_hamburg;
    }
}
