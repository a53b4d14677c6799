using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Tests.Customers;

namespace Griddle.Game.Tests.Player;

/// <summary>
/// Every weapon of the kitchen, taken and used by clicks, strikes a customer as that weapon does: the guns by their bullets, the
/// grenade by its blast, the extinguisher by its spray, and the bat and the skillet only where their swing carries them.
/// </summary>
[PlaysLong]
public sealed class WeaponHitTests : IDisposable
{
    const float HoldSeconds = 1, LandSeconds = 2, SwingSeconds = 1;

    readonly Cook cook = Shift.Open();

    TestGame Game => cook.Game;

    public void Dispose() => Game.Dispose();

    static MapManager Map => MapManager.Instance;

    /// <summary>How a weapon is used on the customer: a click, or the button held down for a while.</summary>
    public enum Use { Click, Hold }

    public static TheoryData<IngredientName, Use> Weapons => new()
    {
        { IngredientName.cj_gun, Use.Click }, { IngredientName.cj_rifle, Use.Hold }, { IngredientName.cj_gatlin, Use.Hold },
        { IngredientName.fire_extinguisher, Use.Hold }, { IngredientName.grenade, Use.Click },
    };

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_weapon_taken_and_used_by_clicks_strikes_the_seated_customer_clicked(IngredientName weapon, Use use)
    {
        var customer = SeatedCustomer();
        Take(weapon);
        float health = customer.hp;

        var chest = Cook.OnScreen(Crowd.ChestVolume(customer).Position);
        if (use == Use.Hold)
        {
            Game.Press(chest);
            Game.Wait(HoldSeconds);
            Game.Release(chest);
        }
        else
        {
            Game.Click(chest);
        }

        Game.Wait(LandSeconds);
        if (weapon == IngredientName.fire_extinguisher)
            Assert.True(customer.HasTryAngry, "the spray did not reach the customer");
        else
            Assert.True(customer.hp < health, $"{weapon} left the customer at {customer.hp} of {health}");
    }

    [Fact]
    public void A_knife_clicked_at_a_customer_goes_back_home_and_hurts_nobody()
    {
        var customer = SeatedCustomer();
        var knife = Cook.AtHome(IngredientName.cj_knife);
        var home = knife.Owner.Position;
        Take(IngredientName.cj_knife);
        float health = customer.hp;

        cook.Click(Crowd.ChestVolume(customer));

        Assert.Null(Cook.Held);
        Assert.Equal(health, customer.hp);
        Assert.Equal(0, Vector3.Distance(home, knife.Owner.Position), tolerance: .01f);
    }

    AICustomer SeatedCustomer()
    {
        var manager = AIManager.Instance;
        Game.WaitUntil(() => manager.CustomerSeats.OfType<AICustomer>().Any(seated => seated.MAIState == AIStateEnum.WaitEat), 60);
        return manager.CustomerSeats.OfType<AICustomer>().First(seated => seated.MAIState == AIStateEnum.WaitEat);
    }

    /// <summary>Clicks the weapon where it lies: the pistol and the rifle in the drawer, the grenade on its stand.</summary>
    void Take(IngredientName weapon)
    {
        if (weapon is IngredientName.cj_gun or IngredientName.cj_rifle)
        {
            PlayerProp.Inst.mPlayerNextDayLoginData.LoginRewardMark = 1;
            cook.Click(Map.DrawerT!.GetInChildren<Collider>(includeInactive: true)!.Owner);
        }

        if (weapon == IngredientName.grenade)
            cook.Click(Map.Map!.Find(MapPaths.WeaponStand + "/grenade_d")!);
        else
            cook.Take(weapon);
        Assert.Equal(weapon, Cook.Held?.Id);
        cook.Show(Crowd.ChestVolume(SeatedCustomer()).Position);
    }

    [Theory]
    [InlineData(IngredientName.cj_baseball_bat)]
    [InlineData(IngredientName.cj_skillet)]
    public void A_swing_strikes_only_a_customer_that_it_carries_the_weapon_through(IngredientName weapon)
    {
        var customer = SeatedCustomer();
        Take(weapon);
        float health = customer.hp;
        var swing = Swing(weapon);
        Assert.Equal(health, customer.hp);

        // The body stands just beyond where the swing reaches furthest, clear of the weapon at rest.
        var chest = Crowd.ChestVolume(customer).Get<Collider>()!.Bounds;
        var outward = (swing.Furthest - swing.AtRest).Normalized;
        customer.tran!.Position += swing.Furthest + outward * chest.Size.Y / 2 - chest.Center;
        Game.Step();
        Assert.Equal(health, customer.hp);

        Swing(weapon);
        Assert.True(customer.hp < health, $"the swing of {weapon} missed the customer in its path");
    }

    /// <summary>Clicks the sky over the counter with the weapon in use, and follows its collider through the swing.</summary>
    (Vector3 AtRest, Vector3 Furthest) Swing(IngredientName weapon)
    {
        var held = Cook.Held!;
        var rest = held.mCollider!.Bounds.Center;
        var furthest = rest;
        Game.Click(Sky);
        for (int frame = 0; frame < SwingSeconds * Game.Setup.FramesPerSecond; frame++)
        {
            Game.Step();
            var now = held.mCollider.Bounds.Center;
            if (Vector3.Distance(now, rest) > Vector3.Distance(furthest, rest))
                furthest = now;
        }

        Assert.Equal(weapon, Cook.Held?.Id);
        return (rest, furthest);
    }

    static Vector2 Sky => new(Screen.Width / 2f, Screen.Height * .9f);
}
