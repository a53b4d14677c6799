namespace Griddle.Dev.Wine;

/// <summary>This system's own build of the game, played the same way, for pictures to lay beside Wine's.</summary>
static class HereGame
{
    public static int Play(string dataFolder, VirtualScreen screen, string shots)
    {
        if (Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);
        string program = Path.Combine(AppContext.BaseDirectory, "Griddle.Desktop.dll");
        using var game = new GameProcess("dotnet", [program, "--data-dir", dataFolder, "--size", FirstLesson.Size], screen);
        int paid = new LessonRun(screen, game, shots).Play(new FollowedLog(Path.Combine(dataFolder, "log.txt")));
        game.Terminate();
        return paid;
    }
}
