using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Round;

/// <summary>A stage's table, made afresh from its template for every stage, and the parts of the map found as it is set up.</summary>
public sealed class PlayTable(Func<string, SceneObject?> find)
{
    /// <summary>The current table's path from the map's root, ending in "/"; empty before the first stage.</summary>
    public string TablePath { get; private set; } = "";

    public SceneObject? CurTableObj { get; private set; }
    public SceneObject? BlankTable { get; private set; }
    public SceneObject? MoneyT { get; set; }
    public SceneObject? MoneyLayer { get; set; }
    public SceneObject? BackMoney1th { get; set; }
    public SceneObject? BackMoney2nd { get; set; }
    public SceneObject? cj_frying_pan { get; private set; }
    public SceneObject? AIObjs { get; set; }
    public SceneObject? EffectT { get; set; }
    public SceneObject? EffectUIT { get; set; }
    public SceneObject? AudioT { get; set; }

    /// <summary>Where grabbed money that is not a coin flies back to.</summary>
    public SceneObject? BurstBackPoint { get; set; }

    /// <summary>The hint on the right wall that points the way out of a round.</summary>
    public SceneObject? ExitTip { get; private set; }

    public Dictionary<FoodTexture, Texture?> mFoodTextures { get; private set; } = [];

    public Vector3 getStovePos() => FindOnTable(TablePaths.Stove)?.Position ?? Vector3.Zero;

    public Texture? GetFoodTexture(FoodTexture texture) => mFoodTextures.GetValueOrDefault(texture);

    /// <summary>An object of the current table by its path from the table, active or not.</summary>
    public SceneObject? FindOnTable(string path) => find(TablePath + path);

    /// <summary>The table that stands between rounds, found once with the map.</summary>
    public void FindBlankTable() => BlankTable = find(MapPaths.BlankTable);

    public void PlaceTable(TableEnum tableEnum)
    {
        DestroyTable();
        MapParts.Show(BlankTable, false);
        var template = AssetsLoadManager.Instance.LoadAsset<Template>(ResPath.GetTableTemplatePath(tableEnum));
        if (template == null || find(MapPaths.Furniture) is not { } furniture)
        {
            Log.Error($"There is no table {tableEnum}.");
            return;
        }

        CurTableObj = template.Spawn(furniture);
        CurTableObj.Name = MapPaths.TableName;
        CurTableObj.IsActive = true;
        TablePath = MapPaths.Table;
        CurTableObj.Get<TableMaterialsManager>()?.InitTableMaterials();
    }

    /// <summary>Back to the lobby: the stage's table goes at once and the blank one stands in its place.</summary>
    public void ShowBlankTable()
    {
        DestroyTable();
        MapParts.Show(BlankTable, true);
    }

    void DestroyTable()
    {
        CurTableObj?.DestroyNow();
        CurTableObj = null;
    }

    public void FindTableParts()
    {
        AIObjs = find(MapPaths.Customers);
        EffectT = find(MapPaths.Effects);
        EffectUIT = find(MapPaths.EffectCanvas);
        MoneyT = FindOnTable(TablePaths.MoneyPoints);
        MapParts.Show(MoneyT, false);
        MoneyLayer = FindOnTable(TablePaths.Coins);
        BackMoney1th = FindOnTable(TablePaths.FirstCoinReturn);
        BackMoney2nd = FindOnTable(TablePaths.SecondCoinReturn);
        AudioT = find(MapPaths.Sounds);
        ExitTip = find(MapPaths.ExitSign);
        MapParts.Show(ExitTip, false);
        BurstBackPoint = find(MapPaths.LootReturn);
        cj_frying_pan = FindOnTable(TablePaths.Fryer);
    }

    /// <summary>Round exit: the way out is no longer pointed at.</summary>
    public void HideExitTip() => MapParts.Show(ExitTip, false);

    /// <summary>
    /// Items show their doneness by showing the child model named after the look, so these textures are optional: a missing one
    /// is looked up quietly and stays null.
    /// </summary>
    public void LoadFoodTextures()
    {
        FoodTexture[] looks = [FoodTexture.food_cooked, FoodTexture.food_raw, FoodTexture.food_charred];
        mFoodTextures = looks.ToDictionary(
            look => look, look => AssetsLoadManager.Instance.LoadAsset<Texture>(RestaurantAssets.FoodTextures + look));
    }
}
