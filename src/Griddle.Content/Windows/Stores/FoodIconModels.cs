using Griddle.Content.Dishes;
using Griddle.Content.Items;
using static Griddle.Content.Dishes.ServedDishes;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Content.Windows.Stores;

/// <summary>
/// The models that the stores photograph for their icons: each dish on the menu as its entry on the dish shelf serves it, so
/// that its variants differ as they do on the counter, and each item as it lies in the kitchen.
/// </summary>
public static class FoodIconModels
{
    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var dish in DishShelf.Sold)
            catalog.AddTemplate(UIMenuLevel_SubObj.ResPath + dish.Name, () => Still(dish.Model()));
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
}
