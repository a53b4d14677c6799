using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Customers.States;
using Griddle.Game.Data;
using Griddle.Game.Data.Save;
using Griddle.Game.Data.Save.Records;
using Griddle.Game.Framework.Audio;
using Griddle.Game.Framework.UI;

namespace Griddle.Game.Tests.Customers;

/// <summary>A robber's raid: in, threats, five attacks with their robberies, and out, whatever befalls it on the way.</summary>
public sealed class RobberTests : IDisposable
{
    const string Robber = "11201";

    readonly Visits visits = new();

    TestGame Game => visits.Game;

    static PlayerData Player => PlayerProp.Inst.mPlayerData;

    public void Dispose() => visits.Dispose();

    static RobberState Robbing(AICustomer robber) => (RobberState)robber.MAISM!.MIaiState!;

    /// <summary>
    /// Plays on, doing the given thing every frame, until the robber has stood idle in its raid for longer than any attack
    /// lasts (true), or has left it (false).
    /// </summary>
    bool StaysIdle(AICustomer robber, Action everyFrame, float idleSeconds = 20, float seconds = 200)
    {
        var robbing = Robbing(robber);
        float idle = 0;
        Game.WaitUntil(() =>
        {
            everyFrame();
            idle = robbing.mRobberStateEnum == RobberStateEnum.None ? idle + Game.FrameSeconds : 0;
            return idle > idleSeconds || robber.MAIState != AIStateEnum.Robber;
        }, seconds);
        return robber.MAIState == AIStateEnum.Robber;
    }

    [Fact]
    public void A_robber_alone_threatens_attacks_five_times_robs_a_hundred_a_time_but_never_more_than_the_player_has_and_leaves()
    {
        Player.PlayerData_totalMoney = 150;
        var robber = Visits.Arrive(Robber, seat: 0);
        var takings = robber.MObject!.Require<AICustomer_Robber>();
        float carried = takings.MoneyValue;

        Game.WaitUntil(() => robber.Position.Z > Visits.Map.GetPathNode("robber")!.Position.Z - .3f, 20, "the robber in the room");
        var robbing = Robbing(robber);
        Game.WaitUntil(() => robbing.mRobberStateEnum == RobberStateEnum.Threat, 20);

        visits.WaitFor(robber, AIStateEnum.Exit, seconds: 200);
        int left = Player.PlayerData_totalMoney, lost = 150 - left;
        Assert.True(left >= 0 && (left == 0 || lost % 100 == 0), $"{left} coins left");
        Assert.Equal(lost, takings.MoneyValue - carried);
        visits.WaitUntilEmpty();
    }

    /// <summary>A robbery and the end of a raid show nothing of themselves in the room, so the player is told what was taken.</summary>
    [Fact]
    public void A_raid_says_each_robbery_and_what_the_robber_got_away_with()
    {
        Player.PlayerData_totalMoney = 150;
        var robber = Visits.Arrive(Robber, seat: 0);
        var said = new HashSet<string>();
        Game.WaitUntil(() =>
        {
            said.UnionWith(ShownTips());
            return robber.MAIState == AIStateEnum.Exit;
        }, 200, "the robber on its way out");
        Game.Step();
        said.UnionWith(ShownTips());

        int lost = 150 - Player.PlayerData_totalMoney;
        Assert.True(lost > 0, "The raid robbed nothing.");
        Assert.Contains("The robber took 100 coins! Knock it out before it leaves and it drops them.", said);
        Assert.Contains($"The robber got away with {lost} of your coins.", said);
    }

    static IEnumerable<string> ShownTips() => Scene.Objects.Where(shown => shown.Get<UITips>() != null)
        .SelectMany(tips => tips.GetAllInChildren<Label>()).Where(label => label.Owner.IsActiveInScene).Select(label => label.Text);

    /// <summary>A phase may bring a second robber while the first still raids: it stands apart, not in the first one's body.</summary>
    [Fact]
    public void A_second_robber_stands_apart_from_the_first()
    {
        const float BodyWidth = .7f;
        var first = Visits.Arrive(Robber, seat: 0);
        Game.WaitUntil(() => Robbing(first).mRobberStateEnum == RobberStateEnum.Threat, 30, "the first robber threatening");
        var second = Visits.Arrive(Robber, seat: 0);

        Game.WaitUntil(() => Robbing(second).mRobberStateEnum is not RobberStateEnum.Enter, 30, "the second robber at its place");
        Game.Wait(2);

        float apart = Vector3.Distance(first.Position with { Y = 0 }, second.Position with { Y = 0 });
        Assert.True(apart > BodyWidth, $"the robbers stand {apart:0.00} m apart");
    }

    /// <summary>Facing the door it heads for the door; turned away from it, it gives the door up and heads for its place.</summary>
    [Theory]
    [InlineData(false, "door")]
    [InlineData(true, "robber")]
    public void A_robber_sets_off_for_the_door_only_when_it_faces_it(bool turnedAway, string firstGoal)
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        var body = robber.MObject!;
        var door = Visits.Map.GetPathNode("door")!.Position;
        body.Forward = (door - body.Position).Flat * (turnedAway ? -1 : 1);
        robber.MAgent!.IsEnabled = false; // as a body fresh from the pool, with no path
        robber.MAISM!.NextState(AIStateEnum.Robber); // and in it comes anew, turned as it now stands

        Game.Step(2);

        Assert.True(Vector3.Distance(Visits.Map.GetPathNode(firstGoal)!.Position.Flat, robber.MAgent!.Destination.Flat) < .01f);
    }

    [Fact]
    public void A_robber_lying_fallen_as_it_reaches_its_place_threatens_all_the_same()
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        var robbing = Robbing(robber);

        Game.WaitUntil(() =>
        {
            robber.FallState = FallState.Fall;
            return robbing.mRobberStateEnum == RobberStateEnum.Threat;
        }, 30, "the threat");
    }

    /// <summary>
    /// Knocked down for the rest of its raid: a grenade drawn while it lies there is never thrown, and it stays idle until the
    /// player drops it outside, when it walks back in and raids on.
    /// </summary>
    [Fact]
    public void A_robber_lying_fallen_stays_idle_once_it_draws_a_grenade_until_it_is_dropped_outside()
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        var robbing = Robbing(robber);
        Game.WaitUntil(() => robbing.mRobberStateEnum == RobberStateEnum.Attack, 40);

        Assert.True(StaysIdle(robber, () => robber.FallState = FallState.Fall), "the robber to stay idle");
        Assert.DoesNotContain(Scene.Objects, part => part is { Name: "grenade", IsActive: true });

        robber.FallState = FallState.None;
        robber.MObject!.Position = Visits.Map.GetPathNode("exit2")!.Position;
        robber.PlayAnim(AnimationClipName.ani_fallUp_grab);
        Assert.Equal(RobberStateEnum.Back, robbing.mRobberStateEnum);
        visits.WaitFor(robber, AIStateEnum.Exit, seconds: 200);
    }

    /// <summary>The gun is raised by its trigger, which a robber lying fallen takes as well as one standing.</summary>
    [Fact]
    public void A_robber_knocked_down_as_it_waves_its_gun_still_raises_it_to_shoot()
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        var robbing = Robbing(robber);
        Game.WaitUntil(() => robber.MAni!.State.Name == BodyAnimation.RobberWaveGun, 200, "a fire attack at the player");

        Game.WaitUntil(() =>
        {
            robber.FallState = FallState.Fall;
            return robbing.mRobberStateEnum == RobberStateEnum.Shoot;
        }, 10, "the spell");
        Game.WaitUntil(() => robber.MAni!.State.Name == nameof(AnimationClipName.ani_shoot), 1, "the gun raised");
    }

    /// <summary>Killed while it juggles its grenade and says its threat, it takes no grenade into its dead hand when the line ends.</summary>
    [Fact]
    public void A_robber_killed_while_it_threatens_with_a_grenade_throws_none()
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        Game.WaitUntil(() => robber.MAni!.State.Name == BodyAnimation.RobberGrenadeThreat, 200, "a grenade threat");

        robber.SettleHurt(1e6f, IngredientName.cj_gun);
        Game.Wait(5);

        Assert.True(robber.IsDie);
        Assert.DoesNotContain(Scene.Objects, part => part is { Name: "grenade", IsActive: true });
    }

    /// <summary>The shooting line is kept playing before each attack: a fire attack cannot start its own line, and leads nowhere.</summary>
    [Fact]
    public void A_robber_whose_fire_line_is_refused_stays_idle()
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        var robbing = Robbing(robber);
        Game.WaitUntil(() => robbing.mRobberStateEnum == RobberStateEnum.Threat, 40);
        var audio = AudioManager.Instance;
        Speaker? shooting = null;
        var was = robbing.mRobberStateEnum;

        Assert.True(StaysIdle(robber, () =>
        {
            var now = robbing.mRobberStateEnum;
            if (now == RobberStateEnum.Attack && (was != now || shooting is not { IsPlaying: true }))
                shooting = audio.PlayCustomerSound(CustomerType.Robber, (AudioConfig.AudioType)13005);
            was = now;
        }), "the robber to stay idle");
    }

    [Fact]
    public void A_robber_faces_whoever_it_shoots_at()
    {
        var pig = Visits.Arrive(Visits.Pig, seat: 0, maxHealth: 1e6f);
        visits.WaitFor(pig, AIStateEnum.WaitEat);
        var robber = Visits.Arrive(Robber, seat: 0);
        var seen = new HashSet<SceneObject>();
        var worst = 0f;

        Game.WaitUntil(() =>
        {
            foreach (var bullet in Scene.Objects.Where(part => part is { Name: "bullet_gun2", IsActive: true } && seen.Add(part)))
                worst = MathF.Max(worst, Vector3.AngleBetween(robber.MObject!.Forward.Flat, bullet.Forward.Flat));
            return robber.MAIState == AIStateEnum.Exit;
        }, 200, "the robber to finish its raid");

        Assert.NotEmpty(seen);
        Assert.InRange(worst, 0, 15);
    }

    /// <summary>Every line the robber starts is cut off at once: it must not stand waiting for a voice that has stopped.</summary>
    [Fact]
    public void A_robber_whose_every_line_is_cut_off_still_finishes_its_raid()
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        int cut = 0;
        Game.WaitUntil(() =>
        {
            foreach (var speaker in Scene.FindComponents<Speaker>().Where(speaker => speaker.IsPlaying))
            {
                speaker.Stop();
                cut++;
            }

            return robber.MAIState == AIStateEnum.Exit;
        }, 200, "the robber to finish its raid");

        Assert.True(cut > 0);
        visits.WaitUntilEmpty();
    }
}
