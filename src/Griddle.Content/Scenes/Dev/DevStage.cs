using Griddle.Game.Round.SceneContract;

namespace Griddle.Content.Scenes.Dev;

/// <summary>What every developer scene stands on: a chequered floor, a camera looking at the middle and a panel of buttons.</summary>
static class DevStage
{
    const float TileMetres = .5f;
    const int TilesAcross = 16;

    /// <summary>Above the game's own windows, when a panel lies over the running game.</summary>
    public const int PanelOrder = 50;

    public const float SmallButtonWidth = 200, SmallButtonHeight = 52;

    public static SceneObject Stage(string name, Vector3 eye, Vector3 lookAt, params SceneObject[] children)
    {
        var camera = Point("Eye", eye).With(new Camera { FieldOfView = 50 });
        camera.LookAt(lookAt);
        return Group(name, [camera, Floor(), .. children]);
    }

    static SceneObject Floor() => Scenery("Floor", Repeat(TilesAcross * TilesAcross, Tile))
        .With(new BoxCollider { Center = new Vector3(0, -.5f, 0), Size = new Vector3(40, 1, 40) })
        .OnLayer(Layers.BulletWall);

    static Shape Tile(int index)
    {
        var (row, column) = Math.DivRem(index, TilesAcross);
        var colour = (row + column) % 2 == 0 ? Palette.Cream : Palette.Teal.Lighter(.45f);
        return Flat(colour, Curves.Rectangle(TileMetres, TileMetres)).Turned(x: -90)
            .At((column - TilesAcross / 2 + .5f) * TileMetres, 0, (row - TilesAcross / 2 + .5f) * TileMetres);
    }

    /// <summary>A screen canvas holding the scene's panels.</summary>
    public static SceneObject Buttons(params SceneObject[] panels) => Group("Canvas", panels).With(new Canvas { Order = PanelOrder });

    /// <summary>A panel of small buttons in a grid, with a title and a line saying which keys do what.</summary>
    public static SceneObject Panel(string name, string title, string keys, int columns, SceneObject[] buttons, float buttonWidth = SmallButtonWidth)
    {
        int rows = (buttons.Length + columns - 1) / columns;
        float width = columns * (buttonWidth + 8) + 40, height = rows * (SmallButtonHeight + 8) + 150;
        var grid = Holder("Grid", width - 40, rows * (SmallButtonHeight + 8), buttons)
            .With(new GridLayout { CellSize = new(buttonWidth, SmallButtonHeight), Spacing = new(8), Columns = columns })
            .Pivoted(Align.Top).Pin(Align.Top, y: -90);
        return Widgets.Panel(name, width, height,
            TitleRibbon("Title", title, width - 60),
            grid,
            Text("Keys", keys, 26, width - 40, 40).Pivoted(Align.Bottom).Pin(Align.Bottom, y: 14));
    }

    public static SceneObject Small(string name, string? text = null, Tone tone = Tone.Green, float width = SmallButtonWidth) =>
        PushButton(name, text ?? name, tone, width, SmallButtonHeight);

    /// <summary>A small button that runs the action.</summary>
    public static SceneObject Small(string name, Action action, Tone tone = Tone.Green, float width = SmallButtonWidth)
    {
        var button = Small(name, name, tone, width);
        button.Require<Button>().Clicked += action;
        return button;
    }
}
