using System.Runtime.InteropServices;

namespace Griddle.Dev.Publish;

/// <summary>Names what in a published folder would not load on its system, or is missing for the game to start.</summary>
public static class NativeLibraryCheck
{
    public static IReadOnlyList<string> Problems(string folder, PlayerSystem system)
    {
        var natives = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => (Name: Path.GetRelativePath(folder, path), Binary: NativeBinary.Read(path)))
            .Where(file => file.Binary != null)
            .ToList();
        var present = natives.Select(file => Path.GetFileName(file.Name)).ToHashSet();
        return
        [
            .. system.StackLibraryFiles.Where(name => !present.Contains(name)).Select(name => $"{name} is missing"),
            .. natives.Select(file => Fault(file.Name, file.Binary!, system)).OfType<string>(),
        ];
    }

    static string? Fault(string name, NativeBinary binary, PlayerSystem system)
    {
        if (binary.Format != system.Format || !binary.Architectures.SequenceEqual([system.Architecture]))
            return $"{name} is {binary.Format} for {string.Join(" and ", binary.Architectures)}";

        // An Arm Mac refuses to load machine code that carries no signature at all.
        if (system.IsMac && system.Architecture == Architecture.Arm64 && !binary.IsSigned)
            return $"{name} is not signed";
        return null;
    }
}
