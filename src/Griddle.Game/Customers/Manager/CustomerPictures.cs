using Griddle.Game.Data;
using Griddle.Game.UILevel;

namespace Griddle.Game.Customers;

/// <summary>
/// The face pictures of the old animal models and the dish pictures of the order bubbles; a stage's pictures can be loaded
/// one a frame while the loading cover is up.
/// </summary>
public sealed class CustomerPictures(Func<IEnumerator<Wait>, Routine> startRoutine)
{
    const string ExpressionFolder = "Texture/Expression/";

    /// <summary>The folder of the pictures of dishes and ingredients, each named after its dish or item.</summary>
    public const string FoodTextureFolder = "UI/Customer/";

    /// <summary>The face pictures loaded so far, by path.</summary>
    readonly Dictionary<string, Texture> customerTexs = [];

    /// <summary>Where a kind's picture of an expression lives: Texture/Expression/Pig/emo_angry_pig.</summary>
    public static string ExpressionPicturePath(CustomerType type, ExpressionType expression) =>
        $"{ExpressionFolder}{type}/emo_{expression}_{type.ToString().ToLowerInvariant()}";

    /// <summary>A kind's picture of an expression, loaded once; null, and tried again next time, when there is none.</summary>
    public Texture? GetCustomerTexture(CustomerType type, ExpressionType expression)
    {
        string path = ExpressionPicturePath(type, expression);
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

    /// <summary>The picture of a dish or an ingredient in the order bubble, or null when it has none.</summary>
    public static Sprite? GetFoodTexture(string dish) => LoadPicture(FoodTextureFolder + dish);

    public static Sprite? GetFoodTexture_Multi(string dish) => LoadPicture(FoodTextureFolder + "multifood/" + dish);

    /// <summary>
    /// Loads the order bubble's picture of each dish and of each ingredient in its list, one a frame, so that no first order
    /// stalls the round.
    /// </summary>
    public void ReadyPictures(IEnumerable<string> dishes)
    {
        startRoutine(LoadOneAFrame([.. dishes]));
    }

    static IEnumerator<Wait> LoadOneAFrame(string[] dishes)
    {
        foreach (string dish in dishes)
        {
            yield return Wait.NextFrame;
            GetFoodTexture(dish);
        }

        foreach (var ingredient in Enum.GetValues<IngredientMenuEnum>())
        {
            yield return Wait.NextFrame;
            UICustomer.ListIconOf(ingredient);
        }
    }

    static Sprite? LoadPicture(string path)
    {
        var picture = AssetsLoadManager.Instance.LoadAsset<Sprite>(path);
        if (picture == null)
            DebugExtra.Log("No dish picture at " + path);
        return picture;
    }
}
