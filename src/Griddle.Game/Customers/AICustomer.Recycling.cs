namespace Griddle.Game.Customers;

// The customer's frame, and giving the body back.
public partial class AICustomer
{
    public override void Update()
    {
        if (IsRecycled)
            return;
        base.Update();
        Update_Circle();
        mRagdoll?.OnUpdate();
    }

    /// <summary>A drained cup goes back to the kitchen refilled.</summary>
    protected override void PutAwayTheDish(SceneObject dish) => Refill(dish);

    /// <summary>Gives the body back clean: nothing in hand, no effects, no faces, the chair lowered. Runs once.</summary>
    public override void Exit()
    {
        if (IsRecycled)
            return;
        IsRecycled = true;
        mNextStateRoutine?.Stop();
        mNextStateRoutine = null;
        CountTheVisit();

        base.Exit();
        m_IKC?.IsEnabled = true;
        SwitchTexture(ExpressionType.basic);
        mGetFood = null;
        (AttackTime, BadToken, mFoodness, money) = (0, 0, 0, 0);
        IsPerserna = false;
        EmptyHand();
        SwitchOffEffects();

        ResetExpressionAnim();
        StopStandingInTheWay();
        mAniReceiver?.Clear();
        ResetAnimationClip();
        KnifeListClear();
        FallState = FallState.None;
        LowerOwnChair();
        mRagdoll?.OnDied();
    }

    void EmptyHand()
    {
        if (handFoodT == null)
            return;
        foreach (var held in handFoodT.Children.ToList())
            held.Get<DistanceGrabbable>()?.Exit();
    }
}
