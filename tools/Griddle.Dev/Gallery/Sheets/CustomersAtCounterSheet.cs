/*
 * Stages pairs of posed customers at the restaurant's counter, viewed through the game's own eye
 * position and field of view. Each cell builds the map, swaps its table, seats two bodies through
 * Seat and spawns the camera. The seat heights and the scale are public because
 * CustomersHoldingSheet seats its customers by the same numbers, so a change here moves them there
 * too.
 */
using Griddle.Content;
using Griddle.Content.Characters;
using Griddle.Content.Restaurant;
using Griddle.Game.Customers.SceneContract;
using Griddle.Game.Round.SceneContract;

namespace Griddle.Dev.Gallery.Sheets;

/// <summary>Two customers on their stools, seen from the cook's place, in the middle of an act: do they read from there?</summary>
sealed class CustomersAtCounterSheet : Sheet
{
    public const float CustomerScale = .9f;

    /// <summary>How high each kind sits on its stool.</summary>
    public static readonly Dictionary<string, float> Seated = new()
    {
        ["Orangutan"] = .59f,
        ["Pig"] = .62f,
        ["Cattle"] = .46f,
        ["Potato"] = .7f,
        ["Sheep"] = .7f,
        ["Chicken"] = .54f,
        ["CatCustomer"] = .64f,
        ["Rabbit"] = .1f,
        ["Robber"] = .64f,
    };

    /// <summary>
    /// The left customer takes seat 0 and the right one seat 1. The names are appended to the body
    /// folder's path to load the templates, so they must match those exactly.
    /// </summary>
    static readonly (string Left, Clip LeftClip, string Right, Clip RightClip)[] Pairs =
    [
        ("Pig", Clips.Angry, "QKFemale2", Clips.Satisfied),
        ("Cattle", Clips.Eating, "Robber", RobberClips.Threat),
        ("Chicken", Clips.Exultant, "Sheep", Clips.Silent),
        ("Rabbit", Clips.Vomiting, "CatCustomer", Clips.Bright),
        ("Potato", Clips.Paying, "Orangutan", Clips.Attack),
        ("QKMale1", Clips.Drinking, "QKMale3", Clips.Ashamed),
    ];

    public override (int Width, int Height) CellSize => (800, 450);

    public override IEnumerable<Cell> Cells() => Pairs.Select(pair => new Cell(
        $"{pair.Left} {pair.LeftClip.Name}, {pair.Right} {pair.RightClip.Name}", () =>
        {
            var map = Studio.Prop(Assets.Require<Template>("Templates/Maps/Map 2").Build());
            // The map's blank table is hidden so that it does not show together with the table
            // added next.
            map.Child(MapPaths.BlankTable).IsActive = false;
            map.With(Assets.Require<Template>("Templates/Tables/Table_10001").Build());
            Seat(pair.Left, 0, pair.LeftClip);
            Seat(pair.Right, 1, pair.RightClip);
            var camera = new Camera { FieldOfView = Layout.FieldOfView };
            Scene.Spawn(Parts.Point("eye", Layout.Eye.Position).Turned(Layout.Eye.Angles.X, Layout.Eye.Angles.Y).With(camera));
        }));

    static void Seat(string kind, int seat, Clip clip)
    {
        var body = Studio.Prop(Assets.Require<Template>(BodyPaths.Folder + kind).Build());
        // Kinds without an entry sit at .15, as QKFemale2 and QKMale1 do, while Pig is raised by
        // .62 above the seat's position.
        body.Position = Layout.Seat(seat) + new Vector3(0, Seated.GetValueOrDefault(kind, .15f), 0);
        body.LocalScale = new(CustomerScale);
        // Two fifths into the clip, whatever its length: a clip of 2 s would be posed at .8 s.
        clip.Pose(body, clip.Length * .4f);
    }
}
