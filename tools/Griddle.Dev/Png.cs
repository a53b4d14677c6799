/*
 * Encodes a bitmap as PNG into a file, replacing one already there.
 */
using SkiaSharp;

namespace Griddle.Dev;

static class Png
{
    public static void Write(SKBitmap picture, string path)
    {
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
