/*
 * Judges rendering by the pixels of a gallery sheet and by the life of cached copies. The gallery
 * runs as a child process on a virtual display and must end before the picture it left in the
 * scratch folder is decoded. The cache test stays in this process and uses memory streams as
 * copies, so that a freed one shows as a closed stream.
 */
using System.Runtime.CompilerServices;
using Griddle.Desktop.Rendering;
using SkiaSharp;

namespace Griddle.Desktop.Tests;

public sealed class RenderingTests
{
    /// <summary>
    /// Rows are 28 pixels further apart than a cell is high, so cell (3, 1) starts at x 1200, y
    /// 428.
    /// </summary>
    const int CellSide = 400, RowHeight = 428;

    [LinuxFact]
    public void The_gallery_shows_outlines_shadows_and_an_upright_camera_texture()
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        using var gallery = RunningProgram.Dev(["gallery", folder.Location, "^Materials$"], display.Variable);
        Assert.True(gallery.ExitCode() == 0, gallery.Errors);
        using var sheet = SKBitmap.Decode(folder["Materials.png"]);

        SKColor[] plain = Cell(0, 0), outlined = Cell(1, 0), filmed = Cell(3, 1);
        Assert.DoesNotContain(plain, IsInk);
        Assert.InRange(outlined.Count(IsInk), 500, 5000);
        Assert.InRange(plain.Count(IsShadedFloor), 2000, 20_000);

        // The film is clear above the floor, where the ink of an empty screen shows through.
        Assert.True(IsInk(filmed[0]));
        // The bottom right corner shows the same floor in both cells, which a film turned upside
        // down would not.
        Assert.Equal(plain[^1], filmed[^1]);

        SKColor[] Cell(int column, int row) =>
        [
            .. Enumerable.Range(0, CellSide * CellSide)
                .Select(i => sheet.GetPixel(column * CellSide + i % CellSide, row * RowHeight + i / CellSide)),
        ];

        static bool IsInk(SKColor pixel) => pixel == new SKColor(0xFF3A2219);
        static bool IsShadedFloor(SKColor pixel) => pixel.Red is > 140 and < 200 && pixel.Green < pixel.Red;
    }

    [Fact]
    public void Only_the_copies_of_unreachable_things_are_freed()
    {
        using var cache = new GpuCache<object, MemoryStream>(_ => new MemoryStream());
        object kept = new();
        MemoryStream keptCopy = cache[kept], droppedCopy = CopyOfSomethingDropped(cache);

        GC.Collect();
        cache.FreeUnreachable();

        Assert.False(droppedCopy.CanRead);
        Assert.True(keptCopy.CanRead);
        Assert.Same(keptCopy, cache[kept]);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test holds the key, which would then
    /// survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static MemoryStream CopyOfSomethingDropped(GpuCache<object, MemoryStream> cache) => cache[new object()];
}
