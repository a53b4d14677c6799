using Griddle.Game.Data;
using Griddle.Game.Kitchen;
using Griddle.Game.Round.SceneContract;
using Griddle.Game.Round.Triggers;
using static Griddle.Content.Restaurant.Room.Decor;

namespace Griddle.Content.Restaurant;

/// <summary>
/// What each item lives on. A tray's origin is on the worktop, and its item rests <see cref="Layout.TrayFloor"/> above.
/// </summary>
static class Trays
{
    const float Margin = .035f;

    /// <summary>The homes whose tray, tapped anywhere, puts a fresh item of its kind in the hand.</summary>
    static readonly IngredientName[] HandingOut =
        [IngredientName.jcsc_chicken, IngredientName.jcsc_downbread, IngredientName.jcsc_meat, IngredientName.twl_cheese_flakes];

    /// <summary>
    /// A tray for each home, by item. Trays of one kind and size share a mesh, which keeps what the cook can see of any of
    /// them, so that they are still drawn in one go.
    /// </summary>
    public static Dictionary<IngredientName, SceneObject> For(IReadOnlyList<Home> homes)
    {
        var trays = new Dictionary<IngredientName, SceneObject>();
        foreach (var alike in homes.GroupBy(home => (home.Tray, home.Room)))
        {
            var (kind, room) = alike.Key;
            var size = new Vector3(room.X + Margin, Layout.TrayFloor, room.Z + Margin);
            var tray = kind switch
            {
                TrayKind.Crate => Crate(size.X, size.Z),
                TrayKind.ColdTray => ColdTray(size.X, size.Z),
                TrayKind.Mat => Mat(size.X, size.Z),
                _ => Coaster(size.X / 2),
            };
            var mesh = CookView.Fixed(tray, [.. alike.Select(FootOf)]);
            foreach (var home in alike)
            {
                var placed = new SceneObject("tray").With(new MeshView(mesh, kind == TrayKind.Crate ? Material.Plain : Shadowless))
                    .At(FootOf(home)).OnLayer(Layers.Worktop).Solid(size, y: size.Y / 2);
                trays[home.Item] = HandingOut.Contains(home.Item) ? placed.With(Plate(home, size)) : placed;
            }
        }

        return trays;
    }

    static Vector3 FootOf(Home home) => home.Position with { Y = Layout.WorktopHeight };

    /// <summary>A tap volume as flat as the tray's floor, so that a tap aimed past the tray does not reach it.</summary>
    static SceneObject Plate(Home home, Vector3 size) => Point("plate").Trigger(size, y: size.Y / 2)
        .With(new Trigger_MobileEvent(), new Trigger_ChickenPlate { ingName = home.Item });

    /// <summary>Low in front, so that it hides nothing of what is in it.</summary>
    static Shape Crate(float width, float depth)
    {
        static Shape Slat(float length) => Box(Palette.Wood.Lighter(.18f), length, .022f, .01f).Detail(.6f);

        return Merge(
            Box(Palette.Wood.Darker(.12f), width - .01f, .012f, depth - .01f).At(y: .006f),
            Chequer((-width / 2 + .01f, -depth / 2 + .01f), (width / 2 - .01f, depth / 2 - .01f), .036f, Palette.White,
                Palette.Teal.Lighter(.68f))
                .Lying().At(y: Layout.TrayFloor),
            Slat(width).At(0, .016f, depth / 2 - .005f).MirroredZ(),
            Slat(width).At(0, .043f, -depth / 2 + .005f),
            Slat(depth).Turned(y: 90).At(width / 2 - .005f, .016f).Mirrored(),
            Box(Palette.Wood, .018f, .034f, .018f).At(width / 2 - .007f, .017f, depth / 2 - .007f).Mirrored(),
            Box(Palette.Wood, .018f, .06f, .018f).At(width / 2 - .007f, .03f, -depth / 2 + .007f).Mirrored());
    }

    static Shape ColdTray(float width, float depth) => Merge(
        Slab(Palette.White, Layout.TrayFloor, Curves.RoundedRectangle(width - .004f, depth - .004f, .03f)),
        Rim(Palette.Sky.Darker(.22f), width - .014f, depth - .014f, .008f).At(y: .017f)).Glossy(.6f);

    static Shape Mat(float width, float depth) => Merge(
        Slab(Palette.Teal.Lighter(.12f), Layout.TrayFloor, Curves.RoundedRectangle(width, depth, .03f)),
        Card(Palette.Teal.Lighter(.55f), width - .024f, .012f, .005f).Row(2, y: .024f).Row(2, y: depth - .09f)
            .Lying().At(y: Layout.TrayFloor + .0005f));

    static Shape Coaster(float radius) =>
        Cylinder(Pine, radius, Layout.TrayFloor) + Disc(Pine.Darker(.14f), radius * .8f).Lying().At(y: Layout.TrayFloor + .0005f);

    /// <summary>A rolled edge round a rectangle that lies flat.</summary>
    public static Shape Rim(Color color, float width, float depth, float thickness)
    {
        var corners = Curves.RoundedRectangle(width, depth, thickness * 3, steps: 2);
        var path = corners.Append(corners[0]).Select(corner => new Xyz(corner.X, 0, corner.Y)).ToArray();
        return Pipe(color, thickness, path);
    }
}
