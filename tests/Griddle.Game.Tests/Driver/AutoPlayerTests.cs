namespace Griddle.Game.Tests.Driver;

/// <summary>
/// The automatic player on a fresh save: it gets through the first stages by their lessons and its own cooking, at a person's
/// pace and without a video, and a player who never cooks does not.
/// </summary>
public sealed class AutoPlayerTests : IDisposable
{
    const int FirstStages = 3;
    const float MostPressesPerSecond = 2;

    /// <summary>The first day's chain, the burger lesson, the menu store's lesson and the steak lesson.</summary>
    static readonly int[] FirstLessons = [20101, 10101, 20202, 10301];

    readonly string folder = Directory.CreateTempSubdirectory("griddle-").FullName;

    [Fact]
    public void From_an_empty_save_the_first_three_stages_are_passed_at_two_presses_a_second_without_a_video()
    {
        using var game = TestGame.InLobby(new GameSetup { DataFolder = folder, Tutorials = true });
        var player = new AutoPlayer(game, new PlayStyle(), TextWriter.Null);

        Assert.True(player.Play(FirstStages), string.Join("; ", player.Failures));
        Assert.Equal((FirstStages, 0, 0), (AutoPlayer.StagesPassed, player.Exceptions, player.VideosWatched));
        Assert.Equal([1, 2, 3], player.Reports.Where(report => report.Passed).Select(report => report.Number));
        Assert.All(player.Reports, report => Assert.True(report.CoinsAfter > report.CoinsBefore, $"{report} earned nothing"));
        Assert.All(player.Reports, report =>
            Assert.Equal(report.CoinsAfter - report.CoinsBefore, report.Earned.Food + report.Earned.Tips + report.Earned.Other));
        Assert.Subset(player.LessonSteps.ToHashSet(), FirstLessons.ToHashSet());
        Assert.InRange(game.Presses, 1, game.PlayedSeconds * MostPressesPerSecond + 1);
    }

    [Fact]
    public void A_player_who_follows_the_lessons_and_never_cooks_passes_the_first_stage_only()
    {
        using var game = TestGame.InLobby(new GameSetup { DataFolder = folder, Tutorials = true });
        var player = new AutoPlayer(game, new PlayStyle { Cooks = false, MostTries = 1 }, TextWriter.Null);

        Assert.False(player.Play(FirstStages));
        Assert.Equal(1, AutoPlayer.StagesPassed);
        Assert.Equal([true, false], player.Reports.Select(report => report.Passed));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
