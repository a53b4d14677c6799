using System.Diagnostics;

namespace Griddle.Dev.Publish;

/// <summary>
/// Builds the self-contained folder of one system: the program with its own .NET runtime, the content, and the native
/// libraries of that system alone. A folder that would not load there is an error, not a folder.
/// </summary>
/// <param name="artifacts">
/// Where the build keeps its own files, out of the source tree, so that publishing never disturbs a build there.
/// </param>
public sealed class Publisher(string destination, string? artifacts = null)
{
    readonly string artifacts = artifacts ?? Path.Combine(Path.GetTempPath(), "griddle-publish-artifacts");

    static readonly string[] Settings =
    [
        "--configuration", "Release", "--self-contained", "--verbosity", "quiet", "-nologo",
        // The libraries' own debugging symbols are bigger than the whole game and of no use to a player.
        "-p:DebugType=none",
    ];

    /// <returns>The folder that holds the program.</returns>
    public string Publish(PlayerSystem system)
    {
        string folder = Path.Combine(destination, system.RuntimeId);
        string staging = folder + ".building";
        foreach (string stale in (string[])[folder, staging])
        {
            if (Directory.Exists(stale))
                Directory.Delete(stale, recursive: true);
        }

        RunPublish(system, staging);
        foreach (string symbols in Directory.GetFiles(staging, "*.pdb", SearchOption.AllDirectories))
            File.Delete(symbols);

        string program = system.IsMac ? IntoBundle(system, staging, folder) : Moved(staging, folder);
        var problems = NativeLibraryCheck.Problems(program, system);
        if (problems.Count > 0)
            throw new InvalidOperationException($"The {system} folder would not start there: {string.Join("; ", problems)}.");
        return program;
    }

    public static long Bytes(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);

    void RunPublish(PlayerSystem system, string output)
    {
        string[] arguments =
        [
            "publish", Path.Combine(SourceTree.Root, "src", "Griddle.Desktop"), "--runtime", system.RuntimeId,
            "--output", output, "--artifacts-path", artifacts, .. Settings,
        ];
        using var build = Process.Start("dotnet", arguments);
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new InvalidOperationException($"Publishing for {system} failed.");
    }

    static string IntoBundle(PlayerSystem system, string staging, string folder)
    {
        foreach (string file in Directory.EnumerateFiles(staging, "*", SearchOption.AllDirectories))
        {
            if (NativeBinary.Read(file) is { Architectures.Count: > 1 })
                UniversalBinary.KeepOnly(file, system.Architecture);
        }
        return AppBundle.Wrap(staging, folder);
    }

    static string Moved(string staging, string folder)
    {
        Directory.Move(staging, folder);
        return folder;
    }
}
