namespace Griddle.Game.Round;

// A stage's table: made afresh from its template for every stage, with its items, stations and queue lines.
public sealed partial class MapManager
{
    /// <summary>The current table's path from the map's root, ending in "/"; empty before the first stage.</summary>
    public string TablePath = "";

    public SceneObject? CurTableObj;
    public SceneObject? BlankTable;
    public SceneObject? MoneyT { get; set; }
    public SceneObject? MoneyLayer { get; set; }
    public SceneObject? BackMoney1th { get; set; }
    public SceneObject? BackMoney2nd { get; set; }
    public SceneObject? cj_frying_pan;

    public Dictionary<FoodTexture, Texture?> mFoodTextures = [];

    /// <summary>Sets a stage's table up. <paramref name="casual"/> makes no difference: the template does.</summary>
    public void InitTable(TableEnum tableEnum, bool casual)
    {
        OpenCasualObjects(_open: true);
        RecycleAllDrops();
        Show(gunRootT, true);
        Show(reCreateObjsT, true);
        CameraManager.Instance.CamRotater?.StartCasualRotate();
        OringTrans.Clear();
        mDelayAddGrabbableList.Clear();
        GrabbableSeatDic.Clear();

        PlaceTable(tableEnum);
        if (Map != null)
        {
            Map.Name = MapPaths.RootName;
            Map.IsActive = true;
        }

        FindTableParts();
        Init_Grabbable();
        LoadFoodTextures();
        FindStations();
        Touch_modeT = Find(MapPaths.BellStand);
        if (AssetsLoadManager.Instance.LoadAsset<Sky>(RestaurantAssets.Skybox) is { } sky)
            UtilTools.ChangeSkybox(sky);
        boardTrigger = Find(MapPaths.BoardVolume)?.Get<BoxCollider>();
        InitQueues();
    }

    public Vector3 getStovePos() => Find(TablePath + TablePaths.Stove)?.Position ?? Vector3.Zero;

    public Texture? GetFoodTexture(FoodTexture texture) => mFoodTextures.GetValueOrDefault(texture);

    void PlaceTable(TableEnum tableEnum)
    {
        DestroyTable();
        Show(BlankTable, false);
        var template = AssetsLoadManager.Instance.LoadAsset<Template>(ResPath.GetTableTemplatePath(tableEnum));
        if (template == null || Find(MapPaths.Furniture) is not { } furniture)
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

    void DestroyTable()
    {
        CurTableObj?.DestroyNow();
        CurTableObj = null;
    }

    void FindTableParts()
    {
        AIObjs = Find(MapPaths.Customers);
        EffectT = Find(MapPaths.Effects);
        EffectUIT = Find(MapPaths.EffectCanvas);
        MoneyT = FindOnTable(TablePaths.MoneyPoints);
        Show(MoneyT, false);
        MoneyLayer = FindOnTable(TablePaths.Coins);
        BackMoney1th = FindOnTable(TablePaths.FirstCoinReturn);
        BackMoney2nd = FindOnTable(TablePaths.SecondCoinReturn);
        AudioT = Find(MapPaths.Sounds);
        ExitTip = Find(MapPaths.ExitSign);
        Show(ExitTip, false);
        BurstBackPoint = Find(MapPaths.LootReturn);
        cj_frying_pan = FindOnTable(TablePaths.Fryer);
    }

    /// <summary>
    /// Items show their doneness by showing the child model named after the look, so these textures are optional: a missing one
    /// is looked up quietly and stays null.
    /// </summary>
    void LoadFoodTextures()
    {
        FoodTexture[] looks = [FoodTexture.food_cooked, FoodTexture.food_raw, FoodTexture.food_charred];
        mFoodTextures = looks.ToDictionary(
            look => look, look => AssetsLoadManager.Instance.LoadAsset<Texture>(RestaurantAssets.FoodTextures + look));
    }
}
