namespace Griddle.Game.Customers;

/// <summary>
/// The clip variants an actor plays: the one drawn for each act and kept for the visit, put into the body's graph in the
/// slot of the shared clip it replaces, and the graph given back when the body goes; and now and then a model's pose as a
/// person's idle.
/// </summary>
public sealed class ClipVariants(AIBase actor, Func<bool> swapsClips, Func<string, string> clipFolderOf)
{
    const float PersonaChancePercent = 5;

    AnimatorGraph? originGraph;

    /// <summary>The clip variant drawn for each act, kept for the visit.</summary>
    public Dictionary<AnimationClipName, string> Chosen { get; } = [];

    /// <summary>The body's graph before the first clip swap, given back when the body is returned.</summary>
    public AnimatorGraph? OriginGraph { get => originGraph; set => originGraph = value; }

    /// <summary>
    /// Draws the act's variant and puts it into the graph. A first argument names the variant to use instead ("0" keeps the
    /// animator's own), except for a fidget, where it says whether it is the actor's first.
    /// </summary>
    public void Choose(AnimationClipName id, object[] args)
    {
        bool isFirst = id == AnimationClipName.ani_idleother && args.Length > 0 && ClipSwap.ReadFirstFlag(args[0]);
        if (!AIManager.Instance.GetRandomAni(actor.mCustomerType, id, out string variant, isFirst))
            return;
        var slotRole = id == AnimationClipName.ani_fallUp_grab ? AnimationClipName.ani_fallUp : id;
        if (!AIManager.AniNameDic.TryGetValue(slotRole, out string? slot) || !swapsClips())
            return;

        // A fidget's argument is its first-idle flag: read as a clip's name it would load nothing, and the fidget drawn for
        // the first idle would be lost.
        if (args.Length > 0 && id != AnimationClipName.ani_idleother)
            variant = args[0].ToString() ?? variant;
        Change(slot, variant);
        if (id != AnimationClipName.ani_idleother)
            Chosen[id] = variant;
        if (AIManager.IdleAudioDic.TryGetValue(variant, out var sound) && ClipSwap.IsIdleSoundHeard(variant))
            AIManager.Instance.DelayFunc(sound.Time, actor.WhileHere(() => FaceLayers.PlayPlain(actor.mCustomerType, sound.Sound)));
    }

    /// <summary>Plays the clip in the slot of the shared graph that holds <paramref name="slotClip"/>.</summary>
    public void Change(string slotClip, string newClip)
    {
        if (actor.mAni != null)
            ClipSwap.Change(actor.mAni, ref originGraph, slotClip, clipFolderOf(newClip), newClip);
    }

    public void Reset() => ClipSwap.Reset(actor.mAni, ref originGraph);

    /// <summary>A fresh choice of clips for a new body; one person in twenty poses as a model while it waits.</summary>
    public void StartAfresh()
    {
        Chosen.Clear();
        if (!actor.IsPeople || Rng.Range(0f, 100f) > PersonaChancePercent)
            return;
        string idle = AIManager.AniNameDic.GetValueOrDefault(AnimationClipName.ani_idle, "");
        if (!AIManager.Instance.GetRandomAni(actor.mCustomerType, AnimationClipName.ani_idlemodel, out string pose, isFirst: true))
            return;
        Change(idle, pose);
        Chosen[AnimationClipName.ani_idle] = pose;
        actor.IsPerserna = true;
    }
}
