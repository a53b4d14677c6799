namespace Griddle.Game.Customers;

// The moods that customers and the VIP show alike: the act, the face, and the effect over the head or at the mouth.
public abstract partial class AIBase
{
    protected const float ShortEffectSeconds = HeadEffects.ShortEffectSeconds;

    protected static SceneObjectManager Effects => SceneObjectManager.Instance;

    /// <summary>Shows a face after tasting, or at the player's answer; the end of its clip decides what follows.</summary>
    public void PlayExpression(ExpressionType expression)
    {
        switch (expression)
        {
            case ExpressionType.silent:
                PlaySilent();
                break;
            case ExpressionType.satisfied:
                ShowFace(AnimationClipName.ani_satisfied, expression, EffectName.effects_satisfied, SceneObjectManager.UntilDeactivated);
                break;
            case ExpressionType.exultant:
                ShowFace(AnimationClipName.ani_exultant, expression, EffectName.effects_exultant, ShortEffectSeconds);
                break;
            case ExpressionType.vomiting:
                PlayAnim(AnimationClipName.ani_vomiting);
                break;
            case ExpressionType.bright:
                ShowBright();
                break;
        }
    }

    /// <summary>Joy: the bright act and face, and sparkles over the head until they are put away.</summary>
    protected virtual void ShowBright() =>
        ShowFace(AnimationClipName.ani_bright, ExpressionType.bright, EffectName.effects_bright, SceneObjectManager.UntilDeactivated);

    /// <summary>A shrug: the silent act and face, and a puff at the mouth for a moment.</summary>
    public void PlaySilent()
    {
        PlayAnim(AnimationClipName.ani_silent);
        SwitchTexture(ExpressionType.silent);
        effects.PuffAtTheMouth();
    }

    /// <summary>A dish so bad that it comes back up, with a rainbow after it; the clip's end decides what follows.</summary>
    public void PlayVomit()
    {
        SwitchTexture(ExpressionType.vomiting);
        effects.Vomit();
        PlayAnim(AnimationClipName.ani_vomiting);
    }

    protected void ShowFace(AnimationClipName clip, ExpressionType face, EffectName effect, float seconds)
    {
        PlayAnim(clip);
        SwitchTexture(face);
        PutOverHead(effect, seconds, Vector3.Zero);
    }

    /// <summary>Shows an effect under the point over the head, for a while or until it is put away; null when none is free.</summary>
    protected internal SceneObject? PutOverHead(EffectName effect, float seconds, Vector3 localPosition) => effects.PutOverHead(effect, seconds, localPosition);
}
