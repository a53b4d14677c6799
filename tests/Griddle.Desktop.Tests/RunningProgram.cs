using System.Collections.Concurrent;
using System.Diagnostics;

namespace Griddle.Desktop.Tests;

/// <summary>A child process whose output can be awaited line by line.</summary>
sealed class RunningProgram : IDisposable
{
    /// <summary>Only there so that a hang fails the test instead of stalling the run.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly BlockingCollection<string> output = [];
    readonly Task<string> errors;

    /// <param name="environment">Added to an environment that has no display.</param>
    public RunningProgram(string file, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"])
            start.Environment.Remove(name);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null)
                output.CompleteAdding();
            else
                output.Add(line.Data);
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>All that it wrote to standard error; waits for its end.</summary>
    public string Errors => errors.Result.Trim();

    public static RunningProgram Game(string[] arguments, params (string, string)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Griddle.Desktop.dll"), .. arguments], environment);

    public static RunningProgram Dev(string[] arguments, params (string, string)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Griddle.Dev.dll"), .. arguments], environment);

    public string NextLine() => output.TryTake(out string? line, Patience)
        ? line
        : throw new InvalidOperationException(
            output.IsCompleted ? $"The program ended: {Errors}" : "The program has fallen silent.");

    /// <summary>All that it wrote to standard output; waits for its end.</summary>
    public string Output => string.Join("\n", output.GetConsumingEnumerable());

    public void Expect(params IEnumerable<string> lines)
    {
        foreach (string line in lines)
            Assert.Equal(line, NextLine());
    }

    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience), "The program does not end.");
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as the system does at shutdown.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
