using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>
/// An item's body and colliders: passing through everything while held, solid again when let go, and no body at all while it
/// rests in a vessel or has been eaten.
/// </summary>
public sealed class ItemPhysics(Component host)
{
    const string ExtraColliders = "collider";
    const float AtRest = 1e-10f;

    /// <summary>The item's body; a vessel that the item rests in takes it away, and a grab gives it back.</summary>
    public Body? Rigidbody { get; set; }

    /// <summary>The item's main collider.</summary>
    public Collider? Collider { get; private set; }

    /// <summary>The main collider's trigger flag when the last grab began.</summary>
    public bool TriggerOnGrab { get; private set; }

    SceneObject Owner => host.Owner;

    public void Find()
    {
        Rigidbody = Owner.Get<Body>();
        Collider = Owner.Get<Collider>();
    }

    /// <summary>Gives back the body and the solid colliders that a grab or a vessel took away.</summary>
    public void ReActive()
    {
        Rigidbody ??= Owner.Get<Body>() ?? Owner.Add<Body>();
        Collider?.IsTrigger = TriggerOnGrab;
        foreach (var extra in ExtraCollidersOf())
            extra.IsTrigger = false;
    }

    /// <summary>A vessel emptied out lets its contents fall as loose things again.</summary>
    public void ReActiveAfterDump()
    {
        Rigidbody ??= Owner.Get<Body>() ?? Owner.Add<Body>();
        if (Collider != null)
            (Collider.IsTrigger, Collider.IsEnabled) = (TriggerOnGrab, true);
        if (Owner.Layer != Layers.Cookie)
            Owner.Layer = Layers.Cookie;
        Log.Error("ReActive_ReleaseProtect");
        Log.Info("check ReActive_ReleaseProtect " + Owner.Name);
    }

    /// <summary>Fast throws are tracked closely only until the item rests, since close tracking is slow on many bodies.</summary>
    public void EndCloseTrackingAtRest()
    {
        if (Rigidbody is { UsesContinuousCollision: true } body && body.Velocity.LengthSquared() < AtRest)
            body.UsesContinuousCollision = false;
    }

    /// <summary>A held item passes through everything, its extra colliders too.</summary>
    public void PassThroughEverything()
    {
        TriggerOnGrab = Collider?.IsTrigger ?? false;
        Collider?.IsTrigger = true;
        foreach (var extra in ExtraCollidersOf())
            extra.IsTrigger = true;
    }

    /// <summary>A customer takes the dish: it stops being a physical thing.</summary>
    public void CancelOnEat()
    {
        RemoveBody();
        Collider?.IsTrigger = false;
    }

    /// <summary>The item lies still where it is and moves only with its parent.</summary>
    public void RestInVessel()
    {
        RemoveBody();
        Collider?.IsTrigger = TriggerOnGrab;
    }

    void RemoveBody()
    {
        if (Rigidbody is not { } body)
            return;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.RemoveNow();
        Rigidbody = null;
    }

    IEnumerable<Collider> ExtraCollidersOf() => Owner.Find(ExtraColliders)?.GetAllInChildren<Collider>(includeInactive: true) ?? [];
}
