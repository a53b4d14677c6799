using System.Collections.Concurrent;
using Griddle.Game.Round.SceneContract;
using static Griddle.Content.Items.ItemParts;

namespace Griddle.Content.Items;

/// <summary>
/// The salt, paprika and dressing that show on a food, by how much it has been given. The models wait, hidden, under
/// "seasoning" until the rules move one under "show".
/// </summary>
static class Seasoning
{
    static readonly Color Salt = Palette.White, Paprika = Color.Mix(Palette.Tomato, Palette.Patty, .25f);
    static readonly Color Dressing = Color.Mix(Palette.Cream, Palette.Mustard, .28f);

    /// <summary>For a food whose top is a disc of <paramref name="radius"/> at <paramref name="top"/>.</summary>
    public static SceneObject[] On(float radius, float top) => Holders([.. Models(radius, top, "")]);

    /// <summary>
    /// For a food in pieces side by side along x, each with its own share of every model, named with the piece's digit.
    /// </summary>
    public static SceneObject[] OnPieces(float[] pieceCentres, float radius, float top) => Holders([.. Models(radius, top, "")
        .Select(model => Group(model.Name, pieceCentres.Select((x, i) =>
            Models(radius, top, $"{i + 1}").First(piece => piece.Name == model.Name + (i + 1)).At(x: x))))]);

    static SceneObject[] Holders(SceneObject[] stock) =>
        [Group(ItemPaths.SeasoningShown), Group(ItemPaths.SeasoningStock, stock).Hidden()];

    /// <summary>
    /// Every copy of a food carries all of these, and a food is made anew each time one is taken from its tray; so each size
    /// describes its shapes once, and later copies take their meshes straight from them.
    /// </summary>
    static readonly ConcurrentDictionary<(float Radius, float Top, string Digit), (string Name, Shape Shape)[]> ShapesBySize = new();

    static IEnumerable<SceneObject> Models(float radius, float top, string digit) =>
        ShapesBySize.GetOrAdd((radius, top, digit), static size => [.. Shapes(size.Radius, size.Top, size.Digit)])
            .Select(model => Scenery(model.Name, model.Shape));

    const int MostSpecks = 30;

    /// <summary>The shaken degrees that show a model of their own: the third shake keeps the second's.</summary>
    static readonly (string Degree, int Specks)[] SpeckDegrees = [("little_", 7), ("normal_", 16), ("huge_", MostSpecks)];

    static IEnumerable<(string Name, Shape Shape)> Shapes(float radius, float top, string digit)
    {
        Shape SaltSpecks(int count) => SpeckShape(count, radius, top, seed: 1, Salt);
        Shape PaprikaSpecks(int count) => SpeckShape(count, radius, top, seed: 5, Paprika);

        foreach (var (degree, specks) in SpeckDegrees)
        {
            var (salt, paprika) = (SaltSpecks(specks), PaprikaSpecks(specks));
            yield return (degree + "salt" + digit, salt);
            yield return (degree + "peppery" + digit, paprika);

            // Beside the heaviest of the other, one model shows both: it takes that one's place under "show".
            yield return (degree + "salt_mix_peppery" + digit, salt + PaprikaSpecks(MostSpecks));
            yield return (degree + "peppery_mix_salt" + digit, paprika + SaltSpecks(MostSpecks));
        }

        string[] drizzles = ["little_", "normal_", "huge_", "max_"];
        for (int amount = 0; amount < drizzles.Length; amount++)
            yield return (drizzles[amount] + "shala" + digit, Drizzle(amount + 1, radius, top));
    }

    static Shape SpeckShape(int count, float radius, float top, int seed, Color color) =>
        Scatter(count, radius * .8f, top, seed, i => Speck(color.Lighter(.1f * Jitter(i, seed + 2)), .0035f).Detail(.5f));

    /// <summary>
    /// Zigzags of dressing, one more for each amount, and a pool in the middle at the most. Even the first swings wide across
    /// the top and lies thick, so that a single squeeze reads on a heap of leaves from behind the counter; each stroke
    /// drapes down toward the edge, as sauce runs off a mound.
    /// </summary>
    static Shape Drizzle(int strokes, float radius, float top)
    {
        const int Turns = 8;
        const float Thickness = .0065f, Lift = .003f, Drape = .3f, Widest = .35f, RowShare = .4f;
        float rowSpacing = strokes == 1 ? radius : radius * .9f / (strokes - 1);
        float swing = radius * Math.Min(Widest, RowShare * rowSpacing / radius);

        Shape Stroke(int i)
        {
            float z = radius * (-.5f + (strokes == 1 ? .5f : (float)i / (strokes - 1))) * .9f;
            float width = radius * .8f * MathF.Sqrt(1 - z * z / (radius * radius));
            Xyz[] path = [.. Enumerable.Range(0, Turns + 1).Select(step =>
            {
                float x = -width + 2 * width * step / Turns, across = z + (step % 2 == 0 ? -1 : 1) * swing;
                float reach = (x * x + across * across) / (radius * radius);
                return new Xyz(x, top + Lift - top * Drape * reach, across);
            })];
            return Tube(Dressing, Thickness, path);
        }

        var pool = strokes >= 4 ? Sphere(Dressing, radius * .35f, .004f, radius * .3f).At(y: top) : Merge();
        return (Repeat(strokes, Stroke) + pool).Glossy();
    }
}
