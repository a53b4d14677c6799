/*
 * Plays the lobby VIP through real clicks and window changes instead of calling the manager.
 * Campaign opens a saved game and brings the VIP in, and the tests then wait on the seat flag, the
 * VIP's state and the manager's lobby list. One test refuses the VIP, and the other interrupts its
 * walk with a round.
 */
using Griddle.Game.Customers;
using Griddle.Game.Framework.UI;
using Griddle.Game.Round;
using Griddle.Game.Tests.Lobby;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Customers;

/// <summary>The VIP's whole visit to the lobby, answered by the mouse: in, seated, turned away, and out until nobody is left.</summary>
public sealed class VipByMouseTests
{
    const float WalkSeconds = 40;

    [Fact]
    public void A_vip_turned_away_by_the_mouse_leaves_speechless_and_the_lobby_restaurant_ends_empty()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        var vip = Campaign.RollTheVip(game);
        game.WaitUntil(() => UIMain_OnlineRewardManager.isVIPGetPos, WalkSeconds, "the VIP to sit down");
        Assert.Equal(AIStateEnum.Wait, vip.MAIState);
        game.Click(UIMain.Current!.onlineRewardManager.vipEnterenceBtn.Owner);
        var gold = game.Window<UIVIPGoldClaim>(UIFormID.UIVIPGoldClaim);
        game.Wait(.5f);
        // Refusing takes two clicks: the close button first, then the yes button of the second
        // question.
        game.Click(gold.CloseBtn.Owner);
        game.Click(gold.SecondCloseYesBtn.Owner);

        game.WaitUntil(() => vip.MAni!.State.Name == nameof(AnimationClipName.ani_silent), 2, "the speechless face");
        // The manager lets go of the VIP while it still sits there with its face playing; the
        // lobby list keeps it until it has walked out.
        Assert.Null(AIManager.Instance.curVIP);
        game.WaitUntil(() => vip.MAIState == AIStateEnum.Exit, 5, "the VIP to get up");
        game.WaitUntil(() => AIManager.Instance.mMainUIAIList.Count == 0, WalkSeconds, "the VIP to go");
        Assert.False(vip.tran!.IsActive);
        Assert.Equal(0, Campaign.Coins);
    }

    /// <summary>A round started while the VIP walks in sends it away unrewarded; the lobby after the round brings it again.</summary>
    [Fact]
    public void A_vip_sent_away_by_a_round_walks_into_the_lobby_again_after_it()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        var first = Campaign.RollTheVip(game);
        game.EnterNextStage();
        // Entering the stage empties the list at once, with no walk to the door to wait for.
        Assert.Empty(AIManager.Instance.mMainUIAIList);

        new Cook(game).Click(MapManager.Instance.ExitTip!);
        game.PassLoading();
        game.WaitForLobbyButtons();

        var again = AIManager.Instance.curVIP;
        Assert.NotNull(again);
        // The second visit must be a new actor, not the first one resumed.
        Assert.NotSame(first, again);
        game.WaitUntil(() => UIMain_OnlineRewardManager.isVIPGetPos, WalkSeconds, "the VIP to sit down");
    }
}
