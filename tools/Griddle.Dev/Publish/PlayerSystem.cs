using System.Runtime.InteropServices;

namespace Griddle.Dev.Publish;

/// <summary>A system that a folder to give away is built for, and what its native libraries look like.</summary>
public sealed record PlayerSystem(string RuntimeId, BinaryFormat Format, Architecture Architecture)
{
    public static readonly IReadOnlyList<PlayerSystem> All =
    [
        new("linux-x64", BinaryFormat.Elf, Architecture.X64),
        new("win-x64", BinaryFormat.Pe, Architecture.X64),
        new("osx-x64", BinaryFormat.MachO, Architecture.X64),
        new("osx-arm64", BinaryFormat.MachO, Architecture.Arm64),
    ];

    /// <summary>The window, the text and 2D art, their shaping and the save: without any of them the game cannot start.</summary>
    static readonly string[] StackLibraries = ["SDL3", "libSkiaSharp", "libHarfBuzzSharp", "e_sqlite3"];

    public static PlayerSystem Named(string runtimeId) => All.FirstOrDefault(system => system.RuntimeId == runtimeId)
        ?? throw new ArgumentException($"There is no folder for {runtimeId}; there are {string.Join(", ", All.Select(system => system.RuntimeId))}.");

    public bool IsMac => Format == BinaryFormat.MachO;

    /// <summary>The file names the system's loader looks for, as the packages ship them.</summary>
    public IEnumerable<string> StackLibraryFiles => StackLibraries.Select(name => Format switch
    {
        BinaryFormat.Pe => name + ".dll",
        BinaryFormat.Elf => (name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name) + ".so",
        _ => (name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name) + ".dylib",
    });

    public override string ToString() => RuntimeId;
}
