/*
 * Plays stages with the mouse in a Diner and checks what becomes of a pig's ragdoll, body and loot
 * when it sits down or is killed. The tests take a customer from the Waiter or from AIManager's
 * list, bring it into the wanted state, and then serve, blow up or shoot it. Manager singletons
 * such as AIManager and MapManager hold the running stage, so their lists are read only while the
 * test's Diner is open. Positions are noted before the body can move or be reused, and compared
 * afterwards within NearTheChair.
 */
using Griddle.Game.Customers;
using Griddle.Game.Round;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Game.Tests.Customers;

/// <summary>A customer's ragdoll while it waits at its seat in a stage that the mouse plays, and when it dies there or in line.</summary>
[PlaysLong]
public sealed class SeatByMouseTests
{
    const string Pig = "10201", Burger = "HB_ml_1";
    const float NearTheChair = .3f;

    /// <summary>The second pig sits down once the first, served, has left its chair.</summary>
    [Fact]
    public void A_customer_that_sits_down_keeps_its_ragdoll_on_its_bones_from_the_first_moment()
    {
        using var diner = new Diner(Pig, [Burger], customers: 3);
        var first = diner.Waiter.NextWaiting();
        diner.Game.WaitUntil(() => AIManager.Instance.mAIList.Count > 1, 30, "a second pig");
        // The list also holds the first pig while it is unserved, so the second is picked out by
        // identity and before the serving that makes the first one leave.
        var second = (AICustomer)AIManager.Instance.mAIList.First(pig => pig != first);
        diner.Waiter.Serve(first);
        diner.Game.WaitUntil(() => second.MAIState == AIStateEnum.Enter, 30, "the second pig to go to the chair");
        diner.Game.WaitUntil(() => second.MAIState == AIStateEnum.WaitEat, 10, "the second pig to sit down");
        var rig = second.mRagdoll!.Ragdoll!;

        var offFrames = new List<int>();
        // One second of frames is sampled from the very frame in which WaitEat was seen. Failing
        // frames are collected rather than asserted at once, so a failure shows which ones were
        // off.
        for (int frame = 0; frame < diner.Game.Setup.FramesPerSecond; frame++)
        {
            if (!rig.Owner.IsActive || !rig.IsEnabled)
                offFrames.Add(frame);
            diner.Game.Step();
        }

        Assert.Equal(AIStateEnum.WaitEat, second.MAIState);
        Assert.Empty(offFrames);
    }

    [Fact]
    public void A_customer_blown_up_in_its_chair_dies_there_in_its_dying_clip()
    {
        using var diner = new Diner(Pig, [Burger], customers: 2);
        var pig = diner.Waiter.NextWaiting();
        var chair = pig.Position;
        var rig = pig.mRagdoll!.Ragdoll!;

        // The first click takes the grenade from the weapon stand, and the click on the chest's
        // screen position throws it. Show comes in between because that position depends on the
        // view.
        diner.Cook.Click(MapManager.Instance.Map!.Find(MapPaths.WeaponStand + "/grenade_d")!);
        var chest = Crowd.ChestVolume(pig).Position;
        diner.Cook.Show(chest);
        diner.Game.Click(Cook.OnScreen(chest));
        diner.Game.WaitUntil(() => pig.IsDie, 3, "the grenade to kill the pig");
        diner.Game.Wait(.5f);

        Assert.False(rig.Owner.IsActive);
        Assert.Equal(nameof(AnimationClipName.ani_die), pig.MAni!.State.Tag);
        // The first muscle's part stands for the whole ragdoll: a body thrown by the blast would
        // carry it more than .3 from the chair.
        Assert.True(Vector3.Distance(chair.Flat, rig.Muscles[0].Part.Owner.Position.Flat) < NearTheChair, "the body flew off its chair");
    }

    /// <summary>A customer in line has its ragdoll put away, so the blast that kills it leaves it where it stood.</summary>
    [Fact]
    public void A_customer_blown_up_in_line_dies_where_it_stands_with_its_ragdoll_put_away()
    {
        using var diner = new Diner(Pig, [Burger], customers: 3);
        var first = diner.NextArrival();
        diner.Cook.Click(MapManager.Instance.Map!.Find(MapPaths.WeaponStand + "/grenade_d")!);
        diner.Game.WaitUntil(() => AIManager.Instance.mAIList.Count > 1, 30, "a second pig");
        var pig = (AICustomer)AIManager.Instance.mAIList.First(other => other != first);
        var rig = pig.mRagdoll!.Ragdoll!;
        diner.Game.Wait(2);
        // This guards the setup: a pig already on its way to the seat would make the ragdoll check
        // below test another case.
        Assert.Equal(AIStateEnum.Queue, pig.MAIState);

        var chest = Crowd.ChestVolume(pig).Position;
        diner.Cook.Show(chest);
        diner.Game.Click(Cook.OnScreen(chest));
        diner.Game.WaitUntil(() => pig.IsDie, 3, "the grenade to kill the pig");
        var diedAt = pig.Position;
        diner.Game.Wait(.5f);

        Assert.False(rig.Owner.IsActive);
        Assert.Equal(nameof(AnimationClipName.ani_die), pig.MAni!.State.Tag);
        Assert.True(Vector3.Distance(diedAt.Flat, rig.Muscles[0].Part.Owner.Position.Flat) < NearTheChair, "the body flew off");
    }

    /// <summary>The next pig comes in as soon as the body is back in the pool, and takes that very body.</summary>
    [Fact]
    public void The_loot_falls_where_the_customer_died_though_its_body_is_at_once_another_customers()
    {
        using var diner = new Diner(Pig, [Burger], customers: 3);
        var pig = diner.Waiter.NextWaiting();
        diner.TakeTheGun();
        diner.ShootUntilDead(pig);
        // Noted before recycling, since afterwards the same MObject belongs to the next customer
        // and no longer marks the place of death.
        var diedAt = pig.Position;
        diner.Game.WaitUntil(() => pig.IsRecycled, 10, "the body to go back");

        AIManager.Instance.CreateNewCustomerForLevelPhase();
        // The newcomer is the last in the list; sharing the MObject proves that the body was
        // reused before the loot appeared.
        Assert.Same(pig.MObject, AIManager.Instance.mAIList[^1].MObject);
        diner.Game.WaitUntil(() => MapManager.Instance.DropObjs.Count > 0, 1, "the loot on the floor");

        Assert.Equal(diedAt.X, Assert.Single(MapManager.Instance.DropObjs).Position.X, tolerance: NearTheChair);
    }
}
