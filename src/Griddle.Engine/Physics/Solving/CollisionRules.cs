/*
 * Decides whether two colliders may collide, from a bit mask for each layer and a set of ignored
 * pairs, both kept symmetric so that the order of the two does not matter.
 */
namespace Griddle.Engine.Physics.Solving;

/// <summary>The layers and the single pairs of colliders that are kept apart.</summary>
sealed class CollisionRules
{
    const int LayerCount = 32;

    readonly int[] apartMasks = new int[LayerCount];
    readonly HashSet<(Collider, Collider)> ignored = [];

    public bool Allow(Collider a, Collider b) =>
        LayersMeet(a.KnownLayer, b.KnownLayer) && (ignored.Count == 0 || !ignored.Contains((a, b)));

    public bool LayersMeet(int layer, int otherLayer) => (apartMasks[layer] & 1 << otherLayer) == 0;

    public void SetLayersMeet(int layer, int otherLayer, bool meet)
    {
        if (LayersMeet(layer, otherLayer) == meet)
            return;
        // The check above proves that this bit differs, so flipping sets it right. A layer paired
        // with itself has a single bit, which a second flip would undo.
        apartMasks[layer] ^= 1 << otherLayer;
        if (otherLayer != layer)
            apartMasks[otherLayer] ^= 1 << layer;
        foreach (var collider in World.Shared<PhysicsSystem>().Colliders)
            Solver.Reconsider(collider);
    }

    public void SetIgnored(Collider a, Collider b, bool ignore)
    {
        ignored.RemoveWhere(static pair => pair.Item1.IsDestroyed || pair.Item2.IsDestroyed);
        // The single | runs both calls, where || would skip the reversed pair.
        bool changed = ignore ? ignored.Add((a, b)) | ignored.Add((b, a)) : ignored.Remove((a, b)) | ignored.Remove((b, a));
        if (!changed)
            return;
        Solver.Reconsider(a);
        Solver.Reconsider(b);
    }
}
