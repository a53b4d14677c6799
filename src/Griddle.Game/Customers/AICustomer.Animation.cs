using Griddle.Game.Customers.States;

namespace Griddle.Game.Customers;

// The one way a customer's body is animated: the clip variant of the act, its trigger, the listener for its end, the fall
// state it brings, the people's upper-body poses and the face that goes with it.
public partial class AICustomer
{
    /// <summary>
    /// Plays an act. The arguments are usually empty; a first argument names the clip variant to use instead of a drawn one
    /// ("0" keeps the animator's own), except for a fidget, where it says whether it is the customer's first.
    /// </summary>
    public void PlayAnim(AnimationClipName id, params object[] args)
    {
        if (mAni == null || IsDie && id != AnimationClipName.ani_die)
            return;
        DebugExtra.Log($"PlayAnim {id} {mCustomerType} {FallState}");
        if (id != AnimationClipName.ani_die && FallState == FallState.FallUp)
            return;
        if (FallState == FallState.Fall && id != AnimationClipName.ani_fallIng)
        {
            StandUpFromTheFall(id);
            return;
        }

        mAni.Speed = 1;
        lastClipName = id;
        mAni.MovesRoot = !IsPeople || id is AnimationClipName.ani_attack or AnimationClipName.ani_die or AnimationClipName.ani_angry;
        (mAni.Owner.LocalPosition, mAni.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (id == AnimationClipName.ani_idleother || !mAniNameDic.ContainsKey(id))
            ChooseVariant(id, args);
        Start(id);
        if (IsPeople)
            FaceLayers.PoseUpperBody(mAni, id);
        else
            PlayExpression(id, false);
    }

    /// <summary>A fallen customer is sent back to standing whatever it is asked; a robber asked to die also hears that.</summary>
    void StandUpFromTheFall(AnimationClipName id)
    {
        if (id == AnimationClipName.ani_die && IsRobber)
            mAni!.SetTrigger(nameof(AnimationClipName.ani_die));
        if (mAni!.State.Name != BodyAnimation.IdleState && lastClipName != AnimationClipName.ani_fallUp_grab)
            mAni.Play(BodyAnimation.IdleState);
    }

    void Start(AnimationClipName id)
    {
        string name = id.ToString();
        switch (id)
        {
            case AnimationClipName.ani_walk or AnimationClipName.ani_run:
                if (StandPos == Vector3.Zero)
                    StandPos = Position;
                mAni!.SetInt(BodyAnimation.WalkState, 1);
                // The graph runs above half speed, so a walk after a run must bring it down again.
                mAni.SetFloat(BodyAnimation.Speed, id == AnimationClipName.ani_run ? 1 : 0);
                mAni.MovesRoot = false;
                return;
            case AnimationClipName.ani_idle:
                mAni!.SetInt(BodyAnimation.WalkState, 0);
                return;
            case AnimationClipName.ani_fall_before_hit_l or AnimationClipName.ani_fall_before_hit_r:
                Listen(nameof(AnimationClipName.ani_fall), name);
                if (!IsRobber)
                    FallState = FallState.Fall;
                return;
            case AnimationClipName.ani_fallUp_grab:
                Listen(name, nameof(AnimationClipName.ani_fallUp));
                if (!IsRobber)
                    FallState = FallState.FallUp;
                else if (mAISM?.MIaiState is RobberState robbing)
                    robbing.ForceAttack();
                AniEvent_FallUpGrabStart();
                return;
        }

        if (id is AnimationClipName.ani_eat or AnimationClipName.ani_drink)
            EatDrinkPlaySound(id);
        if (id is AnimationClipName.ani_idleother)
            m_IKC?.LookAt(null);
        if (HeardAtTheirEnd.Contains(id))
            Listen(name, name);
        else
            mAni!.SetTrigger(name);
        FallState = id switch
        {
            AnimationClipName.ani_fallIng => FallState.FallIng,
            AnimationClipName.ani_fallSwing => FallState.FallSwing,
            AnimationClipName.ani_fallUp => FallState.FallUp,
            _ => FallState,
        };
        if (id == AnimationClipName.ani_turn)
            mAni!.MovesRoot = true;
    }
}
