namespace Griddle.Game.Customers;

// The one way an actor's body is animated: the clip variant of the act, its trigger, the listener for its end, the people's
// upper-body poses and the face that goes with it. The customer adds its falls through the two hooks at the end.
public abstract partial class AIBase
{
    public AnimationClipName lastClipName;

    /// <summary>Where the actor stood when it first walked or ran.</summary>
    public Vector3 StandPos;

    /// <summary>The clip variant drawn for each act, kept for the visit.</summary>
    public Dictionary<AnimationClipName, string> mAniNameDic => clips.Chosen;

    public Dictionary<AnimationClipName, string> MAniNameDic => mAniNameDic;

    /// <summary>The body's graph before the first clip swap, given back when the body is returned.</summary>
    public AnimatorGraph? MOriginAniOverrideController { get => clips.OriginGraph; set => clips.OriginGraph = value; }

    /// <summary>
    /// Plays an act. The arguments are usually empty; a first argument names the clip variant to use instead of a drawn one
    /// ("0" keeps the animator's own), except for a fidget, where it says whether it is the actor's first.
    /// </summary>
    public void PlayAnim(AnimationClipName id, params object[] args)
    {
        if (mAni == null || IsDie && id != AnimationClipName.ani_die || !MayStart(id))
            return;

        mAni.Speed = 1;
        lastClipName = id;
        mAni.MovesRoot = !IsPeople || id is AnimationClipName.ani_attack or AnimationClipName.ani_die or AnimationClipName.ani_angry;
        (mAni.Owner.LocalPosition, mAni.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (id == AnimationClipName.ani_idleother || !mAniNameDic.ContainsKey(id))
            clips.Choose(id, args);
        ActTriggers.Start(this, id);
        Started(id);
        if (IsPeople)
            FaceLayers.PoseUpperBody(mAni, id);
        else
            PlayExpression(id, false);
    }

    /// <summary>Whether the act may start now; the customer's falls hold some back.</summary>
    protected virtual bool MayStart(AnimationClipName id) => true;

    /// <summary>What follows the start of an act for this kind of actor: the customer's fall state, the VIP's direct plays.</summary>
    protected virtual void Started(AnimationClipName id)
    {
    }

    /// <summary>Whether the act's drawn variant is put into the graph; a robber keeps the clips it was made with.</summary>
    protected virtual bool SwapsClips => true;

    /// <summary>Where a variant's clip is found, by a part of its name; the customers' folders unless the actor has its own.</summary>
    protected virtual string ClipFolderOf(string clip) => ClipSwap.FolderOf(clip, ClipSwap.CustomerFolders);

    /// <summary>Wraps a deferred call so that it does nothing once the actor is gone; the VIP's always runs.</summary>
    public virtual Action WhileHere(Action action) => action;

    /// <summary>Plays the clip in the slot of the shared graph that holds <paramref name="slotClip"/>.</summary>
    public void ChangeAnimationClip(string slotClip, string newClip) => clips.Change(slotClip, newClip);

    public void ResetAnimationClip() => clips.Reset();
}
