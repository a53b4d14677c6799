using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>How a food shows its doneness: the child named after the look, under the model, with its sibling looks hidden.</summary>
public static class DonenessLook
{
    /// <summary>Shows a look on any food's object, such as one that a customer throws.</summary>
    public static void Show(SceneObject food, FoodTexture texture)
    {
        foreach (var look in food.Branch())
        {
            if (!Enum.TryParse(look.Name, out FoodTexture shown) || IsSeasoningModel(look))
                continue;
            look.IsActive = shown == texture;
        }
    }

    /// <summary>The look of a doneness stage; failed food keeps the charred look.</summary>
    public static FoodTexture Of(int stage) => stage switch
    {
        0 => FoodTexture.food_raw,
        1 => FoodTexture.food_cooked,
        _ => FoodTexture.food_charred,
    };

    static bool IsSeasoningModel(SceneObject part)
    {
        for (var above = part.Parent; above != null; above = above.Parent)
            if (above.Name is ItemPaths.SeasoningShown or ItemPaths.SeasoningStock)
                return true;
        return false;
    }
}
