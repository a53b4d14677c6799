using System.Collections.Concurrent;
using System.Reflection;

namespace Griddle.Engine.Scenes;

/// <summary>Keeps the components that want ticks or drawing in lists, so that a frame never walks the whole scene.</summary>
sealed class SceneState
{
    const int TickListCount = 3;
    const int DrawableList = TickListCount;

    static readonly ConcurrentDictionary<Type, int> ListingsByType = new();
    static readonly string[] TickParts = ["ticks", "late ticks", "fixed ticks"];

    readonly List<Component>[] lists = [[], [], [], []];
    readonly Queue<Component> unstarted = new();
    readonly Queue<IDestroyable> doomed = new();
    bool hasStopped;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>
    /// Grows with every change that may alter what lies under a screen point: objects and components that come, go, switch
    /// on or off or change places, and interface objects that move or change shape.
    /// </summary>
    public int InterfaceVersion { get; private set; }

    /// <summary>A change of the kind that <see cref="InterfaceVersion"/> counts; outside a running world there is nothing to tell.</summary>
    public static void NoteInterfaceChange()
    {
        if (World.IsRunning)
            World.Shared<SceneState>().InterfaceVersion++;
    }

    /// <summary>Sets a value that the pointer's answer depends on, noting the change only when there is one.</summary>
    public static void SetInterfaceValue<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            NoteInterfaceChange();
        field = value;
    }

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);

        int missing = ListingsByType.GetOrAdd(component.GetType(), ListingsOf) & ~component.Listings;
        component.Listings |= missing;
        for (int list = 0; list < lists.Length; list++)
        {
            if ((missing & 1 << list) != 0)
                lists[list].Add(component);
        }
    }

    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Run(Hook tick, FrameProfile? profile = null)
    {
        StartNewComponents();
        var list = lists[(int)tick];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            list[i].StartOnce();
            if (list[i].IsRunning)
                list[i].Run(tick);
            profile?.Charge(TickParts[(int)tick], list[i].GetType());
        }
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in Scene.FindComponents<Component>())
            component.Run(hook);
    }

    public void Draw(DrawList drawList)
    {
        var list = lists[DrawableList];
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
                ((IDrawable)list[i]).Draw(drawList);
        }
    }

    public void DestroyLater(IDestroyable thing) => doomed.Enqueue(thing);

    /// <summary>A component stopped running, so the lists have one to drop at the end of the frame.</summary>
    public void NoteStopped() => hasStopped = true;

    public void FinishDestroying()
    {
        while (doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.RemoveNow();
        }

        // Most frames stop nothing, and then the lists need no sweep.
        if (!hasStopped)
            return;
        hasStopped = false;
        for (int list = 0; list < lists.Length; list++)
            DropStopped(lists[list], 1 << list);
    }

    static void DropStopped(List<Component> list, int listing)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
                list[kept++] = list[i];
            else
                list[i].Listings &= ~listing;
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    static int ListingsOf(Type type)
    {
        int listings = type.IsAssignableTo(typeof(IDrawable)) ? 1 << DrawableList : 0;
        for (int list = 0; list < TickListCount; list++)
        {
            var method = type.GetMethod(((Hook)list).ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                listings |= 1 << list;
        }

        return listings;
    }
}
