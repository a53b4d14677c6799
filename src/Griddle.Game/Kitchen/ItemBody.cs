namespace Griddle.Game.Kitchen;

/// <summary>The item's body and collider, and what the last grab begin did to them.</summary>
public sealed class ItemBody
{
    public Body? Rigidbody { get; set; }

    public Collider? Collider { get; private set; }

    /// <summary>Time of the last grab begin.</summary>
    public float GrabTime { get; set; }

    public bool IsShine { get; private set; }

    /// <summary>Whether the collider was a trigger when the grab began.</summary>
    public bool TriggerOnGrab { get; private set; }

    public void Find(SceneObject item)
    {
        Rigidbody = item.Get<Body>();
        Collider = item.Get<Collider>();
    }

    /// <summary>Notes the moment and lets the item pass through things while it is held.</summary>
    public void BeginGrab()
    {
        GrabTime = Clock.Time;
        IsShine = false;
        if (Collider == null)
            return;
        TriggerOnGrab = Collider.IsTrigger;
        Collider.IsTrigger = true;
    }
}
