/*
 * Checks the sound table against the clips and voices, then measures the clips themselves. The two
 * table tests build a World and call AudioConfig.Instance.Init() before they ask for clip names.
 * The third needs neither: it loads sounds straight from the catalog and hands each to FaultsOf,
 * which turns to HasSeam for the seamless ones. Problems are gathered before the assertion, so one
 * failing run names all that it found.
 */
using Griddle.Content;
using Griddle.Content.Sounds;
using Griddle.Engine.Audio.Synthesis;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Data;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Data.Tables.Rows;
using Griddle.Game.Framework.Audio;
using static Griddle.Game.Framework.Audio.AudioConfig;

namespace Griddle.Game.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void Every_kind_of_sound_has_clips_and_every_named_clip_exists()
    {
        using var world = new World(new Host { Language = "zh-CN" }, GameContent.Catalog);
        AudioConfig.Instance.Init();
        var kinds = Enum.GetValues<AudioType>().Except([AudioType.Null]).ToList();
        // The query runs over the columns as well as the kinds, so a clip named only in a voice
        // column is checked too.
        var named = from kind in kinds
                    from column in Enum.GetValues<AudioMain>()
                    from name in AudioConfig.Instance.ClipNames(column, kind)
                    select name;
        // SoundPaths is read by reflection, so a new public path constant is covered without a
        // change here. Folder is taken out because it is no clip, and a public field that held no
        // string would fail the cast.
        var paths = typeof(SoundPaths).GetFields().Select(field => (string)field.GetValue(null)!).Except([SoundPaths.Folder]);

        Assert.Empty(kinds.FindAll(kind => AudioConfig.Instance.GetAudioClipName(AudioMain.music, kind) == null));
        Assert.Empty(named.Distinct().ToList().FindAll(name => AudioManager.Check_AudioClipNameInFolder(name) == null));
        Assert.Empty(paths.ToList().FindAll(path => Assets.Load<Sound>(path) == null));
    }

    /// <summary>A kind that has no voice of its number, or a voice without its column, would speak the music column unheard.</summary>
    [Fact]
    public void Every_kind_with_a_body_has_a_voice_and_every_voice_speaks_from_its_own_column()
    {
        using var world = new World(new Host(), GameContent.Catalog);
        AudioConfig.Instance.Init();
        var voices = Enum.GetNames<AudioMain>().Except([nameof(AudioMain.music), nameof(AudioMain.music_SCN)]).ToList();
        var column = (string voice) => typeof(AudioTableConfig).GetProperty(voice);
        // Nothing is read until Assert.Empty(unheard) runs the query. By then the assertion before
        // it has shown that each voice has a column, which column(voice)! relies on. SequenceEqual
        // wants the clips in the cell's own order, repeats included.
        var unheard = from row in AudioTableConfigReader.GetAllValue()
                      from voice in voices
                      let cell = (string)column(voice)!.GetValue(row)!
                      where cell.Length > 0
                      let heard = AudioConfig.Instance.ClipNames(Enum.Parse<AudioMain>(voice), Enum.Parse<AudioType>(row.audioType))
                      where !heard.SequenceEqual(cell.Split(','))
                      select $"{voice} {row.audioType}";

        // Customer kinds and voices are matched by number, not by name: the cast keeps the value,
        // so renumbering either enum can break the pairing.
        Assert.Empty(Enum.GetValues<CustomerType>().ToList().FindAll(kind => BodyFit.Of(kind) != null && !Enum.IsDefined((AudioMain)kind)));
        Assert.Empty(voices.FindAll(voice => column(voice) == null));
        Assert.Empty(unheard);
    }

    [Fact]
    public void No_sound_clips_clicks_or_stands_out_of_the_mix()
    {
        var catalog = GameContent.Catalog;

        // Sounds are loaded and measured on several threads at once, so the order of the reported
        // faults may differ between runs.
        var faults = catalog.Paths<Sound>().AsParallel()
            .SelectMany(path => FaultsOf(catalog.Load<Sound>(path)!).Select(fault => $"{path} {fault}"))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> FaultsOf(Sound sound)
    {
        const float tolerance = .5f;
        const float silence = .005f;
        var samples = Array.ConvertAll(sound.Samples.ToArray(), sample => (float)sample / short.MaxValue);

        // The limit lies at .95 * 32767 = 31128.65, so a peak of 31129 is reported and one of
        // 31128 is not. An empty clip makes Max throw.
        if (samples.Max(MathF.Abs) > .95f)
            yield return "clips";

        // Whatever goes on for long lies beneath the effects.
        var (quietest, loudest) = sound.IsSeamless ? (Levels.Background, Levels.Music) : (Levels.Soft - 3, Levels.Loud + 2);
        var loudness = Loudness.Measure(samples, sound.Channels);
        if (loudness < quietest - tolerance || loudness > loudest + tolerance)
            yield return $"is at {loudness:F1} dB";

        if (sound.IsSeamless && HasSeam(samples, sound.Channels))
            yield return "has a seam";
        if (!sound.IsSeamless && (MathF.Abs(samples[0]) > silence || MathF.Abs(samples[^1]) > silence))
            yield return "clicks at an end";
    }

    /// <summary>Whether the step from the last frame to the first is far larger than the steps that lead up to it.</summary>
    static bool HasSeam(float[] samples, int channels)
    {
        // Samples are interleaved, so a count of frames is multiplied by the channels. A clip
        // shorter than .02 seconds would make the range throw.
        var ending = samples[^(Sound.FramesIn(.02f) * channels)..];
        // Shifting by one frame pairs each sample with the next of its own channel: in stereo L0
        // meets L1 and R0 meets R1. Zip stops at the shorter side, so the last frame needs no
        // partner.
        var largestStep = ending.Zip(ending[channels..], (a, b) => MathF.Abs(a - b)).Max();
        // With a largest step of .01, a jump of .03 back to the start is a seam and one of .015 is
        // not.
        return MathF.Abs(samples[0] - samples[^channels]) > 2 * largestStep;
    }
}
