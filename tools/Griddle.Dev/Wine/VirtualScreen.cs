using System.Diagnostics;

namespace Griddle.Dev.Wine;

/// <summary>An X server of the tool's own, the size of the game's window, with the mouse and the camera worked from outside.</summary>
sealed class VirtualScreen : IDisposable
{
    /// <summary>The game's window, whichever system's program drew it.</summary>
    const string WindowName = "Griddle";

    readonly Process server;

    public VirtualScreen()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", FirstLesson.Size + "x24", "-nolisten", "tcp", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>Moves the mouse to a point of the game's window and clicks there.</summary>
    public void Click(int x, int y) =>
        Run("xdotool", $"search --sync --onlyvisible --name {WindowName} mousemove --window %1 {x} {y} click 1");

    /// <summary>Saves what the game's window shows as a PNG picture.</summary>
    public void Shoot(string path)
    {
        string window = Run("xdotool", $"search --onlyvisible --name {WindowName}").Split('\n')[0];
        string dump = path + ".xwd";
        Run("xwd", $"-silent -id {window} -out {dump}");
        WindowDump.SaveAsPng(dump, path);
        File.Delete(dump);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>A search can trip over a window that closes while it walks the tree, as one does while a program opens.</summary>
    const int MostTries = 3;

    string Run(string tool, string arguments)
    {
        for (int attempt = 1; ; attempt++)
        {
            var start = new ProcessStartInfo(tool, arguments.Split(' ')) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = Display;
            using var run = Process.Start(start)!;
            var errors = run.StandardError.ReadToEndAsync();
            string output = run.StandardOutput.ReadToEnd();
            run.WaitForExit();
            if (run.ExitCode == 0)
                return output.Trim();
            if (attempt == MostTries || !errors.Result.Contains("BadWindow", StringComparison.Ordinal))
                throw new InvalidOperationException($"{tool} {arguments} failed: {errors.Result.Trim()}");
        }
    }
}
