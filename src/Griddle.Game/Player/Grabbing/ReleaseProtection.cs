using Griddle.Game.Data;

namespace Griddle.Game.Player;

/// <summary>An item let go into a vessel is kept inside until it settles, then rests there as part of the vessel.</summary>
public sealed class ReleaseProtection(Component host, ItemPhysics physics, Func<IngredientName> id)
{
    const float SettledSpeed = .02f, InsideShare = .07f, FallOutAfterSeconds = .1f, SettleWaitSeconds = .05f, AboveFloor = .01f;
    const float StillSpeed = .01f;
    const string ModelChild = "model";

    /// <summary>The running protection, or none.</summary>
    public Routine? Running { get; private set; }

    SceneObject Owner => host.Owner;

    public void Start()
    {
        Running?.Stop();
        Running = host.StartRoutine(KeepInside());
    }

    public void Stop()
    {
        Running?.Stop();
        Running = null;
    }

    /// <summary>The plainer protection: the item rests in its vessel once it has all but stopped.</summary>
    public void StartWhenStill()
    {
        Running?.Stop();
        Running = host.StartRoutine(RestWhenStill());
    }

    /// <summary>The plainest: the item rests in its vessel at once, wherever it is.</summary>
    public void AtOnce()
    {
        Stop();
        physics.RestInVessel();
    }

    IEnumerator<Wait> KeepInside()
    {
        Log.Error("check CancelCollider " + Owner.Name + " : " + Owner.Position + " : " + Owner.Parent?.Name);
        if (physics.Rigidbody == null)
            yield break;
        // A parent without a box, as the fryer's oil, has nothing to hold the item inside, but the item still settles there.
        var box = Owner.Parent?.Get<BoxCollider>();
        var vessel = Owner.Parent?.Parent;
        var vesselBox = vessel?.Get<BoxCollider>();
        var model = vessel?.Find(ModelChild) ?? vessel;
        bool madeSolid = false, fellOut = false;

        for (float running = 0; !fellOut;)
        {
            if (box != null && !box.Exists() || vessel == null || model == null || !model.Exists() || physics.Rigidbody is not { } body)
            {
                if (madeSolid && vesselBox != null && vesselBox.Exists())
                    vesselBox.IsTrigger = true;
                Log.Info("check CancelCollider " + id() + " : its vessel is gone");
                yield break;
            }

            if (box != null && !box.Bounds.Contains(Owner.Position))
                madeSolid |= KeepInside(box, body, vesselBox);
            float away = Vector3.Distance(Owner.Position.Flat, model.Position.Flat);
            fellOut = away > vessel.LocalScale.X * InsideShare && running > FallOutAfterSeconds;
            running += Clock.Delta;
            if (!fellOut && body.Speed < SettledSpeed)
                break;
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(SettleWaitSeconds);
        if (fellOut)
        {
            // What fell out lies loose again: it keeps its body, or it would hang where it left the vessel.
            physics.Collider?.IsTrigger = physics.TriggerOnGrab;
            yield break;
        }

        physics.RestInVessel();
    }

    /// <summary>Puts the item back on the vessel's floor with no sideways speed; true when it made the vessel solid.</summary>
    bool KeepInside(BoxCollider box, Body body, BoxCollider? vesselBox)
    {
        var up = box.Owner.Up;
        float before = Vector3.Dot(body.Velocity, up);
        Owner.Position = box.ClosestPoint(Owner.Position) + up * AboveFloor;
        float after = Vector3.Dot(body.Velocity, up);
        body.Velocity = after >= 0 ? up * Math.Min(before, after) : Vector3.Zero;
        if (vesselBox is not { IsTrigger: true })
            return false;
        vesselBox.IsTrigger = false;
        return true;
    }

    IEnumerator<Wait> RestWhenStill()
    {
        yield return Wait.Until(() => physics.Rigidbody is not { } body || body.Speed < StillSpeed);
        physics.RestInVessel();
    }
}
