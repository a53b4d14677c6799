using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;

namespace Griddle.Driver;

// Whole dishes made with the mouse, each as its recipe in the menu table says.
public sealed partial class Cook
{
    /// <summary>A recipe's "a lot" of a seasoning takes as many shakes as the degree can hold.</summary>
    const int TopSeasoningShakes = 4, ALot = 3, IcePerPress = 6;
    const float IceSettleSeconds = 1;

    /// <summary>Makes a menu dish on the board, from the items at their homes, and gives back its vessel.</summary>
    public DistanceGrabbable Make(IngredientMenu recipe) => Enum.Parse<FoodType>(recipe.IngredientType) switch
    {
        FoodType.cpsc_hamburg => Burger(recipe),
        FoodType.cpsc_fried_steak => Seasoned(Plated(IngredientName.cj_plate, IngredientName.jcsc_steak, recipe.jcsc_steak), recipe),
        FoodType.cpsc_fried_chicken => Seasoned(Plated(IngredientName.cj_plate, IngredientName.jcsc_chicken, recipe.jcsc_chicken), recipe),
        FoodType.cpsc_fried_potato => Seasoned(Plated(IngredientName.cj_potato_box, IngredientName.jcsc_raw_potato, 1), recipe),
        FoodType.cpsc_salad => Seasoned(Plated(IngredientName.cj_salad_bowl, IngredientName.jcsc_mixed_vegetables, 1), recipe),
        _ => Cola(recipe.twl_ice),
    };

    /// <summary>A bottom bun on the board, and each layer on top in the recipe's order: meat from the skillet, sauce squeezed.</summary>
    public DistanceGrabbable Burger(IngredientMenu recipe)
    {
        var bun = SetOnBoard(IngredientName.jcsc_downbread);
        foreach (var layer in recipe.drop_order.Split(',').Skip(1).Select(id => (IngredientName)int.Parse(id, CultureInfo.InvariantCulture)))
        {
            var bottle = layer switch
            {
                IngredientName.twl_salad => IngredientName.twl_salad_dressing,
                IngredientName.twl_tomato => IngredientName.twl_tomato_dressing,
                _ => IngredientName.none,
            };
            if (bottle != IngredientName.none)
                Take(bottle).Click(bun).PutBackIfHeld();
            else
                Bring(layer, bun);
        }

        return bun;
    }

    /// <summary>A vessel on the board with the cooked items laid in it one by one.</summary>
    public DistanceGrabbable Plated(IngredientName vessel, IngredientName food, int count)
    {
        var dish = SetOnBoard(vessel);
        for (int i = 0; i < count; i++)
            Bring(food, dish);
        return dish;
    }

    /// <summary>The cup hops to the machine and fills there; for iced cola a press on the ice button drops cubes into it.</summary>
    public DistanceGrabbable Cola(int ice)
    {
        var cup = AtHome(IngredientName.cj_coke_cup);
        Click(cup);
        if (ice > 0)
            AddIce(cup);
        Game.WaitUntil(() => cup.mAiGrabbable.IsFinish, 10, "the cola to fill");
        return cup;
    }

    /// <summary>Presses the ice button of the machine that the cup stands at, once the ice box has cubes, and waits for them.</summary>
    public Cook AddIce(DistanceGrabbable cup)
    {
        var box = Map.AutoCokeIceChecks.FirstOrDefault(check => check.Exists())
            ?? throw new InvalidOperationException("The table has no ice box.");
        Game.WaitUntil(() => box.iceList.Count >= IcePerPress, 5, "the ice box to fill");
        var button = Map.CurTableObj?.GetInChildren<Trigger_ColoMashine>()?.Owner
            ?? throw new InvalidOperationException("The table has no ice button.");
        Click(button);
        Game.WaitUntil(() => cup.mAiGrabbable.mIce > 0, 3, "ice to fall into the cup");
        Game.Wait(IceSettleSeconds);
        return this;
    }

    /// <summary>Takes a vessel from its home and puts it on the board's first cooking slot.</summary>
    public DistanceGrabbable SetOnBoard(IngredientName vessel)
    {
        var item = AtHome(vessel);
        Click(item);
        return Click(Map.FoodSlotTList[0].Position).Expect(item, () => Held == null, $"{vessel} to be put on the board");
    }

    /// <summary>Brings an ingredient to a vessel: raw food first hops to its station and is fetched once cooked.</summary>
    public void Bring(IngredientName food, DistanceGrabbable vessel)
    {
        var item = AtHome(food);
        Click(item);
        if (Held != item)
        {
            WaitUntilCooked(item);
            Click(item);
        }

        int contents = vessel.mAiGrabbable.mFoodList.Count;
        Click(vessel);

        // Some vessels keep what they take, others turn it into something new: the box makes fries of a potato.
        Expect(item, () => vessel.mAiGrabbable.mFoodList.Count > contents || vessel.mAiGrabbable.IsFinish || item.Owner.IsWithin(vessel.Owner),
            $"{food} to go into {vessel.Owner.Name}");
    }

    DistanceGrabbable Seasoned(DistanceGrabbable dish, IngredientMenu recipe)
    {
        foreach (var (seasoning, level) in new[]
        {
            (IngredientName.twl_salt, recipe.twl_salt), (IngredientName.twl_paprika, recipe.twl_paprika),
            (IngredientName.twl_salad_dressing, recipe.twl_salad),
        })
        {
            if (level == 0)
                continue;
            Take(seasoning);
            for (int shake = 0; shake < (level == ALot ? TopSeasoningShakes : level); shake++)
                Click(dish);
            PutBackIfHeld();
        }

        return dish;
    }

    public Cook PutBackIfHeld() => Held != null ? PutBack() : this;

    T Expect<T>(T result, Func<bool> condition, string what)
    {
        if (!condition())
            throw new InvalidOperationException($"Expected {what}; the hand holds {Held?.Owner.Name ?? "nothing"}.");
        return result;
    }
}
