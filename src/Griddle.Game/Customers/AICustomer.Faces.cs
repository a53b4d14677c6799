namespace Griddle.Game.Customers;

// The faces that follow a dish, with their clips and effects.
public partial class AICustomer
{
    const float ShortEffectSeconds = 2;
    const float VomitHeight = 1.8f, LittleVomitHeight = .9f, RainbowHeight = 1.2f;

    static SceneObjectManager Effects => SceneObjectManager.Instance;

    /// <summary>Shows a face after tasting; its clip's end leads to the payment.</summary>
    public void PlayExpression(ExpressionType expression)
    {
        switch (expression)
        {
            case ExpressionType.silent:
                PlayAnim(AnimationClipName.ani_silent);
                SwitchTexture(expression);
                var point = mObject?.Find(BodyPaths.SilentPoint) ?? Effect_Satisfied;
                Place(Effects.GetEffect(EffectName.effects_silent, ShortEffectSeconds), point?.Position ?? Position);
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

    void ShowFace(AnimationClipName clip, ExpressionType face, EffectName effect, float seconds)
    {
        PlayAnim(clip);
        SwitchTexture(face);
        PutOverHead(effect, seconds, Vector3.Zero);
    }

    /// <summary>A little animal falls over with joy; it pays once it has got up.</summary>
    void ShowBright()
    {
        if (IsLittleAnimal)
        {
            PlayAnim(AnimationClipName.ani_fallIng);
            HasBright = true;
        }
        else
        {
            PlayAnim(AnimationClipName.ani_bright);
        }

        SwitchTexture(ExpressionType.bright);
        PutOverHead(EffectName.effects_bright, SceneObjectManager.UntilDeactivated, Vector3.Zero);
    }

    static void Place(SceneObject? effect, Vector3 position) => effect?.Position = position;

    SceneObject? PutOverHead(EffectName effect, float seconds, Vector3 localPosition)
    {
        if (Effect_Satisfied == null || Effects.GetEffect(effect, seconds) is not { } shown)
            return null;
        shown.SetParent(Effect_Satisfied, keepWorldPose: false);
        shown.LocalPosition = localPosition;
        return shown;
    }

    /// <summary>A dish so bad that it comes back up, with a rainbow; the clip's end turns the customer angry.</summary>
    public void PlayVomit()
    {
        SwitchTexture(ExpressionType.vomiting);
        float height = IsLittleAnimal ? LittleVomitHeight : VomitHeight;
        Place(Effects.GetEffect(EffectName.effects_vomiting, ShortEffectSeconds), Position + Vector3.UnitY * height);
        ShowRainbow();
        PlayAnim(AnimationClipName.ani_vomiting);
    }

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
}
