using Griddle.Game.Tests.Round;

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
        (string Bar, string Window)? seen = null;
        player.Moved += moment =>
        {
            if (moment != "won" || seen != null)
                return;
            newcomer.Game.Wait(seconds: .5f);
            seen = (RoundGame.TopBar.passLevelTypeText.Text, newcomer.Game.Window<UIStageSucceed>(UIFormID.UIStageSucceed).goldNumText.Text);
        };

        player.Play(3);

        Assert.NotNull(seen);
        Assert.Equal($"{seen.Value.Window}/100", seen.Value.Bar);
    }
}
