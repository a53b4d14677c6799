/*
 * Checks clip playback by stepping a small world by fixed frames and comparing poses, times and
 * heard events with worked values. The clips are static and shared by the tests, while each test
 * gets its own puppet and player. The player sits on the puppet's own object, which is how the
 * puppet comes to hear its events.
 */
using static Griddle.Engine.Animation.Postures;

namespace Griddle.Engine.Tests.Animation;

public sealed class ClipTests : IDisposable
{
    static readonly Clip Rise = Clip.Once("rise", 1).Key(1, Move("hips", y: 2), Ease.Linear).Event(0, "begin").Event(1, "end");
    static readonly Clip Aside = Clip.Loop("aside", .5f).Throughout(Move("hips", x: 4)).Event(.25f, "step");

    readonly Puppet puppet = new();
    readonly ClipPlayer player;

    public ClipTests() => player = puppet.Owner.Add(new ClipPlayer(Rise, Aside));

    public void Dispose() => puppet.Dispose();

    [Fact]
    public void Keys_and_waves_add_up_on_the_rest_pose_and_skip_parts_that_are_missing()
    {
        Clip clip = Clip.Loop("mix", 2)
            .Key(1, Turn("armL", z: 90).BothSides().Move("hips", y: 1).Stretch("hips", 4).Show("hips/tears").Turn("tail", y: 9))
            .Sway(Move("hips", y: .5f), phase: .25f);

        // Second 3 of a two-second loop wraps to second 1, right on the key.
        clip.Pose(puppet.Owner, seconds: 3);

        // Rest 1, plus 1 from the key, minus .5 from the wave: half a pass plus phase .25 is three
        // quarters of a turn, where a sine is -1.
        Assert.Equal(1.5f, puppet.Hips.LocalPosition.Y, .001f);
        // Stretching to 4 along y halves the other two axes, so the volume stays 1.
        Assert.Equal(new(.5f, 4, .5f), puppet.Hips.LocalScale);
        Assert.Equal(90, puppet.Hips.Child("armL").LocalAngles.Z, .01f);
        Assert.Equal(270, puppet.Hips.Child("armR").LocalAngles.Z, .01f);
        Assert.True(puppet.Hips.Child("tears").IsActive);
    }

    [Fact]
    public void A_queued_clip_fades_in_after_the_first_and_each_event_is_heard_once_a_pass()
    {
        player.Play("rise");
        player.Queue("aside", .5f);
        // An unknown name must leave both the playing and the queued clip as they are.
        player.Play("unknown");

        puppet.Run(1.25f);
        // A quarter second into the half-second fade both clips weigh half: x is between 0 and 4,
        // y between 3 and the rest height 1.
        Assert.Equal(new(2, 2, 0), puppet.Hips.LocalPosition);

        puppet.Run(.75f);
        Assert.Equal(new(4, 1, 0), puppet.Hips.LocalPosition);
        // The second clip has run for one second, two passes of .5, hence two steps.
        Assert.Equal(["begin", "end", "step", "step"], puppet.Heard);
    }

    [Fact]
    public void A_clip_runs_backwards_from_its_end_and_then_lets_go_of_its_parts()
    {
        player.SetSpeed("rise", -2);
        player.Play();
        puppet.Run(.125f);
        // Two frames at speed -2 take .25 off the end time 1, and the height there is 1 + .75 * 2.
        Assert.Equal((2.5f, .75f), (puppet.Hips.LocalPosition.Y, player.Time));

        puppet.Run(.375f);
        Assert.Equal((1, false), (puppet.Hips.LocalPosition.Y, player.IsPlaying));

        // A finished clip that still wrote its pose would overwrite this height in the next frame.
        puppet.Hips.At(y: 7);
        puppet.Run();
        Assert.Equal(7, puppet.Hips.LocalPosition.Y);
    }

    [Fact]
    public void An_event_added_while_playing_stays_in_its_world()
    {
        Rise.AddEvent(.5f, "extra");
        player.Play();
        puppet.Run(1);
        Assert.Contains("extra", puppet.Heard);

        using var next = new World();
        // The clip outlives the world, so a new world has to find just the two events it was built
        // with.
        Assert.Equal(2, Rise.Events.Count);
    }
}
