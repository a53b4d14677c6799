namespace Griddle.Game.Framework.Core.Events;

/// <summary>The event hub. Listeners are called in the order they registered; one that throws stops the raise.</summary>
public sealed class EventMgr : Singleton<EventMgr>
{
    // The arrays are replaced, never changed, so a raise keeps the listeners it began with at no cost.
    readonly Dictionary<EventType, Action<ParameterBase?>[]> listeners = [];

    /// <summary>All the listeners of every event, which a long run watches for growth.</summary>
    public int ListenerCount => listeners.Values.Sum(list => list.Length);

    public void RegisterEvent(EventType type, Action<ParameterBase?> action)
    {
        var current = ListenersOf(type);
        if (current.Contains(action))
            Log.Error($"已经注册过{type}事件");
        else
            listeners[type] = [.. current, action];
    }

    public void UnRegisterEvent(EventType type, Action<ParameterBase?> action) =>
        listeners[type] = Array.FindAll(ListenersOf(type), listener => listener != action);

    /// <summary>Raises the event.</summary>
    public void ResponseEvent(EventType type, ParameterBase? parameterBase = null)
    {
        foreach (var listener in ListenersOf(type))
            listener(parameterBase);
    }

    Action<ParameterBase?>[] ListenersOf(EventType type) => listeners.GetValueOrDefault(type, []);
}
