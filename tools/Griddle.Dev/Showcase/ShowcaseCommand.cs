/*
 * Defines the showcase subcommand, which runs one scene in two ways. With a window, the scene
 * reports to the console until the app ends; headless, a world is stepped a fixed number of times
 * and the final state of its objects is printed as a hash. Equal hashes for one seed mean that the
 * two runs ended alike.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text;
using Griddle.Content;
using Griddle.Desktop.Hosting;

namespace Griddle.Dev.Showcase;

/// <summary>Runs the engine's test scene, in the real window or with none.</summary>
static class ShowcaseCommand
{
    const float FrameSeconds = 1 / 60f;
    /// <summary>
    /// 480 steps of 1/60 s make the eight seconds that the option's description promises; change
    /// them together.
    /// </summary>
    const int HeadlessFrames = 480;

    public static Command Create()
    {
        var headless = new Option<bool>("--headless")
        {
            Description = "Run eight seconds with no window and print a hash of the state.",
        };
        var seed = new Option<int>("--seed") { Description = "Decides how the toys fall.", DefaultValueFactory = _ => 1 };
        var dataFolder = new Option<string>("--data-dir") { Description = "Keep the count of clicks there.", HelpName = "DIR" };
        var size = new SizeOption();
        var command = new Command("showcase", "The whole engine in one scene. R restarts, Escape quits.")
        {
            headless, seed, dataFolder, size,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(headless))
                Console.WriteLine(HashOfRun(given.GetValue(seed)));
            else
                Show(given.GetValue(size), given.GetValue(dataFolder), given.GetValue(seed));
        });
        return command;
    }

    static void Show((int, int)? size, string? dataFolder, int seed)
    {
        using var app = new DesktopApp(size, dataFolder) { Seed = seed };
        app.Run(GameContent.Catalog, () => ShowcaseScene.Start(report: Console.WriteLine));
    }

    static string HashOfRun(int seed)
    {
        using var world = new World(new Host { Seed = seed, RethrowExceptions = true }, GameContent.Catalog);
        ShowcaseScene.Start();
        for (int frame = 0; frame < HeadlessFrames; frame++)
            world.Step(FrameSeconds);

        // Invariant formatting keeps the machine's culture, such as a decimal comma, out of the
        // hash. Paths, matrices and the order of the objects all count, so renaming an object
        // changes it too.
        string state = string.Concat(Scene.Objects.Select(part => FormattableString.Invariant($"{part.Path} {part.Matrix}\n")));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)));
    }
}
