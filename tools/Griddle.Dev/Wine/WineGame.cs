namespace Griddle.Dev.Wine;

/// <summary>
/// The Windows folder under Wine, in a Wine folder of its own made afresh, so that the game meets an empty local data folder
/// as on a new Windows account. It plays the first lesson, then a second copy is started to see the lock turn it away.
/// </summary>
static class WineGame
{
    /// <summary>The data folder of a new Windows account, as the game is expected to choose it, below Wine's drive C.</summary>
    static readonly string DataFolderInPrefix = Path.Combine("drive_c", "users", Environment.UserName, "AppData", "Local", "GriddleAndGrumble");

    /// <summary>Wine, and the .NET runtime under it, cannot keep memory pages both writable and executable apart.</summary>
    static readonly (string, string) WritableCode = ("DOTNET_EnableWriteXorExecute", "0");

    static readonly TimeSpan SecondCopyPatience = TimeSpan.FromMinutes(1);

    public static WineSummary Play(string windowsFolder, string prefix, VirtualScreen screen, string shots)
    {
        if (Directory.Exists(prefix))
            Directory.Delete(prefix, recursive: true);

        // Wine makes its folder but not the folders above it, and ends at once without them.
        Directory.CreateDirectory(Path.GetDirectoryName(prefix)!);
        (string, string)[] environment = [("WINEPREFIX", prefix), ("WINEDEBUG", "-all"), WritableCode];
        string program = Path.Combine(windowsFolder, "Griddle.Desktop.exe");
        string[] arguments = [program, "--size", FirstLesson.Size];

        using var game = new GameProcess(Wine, arguments, screen, environment);
        string dataFolder = Path.Combine(prefix, DataFolderInPrefix);
        int paid = new LessonRun(screen, game, shots).Play(new FollowedLog(Path.Combine(dataFolder, "log.txt")));

        using var second = new GameProcess(Wine, arguments, screen, environment);
        string said = second.ErrorsOnEnding(SecondCopyPatience) ?? "(it did not end)";
        game.Terminate();
        EndWine(prefix);
        return new WineSummary(paid, dataFolder, said.Contains("another copy is already running", StringComparison.Ordinal), said);
    }

    static string Wine => Found("wine64", "/usr/lib/wine/wine64") ?? Found("wine", "/usr/bin/wine")
        ?? throw new InvalidOperationException("Wine is not installed.");

    static string? Found(string name, string usualPath) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, name)).Append(usualPath).FirstOrDefault(File.Exists);

    /// <summary>Wine's own server and services outlive the program; they are ended with it.</summary>
    static void EndWine(string prefix)
    {
        string? server = Found("wineserver", "/usr/lib/wine/wineserver64");
        if (server == null)
            return;
        var start = new System.Diagnostics.ProcessStartInfo(server, ["-k"]);
        start.Environment["WINEPREFIX"] = prefix;
        using var ending = System.Diagnostics.Process.Start(start)!;
        ending.WaitForExit();
    }
}

sealed record WineSummary(int PaidUnderWine, string DataFolder, bool SecondCopyRefused, string SecondCopySaid)
{
    public int PaidHere { get; init; }

    public string Shots { get; init; } = "";
}
