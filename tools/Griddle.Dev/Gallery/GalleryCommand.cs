/*
 * Builds the gallery command, whose run turns matching templates, sheets and sounds into files and
 * an exit code. Create ties the two arguments to Run, which parses the filter, opens a hidden
 * window and hands its renderer to one SheetPrinter for all the sheets. Template sheets come
 * first, then the sheets found by reflection, then the sounds. The printer's running counts,
 * together with the number of sounds, decide the exit code at the end.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Griddle.Content;
using Griddle.Desktop.Hosting;
using Griddle.Desktop.Rendering;

namespace Griddle.Dev.Gallery;

/// <summary>Draws the content with the real renderer into PNG sheets, and writes the sounds as WAV.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var filter = new Argument<string>("FILTER")
        {
            Description =
                "A regular expression for the paths of templates and sounds, the names of sheets, and SHEET/LABEL of cells.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Draw templates and windows into labelled PNG sheets, and write sounds as WAV.")
        {
            folder, filter,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter)));
        return command;
    }

    static int Run(DirectoryInfo folder, string pattern)
    {
        // A pattern that cannot be parsed ends the run before a folder or window is made.
        if (PathFilter.Parse(pattern) is not { } filter)
            return 1;

        folder.Create();
        using var window = new GameWindow(isHidden: true, quality: Quality.Full);
        var printer = new SheetPrinter(window.Renderer, folder.FullName);
        // Matching has already applied the filter to these sheets, so every cell of them is
        // wanted.
        foreach (var sheet in TemplateSheet.Matching(filter))
            printer.Print(sheet, _ => true);
        // A match on the sheet's name takes all its cells; otherwise each cell is tried by itself
        // as SHEET/LABEL, so a pattern can pick out a single picture.
        foreach (var sheet in HandMadeSheets())
            printer.Print(sheet, cell => filter.IsMatch(sheet.Name) || filter.IsMatch($"{sheet.Name}/{cell.Label}"));

        // The sum makes WriteSounds run even when pages were printed. Zero needs at least one page
        // or sound and no failed cell.
        if (printer.PageCount + WriteSounds(folder, filter) > 0)
            return printer.FailureCount == 0 ? 0 : 1;
        Console.Error.WriteLine($"Nothing to show matches \"{pattern}\".");
        return 1;
    }

    /// <summary>
    /// Abstract sheets and those whose constructor needs arguments are left out, as CreateInstance
    /// could not make them. Ordinal order keeps the output in the same sequence on every machine.
    /// </summary>
    static IEnumerable<Sheet> HandMadeSheets() => typeof(Sheet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Sheet)) && !type.IsAbstract && type.GetConstructor([]) != null)
        .Select(type => (Sheet)Activator.CreateInstance(type)!)
        .OrderBy(sheet => sheet.Name, StringComparer.Ordinal);

    static int WriteSounds(DirectoryInfo folder, Regex filter)
    {
        var paths = GameContent.Catalog.Paths<Sound>().Where(path => filter.IsMatch(path)).ToList();
        foreach (string path in paths)
        {
            // The subfolder is made inside the loop, so it appears only when a sound matches.
            // Slashes become dashes to keep the files in one flat folder: "a/b" is written as
            // "a-b.wav".
            string file = Path.Combine(folder.CreateSubdirectory("sounds").FullName, path.Replace('/', '-') + ".wav");
            WavFile.Write(GameContent.Catalog.Load<Sound>(path)!, file);
            Console.WriteLine(file);
        }

        return paths.Count;
    }
}
