using Griddle.Game.Customers;
using Griddle.Game.Customers.States;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Customers;

/// <summary>How customers move through the restaurant of a stage that the mouse plays: in, up their line, and down from the chair.</summary>
[PlaysLong]
public sealed class WalkByMouseTests
{
    const string Pig = "10201", Cow = "10101", Woman = "10701", Burger = "HB_ml_1";
    const float QueueSpacing = .85f;

    /// <summary>In metres: bodies keep off each other's footprints to within this.</summary>
    const float BodyOverlap = .02f;

    /// <summary>
    /// The last of three in the line moves up twice, as each of the two before it leaves the seat, the second time already
    /// facing the way. A step short of each place it counts as there and stands from then on.
    /// </summary>
    [Fact]
    public void A_customer_moving_up_its_line_walks_there()
    {
        using var diner = new Diner(Pig, [Burger], customers: 5);
        var first = diner.Waiter.NextWaiting();
        diner.Game.WaitUntil(() => InLine().Count() == 3, 30, "three pigs in the line");
        diner.Game.Wait(4);
        var last = InLine().MinBy(pig => pig.Position.Z)!;
        float seat = MapManager.Instance.GetPathNode("seat" + last.mSeatNum)!.Position.Z, start = last.Position.Z;
        var shownWhileMoving = new HashSet<string?>();
        float before = start;
        diner.Game.FrameRan += _ =>
        {
            float z = last.Position.Z, placeAhead = seat - QueueSpacing * MathF.Floor((seat - z) / QueueSpacing);
            if (z > before && placeAhead - z > AICustomerState.SitDistance)
                shownWhileMoving.Add(last.MAni!.State.Tag);
            before = z;
        };

        diner.Waiter.Serve(first);
        var second = diner.Waiter.NextWaiting();
        diner.Waiter.Serve(second);
        diner.Game.WaitUntil(() => second.MAIState == AIStateEnum.Exit, 30, "the second pig to leave its seat");
        diner.Game.Wait(1);

        Assert.Equal(start + 2 * QueueSpacing, last.Position.Z, tolerance: AICustomerState.SitDistance);
        Assert.Equal([nameof(AnimationClipName.ani_walk)], shownWhileMoving);
    }

    /// <summary>The served pig leaves the list as it takes its dish but still sits and eats: those behind keep their own places.</summary>
    [Fact]
    public void While_the_first_eats_those_behind_it_stand_apart()
    {
        using var diner = new Diner(Pig, [Burger], customers: 5);
        var first = diner.Waiter.NextWaiting();
        diner.Game.WaitUntil(() => InLine().Count() >= 2, 30, "pigs in the line");
        diner.Game.Wait(4);

        diner.Waiter.Serve(first);
        diner.Game.Wait(2);

        Assert.Equal(AIStateEnum.Eat, first.MAIState);
        float[] line = [.. InLine().Select(pig => pig.Position.Z).Order()];
        Assert.True(line.Length >= 2, $"{line.Length} pigs stand in the line");
        Assert.All(line.Zip(line.Skip(1)), pair => Assert.Equal(QueueSpacing, pair.Second - pair.First, tolerance: AICustomerState.SitDistance));
    }

    /// <summary>
    /// Two served pigs get down and walk out past the line, and the line moves up into the seat they leave: nobody walks
    /// through anybody on the way.
    /// </summary>
    [Fact]
    public void Customers_walking_in_and_out_go_round_each_other()
    {
        using var diner = new Diner(Pig, [Burger], customers: 6);
        diner.Waiter.NextWaiting();
        diner.Game.WaitUntil(() => InLine().Count() >= 3, 40, "pigs in the line");
        var closest = ClosestWalkers.Watch(diner.Game);

        diner.Waiter.Serve(diner.Waiter.NextWaiting());
        diner.Waiter.Serve(diner.Waiter.NextWaiting());
        diner.Game.Wait(8);

        Assert.True(closest.Apart > -BodyOverlap, $"one pig walked {-closest.Apart} m into another: {closest.Who}");
    }

    /// <summary>
    /// Cows, wide enough that the seat lies within arm's length of the one leaving it and the leaver's corner within arm's
    /// length of the next one walking up, and women, narrow enough that the one leaving makes for the gap between two places
    /// of the line, too narrow to pass: each leaving gets past the others without walking into them, and the stage is served
    /// to its end. Every pair of cows is watched; of the women only pairs with one leaving, as two sent in at once stand in
    /// each other at the way in, out of sight, until one has walked off.
    /// </summary>
    [Theory]
    [InlineData(Cow)]
    [InlineData(Woman)]
    public void Customers_leaving_their_seats_get_past_the_line_and_the_next_coming(string kind)
    {
        using var diner = new Diner(kind, [Burger], customers: 6);
        var closest = ClosestWalkers.Watch(diner.Game, oneIn: kind == Woman ? AIStateEnum.Exit : null);
        diner.Waiter.ServeUntilRoundEnds();
        Assert.Equal((int)UIFormID.UIStageSucceed, diner.LeaveTheStage());
        Assert.True(closest.Apart > -BodyOverlap, $"one walked {-closest.Apart} m into another: {closest.Who}");
    }

    /// <summary>
    /// A seated pig has its agent off, yet the next pig, sent on past the chair, keeps off it as off one standing: it waits
    /// at arm's length instead of walking into the chair's pig.
    /// </summary>
    [Fact]
    public void A_seated_customer_stands_in_the_way_of_a_walker()
    {
        using var diner = new Diner(Pig, [Burger], customers: 3);
        var seated = diner.Waiter.NextWaiting();
        diner.Game.WaitUntil(() => InLine().Any(), 30, "a second pig in the line");
        var walker = InLine().First();
        diner.Game.Wait(3);

        walker.MAgent!.Destination = seated.Position with { Y = 0 } + Vector3.UnitZ * .2f;
        float closest = float.MaxValue;
        diner.Game.FrameRan += _ => closest = Math.Min(closest, (walker.Position - seated.Position).Flat.Length());
        diner.Game.Wait(1.5f);

        Assert.False(seated.MAgent!.IsRunning);
        float reach = walker.MAgent.Radius + seated.MAgent.Radius;
        Assert.True(closest > reach - BodyOverlap, $"the walker came within {closest} m of the seated pig, {reach} m apart at arm's length");
    }

    [Fact]
    public void A_served_customer_gets_down_from_its_chair_over_two_seconds_as_it_leaves()
    {
        using var diner = new Diner(Pig, [Burger], customers: 2);
        var pig = diner.Waiter.NextWaiting();
        float seated = pig.Position.Y;
        Assert.True(seated > .3f, $"the pig sits {seated} m up");

        diner.Waiter.Serve(pig);
        diner.Game.WaitUntil(() => pig.MAIState == AIStateEnum.Exit, 30, "the pig to pay and leave");
        float setOff = pig.Position.Y;
        diner.Game.Wait(1);
        float halfway = pig.Position.Y;
        diner.Game.Wait(1.1f);

        Assert.Equal(seated, setOff, tolerance: .05f);
        Assert.Equal(seated / 2, halfway, tolerance: .05f);
        Assert.Equal(0, pig.Position.Y, tolerance: .01f);
    }

    /// <summary>The served pig walks out and its body goes back to the pool; the next pig is made at once, on that body.</summary>
    [Fact]
    public void A_customer_on_the_body_of_one_who_has_just_left_walks_in_without_getting_up()
    {
        using var diner = new Diner(Pig, [Burger], customers: 3);
        var pig = diner.Waiter.NextWaiting();
        diner.Waiter.Serve(pig);
        diner.Game.WaitUntil(() => pig.IsRecycled, 40, "the pig to leave");

        AIManager.Instance.CreateNewCustomerForLevelPhase();
        var next = AIManager.Instance.mAIList[^1];
        Assert.Same(pig.MObject, next.MObject);
        var shown = new HashSet<string?>();
        diner.Game.FrameRan += _ => shown.Add(next.MAni!.State.Tag);
        diner.Game.Wait(1.5f);

        Assert.DoesNotContain(nameof(AnimationClipName.ani_fallUp), shown);
        Assert.Contains(nameof(AnimationClipName.ani_walk), shown);
    }

    static IEnumerable<AICustomer> InLine() => AIManager.Instance.mAIList.OfType<AICustomer>().Where(pig => pig.MAIState == AIStateEnum.Queue);
}
