namespace Griddle.Game.Kitchen;

// What the grab component tells the model as the item is grabbed, recycled and taken out of play.
public partial class AIGrabbable
{
    public virtual void OnGrabBegin()
    {
        if (canbe_create)
            MapManager.Instance.Recreate(this);
        grabTime = Clock.Time;
        isShine = false;
        if (mCollider == null)
            return;
        isTriggerOnGrab = mCollider.IsTrigger;
        mCollider.IsTrigger = true;
    }

    public virtual void OnGrabUpdate() { }

    public virtual void OnGrabEnd() { }

    public virtual void OnGrabTriggerEnter(Collider other) { }

    public virtual void OnGrabTriggerExit(Collider other) { }

    public virtual void OnGraTriggerStay(Collider other) { }

    public virtual void OnRecycle() => (mTrigger_Pan, mTrigger_Skillet) = (null, null);

    /// <summary>Silences the station the item fried in and forgets its seasoning and completion.</summary>
    public virtual void OnExit()
    {
        mTrigger_Pan?.OnItemLeftPlay(mDistanceGrabbable);
        mTrigger_Skillet?.OnItemLeftPlay(mDistanceGrabbable);
        OnExit_Seasoning();
        (mTrigger_Pan, mTrigger_Skillet) = (null, null);
        IsFinish = false;
    }
}
