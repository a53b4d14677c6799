using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>The kind of dish that a vessel builds, what that dish needs, and how a customer took it.</summary>
public sealed class DishKind(ItemRecord record)
{
    /// <summary>A menu row that nothing reads.</summary>
    IngredientMenu? multiFood;

    /// <summary>For a vessel, the kind of dish that it builds.</summary>
    public FoodType Type { get; set; }

    /// <summary>For a vessel, what its dish needs: one list of alternative ids for each need.</summary>
    public List<List<int>> Needs { get; private set; } = [];

    /// <summary>A customer has taken this dish.</summary>
    public bool IsCustomerFinish { get; set; }

    /// <summary>The dish misses its target, so customers show one face lower.</summary>
    public bool IsNotFinishTarget { get; set; }

    /// <summary>Sets a vessel's dish kind by what the vessel is.</summary>
    public void Change(IngredientName vessel) => Change(IngredientTraits.Of(vessel).VesselDish);

    /// <summary>Gives the dish its kind's needs, scores and price.</summary>
    public void Change(FoodType type)
    {
        Type = type;
        if (MapManager.Instance.GetFoodLimits(type, out var foodness) is not { } limits || foodness == null)
        {
            Log.Error("Error: no dish row for " + type);
            return;
        }

        (Needs, record.Foodness) = (limits, foodness);
        record.Price = MapManager.Instance.IngredientsNameDic[type.ToString()].Cost;
    }

    /// <summary>Prices the dish as the menu sells it. Nothing in the game calls it.</summary>
    public void ChangePriceForMulti(string menuDish)
    {
        if (IngredientMenuReader.Lookup(menuDish) is { } row)
            record.Price = row.BasicPrice;
    }

    /// <summary>Remembers a menu row; nothing reads it.</summary>
    public void SetMultiFood(IngredientMenu dish) => multiFood = dish;
}
