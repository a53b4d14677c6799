namespace Griddle.Game.Framework.Core.Singletons;

/// <summary>A plain class of which the running game has one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => World.Shared<T>();
}
