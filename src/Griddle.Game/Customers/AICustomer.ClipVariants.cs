namespace Griddle.Game.Customers;

// Each customer's own clips: a variant drawn from its kind's set at the first use of an act and kept for the visit.
public partial class AICustomer
{
    /// <summary>The body's graph before the first clip swap, given back when the body is returned.</summary>
    public AnimatorGraph? MOriginAniOverrideController;

    /// <summary>Where a variant's clip is looked for, by a part of its name; the first match wins.</summary>
    public readonly IReadOnlyList<(string Key, string Folder)> clipPaths = ClipSwap.CustomerFolders;

    void ChooseVariant(AnimationClipName id, object[] args)
    {
        bool isFirst = id == AnimationClipName.ani_idleother && args.Length > 0 && ClipSwap.ReadFirstFlag(args[0]);
        if (!AIManager.Instance.GetRandomAni(mCustomerType, id, out string variant, isFirst))
            return;
        var slotRole = id == AnimationClipName.ani_fallUp_grab ? AnimationClipName.ani_fallUp : id;
        if (!AIManager.AniNameDic.TryGetValue(slotRole, out string? slot) || IsRobber)
            return;

        // A fidget's argument is its first-idle flag, not a clip's name.
        if (args.Length > 0 && id != AnimationClipName.ani_idleother)
            variant = args[0].ToString() ?? variant;
        ChangeAnimationClip(slot, variant);
        if (id != AnimationClipName.ani_idleother)
            mAniNameDic[id] = variant;
        if (AIManager.IdleAudioDic.TryGetValue(variant, out var sound) && ClipSwap.IsIdleSoundHeard(variant))
            AIManager.Instance.DelayFunc(sound.Time, WhileHere(() => PlayPlainSound(sound.Sound)));
    }

    /// <summary>Plays the clip in the slot of the shared graph that holds <paramref name="slotClip"/>.</summary>
    public void ChangeAnimationClip(string slotClip, string newClip)
    {
        if (mAni != null)
            ClipSwap.Change(mAni, ref MOriginAniOverrideController, slotClip, ClipSwap.FolderOf(newClip, clipPaths), newClip);
    }

    public void ResetAnimationClip() => ClipSwap.Reset(mAni, ref MOriginAniOverrideController);
}
