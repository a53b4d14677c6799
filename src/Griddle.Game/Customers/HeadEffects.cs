using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Round;

namespace Griddle.Game.Customers;

/// <summary>
/// The effects of an actor's moods: the points over its head that hold them, the puff at the mouth, what comes back up and
/// the rainbow after it, and putting every one of them away at the end of the visit.
/// </summary>
public sealed class HeadEffects(AIBase actor)
{
    public const float ShortEffectSeconds = 2;
    const float VomitHeight = 1.8f, LittleVomitHeight = .9f, RainbowHeight = 1.2f;

    static SceneObjectManager Effects => SceneObjectManager.Instance;

    /// <summary>The body's effect point.</summary>
    public SceneObject? EffectPoint { get; set; }

    /// <summary>The point over the head that holds the effects of faces.</summary>
    public SceneObject? SatisfiedPoint { get; set; }

    /// <summary>Takes the new body's effect points.</summary>
    public void TakePoints(SceneObject body)
    {
        EffectPoint = body.Find(BodyPaths.EffectPoint);
        SatisfiedPoint = body.Find(BodyPaths.SatisfiedPoint);
    }

    /// <summary>A puff at the mouth for a moment; over the head on a body without a mouth point.</summary>
    public void PuffAtTheMouth()
    {
        var point = actor.mObject?.Find(BodyPaths.SilentPoint) ?? SatisfiedPoint;
        Place(Effects.GetEffect(EffectName.effects_silent, ShortEffectSeconds), point?.Position ?? actor.Position);
    }

    /// <summary>What comes back up, at the mouth's height of the kind, and the rainbow after it.</summary>
    public void Vomit()
    {
        float height = actor.IsLittleAnimal ? LittleVomitHeight : VomitHeight;
        Place(Effects.GetEffect(EffectName.effects_vomiting, ShortEffectSeconds), actor.Position + Vector3.UnitY * height);
        ShowRainbow();
    }

    /// <summary>The rainbow rides on the body's rainbow point; on a body without one it stands over the head.</summary>
    void ShowRainbow()
    {
        if (Effects.GetEffectUI(EffectName.effects_rainbow, ShortEffectSeconds) is not { } rainbow)
            return;
        if (actor.mObject?.Find(BodyPaths.RainbowPoint) is not { } point)
        {
            rainbow.Position = actor.Position + Vector3.UnitY * RainbowHeight;
            return;
        }

        (rainbow.Position, rainbow.Rotation) = (point.Position, point.Rotation);
        var follow = rainbow.GetOrAdd<EffectFollow>();
        follow.SetTarget(point);
        follow.SetRotationFollow(rainbow.LocalRotation);
        follow.IsEnabled = true;
    }

    static void Place(SceneObject? effect, Vector3 position) => effect?.Position = position;

    /// <summary>Shows an effect under the point over the head, for a while or until it is put away; null when none is free.</summary>
    public SceneObject? PutOverHead(EffectName effect, float seconds, Vector3 localPosition)
    {
        if (SatisfiedPoint == null || Effects.GetEffect(effect, seconds) is not { } shown)
            return null;
        shown.SetParent(SatisfiedPoint, keepWorldPose: false);
        shown.LocalPosition = localPosition;
        return shown;
    }

    /// <summary>Every child effect under the effect points goes back to its pool.</summary>
    public void SwitchOff()
    {
        foreach (var point in new[] { EffectPoint, SatisfiedPoint })
        {
            foreach (var effect in point?.Children ?? [])
                effect.IsActive = false;
        }
    }
}
