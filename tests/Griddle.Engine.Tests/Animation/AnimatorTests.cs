/*
 * Drives an animator on a puppet and reads back its state, the pose of the puppet's parts and the
 * events heard. Most tests share one static graph, and each gets its own puppet and animator.
 * Parameters, triggers and weights are set first and take effect when the puppet is run, so a
 * check normally follows a run. Tests that need other layers or transitions add a second animator
 * with a graph of their own.
 */
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Layer 0 holds the states and one-shots, layer 1 overrides and layer 2 adds. Walk's loop
    /// lasts one second, so its progress equals the seconds played at normal speed.
    /// </summary>
    static readonly AnimatorGraph Graph = new(
        new AnimatorLayer()
            .State("Idle", Clip.Still("idle", Rest))
            .State("Walk", Clip.Loop("walk", 1).Throughout(Move("hips", x: 1)).Sway(Turn("armL", x: 30)), speedParameter: "pace")
            .Go("Idle", "Walk", When.Is("gait", 1))
            .Go("Walk", "Idle", When.Is("gait", 0))
            .OneShot("eat", Clip.Once("eat", .5f).Key(.5f, Move("hips", z: 1)).Event(.5f, "swallow"), then: "Idle", tag: "meal")
            .OneShot("turn", Clip.Once("turn", .5f).Travel(turnDegrees: 90), then: "Idle"),
        new AnimatorLayer("sad").State("cry", Clip.Still("cry", Move("hips", x: 3).Show("tears"))),
        new AnimatorLayer("lift", additive: true).State("lift", Clip.Still("lift", Move("hips", x: 10))));

    readonly Puppet puppet = new();
    readonly Animator animator;

    public AnimatorTests() => animator = puppet.Owner.Add(new Animator(Graph));

    public void Dispose() => puppet.Dispose();

    [Fact]
    public void A_one_shot_is_not_cut_by_walking_is_seen_at_its_end_and_returns_by_itself()
    {
        animator.SetTrigger("eat");
        animator.SetInt("gait", 1);

        puppet.Run(.5f);
        Assert.Equal(("meal", 1), (animator.State.Tag, animator.State.Progress));
        // The list is built from left to right and each NextState runs the puppet once more.
        // Walking, asked for during the meal, waits until Idle has been seen.
        Assert.Equal(["eat", "Idle", "Walk"], [animator.State.Name!, NextState(), NextState()]);
        Assert.Equal(["swallow"], puppet.Heard);
    }

    [Fact]
    public void Triggers_latch_and_are_taken_one_a_frame_in_order_so_that_every_state_is_seen()
    {
        animator.Play("Walk");
        // The graph declares eat before turn, yet turn comes first, so the order of setting
        // counts. The second turn adds nothing: the fourth look still finds eat. Unknown names and
        // the layer index 16 are ignored.
        foreach (var trigger in new[] { "unknown", "turn", "eat", "turn" }) animator.SetTrigger(trigger);
        animator.Play("unknown");
        animator.SetLayerWeight(16, 1);

        Assert.Equal(["Walk", "turn", "eat", "eat"], [NextState(), NextState(), NextState(), NextState()]);
    }

    [Fact]
    public void Layers_take_over_or_add_by_their_weight_and_leave_no_trace_at_zero()
    {
        var tears = puppet.Hips.Child("tears");
        animator.SetInt("gait", 1);
        animator.SetLayerWeight(animator.LayerIndex("sad"), .75f);
        animator.SetLayerWeight(2, .5f);
        puppet.Run(1);
        // Walk puts the hips at 1; sad pulls them towards 3 by three quarters, giving 2.5; lift
        // adds half of 10, giving 7.5.
        Assert.Equal((7.5f, true), (puppet.Hips.LocalPosition.X, tears.IsActive));

        animator.SetLayerWeight(1, 0);
        animator.SetLayerWeight(2, 0);
        puppet.Run();
        Assert.Equal((1, false), (puppet.Hips.LocalPosition.X, tears.IsActive));
    }

    [Fact]
    public void A_layer_leaves_the_parts_that_it_does_not_animate_as_the_layers_below_posed_them()
    {
        var layered = puppet.Owner.Add(new Animator(new AnimatorGraph(
            new AnimatorLayer().State("stand", Clip.Still("stand", Move("hips", x: 1).Turn("armL", x: 30))),
            new AnimatorLayer("wave", weight: 1).State("wave", Clip.Still("wave", Turn("armR", z: 40))),
            new AnimatorLayer("lift", weight: 1, additive: true).State("lift", Clip.Still("lift", Move("hips", y: 2))))));
        var (armL, armR) = (puppet.Hips.Child("armL"), puppet.Hips.Child("armR"));

        puppet.Run();
        // The hips rest at height 1 and the additive layer lifts them by 2, hence 3. The wave
        // layer has full weight but moves only armR, so armL keeps its 30 degrees.
        Assert.Equal((new Vector3(1, 3, 0), 30, 40), (puppet.Hips.LocalPosition, Degrees(armL.LocalAngles.X), Degrees(armR.LocalAngles.Z)));

        layered.SetLayerWeight(1, 0);
        puppet.Run();
        Assert.Equal((30, 0), (Degrees(armL.LocalAngles.X), Degrees(armR.LocalAngles.Z)));

        // Rounds off float noise and makes a full turn equal to none.
        static float Degrees(float angle) => MathF.Round(angle, 3) % 360;
    }

    [Fact]
    public void Replacing_a_clip_keeps_the_state_and_can_be_undone()
    {
        animator.SetInt("gait", 1);
        puppet.Run(.5f);

        animator.Graph = Graph.Replacing("walk", Clip.Still("strut", Move("hips", x: 5)));
        puppet.Run();
        Assert.Equal(("Walk", "strut", 5), (animator.State.Name, animator.State.Clip?.Name, puppet.Hips.LocalPosition.X));

        // The shared graph must come through Replacing unchanged, or the hips would stay at 5 here
        // and in other tests.
        animator.Graph = Graph;
        puppet.Run();
        Assert.Equal(1, puppet.Hips.LocalPosition.X);
    }

    [Fact]
    public void Speeds_multiply_and_may_run_a_state_backwards()
    {
        animator.SetInt("gait", 1);
        animator.Speed = 2;
        puppet.Run(.25f);
        animator.SetFloat("pace", -.5f);
        puppet.Run(.25f);

        // Forwards 2 × .25 = .5, then backwards 2 × -.5 × .25 = -.25, which leaves .25.
        Assert.Equal(.25f, animator.State.Progress);
    }

    [Theory]
    [InlineData(true, 90)]
    [InlineData(false, 0)]
    public void A_clip_carries_the_object_only_when_allowed(bool movesRoot, float degrees)
    {
        animator.MovesRoot = movesRoot;
        animator.SetTrigger("turn");
        // Runs well past the half second of the clip, so the turn must also outlast the return to
        // Idle.
        puppet.Run(2);

        Assert.Equal(degrees, puppet.Owner.LocalAngles.Y, .01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Disabling_freezes_and_deactivating_resets(bool enabledAgain)
    {
        animator.SetInt("gait", 1);
        puppet.Run(.5f);
        animator.IsEnabled = false;
        animator.SetTrigger("eat");
        puppet.Run(.5f);
        animator.IsEnabled = enabledAgain;
        // The half second run while disabled adds nothing, and enabling again without a run
        // changes nothing either.
        Assert.Equal(("Walk", .5f), (animator.State.Name, animator.State.Progress));

        puppet.Owner.IsActive = false;
        puppet.Run();
        puppet.Owner.IsActive = animator.IsEnabled = true;

        // Checked before any further run: the pose is already back at rest. The two Idle states
        // after it show that gait and the waiting eat trigger were forgotten.
        Assert.Equal(new(0, 1, 0), puppet.Hips.LocalPosition);
        Assert.Equal(["Idle", "Idle"], [NextState(), NextState()]);
    }

    [Theory]
    [InlineData(true, "Run")]
    [InlineData(false, "Sit")]
    public void Of_two_open_ways_out_the_first_written_wins_whether_from_any_state_or_from_this_one(bool anyFirst, string won)
    {
        var layer = new AnimatorLayer().State("Idle", null).State("Run", null).State("Sit", null);
        // Both ways out open on the same parameter, so only the order of writing can decide
        // between them.
        if (anyFirst) layer.FromAny("Run", When.On("go")).Go("Idle", "Sit", When.On("go"));
        else layer.Go("Idle", "Sit", When.On("go")).FromAny("Run", When.On("go"));
        var chooser = puppet.Owner.Add(new Animator(new AnimatorGraph(layer)));

        chooser.SetBool("go", true);
        puppet.Run();

        Assert.Equal(won, chooser.State.Name);
    }

    [Fact]
    public void Playing_and_changing_state_allocate_nothing()
    {
        // A first round, not measured, takes the allocations that happen only once.
        EatAndWalk();
        var before = GC.GetAllocatedBytesForCurrentThread();
        EatAndWalk();
        // The count is read before Equal is called, so the assertion's own allocations stay out of
        // it.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void EatAndWalk()
        {
            animator.SetTrigger("eat");
            animator.SetInt("gait", 1);
            puppet.Run(2);
        }
    }

    string NextState()
    {
        puppet.Run();
        return animator.State.Name!;
    }
}
