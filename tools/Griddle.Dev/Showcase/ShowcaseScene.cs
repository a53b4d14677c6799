/*
 * Builds the showcase scene as one tree: a camera, the room, a table, the toys and a canvas with
 * the greeting panel. Start spawns it and the components do the rest, ToyDropper letting toys fall
 * onto the table and ClickCounter running the button. The table and the toys share the height and
 * depth set here, so they must move together.
 */
using Griddle.Content;
using Griddle.Content.Windows.Kit;
using static Griddle.Content.Parts;
using static Griddle.Content.Windows.Kit.Widgets;
using static Griddle.Engine.Graphics.Shapes.ShapeKit;

namespace Griddle.Dev.Showcase;

/// <summary>A table in a corner of a diner, seen as the player sees the worktop, and a panel with a button that counts.</summary>
static class ShowcaseScene
{
    /// <summary>
    /// The height of the table's upper surface, not of its middle; the toys' positions are measured
    /// from it.
    /// </summary>
    public const float TableHeight = 0.9f;

    const float TileMetres = 0.5f, WallZ = -3.2f;
    const int TilesAcross = 20, TilesDeep = 8;

    /// <param name="report">Hears what happens in the scene, a line at a time.</param>
    public static void Start(Action<string>? report = null)
    {
        App.FrameRateLimit = 60;
        Scene.Spawn(Group("Showcase",
            Point("Eye", 0.2f, 1.42f, 0.05f).Turned(x: 17, y: 186).With(new Camera { FieldOfView = 46 }),
            Room(),
            Table().At(z: -1),
            Point("Toys", y: TableHeight, z: -1).With(new ToyDropper()),
            Group("Canvas", Greeting(report ?? (_ => { }))).With(new Canvas())));
    }

    /// <summary>
    /// The floor's collider is one metre thick and centred at -0.5, so its top lies at height 0,
    /// level with the tiles. It reaches well past them, to 20 m each way.
    /// </summary>
    static SceneObject Room() => Group("Room",
        Model("Floor", Material.Plain with { CastsShadow = false }, Repeat(TilesAcross * TilesDeep, Tile))
            .With(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(40, 1, 40) }),
        Model("Wall", Material.Plain with { CastsShadow = false },
            Box(Palette.Teal, 10, 0.8f, 0.1f).At(y: 0.4f),
            Box(Palette.Wood, 10, 0.08f, 0.24f).At(y: 0.83f),
            Box(Palette.Cream, 0.5f, 2, 0.12f).At(y: 1.85f).Row(7, x: 1.7f)).At(z: WallZ),
        Scenery("Bushes", Bush().Row(9, x: 1.6f)).At(z: WallZ - 1.8f),
        Scenery("Stools", Stool().Row(4, x: 1.1f)).At(z: -2.5f));

    /// <summary>
    /// Places one tile by its running index, row by row from the wall towards the camera. Index 23
    /// gives row 1, column 3: the sum 4 is even, so it is cream, at x = (3 - 10) * 0.5 = -3.5 and z
    /// = -3.2 + 1.5 * 0.5 = -2.45.
    /// </summary>
    static Shape Tile(int index)
    {
        var (row, column) = Math.DivRem(index, TilesAcross);
        return Flat((row + column) % 2 == 0 ? Palette.Cream : Palette.Tomato.Lighter(0.35f),
            Curves.Rectangle(TileMetres, TileMetres))
            .Turned(x: -90).At((column - TilesAcross / 2) * TileMetres, 0, WallZ + (row + 0.5f) * TileMetres);
    }

    static Shape Bush() =>
        Sphere(Palette.Lettuce, 0.5f).At(y: 0.7f) + Sphere(Palette.Lettuce.Darker(0.1f), 0.42f).At(0.45f, 0.42f).Mirrored();

    static Shape Stool() => Merge(
        Dome(Palette.Steel, 0.17f, 0.05f),
        Cylinder(Palette.Steel, 0.03f, 0.58f),
        Cylinder(Palette.Tomato, 0.19f, 0.1f, round: 0.04f).At(y: 0.58f)).Glossy(0.6f);

    /// <summary>
    /// The top is 0.07 thick and centred 0.035 below TableHeight, so it ends exactly there. Its
    /// collider repeats the same numbers and must change with them; the legs have none.
    /// </summary>
    static SceneObject Table() => Scenery("Table",
            Box(Palette.Bun.Lighter(0.5f), 1.9f, 0.07f, 0.95f).At(y: TableHeight - 0.035f)
                .Striped(Palette.Bun.Lighter(0.38f), Vector3.UnitZ, 0.19f, 0.095f),
            Cylinder(Palette.Wood, 0.05f, TableHeight - 0.05f).At(0.8f, 0, 0.35f).Mirrored().MirroredZ())
        .With(new BoxCollider { Center = new Vector3(0, TableHeight - 0.035f, 0), Size = new Vector3(1.9f, 0.07f, 0.95f) });

    /// <summary>
    /// The Keep calls fill button and caption while the panel's arguments are evaluated, before
    /// With uses them. The caption starts empty and gets its text from ClickCounter.
    /// </summary>
    static SceneObject Greeting(Action<string> report) => Panel("Panel", 560, 440,
            TitleRibbon("Title", "Toy diner", 480),
            Text("Hello", "Welcome to the diner!\n欢迎光临小餐馆！\nいらっしゃいませ！", 38, 460, 150).At(y: 50),
            PushButton("Count", "", Tone.Green, 380).At(y: -115).Keep(out Button button).Keep(out Label caption))
        .Pin(Align.TopLeft, 330, -310)
        .With(new ClickCounter(button, caption, report));
}
