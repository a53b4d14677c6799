using System.Globalization;

namespace Griddle.Game.Kitchen;

/// <summary>What an item is: its ingredient, its doneness, what it holds and how good it tastes.</summary>
public partial class AIGrabbable
{
    const float DefaultFryTime = 10;

    public SceneObject mObject = null!;
    public GrabbableType mGrabbableType;
    public IngredientName mNameEnum;
    public DistanceGrabbable mDistanceGrabbable = null!;

    /// <summary>The skillet or the fryer that the item lies in, or none.</summary>
    public Trigger_Skillet? mTrigger_Skillet;

    public Trigger_Pan? mTrigger_Pan;

    /// <summary>For a vessel, the kind of dish that it builds.</summary>
    public FoodType mDishFoodType;

    public int Id;

    /// <summary>What the item sells for: its dish's price once the dish is known.</summary>
    public float mPrice;

    /// <summary>What a respawn charges.</summary>
    public float mCost;

    /// <summary>The score of each doneness stage: raw, cooked, charred, ruined.</summary>
    public int[] mFoodnessData = [];

    /// <summary>The dishes that the item may go into.</summary>
    public List<int> mUsages = [];

    public bool canbe_throw, canbe_block, canbe_pick;

    /// <summary>The item goes home when it is left lying.</summary>
    public bool canbe_back;

    /// <summary>Seconds left lying before the item blinks, and before it goes home.</summary>
    public float canbe_back_shinetime, canbe_back_disappeartime;

    public string name = "";

    /// <summary>A fresh one replaces the item at its home when it is taken.</summary>
    public bool canbe_create;

    /// <summary>False only for loot that a dying customer dropped.</summary>
    public bool die_burst_is_run = true;

    public Ingredients? mIngredients;

    /// <summary>For a vessel, what its dish needs: one list of alternative ids for each need.</summary>
    public List<List<int>> mFoodLimit = [];

    /// <summary>Doneness: 0 raw, 1 cooked, 2 charred, 3 ruined.</summary>
    public int mStage;

    /// <summary>The frying loop of the station that the item cooks in.</summary>
    public string? mMusicName;

    /// <summary>The item is part of a dish, or is a vessel holding one.</summary>
    public bool IsFood;

    public bool isFry;

    /// <summary>The piece that cutting splits off a frying steak.</summary>
    public bool IsOrigin;

    public List<DistanceGrabbable> mFoodList = [];

    /// <summary>The ids that completion is checked against: the vessel's own first, then each added item's.</summary>
    public List<int> mFoodCheckList = [];

    public bool IsFinish, IsContainRubish, IsContainGrenade;

    /// <summary>A customer has taken this dish.</summary>
    public bool IsCustomerFinish;

    public bool ContainsBigFood;

    /// <summary>The dish misses its target, so customers show one face lower.</summary>
    public bool IsNotFinishTarget;

    public event Action<DistanceGrabbable>? OnFoodFinish;

    public float mFryTime;
    public SceneObject? effect_pan;

    /// <summary>The guided round's frying step was already taken for this item.</summary>
    public bool hasGuideFry;

    /// <summary>Seconds of frying until raw turns cooked.</summary>
    public float curLevelFryTime = DefaultFryTime;

    public event Action<DistanceGrabbable>? OnEndFryAct;

    /// <summary>Seasoning degrees: salt, paprika and dressing 0 to 4 (mSweetness is the dressing), ice 0 to 10.</summary>
    public int mSalt, mPepper, mSweetness, mIce;

    public float grabTime;
    public bool isShine;
    public Body? mRigidbody;
    public Collider? mCollider;
    public bool isTriggerOnGrab;

    /// <summary>Loot dropped by a customer and not yet picked up.</summary>
    public bool IsDrop;

    public bool IsBig;

    /// <summary>A menu row that nothing reads.</summary>
    IngredientMenu? multiFood;

    public SceneObject tran => mObject;

    public SceneObject? triggerT => mDistanceGrabbable.triggerT;

    public bool IsFry => isFry;

    /// <summary>Rubbish: the grenade, dirty dishes, leftovers, bottles, bags and the trash can.</summary>
    public bool IsRubish => Id is >= 4015 and <= 4032;

    /// <summary>Fills the model from its row of the ingredient table.</summary>
    public void Init(DistanceGrabbable grabbable, int id)
    {
        (mDistanceGrabbable, mObject, Id) = (grabbable, grabbable.Owner, id);
        mRigidbody = mObject.Get<Body>();
        mCollider = mObject.Get<Collider>();
        if (IngredientsReader.Lookup(id) is not { } row)
        {
            Log.Error("Error: no ingredient row " + id + " for " + mObject.Name);
            return;
        }

        mIngredients = row;
        mGrabbableType = Enum.TryParse(row.Type, out GrabbableType kind) ? kind : default;
        mPrice = mCost = row.Cost;
        mUsages = [.. Numbers(row.usage)];
        mFoodnessData = Numbers(row.Foodness);
        (canbe_throw, canbe_block, canbe_pick) = (row.canbe_throw == 1, row.canbe_block == 1, row.canbe_pick == 1);
        ReadReturnTimes(row.canbe_back);
        name = row.name;
        IsFood = IsCustomerFinish = ContainsBigFood = IsNotFinishTarget = IsBig = false;
        mNameEnum = Enum.TryParse(row.name, out IngredientName parsed) && Enum.IsDefined(parsed) ? parsed : default;
        canbe_create = row.canbe_create == 1;
        if (IsVessel(mNameEnum))
            InitVessel();
        mMusicName = FryingLoop(mNameEnum) is { } loop
            ? AudioConfig.Instance.GetAudioClipName(AudioConfig.AudioMain.music, loop)
            : null;
    }

    /// <summary>The items that hold contents.</summary>
    public static bool IsVessel(IngredientName name) => name is IngredientName.jcsc_downbread or IngredientName.cj_salad_bowl
        or IngredientName.cj_plate or IngredientName.cj_coke_cup or IngredientName.cj_potato_box
        or IngredientName.salad_bowl_dirty or IngredientName.potato_box_dirty;

    void InitVessel()
    {
        mFoodList = [];
        mFoodCheckList = [];
        // The bottom bun becomes a burger with its first piece, and a plate takes the kind of its first item.
        if (mNameEnum is not (IngredientName.jcsc_downbread or IngredientName.cj_plate))
            ChangeFoodType(mNameEnum);
        mFoodCheckList.Add((int)mNameEnum);
        IsFinish = IsContainRubish = IsContainGrenade = false;
    }

    void ReadReturnTimes(string text)
    {
        float[] numbers = [.. text.Split(',').Select(entry => float.Parse(entry, CultureInfo.InvariantCulture))];
        canbe_back = numbers[0] == 1;
        if (numbers.Length == 3)
            (canbe_back_shinetime, canbe_back_disappeartime) = (numbers[1], numbers[2]);
        else if (numbers.Length == 2)
            (canbe_back_shinetime, canbe_back_disappeartime) = (0, numbers[1]);
    }

    static AudioConfig.AudioType? FryingLoop(IngredientName name) => name switch
    {
        IngredientName.jcsc_steak or IngredientName.jcsc_meat => AudioConfig.AudioType.煎锅煎循环,
        IngredientName.jcsc_raw_potato or IngredientName.jcsc_chicken => AudioConfig.AudioType.油锅炸循环,
        _ => null,
    };

    static int[] Numbers(string list) =>
        [.. list.Split(',', ';').Select(entry => int.Parse(entry, CultureInfo.InvariantCulture))];
}
