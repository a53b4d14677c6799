namespace Griddle.Dev.Publish;

/// <summary>How each system's loader wants its machine code packed.</summary>
public enum BinaryFormat
{
    Elf,
    Pe,
    MachO,
}
