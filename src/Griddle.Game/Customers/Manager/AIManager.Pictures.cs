namespace Griddle.Game.Customers;

// The face pictures of the old animal models and the dish pictures of the order bubbles.
public sealed partial class AIManager
{
    const string ExpressionFolder = "Texture/Expression/";
    const string DishPictureFolder = "UI/Customer/";

    readonly Dictionary<string, Texture> customerTexs = [];

    /// <summary>A kind's picture of an expression, loaded once; null, and tried again next time, when there is none.</summary>
    public Texture? GetCustomerTexture(CustomerType type, ExpressionType expression)
    {
        string path = $"{ExpressionFolder}{type}/emo_{expression}_{type.ToString().ToLowerInvariant()}";
        if (customerTexs.TryGetValue(path, out var cached))
            return cached;
        if (AssetsLoadManager.Instance.LoadAsset<Texture>(path) is not { } texture)
        {
            Log.Error("Error:找不到顾客贴图 " + path);
            return null;
        }

        customerTexs[path] = texture;
        return texture;
    }

    /// <summary>The picture of a dish in the order bubble.</summary>
    public Texture? GetFoodTexture(string dish) => LoadPicture(DishPictureFolder + dish);

    public Texture? GetFoodTexture_Multi(string dish) => LoadPicture(DishPictureFolder + "multifood/" + dish);

    static Texture? LoadPicture(string path)
    {
        var picture = AssetsLoadManager.Instance.LoadAsset<Texture>(path);
        if (picture == null)
            DebugExtra.Log("No dish picture at " + path);
        return picture;
    }
}
