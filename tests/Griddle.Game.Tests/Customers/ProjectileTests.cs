using Griddle.Game.Customers.SceneContract;
using static Griddle.Game.Tests.Customers.Crowd;
using static Griddle.Game.Tests.Round.Restaurant;

namespace Griddle.Game.Tests.Customers;

/// <summary>Bullets, thrown stones and grenades, fired and thrown in the restaurant.</summary>
public sealed class ProjectileTests : IDisposable
{
    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    static SceneObject Bullet(Vector3 from, Vector3 to, IngredientName weapon)
    {
        var bullet = new SceneObject("bullet");
        bullet.Position = from;
        bullet.Forward = to - from;
        var flight = bullet.Add<AIBullet>();
        flight._weapon = weapon;
        Scene.Spawn(bullet, Map.Map);
        flight.StartRun();
        return bullet;
    }

    /// <summary>A thrown thing from the pool, flying at the target.</summary>
    static SceneObject Throw(string name, Vector3 from, Vector3 to, AICustomer? thrower)
    {
        var thrown = SceneObjectManager.Instance.GetPoolObject(name, PoolEnum.ThrowObjs)!;
        thrown.Add<Body>();
        thrown.Position = from;
        thrown.IsActive = true;
        thrown.Add<AIStone>().Init(thrown, to, thrower, bullet: false);
        return thrown;
    }

    [Fact]
    public void A_robbers_bullet_hurts_the_first_customer_it_crosses_and_ends_there()
    {
        var near = Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        var far = Seat(CustomerType.Sheep, seat: 1, AIStateEnum.WaitEat);
        StandBefore(near, metres: 2);
        StandBefore(far, metres: 3);
        crowd.Game.Step();
        var target = ChestVolume(near).Position;

        var bullet = Bullet(target - Eye.Forward.Flat.Normalized * .7f, target, IngredientName.robberbullet);
        crowd.Game.Wait(.5f);

        Assert.InRange(near.hp, 1000 - 299, 1000 - 200);
        Assert.Equal(1000, far.hp);
        Assert.False(bullet.IsActive);
    }

    [Fact]
    public void A_bullet_passes_a_dead_customer_by_unharmed_and_ends_after_two_seconds_in_the_air()
    {
        var dead = Seat(CustomerType.Pig, seat: 0, AIStateEnum.Die);
        dead.IsDie = true;
        StandBefore(dead, metres: 2);
        crowd.Game.Step();
        var target = ChestVolume(dead).Position;

        var bullet = Bullet(target + Vector3.Up * 5, target + Vector3.Up * 50, IngredientName.cj_gun);
        crowd.Game.Wait(1.9f);
        Assert.True(bullet.IsActive);
        crowd.Game.Wait(.2f);
        Assert.False(bullet.IsActive);
    }

    [Fact]
    public void A_stone_thrown_at_the_player_flashes_the_hurt_view_and_comes_back_without_its_flight()
    {
        var thrower = Seat(CustomerType.Orangutan, seat: 0, AIStateEnum.Battle);
        StandBefore(thrower, metres: 2);
        var hood = Eye.Child(RigPaths.CameraHood).Child(nameof(CameraHoodType.hurtHood));

        var stone = Throw("stone", thrower.tran!.Position + Vector3.Up, Eye.Position, thrower);
        crowd.Game.WaitUntil(() => !stone.IsActive, seconds: 2);

        Assert.True(hood.IsActive);
        Assert.Null(stone.Get<AIStone>());
    }

    [Fact]
    public void A_robbers_grenade_leaves_its_hand_without_going_off_and_bursts_at_the_player()
    {
        var robber = Seat(CustomerType.Robber, seat: 0, AIStateEnum.Robber);
        var beside = Seat(CustomerType.Cattle, seat: 1, AIStateEnum.WaitEat);
        StandBefore(robber, metres: 3.5f);
        StandBefore(beside, metres: 7.2f);
        crowd.Game.Step();
        var hood = Eye.Child(RigPaths.CameraHood).Child(nameof(CameraHoodType.hurtHood));

        var grenade = Throw("stone", robber.tran!.Child(BodyPaths.HandR).Position, Eye.Position, robber);
        grenade.Name = nameof(IngredientName.grenade);
        crowd.Game.WaitUntil(() => !grenade.IsActive, seconds: 2);

        Assert.True(hood.IsActive);
        Assert.False(beside.IsDie);
    }

    [Theory]
    [InlineData(3, 1.5f)]
    [InlineData(4.9f, 1.5f)]
    [InlineData(7.2f, 3)]
    public void Longer_throws_fly_faster(float metres, float factor) => Assert.Equal(factor, AIStone.SpeedFactor(metres));
}
