namespace Griddle.Dev.Gallery.Sheets;

/// <summary>The windows before the lobby in every language, wide and square, to catch text that is clipped or overlaps.</summary>
sealed class StartupLanguagesSheet : Sheet
{
    static readonly string[] Languages = ["en", "fr", "es", "ja", "zh-CN"];

    public override (int Width, int Height) CellSize => (640, 360);

    public override IEnumerable<Cell> Cells() => LanguageCells.Of(StartupSheet.Windows, Languages, LanguageCells.SmallScreens);
}
