namespace Griddle.Game.Customers;

// The VIP's faces and the sounds they make, as a customer's.
public sealed partial class AIVIPCustomer
{
    const int FallsWithJoyAtMostPercent = 30;

    /// <summary>The face of the player's answer; the end of its clip walks the VIP out.</summary>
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
                PlaySatisfied();
                break;
            case ExpressionType.vomiting:
                PlayAnim(AnimationClipName.ani_vomiting);
                break;
            case ExpressionType.bright:
                bool falls = IsLittleAnimal && Rng.Range(0, 100) <= FallsWithJoyAtMostPercent;
                ShowFace(falls ? AnimationClipName.ani_fallIng : AnimationClipName.ani_bright, expression, EffectName.effects_bright,
                    SceneObjectManager.UntilDeactivated);
                break;
        }
    }

    /// <summary>The big smile, for the model test scene and the rewarded answer.</summary>
    public void PlaySatisfied() =>
        ShowFace(AnimationClipName.ani_exultant, ExpressionType.exultant, EffectName.effects_exultant, ShortEffectSeconds);

    /// <summary>Every face off; unlike a customer's, the last face is remembered.</summary>
    public override void ResetExpressionAnim() => FaceLayers.Hide(mAni);
}
