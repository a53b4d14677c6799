/*
 * Turns a held weapon's trigger into bullets or foam, at a limited rate. Shoot and
 * Shoot_Extinguisher both pass through ReadyToFire, which compares the clock with lastShootTime
 * and stamps it, so they may be called repeatedly while the trigger is held. A gun sends out a
 * pooled bullet that flies on its own, while the extinguisher casts from the head and angers the
 * customer it hits at once. Shoot_ExtinguisherEnd must follow a spray, since it clears the speaker
 * that the next one depends on.
 */
namespace Griddle.Game.Player;

// The guns' shots and the fire extinguisher's spray.
public partial class DistanceGrabbable
{
    const string Muzzle = "muzzle", BulletPoint = "bulletPoint", SprayMouth = "mouth", Bullet = "bullet_gun";
    const float FlashSeconds = 1, FoamSeconds = 1, SprayRadius = .05f, SprayReach = 9, NoAim = 1e-10f;

    public float lastShootTime;
    /// <summary>
    /// Negative until ShootInterval is first read, which then keeps the value picked for the Id at
    /// that moment.
    /// </summary>
    public float shootInterval = -1;
    public GunRecoil? _gunRecoil;
    public SceneObject? bulletT;
    public Speaker? _extinguisher;

    /// <summary>Seconds between two shots or sprays of this item; none for anything else.</summary>
    public float ShootInterval => shootInterval >= 0 ? shootInterval : shootInterval = Id switch
    {
        IngredientName.cj_gun => .25f,
        IngredientName.cj_rifle => .1f,
        IngredientName.cj_gatlin => .05f,
        IngredientName.fire_extinguisher => .2f,
        _ => 0,
    };

    public bool IsAdWeapon() => Id is IngredientName.cj_rifle or IngredientName.cj_gatlin or IngredientName.fire_extinguisher;

    /// <summary>The badge is shown and hidden again at once, so it is never seen.</summary>
    public void OpenAdUI(bool open)
    {
        if (!IsAdWeapon() || RewardADUI == null)
            return;
        RewardADUI.IsActive = open;
        RewardADUI.IsActive = false;
    }

    /// <summary>Fires one bullet toward the aim point, or toward what the view aims at when the point is zero.</summary>
    public void Shoot(Vector3 aimPoint)
    {
        _gunRecoil ??= Owner.GetInChildren<GunRecoil>();
        if (!ReadyToFire())
            return;
        var muzzle = Owner.Find(Muzzle);
        bulletT ??= Owner.Find(BulletPoint) ?? muzzle ?? Owner;
        _gunRecoil?.OnBulletFired();

        // The length is compared squared, so a point within 0.00001 of the origin counts as no
        // aim.
        if (aimPoint.LengthSquared() < NoAim)
            aimPoint = CameraManager.Instance.GetAimHit();
        // With no bullet from the pool, the flash, sound and vibration still follow.
        if (SceneObjectManager.Instance.GetPoolObject(Bullet, PoolEnum.ThrowObjs) is { } bullet)
        {
            var flight = bullet.Get<AIBullet>() ?? bullet.Add<AIBullet>();
            flight._weapon = Id;
            bullet.Position = bulletT.Position;
            bullet.Rotation = Quaternion.Facing(aimPoint - bulletT.Position, Vector3.Up);
            bullet.SetParent(MapManager.Instance.reCreateObjsT);
            // Switched on only once placed and turned, so it doesn't appear where it last lay.
            bullet.IsActive = true;
            flight.StartRun();
        }

        ShowAt(EffectName.effects_firegun, FlashSeconds, muzzle ?? bulletT, grabbedBy?.Owner.Rotation ?? Owner.Rotation);
        PlayShotSound();
    }

    public void Shoot_Extinguisher(Vector3 point)
    {
        // A speaker that is kept but has fallen silent blocks further spray until
        // Shoot_ExtinguisherEnd clears it; none at all means a new spray.
        if (_extinguisher is { IsPlaying: false } || !ReadyToFire())
            return;
        var head = CameraManager.Instance.CenterEyeAnchor.Position;
        var direction = (point - head).Normalized;
        // The reach of 9 counts from the head, not the nozzle, and the mask leaves out colliders
        // on other layers.
        if (Casts.Sphere(new Ray(head, direction), SprayRadius, out var hit, SprayReach, 1 << Layers.AICustomer)
            && hit.Collider.Owner.GetInParents<IKController2>()?.m_Customer is { } customer)
            customer.TryAngry();
        Log.Info("check Shoot_Extinguisher " + head + " : " + direction);
        if (_extinguisher is not { IsPlaying: true })
            _extinguisher = AudioManager.Instance.PlaySound(AudioConfig.AudioType.灭火器喷泡沫);
        ShowAt(EffectName.effect_foam, FoamSeconds, Owner.Find(SprayMouth) ?? Owner, Owner.Rotation);
    }

    public void Shoot_ExtinguisherEnd()
    {
        if (_extinguisher is { IsPlaying: true })
            _extinguisher.Stop();
        _extinguisher = null;
    }

    bool ReadyToFire()
    {
        // Zero means not fired yet. With an interval of .25 and a shot at 10, a call at 10.2 is
        // refused without moving the stamp, and one at 10.25 fires.
        if (lastShootTime != 0 && Clock.Time - lastShootTime < ShootInterval)
            return false;
        lastShootTime = Clock.Time;
        return true;
    }

    void PlayShotSound()
    {
        (AudioConfig.AudioType Sound, VibrationType Buzz)? shot = Id switch
        {
            IngredientName.cj_gun => (AudioConfig.AudioType.开枪_左轮, VibrationType.Short),
            IngredientName.cj_rifle => (AudioConfig.AudioType.开枪_步枪, VibrationType.VeryShort),
            IngredientName.cj_gatlin => (AudioConfig.AudioType.开枪_机枪, VibrationType.VeryShort),
            _ => null,
        };
        if (shot is not { } fired)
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
