using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

// The VIP's frame, its deferred state changes and the end of its visit.
public sealed partial class AIVIPCustomer
{
    public override void Update()
    {
        base.Update();
        Update_Circle();
    }

    /// <summary>A change waits a frame; one asked for while another waits is dropped. The VIP has no dying to hurry.</summary>
    public override void NextState(AIStateEnum state) => ChangeStateSoon(state);

    /// <summary>The end of the VIP's leaving face: it goes.</summary>
    public void AniEvent_Checkout2() => NextState(AIStateEnum.Exit);

    /// <summary>The glow goes back to its pool.</summary>
    public void OnRecycle() => _effectglow?.IsActive = false;

    /// <summary>Gives the body back clean. A visit during stage play raises the customer level; one in the lobby does not.</summary>
    public override void Exit()
    {
        // A change still waiting would move this visit on once the pool has handed its body to the next customer.
        mNextStateRoutine?.Stop();
        mNextStateRoutine = null;
        CountTheVisit();
        base.Exit();
        m_IKC?.IsEnabled = true;
        SwitchTexture(ExpressionType.basic);
        (mGetFood, mFoodness, money, IsPerserna) = (null, 0, 0, false);
        SwitchOffEffects();
        ResetExpressionAnim();
        mAniReceiver?.Clear();
        ResetAnimationClip();
        MapManager.Instance.AdjustSeatChairHeight(mSeatNum, CustomerType.Null);
    }
}
