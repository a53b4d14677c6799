using static Griddle.Game.Round.SceneContract.Layers;

namespace Griddle.Game.Round.SceneContract;

/// <summary>Keeps some layers from colliding with or triggering each other, in the world that it is created in. All others meet.</summary>
public sealed class CollisionMatrix : Component
{
    static readonly (int Layer, int[] Ignores)[] Apart =
    [
        (Ragdoll, [Ragdoll, Layers.AICustomer, Drop, Interactable, Pour]),
        (Layers.AICustomer, [Layers.AICustomer, Worktop, Wall, BulletWall, Drop]),
        (StoredIce, [Pickable, Pour, Interactable, IgnoredByVessels]),
        (IgnoredByVessels, [IgnoredByVessels, Worktop, Wall, BulletWall]),
        (Drop, [Drop, Worktop, Wall, BulletWall]),
        (Interactable, [Interactable, Worktop, Wall, BulletWall, Pour]),
        (Pour, [Worktop]),
    ];

    protected override void Created()
    {
        foreach (var (layer, ignores) in Apart)
            foreach (int other in ignores)
                CollisionLayers.SetMeet(layer, other, meet: false);
    }
}
