/*
 * Flies a bullet straight ahead and turns what it meets into harm to a customer or cat, or a spark
 * on a wall. Enabling resets the flight, so StartRun has to come after it. Tick then moves the
 * bullet, ages it and casts a ray over the stretch just covered. Any hit ends the flight by
 * deactivating the object.
 */
using Griddle.Game.Data;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Customers;

/// <summary>
/// A bullet of the player's guns or the robber's. It tests the whole stretch it moved each frame, so it cannot step over a thin
/// target, and it ends at its first hit or after two seconds.
/// </summary>
public sealed partial class AIBullet : Component, IAttacker
{
    const float _mSpeed = 25;
    const float LifeSeconds = 2;
    const float HitForce = 20;
    const float SameWayDegrees = 60;
    const float SparkSeconds = 5;

    static readonly int layerMask = 1 << Layers.BulletWall | 1 << Layers.AICustomer;

    bool _isEnd = true;
    float _timer;
    bool _isHit;
    bool _isRun;
    Vector3 _lastPosition;

    /// <summary>The weapon that fired it.</summary>
    public IngredientName _weapon;

    public Vector3 AttackPos { get; set; }

    public SceneObject? VictimTrans { get; set; }

    public void StartRun() => _isRun = true;

    public void SetWeapon(IngredientName weapon) => _weapon = weapon;

    protected override void Enabled()
    {
        (_isEnd, _isHit, _isRun, _timer) = (false, false, false, 0);
        // The first ray starts here, so the bullet must be in place before it is enabled; a later
        // move would be swept as flight.
        _lastPosition = Owner.Position;
    }

    protected override void Tick()
    {
        if (_isEnd)
            return;
        if (_isRun)
            Owner.Position += Owner.Forward * _mSpeed * Clock.Delta;
        _timer += Clock.Delta;
        // Time running out, after about 50 units, still leaves the last stretch to be tested
        // below.
        if (_timer >= LifeSeconds)
            End();
        TestHit();
        _lastPosition = Owner.Position;
    }

    /// <summary>Whether the body faces within 60 degrees of the bullet's flight.</summary>
    public bool IsSimilarDirection(SceneObject body) =>
        body.Forward == Vector3.Zero || Owner.Forward == Vector3.Zero || Vector3.AngleBetween(body.Forward, Owner.Forward) <= SameWayDegrees;

    /// <summary>
    /// Keeps the bullet's place after the frame's move, not the ray's hit point; at 60 frames a
    /// second it can lie some 0.4 units beyond.
    /// </summary>
    public void HandleAttack(SceneObject victim) => (AttackPos, VictimTrans) = (Owner.Position, victim);

    void TestHit()
    {
        var moved = Owner.Position - _lastPosition;
        if (moved == Vector3.Zero || !Casts.Ray(new Ray(_lastPosition, moved.Normalized), out var hit, moved.Length(), layerMask))
            return;

        var struck = hit.Collider.Owner;
        if (struck.Tag is Tags.CustomerTarget or Tags.AttackDirection && !StrikeCat(struck))
            Strike(struck);
        else if (struck.Layer == Layers.BulletWall)
            Spark(hit.Point, struck);
        // Also reached when Strike returns early, so a dying customer's body still stops the
        // bullet.
        End();
    }

    void Strike(SceneObject struck)
    {
        // Only an AttackDirection part pushes: left if its name contains "Left", otherwise right.
        var push = struck.Tag != Tags.AttackDirection ? Vector3.Zero : struck.Name.Contains("Left") ? Vector3.Left : Vector3.Right;
        if (IKController2.Above(struck) is not { IsEnabled: true, m_Customer: { IsDie: false } } ik || _isHit)
            return;
        // A body struck from behind is turned to face back along the flight before the punch.
        if (IsSimilarDirection(ik.Owner))
            ik.Owner.Forward = -Owner.Forward;
        ik.Punch(struck, push, HitForce, _weapon);
        // Comes before Harmed, which receives this bullet and can read the place and victim from
        // it.
        HandleAttack(struck);
        ik.m_Customer.Harmed(this);
        _isHit = true;
    }

    static void Spark(Vector3 at, SceneObject wall)
    {
        if (SceneObjectManager.Instance.GetEffect(EffectName.effect_Bullet_Blazing, SparkSeconds) is not { } spark)
            return;
        spark.SetParent(MapManager.Existing?.EffectT);
        (spark.Position, spark.Rotation, spark.LocalScale) = (at, wall.Rotation, Vector3.One);
        spark.IsActive = true;
    }

    void End()
    {
        _isEnd = true;
        Owner.IsActive = false;
    }
}
