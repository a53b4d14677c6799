namespace Griddle.Game.Customers;

// The animation events that the animator loader adds to the shared graph's clips, and what each one runs.
public sealed partial class AIManager
{
    readonly Dictionary<string, Action> mAniEventDic = [];
    readonly List<string> mAniEventList = [];

    public IReadOnlyDictionary<string, Action> AllAniEventDic => mAniEventDic;

    public IReadOnlyList<string> AllAniEventList => mAniEventList;

    /// <summary>True, and the key noted, when the key is new; false for one already registered.</summary>
    public bool CheckAniEventExit(string key)
    {
        if (mAniEventList.Contains(key))
            return false;
        mAniEventList.Add(key);
        return true;
    }

    /// <summary>Keeps the action of an event under its key.</summary>
    public void AddAniEvent(string key, Action action) => mAniEventDic[key] = action;

    /// <summary>Events are registered by the animator loader alone.</summary>
    public void OnStart_RegisterAniEvent(string clip, string key, Action action) { }
}
