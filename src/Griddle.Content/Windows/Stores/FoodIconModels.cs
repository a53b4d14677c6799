using Griddle.Content.Items;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Content.Windows.Stores;

/// <summary>
/// The models that the stores photograph for their icons: each dish as the kitchen serves it, so that its variants
/// differ as they do on the counter, and each item as it lies in the kitchen.
/// </summary>
public static class FoodIconModels
{
    /// <summary>How far a burger's pieces sink into the one below.</summary>
    const float Settle = .0128f;

    /// <summary>Where a seasoning's bottle stands beside its dish, in metres.</summary>
    const float BottleX = .11f, BottleZ = .03f;

    /// <summary>How far a model with a front is turned to show it, in degrees: round to face the studio, and a little aside.</summary>
    const float FrontThreeQuarter = 180 - 30;

    static readonly Dictionary<string, Func<SceneObject>> Dishes = new()
    {
        ["HB_ml_1"] = () => Burger(jcsc_meat, jcsc_lettuce),
        ["HB_mlc_1"] = () => Burger(jcsc_meat, twl_cheese_flakes, jcsc_lettuce),
        ["HB_mls_1"] = () => Burger(jcsc_meat, jcsc_lettuce, twl_salad),
        ["HB_mlt_1"] = () => Burger(jcsc_meat, twl_tomato, jcsc_lettuce),
        ["HB_ml_2"] = () => Burger(jcsc_meat, jcsc_lettuce, jcsc_meat, jcsc_lettuce),
        ["HB_mlc_2"] = () => Burger(jcsc_meat, twl_cheese_flakes, jcsc_meat, twl_cheese_flakes, jcsc_lettuce),
        ["HB_mls_2"] = () => Burger(jcsc_meat, jcsc_lettuce, twl_salad, jcsc_meat, jcsc_lettuce, twl_salad),
        ["HB_mlt_2"] = () => Burger(jcsc_meat, twl_tomato, jcsc_lettuce, jcsc_meat, twl_tomato, jcsc_lettuce),
        ["HB_l_3"] = () => Burger(jcsc_lettuce, jcsc_lettuce, jcsc_lettuce),
        ["HB_l_8"] = () => Burger([.. Enumerable.Repeat(jcsc_lettuce, 8)]),
        ["HB_mlc_5"] = () => Burger([.. Enumerable.Repeat(new[] { jcsc_meat, twl_cheese_flakes }, 5).SelectMany(pair => pair), jcsc_lettuce]),
        ["GS"] = () => Steak(null),
        ["GS_s"] = () => Steak("normal_salt"),
        ["GS_p"] = () => Steak("normal_peppery"),
        ["FC_c_1"] = () => Chicken(1, null),
        ["FC_c_3"] = () => Chicken(3, null),
        ["FC_cp_3"] = () => Chicken(3, "normal_peppery"),
        ["FF"] = () => Fries(null),
        ["FF_s"] = () => Fries("normal_salt"),
        ["FF_p"] = () => Fries("normal_peppery"),
        ["SAL"] = () => Salad(null),
        ["SAL_s_1"] = () => Salad("normal_shala"),
        ["SAL_s_2"] = () => Salad("max_shala"),
        ["Coke"] = () => Cola(ice: 0),
        ["Coke_i"] = () => Cola(ice: 6),
    };

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (name, build) in Dishes)
            catalog.AddTemplate(UIMenuLevel_SubObj.ResPath + name, () => Still(build()));
        foreach (var (name, build) in ItemShelf.Ingredients.Concat(ItemShelf.Tools))
            catalog.AddTemplate(UIMenuLevel_SubObj.ResPath + name, () => FacingTheStudio(name, Still(build())));
        catalog.AddTemplate(UIMenuLevel_SubObj.ResPath + cj_frying_pan, () => Restaurant.Stations.FryerPicture().Turned(y: FrontThreeQuarter));
        // The cola machine is where the kitchen hands out a filled cup, so its icon is that cup.
        catalog.AddTemplate(UIMenuLevel_SubObj.ResPath + jcsc_coke_machine, () => Still(Cola(ice: 0)));
    }

    /// <summary>
    /// The studio films from behind what the cook sees, which suits round things. The fries box would show its plain tall back,
    /// so it turns its star to the camera, a little from the side, and holds fries: an empty red carton is only a box.
    /// </summary>
    static SceneObject FacingTheStudio(IngredientName name, SceneObject model) => name == cj_potato_box ? Still(Fries(null)) : model;

    /// <summary>Takes the physics out, so that the model stands still for its photo.</summary>
    static SceneObject Still(SceneObject model)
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

    public static SceneObject OnVessel(IngredientName vessel, params SceneObject[] contents)
    {
        var dish = ItemShelf.Tools[vessel]();
        dish.Child(ItemPaths.Trigger).With(contents);
        return dish;
    }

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

    static SceneObject Steak(string? seasoning) => WithBottle(
        OnVessel(cj_plate, Seasoned(Cooked(jcsc_steak), seasoning).At(y: .006f).Turned(y: 180)), seasoning);

    static SceneObject Chicken(int pieces, string? seasoning)
    {
        (float X, float Z, float Turn)[] places = [(0, 0, 0), (-.04f, .03f, 140), (.04f, .02f, 70)];
        return WithBottle(OnVessel(cj_plate, [.. places.Take(pieces).Select(place =>
            Seasoned(Cooked(jcsc_chicken), seasoning).At(place.X, .012f, place.Z).Turned(y: place.Turn))]), seasoning);
    }

    static SceneObject Fries(string? seasoning) => WithBottle(OnVessel(cj_potato_box,
        Seasoned(Cooked(jcsc_raw_potato_boxed), seasoning).At(-.004f, .0415f, .0051f)).Turned(y: FrontThreeQuarter), seasoning);

    static SceneObject Salad(string? dressing) => WithBottle(OnVessel(cj_salad_bowl,
        Seasoned(Item(jcsc_mixed_vegetables), dressing).At(y: .0237f)), dressing);

    static SceneObject Cola(int ice)
    {
        var cup = ItemShelf.Tools[cj_coke_cup]();
        cup.Child(ItemPaths.Cola).IsActive = true;
        if (ice > 0)
            cup.Child(ItemPaths.FloatingIce(ice)).IsActive = true;
        return cup;
    }
}
