using Griddle.Content.Items;
using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Content.Dishes;

/// <summary>
/// Each kind of dish as the kitchen serves it, put together from the item templates as the kitchen's triggers stack them, so
/// that its variants differ as they do on the counter.
/// </summary>
public static class ServedDishes
{
    /// <summary>How far a burger's pieces sink into the one below.</summary>
    const float Settle = .0128f;

    /// <summary>Where a seasoning's bottle stands beside its dish, in metres.</summary>
    const float BottleX = .11f, BottleZ = .03f;

    /// <summary>How far a model with a front is turned to show it, in degrees: round to face the studio, and a little aside.</summary>
    public const float FrontThreeQuarter = 180 - 30;

    /// <summary>Each piece on the one below, by the heights of their colliders, as the burger's trigger stacks them.</summary>
    public static SceneObject Burger(params IngredientName[] fillings)
    {
        var bun = Item(jcsc_downbread);
        float height = bun.Require<BoxCollider>().Size.Y;
        foreach (var name in fillings.Append(jcsc_upbread))
        {
            var piece = name == jcsc_meat ? Cooked(name) : Item(name);
            bun.With(piece.At(y: height - Settle).Turned(y: 30 * height * 100));
            height += piece.Require<BoxCollider>().Size.Y;
        }

        return bun;
    }

    /// <summary>A cooked steak on a plate, with its seasoning's model on it and its bottle beside it.</summary>
    public static SceneObject Steak(string? seasoning) => WithBottle(
        OnVessel(cj_plate, Seasoned(Cooked(jcsc_steak), seasoning).At(y: .006f).Turned(y: 180)), seasoning);

    /// <summary>One to three cooked drumsticks on a plate, each with the seasoning's model on it.</summary>
    public static SceneObject Chicken(int pieces, string? seasoning)
    {
        (float X, float Z, float Turn)[] places = [(0, 0, 0), (-.04f, .03f, 140), (.04f, .02f, 70)];
        return WithBottle(OnVessel(cj_plate, [.. places.Take(pieces).Select(place =>
            Seasoned(Cooked(jcsc_chicken), seasoning).At(place.X, .012f, place.Z).Turned(y: place.Turn))]), seasoning);
    }

    /// <summary>The fries box, its star turned to the viewer, holding cooked fries.</summary>
    public static SceneObject Fries(string? seasoning) => WithBottle(OnVessel(cj_potato_box,
        Seasoned(Cooked(jcsc_raw_potato_boxed), seasoning).At(-.004f, .0415f, .0051f)).Turned(y: FrontThreeQuarter), seasoning);

    /// <summary>The salad bowl with the vegetables in it, under the dressing's model.</summary>
    public static SceneObject Salad(string? dressing) => WithBottle(OnVessel(cj_salad_bowl,
        Seasoned(Item(jcsc_mixed_vegetables), dressing).At(y: .0237f)), dressing);

    /// <summary>A filled cup, with that many cubes of ice floating in it.</summary>
    public static SceneObject Cola(int ice)
    {
        var cup = ItemShelf.Tools[cj_coke_cup]();
        cup.Child(ItemPaths.Cola).IsActive = true;
        if (ice > 0)
            cup.Child(ItemPaths.FloatingIce(ice)).IsActive = true;
        return cup;
    }

    public static SceneObject OnVessel(IngredientName vessel, params SceneObject[] contents)
    {
        var dish = ItemShelf.Tools[vessel]();
        dish.Child(ItemPaths.Trigger).With(contents);
        return dish;
    }

    /// <summary>Takes the physics out, so that the model stands still where it is put, as for a photo.</summary>
    public static SceneObject Still(SceneObject model)
    {
        foreach (var body in model.GetAllInChildren<Body>(includeInactive: true))
            body.RemoveNow();
        return model;
    }

    static SceneObject Item(IngredientName name) => ItemShelf.Ingredients[name]();

    static SceneObject Cooked(IngredientName name) => Showing(Item(name), FoodTexture.food_cooked);

    static SceneObject Showing(SceneObject food, FoodTexture look)
    {
        foreach (var part in food.Branch().Where(part => Enum.TryParse<FoodTexture>(part.Name, out _)))
            part.IsActive = part.Name == look.ToString();
        return food;
    }

    /// <summary>Stands the bottle of a dish's seasoning beside it, since specks are too small to tell variants apart by.</summary>
    static SceneObject WithBottle(SceneObject dish, string? seasoning)
    {
        IngredientName? bottle = seasoning switch
        {
            null => null,
            _ when seasoning.Contains("salt", StringComparison.Ordinal) => twl_salt,
            _ when seasoning.Contains("peppery", StringComparison.Ordinal) => twl_paprika,
            _ => twl_salad_dressing,
        };
        return bottle is { } name ? Group("dish", dish, Still(Item(name)).At(BottleX, 0, BottleZ)) : dish;
    }

    static SceneObject Seasoned(SceneObject food, string? model)
    {
        var stock = food.Find(ItemPaths.SeasoningStock);
        if (model != null && stock?.Children.FirstOrDefault(part => part.Name.StartsWith(model, StringComparison.Ordinal)) is { } seasoning)
            seasoning.SetParent(food.Child(ItemPaths.SeasoningShown), keepWorldPose: false);
        return food;
    }
}
