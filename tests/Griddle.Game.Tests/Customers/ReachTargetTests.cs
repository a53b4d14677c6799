/*
 * Checks how a customer's reach targets follow its body, how a steal stretches the arm, and how a
 * stripped body is rebuilt. Each test seats one customer in its own Crowd, acts on that customer
 * or its m_IKC, and then measures body parts looked up by their BodyPaths. xUnit makes a new
 * instance per test, so no Crowd is shared, and Dispose ends it afterwards.
 */
using Griddle.Game.Customers;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using static Griddle.Game.Tests.Customers.Crowd;

namespace Griddle.Game.Tests.Customers;

/// <summary>A customer's reach targets wait on its animated head and hands while its arm is not reaching, and a reaching arm is drawn out.</summary>
public sealed class ReachTargetTests : IDisposable
{
    readonly Crowd crowd = new();

    public void Dispose() => crowd.Dispose();

    [Fact]
    public void While_the_arm_is_off_the_targets_ride_on_the_head_and_hands_as_the_body_moves()
    {
        var customer = Seat(CustomerType.Pig, seat: 0, AIStateEnum.WaitEat);
        var body = customer.mObject!;
        var targets = customer.m_IKC!.mIKTargetController!;
        // The shift is about .45 long, far beyond the .01 tolerance below, so a target left behind
        // by a single frame fails.
        body.Position += new Vector3(.4f, 0, .2f);
        crowd.Game.Step();

        foreach (var (target, part) in new[]
                 {
                     (targets.HeadTarget, BodyPaths.Head), (targets.RightHandTarget, BodyPaths.HandR),
                     (targets.LeftHandTarget, BodyPaths.HandL),
                 })
            Assert.True(Vector3.Distance(body.Find(part)!.Position, target!.Position) < .01f, $"{target.Name} is off its {part}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thief_draws_its_reaching_arm_out_over_the_counter_and_has_it_back_at_its_length_when_it_runs(bool left)
    {
        var thief = Seat(CustomerType.Male, seat: 0, AIStateEnum.WaitEat);
        var body = thief.tran!;
        var hand = body.Child(left ? BodyPaths.HandL : BodyPaths.HandR);
        float Length() => hand.LocalPosition.Length();
        // Length() reads the hand's offset from its parent anew at each call, so the built length
        // has to be kept before the steal starts stretching it.
        float built = Length();
        thief.IsSteal = true;

        thief.m_IKC!.Steal(left);
        crowd.Game.Wait(.7f);
        Assert.True(Length() > built * 1.25f, $"the arm is {Length()} long at the full reach, built {built}");

        crowd.Game.WaitUntil(() => thief.MAIState == AIStateEnum.Exit, seconds: 5);
        Assert.Equal(built, Length(), tolerance: .001f);
    }

    [Fact]
    public void A_body_readied_for_the_solver_gets_back_the_reaching_animator_and_targets_it_lacked()
    {
        var customer = Seat(CustomerType.Orangutan, seat: 0, AIStateEnum.WaitEat);
        var body = customer.mObject!;
        // With both parts gone, whatever the lookups below find at these paths was put there by
        // AutoUpdateIKController2.
        body.Child(BodyPaths.IKTarget).DestroyNow();
        body.Child(BodyPaths.StealPoint).DestroyNow();

        customer.m_IKC!.AutoUpdateIKController2();

        var targets = body.Child(BodyPaths.IKTarget);
        Assert.True(targets.Get<Animator>()?.Graph.HasTrigger(BodyAnimation.Steal), "the reaching animator is missing");
        Assert.NotNull(targets.Get<IKTargetController>()?.LookAtTarget);
        Assert.NotNull(body.Find(BodyPaths.RightHandBendTarget));
        Assert.NotNull(body.Find(BodyPaths.StealPoint));
    }
}
