using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Round.Coins;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers.States;

/// <summary>Falls dead, gives back what it stole, and after a while vanishes in a puff, leaving loot behind.</summary>
public sealed partial class DieState(AIStateMachine machine) : AICustomerState(machine, AIStateEnum.Die)
{
    const AudioType DyingLine = (AudioType)40;
    const AudioType PickUpSound = (AudioType)41;
    const float PuffBeforeSeconds = .4f, PuffSeconds = 2, PuffScale = .5f;
    const float LootDelaySeconds = .2f;
    const float CoinBackFirstSeconds = .1f, CoinBackGapSeconds = .1f;
    const string RobberDownText = "^round_robber_knocked_out";

    float dieTime;
    bool IsEffect;

    static float DieDelaySeconds => BasicConfigSingle.Inst.MBasicConfig.dieDelayTime;

    public override void OnEnter()
    {
        var customer = curCustomer;
        customer.PlayAnim(AnimationClipName.ani_die);
        Agent.IsEnabled = false;
        AudioManager.Instance.PlaySound(AudioConfig.Instance.GetAudioClipName(customer.mCustomerType, DyingLine));
        dieTime = Clock.Time;
        Map.Notify_BadTokenFlash();
        customer.SwitchTexture(ExpressionType.dead);

        AIManager.Instance.ExitSeat(customer);
        customer.LeaveSeatAndLine();
        customer.StopOwnTimer();
        GiveBackStolenCoins(customer);
        foreach (var effect in customer.Effect_Satisfied?.Children ?? [])
            effect.IsActive = false;
        customer.KnifeListClear();
        SayWhenTheRobberIsDown(customer);
    }

    /// <summary>A robbery and a getaway are told in words; so is the end of a robber beaten, which otherwise only falls.</summary>
    static void SayWhenTheRobberIsDown(AICustomer customer)
    {
        if (customer.IsRobber)
            UIManager.Instance.ShowTextTips(MultinationalTextManager.instance.getValue(RobberDownText));
    }

    static void GiveBackStolenCoins(AICustomer customer)
    {
        var from = customer.m_IKC?.StealPoint?.Position ?? customer.Position;
        var to = Map.BackMoney1th?.Position ?? from;
        for (int i = 0; i < customer.StealMoneyObjs.Count; i++)
            customer.StealMoneyObjs[i].Get<ParabolicMovement>()?.StealCoinBackRun(from, to, CoinBackGapSeconds * i + CoinBackFirstSeconds);
        customer.StealMoneyObjs.Clear();
    }

    public override void OnUpdate()
    {
        float dead = Clock.Time - dieTime;
        if (dead > DieDelaySeconds)
        {
            mAIsm.NextState(AIStateEnum.Wait);
            return;
        }

        if (dead <= DieDelaySeconds - PuffBeforeSeconds || IsEffect)
            return;
        IsEffect = true;
        if (SceneObjectManager.Instance.GetEffect(EffectName.effects_dead, PuffSeconds) is { } puff && curCustomer.MObject?.Find(BodyPaths.Model) is { } model)
            (puff.Position, puff.LocalScale) = (model.Position, Vector3.One * PuffScale);
    }

    /// <summary>The body goes back at once; the loot follows a moment later, placed by the pose the body died in.</summary>
    public override void OnExit()
    {
        var customer = curCustomer;
        bool wasHeld = customer.mRagdoll is { IsGrabing: true };
        // Placed now: by the time the loot falls the body may already have come in again as the next customer.
        var loot = Loot.Of(customer, wasHeld);
        AIManager.Instance.DelayFunc(LootDelaySeconds, loot.Drop);
        AIManager.Instance.RecycleAI(customer);
        AudioManager.Instance.PlaySound(AudioConfig.Instance.GetAudioClipName(customer.mCustomerType, PickUpSound));
    }
}
