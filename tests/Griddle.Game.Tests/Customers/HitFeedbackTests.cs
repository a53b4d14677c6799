using Griddle.Game.Customers;
using Griddle.Game.Customers.States;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Tests.Customers;

/// <summary>What the player sees of a fight: the body struck answers each hit, and a beaten robber is said to be so.</summary>
[PlaysLong]
public sealed class HitFeedbackTests
{
    const string Pig = "10201", Robber = "11201", Burger = "HB_ml_1";

    /// <summary>A shot that lands shows on the body struck: it flushes red at once, and is back in its own colours a moment later.</summary>
    [Fact]
    public void A_customer_shot_flushes_red_for_a_moment()
    {
        using var diner = new Diner(Pig, [Burger], customers: 1);
        var pig = diner.Waiter.NextWaiting();
        var views = pig.MObject!.GetAllInChildren<MeshView>();
        float health = pig.hp;
        bool flushed = false;
        for (int shot = 0; shot < 10 && pig.hp == health; shot++)
        {
            diner.TakeTheGun();
            var chest = pig.Position + Vector3.UnitY * .5f;
            diner.Cook.Show(chest);
            diner.Game.Click(Cook.OnScreen(chest));
            for (int frame = 0; frame < diner.Game.Setup.FramesPerSecond / 4; frame++)
            {
                diner.Game.Step();
                flushed |= views.Any(view => view.Tint == HitFlash.HurtTint);
            }
        }

        Assert.True(pig.hp < health, "no shot struck the pig");
        Assert.True(flushed, "the pig's body showed nothing of the shot");
        diner.Game.Wait(1);
        Assert.All(views, view => Assert.Equal(Color.White, view.Tint));
    }

    /// <summary>
    /// A robber shot down falls where it stands and lies there a while before it goes, and the player is told that it is
    /// beaten, as a robbery and a getaway are told. Shot before it took any, it is not said to drop coins.
    /// </summary>
    [Fact]
    public void A_robber_shot_down_falls_in_sight_and_is_said_to_be_beaten()
    {
        const float LyingSeconds = 1.5f;
        using var diner = new Diner(Pig, [Burger], customers: 0);
        var robber = Visits.Arrive(Robber, seat: 0);
        diner.Game.WaitUntil(() => ((RobberState)robber.MAISM!.MIaiState!).mRobberStateEnum == RobberStateEnum.Threat, 40, "the robber at its place");
        var said = new HashSet<string>();

        diner.ShootUntilDead(robber);
        var body = robber.MObject!;
        Assert.True(robber.IsDie, "the robber still stands");
        diner.Game.TryWaitUntil(() =>
        {
            said.UnionWith(ShownTips());
            return !body.IsActiveInScene;
        }, LyingSeconds);

        Assert.True(body.IsActiveInScene, "the robber's body went at once");
        Assert.Contains("You knocked the robber out! It leaves behind whatever it carried.", said);
        Assert.DoesNotContain(said, tip => tip.Contains("coin", StringComparison.OrdinalIgnoreCase));
    }

    static IEnumerable<string> ShownTips() => Scene.Objects.Where(shown => shown.Get<UITips>() != null)
        .SelectMany(tips => tips.GetAllInChildren<Label>()).Where(label => label.Owner.IsActiveInScene).Select(label => label.Text);
}
