using Griddle.Game.Data.Save;
using Griddle.Game.Data.Tables.Readers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Player;

/// <summary>
/// A round under way in a stage's kitchen, for a player who has passed a stage and owns the whole menu, so that every item and
/// station of the kitchen is on the worktop, with a cook's mouse moves.
/// </summary>
static class Shift
{
    public const string Stage = "10021";

    const float LoadingSeconds = 3, IntroSeconds = 6;

    /// <param name="mixer">Lets the round be heard, by a <see cref="SoundLog"/>.</param>
    /// <param name="beforeEntering">What the player has done in the lobby first, such as buying kitchenware.</param>
    /// <param name="screen">The window's size in pixels, when it is not the usual one.</param>
    public static Cook Open(int framesPerSecond = 60, Mixer? mixer = null, Action? beforeEntering = null, (int Width, int Height)? screen = null)
    {
        var setup = new GameSetup { FramesPerSecond = framesPerSecond, Mixer = mixer };
        var game = TestGame.InLobby(screen is { } size ? setup with { ScreenSize = size } : setup);
        PlayerProp.Inst.SaveLevelDataV1("10011");
        OwnEveryDish();
        beforeEntering?.Invoke();
        UIMain.Current!.testEnterLevel(Stage);
        Assert.Equal(Stage, HamburgGameManager.Instance.curStageLevelData?.stageID);
        // As the stage preview enters it: the loading cover and then the goal intro lie over the kitchen until the round hands over to the player.
        game.WaitUntil(() => !game.IsShowing(UIFormID.UILevelLoading), LoadingSeconds);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIEnterGameInfoWindow), IntroSeconds);
        game.Wait(.5f);
        return new Cook(game);
    }

    /// <summary>Buys every dish of the menu, which lays each dish's items and stations on the worktop.</summary>
    public static void OwnEveryDish()
    {
        foreach (var dish in MenuLevelDataReader.GetAllKey())
            PlayerProp.Inst.UpgardeMenuFood(dish);
    }
}
