namespace Griddle.Game.Player;

// An item let go into a vessel is kept inside until it settles, then rests there as part of the vessel.
public partial class DistanceGrabbable
{
    const float SettledSpeed = .02f, InsideShare = .07f, FallOutAfterSeconds = .1f, SettleWaitSeconds = .05f, AboveFloor = .01f;

    public Routine? mCancelColliderRoutine;

    /// <summary>Text records of a vessel's contents: local position and angles, joined by ";".</summary>
    public readonly Dictionary<SceneObject, string> mTriggerT_childPos = [];

    public void StartCancelCollider()
    {
        mCancelColliderRoutine?.Stop();
        mCancelColliderRoutine = StartRoutine(CancelCollider());
    }

    public void ChecckCancelCollider()
    {
        mCancelColliderRoutine?.Stop();
        mCancelColliderRoutine = null;
    }

    IEnumerator<Wait> CancelCollider()
    {
        Log.Error("check CancelCollider " + Owner.Name + " : " + Owner.Position + " : " + Owner.Parent?.Name);
        if (mRigidbody == null)
            yield break;
        // A parent without a box, as the fryer's oil, has nothing to hold the item inside, but the item still settles there.
        var box = Owner.Parent?.Get<BoxCollider>();
        var vessel = Owner.Parent?.Parent;
        var vesselBox = vessel?.Get<BoxCollider>();
        var model = vessel?.Find(ModelChild) ?? vessel;
        bool madeSolid = false, fellOut = false;

        for (float running = 0; !fellOut;)
        {
            if (box != null && !box.Exists() || vessel == null || model == null || !model.Exists() || mRigidbody is not { } body)
            {
                if (madeSolid && vesselBox != null && vesselBox.Exists())
                    vesselBox.IsTrigger = true;
                Log.Info("check CancelCollider " + Id + " : its vessel is gone");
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
            mCollider?.IsTrigger = isTriggerOnGrab;
            yield break;
        }

        RestInVessel();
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

    void RestInVessel()
    {
        if (mRigidbody is { } body)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            body.RemoveNow();
            mRigidbody = null;
        }

        mCollider?.IsTrigger = isTriggerOnGrab;
    }

    public void RecordTriggerT(Vector3 offset, bool detach)
    {
        if (detach && triggerT != null)
        {
            mTriggerT_childPos.Clear();
            foreach (var child in triggerT.Children.Reverse().ToArray())
            {
                mTriggerT_childPos[child] = Record(offset, child.LocalAngles);
                child.SetParent(MapManager.Instance.reCreateObjsT);
            }
        }

        Log.Info("check RecordTriggerT " + mTriggerT_childPos.Count);
    }

    /// <summary>Puts recorded contents back in the vessel as they lay, and forgets them.</summary>
    public void ResetTriggerT()
    {
        if (triggerT == null)
            return;
        foreach (var (child, text) in mTriggerT_childPos)
        {
            child.Get<Body>()?.Stop();
            child.SetParent(triggerT);
            var parts = text.Split(';');
            (child.LocalPosition, child.LocalAngles) = (PublicFunction.Str2Vector3(parts[0]), PublicFunction.Str2Vector3(parts[1]));
        }

        mTriggerT_childPos.Clear();
    }

    public void KeepTriggerTStay()
    {
        foreach (var (child, text) in mTriggerT_childPos)
        {
            var parts = text.Split(';');
            child.Position = Owner.Position + PublicFunction.Str2Vector3(parts[0]);
            child.Angles = Owner.Angles + PublicFunction.Str2Vector3(parts[1]);
        }
    }

    /// <summary>The topmost content of a vessel, or none.</summary>
    public SceneObject? GetTriggersInTop() => triggerT?.Children.LastOrDefault();

    static string Record(Vector3 position, Vector3 angles) => Text(position) + ";" + Text(angles);

    /// <summary>A vector as the engine writes one: "(x, y, z)".</summary>
    static string Text(Vector3 vector) => FormattableString.Invariant($"({vector.X}, {vector.Y}, {vector.Z})");
}
