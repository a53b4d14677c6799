using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>The guns' shots and the fire extinguisher's spray, each kept to its own pace.</summary>
public sealed class Weapon(Component host, Func<IngredientName> id, GrabHold hold)
{
    const string Muzzle = "muzzle", BulletChild = "bulletPoint", SprayMouth = "mouth", Bullet = "bullet_gun";
    const float FlashSeconds = 1, FoamSeconds = 1, SprayRadius = .05f, SprayReach = 9, NoAim = 1e-10f;

    float shootInterval = -1;

    /// <summary>When the last shot or spray went off; none before the first.</summary>
    public float LastShootTime { get; set; }

    public GunRecoil? Recoil { get; private set; }

    /// <summary>Where the bullets leave the gun.</summary>
    public SceneObject? BulletPoint { get; private set; }

    /// <summary>The spray sound of this press of the extinguisher.</summary>
    public Speaker? Extinguisher { get; private set; }

    /// <summary>Seconds between two shots or sprays of this item; none for anything else.</summary>
    public float ShootInterval => shootInterval >= 0 ? shootInterval : shootInterval = IngredientTraits.Of(id()).ShootInterval;

    /// <summary>The interval as fixed on first use, or below nought before that.</summary>
    public float ShootIntervalKept => shootInterval;

    SceneObject Owner => host.Owner;

    /// <summary>Fires one bullet toward the aim point, or toward what the view aims at when the point is zero.</summary>
    public void Shoot(Vector3 aimPoint)
    {
        Recoil ??= Owner.GetInChildren<GunRecoil>();
        if (!ReadyToFire())
            return;
        var muzzle = Owner.Find(Muzzle);
        BulletPoint ??= Owner.Find(BulletChild) ?? muzzle ?? Owner;
        Recoil?.OnBulletFired();

        if (aimPoint.LengthSquared() < NoAim)
            aimPoint = CameraManager.Instance.GetAimHit();
        if (SceneObjectManager.Instance.GetPoolObject(Bullet, PoolEnum.ThrowObjs) is { } bullet)
        {
            var flight = bullet.Get<AIBullet>() ?? bullet.Add<AIBullet>();
            flight._weapon = id();
            bullet.Position = BulletPoint.Position;
            bullet.Rotation = Quaternion.Facing(aimPoint - BulletPoint.Position, Vector3.Up);
            bullet.SetParent(MapManager.Instance.reCreateObjsT);
            bullet.IsActive = true;
            flight.StartRun();
        }

        ShowAt(EffectName.effects_firegun, FlashSeconds, muzzle ?? BulletPoint, hold.By?.Owner.Rotation ?? Owner.Rotation);
        PlayShotSound();
    }

    public void Spray(Vector3 point)
    {
        if (Extinguisher is { IsPlaying: false } || !ReadyToFire())
            return;
        var head = CameraManager.Instance.CenterEyeAnchor.Position;
        var direction = (point - head).Normalized;
        if (Casts.Sphere(new Ray(head, direction), SprayRadius, out var hit, SprayReach, 1 << Layers.AICustomer)
            && hit.Collider.Owner.GetInParents<IKController2>()?.m_Customer is { } customer)
            customer.TryAngry();
        Log.Info("check Shoot_Extinguisher " + head + " : " + direction);
        if (Extinguisher is not { IsPlaying: true })
            Extinguisher = AudioManager.Instance.PlaySound(AudioConfig.AudioType.灭火器喷泡沫);
        ShowAt(EffectName.effect_foam, FoamSeconds, Owner.Find(SprayMouth) ?? Owner, Owner.Rotation);
    }

    public void EndSpray()
    {
        if (Extinguisher is { IsPlaying: true })
            Extinguisher.Stop();
        Extinguisher = null;
    }

    public void StopFiring() => Recoil?.StopFiring();

    bool ReadyToFire()
    {
        if (LastShootTime != 0 && Clock.Time - LastShootTime < ShootInterval)
            return false;
        LastShootTime = Clock.Time;
        return true;
    }

    void PlayShotSound()
    {
        if (IngredientTraits.Of(id()).Shot is not { } fired)
            return;
        AudioManager.Instance.PlaySound(fired.Sound);
        HandManager.Instance.SetControllerVibration(fired.Buzz);
    }

    static void ShowAt(EffectName name, float seconds, SceneObject place, Quaternion rotation)
    {
        if (SceneObjectManager.Instance.GetEffect(name, seconds) is { } effect)
            (effect.Position, effect.Rotation) = (place.Position, rotation);
    }
}
