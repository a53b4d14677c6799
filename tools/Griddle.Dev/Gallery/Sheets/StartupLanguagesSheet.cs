namespace Griddle.Dev.Gallery.Sheets;

/// <summary>The windows before the lobby in every language, wide and square, to catch text that is clipped or overlaps.</summary>
sealed class StartupLanguagesSheet : Sheet
{
    static readonly string[] Languages = ["en", "fr", "es", "ja", "zh-CN"];

    static readonly (string Name, int Width, int Height)[] Screens = [("16:9", 640, 360), ("4:3", 480, 360)];

    public override (int Width, int Height) CellSize => (640, 360);

    public override IEnumerable<Cell> Cells() =>
        from window in StartupSheet.Windows
        from language in Languages
        from screen in Screens
        select new Cell($"{window.Label} {language} {screen.Name}", window.Stage)
        {
            Size = (screen.Width, screen.Height),
            Language = language,
        };
}
