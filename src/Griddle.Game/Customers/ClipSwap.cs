namespace Griddle.Game.Customers;

/// <summary>
/// Puts a clip variant into a slot of a body's animator graph, where the clip that every kind shares sat, and gives the graph
/// from before the first swap back when the body is returned.
/// </summary>
public static class ClipSwap
{
    /// <summary>The variant name that keeps the shared clip.</summary>
    public const string NoVariant = "0";

    /// <summary>The clip folders of the customers, by a part of the clip's name, in upper case; the first match wins.</summary>
    public static readonly IReadOnlyList<(string Key, string Folder)> CustomerFolders =
    [
        ("QKM", ResPath.AniClip_Male), ("QKF", ResPath.AniClip_Female), ("QKE", ResPath.AniClip_Common),
        ("CATTLE", ResPath.AniClip + "/Cattle"), ("SHEEP", ResPath.AniClip + "/Sheep"), ("CHICKEN", ResPath.AniClip + "/Chicken"),
        ("ORANGUTAN", ResPath.AniClip + "/Orangutan"), ("POTATO", ResPath.AniClip + "/Potato"), ("PIG", ResPath.AniClip + "/Pig"),
        ("CAT", ResPath.AniClip + "/CatCustomer"), ("RABBIT", ResPath.AniClip + "/Rabbit"), ("ROBBER", ResPath.AniClip + "/Robber"),
        ("ANI", ResPath.AniClip_Common),
    ];

    /// <summary>The VIP's folders: matched as written, and without the cat's, the rabbit's and the robber's.</summary>
    static readonly (string Key, string Folder)[] VipFolders =
    [
        ("QKM", ResPath.AniClip_Male), ("QKF", ResPath.AniClip_Female), ("QKE", ResPath.AniClip_Common),
        ("cattle", ResPath.AniClip + "/Cattle"), ("sheep", ResPath.AniClip + "/Sheep"), ("chicken", ResPath.AniClip + "/Chicken"),
        ("orangutan", ResPath.AniClip + "/Orangutan"), ("potato", ResPath.AniClip + "/Potato"), ("pig", ResPath.AniClip + "/Pig"),
    ];

    /// <summary>Where a customer's clip of this name lies. "cattle" is looked for before "cat", so the cow keeps its own.</summary>
    public static string FolderOf(string clip, IReadOnlyList<(string Key, string Folder)> folders)
    {
        string upper = clip.ToUpperInvariant();
        foreach (var (key, folder) in folders)
        {
            if (upper.Contains(key, StringComparison.Ordinal))
                return folder;
        }

        return ResPath.AniClip_Common;
    }

    public static string VipFolderOf(string clip)
    {
        foreach (var (key, folder) in VipFolders)
        {
            if (clip.Contains(key, StringComparison.Ordinal))
                return folder;
        }

        return ResPath.AniClip_Common;
    }

    /// <summary>
    /// Plays the named clip wherever the graph plays the slot's clip. The graph from before the first swap is kept in
    /// <paramref name="original"/>. A clip that cannot be found leaves the animator as it was.
    /// </summary>
    public static void Change(Animator animator, ref AnimatorGraph? original, string slot, string folder, string clipName)
    {
        if (clipName == NoVariant)
            return;
        if (AssetsLoadManager.Instance.LoadAsset<Clip>(folder + "/" + clipName) is not { } clip)
        {
            Log.Error("Error:动画资源加载失败 " + clipName);
            return;
        }

        original ??= animator.Graph;
        animator.Graph = animator.Graph.Replacing(slot, clip);
    }

    /// <summary>The body's graph as it was before its first swap.</summary>
    public static void Reset(Animator? animator, ref AnimatorGraph? original)
    {
        if (animator != null && original != null)
            animator.Graph = original;
        original = null;
    }

    /// <summary>Reads the flag a fidget is given; anything that is not a flag is logged and counts as false.</summary>
    public static bool ReadFirstFlag(object argument)
    {
        if (argument is bool flag)
            return flag;
        if (bool.TryParse(argument.ToString(), out flag))
            return flag;
        DebugExtra.Log("check PlayAnim Error: " + argument);
        return false;
    }

    /// <summary>Whether the idle's sound is heard this time: the sneeze and the cough only every other time or so.</summary>
    public static bool IsIdleSoundHeard(string clip) =>
        clip is not ("QKE_idle3" or "QKE_idle1") || Rng.Range(0, 100) < SometimesPercent;

    const int SometimesPercent = 50;
}
