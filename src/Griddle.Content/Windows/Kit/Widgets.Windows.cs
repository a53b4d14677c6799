namespace Griddle.Content.Windows.Kit;

public static partial class Widgets
{
    /// <summary>Offers a window's template under the path of its <see cref="UIFormID"/>.</summary>
    public static void AddWindow(this AssetCatalog catalog, int formID, Func<SceneObject> build) =>
        catalog.AddTemplate(ResPath.GetUIResPath(formID)!, build);
}
