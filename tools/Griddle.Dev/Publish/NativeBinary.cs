using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Griddle.Dev.Publish;

/// <summary>
/// What a file's first bytes say of the machine code in it: the format, the processors it runs on, and, for a Mach-O file,
/// whether it is signed. .NET assemblies are PE files too but run anywhere, so they are not native.
/// </summary>
public sealed record NativeBinary(BinaryFormat Format, IReadOnlyList<Architecture> Architectures, bool IsSigned)
{
    const uint ElfMagic = 0x464C457F, MachO64Magic = 0xFEEDFACF, UniversalMagic = 0xCAFEBABE;
    const ushort DosMagic = 0x5A4D;
    const uint PeSignature = 0x00004550;
    const ushort Pe32PlusMagic = 0x20B;

    /// <summary>Where the PE header's offset is kept, and the sizes of the parts that lead to its table of data directories.</summary>
    const int PeHeaderOffsetAt = 0x3C, SignatureAndFileHeaderBytes = 24, DirectoriesInPe32Plus = 112, DirectoriesInPe32 = 96, DirectoryBytes = 8;

    /// <summary>The data directory of the .NET header, which only assemblies have.</summary>
    const int ClrDirectory = 14;

    /// <summary>Where an ELF file names its processor, and a Mach-O file its processor and its count of load commands.</summary>
    const int ElfMachineAt = 18, MachCpuAt = 4, MachCommandsAt = 16, MachCommandsStart = 32;

    /// <summary>A universal file's count of parts, and each part's entry: processor, variant, offset, size, alignment.</summary>
    const int SliceCountAt = 4, SlicesStart = 8, SliceEntryBytes = 20, SliceOffsetAt = 8, SliceSizeAt = 12;

    const uint CodeSignatureCommand = 0x1D;

    /// <summary>Enough for the headers and load commands of any library the game ships.</summary>
    const int HeaderBytes = 64 * 1024;

    public static NativeBinary? Read(string path)
    {
        byte[] head = new byte[HeaderBytes];
        using (var file = File.OpenRead(path))
            Array.Resize(ref head, file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false));
        if (head.Length < 64)
            return null;

        return LittleUInt(head, 0) switch
        {
            ElfMagic => new(BinaryFormat.Elf, [ElfMachine(LittleUShort(head, ElfMachineAt))], IsSigned: false),
            MachO64Magic => new(BinaryFormat.MachO, [MachCpu(LittleUInt(head, MachCpuAt))], HasCodeSignature(head)),
            _ when BigUInt(head, 0) == UniversalMagic => Universal(path, head),
            _ when LittleUShort(head, 0) == DosMagic => Pe(head),
            _ => null,
        };
    }

    /// <summary>Where each processor's whole Mach-O file lies inside a universal one.</summary>
    public static IReadOnlyList<(Architecture Architecture, long Offset, long Size)> Slices(byte[] head) =>
        [.. Enumerable.Range(0, (int)BigUInt(head, SliceCountAt)).Select(slice => SlicesStart + slice * SliceEntryBytes).Select(at =>
            (MachCpu(BigUInt(head, at)), (long)BigUInt(head, at + SliceOffsetAt), (long)BigUInt(head, at + SliceSizeAt)))];

    static NativeBinary Universal(string path, byte[] head)
    {
        var slices = Slices(head);
        bool allSigned = slices.All(slice =>
        {
            using var file = File.OpenRead(path);
            file.Position = slice.Offset;
            byte[] sliceHead = new byte[Math.Min(HeaderBytes, slice.Size)];
            file.ReadExactly(sliceHead);
            return HasCodeSignature(sliceHead);
        });
        return new(BinaryFormat.MachO, [.. slices.Select(slice => slice.Architecture)], allSigned);
    }

    static NativeBinary? Pe(byte[] head)
    {
        int pe = (int)LittleUInt(head, PeHeaderOffsetAt);
        int optional = pe + SignatureAndFileHeaderBytes;
        if (pe <= 0 || optional + DirectoriesInPe32Plus + (ClrDirectory + 1) * DirectoryBytes > head.Length || LittleUInt(head, pe) != PeSignature)
            return null;
        int directories = optional + (LittleUShort(head, optional) == Pe32PlusMagic ? DirectoriesInPe32Plus : DirectoriesInPe32);
        bool isAssembly = LittleUInt(head, directories + ClrDirectory * DirectoryBytes) != 0;
        return isAssembly ? null : new(BinaryFormat.Pe, [PeMachine(LittleUShort(head, pe + 4))], IsSigned: false);
    }

    static bool HasCodeSignature(byte[] head)
    {
        int commands = (int)LittleUInt(head, MachCommandsAt);
        for (int at = MachCommandsStart, command = 0; command < commands && at + 8 <= head.Length; command++, at += (int)LittleUInt(head, at + 4))
        {
            if (LittleUInt(head, at) == CodeSignatureCommand)
                return true;
            if (LittleUInt(head, at + 4) == 0)
                break;
        }
        return false;
    }

    static Architecture ElfMachine(ushort machine) => machine switch
    {
        0x3E => Architecture.X64,
        0xB7 => Architecture.Arm64,
        0x03 => Architecture.X86,
        0x28 => Architecture.Arm,
        _ => (Architecture)(-1),
    };

    static Architecture PeMachine(ushort machine) => machine switch
    {
        0x8664 => Architecture.X64,
        0xAA64 => Architecture.Arm64,
        0x14C => Architecture.X86,
        _ => (Architecture)(-1),
    };

    static Architecture MachCpu(uint cpu) => cpu switch
    {
        0x01000007 => Architecture.X64,
        0x0100000C => Architecture.Arm64,
        7 => Architecture.X86,
        _ => (Architecture)(-1),
    };

    static uint LittleUInt(byte[] bytes, int at) => at + 4 <= bytes.Length ? BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at)) : 0;

    static ushort LittleUShort(byte[] bytes, int at) => at + 2 <= bytes.Length ? BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at)) : (ushort)0;

    static uint BigUInt(byte[] bytes, int at) => at + 4 <= bytes.Length ? BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at)) : 0;
}
