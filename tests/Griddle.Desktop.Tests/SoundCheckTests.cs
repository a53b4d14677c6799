using Griddle.Dev.Sounds;

namespace Griddle.Desktop.Tests;

/// <summary>The measures of <c>./dev sounds</c>, on small clips made to have each fault, and on one that has none.</summary>
public sealed class SoundCheckTests
{
    const int Frames = Sound.SampleRate / 2;
    const float Hertz = 440;

    [Theory]
    [InlineData("clean", false, "")]
    [InlineData("clipped", false, "samples at full scale")]
    [InlineData("cut off", false, "clicks")]
    [InlineData("clean", true, "")]
    [InlineData("cut off", true, "seam jumps")]
    public void A_clip_is_faulted_for_clipping_a_click_at_an_end_or_a_seam_and_a_clean_one_passes(string shape, bool loops, string fault)
    {
        var sound = new Sound(Frames, 1, () => Tone(shape, loops)) { IsSeamless = loops };

        var faults = SoundMeasure.Of("Music/test", sound).Faults().ToList();

        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_quieter_copy_measures_lower_by_as_much_and_the_ear_weighs_a_bright_tone_above_a_dull_one()
    {
        Sound Tone(float hertz, float gain) => new(Frames, 1, () =>
            [.. Enumerable.Range(0, Frames).Select(i => gain * MathF.Sin(MathF.Tau * hertz * i / Sound.SampleRate))]);

        var loud = SoundMeasure.Of("a", Tone(1000, .5f));
        var quiet = SoundMeasure.Of("b", Tone(1000, .05f));
        var dull = SoundMeasure.Of("c", Tone(60, .5f));
        var bright = SoundMeasure.Of("d", Tone(3000, .5f));

        Assert.Equal(20, loud.WholeDb - quiet.WholeDb, tolerance: .2f);
        Assert.Equal(-6, loud.PeakDb, tolerance: .1f);
        Assert.True(bright.WholeDb > loud.WholeDb && loud.WholeDb > dull.WholeDb, $"{dull.WholeDb} {loud.WholeDb} {bright.WholeDb}");
    }

    /// <summary>
    /// A tone of whole cycles, so that as a loop it runs on smoothly, faded at both ends unless it loops; cut off a quarter
    /// of a cycle on, at its crest, or clipped by being driven past full scale.
    /// </summary>
    static float[] Tone(string shape, bool loops)
    {
        var cycles = MathF.Round(Hertz * Frames / Sound.SampleRate) + (shape == "cut off" ? .25f : 0);
        var drive = shape == "clipped" ? 3 : .5f;
        var samples = new float[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var fade = loops || shape == "cut off" ? 1 : MathF.Min(1, MathF.Min(i, Frames - 1 - i) / 400f);
            samples[i] = drive * fade * MathF.Sin(MathF.Tau * cycles * i / Frames);
        }
        return samples;
    }
}
