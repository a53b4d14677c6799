namespace Griddle.Game.Customers;

// The customer's frame, the end of eating, and giving the body back.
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

    /// <summary>The last bite: the dish leaves the hand's sight.</summary>
    public void AniEvent_EatFoodOver()
    {
        if (mGetFood is not { } dish)
            return;
        if (!dish.mDistanceGrabbable.IsEnabled)
            dish.mDistanceGrabbable.IsEnabled = true;
        dish.mObject.IsActive = false;
        dish.mObject.LocalScale = Vector3.One;
        Refill(dish.mObject);
        dish.mObject.Get<EffectFollow>()?.IsEnabled = false;
    }

    /// <summary>Gives the body back clean: nothing in hand, no effects, no faces, the chair lowered. Runs once.</summary>
    public override void Exit()
    {
        if (IsRecycled)
            return;
        IsRecycled = true;
        mNextStateRoutine?.Stop();
        mNextStateRoutine = null;
        if (HamburgGameManager.Instance.mGameMode == GameMode.endlessmode)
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
        mAniReceiver?.Clear();
        ResetAnimationClip();
        KnifeListClear();
        FallState = FallState.None;
        LowerOwnChair();
        mRagdoll?.OnDied();
    }

    static void CountTheVisit()
    {
        PlayerProp.Inst.mPlayerData.CustomerLevel++;
        PlayerProp.Inst.Save();
        EventMgr.Instance.ResponseEvent(EventType.CustomerLevelChange);
    }

    void EmptyHand()
    {
        if (handFoodT == null)
            return;
        foreach (var held in handFoodT.Children.ToList())
            held.Get<DistanceGrabbable>()?.Exit();
    }

    void SwitchOffEffects()
    {
        foreach (var point in new[] { EffectT, Effect_Satisfied })
        {
            foreach (var effect in point?.Children ?? [])
                effect.IsActive = false;
        }
    }
}
