namespace Griddle.Game.Framework.Core.Pools;

/// <summary>Trails after a target, and can turn with it.</summary>
public sealed class EffectFollow : Component
{
    /// <summary>From this speed on the effect sits exactly on its target.</summary>
    public const float SnapSpeed = 50;

    Quaternion _snapoffsetR = Quaternion.Identity;

    public SceneObject? target { get; set; }

    public bool IsRotationFollow { get; set; }

    public float followSpeed { get; set; } = 5;

    public void SetTarget(SceneObject? followed) => target = followed;

    public void SetRotationFollow(Quaternion offset) => (_snapoffsetR, IsRotationFollow) = (offset, true);

    protected override void Created() => _snapoffsetR = Owner.LocalRotation;

    protected override void Tick()
    {
        if (!target.Exists())
            return;

        Owner.Position =
            followSpeed >= SnapSpeed ? target.Position : Vector3.Mix(Owner.Position, target.Position, followSpeed * Clock.Delta);
        if (IsRotationFollow)
            Owner.Rotation = _snapoffsetR * target.Rotation;
    }
}
