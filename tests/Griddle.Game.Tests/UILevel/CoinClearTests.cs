/*
 * Lets an automatic player run a coin stage and compares the top bar with the clear window on each
 * frame where that window is visible. Mismatches are gathered during play and asserted afterwards.
 */
using Griddle.Game.Framework.UI;
using Griddle.Game.Tests.Round;
using Griddle.Game.UILevel;

namespace Griddle.Game.Tests.UILevel;

/// <summary>A coin stage played through by the pointer: what the top bar and the clear window say of the same coins.</summary>
public sealed class CoinClearTests
{
    const string FirstCoinStage = "10031";

    [Fact]
    public void As_a_coin_stage_clears_the_top_bar_already_shows_the_coins_that_the_window_banks()
    {
        using var newcomer = new Newcomer().At(FirstCoinStage, chainsDone: [20101, 20201, 20202, 10101, 10201, 10301]);
        var player = new AutoPlayer(newcomer.Game, new PlayStyle(), TextWriter.Null);
        var disagreements = new List<string>();
        bool windowSeen = false;
        // The handler is attached before Play, so no frame of the run is missed.
        newcomer.Game.FrameRan += _ =>
        {
            if (UIManager.Instance.GetUIForm<UIStageSucceed>(UIFormID.UIStageSucceed) is not { IsVisible: true } window)
                return;
            // Without this flag, a run in which the window never appeared would pass with an empty
            // list.
            windowSeen = true;
            string bar = RoundGame.TopBar.passLevelTypeText.Text, coins = window.goldNumText.Text;
            if (bar != $"{coins}/100")
                disagreements.Add($"the bar read {bar} under the window's {coins}");
        };

        player.Play(3);

        Assert.True(windowSeen);
        // Distinct reports a mismatch that lasts many frames once.
        Assert.Empty(disagreements.Distinct());
    }
}
