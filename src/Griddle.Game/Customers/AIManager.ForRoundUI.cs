namespace Griddle.Game.Customers;

// What the order bubbles read of the recipes.
public sealed partial class AIManager
{
    /// <summary>The folder of the pictures of dishes and ingredients, each named after its dish or item.</summary>
    public const string FoodTextureFolder = "Food/";

    /// <summary>The recipes, by dish name.</summary>
    public IReadOnlyDictionary<string, IngredientMenu> IngredientMenuDic => field ??=
        IngredientMenuReader.GetAllValue().ToDictionary(row => row.IngredientDetail);

    /// <summary>The picture of a dish or an ingredient, or none when it has no picture.</summary>
    public Sprite? GetFoodTexture(string name) => AssetsLoadManager.Instance.LoadAsset<Sprite>(FoodTextureFolder + name);

    /// <summary>How many of an ingredient the recipe asks for.</summary>
    public static int GetIngredientCountWithEnum(IngredientMenu recipe, IngredientMenuEnum ingredient) => ingredient switch
    {
        IngredientMenuEnum.jcsc_downbread => recipe.jcsc_downbread,
        IngredientMenuEnum.jcsc_upbread => recipe.jcsc_upbread,
        IngredientMenuEnum.jcsc_steak => recipe.jcsc_steak,
        IngredientMenuEnum.jcsc_lettuce => recipe.jcsc_lettuce,
        IngredientMenuEnum.jcsc_raw_potato => recipe.jcsc_raw_potato,
        IngredientMenuEnum.jcsc_chicken => recipe.jcsc_chicken,
        IngredientMenuEnum.jcsc_mixed_vegetables => recipe.jcsc_mixed_vegetables,
        IngredientMenuEnum.jcsc_meat => recipe.jcsc_meat,
        IngredientMenuEnum.twl_cheese_flakes => recipe.twl_cheese_flakes,
        IngredientMenuEnum.twl_salt => recipe.twl_salt,
        IngredientMenuEnum.twl_paprika => recipe.twl_paprika,
        IngredientMenuEnum.twl_salad => recipe.twl_salad,
        IngredientMenuEnum.twl_ice => recipe.twl_ice,
        IngredientMenuEnum.twl_tomato => recipe.twl_tomato,
        _ => 0,
    };
}
