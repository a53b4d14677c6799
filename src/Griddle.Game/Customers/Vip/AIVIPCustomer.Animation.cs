namespace Griddle.Game.Customers;

// The VIP's acts, as a customer's but with no falls: its own clip variants, its triggers and listeners, and its faces.
public sealed partial class AIVIPCustomer
{
    public void PlayAnim(AnimationClipName id, params object[] args)
    {
        if (mAni == null || IsDie && id != AnimationClipName.ani_die)
            return;
        mAni.Speed = 1;
        lastClipName = id;
        mAni.MovesRoot = !IsPeople || id is AnimationClipName.ani_die or AnimationClipName.ani_attack or AnimationClipName.ani_angry;
        (mAni.Owner.LocalPosition, mAni.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (id == AnimationClipName.ani_idleother || !mAniNameDic.ContainsKey(id))
            ChooseVariant(id, args);
        Start(id);
        if (IsPeople)
            FaceLayers.PoseUpperBody(mAni, id);
        else
            PlayExpression(id, false);
    }

    void ChooseVariant(AnimationClipName id, object[] args)
    {
        bool isFirst = id == AnimationClipName.ani_idleother && args.Length > 0 && ClipSwap.ReadFirstFlag(args[0]);
        if (!AIManager.Instance.GetRandomAni(mCustomerType, id, out string variant, isFirst))
            return;
        var slotRole = id == AnimationClipName.ani_fallUp_grab ? AnimationClipName.ani_fallUp : id;
        if (!AIManager.AniNameDic.TryGetValue(slotRole, out string? slot))
            return;
        if (args.Length > 0 && id != AnimationClipName.ani_idleother)
            variant = args[0].ToString() ?? variant;
        ChangeAnimationClip(slot, variant);
        if (id != AnimationClipName.ani_idleother)
            mAniNameDic[id] = variant;
        if (AIManager.IdleAudioDic.TryGetValue(variant, out var sound) && ClipSwap.IsIdleSoundHeard(variant))
            AIManager.Instance.DelayFunc(sound.Time, () => FaceLayers.PlayPlain(mCustomerType, sound.Sound));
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
                mAni.SetFloat(BodyAnimation.Speed, id == AnimationClipName.ani_run ? 1 : 0);
                mAni.MovesRoot = false;
                if (id == AnimationClipName.ani_walk)
                    mAni.Play(name);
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
        if (id == AnimationClipName.ani_idleother)
            m_IKC?.LookAt(null);
        if (HeardAtTheirEnd.Contains(id))
            Listen(name, name);
        else
            mAni!.SetTrigger(name);
        if (id == AnimationClipName.ani_silent)
            mAni!.Play(name);
        if (id == AnimationClipName.ani_turn)
            mAni!.MovesRoot = true;
    }



    public void ChangeAnimationClip(string slotClip, string newClip)
    {
        if (mAni != null)
            ClipSwap.Change(mAni, ref MOriginAniOverrideController, slotClip, ClipSwap.VipFolderOf(newClip), newClip);
    }

    public void ResetAnimationClip() => ClipSwap.Reset(mAni, ref MOriginAniOverrideController);
}
