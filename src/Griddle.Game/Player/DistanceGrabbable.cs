namespace Griddle.Game.Player;

/// <summary>The grab component of every pickable object, bound to one <see cref="AIGrabbable"/>.</summary>
public partial class DistanceGrabbable : Component
{
    public AIGrabbable mAiGrabbable = new();
    public Body? mRigidbody;
    public Collider? mCollider;

    /// <summary>The point by which a hand holds the item.</summary>
    public SceneObject? m_snapOffsetOnHand;

    public AIGrabbable MAIGrabbable => mAiGrabbable;

    public void Init(int id, SceneObject? snap)
    {
        m_snapOffsetOnHand = snap;
        mRigidbody = Owner.Get<Body>();
        mCollider = Owner.Get<Collider>();
        mAiGrabbable.Init(this, id);
    }

    /// <summary>Sends the item home, or out of play when it has no home to go to. Always true so far: nothing guides yet.</summary>
    public bool Return()
    {
        var map = MapManager.Instance;
        if (mAiGrabbable.canbe_back)
        {
            map.ResetOriginPos(this);
            return true;
        }

        Recycle();
        if (map.CheckGrabbableInfo(mAiGrabbable))
        {
            map.Notify_GrabbableGrabbed(this, _isGrabbed: true);
            map.Recreate(mAiGrabbable);
        }

        return true;
    }

    public void Recycle() => Exit();

    /// <summary>Takes the item out of play, back under the map's respawn root, where its pool finds it again.</summary>
    public void Exit()
    {
        Owner.IsActive = false;
        if (MapManager.Existing?.reCreateObjsT is { } root)
            Owner.SetParent(root);
    }
}
