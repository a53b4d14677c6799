namespace Griddle.Desktop.Tests;

/// <summary>An X server of a test's own, the size of the game's window.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly RunningProgram server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"]);

    public VirtualDisplay() => Variable = ("DISPLAY", ":" + server.NextLine());

    public (string, string) Variable { get; }

    const int MostTries = 3;

    /// <summary>
    /// Works the mouse and keyboard with an xdotool command line. A search that trips over a window closing while it walks
    /// the tree, as happens while a program opens its window, is tried again.
    /// </summary>
    public void Do(string command)
    {
        for (int attempt = 1; ; attempt++)
        {
            using var tool = new RunningProgram("xdotool", command.Split(' '), Variable);
            if (tool.ExitCode() == 0)
                return;
            Assert.True(attempt < MostTries && tool.Errors.Contains("BadWindow", StringComparison.Ordinal), tool.Errors);
        }
    }

    public void Dispose()
    {
        server.Terminate();
        server.ExitCode();
        server.Dispose();
    }
}
