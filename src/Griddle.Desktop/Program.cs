/*
 * Declares the command line and starts the game, or a developer scene, from its options.
 * Launcher.Run parses the arguments and invokes the action, and its result is the exit code.
 */
using System.CommandLine;
using Griddle.Content;
using Griddle.Content.Scenes.Dev;
using Griddle.Desktop.Hosting;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the save and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolder.UsualPath),
};
var size = new SizeOption();
var scene = new SceneOption();

var game = new RootCommand($"{GameWindow.Title}: cook, serve and keep the customers sweet.") { dataFolder, size, scene };
game.SetAction(given =>
{
    var chosen = given.GetValue(scene);
    string folder = given.GetRequiredValue(dataFolder).FullName;
    // An implicit result means the folder came from the default. So --scene alone uses dev-scenes
    // inside the usual folder, while a folder given with --data-dir is used as it stands.
    if (chosen != null && given.GetResult(dataFolder) is null or { Implicit: true })
        folder = Path.Combine(folder, SceneOption.DataFolderName);
    // Started before the window opens so that the two overlap; the wait below makes sure it has
    // finished before Run.
    var preparing = GameContent.PrepareFirstScreen();
    CodeWarmer.Start();
    using var app = new DesktopApp(given.GetValue(size), folder);
    preparing.GetAwaiter().GetResult();
    app.Run(GameContent.Catalog, chosen == null ? GameContent.Start : () => Open(chosen));
});
return Launcher.Run(game, args);

/// <summary>Also tells whoever watches the terminal that the scene is up.</summary>
static void Open(DevScene scene)
{
    scene.Start();
    Console.WriteLine($"Opened the developer scene {scene.Name}.");
}
