/*
 * Checks developer panels that are laid over the real game, so each test first waits for the lobby
 * to be ready. Open starts the game with the named panel, ButtonNamed finds a button by its
 * object's name, and EnterRound goes on from the lobby into a round where a test needs one.
 * Effects are then read from the game's own managers, from Prefs or from the list of faults.
 */
using Griddle.Content.Scenes.Dev;
using Griddle.Game.Customers;
using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.DevScenes;

/// <summary>The developer panels that lie over the running game, clicked in the lobby.</summary>
public sealed class OverGameSceneTests
{
    static TestGame Open(string name)
    {
        var game = new TestGame(new GameSetup { Start = DevSceneShelf.Find(name)!.Start });
        game.WaitForLobby();
        return game;
    }

    static SceneObject ButtonNamed(string name) =>
        Scene.FindComponents<Button>().First(button => button.Owner.Name == name).Owner;

    /// <summary>Into a stage's round, as the stage preview enters it, past the loading cover and the goal intro.</summary>
    static void EnterRound(TestGame game)
    {
        // The stage comes from the current shift, so the lobby must be up before this call. The
        // loading cover is waited out before the goal intro, each with its own time limit.
        UIMain.Current!.testEnterLevel(Player.Shift.Stage);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UILevelLoading), 3);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIEnterGameInfoWindow), 6);
    }

    [Fact]
    public void The_hurt_button_flashes_the_view_red()
    {
        using var game = Open("colliders");
        game.Click(ButtonNamed("Hurt me"));
        game.Step();
        Assert.True(CameraManager.Instance.cameraHoodDic[CameraHoodType.hurtHood].IsActive);
    }

    [Fact]
    public void In_a_round_the_debug_panel_brings_a_customer_and_wipes_the_save()
    {
        using var game = Open("debug");
        EnterRound(game);
        game.Click(ButtonNamed("Customer"));
        game.Wait(1);
        Assert.NotEmpty(AIManager.Instance.mAIList);

        // Shows that there is a saved record to lose; without this check the wipe would pass on an
        // empty save. The key is the class name, PlayerProp.
        Assert.NotEqual("", Prefs.GetString(nameof(PlayerProp)));
        game.Click(ButtonNamed("Wipe save"));
        Assert.Equal("", Prefs.GetString(nameof(PlayerProp)));
    }

    [Fact]
    public void In_the_lobby_a_plate_served_to_the_empty_second_seat_only_says_the_seat_is_wrong()
    {
        using var game = Open("debug");
        game.Click(ButtonNamed("Serve plate"));
        game.Step();
        // The whole list is compared, so the message about a wrong seat number must be the sole
        // fault, with no exception following it.
        Assert.Equal(["Error:传入了错误的座位号。"], game.Faults);
    }
}
