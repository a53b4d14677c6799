using Griddle.Game.Data.Save;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>The loading cover as a player meets it: over a store it says so, so that it is not taken for the start of a day.</summary>
public sealed class LoadingCoverTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    /// <summary>The cover's heading while it is up, or null when it shows none.</summary>
    string? HeadingOnCover()
    {
        game.WaitUntil(() => game.IsShowing(UIFormID.UILevelLoading), 1, "the loading cover");
        var heading = game.Window<UILevelLoading>(UIFormID.UILevelLoading).heading;
        return heading.Owner.IsActiveInScene ? heading.Text : null;
    }

    [Theory]
    [InlineData("MenuStoreBtn", UIFormID.UIMenuLevel)]
    [InlineData("KitwareStoreBtn", UIFormID.UIKitchenwareFoodLevel)]
    public void Going_into_a_store_and_out_of_it_the_cover_says_so_and_a_round_cover_says_nothing(string button, int store)
    {
        for (int stage = 1; stage <= 5; stage++)
            PlayerProp.Inst.SaveLevelDataV1($"{10001 + 10 * stage}");
        PlayerProp.Inst.Save();
        game.Restart();
        game.WaitForLobby();
        game.WaitForLobbyButtons();

        game.Click(UIFormID.UIMain, button);
        Assert.Equal("Opening the store", HeadingOnCover());
        game.WaitUntil(() => game.IsShowing(store) && !game.IsShowing(UIFormID.UILevelLoading));

        game.Press(store, "CloseBtn");
        Assert.Equal("Back to the diner", HeadingOnCover());
        game.PassLoading();
        game.WaitForLobbyButtons();

        game.Press(UIFormID.UIMain, "StartBtn");
        game.WaitUntil(() => UIMain.Current!.LevelInfoPreview.BtnAvailable);
        game.Press(UIFormID.UIMain, "StartLevelBtn");
        Assert.Null(HeadingOnCover());
    }
}
