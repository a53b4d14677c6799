/*
 * Writes a RIFF header, then the samples' bytes just as they lie in memory; the fields must keep
 * this order and width, since readers find them by position.
 */
using System.Runtime.InteropServices;

namespace Griddle.Engine.Audio;

/// <summary>Writes a sound as a 16-bit WAV file, to be reviewed in any player.</summary>
public static class WavFile
{
    const short PcmFormat = 1;
    const int FormatChunkBytes = 16;
    /// <summary>
    /// The RIFF size leaves out its first 8 bytes: 4 for "WAVE", 24 for the format chunk, 8 for the
    /// data chunk's head.
    /// </summary>
    const int HeaderBytesAfterSize = 36;

    public static void Write(Sound sound, string path)
    {
        var data = MemoryMarshal.AsBytes(sound.Samples);
        var frameBytes = sound.Channels * sizeof(short);

        // Replaces a file already at the path.
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkBytes);
        file.Write(PcmFormat);
        file.Write((short)sound.Channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
