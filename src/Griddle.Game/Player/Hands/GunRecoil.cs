/*
 * Kicks a gun model on each shot and eases it back to its rest pose. OnBulletFired adds to three
 * capped amounts and poses the model from them, and Tick then shrinks both the amounts and the
 * pose. SetOriginRotationAndPosition has to be called while the model is at rest, since every kick
 * is measured from the pose it stores.
 */
namespace Griddle.Game.Player;

/// <summary>The kick of a held gun model when it fires, and its easing back to rest.</summary>
public sealed class GunRecoil : Component
{
    public float verticalRecoil = 1;
    public float horizontalRecoil = .5f;
    public float maxVerticalRecoil = 5;
    public float maxHorizontalRecoil = 2;
    public float recoilRecoverySpeed = 3;
    public float stopFiringDelay = 2;
    public float backwardForce = .1f;
    public float maxBackwardForce = .5f;
    public float currentVerticalRecoil, currentHorizontalRecoil, currentBackwardForce;
    public Quaternion originalRotation = Quaternion.Identity;
    public Vector3 originalPosition;
    public bool isFiring;
    public float lastFireTime;

    public void OnBulletFired()
    {
        isFiring = true;
        lastFireTime = Clock.Time;
        // Kicks pile up to a cap: at 1 a shot and a cap of 5, quick fire stops climbing after
        // about five shots.
        currentVerticalRecoil = Math.Clamp(currentVerticalRecoil + verticalRecoil, 0, maxVerticalRecoil);
        float sideways = Rng.Range(-horizontalRecoil, horizontalRecoil);
        currentHorizontalRecoil = Math.Clamp(currentHorizontalRecoil + sideways, -maxHorizontalRecoil, maxHorizontalRecoil);
        currentBackwardForce = Math.Clamp(currentBackwardForce + backwardForce, 0, maxBackwardForce);
        // Built from the rest pose, not the current one, so that rounding and half-finished easing
        // do not add up over many shots.
        Owner.LocalRotation = originalRotation * Quaternion.FromAngles(-currentVerticalRecoil, currentHorizontalRecoil, 0);
        Owner.LocalPosition = originalPosition + Vector3.Back * currentBackwardForce;
    }

    public void StopFiring() => isFiring = false;

    public void SetOriginRotationAndPosition() => (originalRotation, originalPosition) = (Owner.LocalRotation, Owner.LocalPosition);

    protected override void Tick()
    {
        // Easing runs only while isFiring holds. At a speed of 3, the 2 s after the last shot
        // leave about a quarter of a percent of the kick.
        if (Clock.Time - lastFireTime > stopFiringDelay)
            isFiring = false;
        else if (isFiring)
            Recover(Scalar.Clamp01(Clock.Delta * recoilRecoverySpeed));
    }

    void Recover(float share)
    {
        // The amounts shrink by the same share as the pose, so the next shot builds on what is
        // still visible: with a share of .06, a climb of 5 becomes 4.7.
        currentVerticalRecoil -= currentVerticalRecoil * share;
        currentHorizontalRecoil -= currentHorizontalRecoil * share;
        currentBackwardForce -= currentBackwardForce * share;
        Owner.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(Owner.LocalRotation, originalRotation, share));
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, originalPosition, share);
    }
}
