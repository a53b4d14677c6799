namespace Griddle.Engine.Physics;

/// <summary>
/// Which layers collide with and trigger which. At first all do. Casts take no notice: they have masks of their own.
/// </summary>
public static class CollisionLayers
{
    public static void SetMeet(int layer, int otherLayer, bool meet) =>
        World.Shared<CollisionRules>().SetLayersMeet(layer, otherLayer, meet);
}
