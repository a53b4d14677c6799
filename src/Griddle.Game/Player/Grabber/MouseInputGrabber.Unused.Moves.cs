namespace Griddle.Game.Player;

// Moves, searches and switch taps of the touch grabber that the game keeps but that nothing calls in play.
public sealed partial class MouseInputGrabber
{
    const float ForwardSearchRadius = .1f, GatlingShrinkPerSecond = 2;

    /// <summary>Never read: the layers that would block a grab.</summary>
    public int m_obstructionLayer;

    /// <summary>Never read: the left hand's hold point and the last outlined mesh.</summary>
    public SceneObject? mHandHoldTL, lastOutlineMesh;

    /// <summary>Only chose the colour of a debug ray.</summary>
    public DistanceGrabbable? tempTar;

    /// <summary>Never started: the knife's chopping tween.</summary>
    public Tween? KnifeTweener;

    /// <summary>The touch hand never moves the held item by itself each frame: flights and puts move it.</summary>
    public void MoveGrabbedObject() { }

    /// <summary>Points at the switch in the middle of the view and taps it.</summary>
    public void TryInteract()
    {
        if (targetInteractColl?.Owner.GetInParents<Trigger_MobileEvent>() is not { } relay)
            return;
        Hands?.CrossFadeAnim(DualHandAnimationType.PointTo_RootHandR, PointFade);
        relay.OnSimTriggerEnter(Owner.Get<Collider>() ?? targetInteractColl);
    }

    /// <summary>The first hit of a ray from the head toward a point, no further than a distance.</summary>
    public CastHit? CalculateGrabPoint(Vector3 hitPoint, float dist)
    {
        var head = CameraManager.Instance.CenterEyeAnchor.Position;
        return Casts.Ray(new Ray(head, (hitPoint - head).Normalized), out var hit, dist, rayPutLayerMask) ? hit : null;
    }

    /// <summary>Keeps the held item on the surface under the finger, every frame, until the routine is stopped.</summary>
    public void GrabObjPosUpdate(Vector3 offset)
    {
        GrabObjUpdateCor?.Stop();
        GrabObjUpdateCor = StartRoutine(FollowFinger(offset));
    }

    IEnumerator<Wait> FollowFinger(Vector3 offset)
    {
        while (held != null)
        {
            UpdateGrabbedObjPos(offset);
            yield return Wait.NextFrame;
        }
    }

    public void UpdateGrabbedObjPos(Vector3 offset)
    {
        if (held != null && GetGrabbedObjRayPos(offset, out var point, out var turn))
            (held.Owner.Position, held.Owner.Rotation) = (point, turn);
    }

    /// <summary>Where the finger ray meets a put surface, lifted by the offset, with the held item's own turn.</summary>
    public bool GetGrabbedObjRayPos(Vector3 offset, out Vector3 pointPos, out Quaternion pointQua)
    {
        (pointPos, pointQua) = (Vector3.Zero, held?.Owner.Rotation ?? Quaternion.Identity);
        if (UIMobile.instance is not { } controls || !Casts.Ray(controls.FingerRay, out var hit, m_maxPutDistance, rayPutLayerMask))
            return false;
        pointPos = hit.Point + offset;
        return true;
    }

    /// <summary>Flies the held item to a pose over a time.</summary>
    public void FlyGrabbedToPoint(Vector3 pointPos, Quaternion pointQua, float flyTime)
    {
        if (held == null)
            return;
        InterActiveMoveCor?.Stop();
        InterActiveMoveCor = StartRoutine(FlyHeldTo(held.Owner, pointPos, pointQua, flyTime));
    }

    static IEnumerator<Wait> FlyHeldTo(SceneObject item, Vector3 pointPos, Quaternion pointQua, float flyTime)
    {
        for (float left = flyTime; left > 0; left -= Clock.Delta)
        {
            float share = Scalar.Clamp01(1 - left / flyTime);
            item.Position = Vector3.Lerp(item.Position, pointPos, share);
            item.Rotation = Quaternion.Slerp(item.Rotation, pointQua, share);
            yield return Wait.NextFrame;
        }

        (item.Position, item.Rotation) = (pointPos, pointQua);
    }

    /// <summary>One frame of a held gatling shrinking toward the size it has in the hand.</summary>
    public void OnMove()
    {
        if (held?.Id == IngredientName.cj_gatlin)
            held.Owner.LocalScale = Vector3.Lerp(held.Owner.LocalScale, new Vector3(GatlingHeldScale), Scalar.Clamp01(GatlingShrinkPerSecond * Clock.Delta));
    }

    /// <summary>The sphere-cast tap with an item in the hand: it acts like the plain tap, on the nearest surface that takes it.</summary>
    public void FingerRayWithGrabbedAutoClick(Ray ray)
    {
        var item = held;
        var hit = Casts.SphereAll(ray, m_spherecastRadius, m_maxPutDistance, rayPutLayerMask, hits)
            .Where(hit => ItemOf(hit.Collider) is not { } owner || (owner != item && owner.IsEnabled))
            .Select(hit => (CastHit?)hit).MinBy(hit => hit!.Value.Distance);
        FingerRayWithGrabbed(hit is { } best ? new Ray(ray.Origin, (best.Point - ray.Origin).Normalized) : ray);
    }

    /// <summary>
    /// The search along the middle of the view for what the held item could go on, which sets the aim dot by the held item's
    /// rules. It is the only way those rules come into play.
    /// </summary>
    public void FindTargetWithForwardRay(out DistanceGrabbable? dgOut, out Collider? collOut)
    {
        var head = CameraManager.Instance.CenterEyeAnchor;
        (dgOut, collOut) = (null, null);
        float distance = 0;
        foreach (var hit in Casts.SphereAll(new Ray(head.Position, head.Forward), ForwardSearchRadius, m_maxPutDistance, rayPutLayerMask, hits))
        {
            if (ItemOf(hit.Collider) is not { } found || found == held || (collOut != null && hit.Distance >= distance))
                continue;
            (dgOut, collOut, distance) = (found, hit.Collider, hit.Distance);
        }

        UIMobile.instance?.ShowInteractable(curIngredientName, GetIngredientName(dgOut), dgOut != null, false, extraCheckObj, distance);
    }

    /// <summary>Whether the map is asked to highlight: always with an empty hand, else when the held item could go there.</summary>
    public bool judgeHightLightState(float objDist) =>
        held == null || (objDist < m_maxPutDistance && CamRayHitsPutArea());
}
