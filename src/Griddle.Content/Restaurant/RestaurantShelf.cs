/*
 * Hands the catalogue methods that build the map, the tables, the skybox and the coin, not
 * finished objects, so AddTo only registers them and has to run before the rules ask for those
 * paths.
 */
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Restaurant;

/// <summary>The restaurant's templates, by the paths that the rules load them from.</summary>
static class RestaurantShelf
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(ResPath.GetEffectTemplatePath("Map2")!, RestaurantMap.Build);
        catalog.AddTemplate(ResPath.TablePathRoot + "Table_10001", Tables.Stage);
        catalog.AddTemplate(ResPath.TablePathRoot + "Table_11111", Tables.Casual);
        catalog.Add(RestaurantAssets.Skybox, () => Sky.Afternoon);
        catalog.AddTemplate(ResPath.GetPoolTemplatePath(PoolEnum.coin, RestaurantAssets.CoinPool), Coin.Build);
    }
}
