namespace Griddle.Game.Customers;

// A customer's joy and its sickness, beyond the moods every actor shows.
public partial class AICustomer
{
    const float RainbowHeight = 1.2f;

    /// <summary>A little animal always falls over with joy; it pays once it has got up.</summary>
    protected override void ShowBright()
    {
        ShowFace(IsLittleAnimal ? AnimationClipName.ani_fallIng : AnimationClipName.ani_bright, ExpressionType.bright,
            EffectName.effects_bright, SceneObjectManager.UntilDeactivated);
        if (IsLittleAnimal)
            HasBright = true;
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
