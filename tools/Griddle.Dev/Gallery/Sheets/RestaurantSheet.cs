/*
 * Builds the restaurant and looks at it from the cook's place, at several screen shapes and at the
 * limits of the view. Show puts the map together, with or without a table, sets up the camera and
 * returns the map. Open takes a fixture of that map and plays its opening, so the door and drawer
 * cells call Show first.
 */
using Griddle.Content;
using Griddle.Content.Restaurant;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>The restaurant through the cook's eyes: the starting view, and every limit that the view can turn to.</summary>
sealed class RestaurantSheet : Sheet
{
    /// <summary>
    /// Degrees. A larger pitch looks further down, so the highest view has the smallest number.
    /// </summary>
    const float FarthestTurn = 70, HighestPitch = 2, LowestPitch = 37;
    const string StageTable = "Table_10001", CasualTable = "Table_11111";

    public override (int Width, int Height) CellSize => (800, 450);

    public override IEnumerable<Cell> Cells()
    {
        yield return new("start, 16:9", () => Show(StageTable, Layout.Eye));
        yield return new("start, 4:3", () => Show(StageTable, Layout.Eye)) { Size = (600, 450) };
        yield return new("lobby", () => Show(table: null, Layout.Eye));
        yield return new("casual level, 21:9", () => Show(CasualTable, Layout.Eye)) { Size = (800, 343) };

        foreach (var (height, pitch) in new[] { ("up", HighestPitch), ("down", LowestPitch) })
        {
            // The cook faces 180 degrees, so the three turns give headings of 110, 180 and 250.
            // With the two pitches they make six cells.
            foreach (var (side, turn) in new[] { ("left", -FarthestTurn), ("ahead", 0), ("right", FarthestTurn) })
                yield return new($"{height}, {side}", () =>
                    Show(StageTable, Layout.Eye with { Angles = new(pitch, 180 + turn, 0) }));
        }

        yield return new("door open", () => Open(Show(StageTable, Layout.Eye).Child(MapPaths.Door)));
        yield return new("drawer open", () => Open(Show(StageTable, Layout.WeaponEye).Child(MapPaths.Drawer)));
    }

    static void Open(SceneObject fixture)
    {
        fixture.Require<Animator>().SetBool(MapPaths.IsOpenParameter, true);
        // Gives the animator a second to carry out the opening before the picture is taken.
        Studio.Wait(1);
    }

    static SceneObject Show(string? table, Layout.Pose eye)
    {
        var map = Assets.Require<Template>("Templates/Maps/Map 2").Build();
        // Without a table, as in the lobby, the map shows its blank one and hides the weapon stand
        // and the exit sign. With a table it is the other way round.
        map.Child(MapPaths.BlankTable).IsActive = table == null;
        map.Child(MapPaths.WeaponStand).IsActive = map.Child(MapPaths.ExitSign).IsActive = table != null;
        if (table != null) map.With(Assets.Require<Template>("Templates/Tables/" + table).Build());

        // 600 by 450 is 1.33 and takes the square screen's field of view. 800 by 450 is 1.78 and
        // 800 by 343 is 2.33, so both keep the usual one.
        bool isSquarish = Screen.Size.X / Screen.Size.Y <= 1.6f;
        var camera = new Camera { FieldOfView = isSquarish ? Layout.SquareScreenFieldOfView : Layout.FieldOfView };
        Scene.Spawn(Parts.Point("eye", eye.Position).Turned(eye.Angles.X, eye.Angles.Y).With(camera));
        return Studio.Prop(map);
    }
}
