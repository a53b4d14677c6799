using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Customers;

// The player's blows: the damage and sound that the weapon's traits give, and the stagger or fall towards the side of the blow.
public sealed partial class IKController2
{
    const float HurtVoiceDelaySeconds = .5f;
    const float SideTolerance = 1e-5f;

    /// <summary>The controller of the body that a struck volume belongs to.</summary>
    public static IKController2? Above(SceneObject struck)
    {
        for (var part = struck; part != null; part = part.Parent)
        {
            if (part.Get<IKController2>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A blow lands: the customer loses hit points, cries out, staggers or falls, and stops what it was reaching for.</summary>
    public void Punch(SceneObject hitPoint, Vector3 direction, float power, IngredientName weapon)
    {
        if (m_Customer is not { } customer)
            return;

        mIkStateDic[IKState.LookAt] = false;
        var blow = IngredientTraits.Of(weapon).Blow;
        int damage = blow.DrawDamage();
        if (blow.Sound is { } hitSound)
            AudioManager.Instance.PlaySound(hitSound);
        AIManager.Instance.DelayFunc(HurtVoiceDelaySeconds,
            () => AudioManager.Instance.PlayCustomerSound(customer.mCustomerType, AudioConfig.AudioType.客人受击));
        customer.BeHurt(damage);
        customer.SettleHurt(damage, 0);

        bool fromRight = Vector3.Distance(direction, Vector3.Right) < SideTolerance
            || (Vector3.Distance(direction, Vector3.Left) >= SideTolerance && Rng.Range(0, 2) == 1);
        if (blow.Falls)
            Topple(customer, fromRight);
        else
            customer.PlayAnim(fromRight ? AnimationClipName.ani_behitR : AnimationClipName.ani_behitL);

        LookAt(null);
        customer.StealEnd_Punch();
        customer.SwitchTexture(ExpressionType.hurt);
        customer.ForeceResetExpressionAnim();
        customer.mRagdoll?.CloseRagdoll();
    }

    /// <summary>A shot fells a standing customer, swings one that is falling, and sets one lying on the floor reeling.</summary>
    static void Topple(AICustomer customer, bool fromRight)
    {
        switch (customer.FallState)
        {
            case FallState.FallIng:
                customer.PlayAnim(AnimationClipName.ani_fallSwing);
                break;
            case FallState.Fall:
                customer.PlayCircle();
                break;
            case FallState.None:
                customer.PlayAnim(fromRight ? AnimationClipName.ani_fall_before_hit_r : AnimationClipName.ani_fall_before_hit_l);
                break;
        }
    }
}
