using Griddle.Desktop.Hosting;
using Griddle.Driver;

namespace Griddle.Dev.Autoplay;

/// <summary>
/// One automatic player's campaign on a fresh save, without a window or in the real one. The save lives in a folder of
/// its own that goes when the run ends, or in the folder to keep, which must be new or empty.
/// </summary>
sealed class AutoplayRun(int seed, PlayStyle style, string? shotsFolder, TextWriter? told, string? keptFolder = null)
{
    static readonly (int Width, int Height) WindowSize = (1280, 720);

    public AutoplaySummary Summary { get; private set; } = new(0, 0, 0, 0, 0, seed, style.Name, "");

    public AutoPlayer Play(int stages, TextWriter progress)
    {
        string folder = keptFolder ?? Directory.CreateTempSubdirectory("griddle-autoplay-").FullName;
        if (keptFolder != null && Directory.Exists(keptFolder) && Directory.EnumerateFileSystemEntries(keptFolder).Any())
            throw new IOException($"The folder to keep the save in is not empty: {keptFolder}");
        try
        {
            using var window = shotsFolder == null ? null : new GameWindow(WindowSize);
            var setup = new GameSetup { Seed = seed, DataFolder = folder, Tutorials = true, ScreenSize = window?.PixelSize ?? WindowSize };
            using var game = TestGame.InLobby(setup);
            var player = new AutoPlayer(game, style, progress, told);
            using var fingerprint = new StateHash();
            player.Moved += _ => fingerprint.Look();
            using var camera = window == null ? null : new ShotTaker(window, game, player, shotsFolder!);
            player.Play(stages);
            Summary = new AutoplaySummary(AutoPlayer.StagesPassed, player.Retries, player.Exceptions,
                Math.Round(game.PlayedSeconds, 1), Math.Round(player.WallSeconds, 1), seed, style.Name, fingerprint.Value);
            return player;
        }
        finally
        {
            if (keptFolder == null)
                Directory.Delete(folder, recursive: true);
        }
    }
}
