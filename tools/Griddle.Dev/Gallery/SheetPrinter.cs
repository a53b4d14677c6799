/*
 * Turns a sheet's wanted cells into labelled PNG pages. The public Print has Paginate assign every
 * cell a rectangle, then the private Print draws one page at a time, calling TryDraw for each cell
 * and writing its label beneath. Each cell is staged and captured in a world that is disposed
 * before the next begins, while the renderer is shared by all. The page and failure counts add up
 * over every sheet printed, and the caller reads them afterwards.
 */
using Griddle.Content;
using Griddle.Desktop.Rendering;
using SkiaSharp;

namespace Griddle.Dev.Gallery;

/// <summary>Draws each cell in a world of its own and lays the pictures out in rows, on as many pages as they need.</summary>
sealed class SheetPrinter(Renderer renderer, string folder)
{
    /// <summary>
    /// The page measures are limits for the layout; a finished page is only as large as its cells
    /// need. LabelHeight is the strip kept free under each picture.
    /// </summary>
    const int PageWidth = 1600, PageHeight = 1720, LabelHeight = 28;

    static readonly SKColor Paper = new(0xFF3A2219), Lettering = new(0xFFFFF3DC), Alarm = new(0xFFE8503A);

    public int PageCount { get; private set; }

    public int FailureCount { get; private set; }

    public void Print(Sheet sheet, Func<Cell, bool> isWanted)
    {
        var pages = Paginate(sheet.Cells().Where(isWanted), sheet.CellSize);
        // The number is added only when there are several pages: "Name" alone, or "Name-1" and
        // "Name-2".
        foreach (var (index, page) in pages.Index())
            Print(page, sheet.Name.Replace('/', '-') + (pages.Count > 1 ? $"-{index + 1}" : ""));
    }

    /// <summary>
    /// Fills rows from left to right and starts a page only when a cell is there to go on it, so no
    /// page is empty and no cells give no pages. With 400 by 400 cells, four fill the width of 1600
    /// and each row takes 428, so four rows end at 1712 and a page holds 16.
    /// </summary>
    static List<List<(Cell Cell, SKRectI Place)>> Paginate(IEnumerable<Cell> cells, (int Width, int Height) usualSize)
    {
        List<List<(Cell, SKRectI)>> pages = [];
        int x = 0, y = 0, rowBottom = 0;
        foreach (var cell in cells)
        {
            var (width, height) = cell.Size ?? usualSize;
            if (x > 0 && x + width > PageWidth)
                (x, y) = (0, rowBottom);
            // The test of y keeps a cell that is taller than a page in the first row, where a new
            // page would give it no more room.
            if (pages.Count == 0 || (y > 0 && y + height + LabelHeight > PageHeight))
            {
                pages.Add([]);
                x = y = rowBottom = 0;
            }

            pages[^1].Add((cell, SKRectI.Create(x, y, width, height)));
            x += width;
            // Cells in a row may differ in height, so the next row starts below the tallest, label
            // included.
            rowBottom = Math.Max(rowBottom, y + height + LabelHeight);
        }

        return pages;
    }

    void Print(List<(Cell Cell, SKRectI Place)> cells, string name)
    {
        // Max throws on an empty list, so this relies on Paginate giving every page at least one
        // cell.
        using var page = new SKBitmap(cells.Max(entry => entry.Place.Right), cells.Max(entry => entry.Place.Bottom) + LabelHeight);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(Font.Default.FaceFor('A'), 17);
        using var pen = new SKPaint { IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (cell, place) in cells)
        {
            string? failure = TryDraw(cell, place, canvas);
            pen.Color = failure == null ? Lettering : Alarm;
            string label = failure == null ? cell.Label : $"{cell.Label}: {failure}";
            canvas.DrawText(label, place.Left + 8, place.Bottom + 20, SKTextAlign.Left, font, pen);
        }

        string file = Path.Combine(folder, name + ".png");
        Png.Write(page, file);
        Console.WriteLine(file);
        PageCount++;
    }

    /// <summary>One broken cell must not hide the others, so its failure is reported and returned.</summary>
    string? TryDraw(Cell cell, SKRectI place, SKCanvas canvas)
    {
        var host = new Host
        {
            ScreenSize = (place.Width, place.Height),
            Language = cell.Language,
            RethrowExceptions = true,
            Log = Report,
        };
        var catalog = GameContent.Catalog;
        if (cell.Replace != null)
        {
            // Replacements go into a catalog made for this cell, not into the shared one that
            // later cells load from.
            catalog = new AssetCatalog(GameContent.Catalog);
            cell.Replace(catalog);
        }

        // The world has to exist before Stage runs, since stages spawn into it without being
        // handed it. It stays alive until the picture is drawn onto the page.
        using var world = new World(host, catalog);
        try
        {
            cell.Stage();
            using var picture = renderer.Capture();
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
            return null;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{cell.Label}: {exception}");
            // The page is still written, with the message in the label, but this count makes the
            // whole command return 1.
            FailureCount++;
            return exception.Message;
        }

        void Report(LogLine line)
        {
            if (line.Level != LogLevel.Info)
                Console.Error.WriteLine($"{cell.Label}: {line.Text}");
        }
    }
}
