using Griddle.Dev.Showcase;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>The engine's test scene, once its toys have landed.</summary>
sealed class ShowcaseSheet : Sheet
{
    public override (int Width, int Height) CellSize => (1280, 720);

    public override IEnumerable<Cell> Cells() =>
    [
        new("after six seconds", () =>
        {
            ShowcaseScene.Start();
            Studio.Wait(seconds: 6);
        }),
    ];
}
