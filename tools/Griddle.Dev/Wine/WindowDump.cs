using System.Buffers.Binary;
using SkiaSharp;

namespace Griddle.Dev.Wine;

/// <summary>Reads the X server's own dump of a window, 24-bit colour in 32-bit pixels, into a PNG picture.</summary>
static class WindowDump
{
    /// <summary>Where the header's fields lie; the header is written most significant byte first.</summary>
    const int HeaderSizeAt = 0, WidthAt = 16, HeightAt = 20, ByteOrderAt = 28, BitsPerPixelAt = 44, BytesPerLineAt = 48, ColoursAt = 76;

    const int ColourEntryBytes = 12, LeastSignificantFirst = 0;

    public static void SaveAsPng(string dump, string png)
    {
        byte[] file = File.ReadAllBytes(dump);
        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
        if (Field(BitsPerPixelAt) != 32)
            throw new InvalidDataException($"{dump} has {Field(BitsPerPixelAt)} bits a pixel; only 32 are read.");

        int width = Field(WidthAt), height = Field(HeightAt), stride = Field(BytesPerLineAt);
        int pixels = Field(HeaderSizeAt) + Field(ColoursAt) * ColourEntryBytes;
        bool blueFirst = Field(ByteOrderAt) == LeastSignificantFirst;
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var pixel = file.AsSpan(pixels + y * stride + x * 4, 4);
                picture.SetPixel(x, y, blueFirst ? new SKColor(pixel[2], pixel[1], pixel[0]) : new SKColor(pixel[1], pixel[2], pixel[3]));
            }
        }
        Png.Write(picture, png);
    }
}
