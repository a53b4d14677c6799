namespace Griddle.Game.Player;

// The items whose colliders lie inside the hand's grab volumes, counted as they come and go.
public abstract partial class HeadsetGrabber
{
    /// <summary>The grabbables inside the grab volumes, with the number of their colliders there.</summary>
    public readonly Dictionary<DistanceGrabbable, int> m_grabCandidates = [];

    protected override void TriggerEntered(Collider other) => CountCandidate(other, +1);

    protected override void TriggerExited(Collider other) => CountCandidate(other, -1);

    void CountCandidate(Collider other, int change)
    {
        if (!m_grabVolumeEnabled || other.Owner.GetInParents<DistanceGrabbable>() is not { } item)
            return;
        int count = m_grabCandidates.GetValueOrDefault(item) + change;
        if (count > 0)
            m_grabCandidates[item] = count;
        else
            m_grabCandidates.Remove(item);
    }
}
