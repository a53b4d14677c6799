using System.CommandLine;
using Griddle.Dev.Publish;

namespace Griddle.Dev.Wine;

/// <summary>
/// Plays the Windows folder's first lesson under Wine on a virtual display, and this system's build beside it the same way,
/// saving pictures of both so that they can be laid side by side.
/// </summary>
static class WineCommand
{
    public static Command Create()
    {
        var destination = new Argument<DirectoryInfo>("DIR") { Description = "The folder for the Windows folder, Wine's own files and the pictures." };
        var taken = new Option<DirectoryInfo>("--folder") { Description = "A Windows folder already published, instead of publishing one.", HelpName = "DIR" };
        var command = new Command("wine", "Play the Windows folder's first lesson under Wine, beside this system's, and save pictures of both.")
        {
            destination,
            taken,
        };
        command.SetAction(given =>
        {
            string folder = given.GetRequiredValue(destination).FullName;
            string windows = given.GetValue(taken)?.FullName ?? new Publisher(folder).Publish(PlayerSystem.Named("win-x64"));
            using var screen = new VirtualScreen();
            var underWine = WineGame.Play(windows, Path.Combine(folder, "wine"), screen, Path.Combine(folder, "shots", "win-x64"));
            int paidHere = HereGame.Play(Path.Combine(folder, "data-here"), screen, Path.Combine(folder, "shots", "here"));
            JsonLine.Print(underWine with { PaidHere = paidHere, Shots = Path.Combine(folder, "shots") });
            return underWine.PaidUnderWine > 0 && paidHere > 0 && underWine.SecondCopyRefused ? 0 : 1;
        });
        return command;
    }
}
