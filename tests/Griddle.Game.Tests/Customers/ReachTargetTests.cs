using static Griddle.Game.Tests.Customers.Crowd;

namespace Griddle.Game.Tests.Customers;

/// <summary>A customer's reach targets wait on its animated head and hands while its arm is not reaching.</summary>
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
        body.Position += new Vector3(.4f, 0, .2f);
        crowd.Game.Step();

        foreach (var (target, part) in new[]
                 {
                     (targets.HeadTarget, BodyPaths.Head), (targets.RightHandTarget, BodyPaths.HandR),
                     (targets.LeftHandTarget, BodyPaths.HandL),
                 })
            Assert.True(Vector3.Distance(body.Find(part)!.Position, target!.Position) < .01f, $"{target.Name} is off its {part}");
    }
}
