using System.Diagnostics;

namespace Griddle.Dev.Wine;

/// <summary>The game started as a player's system starts it, on the virtual screen, with no sound card.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> errors;

    public GameProcess(string file, IEnumerable<string> arguments, VirtualScreen screen, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = screen.Display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What it wrote to standard error by its end, or null if it has not ended in time.</summary>
    public string? ErrorsOnEnding(TimeSpan patience) => process.WaitForExit(patience) ? errors.Result.Trim() : null;

    /// <summary>Asks it to end, as the system does at shutdown.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("kill", [process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        process.WaitForExit(FollowedLog.Patience);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
