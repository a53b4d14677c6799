namespace Griddle.Game.Customers;

// The lobby VIP's two reactions that the developer's debug panel plays: a cheer and a sulk, each with its effect for 2 s.
// The VIP's face stays as it is: its faces come with its states, and the leaving face would send it home.
public sealed partial class AIVIPCustomer
{
    const float ReactionEffectSeconds = 2;

    public void PlaySatisfied() => React(AnimationClipName.ani_exultant, EffectName.effects_exultant,
        SceneContract.BodyPaths.SatisfiedPoint);

    public void PlaySilent() => React(AnimationClipName.ani_silent, EffectName.effects_silent,
        SceneContract.BodyPaths.SilentPoint);

    void React(AnimationClipName clip, EffectName effect, string point)
    {
        PlayAnim(clip);
        if ((mObject?.Find(point) ?? mObject?.Find(SceneContract.BodyPaths.SatisfiedPoint)) is not { } at
            || SceneObjectManager.Instance.GetEffect(effect, ReactionEffectSeconds) is not { } shown)
            return;
        shown.SetParent(at, keepWorldPose: false);
        (shown.LocalPosition, shown.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
