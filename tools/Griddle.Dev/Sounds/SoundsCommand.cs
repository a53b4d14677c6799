/*
 * Loads the sounds whose paths match a pattern, measures each with SoundMeasure, and prints one
 * table row per sound, a loudness summary by kind and the faults. Loading, drawing and measuring
 * run in parallel, while printing waits until the whole list is ready. The exit code is 0 only if
 * something matched and no fault was found, so a script can use the command as a check.
 */
using System.CommandLine;
using System.Globalization;
using Griddle.Content;

namespace Griddle.Dev.Sounds;

/// <summary>Measures every sound as a listener would hear it, prints a table and the faults, and draws spectrograms.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "Also draw each sound's waveform and spectrogram as a PNG in this folder.",
            HelpName = "DIR",
        };
        var filter = new Argument<string>("FILTER")
        {
            Description = "A regular expression for the paths of the sounds.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("sounds", "Measure the sounds' peaks, edges, loudness and loop seams; name what fails.")
        {
            filter, folder,
        };
        command.SetAction(given => Run(given.GetRequiredValue(filter), given.GetValue(folder)));
        return command;
    }

    static int Run(string pattern, DirectoryInfo? pictures)
    {
        if (PathFilter.Parse(pattern) is not { } filter)
            return 1;

        var catalog = GameContent.Catalog;
        pictures?.Create();
        // Paths are sorted before the parallel part and AsOrdered keeps that order in the results,
        // so the table reads the same however the work is shared out.
        var measures = catalog.Paths<Sound>().Where(path => filter.IsMatch(path)).Order(StringComparer.Ordinal).AsParallel()
            .AsOrdered()
            .Select(path =>
            {
                var sound = catalog.Load<Sound>(path)!;
                // Slashes become dashes to keep the pictures in one flat folder: a/b is drawn to
                // a-b.png.
                if (pictures != null)
                    Spectrogram.Write(sound, Path.Combine(pictures.FullName, path.Replace('/', '-') + ".png"));
                return SoundMeasure.Of(path, sound);
            })
            .ToList();
        if (measures.Count == 0)
        {
            Console.Error.WriteLine($"No sound matches \"{pattern}\".");
            return 1;
        }

        // The headings and the rows below go through the same Row, so both need the same eleven
        // cells in the same order.
        Console.WriteLine(Row("sound", "kind", "sec", "peak", "full", "edge", "endfade", "game", "loudest", "whole", "seam"));
        foreach (var m in measures)
        {
            Console.WriteLine(Row(m.Path, m.Kind, Figure(m.Seconds), Figure(m.PeakDb), m.FullScaleSamples.ToString(CultureInfo.InvariantCulture),
                Figure(m.EdgeDb), Figure(m.EndFadeDb), Figure(m.GameDb), Figure(m.LoudestDb), Figure(m.WholeDb), Figure(m.SeamRatio)));
        }

        Console.WriteLine();
        Console.WriteLine("Ear-weighted loudness by kind, in dB of full scale: the loudest 0.4 s, and the whole clip.");
        foreach (var kind in measures.GroupBy(m => m.Kind).OrderBy(kind => kind.Key, StringComparer.Ordinal))
        {
            Console.WriteLine($"{kind.Key,-8} {kind.Count(),4} clips  loudest {Spread(kind.Select(m => m.LoudestDb))}"
                + $"  whole {Spread(kind.Select(m => m.WholeDb))}");
        }

        var faults = measures.SelectMany(m => m.Faults().Select(fault => $"{m.Path}: {fault}")).ToList();
        // Faults go to the error stream, apart from the table, and any one of them makes the exit
        // code 1.
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"{measures.Count} sounds, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The first cell is padded to 44 columns on the right, the others to 8 on the left; a longer
    /// cell is not cut but pushes the rest along.
    /// </summary>
    static string Row(params string[] cells) => $"{cells[0],-44}{string.Concat(cells[1..].Select(cell => $"{cell,8}"))}";

    static string Figure(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs at least one value, which a group from GroupBy has. The mean is taken over the decibel
    /// figures themselves, not over power: -10 and -20 give -15.
    /// </summary>
    static string Spread(IEnumerable<float> values)
    {
        var list = values.ToList();
        return $"{Figure(list.Min())}..{Figure(list.Max())} (mean {Figure(list.Average())})";
    }
}
