using Griddle.Game.Customers;
using Griddle.Game.Data;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Tests.Customers;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.UILevel;

/// <summary>The numbers that float up in a round stand over what they tell of: an ingredient's home, or a customer.</summary>
[PlaysLong]
public sealed class FloatingNumberTests
{
    const string Pig = "10201", Burger = "HB_ml_1";

    /// <summary>A paid number stands this far out from the customer, towards the cook; a damage number this far over it.</summary>
    const float PaidForward = .5f, DamageRise = .8f;

    static UICustomer Bubbles => UIManager3D.Instance.GetUIForm<UICustomer>(UIFormID.UICustomer)!;

    [Fact]
    public void An_ingredients_cost_floats_at_its_home_and_the_pay_over_the_customer_who_pays()
    {
        using var diner = new Diner(Pig, [Burger], customers: 1);
        var pig = diner.Waiter.NextWaiting();
        var home = Cook.AtHome(IngredientName.jcsc_downbread).Owner.Position;

        diner.Cook.Take(IngredientName.jcsc_downbread);
        var cost = Shown(diner.Game, EffectName.effect_lostmoney);
        Assert.Equal(0, Vector3.Distance(home, cost.Position), tolerance: .001f);
        diner.Cook.PutBack();

        diner.Waiter.Serve(pig);
        var over = pig.Effect_Satisfied!.Position;
        var paid = Shown(diner.Game, EffectName.effect_paymoney, seconds: 20);
        Assert.Equal(0, Vector3.Distance(over + new Vector3(0, 0, PaidForward), paid.Position), tolerance: .01f);
        Assert.True(Vector2.Distance(Cook.OnScreen(over), Cook.OnScreen(paid.Position)) < Screen.Height / 4f,
            "the pay shows far from the customer's head");
    }

    /// <summary>The view looks up, so that the number's place over the head is well in sight: it is kept exactly there.</summary>
    [Fact]
    public void The_damage_of_a_shot_follows_the_customer_it_struck()
    {
        using var diner = new Diner(Pig, [Burger], customers: 1);
        var pig = diner.Waiter.NextWaiting();
        diner.TakeTheGun();
        diner.Cook.LookAt(pig.Effect_Satisfied!.Position + Vector3.UnitY * DamageRise / 2);
        float health = pig.hp;
        for (int shot = 0; shot < 10 && pig.hp == health; shot++)
        {
            diner.Game.Click(Cook.OnScreen(pig.Position + Vector3.UnitY * .5f));
            diner.Game.Wait(.3f);
        }

        var damage = Shown(diner.Game, EffectName.effect_damage);
        diner.Game.Step(2);

        Assert.Equal(0, Vector3.Distance(pig.Effect_Satisfied!.Position + Vector3.UnitY * DamageRise, damage.Position), tolerance: .01f);
    }

    /// <summary>A burst of the gatling raises a number at every fifth of a second: each stands clear of the others.</summary>
    [Fact]
    public void The_numbers_of_a_burst_of_fire_stand_apart_over_the_customer_struck()
    {
        const float FewestPixelsApart = 40;
        using var diner = new Diner(Pig, [Burger], customers: 1);
        var (_, aim) = BurstAtThePig(diner);
        diner.Game.Wait(1);
        var shown = Bubbles.mDamageEffectParent.Children.Where(number => number.Name == nameof(EffectName.effect_damage) && number.IsActive)
            .Select(number => Cook.OnScreen(number.Child("effect/value").Position)).ToList();
        diner.Game.Release(aim);

        Assert.True(shown.Count >= 3, $"{shown.Count} numbers came up");
        float nearest = shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => Vector2.Distance(one, other))).Min();
        Assert.True(nearest >= FewestPixelsApart, $"two numbers stand {nearest:0} pixels apart");
    }

    /// <summary>
    /// Over a seated head the numbers would rise under the top bar, and over one at the side of the view off the screen: each
    /// stands wholly in sight, below the bar, looked at straight or with the customer at the left edge.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void The_numbers_of_a_burst_of_fire_stand_wholly_on_the_screen_below_the_top_bar(float lookRightMetres)
    {
        using var diner = new Diner(Pig, [Burger], customers: 1);
        var (_, chest) = GatlingAtThePig(diner);
        if (lookRightMetres == 0)
            diner.Cook.Show(chest);
        else
            diner.Cook.LookAt(chest + Vector3.UnitX * lookRightMetres);

        var aim = Cook.OnScreen(chest);
        diner.Game.Press(aim);
        var areas = new List<Area>();
        for (int frame = 0; frame < diner.Game.Setup.FramesPerSecond; frame++)
        {
            diner.Game.Step();
            areas.AddRange(Bubbles.mDamageEffectParent.Children.Where(number => number.Name == nameof(EffectName.effect_damage) && number.IsActive)
                .Select(number => number.Child("effect/value").Rect.ScreenArea));
        }

        diner.Game.Release(aim);
        var topBar = UIMain.TopBar!;
        float bar = Math.Min(topBar.conditionsTypeIcon.Owner.Parent!.Rect.ScreenArea.Min.Y, topBar.passLevelTypeIcon.Owner.Parent!.Rect.ScreenArea.Min.Y);
        Assert.True(areas.Count > 0, "no number came up");
        Assert.All(areas, area => Assert.True(area.Min.X >= 0 && area.Max.X <= Screen.Width && area.Min.Y >= 0 && area.Max.Y <= bar,
            $"a number stands at {area.Min}..{area.Max} on a {Screen.Width}x{Screen.Height} screen whose top bar ends at {bar:0}"));
    }

    /// <summary>
    /// Numbers still to come up over a customer who has since left the view stand over it, out of sight: pulled in at the
    /// screen's edge they would pile up in a corner, over nothing they tell of.
    /// </summary>
    [Fact]
    public void The_numbers_over_a_customer_out_of_view_stay_out_of_sight_not_in_a_corner()
    {
        // The gatling hits faster than numbers come up, so a long burst leaves some still to come after it.
        const float BurstSeconds = 2;
        const float TurnDegrees = 70;
        using var diner = new Diner(Pig, [Burger], customers: 1);
        var (pig, aim) = BurstAtThePig(diner);
        diner.Game.Wait(BurstSeconds);
        diner.Game.Release(aim);

        // The view turns away from the pig, far enough that it stands out of sight but still ahead of the eye, while the last numbers are still up.
        var eye = CameraManager.Instance.CenterEyeAnchor.Position;
        var towardPig = (pig.Position - eye).Flat;
        diner.Cook.Show(eye + Quaternion.Around(Vector3.Up, TurnDegrees) * towardPig);
        var screen = new Area(Vector2.Zero, Screen.Size);
        var head = Camera.Main!.WorldToScreen(pig.Effect_Satisfied!.Position);
        Assert.True(head.Z > 0 && !screen.Contains(head.XY), $"the pig stands at {head} on the screen");
        var inSight = new List<Area>();
        int shown = 0;
        for (int frame = 0; frame < diner.Game.Setup.FramesPerSecond; frame++)
        {
            diner.Game.Step();
            var areas = ShownDamage().Select(number => number.Child("effect/value").Rect.ScreenArea).ToList();
            shown += areas.Count;
            inSight.AddRange(areas.Where(area => !area.Overlap(screen).IsEmpty));
        }

        Assert.True(shown > 0, "no number came up after the turn");
        Assert.Empty(inSight);
    }

    static IEnumerable<SceneObject> ShownDamage() =>
        Bubbles.mDamageEffectParent.Children.Where(number => number.Name == nameof(EffectName.effect_damage) && number.IsActive);

    /// <summary>The number of that kind that has come up on the bubbles' layer for floating numbers.</summary>
    static SceneObject Shown(TestGame game, EffectName number, float seconds = 2)
    {
        SceneObject? Up() => Bubbles.mDamageEffectParent.Children.FirstOrDefault(shown => shown.Name == number.ToString() && shown.IsActive);
        game.WaitUntil(() => Up() != null, seconds, $"{number} to come up over its target");
        return Up()!;
    }

    /// <summary>The cook takes the gatling with the pig waiting at the counter; the chest is where a burst aims.</summary>
    static (AICustomer Pig, Vector3 Chest) GatlingAtThePig(Diner diner)
    {
        var pig = diner.Waiter.NextWaiting();
        diner.Cook.Take(IngredientName.cj_gatlin);
        return (pig, pig.Position + Vector3.UnitY * .5f);
    }

    /// <summary>The gatling fires at the pig's chest, held down at the returned point of the screen until the test lets go.</summary>
    static (AICustomer Pig, Vector2 Aim) BurstAtThePig(Diner diner)
    {
        var (pig, chest) = GatlingAtThePig(diner);
        diner.Cook.Show(chest);
        var aim = Cook.OnScreen(chest);
        diner.Game.Press(aim);
        return (pig, aim);
    }
}
