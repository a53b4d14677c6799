/*
 * Checks speakers by what comes out of the mixer, sample by sample. The shared world plays into a
 * mixer that no device drains, so Listen alternates a world step with a read of just as much
 * sound. Steady supplies clips of one constant level, which makes a gap, click or wrong volume
 * show up as a departure from that level. The first test instead makes a world without a mixer and
 * looks only at the speaker's clock.
 */
namespace Griddle.Engine.Tests.Audio;

public sealed class SpeakerTests : IDisposable
{
    const float FrameSeconds = .02f;

    readonly Mixer mixer = new();
    readonly World world;

    public SpeakerTests() => world = new World(new Host { Mixer = mixer, RethrowExceptions = true });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, .5f)]
    public void Without_a_device_playing_follows_real_time_and_nothing_is_synthesised(float pitch, float seconds)
    {
        using var silent = new World();
        // One second of frames whose maker returns nothing; IsReady staying false at the end shows
        // that it was never asked.
        var clip = new Sound(Sound.SampleRate, 1, () => []);
        var speaker = Playing(new Speaker { Clip = clip, Pitch = pitch, IsMuted = true });
        // Stops game time, which must not hold up the speaker.
        Clock.Scale = 0;

        silent.Step(seconds - .05f);
        Assert.True(speaker.IsPlaying);

        speaker.Pause();
        // Far longer than the clip, so counting paused time would end it.
        silent.Step(5);
        speaker.Resume();
        Assert.True(speaker.IsPlaying);

        silent.Step(.1f);
        Assert.False(speaker.IsPlaying);
        // The last step overshoots: at pitch 2, .55 seconds would reach 1.1, but the time stops at
        // the clip's length.
        Assert.Equal(clip.Length, speaker.Time);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void Volume_changes_pauses_and_stops_do_not_click()
    {
        // Volume 7 has to act as 1, since the first level expected is the clip's own .5.
        var speaker = Playing(new Speaker { Clip = Steady(.5f, seconds: .1f), Loops = true, Volume = 7 });
        var heard = new List<float>();
        void Expect(float level)
        {
            heard.AddRange(Listen(frames: 10));
            Assert.Equal(level, heard[^1], tolerance: .001f);
        }

        Expect(.5f);
        speaker.Volume = .5f;
        Expect(.25f);
        speaker.Pause();
        Expect(0);
        speaker.Resume();
        Expect(.25f);
        speaker.Owner.IsActive = false;
        Expect(0);

        // An abrupt change from .5 to .25 would be a step of .25 between neighbours; a ramp keeps
        // each step tiny.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, .005f);
    }

    [Fact]
    public void A_seamless_clip_played_again_as_it_ends_has_no_gap_and_otherwise_falls_silent()
    {
        // The length is no multiple of the .02 second frame, so the clip ends inside a frame and
        // the restart comes only at the next one.
        var speaker = Playing(new Speaker { Clip = Steady(.5f, seconds: .105f) });
        Listen(frames: 1);

        for (var frame = 0; frame < 30; frame++)
        {
            if (!speaker.IsPlaying)
                speaker.Play();
            Assert.All(Listen(frames: 1), sample => Assert.Equal(.5f, sample, tolerance: .001f));
        }

        // Ten frames last .2 seconds, longer than the clip, so whatever was still playing has run
        // out.
        Assert.Equal(0, Listen(frames: 10)[^1]);
    }

    [Fact]
    public void A_pile_of_sounds_stays_below_full_scale_and_ends_with_its_world()
    {
        var clip = Steady(.8f, seconds: 1);
        for (var i = 0; i < 100; i++)
            Speaker.PlayOnce(clip);
        // A plain sum would reach 100 * .8 = 80.
        Assert.InRange(Listen(frames: 2).Max(), .8f, 1);

        world.Dispose();
        var after = new float[Mixer.SampleRate / 10];
        mixer.Read(after);
        // Only .04 of each clip's second has been heard, so the silence comes from disposing the
        // world.
        Assert.Equal(0, after[^1]);
    }

    static Sound Steady(float level, float seconds)
    {
        var frames = Sound.FramesIn(seconds);
        var sound = new Sound(frames, 1, () => [.. Enumerable.Repeat(level, frames)]) { IsSeamless = true };
        // Reading the samples has them made now, before a speaker needs them.
        _ = sound.Samples;
        return sound;
    }

    static Speaker Playing(Speaker speaker)
    {
        Scene.Spawn(new SceneObject("speaker").With(speaker));
        speaker.Play();
        return speaker;
    }

    List<float> Listen(int frames)
    {
        var heard = new List<float>();
        // Holds one frame's worth of sound with the channels interleaved.
        var buffer = new float[Sound.FramesIn(FrameSeconds) * Mixer.Channels];
        for (var i = 0; i < frames; i++)
        {
            world.Step(FrameSeconds);
            mixer.Read(buffer);
            heard.AddRange(buffer);
        }
        return heard;
    }
}
