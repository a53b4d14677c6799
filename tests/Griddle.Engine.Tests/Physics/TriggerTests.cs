/*
 * Checks when trigger volumes report that something entered, stayed or left. xunit builds the
 * class anew for each case, so the constructor gives each its own world with a trigger vessel one
 * unit wide. The tests move or switch an item between steps and then compare what the Ears on both
 * sides took. Since Take empties the record, a second call shows just what came after the first.
 */
namespace Griddle.Engine.Tests.Physics;

public class TriggerTests : Playground
{
    /// <summary>
    /// The vessel spans heights 1.5 to 2.5, clear of the floor, and ends at x 0.5, far short of
    /// Outside.
    /// </summary>
    static readonly Vector3 Inside = new(0, 2, 0), Outside = new(3, 2, 0);

    readonly Ear vessel;

    public TriggerTests() => vessel = Scene.Spawn(Block("vessel", Vector3.One, isTrigger: true).At(Inside)).Add<Ear>();

    /// <summary>
    /// Kinematic and without gravity, the item rests at the centre of the vessel. Its Ear is added
    /// before the next step, in time to hear the first entry.
    /// </summary>
    static Ear HeldItem(bool isTrigger = true) =>
        Drop(Block("item", new(Side), isTrigger).At(Inside), new Body { IsKinematic = true, UsesGravity = false }).Owner.Add<Ear>();

    [Theory]
    [InlineData("moving", false, true)]
    [InlineData("kinematic", false, true)]
    [InlineData("kinematic", true, true)]
    [InlineData("none", true, true)]
    [InlineData("none", false, false)]
    public void Both_sides_hear_of_an_overlap_after_the_step(string body, bool isTrigger, bool isHeard)
    {
        var item = Scene.Spawn(Block("item", new(Side), isTrigger).At(Outside)).Add<Ear>();
        if (body != "none")
            item.Owner.Add(new Body { IsKinematic = body == "kinematic", UsesGravity = false });
        Step();

        item.Owner.Position = Inside;
        // No time passes, so moving the item is not enough to have the overlap reported.
        Step(seconds: 0);
        Assert.Empty(vessel.Take());
        Play(seconds: 1);
        item.Owner.Position = Outside;
        Step();

        // One second makes 50 steps: the first reports the entry and the other 49 a stay. The step
        // after the move out reports the exit.
        var expected = isHeard ? ("enter item, exit item", "enter vessel, exit vessel", 49) : ("", "", 0);
        Assert.Equal(expected, (vessel.Take(), item.Take(), item.Stays));
    }

    [Fact]
    public void An_item_let_go_inside_a_vessel_enters_it_anew_without_leaving()
    {
        var item = HeldItem();
        Play(seconds: 0.1f);

        // The item is a trigger already, so setting the same value must not count as a second
        // entry.
        item.Owner.Require<Collider>().IsTrigger = true;
        Step();
        Assert.Equal("enter item", vessel.Take());

        item.Owner.Require<Collider>().IsTrigger = false;
        // Gravity is still off, so the freed body stays put and the new entry comes from the
        // switch, not from movement.
        item.Owner.Require<Body>().IsKinematic = false;
        Play(seconds: 0.1f);
        Assert.Equal("enter item", vessel.Take());
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void Putting_an_item_away_sends_no_exit(string how)
    {
        var item = HeldItem();
        Step();

        // For the other cases this sets true again, which changes nothing; the same goes for the
        // collider below.
        item.Owner.IsActive = how != "deactivate";
        item.Owner.Require<Collider>().IsEnabled = how != "disable";
        if (how == "destroy")
            item.Owner.Destroy();
        Play(seconds: 0.1f);

        Assert.Equal(("enter item", "enter vessel"), (vessel.Take(), item.Take()));
    }

    [Fact]
    public void A_pooled_item_that_comes_straight_back_enters_again()
    {
        var item = HeldItem();
        Step();

        item.Owner.IsActive = false;
        item.Owner.IsActive = true;
        Step();

        Assert.Equal("enter item, enter item", vessel.Take());
    }

    [Fact]
    public void A_body_hears_for_its_parts_which_do_not_set_each_other_off()
    {
        var knife = Cube("knife").At(Outside).With(Block("blade", new(0.3f), isTrigger: true));
        Drop(knife, new Body { IsKinematic = true });
        var (whole, blade) = (knife.Add<Ear>(), knife.Child("blade").Add<Ear>());
        Step();

        // The blade now spans x 0.45 to 0.75 and dips into the vessel, while the knife's own cube
        // starts at 0.55 and stays out. What the knife hears therefore reaches it through its
        // part.
        knife.Position = Inside + new Vector3(0.6f, 0, 0);
        Step();

        Assert.Equal(("enter vessel", "enter vessel", "enter blade"), (whole.Take(), blade.Take(), vessel.Take()));
    }

    [Fact]
    public void An_item_taken_by_one_vessel_does_not_also_reach_the_next()
    {
        vessel.Owner.Layer = 3;
        var second = Scene.Spawn(Block("second", Vector3.One, isTrigger: true).At(Inside)).Add<Ear>();
        second.Owner.Layer = 3;
        // The two vessels fill the same space and would hear each other if their layer met itself.
        CollisionLayers.SetMeet(3, 3, false);
        // The item has to be gone while the entry is still being reported; Destroy would leave it
        // in place until later in the frame.
        vessel.OnEnter = other => other.Owner.DestroyNow();

        HeldItem(isTrigger: false);
        Play(seconds: 0.1f);

        Assert.Equal(("enter item", ""), (vessel.Take(), second.Take()));
    }
}
