/*
 * Makes an item follow a hand by starting a fresh short tween toward it on every fixed step.
 * OpenTrack supplies the target and the offsets in its space, and CloseTrack ends the following
 * and drops the tween under way. Touching a customer target's trigger lengthens the tweens for a
 * while, so that the item lags behind the hand.
 */
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Player;

/// <summary>An item following a tracked hand, slowed while it touches a customer. Only a headset hand tracks.</summary>
public sealed class GrableHandTrack : Component
{
    const float CollisionSeconds = .2f;
    const int SlowSteps = 20;

    public bool _isTrack;
    public SceneObject? _handTarget;
    public Vector3 _snapOffset;
    public Quaternion _snapRotation = Quaternion.Identity;
    public bool _hasCollision;
    public float _collisionTimer = CollisionSeconds;
    public Body? _rigidbody;

    protected override void Created()
    {
        _rigidbody = Owner.Get<Body>();
        if (_rigidbody == null)
            Log.Error("No Rigidbody attached to this object. Please add one.");
    }

    public void OpenTrack(SceneObject handTarget, Vector3 snapOffset, Quaternion snapRotation) =>
        (_isTrack, _handTarget, _snapOffset, _snapRotation) = (true, handTarget, snapOffset, snapRotation);

    public void CloseTrack()
    {
        _isTrack = false;
        Owner.KillTweens();
    }

    public void CloseTween() => Tween.KillAll(complete: true);

    public void ResetColoCupPos(Vector3 position) => Owner.Position = position;

    protected override void FixedTick()
    {
        // The timer runs only during a contact and each entry refills it, so the slowing ends .2 s
        // after the last entry even if the item is still inside the trigger.
        if (_hasCollision && (_collisionTimer -= Clock.FixedStep) <= 0)
            _hasCollision = false;
        // Without a body the item does not follow, even with tracking open.
        if (!_isTrack || _handTarget == null || _rigidbody == null)
            return;
        // With a step of .02 s a slowed tween is given .4 s but is replaced one step later, so it
        // covers only a part of the gap.
        float seconds = Clock.FixedStep * (_hasCollision ? SlowSteps : 1);
        // The last step's tween must go first, or two tweens would pull the item to different
        // places.
        Owner.KillTweens();
        Owner.MoveTo(_handTarget.PointToWorld(_snapOffset), seconds);
        Owner.TurnTo(_handTarget.Rotation * _snapRotation, seconds);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.CustomerTarget)
            (_hasCollision, _collisionTimer) = (true, CollisionSeconds);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Owner.Tag == Tags.CustomerTarget)
            _hasCollision = false;
    }
}
