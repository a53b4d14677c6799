/*
 * Fires and throws things in a seated crowd, then steps the game and checks who was hurt, what the
 * player sees and what became of the projectile. Bullets are built by hand and started with
 * StartRun, while stones and grenades come from the object pool and fly by an AIStone added to
 * them. The last tests cover the choice of what an angry customer throws, its looks, its return to
 * the pool and the speed of a throw. The crowd holds the running game, and each test gets its own
 * and disposes it.
 */
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Kitchen;
using Griddle.Game.Player;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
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
        // Position comes first because Forward is taken from the line between the two points. The
        // weapon is set and the bullet is in the scene before StartRun sets it going.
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
        // The pool hands out used objects again, so place and flight are set anew on each throw;
        // the object is put in position before it is switched on.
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
        // The aim is the near pig's chest, and the bullet starts .7 m short of it on the viewer's
        // side. Carried on, the same line leads towards the sheep a metre behind, so a bullet that
        // did not stop would be noticed there.
        var target = ChestVolume(near).Position;

        var bullet = Bullet(target - Eye.Forward.Flat.Normalized * .7f, target, IngredientName.robberbullet);
        crowd.Game.Wait(.5f);

        // Customers start at 1000 health here, so the range allows one hit of 200 to 299.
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

        // Starting 5 m above the chest and flying straight up, the bullet is left to its time
        // limit: still active at 1.9 seconds, gone at 2.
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
        Assert.Contains(crowd.Game.Log, line => line.Text == "SetControllerVibration " + VibrationType.Short);
        // Throw adds a new AIStone to whatever the pool hands out, so one left on the stone would
        // still be there at its next throw.
        Assert.Null(stone.Get<AIStone>());
    }

    [Fact]
    public void A_robbers_grenade_leaves_its_hand_without_going_off_and_bursts_at_the_player_in_front_of_the_view()
    {
        const float ClearOfTheEye = 2;
        var robber = Seat(CustomerType.Robber, seat: 0, AIStateEnum.Robber);
        var beside = Seat(CustomerType.Cattle, seat: 1, AIStateEnum.WaitEat);
        StandBefore(robber, metres: 3.5f);
        // The bystander stands 3.7 m behind the robber, within the five metres at which a blast
        // kills, so it would die if the grenade went off in the hand. A burst 2 m in front of the
        // eye is 5.2 m from it, and it lives.
        StandBefore(beside, metres: 7.2f);
        crowd.Game.Step();
        var hood = Eye.Child(RigPaths.CameraHood).Child(nameof(CameraHoodType.hurtHood));

        var grenade = Throw("stone", robber.tran!.Child(BodyPaths.HandR).Position, Eye.Position, robber);
        // The pooled stone becomes a grenade by its name, given after Init but before the first
        // step of its flight.
        grenade.Name = nameof(IngredientName.grenade);
        crowd.Game.WaitUntil(() => !grenade.IsActive, seconds: 2);

        Assert.True(hood.IsActive);
        Assert.False(beside.IsDie);
        // Single fails on no blast and on a second one alike, so the grenade must burst exactly
        // once.
        var blast = Scene.Objects.Single(shown => shown is { Name: nameof(EffectName.effect_grenade), IsActiveInScene: true });
        var fromEye = blast.Position - Eye.Position;
        // A positive dot product puts the blast on the side the eye looks towards, where the
        // player can see it.
        Assert.True(fromEye.Length() >= ClearOfTheEye && Vector3.Dot(fromEye, Eye.Forward) > 0, $"the blast went off {fromEye.Length():0.0} m from the eye");
    }

    /// <summary>The names of the models a thrown thing shows: its doneness looks and its seasoning.</summary>
    static string[] Shown(SceneObject thrown) =>
    [
        .. thrown.Branch().Where(part => part.IsActive && Enum.TryParse<FoodTexture>(part.Name, out _)).Select(part => part.Name).Distinct(),
        .. thrown.Find(ItemPaths.SeasoningShown)?.Children.Select(model => model.Name) ?? [],
    ];

    /// <summary>A bad dish comes back as a thing of its own kind; a drumstick or a steak looks cooked and seasoned as it was served.</summary>
    [Theory]
    [InlineData(FoodType.cpsc_hamburg, 30, "tzw_hamburg", "")]
    [InlineData(FoodType.cpsc_fried_chicken, 30, "jcsc_chicken", "food_cooked normal_peppery")]
    [InlineData(FoodType.cpsc_fried_steak, 30, AICustomer.ThrownSteak, "food_cooked normal_peppery little_salt")]
    [InlineData(FoodType.cpsc_fried_potato, 30, AICustomer.ThrownFries, "food_raw")]
    [InlineData(FoodType.cpsc_coke, 30, "cj_coke_cup", "")]
    [InlineData(FoodType.cpsc_salad, 30, "cj_salad_bowl", "")]
    [InlineData(FoodType.none, 30, AICustomer.Stone, "")]
    [InlineData(FoodType.cpsc_fried_chicken, 50, AICustomer.Stone, "")]
    public void An_angry_customer_throws_back_what_it_was_served(FoodType dish, int foodness, string thrownName, string looks)
    {
        var customer = Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        // Salt 1 shows as little_salt and pepper 2 as normal_peppery, on the things that show
        // seasoning at all. The foodness decides first: chicken at 30 comes back as a drumstick,
        // at 50 as a stone.
        customer.mGetFood = new AIGrabbable { mDishFoodType = dish, mSalt = 1, mPepper = 2 };
        customer.mFoodness = foodness;

        var thrown = customer.Attack();

        Assert.Equal(thrownName, thrown?.Name);
        Assert.Equal(looks, string.Join(" ", Shown(thrown!)));
    }

    [Fact]
    public void A_drumstick_thrown_back_goes_back_to_its_pool_raw_and_plain()
    {
        var customer = Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        customer.mGetFood = new AIGrabbable { mDishFoodType = FoodType.cpsc_fried_chicken, mPepper = 2 };
        customer.mFoodness = 30;
        var thrown = customer.Attack()!;

        // Switching the object off is what sends it back to its pool and resets its looks. Shown
        // can still read them afterwards, as it asks for each part's own active flag and not
        // whether it is active in the scene.
        thrown.IsActive = false;

        Assert.Equal(["food_raw"], Shown(thrown));
        Assert.Same(thrown, SceneObjectManager.Instance.GetPoolObject("jcsc_chicken", PoolEnum.Ingredient));
    }

    /// <summary>
    /// The factor goes by bands and not in proportion: 3 m and 4.9 m both give 1.5, while 7.2 m
    /// gives 3.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5f)]
    [InlineData(4.9f, 1.5f)]
    [InlineData(7.2f, 3)]
    public void Longer_throws_fly_faster(float metres, float factor) => Assert.Equal(factor, AIStone.SpeedFactor(metres));
}
