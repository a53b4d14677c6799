/*
 * Defines the look command, which starts the desktop app and spawns a component beside the game.
 * That component checks on each tick whether the lobby is ready, then hides the open windows and
 * opens the restaurant once.
 */
using System.CommandLine;
using Griddle.Content;
using Griddle.Desktop.Hosting;
using Griddle.Game.Framework.UI;
using Griddle.Game.Startup;

namespace Griddle.Dev.LookAround;

/// <summary>Runs the game to the lobby and stands the player in the restaurant with the view free to turn by dragging.</summary>
static class LookCommand
{
    public static Command Create()
    {
        var table = new Option<string>("--table")
        {
            Description = "The stage table on the worktop, or \"none\" for the lobby's.",
            DefaultValueFactory = _ => Driver.LookAround.StageTable,
        };
        var dataFolder = new Option<string>("--data-dir") { Description = "The folder for the save and the log.", HelpName = "DIR" };
        var size = new SizeOption();
        var command = new Command("look", "Look around the restaurant: drag to turn the view, H to be hit.") { table, dataFolder, size };
        command.SetAction(given =>
        {
            string chosen = given.GetRequiredValue(table);
            using var app = new DesktopApp(given.GetValue(size), given.GetValue(dataFolder));
            app.Run(GameContent.Catalog, () =>
            {
                GameContent.Start();
                // "none" becomes null here, and that null is what reaches LookAround.Open as the
                // table.
                Scene.Spawn(new SceneObject("look around").With(new OnceInLobby(chosen == "none" ? null : chosen)));
            });
        });
        return command;
    }

    /// <summary>Waits for the lobby, then clears the windows away and opens the restaurant.</summary>
    sealed class OnceInLobby(string? table) : Component
    {
        protected override void Tick()
        {
            // Loading may be over while the start screen is still visible, so both are checked;
            // until then the tick does nothing.
            if (!GameManager.Instance.LoadOver || UIManager.Instance.GetUIForm(UIFormID.UIStartScreen) is { IsVisible: true })
                return;
            // Walks a copy of the list, because hiding a window can change the set of shown ones.
            foreach (var window in UIManager.Instance.GetAllShowStateUI().ToList())
                UIManager.Instance.HideForm(window);
            Driver.LookAround.Open(table);
            // Stops further ticks, which would otherwise hide windows and reopen the restaurant
            // every frame.
            IsEnabled = false;
        }
    }
}
