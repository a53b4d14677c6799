/*
 * Carries a grabbed object through the air and then reports its arrival through a callback. Run
 * picks one of two routines: an object with "coins" in its name goes to the can in two legs if the
 * map has a can point, and anything else bursts toward the map's burst point, or the view if there
 * is none. Both routines end in Land. KeepAsLoot takes no part in the flight itself; it settles an
 * item that is to stay in the world.
 */
using Griddle.Game.Data;
using Griddle.Game.Round;

namespace Griddle.Game.Player;

/// <summary>A grabbed coin pile or money item flying back into the money can, or any other loot flying to the player.</summary>
public sealed class BackBurstGrab : Component
{
    const float CoinSeconds = 1.5f, IntoCanSeconds = .2f, LootSeconds = .5f;
    const float ArcRise = .2f, SpinDegreesPerSecond = 700, CoinShrink = .1f, LootGrowth = 2;
    const string CoinsName = "coins", CoinModel = "Core/Model";

    public bool _isFlying;
    public Action<DistanceGrabbable>? _cb;
    public DistanceGrabbable? _grabbable;

    /// <summary>Ignored while a flight runs.</summary>
    public void Run(DistanceGrabbable grabbable, Action<DistanceGrabbable> callback)
    {
        if (_isFlying)
            return;
        (_cb, _grabbable) = (callback, grabbable);
        Owner.Get<SphereCollider>()?.RemoveNow();
        _isFlying = true;
        var map = MapManager.Instance;
        if (Owner.Name.Contains(CoinsName, StringComparison.Ordinal) && map.BackMoney1th is { } can)
            StartRoutine(CoinsIntoCan(can.Position, map.BackMoney2nd?.Position ?? can.Position));
        else
            StartRoutine(Burst(map.BurstBackPoint?.Position ?? CameraManager.Instance.CenterEyeAnchor.Position));
    }

    IEnumerator<Wait> CoinsIntoCan(Vector3 mouth, Vector3 inside)
    {
        // Run has already removed the sphere collider, so this takes off a further collider if
        // there is one. Gravity goes too, or the body would pull against the path.
        Owner.Get<Collider>()?.RemoveNow();
        Owner.Get<Body>()?.UsesGravity = false;
        Owner.MoveAlong([Midway(mouth), mouth], CoinSeconds).Eased(Ease.InOutQuad);
        Owner.Find(CoinModel)?.ScaleTo(CoinShrink, CoinSeconds).Eased(Ease.InOutQuad);
        // The spin lasts as long as the moves started just above it, so waiting for it also waits
        // for them: 1.5 s to the mouth, then .2 s inside.
        yield return Wait.For(Spin(CoinSeconds));
        Owner.MoveTo(inside, IntoCanSeconds).Eased(Ease.Linear);
        yield return Wait.For(Spin(IntoCanSeconds));
        Land();
    }

    IEnumerator<Wait> Burst(Vector3 point)
    {
        Owner.MoveAlong([Midway(point), point], LootSeconds).Eased(Ease.InOutQuad);
        Owner.ScaleTo(LootGrowth, LootSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(LootSeconds);
        Land();
    }

    IEnumerator<Wait> Spin(float seconds)
    {
        for (float t = 0; t < seconds; t += Clock.Delta)
        {
            // Scaled by frame time, the turn does not depend on the frame rate: 700 degrees a
            // second for 1.5 s is 1050 degrees, nearly three turns.
            Owner.Rotation = Quaternion.Around(Owner.Forward, SpinDegreesPerSecond * Clock.Delta) * Owner.Rotation;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Half way to the end and .2 higher, which bends the path into an arc: between heights 1 and 2
    /// it passes through 1.7.
    /// </summary>
    Vector3 Midway(Vector3 end) => (Owner.Position + end) / 2 + new Vector3(0, ArcRise, 0);

    void Land()
    {
        // Cleared before the callback, so that the callback may call Run again without being
        // ignored.
        _isFlying = false;
        if (_grabbable != null)
            _cb?.Invoke(_grabbable);
    }

    /// <summary>Loot that is not money lands upright where the burst left it, free to be picked up; a steak shows whole.</summary>
    public static void KeepAsLoot(DistanceGrabbable item)
    {
        item.MAIGrabbable.die_burst_is_run = true;
        // Only the heading is kept; pitch and roll are dropped.
        item.Owner.Rotation = Quaternion.Around(Vector3.Up, item.Owner.Angles.Y);
        item.ReleaseFromHand();
        if (item.Id is IngredientName.jcsc_steak or IngredientName.tssc_big_steak)
        {
            item.Owner.Find("steak")?.IsActive = true;
            item.Owner.Find("steak_all")?.IsActive = false;
        }

        item.mRigidbody?.IsKinematic = false;
    }
}
