/*
 * Picks what the hand would take, once a frame through FollowTarget, which stores the result as
 * the hand's target for GrabBegin. A small sphere about the grip is searched first, and the ray
 * along the hand's forward is cast only when that yields no item. The sphere's colliders stay in
 * one shared list that the near helpers read, so they are valid only after the overlap has filled
 * it. The near and the far search each have their own rules for what may be taken.
 */
using Griddle.Game.Data;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

// Finding what the hand would take: first by the grip, then along the hand's aim.
public sealed partial class DistanceGrabber
{
    /// <summary>A plate beats a bottom bun lying on it by this many metres.</summary>
    const float PlateOverBunMetres = .01f;

    /// <summary>Any distance from the ice shovel is nearer than every cube of ice.</summary>
    const float ShovelDistance = -1;

    const float TinyForward = .00001f;
    const string Plate = "cj_plate", BottomBun = "jcsc_downbread", Ice = "twl_ice", IceShovel = "cj_Ice_shovel";

    readonly List<Collider> nearby = [];

    /// <summary>
    /// A bit mask from a layer number: layer 3 gives 1 &lt;&lt; 3 = 8, while -1 has to be caught
    /// first.
    /// </summary>
    int NearMask => m_grabObjectsInLayer == -1 ? Casts.AllLayers : 1 << m_grabObjectsInLayer;

    /// <summary>The nearest item by the grip; failing that, the far search. Next to a drawer a press opens or closes it.</summary>
    public bool FindTargetWithOverlapSphere(out DistanceGrabbable? target, out Collider? targetCollider)
    {
        (target, targetCollider, IsTargetDrawer) = (null, null, false);
        Casts.OverlapSphere(m_gripTransform.Position, m_spherecastRadius, NearMask, nearby);
        var names = nearby.Select(collider => collider.Owner.Name).ToHashSet();
        float nearest = float.MaxValue;
        foreach (var collider in nearby)
        {
            // Noted before the candidate check, so a drawer counts even when its collider belongs
            // to no grabbable.
            IsTargetDrawer |= collider.Owner.Tag == Tags.Drawer;
            if (NearCandidate(collider) is not { } candidate)
                continue;
            float distance = PreferredDistance(collider, names);
            if (distance < nearest)
                (nearest, target, targetCollider) = (distance, candidate, collider);
        }

        // An item within grip range wins over the drawer; after the drawer moves, the far search
        // still runs.
        if (IsTargetDrawer && target == null && PlayerInputManager.Instance.GetOneHandPressedEvent(IsLeftHand))
            MapManager.Instance.ChangeDrawer();
        if (target == null)
            return FindTargetWithRay(out target, out targetCollider);
        if (!InGuidedRound && !target.isGrabbed)
            MapManager.Instance.HighLightObject(target.Owner, !IsLeftHand);
        return true;
    }

    DistanceGrabbable? NearCandidate(Collider collider)
    {
        var candidate = collider.Owner.GetInParents<DistanceGrabbable>();
        if (candidate is not { IsEnabled: true } || (InGuidedRound && !candidate.guideGrabble))
            return null;
        if (candidate.mRigidbody == null && candidate.MAIGrabbable.IsFood)
            return null;
        // The skillet is taken only when its collider is alone in the sphere; anything beside it
        // goes first.
        return candidate.Id == IngredientName.cj_skillet && nearby.Count > 1 ? null : candidate;
    }

    /// <summary>
    /// With plate and bun both near, a plate at .055 counts as .045 and beats a bun at .05; at .065
    /// it counts as .055 and loses.
    /// </summary>
    float PreferredDistance(Collider collider, HashSet<string> names)
    {
        float distance = Vector3.Distance(m_gripTransform.Position, collider.Owner.Position);
        if (names.Contains(Plate) && names.Contains(BottomBun))
            return collider.Owner.Name == Plate ? distance - PlateOverBunMetres : distance;
        // Reached only when plate and bun are not both near; -1 then puts the shovel ahead of
        // every other item, as real distances are never negative.
        return names.Contains(Ice) && names.Contains(IceShovel) && collider.Owner.Name == IceShovel ? ShovelDistance : distance;
    }

    /// <summary>Along the hand's aim, as far as the hand reaches; the laser follows what it finds.</summary>
    public bool FindTargetWithRay(out DistanceGrabbable? target, out Collider? targetCollider)
    {
        (target, targetCollider) = (null, null);
        var forward = Owner.Forward.Length() < TinyForward ? Vector3.Zero : Owner.Forward;
        bool hit = Casts.Ray(new Ray(Owner.Position, forward), out var aimed, m_maxGrabDistance, NearMask);
        // Only the first collider hit is judged, so an unreachable item hides those behind it.
        if (hit && aimed.Collider.Owner.GetInParents<DistanceGrabbable>() is { } candidate && IsFarReachable(candidate))
        {
            (target, targetCollider) = (candidate, candidate.grabPoints.FirstOrDefault());
            if (!InGuidedRound)
                MapManager.Instance.HighLightObject(candidate.Owner, true);
            MLaserPointer.SetCursorStartDest_3D(Owner.Position, aimed.Point, Vector3.Zero, false);
        }

        MLaserPointer._hitTarget_3d = false;
        return target != null;
    }

    bool IsFarReachable(DistanceGrabbable candidate)
    {
        if (!candidate.IsEnabled || (candidate.isGrabbed && !candidate.allowOffhandGrab) || stretch?.IsStretching == true)
            return false;
        // The ray's mask tests the collider's layer; this tests the layer of the item's own
        // object, which may be a parent.
        if (m_grabObjectsInLayer >= 0 && candidate.Owner.Layer != m_grabObjectsInLayer)
            return false;
        if (InGuidedRound)
            return candidate.guideGrabble && (AllowDistanceGrab || IsLootOrGatling(candidate));
        return AllowDistanceGrab || IsLootOrGatling(candidate);
    }

    static bool IsLootOrGatling(DistanceGrabbable candidate)
    {
        DebugExtra.Log("check FindTargetWithRay: " + candidate.Owner.Name + " : " + candidate.Id);
        return candidate.MAIGrabbable.IsDrop || candidate.Id == IngredientName.cj_gatlin;
    }
}
