using Griddle.Game.Round;

namespace Griddle.Game.Customers;

// The VIP's joy, its big smile for the rewarded answer, and its faces that keep the last one.
public sealed partial class AIVIPCustomer
{
    const int FallsWithJoyAtMostPercent = 30;

    /// <summary>A little animal now and then falls over with joy.</summary>
    protected override void ShowBright()
    {
        bool falls = IsLittleAnimal && Rng.Range(0, 100) <= FallsWithJoyAtMostPercent;
        ShowFace(falls ? AnimationClipName.ani_fallIng : AnimationClipName.ani_bright, ExpressionType.bright, EffectName.effects_bright,
            SceneObjectManager.UntilDeactivated);
    }

    /// <summary>The big smile, for the model test scene and the rewarded answer.</summary>
    public void PlaySatisfied() =>
        ShowFace(AnimationClipName.ani_exultant, ExpressionType.exultant, EffectName.effects_exultant, ShortEffectSeconds);

    /// <summary>Every face off; unlike a customer's, the last face is remembered.</summary>
    public override void ResetExpressionAnim() => FaceLayers.Hide(mAni);
}
