namespace Griddle.Game.Customers;

// The one way an actor's body is animated: the clip variant of the act, its trigger, the listener for its end, the people's
// upper-body poses and the face that goes with it. The customer adds its falls through the two hooks at the end.
public abstract partial class AIBase
{
    public AnimationClipName lastClipName;

    /// <summary>Where the actor stood when it first walked or ran.</summary>
    public Vector3 StandPos;

    /// <summary>The clip variant drawn for each act, kept for the visit.</summary>
    public readonly Dictionary<AnimationClipName, string> mAniNameDic = [];

    public Dictionary<AnimationClipName, string> MAniNameDic => mAniNameDic;

    /// <summary>The body's graph before the first clip swap, given back when the body is returned.</summary>
    public AnimatorGraph? MOriginAniOverrideController;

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
            ChooseVariant(id, args);
        Start(id);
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

    void ChooseVariant(AnimationClipName id, object[] args)
    {
        bool isFirst = id == AnimationClipName.ani_idleother && args.Length > 0 && ClipSwap.ReadFirstFlag(args[0]);
        if (!AIManager.Instance.GetRandomAni(mCustomerType, id, out string variant, isFirst))
            return;
        var slotRole = id == AnimationClipName.ani_fallUp_grab ? AnimationClipName.ani_fallUp : id;
        if (!AIManager.AniNameDic.TryGetValue(slotRole, out string? slot) || !SwapsClips)
            return;

        // A fidget's argument is its first-idle flag: read as a clip's name it would load nothing, and the fidget drawn for
        // the first idle would be lost.
        if (args.Length > 0 && id != AnimationClipName.ani_idleother)
            variant = args[0].ToString() ?? variant;
        ChangeAnimationClip(slot, variant);
        if (id != AnimationClipName.ani_idleother)
            mAniNameDic[id] = variant;
        if (AIManager.IdleAudioDic.TryGetValue(variant, out var sound) && ClipSwap.IsIdleSoundHeard(variant))
            AIManager.Instance.DelayFunc(sound.Time, WhileHere(() => FaceLayers.PlayPlain(mCustomerType, sound.Sound)));
    }

    void Start(AnimationClipName id)
    {
        string name = id.ToString();
        switch (id)
        {
            case AnimationClipName.ani_walk or AnimationClipName.ani_run:
                if (StandPos == Vector3.Zero)
                    StandPos = mObject!.Position;
                mAni!.SetInt(BodyAnimation.WalkState, 1);

                // Only a run raises the pace; a walk leaves it, so one who has run off keeps running for the rest of its visit.
                if (id == AnimationClipName.ani_run)
                    mAni.SetFloat(BodyAnimation.Speed, 1);
                mAni.MovesRoot = false;
                return;
            case AnimationClipName.ani_idle:
                mAni!.SetInt(BodyAnimation.WalkState, 0);
                return;
            case AnimationClipName.ani_fall_before_hit_l or AnimationClipName.ani_fall_before_hit_r:
                Listen(nameof(AnimationClipName.ani_fall), name);
                return;
            case AnimationClipName.ani_fallUp_grab:
                Listen(name, nameof(AnimationClipName.ani_fallUp));
                return;
        }

        if (id is AnimationClipName.ani_eat or AnimationClipName.ani_drink)
            EatDrinkPlaySound(id);
        if (id is AnimationClipName.ani_idleother)
            m_IKC?.LookAt(null);
        if (HeardAtTheirEnd.Contains(id))
            Listen(name, name);
        else
            mAni!.SetTrigger(name);
        if (id == AnimationClipName.ani_turn)
            mAni!.MovesRoot = true;
    }

    /// <summary>Plays the clip in the slot of the shared graph that holds <paramref name="slotClip"/>.</summary>
    public void ChangeAnimationClip(string slotClip, string newClip)
    {
        if (mAni != null)
            ClipSwap.Change(mAni, ref MOriginAniOverrideController, slotClip, ClipFolderOf(newClip), newClip);
    }

    public void ResetAnimationClip() => ClipSwap.Reset(mAni, ref MOriginAniOverrideController);
}
