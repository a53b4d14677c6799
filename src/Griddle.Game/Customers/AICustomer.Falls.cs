using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers;

// Getting up after a fall: pay for the joy, fight, walk on, or flee.
public partial class AICustomer
{
    const AudioType BeatenLine = (AudioType)12001;
    const int FightBackAbovePercent = 59;
    const float PinWeightReturnSeconds = 1;

    /// <summary>
    /// Up again. A customer who fell with joy pays; one with a fight in it fights, even when it was angered while it lay
    /// fallen and its angry clip never played; one walking in or out walks on; any other fights back or flees.
    /// </summary>
    public void AniEvent_FallUpOver()
    {
        FallState = FallState.None;
        if (HasBright)
        {
            // Its joy is paid for once: left set, every later fall of the customer would pay for the dish again.
            HasBright = false;
            AniEvent_Checkout2();
            return;
        }

        // Angered while it lay fallen, its angry clip never played: it would sit angry at its seat for good, its timer stopped.
        if (HasAngry && !HasFought && AIAniReceiver.AngerLeadsToBattleFrom.Contains(MAIState))
        {
            NextState(AIStateEnum.Battle);
            return;
        }

        if (AttackTime != 0)
        {
            WalkOnIfGoing();
            return;
        }

        if (Rng.Range(0, 100) > FightBackAbovePercent)
        {
            PlayAngry(Rng.Range(1, 3));
            PlayCustomerSound(BeatenLine, AnimationClipName.ani_talkangry);
            return;
        }

        IsForceExit = true;
        NextState(AIStateEnum.Exit);
        AddBadToken();
    }

    /// <summary>Let go by the player: the ragdoll hands the body back to the animation over a second.</summary>
    public void AniEvent_FallUpGrabStart()
    {
        if (mRagdoll is not { } ragdoll)
            return;
        UtilRunner.Instance.DoStartRoutine(ReturnPinWeight(ragdoll));
    }

    static IEnumerator<Wait> ReturnPinWeight(AICustomer_Ragdoll ragdoll)
    {
        yield return Wait.For(ragdoll.TweenPin(1, PinWeightReturnSeconds));
        ragdoll.Close_Grab();
    }

    public void AniEvent_FallUpGrabOver() => FallState = FallState.None;

    public void AniCallback_RobberFall()
    {
        FallState = FallState.None;
        SwitchAgent(false);
    }
}
