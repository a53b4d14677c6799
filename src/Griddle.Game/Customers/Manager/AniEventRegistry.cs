namespace Griddle.Game.Customers;

/// <summary>The animation events that the animator loader adds to the shared graph's clips, and what each one runs.</summary>
public sealed class AniEventRegistry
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
}
