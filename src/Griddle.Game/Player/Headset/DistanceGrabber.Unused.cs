namespace Griddle.Game.Player;

// Searches and a turn check that the headset hand keeps but that nothing calls.
public sealed partial class DistanceGrabber
{
    /// <summary>A wall nearer than a point's distance divided by this hides the point.</summary>
    const float WallMargin = 1.1f;

    const float TurnDegrees = .1f;

    /// <summary>The nearest grab point among the items in the grab volumes, unless a wall stands in the way.</summary>
    public bool FindTarget(out DistanceGrabbable? target, out Collider? targetCollider)
    {
        (target, targetCollider) = (null, null);
        float nearest = float.MaxValue;
        foreach (var candidate in m_grabCandidates.Keys.Where(item => item.InRange))
        {
            foreach (var point in candidate.grabPoints)
            {
                var closest = point.ClosestPoint(m_gripTransform.Position);
                float distance = Vector3.Distance(m_gripTransform.Position, closest);
                if (distance >= nearest || (m_preventGrabThroughWalls && IsBehindWall(closest, distance)))
                    continue;
                (nearest, target, targetCollider) = (distance, candidate, point);
            }
        }

        if (target == null && m_useSpherecast)
            return FindTargetWithSpherecast(out target, out targetCollider);
        return target != null;
    }

    bool IsBehindWall(Vector3 point, float distance)
    {
        var ray = new Ray(m_gripTransform.Position, (point - m_gripTransform.Position).Normalized);
        return Casts.Ray(ray, out var wall, distance, 1 << m_obstructionLayer) && wall.Distance < distance / WallMargin;
    }

    public bool FindTargetWithSpherecast(out DistanceGrabbable? target, out Collider? targetCollider)
    {
        (target, targetCollider) = (null, null);
        var ray = new Ray(m_gripTransform.Position, Owner.Forward);
        if (!Casts.Sphere(ray, m_spherecastRadius, out var hit, m_maxGrabDistance, NearMask)
            || hit.Collider.Owner.GetInParents<DistanceGrabbable>() is not { } found)
            return false;
        if (m_preventGrabThroughWalls && IsBehindWall(hit.Point, hit.Distance))
            return false;
        (target, targetCollider) = (found, hit.Collider);
        return true;
    }

    /// <summary>Turns the held item with the hand once the hand's forward has turned by more than a tenth of a degree.</summary>
    public void CheckRotate()
    {
        var forward = Owner.Forward;
        if (m_grabbedObj is { } item && Vector3.AngleBetween(m_lastForward, forward) > TurnDegrees)
            item.Owner.Rotation = Quaternion.Between(m_lastForward, forward) * item.Owner.Rotation;
        m_lastForward = forward;
    }
}
