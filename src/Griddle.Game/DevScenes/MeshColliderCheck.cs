namespace Griddle.Game.DevScenes;

/// <summary>Writes the size and centre of its object's collider to the developer log when it starts.</summary>
public sealed class MeshColliderCheck : Component
{
    protected override void Started()
    {
        if (Owner.Get<Collider>() is { } collider)
            DebugExtra.Log("MeshColliderCheck size " + collider.Bounds.Size + " centre " + collider.Bounds.Center);
    }
}
