using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Customers.States;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

/// <summary>
/// A customer's falls: where it is in a fall, the acts that a fall holds back or that move it on, and what it does when it is
/// up again: pay for its joy, fight, walk on, or flee.
/// </summary>
public sealed class CustomerFalls(AICustomer customer)
{
    const AudioType BeatenLine = (AudioType)12001;
    const int FightBackAbovePercent = 59;
    const float PinWeightReturnSeconds = 1;

    /// <summary>Where the customer is in a fall; none when it stands.</summary>
    public FallState State { get; set; }

    /// <summary>A customer getting up refuses every act but dying; one lying fallen is sent back to standing instead.</summary>
    public bool MayStart(AnimationClipName id)
    {
        DebugExtra.Log($"PlayAnim {id} {customer.mCustomerType} {State}");
        if (id != AnimationClipName.ani_die && State == FallState.FallUp)
            return false;
        if (State != FallState.Fall || id == AnimationClipName.ani_fallIng)
            return true;
        StandUpFromTheFall(id);
        return false;
    }

    /// <summary>A fallen customer is sent back to standing whatever it is asked; a robber asked to die also hears that.</summary>
    void StandUpFromTheFall(AnimationClipName id)
    {
        var body = customer.mAni!;
        if (id == AnimationClipName.ani_die && customer.IsRobber)
            body.SetTrigger(nameof(AnimationClipName.ani_die));
        if (body.State.Name != BodyAnimation.IdleState && customer.lastClipName != AnimationClipName.ani_fallUp_grab)
            body.Play(BodyAnimation.IdleState);
    }

    /// <summary>The fall state each act brings; a robber knocked down does not lie like a customer but fights on as it gets up.</summary>
    public void Started(AnimationClipName id)
    {
        switch (id)
        {
            case AnimationClipName.ani_fall_before_hit_l or AnimationClipName.ani_fall_before_hit_r:
                if (!customer.IsRobber)
                    State = FallState.Fall;
                return;
            case AnimationClipName.ani_fallUp_grab:
                if (!customer.IsRobber)
                    State = FallState.FallUp;
                else if (customer.mAISM?.MIaiState is RobberState robbing)
                    robbing.ForceAttack();
                customer.AniEvent_FallUpGrabStart();
                return;
        }

        State = id switch
        {
            AnimationClipName.ani_fallIng => FallState.FallIng,
            AnimationClipName.ani_fallSwing => FallState.FallSwing,
            AnimationClipName.ani_fallUp => FallState.FallUp,
            _ => State,
        };
    }

    /// <summary>
    /// Up again. A customer who fell with joy pays; one with a fight in it fights, even when it was angered while it lay
    /// fallen and its angry clip never played; one walking in or out walks on; any other fights back or flees.
    /// </summary>
    public void Up()
    {
        State = FallState.None;
        if (customer.HasBright)
        {
            // Its joy is paid for once: left set, every later fall of the customer would pay for the dish again.
            customer.HasBright = false;
            customer.AniEvent_Checkout2();
            return;
        }

        // Angered while it lay fallen, its angry clip never played: it would sit angry at its seat for good, its timer stopped.
        if (customer.HasAngry && !customer.HasFought && AIAniReceiver.AngerLeadsToBattleFrom.Contains(customer.MAIState))
        {
            customer.NextState(AIStateEnum.Battle);
            return;
        }

        if (customer.AttackTime != 0)
        {
            customer.WalkOnIfGoing();
            return;
        }

        if (Rng.Range(0, 100) > FightBackAbovePercent)
        {
            customer.PlayAngry(Rng.Range(1, 3));
            customer.PlayCustomerSound(BeatenLine, AnimationClipName.ani_talkangry);
            return;
        }

        customer.IsForceExit = true;
        customer.NextState(AIStateEnum.Exit);
        customer.AddBadToken();
    }

    /// <summary>Let go by the player: the ragdoll hands the body back to the animation over a second.</summary>
    public void HandBackFromTheRagdoll()
    {
        if (customer.mRagdoll is not { } ragdoll)
            return;
        UtilRunner.Instance.DoStartRoutine(ReturnPinWeight(ragdoll));
    }

    static IEnumerator<Wait> ReturnPinWeight(AICustomer_Ragdoll ragdoll)
    {
        yield return Wait.For(ragdoll.TweenPin(1, PinWeightReturnSeconds));
        ragdoll.Close_Grab();
    }
}
