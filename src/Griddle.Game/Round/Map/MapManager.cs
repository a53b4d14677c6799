using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.UI;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.UILevel.Tutorial;

namespace Griddle.Game.Round;

/// <summary>
/// The restaurant that customers, kitchen and hands share. It makes the map once, finds the parts that everybody needs and
/// ties together the classes beside it, each of which keeps one side of the restaurant: its paths, seats, queues, homes and
/// slots. Every member here hands on to the class that does the work.
/// </summary>
public sealed partial class MapManager : ComponentSingleton<MapManager>
{
    const string MapTemplate = "Map2";

    readonly PathGraph paths = new();
    readonly PlayTable table;
    readonly GunDrawer drawer = new();
    readonly ServingSpots servingSpots = new();
    readonly CookSlots cookSlots = new();
    readonly MapSeats seats = new();
    readonly WeaponStandParts weaponStand;
    readonly QueueLines queues = new();
    readonly DeskCoins deskCoins;
    readonly KitchenStations stations;
    readonly SlotPlacement touchPlacement;
    readonly StreetDoor door;
    readonly TouchBellStand bellStand = new();
    readonly ColaCups colaCups = new();
    readonly TableDisplays displays;
    readonly IngredientRows rows = new();
    readonly ItemHomes homes;
    readonly NewestItems newest = new();
    readonly PickableItems pickables;
    readonly HomeRespawner respawner;
    readonly DroppedLoot loot = new();
    readonly RubbishSpawner rubbish;
    readonly SteakCutter steakCutter;

    public MapManager()
    {
        table = new PlayTable(Find);
        weaponStand = new WeaponStandParts(Find);
        deskCoins = new DeskCoins(StartRoutine, () => table.MoneyLayer);
        stations = new KitchenStations(() => Map);
        touchPlacement = new SlotPlacement(cookSlots, stations, servingSpots, StartRoutine);
        door = new StreetDoor(Find, StartRoutine);
        displays = new TableDisplays(Find, table.FindOnTable);
        homes = new ItemHomes(() => drawer.isdraweropen);
        pickables = new PickableItems(rows, homes, newest, Find, table.FindOnTable);
        respawner = new HomeRespawner(pickables, homes, newest, () => reCreateObjsT);
        rubbish = new RubbishSpawner(pickables, () => reCreateObjsT, () => mDustbin);
        steakCutter = new SteakCutter(pickables, () => reCreateObjsT);
    }

    /// <summary>The restaurant, made once from its template, which lasts for the whole run.</summary>
    public SceneObject? Map { get; private set; }

    public SceneObject? gunRootT { get; private set; }

    /// <summary>The parent of respawned and pooled items.</summary>
    public SceneObject? reCreateObjsT { get; private set; }

    public SceneObject? ReCreateObjsT { get => reCreateObjsT; set => reCreateObjsT = value; }

    /// <summary>The cutting board's volume.</summary>
    public BoxCollider? boardTrigger { get; private set; }

    /// <summary>A warning sound that plays until the round ends; nothing in the game sets it.</summary>
    public Speaker? _flashSound { get; private set; }

    /// <summary>The talking trash can, which registers itself as it starts.</summary>
    public AIDustbin? mDustbin { get; set; }

    /// <summary>The arrow before the eyes that turns toward the guided round's target, taken once from its pool.</summary>
    public GuideTrackArrow? mGuideTrackArrow { get; set; }

    /// <summary>Every frame of an unpaused round: the seat timers, then the challenge's clock on the table, if it has one.</summary>
    protected override void Tick()
    {
        var round = HamburgGameManager.Instance;
        if (round.Pause)
            return;

        Update_SeatTiemrs();
        displays.ShowChallengeClock(round);
    }

    /// <summary>Builds the restaurant, once, at the lobby entry.</summary>
    public void InitMap()
    {
        if (AssetsLoadManager.Instance.LoadAsset<Template>(ResPath.GetEffectTemplatePath(MapTemplate)) is { } template)
        {
            Map = template.Spawn();
            Map.SurvivesSceneLoad = true;
        }

        paths.InitPathNodes(Find);
        FindFixtures();
        cookSlots.InitCookSlots(Find);
        seats.InitChairs(Find);
        seats.InitSeatTimers(Map);
        AddCasualObjects();
        OpenCasualObjects(_open: false);
    }

    void FindFixtures()
    {
        table.FindBlankTable();
        DrawerT = Find(MapPaths.Drawer);
        reCreateObjsT = Find(MapPaths.Respawned);
        gunRootT = Find(MapPaths.WeaponStand);
        MapParts.Show(gunRootT, false);
        MapParts.Show(reCreateObjsT, false);
        servingSpots.FindSpots(Find);
    }

    /// <summary>Sets a stage's table up. <paramref name="casual"/> makes no difference: the template does.</summary>
    public void InitTable(TableEnum tableEnum, bool casual)
    {
        OpenCasualObjects(_open: true);
        RecycleAllDrops();
        MapParts.Show(gunRootT, true);
        MapParts.Show(reCreateObjsT, true);
        // A retry skips the lobby's reset, so the new day would open looking wherever the last one left the view.
        CameraManager.Instance.CamRotater?.ResetToFwd(MobileCamRotater.LobbyResetSmoothSpeed);
        CameraManager.Instance.CamRotater?.StartCasualRotate();
        homes.ClearPoses();
        respawner.ClearRespawned();
        homes.ClearSlots();

        table.PlaceTable(tableEnum);
        if (Map != null)
        {
            Map.Name = MapPaths.RootName;
            Map.IsActive = true;
        }

        table.FindTableParts();
        pickables.Init_Grabbable();
        table.LoadFoodTextures();
        stations.FindStations();
        bellStand.FindStand(Find);
        if (AssetsLoadManager.Instance.LoadAsset<Sky>(RestaurantAssets.Skybox) is { } sky)
            UtilTools.ChangeSkybox(sky);
        boardTrigger = Find(MapPaths.BoardVolume)?.Get<BoxCollider>();
        queues.InitQueues();
    }

    /// <summary>With <paramref name="_open"/> false, enters the round's view.</summary>
    public void SwitchGameMode(bool _open, GameMode _mode)
    {
        if (!_open)
            OnEnter_GameMode();
    }

    /// <summary>The view may turn as far as a round allows, and the order bubbles show over the seats.</summary>
    static void OnEnter_GameMode()
    {
        UIMobile.instance?.OpenMobileUI(true);
        CameraManager.Instance.CamRotater?.SetCamRotateLimt(isMainUI: false);
        UIManager3D.Instance.ShowForm(UIFormID.UICustomer);
    }

    /// <summary>Tidies up after a round, whatever is left of the table and its items.</summary>
    public void OnExitGameMode()
    {
        UIMobile.instance?.OpenMobileUI(false);
        seats.ClearSeatTimers();
        ReturnItemsHome();
        stations.ExitStations();
        OnExit_BadToken();
        if (isdraweropen)
            ChangeDrawer();
        table.HideExitTip();
        OnExit_BadToken();
        RecycleAllDrops();
        RecycleAllRubishes();
    }

    /// <summary>
    /// The item part of a round's end: spare respawns go, the ice goes back to its box, strays at the table's homes go, and every
    /// item that lives at a home goes back there. Any of it may be missing, or destroyed with the last table.
    /// </summary>
    void ReturnItemsHome()
    {
        homes.RecycleSpareRespawns(reCreateObjsT);
        stations.ReturnAllIce();
        homes.SendStraysAway(table.FindOnTable(TablePaths.Items));
        homes.PutOccupantsHome();
    }

    /// <summary>Back to the lobby: the blank table, empty lines, no coins and no items of the round.</summary>
    public void ResetAll()
    {
        table.ShowBlankTable();
        MapParts.Show(gunRootT, false);
        MapParts.Show(reCreateObjsT, false);
        AIManager.Existing?.UnLockJumpLock();
        queues.EmptyLines();
        ClearCoinsOnDesk();
        cookSlots.ClearCookSlots();
        respawner.RecycleRespawned();
        homes.DestroySpentItems(reCreateObjsT);
    }

    public void OnExit_BadToken()
    {
        _flashSound?.Stop();
        _flashSound = null;
    }

    public void Notify_GoodToken() => EventMgr.Instance.ResponseEvent(EventType.GoodTokenChange);

    /// <summary>An object of the map, active or not.</summary>
    SceneObject? Find(string path) => Map?.Find(path);

    /// <summary>An object of the map by its path from the map's root.</summary>
    public SceneObject? FindInMap(string path) => Find(path);

    /// <summary>Marks what the guided round points at; the arrow above it is the mark, so nothing more is drawn.</summary>
    public void GuideHighlight(SceneObject target) => DebugExtra.Log("Guide points at " + target.Name);

    // The customers' walking paths.
    public OrderedDictionary<string, string> PathNodeRegistry => paths.PathNodeRegistry;
    public Dictionary<string, PathNode> PathNodes => paths.PathNodes;
    public SceneObject? GetPathNode(string _nodename) => paths.GetPathNode(_nodename);

    // The seats, their timers, chairs and money points.
    public IReadOnlyDictionary<CustomerType, float> CustomerSeatHeightDic => seats.CustomerSeatHeightDic;
    public SeatTimer[]? SeatTimers => seats.SeatTimers;
    public List<SceneObject> SeatChairTs => seats.SeatChairTs;
    void Update_SeatTiemrs() => seats.Update_SeatTiemrs();
    public void Notify_WaitSeat(AICustomer customer, bool _isstart, float _restTime) => seats.Notify_WaitSeat(customer, _isstart, _restTime);
    public AICustomer? GetAICustomerWithNo(int seat) => seats.GetAICustomerWithNo(seat);
    public void AdjustSeatChairHeight(int seat, CustomerType type) => seats.AdjustSeatChairHeight(seat, type);
    public Vector3 HighLightTimer(bool _ishow) => seats.HighLightTimer(_ishow);
    public SceneObject GetGuideTiemr() => seats.GetGuideTiemr();
    public Vector3 GetCloseSeatPos(SceneObject tran) => seats.GetCloseSeatPos(tran);
    public static int GetMoneyPointBySeatNo(int seat) => MapSeats.GetMoneyPointBySeatNo(seat);
    public void PutMoney(SceneObject coin, int moneyPoint) => seats.PutMoney(coin, moneyPoint);
    public void RemoveMoney(SceneObject coin, int moneyPoint) => seats.RemoveMoney(coin, moneyPoint);
    public List<SceneObject> GetMoneyPointObjs(int moneyPoint) => seats.GetMoneyPointObjs(moneyPoint);
    public bool CheckSeatMoney(int moneyPoint) => seats.CheckSeatMoney(moneyPoint);

    // The queue lines.
    public static int QueueMaxNumber { get => QueueLines.MaxNumber; set => QueueLines.MaxNumber = value; }
    public List<List<SceneObject>> _queueAIBaseArray => queues._queueAIBaseArray;
    public int QueueAINumber => queues.QueueAINumber;
    public bool[] _queueAIBaseFlag => queues._queueAIBaseFlag;
    public SceneObject?[] _queueAIBaseQueue => queues._queueAIBaseQueue;
    public void EnqueueAIBase(SceneObject? customer, int line) => queues.EnqueueAIBase(customer, line);
    public void RemoveQueueAIBase(SceneObject? customer, int line) => queues.RemoveQueueAIBase(customer, line);
    public void AddFirstAIBase(SceneObject? customer, int line) => queues.AddFirstAIBase(customer, line);
    public SceneObject? PeekQueueAIBase(int line) => queues.PeekQueueAIBase(line);
    public int QueueAIBaseArrayCount() => queues.QueueAINumber;
    public int GetAiQueueIndex(SceneObject? customer, int line) => queues.GetAiQueueIndex(customer, line);
    public int GetLeastQueueIndex() => queues.GetLeastQueueIndex();

    // The coins on the desk.
    public Stack<SceneObject> CoinsOnDesk => deskCoins.CoinsOnDesk;
    public void AddCoinsOnDesk(SceneObject? coin) => deskCoins.AddCoinsOnDesk(coin);
    public int GetCoinsOnDeskNum() => deskCoins.GetCoinsOnDeskNum();
    public void DeQueueCoinsOnDeskByNum(int num) => deskCoins.DeQueueCoinsOnDeskByNum(num);
    public void ClearCoinsOnDesk() => deskCoins.ClearCoinsOnDesk();
    public void InitCoinsOnDesk(int num) => deskCoins.InitCoinsOnDesk(num);

    // The door, the drawer and the bell stand.
    public Animator? DoorAni => door.DoorAni;
    public Routine? mAutoCloseDoorRoutine => door.mAutoCloseDoorRoutine;
    public void OpenDoor(bool _isopen) => door.OpenDoor(_isopen);
    public Animator? mdrawerAni => drawer.mdrawerAni;
    public SceneObject? DrawerT { get => drawer.DrawerT; set => drawer.DrawerT = value; }
    public bool isdraweropen { get => drawer.isdraweropen; set => drawer.isdraweropen = value; }
    public void ChangeDrawer() => drawer.ChangeDrawer();
    public bool IsDrawerAniOn() => drawer.IsDrawerAniOn();
    public IEnumerator<Wait> AutoCloseDrawer() => drawer.AutoCloseDrawer();
    public SceneObject? Touch_modeT => bellStand.Touch_modeT;
    public void Switch_Bell() => bellStand.Switch_Bell();

    // The table's own labels and the hooks that show nothing.
    public SceneObject? gameBadTokenT { get => displays.gameBadTokenT; set => displays.gameBadTokenT = value; }
    public Vector3? MoneyPos => displays.MoneyPos;
    public void Switch_MoneyUI(bool _isOpen) => displays.Switch_MoneyUI(_isOpen);
    public void Notify_GameMoney() => displays.Notify_GameMoney();
    public void Notify_BadToken() => displays.Notify_BadToken();
    public void Notify_BadTokenFlash() => displays.Notify_BadTokenFlash();
    public void HighLightObject(SceneObject target, bool _isOn) => displays.HighLightObject(target, _isOn);
    public void Notify_TotalGameMoney() => displays.Notify_TotalGameMoney();
    public void Init_MapUI() => displays.Init_MapUI();
    public void CheckRateUs() => displays.CheckRateUs();

    // The stage's table and the parts of the map found with it.
    public string TablePath => table.TablePath;
    public SceneObject? CurTableObj => table.CurTableObj;
    public SceneObject? BlankTable => table.BlankTable;
    public SceneObject? MoneyT { get => table.MoneyT; set => table.MoneyT = value; }
    public SceneObject? MoneyLayer { get => table.MoneyLayer; set => table.MoneyLayer = value; }
    public SceneObject? BackMoney1th { get => table.BackMoney1th; set => table.BackMoney1th = value; }
    public SceneObject? BackMoney2nd { get => table.BackMoney2nd; set => table.BackMoney2nd = value; }
    public SceneObject? cj_frying_pan => table.cj_frying_pan;
    public SceneObject? AIObjs { get => table.AIObjs; set => table.AIObjs = value; }
    public SceneObject? EffectT { get => table.EffectT; set => table.EffectT = value; }
    public SceneObject? EffectUIT { get => table.EffectUIT; set => table.EffectUIT = value; }
    public SceneObject? AudioT { get => table.AudioT; set => table.AudioT = value; }
    public SceneObject? BurstBackPoint { get => table.BurstBackPoint; set => table.BurstBackPoint = value; }
    public SceneObject? ExitTip => table.ExitTip;
    public Dictionary<FoodTexture, Texture?> mFoodTextures => table.mFoodTextures;
    public Vector3 getStovePos() => table.getStovePos();
    public Texture? GetFoodTexture(FoodTexture texture) => table.GetFoodTexture(texture);

    // The weapon stand.
    public List<SceneObject> CasualObjectsList => weaponStand.CasualObjectsList;
    public List<SceneObject> GatlinObjectsList => weaponStand.GatlinObjectsList;
    public List<SceneObject> GrenadeObjectsList => weaponStand.GrenadeObjectsList;
    public List<SceneObject> RifleObjectsList => weaponStand.RifleObjectsList;
    public void AddCasualObjects() => weaponStand.AddCasualObjects();
    public void OpenCasualObjects(bool _open) => weaponStand.OpenCasualObjects(_open);

    // The cola dispensers, ice checks, skillets and fryers.
    public Auto_CokeIceCheck[] AutoCokeIceChecks => stations.AutoCokeIceChecks;
    public Trigger_ColoMashine_Ver2[] AutoStarters => stations.AutoStarters;
    public Trigger_Skillet[] SkilletTriggers => stations.SkilletTriggers;
    public Trigger_Pan[] PanTriggers => stations.PanTriggers;
    public List<Trigger_Skillet> mTrigger_Skillets => stations.mTrigger_Skillets;
    public List<Trigger_Pan> mTrigger_Pans => stations.mTrigger_Pans;
    public Trigger_ColoMashine_Ver2? GetAvailableCokeTrigger() => stations.GetAvailableCokeTrigger();
    public Trigger_Skillet? GetAvailableSkilletTrigger() => stations.GetAvailableSkilletTrigger();
    public Trigger_Pan? GetAvailablePanTrigger() => stations.GetAvailablePanTrigger();
    public void ClearCokeStart() => stations.ClearCokeStart();

    // The touch mode's cooking slots, serving spots and placement.
    public List<SceneObject> FoodSlotTList => cookSlots.FoodSlotTList;
    public Dictionary<int, AIClickIngredientType> FoodSlotTypeDic => cookSlots.FoodSlotTypeDic;
    public SceneObject? DishT0 => servingSpots.DishT0;
    public SceneObject? DishT1 => servingSpots.DishT1;
    public Vector3 getCookPos(int slot) => cookSlots.getCookPos(slot);
    public Vector3 getOrderPos(int posIndex) => servingSpots.getOrderPos(posIndex);
    public SceneObject? GetBaseFoodAvaliableFoodSlotT(out int slot) => cookSlots.GetBaseFoodAvaliableFoodSlotT(out slot);
    public int getAvaliableFoodPosByClickType(out int slot, AIClickIngredientType kind, IngredientName item) =>
        cookSlots.getAvaliableFoodPosByClickType(out slot, kind, item);
    public void FinshTargetPos(AIGrabbable model, int slot) => cookSlots.FinshTargetPos(model, slot);
    public void ClearCookPosBaseType(int slot) => cookSlots.ClearCookPosBaseType(slot);
    public void ClearFoodSlotTypeDicByIndex(int slot) => cookSlots.ClearFoodSlotTypeDicByIndex(slot);
    public bool isDishPutPos(SceneObject tran) => servingSpots.isDishPutPos(tran);
    public bool GetTargetPosWithAIClickIngredientType(AIClickIngredientType kind, out Vector3 position, int dishPos, int foodPosIndex) =>
        touchPlacement.GetTargetPosWithAIClickIngredientType(kind, out position, dishPos, foodPosIndex);
    public void OnDropMobileTrashTemp(DistanceGrabbable item, Action action) => touchPlacement.OnDropMobileTrashTemp(item, action);

    // The touch mode's cola cups.
    public void AddCokeGrabbable(Trigger_ColoCup cup, bool left) => colaCups.AddCokeGrabbable(cup, left);
    public void RemoveCokeGrabbable(Trigger_ColoCup cup) => colaCups.RemoveCokeGrabbable(cup);
    public void Notify_StartCoke(bool left, bool start) => colaCups.Notify_StartCoke(left, start);
    public IEnumerator<Wait> DelayAddGrabbable() => ColaCups.DelayAddGrabbable();

    // The ingredient table's rows.
    public Dictionary<string, Ingredients> IngredientsNameDic => rows.IngredientsNameDic;
    public Dictionary<IngredientName, int[]> SeasoningFoodnessDic => rows.SeasoningFoodnessDic;
    public int GetIngredientFoodnessWithName(IngredientName _name, int _stage) => rows.GetIngredientFoodnessWithName(_name, _stage);
    public int GetSeasoningFoodness(IngredientName _name, int _degree) => rows.GetSeasoningFoodness(_name, _degree);
    public static int SeasoningIndex(IngredientName name, int degree) => IngredientRows.SeasoningIndex(name, degree);
    public float GetIngredientPriceWithName(string name) => rows.GetIngredientPriceWithName(name);
    public List<List<int>>? GetFoodLimits(FoodType type, out int[]? foodness) => rows.GetFoodLimits(type, out foodness);

    // The items' homes.
    public Dictionary<string, TransInfo> OringTrans => homes.OringTrans;
    public Dictionary<string, DistanceGrabbable?> GrabbableSeatDic => homes.GrabbableSeatDic;
    public List<IngredientName> OriginGravityOff => homes.OriginGravityOff;
    public void ResetOriginPos(DistanceGrabbable item) => homes.ResetOriginPos(item);
    public void CheckResetOriginPos(DistanceGrabbable item) => homes.CheckResetOriginPos(item);
    public bool CheckIsOriginPos(string name, SceneObject item) => homes.CheckIsOriginPos(name, item);
    public SceneObject? GetOriginTrans(string name) => homes.GetOriginTrans(name);
    public void Notify_GrabbableGrabbed(DistanceGrabbable item, bool _isGrabbed) => homes.Notify_GrabbableGrabbed(item, _isGrabbed);
    public bool GetGrabbableInfo(string name) => homes.GetGrabbableInfo(name);
    public bool GetGrabbableInfo(AIGrabbable model) => homes.CheckGrabbableInfo(model);
    public bool CheckGrabbableInfo(AIGrabbable model) => homes.CheckGrabbableInfo(model);

    // The items that come into play: pickables, respawns, loot, rubbish and cut steaks.
    public DistanceGrabbable? NewCreateChicken => newest.NewCreateChicken;
    public DistanceGrabbable? NewCreateBreadDown => newest.NewCreateBreadDown;
    public DistanceGrabbable? NewCreateMeat => newest.NewCreateMeat;
    public DistanceGrabbable? NewCreateCheese => newest.NewCreateCheese;
    public void TryPickUpNewCreate(IngredientName item) => newest.TryPickUpNewCreate(item);
    public void InitSingleGrabbable(SceneObject item, bool _isrigid, bool _iscollider) => pickables.InitSingleGrabbable(item, _isrigid, _iscollider);
    public List<IngredientName> recreateFoodTypes => respawner.recreateFoodTypes;
    public List<DistanceGrabbable> mDelayAddGrabbableList => respawner.mDelayAddGrabbableList;
    public void Recreate(AIGrabbable model) => respawner.Recreate(model);
    public IEnumerator<Wait> DelayRecreate(AIGrabbable model) => respawner.DelayRecreate(model);
    public List<SceneObject> DropObjs => loot.DropObjs;
    public void AddDrop(SceneObject holder) => loot.AddDrop(holder);
    public void RecycleAllDrops() => loot.RecycleAllDrops();
    public List<DistanceGrabbable> rubishes => rubbish.rubishes;
    public DistanceGrabbable? Recreate_Rubish(IngredientName id, PoolEnum kind, bool _isSound) => rubbish.Recreate_Rubish(id, kind, _isSound);
    public void RecycleAllRubishes() => rubbish.RecycleAllRubishes();
    public SceneObject? CreateNewSteak(DistanceGrabbable steak) => steakCutter.CreateNewSteak(steak);
}
