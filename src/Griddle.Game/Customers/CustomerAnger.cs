using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;

namespace Griddle.Game.Customers;

/// <summary>
/// A customer's temper: turning angry once, with a face, a clip whose end leads to the fight and a bad review when it leaves;
/// the cough before the anger of one sprayed by the extinguisher; and what it does once a blow has passed.
/// </summary>
public sealed class CustomerAnger(AICustomer customer)
{
    const AudioType CoughSound = (AudioType)47, HurtLine = (AudioType)18;
    const float OldModelAngerDelaySeconds = 1, CoughDelaySeconds = 2, SprayAngerDelaySeconds = 3;

    /// <summary>Turns the customer angry with its number of throws, unless it is dead or angry already.</summary>
    public void PlayAngry(int attackTime)
    {
        // A late call for a customer who has gone would anger the next wearer of its body.
        if (customer.IsDie || customer.HasAngry || customer.IsRecycled)
            return;

        customer.HasAngry = true;
        customer.SwitchTexture(ExpressionType.angry);
        customer.PlayAnim(AnimationClipName.ani_angry);
        FaceLevel(CameraManager.Instance.CenterEyeAnchor.Position);
        if (customer.AttackTime == 0)
            customer.AttackTime = attackTime;
        customer.PutOverHead(EffectName.effects_angry, SceneObjectManager.UntilDeactivated,
            BodyFit.Of(customer.mCustomerType)?.HeadEffect ?? Vector3.Zero);
        customer.StopOwnTimer();
        AddBadToken();
    }

    /// <summary>Looks at a point at the customer's own height.</summary>
    void FaceLevel(Vector3 point) => customer.mObject?.LookAt(point with { Y = customer.Position.Y });

    /// <summary>Marks the bad review, which is booked when the customer leaves.</summary>
    public void AddBadToken()
    {
        if (customer.BadToken == 0)
            HamburgGameManager.Instance.NotifyBadTokenFlash(customer);
        customer.BadToken = 1;
    }

    /// <summary>Sprayed by the extinguisher: an old model is angry at once; the others cough first.</summary>
    public void TryAngry()
    {
        if (customer.HasTryAngry)
            return;
        customer.HasTryAngry = true;
        var manager = AIManager.Instance;
        if (!customer.IsPeople && !customer.IsNewModel)
        {
            manager.DelayFunc(OldModelAngerDelaySeconds, () => customer.PlayAngry(1));
            return;
        }

        customer.PlayAnim(AnimationClipName.ani_fireHurt);
        manager.DelayFunc(CoughDelaySeconds, customer.WhileHere(() => AudioManager.Instance.PlayCustomerSound(customer.mCustomerType, CoughSound)));
        manager.DelayFunc(SprayAngerDelaySeconds, () => customer.PlayAngry(1));
    }

    /// <summary>The end of a flinch: a customer with a fight in it walks on; any other turns angry.</summary>
    public void BeHitOver()
    {
        if (customer.AttackTime != 0)
        {
            WalkOnIfGoing();
            return;
        }

        customer.AniEvent_BeFireHit();
    }

    /// <summary>Hurt by fire or a blow, a customer with no fight in it yet turns angry and says so.</summary>
    public void BeFireHit()
    {
        if (customer.AttackTime != 0)
            return;
        customer.PlayAngry(Rng.Range(1, 3));
        customer.PlayCustomerSound(HurtLine, AnimationClipName.ani_talkangry);
    }

    /// <summary>One walking in or out walks on.</summary>
    public void WalkOnIfGoing()
    {
        if (customer.MAIState is not (AIStateEnum.Exit or AIStateEnum.Enter))
            return;
        customer.mAgent?.IsStopped = false;
        customer.PlayAnim(AnimationClipName.ani_walk);
    }
}
