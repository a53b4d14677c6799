namespace Griddle.Game.Customers;

// The ends of tagged animator states that the actor waits for, polled once a frame.
public sealed partial class AIAniReceiver
{
    /// <summary>The state of the base layer that a listener last saw, and the action it runs when it fires.</summary>
    public sealed class AniListenerProp(string name)
    {
        public readonly string Name = name;
        public StateInfo curAnimInfo;
        public StateInfo lastAnimInfo;
        public Action? AnitionCallback;
    }

    public readonly OrderedDictionary<string, AniListenerProp> AniListeners = [];
    public readonly List<string> RemoveAniListeners = [];

    /// <summary>Waits for the end of the state tagged with the name. A name already waited for keeps its watch.</summary>
    public void RegisterAniListener(string name) => AniListeners.TryAdd(name, new AniListenerProp(name));

    public void UnRegisterAniListener(string name) => AniListeners.Remove(name);

    public void Clear() => AniListeners.Clear();

    /// <summary>
    /// A listener fires once the animator has left a state with its tag, or the state has played to its end, provided an
    /// earlier poll saw it. The actions run after every listener has been polled, so that they may start others.
    /// </summary>
    public void UpdateAni02()
    {
        if (mAnim == null)
            return;

        foreach (var listener in AniListeners.Values)
            Poll(listener, mAnim.State);

        foreach (string name in RemoveAniListeners)
        {
            if (!AniListeners.Remove(name, out var fired))
                continue;
            fired.AnitionCallback?.Invoke();
        }

        RemoveAniListeners.Clear();
    }

    void Poll(AniListenerProp listener, StateInfo current)
    {
        listener.curAnimInfo = current;
        if (listener.lastAnimInfo.Name == current.Name && current.Progress < 1)
            return;

        if (listener.lastAnimInfo.Tag == TagOf(listener.Name))
        {
            RemoveAniListeners.Add(listener.Name);
            listener.AnitionCallback = Enum.TryParse(listener.Name, out AnimationClipName clip) ? GetAction(clip, 0) : null;
            return;
        }

        listener.lastAnimInfo = current;
    }

    /// <summary>Getting up after being dropped is the plain getting up.</summary>
    static string TagOf(string listenerName) =>
        listenerName == nameof(AnimationClipName.ani_fallUp_grab) ? nameof(AnimationClipName.ani_fallUp) : listenerName;
}
