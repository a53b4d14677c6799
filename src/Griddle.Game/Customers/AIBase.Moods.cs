namespace Griddle.Game.Customers;

// The moods that customers and the VIP show alike: the act, the face, and the effect over the head or at the mouth.
public abstract partial class AIBase
{
    protected const float ShortEffectSeconds = 2;
    const float VomitHeight = 1.8f, LittleVomitHeight = .9f, RainbowHeight = 1.2f;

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
        var point = mObject?.Find(BodyPaths.SilentPoint) ?? Effect_Satisfied;
        Place(Effects.GetEffect(EffectName.effects_silent, ShortEffectSeconds), point?.Position ?? Position);
    }

    /// <summary>A dish so bad that it comes back up, with a rainbow after it; the clip's end decides what follows.</summary>
    public void PlayVomit()
    {
        SwitchTexture(ExpressionType.vomiting);
        float height = IsLittleAnimal ? LittleVomitHeight : VomitHeight;
        Place(Effects.GetEffect(EffectName.effects_vomiting, ShortEffectSeconds), Position + Vector3.UnitY * height);
        ShowRainbow();
        PlayAnim(AnimationClipName.ani_vomiting);
    }

    /// <summary>The rainbow rides on the body's rainbow point; on a body without one it stands over the head.</summary>
    void ShowRainbow()
    {
        if (Effects.GetEffectUI(EffectName.effects_rainbow, ShortEffectSeconds) is not { } rainbow)
            return;
        if (mObject?.Find(BodyPaths.RainbowPoint) is not { } point)
        {
            rainbow.Position = Position + Vector3.UnitY * RainbowHeight;
            return;
        }

        (rainbow.Position, rainbow.Rotation) = (point.Position, point.Rotation);
        var follow = rainbow.GetOrAdd<EffectFollow>();
        follow.SetTarget(point);
        follow.SetRotationFollow(rainbow.LocalRotation);
        follow.IsEnabled = true;
    }

    protected void ShowFace(AnimationClipName clip, ExpressionType face, EffectName effect, float seconds)
    {
        PlayAnim(clip);
        SwitchTexture(face);
        PutOverHead(effect, seconds, Vector3.Zero);
    }

    protected static void Place(SceneObject? effect, Vector3 position) => effect?.Position = position;

    /// <summary>Shows an effect under the point over the head, for a while or until it is put away; null when none is free.</summary>
    protected SceneObject? PutOverHead(EffectName effect, float seconds, Vector3 localPosition)
    {
        if (Effect_Satisfied == null || Effects.GetEffect(effect, seconds) is not { } shown)
            return null;
        shown.SetParent(Effect_Satisfied, keepWorldPose: false);
        shown.LocalPosition = localPosition;
        return shown;
    }
}
