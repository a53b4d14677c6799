using System.CommandLine;
using Griddle.Content;
using Griddle.Desktop.Hosting;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Startup;

namespace Griddle.Dev.Round;

/// <summary>Runs the game to the lobby and starts a stage at once, for trying the kitchen in the real window.</summary>
static class RoundCommand
{
    /// <summary>A stage that counts as passed, so that drags turn the view and the cup hops to the machine.</summary>
    const string PassedStage = "10011";

    public static Command Create()
    {
        var stage = new Option<string>("--stage") { Description = "The stage to play.", DefaultValueFactory = _ => "10021" };
        var dataFolder = new Option<string>("--data-dir") { Description = "The folder for the save and the log.", HelpName = "DIR" };
        var size = new SizeOption();
        var command = new Command("round", "Play a stage's round straight from the start, past the lobby.") { stage, dataFolder, size };
        command.SetAction(given =>
        {
            string chosen = given.GetRequiredValue(stage);
            using var app = new DesktopApp(given.GetValue(size), given.GetValue(dataFolder));
            app.Run(GameContent.Catalog, () =>
            {
                GameContent.Start();
                Scene.Spawn(new SceneObject("straight into a round").With(new OnceInLobby(chosen)));
            });
        });
        return command;
    }

    /// <summary>Waits for the lobby, clears its windows away and starts the stage.</summary>
    sealed class OnceInLobby(string stage) : Component
    {
        protected override void Tick()
        {
            if (!GameManager.Instance.LoadOver || UIManager.Instance.GetUIForm(UIFormID.UIStartScreen) is { IsVisible: true })
                return;
            foreach (var window in UIManager.Instance.GetAllShowStateUI().ToList())
                UIManager.Instance.HideForm(window);
            if (PlayerProp.Inst.PlayerStageLevelData.getLevelIndex() < 1)
                PlayerProp.Inst.SaveLevelDataV1(PassedStage);
            if (!HamburgGameManager.Instance.TryStartGame(stage))
                Log.Error($"There is no stage {stage}.");
            IsEnabled = false;
        }
    }
}
