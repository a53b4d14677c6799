using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Customers;

/// <summary>The layers of a body animator over its base: one face at a time, the talking faces, and a person's arms; and the sounds of a face.</summary>
public static class FaceLayers
{
    /// <summary>Shows the act's face layer alone; false when the act has none.</summary>
    public static bool Show(Animator animator, AnimationClipName id)
    {
        if (!BodyLayers.Faces.TryGetValue(id, out int layer))
            return false;
        Hide(animator);
        animator.SetLayerWeight(layer, 1);
        return true;
    }

    const float SipHeadWeight = .4f, StealArmWeight = .2f;

    /// <summary>A person's arms are free of the base clip while it drinks, steals or throws, so layers hold them.</summary>
    public static void PoseUpperBody(Animator animator, AnimationClipName id)
    {
        switch (id)
        {
            case AnimationClipName.ani_drink:
                animator.SetLayerWeight(BodyLayers.UpperBody, 1);
                animator.SetLayerWeight(BodyLayers.Sip, SipHeadWeight);
                break;
            case AnimationClipName.ani_steal:
                animator.SetLayerWeight(BodyLayers.UpperBody, StealArmWeight);
                break;
            case AnimationClipName.ani_attack:
                animator.SetLayerWeight(BodyLayers.Angry, 1);
                break;
        }
    }

    /// <summary>Every layer over the base off, the upper-body poses with the faces.</summary>
    public static void Hide(Animator? animator)
    {
        if (animator == null)
            return;
        for (int layer = 1; layer < animator.LayerCount; layer++)
            animator.SetLayerWeight(layer, 0);
    }

    /// <summary>A mood's face is already showing when it, or its talking face, was the last one shown.</summary>
    public static bool IsSame(AnimationClipName id, AnimationClipName last) => id switch
    {
        AnimationClipName.ani_angry => last is AnimationClipName.ani_angry or AnimationClipName.ani_talkangry,
        AnimationClipName.ani_silent => last is AnimationClipName.ani_silent or AnimationClipName.ani_talksilent,
        AnimationClipName.ani_satisfied => last is AnimationClipName.ani_satisfied or AnimationClipName.ani_talksatisfied,
        AnimationClipName.ani_exultant => last is AnimationClipName.ani_exultant or AnimationClipName.ani_talkexultant,
        _ => false,
    };

    /// <summary>The sound an expression makes as it shows, or none.</summary>
    public static AudioConfig.AudioType VoiceOf(ExpressionType expression) => expression switch
    {
        ExpressionType.angry => AudioConfig.AudioType.愤怒,
        ExpressionType.silent => AudioConfig.AudioType.无语,
        ExpressionType.satisfied => AudioConfig.AudioType.满意,
        ExpressionType.exultant => AudioConfig.AudioType.狂喜,
        ExpressionType.vomiting => AudioConfig.AudioType.想吐,
        ExpressionType.cool => AudioConfig.AudioType.喝可乐爽,
        ExpressionType.snicker => AudioConfig.AudioType.偷钱,
        _ => AudioConfig.AudioType.Null,
    };

    /// <summary>The sound of a bite or a sip, or none for any other act.</summary>
    public static AudioConfig.AudioType MealSoundOf(AnimationClipName id) => id switch
    {
        AnimationClipName.ani_eat => AudioConfig.AudioType.吃饭,
        AnimationClipName.ani_drink => AudioConfig.AudioType.喝,
        _ => AudioConfig.AudioType.Null,
    };

    /// <summary>Plays a kind's sound of a type once, with no rule about who else is speaking.</summary>
    public static void PlayPlain(CustomerType kind, AudioConfig.AudioType type)
    {
        if (type == AudioConfig.AudioType.Null)
            return;
        var voiceKind = kind == CustomerType.CatCustomer ? CustomerType.Cat : kind;
        if (AudioConfig.Instance.GetAudioClipName(voiceKind, type) is { } name)
            AudioManager.Instance.PlaySound(name);
    }
}
