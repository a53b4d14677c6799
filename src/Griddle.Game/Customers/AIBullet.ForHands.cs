namespace Griddle.Game.Customers;

/// <summary>
/// A bullet of the player's guns: it flies straight along its forward axis and hurts the first customer in its way, or stops
/// at a wall. How it tells the customer's hit reaction and the robber's bullets come with the customers' projectiles.
/// </summary>
public sealed class AIBullet : Component, IAttacker
{
    const float LifeSeconds = 3;

    public bool _isEnd = true;
    public float _mSpeed = 25;
    public float _timer;
    public bool _isHit;
    public bool _isRun;
    public Vector3 _lastPosition;
    public int layerMask = Layers.BulletMask;
    public IngredientName _weapon;

    public Vector3 AttackPos { get; set; }

    public SceneObject? VictimTrans { get; set; }

    protected override void Enabled() => (_isEnd, _timer, _isHit) = (false, 0, false);

    public void StartRun() => (_isRun, _lastPosition) = (true, Owner.Position);

    protected override void Tick()
    {
        if (!_isRun || _isEnd)
            return;
        Owner.Position += Owner.Forward * _mSpeed * Clock.Delta;
        var travelled = Owner.Position - _lastPosition;
        if (Casts.Ray(new Ray(_lastPosition, travelled), out var hit, travelled.Length(), layerMask))
            Hit(hit);
        _lastPosition = Owner.Position;
        if ((_timer += Clock.Delta) > LifeSeconds)
            End();
    }

    void Hit(CastHit hit)
    {
        if (!_isHit && hit.Collider.Owner.GetInParents<IKController2>() is { m_Customer: { IsDie: false } customer } controller)
        {
            (AttackPos, VictimTrans, _isHit) = (hit.Point, hit.Collider.Owner, true);
            controller.Punch(hit.Collider.Owner, Owner.Forward, 0, _weapon);
            customer.Harmed(this);
        }

        End();
    }

    void End()
    {
        (_isEnd, _isRun) = (true, false);
        Owner.IsActive = false;
    }
}
