namespace Griddle.Game.Customers;

// A customer's joy, beyond the moods every actor shows.
public partial class AICustomer
{
    /// <summary>A little animal always falls over with joy; it pays once it has got up.</summary>
    protected override void ShowBright()
    {
        ShowFace(IsLittleAnimal ? AnimationClipName.ani_fallIng : AnimationClipName.ani_bright, ExpressionType.bright,
            EffectName.effects_bright, SceneObjectManager.UntilDeactivated);
        if (IsLittleAnimal)
            HasBright = true;
    }
}
