/*
 * Pairs each prop's map path with the function that builds it; AddTo hands every pair to an asset
 * catalog as a template.
 */
using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Items;

/// <summary>The restaurant's props, by the paths that the map loads them from.</summary>
public static class PropShelf
{
    /// <summary>
    /// The values are the methods themselves, uncalled, so filling this table builds no prop.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> All { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [PropPaths.CatTemplate] = PetCat.Build,
        [PropPaths.TrashCanTemplate] = TalkingTrashCan.Build,
        [PropPaths.CoinCanTemplate] = MoneyCans.CoinCan,
        [PropPaths.SavingCanTemplate] = MoneyCans.SavingCan,
        [PropPaths.MoneyTemplate] = MoneyCans.Money,
        [PropPaths.CoinsTemplate] = MoneyCans.Coins,
    };

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (path, build) in All) catalog.AddTemplate(path, build);
    }
}
