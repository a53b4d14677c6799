using Griddle.Game.Customers;
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>The lobby's guest and the rounds: a guest who has sat down in the lobby does not follow the player into a round.</summary>
public sealed class VipRoundTests
{
    const float VipWalkSeconds = 40, SettleSeconds = 3;

    static SceneObject OverTheHead => UIMain.Current!.onlineRewardManager.vipEnterenceBtnInvisibleBtn.Owner;

    [Fact]
    public void A_click_in_a_round_where_the_lobby_guests_tap_was_opens_no_gold_window_and_the_guest_sits_again_after()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        Campaign.RollTheVip(game);
        game.WaitUntil(() => UIMain_OnlineRewardManager.isVIPGetPos, VipWalkSeconds, "the VIP to sit down");
        game.EnterNextStage();
        game.Wait(SettleSeconds);

        // The guest has gone, and the worktop where its tap was left takes the cook's clicks.
        game.Click(OverTheHead.Rect.ScreenArea.Center);
        game.Wait(SettleSeconds);
        Assert.False(game.IsShowing(UIFormID.UIVIPGoldClaim), "the gold window opened in the round");
        Assert.Null(AIManager.Instance.curVIP);

        game.Press(UIFormID.UIMain, "SettingBtn");
        game.Press(UIFormID.UILevelSetting, "exitBtn");
        game.PassLoading();
        game.WaitForLobbyButtons();
        game.WaitUntil(() => UIMain_OnlineRewardManager.isVIPGetPos && AIManager.Instance.curVIP != null, VipWalkSeconds, "the VIP to sit down again");
        Assert.True(TestGame.CanClick(OverTheHead), "the VIP's head takes a tap");
    }
}
