namespace Griddle.Game.Customers;

// The members of the customer that the customer manager, the ragdoll and the voices call, until the customer's own arrive.
public partial class AICustomer
{
    public CustomerType mCustomerType;
    public bool isGuideCustomer;
    public string mTargetFood = "";
    public string mTargetFood2 = "";

    /// <summary>The customer has ordered two dishes.</summary>
    public bool mMultiFood;

    /// <summary>A second dish that waits above the serving spot while the customer eats the first.</summary>
    public AIGrabbable? preMadeGrabble;

    public bool IsSteal;
    public bool IsStealSuccess;
    public bool IsRoom;
    public AICustomer_Ragdoll? mRagdoll;
    public IKController2? m_IKC;

    public bool HasAngry => IsAngry;

    /// <summary>The seat and the orders; a second order's dish is drawn from the phase.</summary>
    public void SetSeat(int seat, string food, int orderNum)
    {
        mSeatNum = seat;
        mTargetFood = food;
        mMultiFood = orderNum > 1;
        mTargetFood2 = mMultiFood ? AIManager.Instance.GetFood2ForLevelPhase() : "";
    }

    /// <summary>Takes the body and its ragdoll and reach; a customer starts by queueing, a robber comes with its own state.</summary>
    public void Init(SceneObject body, CustomerType type, int orderNum, float speed, int phaseWait, int customerWait, string id, int maxHealth)
    {
        base.Init(body);
        mCustomerType = type;
        mHealth = maxHealth;
        mRagdoll = body.Get<AICustomer_Ragdoll>();
        mRagdoll?.Init(this);
        m_IKC = body.Get<IKController2>();
        m_IKC?.Init(this);
        if (type != CustomerType.Robber)
            NextState(AIStateEnum.Queue);
    }

    /// <summary>A held or thrown customer follows the hand.</summary>
    public override void Update() => mRagdoll?.OnUpdate();

    public void Notify_GetFood(AIGrabbable dish) => NextState(AIStateEnum.Eat);

    public void Notify_GetFoodTest(AIGrabbable dish, int foodness) => NextState(AIStateEnum.Eat);

    /// <summary>A caught thief stops stealing.</summary>
    public void StealEnd() => IsSteal = false;

    public int mHealth;

    /// <summary>Takes the blow's hit points; at none left the customer is dead.</summary>
    public void SettleHurt(int damage, IngredientName weapon)
    {
        mHealth -= damage;
        if (mHealth <= 0)
            IsDie = true;
    }

    public void ResetExpressionAnim() { }

    public void PlayExpression(AnimationClipName clip, bool isTalking) { }

    public void PlayAnim(AnimationClipName clip) { }
}
