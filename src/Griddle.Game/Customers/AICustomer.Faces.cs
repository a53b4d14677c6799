namespace Griddle.Game.Customers;

// The faces that follow a dish, with their clips and effects.
public partial class AICustomer
{
    const float RainbowHeight = 1.2f;

    /// <summary>Shows a face after tasting; its clip's end leads to the payment.</summary>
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

    /// <summary>A customer's sickness brings a rainbow; the vomiting clip's end then turns it angry.</summary>
    protected override void AfterTheSickness()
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
