/*
 * Exercises the Game component on the GameManager's object: its result-window keys, its headset
 * button and its recentring. Input is fed in first and InputTest is then called by the test
 * itself, after which the visible forms or the eye's position are compared. Every test starts from
 * an open lobby.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Player;
using Griddle.Game.Startup;
using Griddle.Game.Tests.Player.Headset;
using Griddle.Game.UILevel;
using PlayerGame = Griddle.Game.Player.Game;

namespace Griddle.Game.Tests.Player;

/// <summary>The running game's marker and its developer operations, which no play path reaches.</summary>
public sealed class DeveloperKeysTests
{
    static PlayerGame Marker => GameManager.Instance.Owner.Get<PlayerGame>()!;

    /// <summary>
    /// The step after the push lets the key count as pressed when InputTest reads it; the release
    /// and second step leave the keyboard clear for the next press.
    /// </summary>
    static void Press(TestGame game, Key key)
    {
        Keyboard.Push(new KeyEvent(key, true));
        game.Step();
        Marker.InputTest();
        Keyboard.Push(new KeyEvent(key, false));
        game.Step();
    }

    [Fact]
    public void The_lobby_carries_the_marker_and_its_keys_open_the_results_window_over_a_hidden_lobby_or_alone()
    {
        using var game = TestGame.InLobby();
        Assert.True(game.IsShowing(UIFormID.UIMain));

        Press(game, PlayerGame.StageResultsKey);
        Assert.False(game.IsShowing(UIFormID.UIMain));
        Assert.True(game.IsShowing(UIFormID.UICheckout));
        Assert.True(game.Window<UICheckout>(UIFormID.UICheckout).endless.IsActive);

        // Puts the lobby back by hand, so the second key starts from the same state as the first
        // and can be seen to leave the lobby showing.
        UIManager.Instance.HideForm(UIFormID.UICheckout);
        UIManager.Instance.ShowForm(UIFormID.UIMain);
        Press(game, PlayerGame.ResultsKey);
        Assert.True(game.IsShowing(UIFormID.UIMain) && game.IsShowing(UIFormID.UICheckout));
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// The lobby starts out shown, so outside test mode it must stay, and in test mode one press
    /// hides it.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_headset_button_toggles_the_lobby_only_in_test_mode(bool isTest, bool lobbyAfter)
    {
        using var game = TestGame.InLobby();
        GameManager.Instance.IsTest = isTest;
        HeadsetHands.Input.Right.IsConnected = true;
        game.Step();
        HeadsetHands.Input.Right.Hold(Btn.A);
        // Called straight after the hold, with no step between them.
        Marker.InputTest();
        Assert.Equal(lobbyAfter, game.IsShowing(UIFormID.UIMain));
    }

    [Fact]
    public void Recentring_faces_the_eye_forward_over_the_rig_origin_and_leaves_the_touch_rig_alone()
    {
        using var game = TestGame.InLobby();
        var touchRig = CameraManager.Instance.CameraRig.Position;
        // With no headset set up, recentring must do nothing to the touch rig, and there is no
        // input subsystem to find.
        PlayerGame.RecenterHeadset();
        Assert.Equal(touchRig, CameraManager.Instance.CameraRig.Position);
        Assert.Null(PlayerGame.GetXRInputSubsystem());

        // Created only for its effect: from here on a headset input is current, and the last check
        // expects that same object.
        _ = new HeadsetHands(game);
        var eye = CameraManager.Instance.CenterEyeAnchor;
        PlayerGame.RecenterHeadset();
        game.Step();
        // Only X and Z are compared, to two decimals; the eye's height is left out.
        Assert.Equal(0, eye.Position.X, 2);
        Assert.Equal(0, eye.Position.Z, 2);
        Assert.Equal(0, Scalar.SignedAngle(eye.Rotation.Angles.Y), 1);
        Assert.Same(HeadsetInput.Current, PlayerGame.GetXRInputSubsystem());
    }
}
