/*
 * Maps a finished clip to the action that follows it. GetAction only chooses and returns a
 * delegate; nothing happens to the customer until the caller invokes it. Ordinary customers go
 * through CustomerAction, whose longer reactions are the static helpers below, while VIP guests
 * react to just three clips. Some actions play another clip, whose end can lead to a further
 * action.
 */
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using static Griddle.Game.Customers.AnimationClipName;

namespace Griddle.Game.Customers;

// What each finished animation leads to.
public sealed partial class AIAniReceiver
{
    const float GuidedCheckoutDelaySeconds = 1;

    /// <summary>The states from which the end of an angry clip leads to the fight.</summary>
    public static readonly AIStateEnum[] AngerLeadsToBattleFrom =
        [AIStateEnum.WaitEat, AIStateEnum.Eat, AIStateEnum.Exit, AIStateEnum.Enter, AIStateEnum.Wait, AIStateEnum.Queue];

    /// <summary>The action that follows the animation, or none; a dead customer has none.</summary>
    public Action? GetAction(AnimationClipName animation, float seconds)
    {
        // Death is checked here, when the action is chosen, not when it runs. A set aiCustomer
        // also settles the result: the VIP branch is not tried even if the clip has no action.
        if (aiCustomer is { } customer)
            return customer.IsDie ? null : CustomerAction(customer, animation);
        if (aiVIPCustomer is { } guest && animation is ani_silent or ani_satisfied or ani_exultant)
            return guest.AniEvent_Checkout2;
        return null;
    }

    /// <summary>
    /// Lambdas postpone the helpers' checks of state, game mode and customer type until the action
    /// is invoked. Clips without an arm give null.
    /// </summary>
    static Action? CustomerAction(AICustomer customer, AnimationClipName animation) => animation switch
    {
        ani_eat or ani_drink => () => customer.AniEvent_TasteFood(animation),
        ani_angry => () => ToBattle(customer),
        ani_silent or ani_satisfied or ani_exultant or ani_bright => () => Checkout(customer),
        ani_attack => customer.AniEvent_ThrowStone,
        ani_steal or ani_stealR or ani_stealL => customer.StealSuccess,
        ani_paymoney => customer.OnMoneyPaid,
        ani_turn => customer.AniEvent_TurnOver,
        ani_idleother or ani_ashamed => () => LookBackAtPlayer(customer),
        ani_vomiting => () => AngryAfterVomiting(customer),
        ani_behitL or ani_behitR or ani_fireHurt => customer.AniEvent_BeHitOver,
        ani_fall => () => AfterFall(customer),
        ani_fallIng or ani_fallSwing => () => customer.PlayAnim(ani_fallUp),
        ani_fallUp or ani_fallUp_grab => customer.AniEvent_FallUpOver,
        ani_kneel or ani_runscare => () => RunOut(customer),
        ani_panic or ani_shoot => () => StandAfterPanic(customer),
        _ => null,
    };

    static void ToBattle(AICustomer customer)
    {
        // A customer in a state outside the list, such as Battle itself, stays in it.
        if (AngerLeadsToBattleFrom.Contains(customer.MAIState))
            customer.NextState(AIStateEnum.Battle);
    }

    static void Checkout(AICustomer customer)
    {
        // Guide mode makes the same checkout call, but hands it to AIManager to run after the
        // delay.
        if (HamburgGameManager.Instance.mGameMode == GameMode.guidemode)
            AIManager.Instance.DelayFunc(GuidedCheckoutDelaySeconds, customer.AniEvent_Checkout2);
        else
            customer.AniEvent_Checkout2();
    }

    static void LookBackAtPlayer(AICustomer customer)
    {
        // Without an m_IKC the look is skipped, but the face still returns to basic.
        customer.m_IKC?.LookAt(CameraManager.Instance.CenterEyeAnchor);
        customer.SwitchTexture(ExpressionType.basic);
    }

    static void AngryAfterVomiting(AICustomer customer)
    {
        customer.PlayAngry(1);
        customer.PlayCustomerSound_Foodness(0, customer.getFoodStr);
    }

    /// <summary>A robber gets up by itself; anyone else lies until the player lets it be.</summary>
    static void AfterFall(AICustomer customer)
    {
        if (customer.mCustomerType == CustomerType.Robber)
        {
            customer.FallState = FallState.None;
            customer.SwitchAgent(false);
        }
        else
        {
            // The end of ani_fallIng starts ani_fallUp, and the end of that calls
            // AniEvent_FallUpOver. A robber skips this chain, so its FallState is cleared above
            // instead.
            customer.PlayAnim(ani_fallIng);
        }
    }

    static void RunOut(AICustomer customer)
    {
        // Set before the state changes, so the flag already holds while NextState runs.
        customer.IsForceExit = true;
        customer.NextState(AIStateEnum.Exit);
    }

    static void StandAfterPanic(AICustomer customer)
    {
        // The or-patterns bind tighter than &&, so the agent must be stopped in all three states;
        // a null agent fails the pattern too.
        if (customer.MAIState is AIStateEnum.Exit or AIStateEnum.Enter or AIStateEnum.Wait && customer.MAgent is { IsStopped: true })
            customer.SwitchAgent(false);
    }
}
