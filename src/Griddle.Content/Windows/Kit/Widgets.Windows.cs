using Griddle.Game.Framework.UI;

namespace Griddle.Content.Windows.Kit;

public static partial class Widgets
{
    /// <summary>Offers the template of a window under its class's name, where the rules look for the window of its id.</summary>
    /// <typeparam name="TWindow">The window's class, which declares its <see cref="UIFormID"/> as its <c>FormID</c>.</typeparam>
    public static void AddWindow<TWindow>(this AssetCatalog catalog, Func<SceneObject> build) where TWindow : UIBase
    {
        if (!UIFormID.Classes.Values.Contains(typeof(TWindow)))
            throw new InvalidOperationException($"{typeof(TWindow).Name} declares no FormID, so no window id would find its template.");
        catalog.AddTemplate(ResPath.GetUIResPath<TWindow>(), build);
    }
}
