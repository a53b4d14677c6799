using Griddle.Content.Dishes;
using Griddle.Content.Items;
using Griddle.Game.UILobby;
using static Griddle.Content.Dishes.ServedDishes;
using static Griddle.Game.Data.IngredientName;

namespace Griddle.Content.Windows.Stores;

/// <summary>
/// The models that the stores photograph for their icons: each dish on the menu as its entry on the dish shelf serves it, so
/// that its variants differ as they do on the counter, and each item as its entry on the item shelf has it photographed.
/// </summary>
public static class FoodIconModels
{
    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var dish in DishShelf.Sold)
            catalog.AddTemplate(UIMenuLevel_SubObj.ResPath + dish.Name, () => Still(dish.Model()));
        foreach (var item in ItemShelf.All.Where(item => item.Pool is PoolEnum.Ingredient or PoolEnum.Tool))
            catalog.AddTemplate(UIMenuLevel_SubObj.ResPath + item.Name, () => Still((item.Photographed ?? item.Model)()));
        catalog.AddTemplate(UIMenuLevel_SubObj.ResPath + cj_frying_pan, () => Restaurant.Stations.FryerPicture().Turned(y: FrontThreeQuarter));
        // The cola machine is where the kitchen hands out a filled cup, so its icon is that cup.
        catalog.AddTemplate(UIMenuLevel_SubObj.ResPath + jcsc_coke_machine, () => Still(Cola(ice: 0)));
    }
}
