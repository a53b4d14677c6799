/*
 * Checks easing curves, tweens and sequences against positions and callbacks worked out by hand.
 * Run advances the world in equal frames, callbacks write into a shared list, and the tests
 * compare that list and the state of the objects. Several tests end by checking that
 * Tween.LiveCount is back at 0, which shows that finished tweens are let go.
 */
namespace Griddle.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A sixteenth is exact in binary, so frames add up without rounding error and positions can be
    /// compared exactly.
    /// </summary>
    const float FrameSeconds = 1 / 16f;

    readonly World world = new(new Host { RethrowExceptions = true });
    readonly SceneObject thing = Scene.Spawn("thing");
    readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Ease.InSine, .5f, .2929f)]
    [InlineData(Ease.OutQuad, .5f, .75f)]
    [InlineData(Ease.InOutQuad, .25f, .125f)]
    [InlineData(Ease.OutCubic, .5f, .875f)]
    [InlineData(Ease.InOutQuart, .75f, .9688f)]
    [InlineData(Ease.InBack, .5f, -.0877f)]
    [InlineData(Ease.OutBack, .5f, 1.0877f)]
    [InlineData(Ease.OutElastic, .15f, 1.3536f)]
    [InlineData(Ease.OutBounce, .5f, .7656f)]
    public void Eases_follow_the_standard_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), .001f);

    [Fact]
    public void A_delayed_tween_starts_from_where_the_object_is_by_then_and_runs_while_it_is_inactive()
    {
        thing.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear).Delayed(.5f).Then(() => heard.Add("end"));
        thing.IsActive = false;
        Run(.25f);
        // Moved during the delay, so the tween has to read its start when the delay is over and
        // not when it was made.
        thing.Position = new(2, 0, 0);

        Run(.75f);
        // One second has passed, half of it delay, so the move is halfway from 2 to 10.
        Assert.Equal(6, thing.Position.X);

        Run(2);
        Assert.Equal((10, 0), (thing.Position.X, Tween.LiveCount));
        Assert.Equal(["end"], heard);
    }

    [Fact]
    public void A_pause_holds_all_but_tweens_in_real_time()
    {
        Tween.After(.25f, () => heard.Add("game"));
        Tween.After(.25f, () => heard.Add("fixed")).InFixedSteps();
        Tween.After(.25f, () => heard.Add("real")).InRealTime();

        Clock.Scale = 0;
        Run(1);
        Assert.Equal(["real"], heard);

        Clock.Scale = 1;
        Run(1);
        // Sorted by name, because the order in which the fixed and the game tween end is left
        // open.
        Assert.Equal(["fixed", "game", "real"], heard.Order());
    }

    [Fact]
    public void Strokes_back_and_forth_end_where_they_began()
    {
        thing.MoveYTo(-1, .25f).BackAndForth(6);
        Run(.75f);
        // Three strokes of .25 end at the far side; the sixth ends at the start again.
        Assert.Equal(-1, thing.Position.Y);
        Run(1);
        Assert.Equal((0, 0), (thing.Position.Y, Tween.LiveCount));
    }

    [Fact]
    public void Killing_and_destroying_are_quiet_but_completing_runs_what_follows()
    {
        SceneObject killed = Scene.Spawn("killed"), destroyed = Scene.Spawn("destroyed"), spared = Scene.Spawn("spared");
        foreach (var target in new[] { thing, killed, destroyed, spared }) target.ScaleTo(3, 1).Then(() => heard.Add(target.Name));

        killed.KillTweens();
        destroyed.DestroyNow();
        // Completing jumps to the end value and runs what follows at once, which puts "thing"
        // ahead of "spared" in the list.
        thing.KillTweens(complete: true);
        Assert.Equal((3, 1), (thing.LocalScale.X, killed.LocalScale.X));

        Run(2);
        Assert.Equal(["thing", "spared"], heard);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(.3f)]
    public void A_sequence_keeps_its_order_at_any_frame_rate_and_may_complete_itself(float frame)
    {
        var sequence = new Sequence().Pause(.1f)
            .Append(thing.MoveLocalXTo(1, .1f).OnStart(() => heard.Add("first")))
            .Join(thing.ScaleTo(2, 5))
            .Insert(.2f, thing.MoveLocalXTo(5, .1f).OnStart(() => heard.Add($"second from {thing.LocalPosition.X}")));
        // A statement of its own, since sequence must be assigned before its Complete can be
        // passed on. The scaling lasts five seconds and the loop below about one, so its end value
        // of 2 can only come from completing at .4.
        sequence.Insert(.4f, Tween.After(0, sequence.Complete)).Call(() => heard.Add("last")).Then(() => heard.Add("end"));
        // The tweens inside a sequence do not count as live ones of their own.
        Assert.Equal(1, Tween.LiveCount);

        // With frames of .3 the first step passes the whole first move and the start of the
        // second. The second must still start from 1, where the first ends.
        for (var time = 0f; time < 1; time += frame) world.Step(frame);

        Assert.Equal(["first", "second from 1", "last", "end"], heard);
        Assert.Equal((5, 2, 0), (thing.LocalPosition.X, thing.LocalScale.X, Tween.LiveCount));
    }

    [Fact]
    public void Paths_and_jumps_pass_through_their_high_point_and_land_exactly()
    {
        var jumper = Scene.Spawn("jumper");
        thing.MoveAlong([new(1, 1, 0), new(2, 0, 0)], 1).Eased(Ease.Linear);
        jumper.JumpTo(new(2, 0, 0), height: 1, 1);

        Run(.5f);
        // Both legs of the path are equally long, so at half time a linear move is at the corner,
        // which is also the top of the jump.
        Assert.All([thing, jumper], mover => Assert.Equal(0, Vector3.Distance(new(1, 1, 0), mover.Position), .001f));
        Run(.5f);
        Assert.All([thing, jumper], mover => Assert.Equal(new(2, 0, 0), mover.Position));
    }

    void Run(float seconds)
    {
        // A part of a frame counts as a whole one; .25 seconds make exactly four.
        for (var i = 0; i < seconds / FrameSeconds; i++) world.Step(FrameSeconds);
    }
}
