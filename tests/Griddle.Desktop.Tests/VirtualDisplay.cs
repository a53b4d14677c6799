namespace Griddle.Desktop.Tests;

/// <summary>An X server of a test's own, the size of the game's window.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly RunningProgram server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"]);

    public VirtualDisplay() => Variable = ("DISPLAY", ":" + server.NextLine());

    public (string, string) Variable { get; }

    /// <summary>Works the mouse and keyboard with an xdotool command line.</summary>
    public void Do(string command)
    {
        using var tool = new RunningProgram("xdotool", command.Split(' '), Variable);
        Assert.True(tool.ExitCode() == 0, tool.Errors);
    }

    public void Dispose()
    {
        server.Terminate();
        server.ExitCode();
        server.Dispose();
    }
}
