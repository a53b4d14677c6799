using Griddle.Driver;

namespace Griddle.Dev.Soak;

/// <summary>
/// The game launched on a copy of a save folder as far as the lobby, as a player would find it: what it read from the save,
/// what it logged, and whether it got there. The folder itself is left as it was.
/// </summary>
sealed class SaveLaunch
{
    const float SettleSeconds = 1;

    SaveLaunch(Dictionary<string, string> loaded, Dictionary<string, string> inLobby, List<LogLine> log, string? failure) =>
        (Loaded, InLobby, Log, Failure) = (loaded, inLobby, log, failure);

    /// <summary>The save as the launch read it, before the game changed any of it.</summary>
    public Dictionary<string, string> Loaded { get; }

    /// <summary>The save once the lobby has settled.</summary>
    public Dictionary<string, string> InLobby { get; }

    public List<LogLine> Log { get; }

    /// <summary>Why the lobby was never reached, or null.</summary>
    public string? Failure { get; }

    /// <summary>The lines that say something went wrong.</summary>
    public IEnumerable<string> Troubles =>
        Log.Where(line => line.Level >= LogLevel.Warning && !TestGame.IsDeveloperNote(line)).Select(line => line.Text);

    /// <summary>Launches on a copy of the folder, runs <paramref name="inLobby"/> there and closes the game again.</summary>
    public static SaveLaunch Open(string folder, int seed, DateTimeOffset at, Action? inLobby = null)
    {
        string copy = Directory.CreateTempSubdirectory("griddle-launch-").FullName;
        Dictionary<string, string> loaded = [], settled = [];
        List<LogLine> log = [];
        string? failure = null;
        try
        {
            CopyFolder(folder, copy);
            using var game = new TestGame(new GameSetup
            {
                Seed = seed,
                DataFolder = copy,
                StartsAt = at,
                Tutorials = true,
                EachLaunch = () => loaded = loaded.Count == 0 ? Prefs.Snapshot() : loaded,
            });
            log = game.Log;
            failure = ReachLobby(game);
            if (failure == null)
            {
                game.Wait(SettleSeconds);
                settled = Prefs.Snapshot();
                inLobby?.Invoke();
            }
        }
        catch (Exception exception)
        {
            // Whatever a save makes the game throw, at start or in a frame, is the finding itself.
            failure = $"the game threw {exception}";
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }

        return new SaveLaunch(loaded, settled, log, failure);
    }

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (string folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    static string? ReachLobby(TestGame game)
    {
        try
        {
            game.WaitForLobby();
            return null;
        }
        catch (TimeoutException timeout)
        {
            return timeout.Message;
        }
    }
}
