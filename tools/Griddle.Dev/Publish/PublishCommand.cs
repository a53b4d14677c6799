/*
 * Defines the publish subcommand, which turns runtime ids into systems, has one Publisher build
 * their folders in turn, and prints the results together at the end. A build that throws stops the
 * run before that print, though folders finished earlier stay on disk.
 */
using System.CommandLine;

namespace Griddle.Dev.Publish;

/// <summary>Builds the folders to give away, one for each system, and tells the size of each.</summary>
static class PublishCommand
{
    const double BytesPerMegabyte = 1024 * 1024;

    public static Command Create()
    {
        var destination = new Argument<DirectoryInfo>("DIR") { Description = "The folder to build them in, one folder for each system." };
        var systems = new Option<string[]>("--system")
        {
            Description = $"Only these systems ({string.Join(", ", PlayerSystem.All)}).",
            DefaultValueFactory = _ => [.. PlayerSystem.All.Select(system => system.RuntimeId)],
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("publish", "Build the self-contained folders to give away, for Linux, Windows and macOS.") { destination, systems };
        command.SetAction(given =>
        {
            var publisher = new Publisher(given.GetRequiredValue(destination).FullName);
            // The chained selects are lazy, so ToList looks up and builds one system at a time: an
            // unknown id throws only after those named before it are built.
            var folders = given.GetRequiredValue(systems).Select(PlayerSystem.Named).Select(system =>
            {
                string program = publisher.Publish(system);
                // Measured from the system's folder, because a Mac's program path lies deeper,
                // inside the bundle.
                string folder = Path.Combine(given.GetRequiredValue(destination).FullName, system.RuntimeId);
                return new PublishedFolder(system.RuntimeId, program, Math.Round(Publisher.Bytes(folder) / BytesPerMegabyte, 1));
            }).ToList();
            JsonLine.Print(folders);
        });
        return command;
    }

    sealed record PublishedFolder(string System, string Program, double Megabytes);
}
