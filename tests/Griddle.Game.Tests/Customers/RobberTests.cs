using Griddle.Game.Customers.States;

namespace Griddle.Game.Tests.Customers;

/// <summary>A robber's raid: in, threats, five attacks with their robberies, and out, whatever befalls it on the way.</summary>
public sealed class RobberTests : IDisposable
{
    const string Robber = "11201";

    readonly Visits visits = new();

    TestGame Game => visits.Game;

    static PlayerData Player => PlayerProp.Inst.mPlayerData;

    public void Dispose() => visits.Dispose();

    [Fact]
    public void A_robber_alone_threatens_attacks_five_times_robs_no_more_than_the_player_has_and_leaves()
    {
        Player.PlayerData_totalMoney = 150;
        var robber = Visits.Arrive(Robber, seat: 0);
        var takings = robber.MObject!.Require<AICustomer_Robber>();
        float carried = takings.MoneyValue;

        Game.WaitUntil(() => robber.Position.Z > Visits.Map.GetPathNode("robber")!.Position.Z - .3f, 20, "the robber in the room");
        var robbing = (RobberState)robber.MAISM!.MIaiState!;
        Game.WaitUntil(() => robbing.mRobberStateEnum == RobberStateEnum.Threat, 20);

        visits.WaitFor(robber, AIStateEnum.Exit, seconds: 200);
        Assert.InRange(Player.PlayerData_totalMoney, 0, 150);
        Assert.Equal(150 - Player.PlayerData_totalMoney, takings.MoneyValue - carried);
        visits.WaitUntilEmpty();
    }

    [Fact]
    public void A_robber_who_lies_fallen_when_it_would_attack_carries_on_with_its_raid()
    {
        var robber = Visits.Arrive(Robber, seat: 0);
        var robbing = (RobberState)robber.MAISM!.MIaiState!;
        Game.WaitUntil(() => robbing.mRobberStateEnum == RobberStateEnum.Attack, 40);
        robber.FallState = FallState.Fall;
        visits.WaitFor(robber, AIStateEnum.Exit, seconds: 200);
        visits.WaitUntilEmpty();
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
