/*
 * Builds tiny fake libraries in a scratch folder and runs the library check and the universal-file
 * trimming on them. Folder takes its file names from one system and their contents from another,
 * so that a mismatch can be made for any pair. Native picks the builder for the contents, and the
 * builders fill in only a few header fields, leaving the other bytes zero.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Griddle.Dev.Publish;

namespace Griddle.Desktop.Tests;

/// <summary>
/// The rule that keeps each folder to give away to its own system's native libraries, on small files that carry only the
/// headers each system's loader reads first.
/// </summary>
public sealed class NativeLibraryTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// Includes each system paired with itself, which gives the cases that must pass. The ids are
    /// turned back into systems by PlayerSystem.Named inside the test.
    /// </summary>
    public static TheoryData<string, string> EverySystemWithEveryOther()
    {
        var pairs = new TheoryData<string, string>();
        foreach (var folder in PlayerSystem.All)
        {
            foreach (var code in PlayerSystem.All)
                pairs.Add(folder.RuntimeId, code.RuntimeId);
        }
        return pairs;
    }

    [Theory]
    [MemberData(nameof(EverySystemWithEveryOther))]
    public void A_folder_passes_only_with_its_own_systems_code_in_its_libraries(string folderSystem, string codeSystem)
    {
        var system = PlayerSystem.Named(folderSystem);
        string folder = Folder(system, PlayerSystem.Named(codeSystem));
        // A managed assembly is a PE file too, yet it must add no problem in any folder; the exact
        // counts below would show it if it did.
        File.Copy(typeof(NativeLibraryTests).Assembly.Location, Path.Combine(folder, "Griddle.Desktop.Tests.dll"));

        var problems = NativeLibraryCheck.Problems(folder, system);

        // Each wrong library must be reported once, even when only the processor differs and the
        // format is the same, as between the two Macs.
        if (folderSystem == codeSystem)
            Assert.Empty(problems);
        else
            Assert.Equal(system.StackLibraryFiles.Count(), problems.Count);
    }

    [Fact]
    public void A_missing_library_an_unsigned_arm_library_and_a_library_for_both_macs_are_named()
    {
        // The folder starts out correct, so the three files spoiled below account for the whole
        // list of problems.
        var arm = PlayerSystem.Named("osx-arm64");
        string folder = Folder(arm, arm);
        File.Delete(Path.Combine(folder, "libSDL3.dylib"));
        File.WriteAllBytes(Path.Combine(folder, "libSkiaSharp.dylib"), MachO(Architecture.Arm64, isSigned: false));
        // This file does hold Arm64 code, but the extra X64 slice is enough to have it refused.
        File.WriteAllBytes(Path.Combine(folder, "libe_sqlite3.dylib"), Universal(Architecture.X64, Architecture.Arm64));

        // Ordinal order puts capitals before small letters, so libSDL3 and libSkiaSharp come
        // before libe_sqlite3.
        Assert.Equal(
            ["libSDL3.dylib is missing", "libSkiaSharp.dylib is not signed", "libe_sqlite3.dylib is MachO for X64 and Arm64"],
            NativeLibraryCheck.Problems(folder, arm).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(Architecture.X64)]
    [InlineData(Architecture.Arm64)]
    public void Keeping_one_processor_of_a_library_for_both_macs_leaves_that_processors_whole_file(Architecture kept)
    {
        string path = scratch["libSkiaSharp.dylib"];
        File.WriteAllBytes(path, Universal(Architecture.X64, Architecture.Arm64));

        UniversalBinary.KeepOnly(path, kept);

        // The result must be the bare 64-byte slice, with neither the universal header nor the
        // padding up to the slice.
        Assert.Equal(MachO(kept, isSigned: true), File.ReadAllBytes(path));
    }

    string Folder(PlayerSystem names, PlayerSystem code)
    {
        string folder = Directory.CreateDirectory(scratch[$"{names}-with-{code}"]).FullName;
        foreach (string name in names.StackLibraryFiles)
            File.WriteAllBytes(Path.Combine(folder, name), Native(code));
        return folder;
    }

    static byte[] Native(PlayerSystem system) => system.Format switch
    {
        BinaryFormat.Elf => Elf(system.Architecture),
        BinaryFormat.Pe => Pe(system.Architecture),
        _ => MachO(system.Architecture, isSigned: true),
    };

    /// <summary>
    /// The machine field is the 16-bit value at offset 18: 0x3E for x86-64, 0xB7 for 64-bit ARM.
    /// </summary>
    static byte[] Elf(Architecture architecture)
    {
        // The signature is written in two pieces because a C# \x escape takes up to four hex
        // digits and would swallow the E of ELF.
        byte[] file = new byte[64];
        "\x7F"u8.CopyTo(file);
        "ELF"u8.CopyTo(file.AsSpan(1));
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(18), architecture == Architecture.X64 ? (ushort)0x3E : (ushort)0xB7);
        return file;
    }

    /// <summary>
    /// The value at 0x3C points to the PE signature. The machine field follows its 4 bytes, and the
    /// optional header starts at 24, after the signature and the 20-byte file header; 0x20B there
    /// marks a 64-bit image.
    /// </summary>
    static byte[] Pe(Architecture architecture)
    {
        const int Header = 0x40;
        byte[] file = new byte[512];
        "MZ"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(0x3C), Header);
        "PE\0\0"u8.CopyTo(file.AsSpan(Header));
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(Header + 4), architecture == Architecture.X64 ? (ushort)0x8664 : (ushort)0xAA64);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(Header + 24), 0x20B);
        return file;
    }

    /// <summary>
    /// The 64-bit header takes 32 bytes, so its single load command starts at offset 32. Command
    /// 0x1D is a code signature and 0x19 an ordinary 64-bit segment, which makes the unsigned file
    /// differ from the signed one only there.
    /// </summary>
    static byte[] MachO(Architecture architecture, bool isSigned)
    {
        byte[] file = new byte[64];
        BinaryPrimitives.WriteUInt32LittleEndian(file, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), architecture == Architecture.X64 ? 0x01000007u : 0x0100000Cu);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(16), 1);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(32), isSigned ? 0x1Du : 0x19u);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(36), 16);
        return file;
    }

    /// <summary>
    /// The universal header is big-endian although the slices inside are little-endian, so the
    /// processor type is read one way and written the other. Entries of 20 bytes follow the 8-byte
    /// header. Two slices give entries at 8 and 28, slices at 256 and 512, and a file of 768 bytes.
    /// </summary>
    static byte[] Universal(params Architecture[] architectures)
    {
        const int SliceAlignment = 256;
        var slices = architectures.Select(architecture => MachO(architecture, isSigned: true)).ToList();
        byte[] file = new byte[SliceAlignment * (1 + slices.Count)];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)slices.Count);
        for (int slice = 0; slice < slices.Count; slice++)
        {
            int entry = 8 + slice * 20, offset = SliceAlignment * (1 + slice);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(entry), BinaryPrimitives.ReadUInt32LittleEndian(slices[slice].AsSpan(4)));
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(entry + 8), (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(entry + 12), (uint)slices[slice].Length);
            slices[slice].CopyTo(file.AsSpan(offset));
        }
        return file;
    }
}
