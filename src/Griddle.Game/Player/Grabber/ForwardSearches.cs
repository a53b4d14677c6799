namespace Griddle.Game.Player;

/// <summary>
/// Searches of the touch grabber that the game keeps but that nothing calls in play: along the middle of the view, toward a
/// point, and a sphere-cast tap with the held item.
/// </summary>
public sealed class ForwardSearches(TouchHold hold, TouchReach reach, HeldButtons buttons, TapExtraRay extra, CentreViewProbe centre, HeldItemTap heldTap)
{
    const float ForwardSearchRadius = .1f;

    readonly List<CastHit> hits = [];

    DistanceGrabbable? held => hold.Item;

    /// <summary>The extra ray along the middle of the view instead of under the finger.</summary>
    public void CheckExtraRayObj()
    {
        var head = CameraManager.Instance.CenterEyeAnchor;
        extra.CheckExtraRayFingerDownObj(new Ray(head.Position, head.Forward));
    }

    /// <summary>The first hit of a ray from the head toward a point, no further than a distance.</summary>
    public CastHit? CalculateGrabPoint(Vector3 hitPoint, float dist)
    {
        var head = CameraManager.Instance.CenterEyeAnchor.Position;
        return Casts.Ray(new Ray(head, (hitPoint - head).Normalized), out var hit, dist, reach.PutLayers) ? hit : null;
    }

    /// <summary>The sphere-cast tap with an item in the hand: it acts like the plain tap, on the nearest surface that takes it.</summary>
    public void FingerRayWithGrabbedAutoClick(Ray ray)
    {
        var item = held;
        var hit = Casts.SphereAll(ray, reach.SphereRadius, reach.PutDistance, reach.PutLayers, hits)
            .Where(hit => TouchHits.ItemOf(hit.Collider) is not { } owner || (owner != item && owner.IsEnabled))
            .Select(hit => (CastHit?)hit).MinBy(hit => hit!.Value.Distance);
        heldTap.FingerRayWithGrabbed(hit is { } best ? new Ray(ray.Origin, (best.Point - ray.Origin).Normalized) : ray);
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
        foreach (var hit in Casts.SphereAll(new Ray(head.Position, head.Forward), ForwardSearchRadius, reach.PutDistance, reach.PutLayers, hits))
        {
            if (TouchHits.ItemOf(hit.Collider) is not { } found || found == held || (collOut != null && hit.Distance >= distance))
                continue;
            (dgOut, collOut, distance) = (found, hit.Collider, hit.Distance);
        }

        UIMobile.instance?.ShowInteractable(buttons.Ingredient, MouseInputGrabber.GetIngredientName(dgOut), dgOut != null, false, extra.Found, distance);
    }

    /// <summary>Whether the map is asked to highlight: always with an empty hand, else when the held item could go there.</summary>
    public bool judgeHightLightState(float objDist) =>
        held == null || (objDist < reach.PutDistance && centre.CamRayHitsPutArea());
}
