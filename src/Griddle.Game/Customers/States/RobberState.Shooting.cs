/*
 * Runs the shooting frame by frame: checks whether the spell may go on, fires at the current
 * target, then draws the target for the next frame. ChooseAttack and Fire leave targetAI,
 * shootTime and shootCount ready beforehand; when the spell ends, both numbers return to zero and
 * the robber goes back to choosing an attack.
 */
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;
using AudioType = Griddle.Game.Framework.Audio.AudioConfig.AudioType;
namespace Griddle.Game.Customers.States;

// A spell of shooting: at the player for two seconds, or at the seated customers for up to ten.
public sealed partial class RobberState
{
    const float LongestSpellSeconds = 10;
    const IngredientName RobberBulletWeapon = (IngredientName)99999;
    const float FlashSeconds = 1;
    const AudioType RifleShot = (AudioType)24;

    void KeepShooting()
    {
        var robber = curCustomer;
        if (SpellGoesOn())
        {
            Shoot();
            targetAI = AIManager.Instance.GetRandomCustomer();
            shootCount += Clock.Delta;
            return;
        }

        SwitchState(RobberStateEnum.Attack);
        (shootTime, shootCount) = (0, 0);
        var eyes = CameraManager.Instance.CenterEyeAnchor.Position;
        robber.MObject!.LookAt(eyes with { Y = robber.Position.Y });
        // No target here means the last draw found no customer, even if the spell began at
        // customers; the coins are taken once, as it ends.
        if (targetAI == null)
            RobMoney();
    }

    bool SpellGoesOn()
    {
        if (targetAI == null)
            return shootTime != 0 && shootCount < shootTime;
        // A shootTime of zero sets no limit of its own: with a living target, a count of 9.9
        // seconds goes on and 10 ends the spell.
        return !targetAI.IsDie && (shootTime == 0 || shootCount < shootTime) && shootCount < LongestSpellSeconds;
    }

    /// <summary>Fires one bullet at the aim, at most one every tenth of a second.</summary>
    public void Shoot()
    {
        if (lastShootTime != 0 && Clock.Time - lastShootTime < shootInterval)
            return;
        // Stamped before the bullet is fetched, so a shot that fails for want of a bullet or
        // muzzle also uses up the interval.
        lastShootTime = Clock.Time;

        var pools = SceneObjectManager.Instance;
        if (pools.GetPoolObject("bullet_gun2", PoolEnum.ThrowObjs) is not { } bullet || mCustomerRobber?.muzzle is not { } muzzle)
            return;
        var flight = bullet.GetOrAdd<AIBullet>();
        flight.SetWeapon(RobberBulletWeapon);
        bullet.Position = muzzle.Position;

        var aim = targetAI is { IsDie: false, m_IKC.HeadReference: { } head } ? head.Position : CameraManager.Instance.CenterEyeAnchor.Position;
        var robber = curCustomer.MObject!;
        // Aiming at the robber's own height keeps its body upright; only the bullet tilts towards
        // the real aim.
        robber.LookAt(aim with { Y = robber.Position.Y });
        bullet.LookAt(aim);
        bullet.SetParent(MapManager.Instance.reCreateObjsT, keepWorldPose: true);
        bullet.IsActive = true;
        flight.StartRun();
        bullet.GetOrAdd<AIStone>();

        if (pools.GetEffect(EffectName.effects_firegun, FlashSeconds) is { } flash)
            (flash.Position, flash.Rotation) = (muzzle.Position, muzzle.Rotation);
        AudioManager.Instance.PlaySound(RifleShot);
    }
}
