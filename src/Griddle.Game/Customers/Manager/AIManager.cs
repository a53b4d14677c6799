using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>
/// Owns every customer of a round and the lobby's VIP guest, and runs the timers that customers and items lean on. Each job is
/// done by a class of its own; this component ties them together and keeps the names the rest of the game calls them by.
/// </summary>
public sealed class AIManager : ComponentSingleton<AIManager>
{
    /// <summary>Seats of stage play.</summary>
    const int mCustomerNum = 2;

    /// <summary>The seat table also holds the guided round's seat 2, and a spare beside it.</summary>
    const int SeatTableLength = 4;

    /// <summary>The item names of the four dish containers.</summary>
    public static readonly string[] ContainerNames =
        [.. IngredientTraits.Where(row => row.Vessel is VesselKind.Dish or VesselKind.Cup).Select(id => $"{id}").Order(StringComparer.Ordinal)];

    /// <summary>The folder of the pictures of dishes and ingredients, each named after its dish or item.</summary>
    public const string FoodTextureFolder = CustomerPictures.FoodTextureFolder;

    readonly CustomerRoster roster;
    readonly LobbyGuests guests;
    readonly RobberWatch robbers;
    readonly TouchPlacement placement;
    readonly RecipeBook recipes;
    readonly DishDraws dishes;
    readonly RoundArrivals arrivals;
    readonly DeveloperArrivals developer;
    readonly DishServing serving;
    readonly TheftWatch theftWatch;
    readonly GrenadeBlast blast;
    readonly CustomerScares scares;
    readonly CustomerClipSets clipSets;
    readonly AniEventRegistry aniEvents;
    readonly CustomerPictures pictures;
    readonly SteakFoodnessTable steaks;
    readonly VoiceLine voice;

    public AIManager()
    {
        roster = new CustomerRoster(mCustomerNum, SeatTableLength, RecycleAI, Notify_OnRobberExit);
        guests = new LobbyGuests(roster);
        robbers = new RobberWatch(roster);
        placement = new TouchPlacement();
        recipes = new RecipeBook();
        dishes = new DishDraws(recipes);
        arrivals = new RoundArrivals(roster, dishes);
        developer = new DeveloperArrivals(roster, dishes, robbers);
        serving = new DishServing(roster, recipes);
        theftWatch = new TheftWatch(roster);
        blast = new GrenadeBlast(roster);
        scares = new CustomerScares(roster);
        clipSets = new CustomerClipSets();
        aniEvents = new AniEventRegistry();
        pictures = new CustomerPictures(StartRoutine);
        steaks = new SteakFoodnessTable();
        voice = new VoiceLine(StartRoutine);
    }

    /// <summary>The round's customers, in the order they came.</summary>
    public List<AIBase> mAIList => roster.Customers;

    /// <summary>The lobby's VIP guest, at most one.</summary>
    public List<AIBase> mMainUIAIList => guests.Guests;

    /// <summary>Who sits at each seat, or null; a customer writes itself in when it sits down.</summary>
    public AICustomer?[] CustomerSeats => roster.Seats;

    /// <summary>The lobby VIP who is shown and has not yet been told to leave.</summary>
    public AIVIPCustomer? curVIP => guests.Shown;

    /// <summary>The robber of the round, if one has come.</summary>
    public AICustomer? robber => roster.Robber;

    /// <summary>The number of seats in stage play.</summary>
    public int MCustomerNum => mCustomerNum;

    /// <summary>Lobby guests move even while a round is paused; customers and the theft watch only while it runs.</summary>
    protected override void Tick()
    {
        guests.Update();
        if (HamburgGameManager.Existing is not { Pause: false })
            return;

        roster.Update();
        theftWatch.Update_ViewCheck();
    }

    /// <summary>Clears the seats and loads what customers share: the clips each kind may play, the recipes, the steak doneness.</summary>
    public void Init()
    {
        roster.ClearSeats();
        clipSets.LoadAnimations();
        recipes.Init_IngredientMene();
        steaks.Init_SteakFoodness();
    }

    public List<FoodPoolItem> GenerateMenuPoolForLevelPhase(List<FoodPoolItem> food_pool_ids) => OwnedPoolFilter.GenerateMenuPoolForLevelPhase(food_pool_ids);

    public List<CustomerPoolItem> GenerateCustomerPoolForLevelPhase(List<CustomerPoolItem> customer_pool_ids) =>
        OwnedPoolFilter.GenerateCustomerPoolForLevelPhase(customer_pool_ids);

    public int GetRestSeatNumForLevelPhase() => arrivals.GetRestSeatNumForLevelPhase();

    public void CreateNewCustomerForLevelPhase() => arrivals.CreateNewCustomerForLevelPhase();

    /// <summary>Creates one of the first stage's scripted customers (<paramref name="curtomerNum"/>: the running number).</summary>
    public void CreateNewCustomerForGuidePhase(int curtomerNum) => arrivals.CreateNewCustomerForGuidePhase(curtomerNum);

    /// <summary>Creates the guided round's customer.</summary>
    public void CreateGuideustomer(CustomerType type) => arrivals.CreateGuideustomer(type);

    /// <summary>The sum of the weights of the last dish draw.</summary>
    public float IngredientWeightSum => dishes.IngredientWeightSum;

    public string GetFood2ForLevelPhase() => dishes.GetFood2ForLevelPhase();

    public string GetFood2() => dishes.GetFood2();

    public FoodType GetFood() => dishes.GetFood();

    public void CreateNewCustomer() => developer.CreateNewCustomer();

    public void CreateNewCustomer(int type, int seat, string dish) => developer.CreateNewCustomer(type, seat, dish);

    public bool GetSeatNo(out int seat, out string dish) => developer.GetSeatNo(out seat, out dish);

    public int GetRestSeatNum() => developer.GetRestSeatNum();

    public SceneObject? CreateVIPAIObjByID(string customerId) => CustomerBodies.CreateVIPAIObjByID(customerId);

    /// <summary>Every body template that the customers of <paramref name="customerIds"/> may take.</summary>
    public static IEnumerable<string> BodyTemplatesOf(IEnumerable<string> customerIds) => CustomerBodies.BodyTemplatesOf(customerIds);

    public void CreateAIVIPCustomerForMainMenu() => guests.CreateAIVIPCustomerForMainMenu();

    public void VIPCustomerLeaveWithAnim(bool isBigSmile) => guests.VIPCustomerLeaveWithAnim(isBigSmile);

    public void VIPCustomerLeaveWithNoAd() => guests.VIPCustomerLeaveWithNoAd();

    public void ClearVIPAI() => guests.ClearVIPAI();

    public int GetAICount() => roster.GetAICount();

    public bool AllAIIsExit() => roster.AllAIIsExit();

    public void BroadcastAllAILeave() => roster.BroadcastAllAILeave();

    public void ExitSeat(AICustomer customer) => roster.ExitSeat(customer);

    /// <summary>Takes every customer and the lobby's guest out of the restaurant at once, and stops watching for thieves.</summary>
    public void ExitAll()
    {
        roster.ExitAll();
        guests.ClearVIPAI();
        theftWatch.OnExit_ViewCheck();
    }

    public void RecycleAI(AIBase? customer) => roster.RecycleAI(customer);

    public void RecycleAI(AIVIPCustomer? vip) => guests.RecycleAI(vip);

    /// <summary>Runs the action once, after the given seconds of game time; never within the call.</summary>
    public void DelayFunc(float seconds, Action action) => StartRoutine(DelayFuncIE(seconds, action));

    /// <summary>The same delayed action as a routine that is not started yet.</summary>
    public IEnumerator<Wait> DelayFuncIE(float seconds, Action action) => DeferredSteps.Delay(seconds, action);

    /// <summary>Runs the action once, in the first frame at which the condition holds.</summary>
    public void UntilFunc(Func<bool> condition, Action? action) => StartRoutine(DeferredSteps.Until(condition, action));

    /// <summary>Runs an action every frame for a time, the first within the call, and then the finishing action.</summary>
    public void UpdateFunc(float seconds, Action perFrame, Action finish) => StartRoutine(DeferredSteps.Every(seconds, perFrame, finish));

    public Routine PlayRoutine(IEnumerator<Wait> steps) => StartRoutine(steps);

    /// <summary>Routines stop by themselves; nothing is stopped from outside.</summary>
    public void StopRoutine(IEnumerator<Wait> steps) { }

    public void NotifyCustomer(int seat, DistanceGrabbable dish) => serving.NotifyCustomer(seat, dish);

    public bool CheckIsCorrectDish(DistanceGrabbable? dish, SceneObject spot) => serving.CheckIsCorrectDish(dish, spot);

    public bool CheckIsCorrectDish(DistanceGrabbable? dish, out SceneObject? spot) => serving.CheckIsCorrectDish(dish, out spot);

    /// <summary>The food type of an ordered dish, by its recipe; none for no order or an unknown dish.</summary>
    public static FoodType OrderType(string dish) => dish.Length > 0 ? Instance.recipes.OrderType(dish) : FoodType.none;

    public void NotifyCustomerTest(int seat, DistanceGrabbable? dish, int foodness) => serving.NotifyCustomerTest(seat, dish, foodness);

    public AICustomer? GetCustomerTest(int seat) => serving.GetCustomerTest(seat);

    public static FingerIntent JudgeFingerIntent(IngredientName held, IngredientName target, SceneObject? targetObject) =>
        FingerIntentJudge.JudgeFingerIntent(held, target, targetObject);

    /// <summary>Items placed automatically, in the order they went.</summary>
    public IReadOnlyList<DistanceGrabbable> PosTakingList => placement.PosTakingList;

    /// <summary>The cooking slot that each placed item took, or −1.</summary>
    public IReadOnlyDictionary<DistanceGrabbable, int> DragablePosTakeDic => placement.DragablePosTakeDic;

    /// <summary>The plate that stands on each slot.</summary>
    public IReadOnlyDictionary<int, DistanceGrabbable> PlatePosTakeDic => placement.PlatePosTakeDic;

    /// <summary>The item that hopped last onto the skillet or into the fryer.</summary>
    public DistanceGrabbable? curSkilletObj => placement.CurSkilletObj;

    /// <summary>The item of the first tap of a double tap.</summary>
    public DistanceGrabbable? lastGrab => placement.LastGrab;

    /// <summary>When the first tap of a double tap came; −1 for none.</summary>
    public float finishFoodTime => placement.FinishFoodTime;

    /// <summary>The longest gap, in seconds, between the two taps of a double tap that takes an item back.</summary>
    public float deleThreshold => placement.DeleThreshold;

    /// <summary>The skillet is taken while an item hops onto it.</summary>
    public bool isSkilletLock { get => placement.isSkilletLock; set => placement.isSkilletLock = value; }

    /// <summary>The fryer is taken while an item hops into it.</summary>
    public bool isFryLock { get => placement.isFryLock; set => placement.isFryLock = value; }

    public bool AIGrabblePosJudgeNonAuto(DistanceGrabbable item) => placement.AIGrabblePosJudgeNonAuto(item);

    public bool AIGrabblePosJudge(DistanceGrabbable item) => placement.AIGrabblePosJudge(item);

    public void OnFoodFinish(DistanceGrabbable item) => placement.OnFoodFinish(item);

    public void UnLockSkilletLock() => placement.UnLockSkilletLock();

    public void UnLockFryLock() => placement.UnLockFryLock();

    /// <summary>Frees the skillet and the fryer for the next hop.</summary>
    public void UnLockJumpLock() => placement.UnLockJumpLock();

    public void ClearAIPickCache() => placement.ClearAIPickCache();

    public int GetCurDragablePosIndex(DistanceGrabbable? item) => placement.GetCurDragablePosIndex(item);

    public bool IsDragableInPos(DistanceGrabbable item) => placement.IsDragableInPos(item);

    public bool CheckSkilletIngrentLock(AIClickIngredientType kind) => placement.CheckSkilletIngrentLock(kind);

    public bool CheckFryngrentLock(AIClickIngredientType kind) => placement.CheckFryngrentLock(kind);

    public static bool isBaseIngredientClickType(AIClickIngredientType kind) => TouchPlacement.isBaseIngredientClickType(kind);

    public static bool isRawIngredientClickType(AIClickIngredientType kind) => TouchPlacement.isRawIngredientClickType(kind);

    public static bool isCookedIngredientClickType(AIClickIngredientType kind) => TouchPlacement.isCookedIngredientClickType(kind);

    public void Update_ViewCheck() => theftWatch.Update_ViewCheck();

    public void OnExit_ViewCheck() => theftWatch.OnExit_ViewCheck();

    public bool GetRobber() => robbers.GetRobber();

    public void LookAtRobber() => robbers.LookAtRobber();

    public void Notify_OnRobberEnter() => robbers.Notify_OnRobberEnter();

    public void Notify_OnRobberExit() => robbers.Notify_OnRobberExit();

    public AICustomer? GetRandomCustomer() => robbers.GetRandomCustomer();

    public void Trigger_Scare() => robbers.Trigger_Scare();

    /// <summary>A grenade or stone going off among the customers.</summary>
    public void PlayPrenade(DistanceGrabbable? grenade, SceneObject at, AudioConfig.AudioType sound, bool isRobber) =>
        blast.PlayPrenade(grenade, at, sound, isRobber);

    public void Update_CheckFace() => scares.Update_CheckFace();

    public void Notify_CouldbeScare(SceneObject? gun) => scares.Notify_CouldbeScare(gun);

    public void Notify_Burning(SceneObject firePoint) => scares.Notify_Burning(firePoint);

    /// <summary>The clips that the shared graph holds in each slot, which a customer's own clip replaces.</summary>
    public static IReadOnlyDictionary<AnimationClipName, string> AniNameDic => CustomerClipSets.AniNameDic;

    /// <summary>Idle clips that come with a sound, and when in the clip it is heard.</summary>
    public static IReadOnlyDictionary<string, QKFInfo> IdleAudioDic => CustomerClipSets.IdleAudioDic;

    /// <summary>How high each kind sits on its chair, in metres.</summary>
    public static IReadOnlyDictionary<CustomerType, Vector3> SitPos => CustomerBodies.SitPos;

    public void LoadAnimations() => clipSets.LoadAnimations();

    public bool GetRandomAni(CustomerType type, AnimationClipName role, out string clip, bool isFirst) =>
        clipSets.GetRandomAni(type, role, out clip, isFirst);

    public static bool IsNewModel(CustomerType type) => CustomerClipSets.IsNewModel(type);

    public IReadOnlyDictionary<string, Action> AllAniEventDic => aniEvents.AllAniEventDic;

    public IReadOnlyList<string> AllAniEventList => aniEvents.AllAniEventList;

    public bool CheckAniEventExit(string key) => aniEvents.CheckAniEventExit(key);

    public void AddAniEvent(string key, Action action) => aniEvents.AddAniEvent(key, action);

    /// <summary>Events are registered by the animator loader alone.</summary>
    public void OnStart_RegisterAniEvent(string clip, string key, Action action) { }

    public bool IsAudioWaiting => voice.IsAudioWaiting;

    public void PlayAudioCallback(Speaker? source, AIBase speaker, Action? then) => voice.PlayAudioCallback(source, speaker, then);

    /// <summary>Stops the voice line's wait at once.</summary>
    public void ForeceAudioStop() => voice.ForeceAudioStop();

    public static string ExpressionPicturePath(CustomerType type, ExpressionType expression) => CustomerPictures.ExpressionPicturePath(type, expression);

    public Texture? GetCustomerTexture(CustomerType type, ExpressionType expression) => pictures.GetCustomerTexture(type, expression);

    public Sprite? GetFoodTexture(string dish) => CustomerPictures.GetFoodTexture(dish);

    public Sprite? GetFoodTexture_Multi(string dish) => CustomerPictures.GetFoodTexture_Multi(dish);

    public void ReadyPictures(IEnumerable<string> dishes) => pictures.ReadyPictures(dishes);

    /// <summary>Recipe rows by dish name.</summary>
    public Dictionary<string, IngredientMenu> IngredientMenuDic => recipes.IngredientMenuDic;

    /// <summary>Recipe rows grouped by the kind of dish they make.</summary>
    public Dictionary<FoodType, List<IngredientMenu>> IngredientMenus => recipes.IngredientMenus;

    /// <summary>Reads the recipe table (the menu of ingredients) afresh.</summary>
    public void Init_IngredientMene() => recipes.Init_IngredientMene();

    public string GetRandomIngredient(FoodType type) => recipes.GetRandomIngredient(type);

    public static int GetIngredientCountWithEnum(IngredientMenu row, IngredientMenuEnum which) => RecipeBook.GetIngredientCountWithEnum(row, which);

    public bool CheckIngredientMenu(AIGrabbable dish, IngredientMenu row, out float missing) => recipes.CheckIngredientMenu(dish, row, out missing);

    /// <summary>Steak doneness rows by steak kind; the first row of a kind wins.</summary>
    public Dictionary<string, SteakOwnFoodness> SteakFoodnessDic => steaks.SteakFoodnessDic;

    public void Init_SteakFoodness() => steaks.Init_SteakFoodness();

    public int GetSteakFoodness(SteakType type, int stage, bool big) => steaks.GetSteakFoodness(type, stage, big);

    /// <summary>An idle clip's sound, and its moment in seconds after the clip starts.</summary>
    public sealed record QKFInfo(float Time, AudioConfig.AudioType Sound);
}
