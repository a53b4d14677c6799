/*
 * Takes a campaign with seven stages passed to the VIP's visit, opens the gold claim window,
 * watches its video and checks the multiplier page that follows. The centres of the four
 * multiplier zones, and the needle's tip throughout its swing, must lie within the dial's face.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.UILobby;

namespace Griddle.Game.Tests.Lobby;

/// <summary>The VIP's multiplier page, as a player reaches it with a video watched: a dial, not bare numbers on cream.</summary>
public sealed class VipDialTests
{
    /// <summary>
    /// WalkSeconds is the limit on waiting for the VIP; the other two give about twenty looks at
    /// the needle, one each tenth of a second.
    /// </summary>
    const float WalkSeconds = 40, SwingSeconds = 2, SampleSeconds = .1f;

    [Fact]
    public void The_multipliers_and_the_swinging_needle_lie_on_the_dials_face()
    {
        using var game = Campaign.Open(stagesPassed: 7, coins: 0);
        Campaign.RollTheVip(game);
        game.WaitUntil(() => UIMain_OnlineRewardManager.isVIPGetPos, WalkSeconds, "the VIP to sit down");
        game.Click(UIMain.Current!.onlineRewardManager.vipEnterenceBtn.Owner);
        var gold = game.Window<UIVIPGoldClaim>(UIFormID.UIVIPGoldClaim);
        game.Wait(.5f);
        game.Click(gold.GetBtn.Owner);
        game.WatchCommercial();
        game.WaitUntil(() => gold.BodyChargeBar.IsActiveInScene, 3, "the multiplier page");

        var face = (gold.BodyChargeBar.Find("Face")?.Rect ?? throw new InvalidOperationException("The page has no dial.")).ScreenArea;
        foreach (var zone in new[] { gold.Textx2, gold.Textx3, gold.Textx4, gold.Textx5 })
            Assert.True(face.Contains(zone.ScreenArea.Center), $"{zone.Owner.Name} lies off the dial");
        var needle = gold.RectTransformPointer;
        var canvas = needle.Owner.GetInParents<Canvas>()!;
        for (float waited = 0; waited < SwingSeconds; waited += SampleSeconds)
        {
            game.Wait(SampleSeconds);
            // The midpoint between two neighbouring corners of the needle's rectangle, taken in
            // world space so that it follows the rotation.
            var tip = canvas.ToScreen((needle.WorldCorner(1) + needle.WorldCorner(2)) / 2);
            Assert.True(face.Contains(tip), $"the needle's tip leaves the dial at {waited:0.0} s");
        }
    }
}
