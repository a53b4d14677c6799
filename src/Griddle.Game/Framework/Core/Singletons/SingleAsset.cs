/*
 * Finds the asset by class name, so a class Foo reads "Settings/Foo" and renaming it means
 * renaming the asset.
 */
namespace Griddle.Game.Framework.Core.Singletons;

/// <summary>A settings asset that is named after its class.</summary>
public abstract class SingleAsset<T> where T : SingleAsset<T>
{
    static readonly string AssetPath = "Settings/" + typeof(T).Name;

    public static T? Instance
    {
        get
        {
            // Asks the loader on every access, so a missing asset logs each time.
            var asset = AssetsLoadManager.Instance.LoadAsset<T>(AssetPath);
            if (asset == null)
                Log.Error(AssetPath + "资源文件不存在");
            return asset;
        }
    }
}
