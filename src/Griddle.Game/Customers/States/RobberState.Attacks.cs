using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.Localisation;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers.States;

// The robber's attacks: a grenade, or a spell of shooting at the customers or at the player.
public sealed partial class RobberState
{
    const float AttackWaitSeconds = 5;
    const int RobbedCoins = 100;
    const float AfterFireLineSeconds = 2;
    const float ShootUpAAtMostPercent = 50;
    const float SpellAtThePlayerSeconds = 2;
    const AudioType ThrowingLine = (AudioType)13004, ShootingLine = (AudioType)13005, WavingLine = (AudioType)13006;
    const AudioType CeilingLine = (AudioType)13007, GrenadeThreatLine = (AudioType)13008;
    const string RobbedText = "^round_robber_robbed", GotAwayText = "^round_robber_got_away", LeftEmptyHandedText = "^round_robber_left_empty_handed";

    /// <summary>The coins taken in this visit; the body's own purse also keeps what it took in earlier ones.</summary>
    int robbedThisVisit;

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
            SayRaid(robbedThisVisit > 0 ? GotAwayText : LeftEmptyHandedText, robbedThisVisit);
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

    /// <summary>A robber lying fallen when it draws a grenade throws nothing and stays idle, unless it is dropped outside.</summary>
    void ThrowGrenade(AICustomer robber)
    {
        if (robber.FallState != FallState.None)
            return;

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
            robber.MAni?.SetTrigger(nameof(AnimationClipName.ani_shoot));
            robber.PlayCustomerSound(ShootingLine, AnimationClipName.ani_talkidle);
            SwitchState(RobberStateEnum.Shoot);
            AIManager.Instance.Trigger_Scare();
        })));
    }

    /// <summary>
    /// Says a line and goes on once it has been heard to its end. A line that gives no sound, for want of a clip or because
    /// the shooting line still plays, leads nowhere: the robber stays idle.
    /// </summary>
    void SayThen(AudioType line, Action next) => curCustomer.PlayCustomerSound(line, AnimationClipName.ani_talkidle, Carry(next));

    /// <summary>A deferred step of the raid, which the robber takes whatever it is doing by then, unless it is gone or dead.</summary>
    Action Carry(Action step) => curCustomer.WhileHere(step);

    /// <summary>The round and the player lose a hundred coins, and the robber carries what it took.</summary>
    public void RobMoney()
    {
        // A flat hundred from a player with fewer coins would save a purse below zero, which nothing in the game can mend.
        int taken = Math.Clamp(PlayerProp.Inst.mPlayerData.PlayerData_totalMoney, 0, RobbedCoins);
        HamburgGameManager.Instance.ChangeMoney(taken, false);
        mCustomerRobber?.AddMoneyValue(taken);
        robbedThisVisit += taken;
        if (taken > 0)
            SayRaid(RobbedText, taken);
    }

    /// <summary>
    /// A robbery shows nothing in the room but a coin counter that runs down, and the end of the raid looks like any walk out:
    /// the player is told what the robber took, that it can be won back, and whether the robber got away with it.
    /// </summary>
    static void SayRaid(string key, int coins) =>
        UIManager.Instance.ShowTextTips(string.Format(MultinationalTextManager.instance.getValue(key), coins));
}
