using Griddle.Game.Framework.Audio;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Kitchen;

/// <summary>
/// The trigger of every vessel. What it takes becomes its child, so that the contents travel with it; the rest is refused.
/// </summary>
public abstract class Trigger_Disgrabbable : Component
{
    const string FryerName = "cj_frying_pan";

    /// <summary>A running timed routine of the vessel, or none.</summary>
    protected Routine? cancelColliderRoutine;

    /// <summary>Where accepted items are parented: the trigger itself, or the fryer's oil.</summary>
    protected virtual SceneObject ContentsRoot => Owner;

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Layer != Layers.IgnoredByVessels)
            OnIngredientEnter(other);
    }

    protected override void TriggerExited(Collider other) => OnIngredientExit(other);

    /// <summary>The item that a collider belongs to.</summary>
    protected static DistanceGrabbable? ItemOf(Collider collider) =>
        collider.Owner.Get<DistanceGrabbable>() ?? collider.AttachedBody?.Owner.Get<DistanceGrabbable>();

    /// <summary>
    /// Takes the item into the vessel: out of the hand, into the contents root, held still there for a moment, shown.
    /// </summary>
    public virtual void OnIngredientEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Ingredient || other.Owner.Name.Contains("twl") || ItemOf(other) is not { } item)
            return;
        if (Owner.Name == FryerName && item.isGrabbed)
            return;

        Log.Error($"check Trigger_Disgrabbable OnIngredientEnter {item.Owner.Name} : {item.ismove} : {item.isGrabbed}");
        bool isProtected = !item.ismove;
        if (isProtected)
            item.ReleaseFromHand();
        item.Owner.SetParent(ContentsRoot);
        // The protection finds the vessel through the item's parent, so it starts once the item lies in the vessel.
        if (isProtected)
            item.StartCancelCollider();
        item.Flash(true);
    }

    public virtual void OnIngredientExit(Collider other) { }

    /// <summary>Sends every content out of play, back where it came from.</summary>
    public virtual void OnRecycle()
    {
        foreach (var child in Owner.Children.Reverse().ToArray())
        {
            if (child.Get<DistanceGrabbable>() is not { } item)
            {
                Owner.IsActive = false;
                continue;
            }

            child.SetParent(item.m_originParentT ?? MapManager.Instance.reCreateObjsT);
            item.Exit();
        }
    }

    /// <summary>Tips the contents out, each a loose item again.</summary>
    public virtual void OnDump()
    {
        foreach (var child in Owner.Children.Reverse().ToArray())
        {
            if (child.Get<DistanceGrabbable>() is not { } item)
            {
                Log.Error("Error:Check the DistanceGrabbable " + child.Name + " : " + Owner.Parent?.Parent?.Name);
                continue;
            }

            item.ReActive_ReleaseProtect();
            child.SetParent(item.m_originParentT);
        }
    }

    /// <summary>Stops a held item's flight into the touch hand, as the vessel takes it.</summary>
    protected static void BreakFly(DistanceGrabbable item) => item.grabbedBy?.BreakFlyGrabbed(item);

    /// <summary>Makes an accepted item part of its vessel: no body of its own, so that it rides along.</summary>
    protected static void Settle(DistanceGrabbable item)
    {
        if (item.Owner.Get<Body>() is { } body)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            body.RemoveNow();
        }

        item.mRigidbody = null;
    }

    protected static void PlaySound(AudioConfig.AudioType sound) => AudioManager.Instance.PlaySound(sound);
}
