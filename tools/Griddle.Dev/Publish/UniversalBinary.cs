using System.Runtime.InteropServices;

namespace Griddle.Dev.Publish;

/// <summary>
/// A Mach-O file that holds the code of several processors one after another. Keeping one processor's part halves the
/// largest libraries of a Mac folder; each part is a whole file with its own signature, so it stays valid alone.
/// </summary>
public static class UniversalBinary
{
    public static void KeepOnly(string path, Architecture architecture)
    {
        byte[] whole = File.ReadAllBytes(path);
        var slice = NativeBinary.Slices(whole).FirstOrDefault(slice => slice.Architecture == architecture);
        if (slice.Size == 0)
            throw new InvalidOperationException($"{path} holds no code for {architecture}.");
        File.WriteAllBytes(path, whole.AsSpan((int)slice.Offset, (int)slice.Size).ToArray());
    }
}
