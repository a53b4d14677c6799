namespace Griddle.Game.Customers;

/// <summary>
/// One restaurant customer, from its arrival to the return of its body: a person, an animal or a robber. Its states walk
/// it through the queue, the meal and the way out; the partial files hold its orders, its judgement, its fights and its end.
/// </summary>
public partial class AICustomer : AIBase
{
    const float WalkingSpeed = 2;
    const float TurningDegreesPerSecond = 180;

    /// <summary>The scripted customer of the guided round, who is shown the guide instead of a patience timer.</summary>
    public bool isGuideCustomer;

    /// <summary>The seat, which is also the index of the queue line.</summary>
    public int mSeatNum;

    public int MSeatNum => mSeatNum;

    public string mTargetFood = "";

    /// <summary>The second order, or empty.</summary>
    public string mTargetFood2 = "";

    /// <summary>The orders' recipe rows when they are dishes of several foods.</summary>
    public IngredientMenu? mMultiFood, mMultiFood2;

    /// <summary>How good the dish being eaten is, 0 to 100.</summary>
    public int mFoodness;

    /// <summary>What the customer pays for the dish being eaten.</summary>
    public int money;

    public AIGrabbable? mGetFood;

    /// <summary>The dish name of the order that the dish taken fulfils.</summary>
    public string getFoodStr = "";

    public IKController2? m_IKC;
    public float hp;
    public CustomerType mCustomerType;
    public float speed = WalkingSpeed;
    public OutfitRandomiser? mMaleOutfitMaker, mFemaleOutfitMaker;

    /// <summary>The hand that holds food, and the point in it where food sits.</summary>
    public SceneObject? handT, handFoodT;

    public bool IsDie;
    public IngredientName dieReason;

    /// <summary>How many times an angry customer throws.</summary>
    public int AttackTime;

    /// <summary>1 once the customer has given a bad review.</summary>
    public int BadToken;

    public SceneObject? EffectT, Effect_Satisfied;

    /// <summary>Poses as a model while it waits, so it does not fidget. ("Perserna": persona.)</summary>
    public bool IsPerserna;

    public bool IsTurn;
    public readonly List<SceneObject> StealMoneyObjs = [];
    public readonly List<SceneObject> knifeList = [];
    public FallState FallState;

    /// <summary>Leaves because of a fright, a fall or a robber rather than after paying.</summary>
    public bool IsForceExit;

    public bool IsSteal, HasSteal, IsStealSuccess, IsStealView;
    public AICustomer_Ragdoll? mRagdoll;

    /// <summary>A little animal fell over with joy, and pays once it is up.</summary>
    public bool HasBright;

    /// <summary>Orders still to be served.</summary>
    public int OrderNum = 1;

    /// <summary>Seconds added to the patience by the phase and by the customer's own row.</summary>
    public int PhasePatienceOffset, CustomerPatienceOffset;

    /// <summary>The customer's id in the design table; empty for robbers.</summary>
    public string curCustomerID = "";

    /// <summary>A dish for the second order that was put down while the first was being eaten.</summary>
    public AIGrabbable? preMadeGrabble;

    public int foodGet;

    /// <summary>What is in hand for the next throw.</summary>
    public SceneObject? throwObj;

    public bool IsAttacking, IsHarm;
    public AnimationClipName lastClipName, lastExpressionClipName;
    public Vector3 StandPos;
    public readonly Dictionary<AnimationClipName, string> mAniNameDic = [];
    public bool HasAngry, HasTryAngry;

    /// <summary>Set when the fight starts, so that getting up does not start it a second time.</summary>
    public bool HasFought;
    public bool IsCircling, CouldCircle;
    public float circleSpd = 1, circleSpdMax = 10;
    public float rotationSpeed = TurningDegreesPerSecond;

    /// <summary>The state change that waits, or null.</summary>
    public Routine? mNextStateRoutine;

    /// <summary>When the customer last spoke, and the least gap between its lines.</summary>
    public float lastPlayTime, playInterval = 2;

    /// <summary>Set once the body has gone back to the pool: from then on the customer ignores changes and deferred calls.</summary>
    public bool IsRecycled { get; private set; }

    public Dictionary<AnimationClipName, string> MAniNameDic => mAniNameDic;

    public bool IsPeople => mCustomerType is CustomerType.Female or CustomerType.Male;

    public bool IsMale => mCustomerType == CustomerType.Male;

    public bool IsRobber => mCustomerType == CustomerType.Robber;

    /// <summary>The chicken, the sheep and the potato, who fall over with joy at an iced cola.</summary>
    public bool IsLittleAnimal => mCustomerType is CustomerType.Chicken or CustomerType.Sheep or CustomerType.Potato;

    public int maxlayerCount => mAni?.LayerCount ?? 0;

    /// <summary>Where the customer stands.</summary>
    public Vector3 Position => mObject?.Position ?? Vector3.Zero;
}
