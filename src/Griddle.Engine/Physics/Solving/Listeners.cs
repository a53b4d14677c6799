namespace Griddle.Engine.Physics.Solving;

static class Listeners
{
    /// <summary>Disabled components hear too: switching one off stops its ticks, not the world from touching its object.</summary>
    public static void Tell(SceneObject listener, Hook hook, Collider other, in Contact contact = default)
    {
        foreach (var component in listener.Components)
        {
            if (listener.IsActiveInScene && !component.IsDestroyed)
                component.Run(hook, other, contact);
        }
    }
}
