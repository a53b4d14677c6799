using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Player;
using Griddle.Game.Round;

namespace Griddle.Game.Kitchen;

/// <summary>
/// What an item is: its ingredient, its doneness, what it holds and how good it tastes. It ties together the small parts that
/// keep that state and keeps the names that the rest of the game calls them by.
/// </summary>
public class AIGrabbable
{
    readonly ItemRecord record = new();
    readonly FryingClock frying;
    readonly DishKind kind;
    readonly DishContents contents;
    readonly ItemVariant variant;
    readonly ItemSeasoning seasoning;
    readonly ItemBody body = new();
    readonly FoodnessScore foodness;

    public AIGrabbable()
    {
        frying = new FryingClock(record);
        kind = new DishKind(record);
        contents = new DishContents(record, kind);
        variant = new ItemVariant(record);
        seasoning = new ItemSeasoning(record, contents, kind);
        foodness = new FoodnessScore(this);
    }

    // Which item it is, from its row of the ingredient table.
    public SceneObject mObject { get => record.Object; set => record.Object = value; }

    public GrabbableType mGrabbableType => record.Kind;

    public IngredientName mNameEnum { get => record.Name; set => record.Name = value; }

    public DistanceGrabbable mDistanceGrabbable { get => record.Grabbable; set => record.Grabbable = value; }

    /// <summary>The skillet or the fryer that the item lies in, or none.</summary>
    public Trigger_Skillet? mTrigger_Skillet { get => frying.Skillet; set => frying.Skillet = value; }

    public Trigger_Pan? mTrigger_Pan { get => frying.Pan; set => frying.Pan = value; }

    /// <summary>For a vessel, the kind of dish that it builds.</summary>
    public FoodType mDishFoodType { get => kind.Type; set => kind.Type = value; }

    public int Id => record.Id;

    /// <summary>What the item sells for: its dish's price once the dish is known.</summary>
    public float mPrice { get => record.Price; set => record.Price = value; }

    /// <summary>What a respawn charges.</summary>
    public float mCost => record.Cost;

    /// <summary>The score of each doneness stage: raw, cooked, charred, ruined.</summary>
    public int[] mFoodnessData => record.Foodness;

    /// <summary>The dishes that the item may go into.</summary>
    public List<int> mUsages => record.Usages;

    public bool canbe_throw => record.CanThrow;

    public bool canbe_block => record.CanBlock;

    public bool canbe_pick => record.CanPick;

    /// <summary>The item goes home when it is left lying.</summary>
    public bool canbe_back => record.GoesHome;

    /// <summary>Seconds left lying before the item blinks, and before it goes home.</summary>
    public float canbe_back_shinetime => record.BlinkAfter;

    public float canbe_back_disappeartime => record.HomeAfter;

    public string name => record.NameText;

    /// <summary>A fresh one replaces the item at its home when it is taken.</summary>
    public bool canbe_create => record.Respawns;

    /// <summary>False only for loot that a dying customer dropped.</summary>
    public bool die_burst_is_run { get => variant.DieBurstIsRun; set => variant.DieBurstIsRun = value; }

    public Ingredients? mIngredients => record.Row;

    /// <summary>For a vessel, what its dish needs: one list of alternative ids for each need.</summary>
    public List<List<int>> mFoodLimit => kind.Needs;

    /// <summary>Doneness: 0 raw, 1 cooked, 2 charred, 3 ruined.</summary>
    public int mStage { get => frying.Stage; set => frying.Stage = value; }

    /// <summary>The frying loop of the station that the item cooks in.</summary>
    public string? mMusicName => frying.LoopName;

    // What a vessel holds.
    /// <summary>The item is part of a dish, or is a vessel holding one.</summary>
    public bool IsFood { get => contents.IsFood; set => contents.IsFood = value; }

    public bool isFry => frying.IsFrying;

    /// <summary>The piece that cutting splits off a frying steak.</summary>
    public bool IsOrigin { get => variant.IsOrigin; set => variant.IsOrigin = value; }

    public List<DistanceGrabbable> mFoodList => contents.Items;

    /// <summary>The ids that completion is checked against: the vessel's own first, then each added item's.</summary>
    public List<int> mFoodCheckList => contents.CheckList;

    public bool IsFinish { get => contents.IsFinish; set => contents.IsFinish = value; }

    public bool IsContainRubish => contents.IsContainRubish;

    public bool IsContainGrenade => contents.IsContainGrenade;

    /// <summary>A customer has taken this dish.</summary>
    public bool IsCustomerFinish { get => kind.IsCustomerFinish; set => kind.IsCustomerFinish = value; }

    public bool ContainsBigFood { get => contents.ContainsBigFood; set => contents.ContainsBigFood = value; }

    /// <summary>The dish misses its target, so customers show one face lower.</summary>
    public bool IsNotFinishTarget { get => kind.IsNotFinishTarget; set => kind.IsNotFinishTarget = value; }

    public event Action<DistanceGrabbable>? OnFoodFinish { add => contents.Finished += value; remove => contents.Finished -= value; }

    // The frying clock.
    public float mFryTime { get => frying.FriedSeconds; set => frying.FriedSeconds = value; }

    public SceneObject? effect_pan => frying.Bubbles;

    /// <summary>The guided round's frying step was already taken for this item.</summary>
    public bool hasGuideFry => frying.HasGuideFry;

    /// <summary>Seconds of frying until raw turns cooked.</summary>
    public float curLevelFryTime => frying.CookedAfter;

    public event Action<DistanceGrabbable>? OnEndFryAct { add => frying.Ended += value; remove => frying.Ended -= value; }

    // Seasoning.
    /// <summary>Seasoning degrees: salt, paprika and dressing 0 to 4 (mSweetness is the dressing), ice 0 to 10.</summary>
    public int mSalt { get => seasoning.Salt; set => seasoning.Salt = value; }

    public int mPepper { get => seasoning.Pepper; set => seasoning.Pepper = value; }

    public int mSweetness => seasoning.Sweetness;

    public int mIce { get => seasoning.Ice; set => seasoning.Ice = value; }

    // The body and the last grab.
    public float grabTime { get => body.GrabTime; set => body.GrabTime = value; }

    public bool isShine => body.IsShine;

    public Body? mRigidbody { get => body.Rigidbody; set => body.Rigidbody = value; }

    public Collider? mCollider => body.Collider;

    public bool isTriggerOnGrab => body.TriggerOnGrab;

    // The variants.
    /// <summary>Loot dropped by a customer and not yet picked up.</summary>
    public bool IsDrop => variant.IsDrop;

    public bool IsBig { get => variant.IsBig; set => variant.IsBig = value; }

    public SceneObject tran => mObject;

    public SceneObject? triggerT => mDistanceGrabbable.triggerT;

    public bool IsFry => isFry;

    /// <summary>Rubbish: the grenade, dirty dishes, leftovers, bottles, bags and the trash can.</summary>
    public bool IsRubish => record.IsRubbish;

    /// <summary>Fills the model from its row of the ingredient table.</summary>
    public void Init(DistanceGrabbable grabbable, int id)
    {
        record.Bind(grabbable, id);
        body.Find(mObject);
        if (!record.Read())
            return;

        IsFood = IsCustomerFinish = ContainsBigFood = IsNotFinishTarget = IsBig = false;
        if (IsVessel(mNameEnum))
            InitVessel();
        frying.ChooseLoop(mNameEnum);
    }

    /// <summary>The items that hold contents.</summary>
    public static bool IsVessel(IngredientName name) => name is IngredientName.jcsc_downbread or IngredientName.cj_salad_bowl
        or IngredientName.cj_plate or IngredientName.cj_coke_cup or IngredientName.cj_potato_box
        or IngredientName.salad_bowl_dirty or IngredientName.potato_box_dirty;

    void InitVessel()
    {
        contents.Empty();
        // The bottom bun becomes a burger with its first piece, and a plate takes the kind of its first item.
        if (mNameEnum is not (IngredientName.jcsc_downbread or IngredientName.cj_plate))
            ChangeFoodType(mNameEnum);
        contents.Begin(mNameEnum);
    }

    // The dish and its contents.
    public void ChangeFoodType(IngredientName vessel) => kind.Change(vessel);

    /// <summary>Gives the dish its kind's needs, scores and price.</summary>
    public void ChangeFoodType(AIGrabbable dish, FoodType type) => dish.kind.Change(type);

    public void ChangePriceForMulti(string menuDish) => kind.ChangePriceForMulti(menuDish);

    public void SetFinishTarget(bool missesTarget) => IsNotFinishTarget = missesTarget;

    public void SetMultiFood(IngredientMenu dish) => kind.SetMultiFood(dish);

    public void AddFood(DistanceGrabbable item) => contents.AddFood(item);

    public void CheckFoodFinish() => contents.CheckFoodFinish();

    public void FinishFood() => contents.FinishFood();

    public bool CheckFoodIn(DistanceGrabbable item) => contents.CheckFoodIn(item);

    public void RemoveFood(DistanceGrabbable item) => contents.RemoveFood(item);

    // Frying.
    public void StartFry() => frying.StartFry();

    public void EndFry() => frying.EndFry();

    public void ResetFryTime(float seconds) => mFryTime = seconds;

    public void UpdateFry() => frying.UpdateFry();

    public void PlayEffect(bool open) => frying.PlayEffect(open);

    public void AddSauce() => frying.AddSauce();

    /// <summary>Shows the look of a doneness: the child named after it, under the model, with its siblings hidden.</summary>
    public void ChangeModel(FoodTexture texture) => ChangeModel(mObject, texture);

    /// <summary>The same on any food's object, such as one that a customer throws.</summary>
    public static void ChangeModel(SceneObject food, FoodTexture texture) => DonenessLook.Show(food, texture);

    /// <summary>The look of a doneness stage; failed food keeps the charred look.</summary>
    public static FoodTexture LookOf(int stage) => DonenessLook.Of(stage);

    /// <summary>A piece cut off a steak takes over its doneness, seasoning and frying.</summary>
    public void Cut(DistanceGrabbable source)
    {
        var from = source.mAiGrabbable;
        (mStage, mSalt, mPepper, mFryTime) = (from.mStage, from.mSalt, from.mPepper, from.mFryTime);
        mPrice = IngredientsReader.Lookup((int)IngredientName.jcsc_steak_one)?.Cost ?? mPrice;
        mDistanceGrabbable.ResetGrabTimeOnPutIngredient();
    }

    // Seasoning.
    public void AddSeasoning(IngredientName type) => seasoning.AddSeasoning(type);

    public void OnAddSeasoning(IngredientName type, int degree) => seasoning.OnAddSeasoning(type, degree);

    public void AddSeasoning_Ingredient(IngredientName type) => seasoning.AddSeasoning_Ingredient(type);

    public void ReAddSeasoning(IngredientName type) => seasoning.ReAddSeasoning(type);

    public void Chip_Seasoning(int salt, int paprika) => seasoning.Chip_Seasoning(salt, paprika);

    public void SwitchSeasoning(SceneObject holder, IngredientName type, int degree) => seasoning.SwitchSeasoning(holder, type, degree);

    public void OnExit_Seasoning() => seasoning.OnExit_Seasoning();

    // The variants.
    public void SetDrop(bool drop, string dropName) => variant.SetDrop(drop, dropName);

    public void SetBig(bool big, string dropName) => variant.SetBig(big, dropName);

    public void OnDropGrab() => variant.OnDropGrab();

    // Foodness.
    public int GetFoodnessWithStage() => foodness.GetFoodnessWithStage();

    public int CalculateFoodness() => foodness.CalculateFoodness();

    public int CalculateFoodness_Mul(IngredientMenu recipe) => foodness.CalculateFoodness_Mul(recipe);

    public int CalculateFoodness_Mul_V2(IngredientMenu recipe) => foodness.CalculateFoodness_Mul_V2(recipe);

    // What the grab component tells the model as the item is grabbed, recycled and taken out of play.
    public virtual void OnGrabBegin()
    {
        if (canbe_create)
            MapManager.Instance.Recreate(this);
        body.BeginGrab();
    }

    public virtual void OnGrabUpdate() { }

    public virtual void OnGrabEnd() { }

    public virtual void OnGrabTriggerEnter(Collider other) { }

    public virtual void OnGrabTriggerExit(Collider other) { }

    public virtual void OnGraTriggerStay(Collider other) { }

    public virtual void OnRecycle() => frying.ForgetStations();

    /// <summary>Silences the station the item fried in and forgets its seasoning and completion.</summary>
    public virtual void OnExit()
    {
        mTrigger_Pan?.OnItemLeftPlay(mDistanceGrabbable);
        mTrigger_Skillet?.OnItemLeftPlay(mDistanceGrabbable);
        OnExit_Seasoning();
        frying.ForgetStations();
        IsFinish = false;
    }
}
