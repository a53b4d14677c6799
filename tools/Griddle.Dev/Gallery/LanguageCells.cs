namespace Griddle.Dev.Gallery;

/// <summary>Each window in several languages on a wide and a square screen: the sheets that catch clipped or overlapping text.</summary>
static class LanguageCells
{
    /// <summary>A language of Latin letters with long words, and one of wide characters, beside English.</summary>
    public static readonly string[] Three = ["en", "fr", "ja"];

    public static readonly (string Name, int Width, int Height)[] SmallScreens = [("16:9", 640, 360), ("4:3", 480, 360)];

    public static readonly (string Name, int Width, int Height)[] LargeScreens = [("16:9", 960, 540), ("4:3", 720, 540)];

    public static IEnumerable<Cell> Of(IEnumerable<(string Label, Action Stage)> windows, IEnumerable<string> languages,
        IEnumerable<(string Name, int Width, int Height)> screens) =>
        from window in windows
        from language in languages
        from screen in screens
        select new Cell($"{window.Label} {language} {screen.Name}", window.Stage)
        {
            Size = (screen.Width, screen.Height),
            Language = language,
        };
}
