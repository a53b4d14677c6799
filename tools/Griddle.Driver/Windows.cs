using Griddle.Game.Framework.UI;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Driver;

/// <summary>
/// A player's way through the game's windows with the mouse: each move clicks where a window draws its button, found by its
/// name in the window's template, and waits for what the click opens.
/// </summary>
public static class Windows
{
    const float CoverSeconds = 5, IntroSeconds = 8, OpenSeconds = 3;

    /// <summary>The part of a showing window with that name, at any depth, that a player can see.</summary>
    public static SceneObject Part(this TestGame game, int formID, string name) =>
        game.Window<UIBase>(formID).Owner.Branch().FirstOrDefault(found => found.Name == name && found.IsActiveInScene)
        ?? throw new InvalidOperationException($"{UIFormID.Names[formID]} shows no \"{name}\".");

    /// <summary>Clicks a button of a window by its name and lets the frame that follows run.</summary>
    public static void Press(this TestGame game, int formID, string button)
    {
        game.Click(game.Part(formID, button));
        game.Step();
    }

    /// <summary>Waits while the loading cover comes and goes, if it comes at all.</summary>
    public static void PassLoading(this TestGame game)
    {
        game.TryWaitUntil(() => game.IsShowing(UIFormID.UILevelLoading), .5f);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UILevelLoading), CoverSeconds, "the loading cover to go");
    }

    /// <summary>From the lobby: Start, the stage preview's Start, the cover and the goal intro, until the player can cook.</summary>
    public static void EnterNextStage(this TestGame game)
    {
        game.Press(UIFormID.UIMain, "StartBtn");
        game.WaitUntil(() => UIMain.Current!.LevelInfoPreview.BtnAvailable, OpenSeconds, "the stage preview");
        game.Press(UIFormID.UIMain, "StartLevelBtn");
        game.BeginRound();
    }

    /// <summary>After a round has been asked for: the cover and the goal intro, until the top bar counts.</summary>
    public static void BeginRound(this TestGame game)
    {
        game.PassLoading();
        game.Window<UIEnterGameInfoWindow>(UIFormID.UIEnterGameInfoWindow, OpenSeconds);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIEnterGameInfoWindow), IntroSeconds, "the goal intro to hand over");
        game.Wait(.5f);
    }

    /// <summary>Opens a store with its lobby button and waits until it stands open.</summary>
    public static void OpenStore(this TestGame game, string button, int store)
    {
        game.Press(UIFormID.UIMain, button);
        game.WaitUntil(() => game.IsShowing(store) && !game.IsShowing(UIFormID.UILevelLoading), CoverSeconds, UIFormID.Names[store]);
    }

    /// <summary>Closes a store and waits until what lies beneath is back.</summary>
    public static void CloseStore(this TestGame game, int store)
    {
        game.Press(store, "CloseBtn");
        game.PassLoading();
        game.WaitUntil(() => !game.IsShowing(store), OpenSeconds);
    }

    /// <summary>The lobby is back, with its Start button where a player can click it.</summary>
    public static void WaitForLobbyButtons(this TestGame game) =>
        game.WaitUntil(() => TestGame.CanClick(UIMain.Current!.startBtn.Owner), CoverSeconds, "the lobby's buttons");
}
