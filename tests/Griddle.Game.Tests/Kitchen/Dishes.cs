using System.Globalization;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;

namespace Griddle.Game.Tests.Kitchen;

/// <summary>Makes a menu dish as its recipe says, in its own vessel, from items already cooked where they must be.</summary>
static class Dishes
{
    const int TopSeasoningDegree = 4;

    public static DistanceGrabbable Make(this TestGame game, IngredientMenu recipe) => Enum.Parse<FoodType>(recipe.IngredientType) switch
    {
        FoodType.cpsc_hamburg => game.Burger(recipe.drop_order),
        FoodType.cpsc_fried_steak => Seasoned(game.Fill(IngredientName.cj_plate, IngredientName.jcsc_steak, recipe.jcsc_steak), recipe),
        FoodType.cpsc_fried_chicken => Seasoned(game.Fill(IngredientName.cj_plate, IngredientName.jcsc_chicken, recipe.jcsc_chicken), recipe),
        FoodType.cpsc_fried_potato => Seasoned(game.Fill(IngredientName.cj_potato_box, IngredientName.jcsc_raw_potato, 1), recipe),
        FoodType.cpsc_salad => Seasoned(game.Fill(IngredientName.cj_salad_bowl, IngredientName.jcsc_mixed_vegetables, 1, stage: 0), recipe),
        _ => game.Cola(recipe.twl_ice),
    };

    /// <summary>A bottom bun with each layer of the recipe dropped on in turn, sauces squeezed over it.</summary>
    public static DistanceGrabbable Burger(this TestGame game, string layers)
    {
        var bun = Kitchen.Fresh(IngredientName.jcsc_downbread);
        var burger = bun.triggerT!.Require<Trigger_Hamburg>();
        foreach (var layer in layers.Split(',').Skip(1).Select(id => (IngredientName)int.Parse(id, CultureInfo.InvariantCulture)))
        {
            if (layer is IngredientName.twl_salad or IngredientName.twl_tomato)
            {
                var top = burger.TheTopDg!.Owner.Position;
                var bottle = layer == IngredientName.twl_salad ? IngredientName.twl_salad_dressing : IngredientName.twl_tomato_dressing;
                burger.AddSauceToHamburg(bottle, top.X, top.Y + .01f, top.Z);
                continue;
            }

            game.DropInto(layer == IngredientName.jcsc_meat ? Kitchen.Cooked(layer, 3) : Kitchen.Fresh(layer, 3), bun);
        }

        return bun;
    }

    /// <summary>A vessel with some cooked items dropped in, one after the other.</summary>
    public static DistanceGrabbable Fill(this TestGame game, IngredientName vessel, IngredientName food, int count, int stage = 1)
    {
        var dish = Kitchen.Fresh(vessel);
        for (int i = 0; i < count; i++)
            game.DropInto(Kitchen.Cooked(food, 3, stage), dish);
        return dish;
    }

    /// <summary>A cup filled at the tap, with ice dropped in.</summary>
    public static DistanceGrabbable Cola(this TestGame game, int ice)
    {
        var cup = Kitchen.Fresh(IngredientName.cj_coke_cup);
        var tap = Kitchen.Map.AutoStarters[0].Owner;
        cup.Owner.Position = tap.Position;
        game.Wait(Trigger_ColoCup.FillSeconds + .2f);
        for (int i = 0; i < ice; i++)
            game.DropInto(Kitchen.Fresh(IngredientName.twl_ice, 4), cup);
        return cup;
    }

    /// <summary>Shaken as the recipe asks: one shake for a little, two for normal, four for a lot.</summary>
    static DistanceGrabbable Seasoned(DistanceGrabbable dish, IngredientMenu recipe)
    {
        foreach (var (kind, level) in new[]
        {
            (IngredientName.twl_salt, recipe.twl_salt), (IngredientName.twl_paprika, recipe.twl_paprika),
            (IngredientName.twl_salad_dressing, recipe.twl_salad),
        })
            for (int shake = 0; shake < (level == 3 ? TopSeasoningDegree : level); shake++)
                dish.mAiGrabbable.AddSeasoning(kind);
        return dish;
    }
}
