namespace Griddle.Content.Restaurant.Room;

/// <summary>The room's own calm colours, and the flat pieces that its surfaces are drawn with.</summary>
static class Decor
{
    /// <summary>How far a coat of paint stands off what it is painted on.</summary>
    public const float Coat = .003f;

    /// <summary>
    /// The glow that stands in for light bouncing round the room, so that walls turned from the sun are not gloomy.
    /// </summary>
    public const float Bounce = .55f;

    /// <summary>For what is too flat or too well hidden for its shadow to be worth a draw call.</summary>
    public static readonly Material Shadowless = Material.Plain with { CastsShadow = false };

    public static readonly Color Plaster = Color.Mix(Palette.Cream, Palette.Mustard, .26f);
    public static readonly Color Mint = Palette.Teal.Lighter(.58f);
    public static readonly Color Coral = Palette.Tomato.Lighter(.14f);
    public static readonly Color Pine = Palette.Wood.Lighter(.34f);
    public static readonly Color Leaf = Color.Mix(Palette.Lettuce, Palette.Teal, .4f);
    public static readonly Color Slate = Color.Mix(Palette.Ink, Palette.Teal, .34f);

    /// <summary>A flat rectangle that faces +z, by its edges.</summary>
    public static Shape Patch(Color color, float left, float bottom, float right, float top) =>
        Flat(color, (left, bottom), (right, bottom), (right, top), (left, top));

    public static Shape Disc(Color color, float radius, int corners = 16) => Flat(color, Curves.Circle(radius, corners));

    public static Shape Card(Color color, float width, float height, float round) =>
        Flat(color, Curves.RoundedRectangle(width, height, round, steps: round > .045f ? 5 : 3));

    /// <summary>Flat shapes one coat above another, the first at the back.</summary>
    public static Shape Coats(params Shape[] coats) => Repeat(coats.Length, i => coats[i].At(z: Coat * (i + 1)));

    /// <summary>Lays something that faces +z on its back, with its top away from the cook.</summary>
    public static Shape Lying(this Shape shape) => shape.Turned(x: -90);

    /// <summary>Whole tiles of about <paramref name="size"/> that fill a rectangle facing +z.</summary>
    public static Shape Tiles(Xy from, Xy to, float size, float grout, Func<int, int, Color> colorAt)
    {
        int columns = Math.Max(1, (int)MathF.Round((to.X - from.X) / size));
        int rows = Math.Max(1, (int)MathF.Round((to.Y - from.Y) / size));
        float width = (to.X - from.X) / columns, height = (to.Y - from.Y) / rows;
        return Repeat(columns * rows, i => Flat(colorAt(i % columns, i / columns), Curves.Rectangle(width - grout, height - grout))
            .At(from.X + (i % columns + .5f) * width, from.Y + (i / columns + .5f) * height));
    }

    public static Shape Chequer(Xy from, Xy to, float size, Color even, Color odd) =>
        Tiles(from, to, size, 0, (column, row) => (column + row) % 2 == 0 ? even : odd);

    // Each hangs something that faces +z on a wall of the plan, facing into the room.
    public static Shape OnStreetWall(this Shape shape, float right, float y) => shape.At(right, y, Layout.StreetWall);

    public static Shape OnRearWall(this Shape shape, float right, float y) => shape.Turned(y: 180).At(right, y, Layout.RearWall);

    public static Shape OnLeftWall(this Shape shape, float z, float y) => shape.Turned(y: 90).At(Layout.LeftWall, y, z);

    public static Shape OnRightWall(this Shape shape, float z, float y) => shape.Turned(y: -90).At(Layout.RightWall, y, z);
}
