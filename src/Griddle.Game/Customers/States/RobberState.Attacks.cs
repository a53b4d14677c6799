using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers.States;

// The robber's attacks: a grenade, or a spell of shooting at the customers or at the player.
public sealed partial class RobberState
{
    const float AttackWaitSeconds = 5;
    const float AfterFireLineSeconds = 2;
    const float ShootUpAAtMostPercent = 50;
    const float SpellAtThePlayerSeconds = 2;
    const AudioType ThrowingLine = (AudioType)13004, ShootingLine = (AudioType)13005, WavingLine = (AudioType)13006;
    const AudioType CeilingLine = (AudioType)13007, GrenadeThreatLine = (AudioType)13008;

    void ChooseAttack()
    {
        var robber = curCustomer;
        mAttackTimer += Clock.Delta;
        targetAI = AIManager.Instance.GetRandomCustomer();
        if (mAttackTimer < AttackWaitSeconds && targetAI == null)
            return;

        if (attackTime >= robberTime)
        {
            SwitchState(RobberStateEnum.None);
            if (robber.FallState == FallState.Fall)
                robber.FallState = FallState.None;
            robber.NextState(AIStateEnum.Exit);
            return;
        }

        SwitchState(RobberStateEnum.None);
        attackTime++;
        mAttackTimer = 0;
        if (Rng.Range(0, 2) == 1)
            ThrowGrenade(robber);
        else
            Fire(robber, targetAI);
    }

    /// <summary>A robber lying fallen when it draws a grenade throws nothing, and simply waits for its next attack.</summary>
    void ThrowGrenade(AICustomer robber)
    {
        if (robber.FallState != FallState.None)
        {
            SwitchState(RobberStateEnum.Attack);
            return;
        }

        robber.MAni?.SetTrigger(BodyAnimation.RobberGrenadeThreat);
        SayThen(GrenadeThreatLine, () =>
        {
            var grenade = robber.Attack();
            robber.PlayCustomerSound(ThrowingLine, AnimationClipName.ani_talkidle);
            AIManager.Instance.UntilFunc(() => grenade is not { IsActiveInScene: true }, Carry(() => SwitchState(RobberStateEnum.Attack)));
        });
    }

    void Fire(AICustomer robber, AICustomer? target)
    {
        AudioType line;
        if (target != null)
        {
            line = CeilingLine;
            robber.MAni?.SetTrigger(Rng.Range(0f, 100f) <= ShootUpAAtMostPercent ? BodyAnimation.RobberShootUpA : BodyAnimation.RobberShootUpB);
        }
        else
        {
            (shootTime, shootCount) = (SpellAtThePlayerSeconds, 0);
            line = WavingLine;
            robber.MAni?.SetTrigger(BodyAnimation.RobberWaveGun);
        }

        SayThen(line, () => AIManager.Instance.DelayFunc(AfterFireLineSeconds, Carry(() =>
        {
            robber.PlayAnim(AnimationClipName.ani_shoot);
            robber.PlayCustomerSound(ShootingLine, AnimationClipName.ani_talkidle);
            SwitchState(RobberStateEnum.Shoot);
            AIManager.Instance.Trigger_Scare();
        })));
    }

    /// <summary>
    /// Says a line and goes on once it is over. A line that is refused, has no clip or is cut off by another counts as over,
    /// so the robber never stands waiting for a voice that will not end.
    /// </summary>
    void SayThen(AudioType line, Action next)
    {
        var speaking = curCustomer.PlayCustomerSound(line, AnimationClipName.ani_talkidle);
        AIManager.Instance.UntilFunc(() => speaking is not { IsPlaying: true }, Carry(next));
    }

    /// <summary>A deferred step that the robber takes only while it is still here and still robbing.</summary>
    Action Carry(Action step) => curCustomer.WhileHere(() =>
    {
        if (curCustomer.MAIState == AIStateEnum.Robber)
            step();
    });

    /// <summary>The round and the player lose a hundred coins, at most what the player has, and the robber carries what it took.</summary>
    public void RobMoney()
    {
        const int Take = 100;
        int taken = Math.Clamp(PlayerProp.Inst.mPlayerData.PlayerData_totalMoney, 0, Take);
        HamburgGameManager.Instance.ChangeMoney(taken, false);
        mCustomerRobber?.AddMoneyValue(taken);
    }
}
