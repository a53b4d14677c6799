namespace Griddle.Engine.Physics.Solving;

/// <summary>
/// Finds what overlaps the triggers after each step, looking only at colliders that changed, and reports the difference.
/// </summary>
sealed class TriggerTracker(CollisionRules rules)
{
    /// <summary>Each with its count of trigger changes at the time of entering.</summary>
    readonly Dictionary<ColliderPair, int> overlaps = [];
    readonly List<(Hook Hook, ColliderPair Pair, int TriggerChanges)> news = [];
    readonly List<(Bounds Bounds, Collider Collider)> triggers = [], solids = [];

    public void Review(ReadOnlySpan<Collider> colliders)
    {
        news.Clear();
        triggers.Clear();
        solids.Clear();
        foreach (var collider in colliders)
            (collider.IsTrigger ? triggers : solids).Add((collider.Bounds, collider));

        ReviewKnownOverlaps();
        foreach (var collider in colliders)
        {
            if (!HasChanged(collider))
                continue;
            FindNewOverlaps(collider, triggers);
            if (collider.IsTrigger)
                FindNewOverlaps(collider, solids);
            collider.SearchedRevision = collider.Revision;
        }
    }

    public void Deliver()
    {
        foreach (var (hook, pair, triggerChanges) in news)
        {
            // An earlier listener may have put one of the two away.
            if (pair.HasLapsed || pair.TriggerChanges != triggerChanges)
                continue;
            Tell(pair.First, hook, pair.Second);
            Tell(pair.Second, hook, pair.First);
        }
    }

    static bool HasChanged(Collider collider) => collider.SearchedRevision != collider.Revision;

    static void Tell(Collider own, Hook hook, Collider other)
    {
        var bodyOwner = own.KnownBody?.Owner;
        Listeners.Tell(own.Owner, hook, other);
        if (bodyOwner != null && bodyOwner != own.Owner)
            Listeners.Tell(bodyOwner, hook, other);
    }

    /// <summary>
    /// The parts of one body do not set each other off, and a trigger without a body takes no notice of solid scenery.
    /// </summary>
    bool MayOverlap(Collider a, Collider b)
    {
        bool areBothScenery = a.KnownBody == null && b.KnownBody == null;
        return (areBothScenery ? a.IsTrigger && b.IsTrigger && a.Owner != b.Owner : a.KnownBody != b.KnownBody) && rules.Allow(a, b);
    }

    void ReviewKnownOverlaps()
    {
        foreach (var (pair, triggerChanges) in overlaps)
        {
            if (pair.HasLapsed || pair.TriggerChanges != triggerChanges || !MayOverlap(pair.First, pair.Second))
            {
                overlaps.Remove(pair);
                continue;
            }

            bool stays = !HasChanged(pair.First) && !HasChanged(pair.Second) || pair.First.Volume.Overlaps(pair.Second.Volume);
            news.Add((stays ? Hook.TriggerStayed : Hook.TriggerExited, pair, triggerChanges));
            if (!stays)
                overlaps.Remove(pair);
        }
    }

    void FindNewOverlaps(Collider collider, List<(Bounds Bounds, Collider Collider)> candidates)
    {
        ref readonly var volume = ref collider.Volume;
        foreach (var (bounds, other) in candidates)
        {
            // A changed collider searches on its own turn, so that each pair is tested once.
            if (!bounds.Overlaps(volume.Bounds) || HasChanged(other) || !MayOverlap(collider, other))
                continue;
            var pair = new ColliderPair(collider, other);
            if (overlaps.ContainsKey(pair) || !pair.First.Volume.Overlaps(pair.Second.Volume))
                continue;
            overlaps[pair] = pair.TriggerChanges;
            news.Add((Hook.TriggerEntered, pair, pair.TriggerChanges));
        }
    }
}
