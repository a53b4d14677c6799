/*
 * Walks the whole way from the lobby into the first round, and from its pause back out. Both tests
 * start with PlayFirstStage, which needs a lobby with no stage passed and the preview closed, and
 * which returns with the round in play. Clock.Scale tells the states apart: 1 in play and in the
 * lobby, 0 while the settings window pauses the round. Lobby and TopBar are read from UIMain's
 * statics at each use.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.UILevel;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>From the lobby's Start, through the stage preview, the loading cover and the goal intro, into play and back.</summary>
public sealed class LobbyToRoundTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    static UIMain Lobby => UIMain.Current!;

    static UINewTopBar TopBar => UIMain.TopBar!;

    public void Dispose() => game.Dispose();

    /// <summary>Start, then the preview's Start, and on until the goal intro has handed over to the top bar.</summary>
    void PlayFirstStage()
    {
        game.Click(UIFormID.UIMain, "StartBtn");
        game.WaitUntil(() => Lobby.LevelInfoPreview.BtnAvailable, 1);
        game.Click(UIFormID.UIMain, "StartLevelBtn");
        // The cover is first awaited as present and only then as gone. Waiting straight away for
        // its absence could succeed before it had come up. The goal intro below is handled in the
        // same way.
        game.Window<UILevelLoading>(UIFormID.UILevelLoading, seconds: .5f);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UILevelLoading), 3);
        game.Window<UIEnterGameInfoWindow>(UIFormID.UIEnterGameInfoWindow, seconds: .5f);
        game.WaitUntil(() => !game.IsShowing(UIFormID.UIEnterGameInfoWindow), 6);
    }

    [Fact]
    public void Start_leads_through_the_preview_loading_and_goal_intro_to_a_counting_top_bar_in_place_of_the_lobby()
    {
        PlayFirstStage();

        var stage = HamburgGameManager.Instance.curStageLevelData!;
        Assert.Equal("10011", stage.stageID);
        Assert.True(TopBar.Owner.IsActiveInScene);
        Assert.True(TopBar.conditionsTypeIcon.Owner.IsActive);
        // The limit shows its full value, as nothing is used up yet, and the goal starts from
        // zero: a clear value of 3 reads "0/3".
        Assert.Equal(($"{stage.condition_value}", $"0/{stage.clear_value}"), (TopBar.conditionsTypeText.Text, TopBar.passLevelTypeText.Text));
        Assert.False(Lobby.startBtn.Owner.IsActiveInScene);
        Assert.False(Lobby.menuStoreBtn.Owner.IsActiveInScene);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void The_settings_button_pauses_the_round_and_leaving_from_the_pause_brings_the_lobby_back()
    {
        PlayFirstStage();
        game.Click(UIFormID.UIMain, "SettingBtn");
        game.Window<UILevelSetting>(UIFormID.UILevelSetting, seconds: .5f);
        game.Wait(.5f);
        Assert.Equal(0f, Clock.Scale);
        game.Click(UIFormID.UILevelSetting, "continueBtn");
        game.Step();
        Assert.Equal(1f, Clock.Scale);

        // The round is paused a second time and left from there, so the clock stands at 0 on the
        // way out and has to be running again once the lobby is back.
        game.Click(UIFormID.UIMain, "SettingBtn");
        game.Click(UIFormID.UILevelSetting, "exitBtn");
        game.WaitUntil(() => !game.IsShowing(UIFormID.UILevelLoading), 3);
        game.Wait(.5f);

        Assert.False(TopBar.Owner.IsActiveInScene);
        // Waits until the start button can really be clicked, which asks more than that the lobby
        // is showing.
        game.WaitUntil(() => TestGame.CanClick(Lobby.startBtn.Owner), 1);
        Assert.Equal((GameMode.None, 1f), (HamburgGameManager.Instance.mGameMode, Clock.Scale));
        Assert.False(game.IsShowing(UIFormID.UIEnterGameInfoWindow));
    }
}
