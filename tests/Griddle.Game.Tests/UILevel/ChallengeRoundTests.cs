namespace Griddle.Game.Tests.UILevel;

/// <summary>The five-minute challenge, entered from the lobby's button: customers come to a laid table, and after five minutes the lobby works again.</summary>
[PlaysLong]
public sealed class ChallengeRoundTests
{
    const float ChallengeSeconds = 300, FramesPerSecond = 20;

    [Fact]
    public void The_challenge_runs_five_minutes_at_a_laid_table_and_ends_in_a_working_lobby()
    {
        using var newcomer = new Newcomer(framesPerSecond: (int)FramesPerSecond).At("10031");
        var game = newcomer.Game;
        var lobby = UIMain.Current!;
        var round = HamburgGameManager.Instance;

        game.Click(UIManager.Instance.GetUIForm(UIFormID.UIMain)!.Owner.Child("Buttons/CasualParent/ChallengeBtn"));
        game.Wait(seconds: 10);
        Assert.Equal(GameMode.fivelimitmode, round.mGameMode);
        Assert.False(TestGame.CanClick(lobby.startBtn.Owner) || TestGame.CanClick(lobby.menuStoreBtn.Owner));
        Assert.NotNull(MapManager.Instance.CurTableObj);
        Assert.NotNull(round.GetCurPhaseData());
        Assert.Contains(game.Log, line => line.Text.StartsWith("check CreateAIObjByID", StringComparison.Ordinal));

        game.Wait(seconds: ChallengeSeconds - 20);
        Assert.Equal(GameMode.fivelimitmode, round.mGameMode);
        game.Wait(seconds: 15);
        Assert.Equal(GameMode.None, round.mGameMode);

        game.Click(lobby.startBtn.Owner);
        game.Wait(seconds: 1);
        Assert.True(lobby.LevelInfoPreview.Owner.IsActiveInScene, "The lobby's start opens the stage preview after the challenge.");
    }
}
