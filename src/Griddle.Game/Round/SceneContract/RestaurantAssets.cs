namespace Griddle.Game.Round.SceneContract;

/// <summary>What the restaurant loads besides its map and tables, by the names that the rules and the content share.</summary>
public static class RestaurantAssets
{
    public const string Skybox = "Materials/skybox";

    /// <summary>The pool, and template, of a paid coin.</summary>
    public const string CoinPool = "Coin";

    /// <summary>Where the surface looks of frying food are, each named after its <see cref="FoodTexture"/>.</summary>
    public const string FoodTextures = "Texture/Ingredient/";
}
