/*
 * Checks that a frame profile charges time to the right stage and component. A component that
 * sleeps in its late tick gives a cost with a known lower bound.
 */
namespace Griddle.Engine.Tests;

public sealed class FrameProfileTests : IDisposable
{
    const int SleepMs = 5, Frames = 3;

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Work_is_charged_to_the_stage_and_the_component_that_did_it()
    {
        Scene.Spawn("slow").Add<SlowToFinish>();
        // Taken before the profile is set, so the component's first frame stays out of the figures
        // and the count is exactly Frames.
        world.Step(0.01f);
        world.Profile = new FrameProfile();

        for (int i = 0; i < Frames; i++)
            world.Step(0.01f);

        var profile = world.Profile;
        Assert.Equal(Frames, profile.Frames);
        var parts = profile.Parts().ToList();
        var slow = Assert.Single(parts, part => part.Kind == "FrameProfileTests.SlowToFinish");
        Assert.Equal("late ticks", slow.Stage);
        Assert.True(slow.MsPerFrame >= SleepMs, $"{slow.MsPerFrame} ms a frame");
        // Both views must add up to the same time, so none is lost or counted twice.
        Assert.Equal(parts.Sum(part => part.MsPerFrame), profile.Stages().Sum(stage => stage.MsPerFrame), precision: 6);
    }

    sealed class SlowToFinish : Component
    {
        protected override void LateTick() => Thread.Sleep(SleepMs);
    }
}
