using System.CommandLine;
using Griddle.Content;
using Griddle.Desktop.Hosting;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the save and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolder.UsualPath),
};
var size = new SizeOption();

var game = new RootCommand($"{GameWindow.Title}: cook, serve and keep the customers sweet.") { dataFolder, size };
game.SetAction(given =>
{
    using var app = new DesktopApp(given.GetValue(size), given.GetRequiredValue(dataFolder).FullName);
    app.Run(GameContent.Catalog, GameContent.Start);
});
return Launcher.Run(game, args);
