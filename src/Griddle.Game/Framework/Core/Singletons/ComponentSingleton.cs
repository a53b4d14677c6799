namespace Griddle.Game.Framework.Core.Singletons;

/// <summary>
/// A component of which the running game has one: found in the scene, or made on first use.
/// A second copy destroys its whole object, so ask for none that start-up has yet to add to a shared object.
/// </summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    public static T Instance => Existing ?? (World.Shared<Slot>().Recorded =
        Scene.FindComponent<T>() ?? Scene.Spawn($"{typeof(T).Name} (Singleton)").Add<T>());

    /// <summary>The instance if there is one already. Never makes it.</summary>
    public static T? Existing => World.Shared<Slot>().Recorded.OrNull();

    /// <summary>False for a second copy, which is about to be destroyed.</summary>
    protected bool IsInstance => Existing == this;

    protected override void Created()
    {
        World.Shared<Slot>().Recorded = Existing ?? (T)this;
        if (IsInstance)
            Owner.Root.SurvivesSceneLoad = true;
        else
            Owner.Destroy();
    }

    sealed class Slot
    {
        public T? Recorded;
    }
}
