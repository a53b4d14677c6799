using Griddle.Game.Customers.States;

namespace Griddle.Game.Customers;

// What a customer's falls add to the way every body is animated: a fallen customer gets up before anything else, and the
// falling and getting-up acts move it through its fall states.
public partial class AICustomer
{
    /// <summary>A robber keeps the clips it was made with.</summary>
    protected override bool SwapsClips => !IsRobber;

    /// <summary>A customer getting up refuses every act but dying; one lying fallen is sent back to standing instead.</summary>
    protected override bool MayStart(AnimationClipName id)
    {
        DebugExtra.Log($"PlayAnim {id} {mCustomerType} {FallState}");
        if (id != AnimationClipName.ani_die && FallState == FallState.FallUp)
            return false;
        if (FallState != FallState.Fall || id == AnimationClipName.ani_fallIng)
            return true;
        StandUpFromTheFall(id);
        return false;
    }

    /// <summary>A fallen customer is sent back to standing whatever it is asked; a robber asked to die also hears that.</summary>
    void StandUpFromTheFall(AnimationClipName id)
    {
        if (id == AnimationClipName.ani_die && IsRobber)
            mAni!.SetTrigger(nameof(AnimationClipName.ani_die));
        if (mAni!.State.Name != BodyAnimation.IdleState && lastClipName != AnimationClipName.ani_fallUp_grab)
            mAni.Play(BodyAnimation.IdleState);
    }

    /// <summary>The fall state each act brings; a robber knocked down does not lie like a customer but fights on as it gets up.</summary>
    protected override void Started(AnimationClipName id)
    {
        switch (id)
        {
            case AnimationClipName.ani_fall_before_hit_l or AnimationClipName.ani_fall_before_hit_r:
                if (!IsRobber)
                    FallState = FallState.Fall;
                return;
            case AnimationClipName.ani_fallUp_grab:
                if (!IsRobber)
                    FallState = FallState.FallUp;
                else if (mAISM?.MIaiState is RobberState robbing)
                    robbing.ForceAttack();
                AniEvent_FallUpGrabStart();
                return;
        }

        FallState = id switch
        {
            AnimationClipName.ani_fallIng => FallState.FallIng,
            AnimationClipName.ani_fallSwing => FallState.FallSwing,
            AnimationClipName.ani_fallUp => FallState.FallUp,
            _ => FallState,
        };
    }
}
