/*
 * Turns text into flat shapes for the signs. Word looks up the lines of each letter, has Stroke
 * thicken them, moves a pen to the right as it goes, and finally centres and scales the whole.
 * Letters have to start at x = 0, because the pen advances by their largest x alone.
 */
namespace Griddle.Content.Restaurant.Room;

/// <summary>
/// The sign painter's capitals: round strokes on a grid 2 wide and 4 high. It knows the letters that the signs use.
/// </summary>
static class Lettering
{
    /// <summary>
    /// Gap is measured between the middles of strokes, so the clear space is 1.3 - .84 = .46.
    /// </summary>
    const float GridHeight = 4, StrokeRadius = .42f, Gap = 1.3f;

    static readonly Dictionary<char, Xy[][]> Letters = new()
    {
        [' '] = [],
        ['&'] = [Curves.Smooth((2.4f, 0), (.5f, 2.7f), (.5f, 3.7f), (1.5f, 3.8f), (1.5f, 2.8f), (0, 1.2f), (.8f, 0), (2.4f, 1.6f))],
        ['B'] = [[(0, 4), (0, 0), .. Bowl(1, 1.1f, 1.1f), (0, 2.2f), .. Bowl(.9f, 3.1f, .9f), (0, 4)]],
        ['D'] = [[(0, 4), (0, 0), .. Curves.Arc((.4f, 2), 2, -90, 90), (0, 4)]],
        ['E'] = [[(1.9f, 4), (0, 4), (0, 0), (1.9f, 0)], [(0, 2), (1.5f, 2)]],
        ['G'] = [[.. Curves.Arc((1.35f, 2.65f), 1.35f, 40, 180, 4), .. Curves.Arc((1.35f, 1.35f), 1.35f, 180, 360, 5),
            (2.7f, 1.8f), (1.6f, 1.8f)]],
        ['I'] = [[(0, 0), (0, 4)]],
        ['L'] = [[(0, 4), (0, 0), (1.8f, 0)]],
        ['M'] = [[(0, 0), (0, 4), (1.5f, 1.5f), (3, 4), (3, 0)]],
        ['N'] = [[(0, 0), (0, 4), (2.3f, 0), (2.3f, 4)]],
        ['R'] = [[(0, 0), (0, 1.8f), .. Bowl(1, 2.9f, 1.1f), (0, 4), (0, 1.8f)], [(1, 1.8f), (2.1f, 0)]],
        ['T'] = [[(0, 4), (2.4f, 4)], [(1.2f, 4), (1.2f, 0)]],
        ['U'] = [[(0, 4), .. Curves.Arc((1.15f, 1.15f), 1.15f, 180, 360, 5), (2.3f, 4)]],
        ['X'] = [[(0, 0), (2.3f, 4)], [(0, 4), (2.3f, 0)]],
    };

    /// <summary>A flat line of text that faces +z, centred on the origin.</summary>
    public static Shape Word(Color color, string text, float height)
    {
        var strokes = new List<Shape>();
        float pen = 0;
        // A character that is missing from Letters, lower case included, throws a
        // KeyNotFoundException.
        foreach (var letter in text.Select(character => Letters[character]))
        {
            strokes.Add(Merge(letter.Select(line => Stroke(color, StrokeRadius, line))).At(x: pen));
            // A space has no points and counts as 0 wide, so it advances by the gap alone, while
            // an E advances by 1.9 + 1.3 = 3.2.
            pen += letter.SelectMany(line => line).Select(point => point.X).DefaultIfEmpty().Max() + Gap;
        }
        // The pen ends one gap too far, which the shift takes off again. The height is that of the
        // grid, and the round strokes make the letters about a fifth taller.
        return Merge(strokes).At((Gap - pen) / 2, -GridHeight / 2).Scaled(height / GridHeight);
    }

    /// <summary>A flat line with round ends and joints.</summary>
    public static Shape Stroke(Color color, float radius, params Xy[] line) => Merge(line.Zip(line.Skip(1), (from, to) =>
    {
        float heading = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        // Half a circle round each end makes one closed outline, and the circles of neighbouring
        // pieces overlap to fill the joint.
        return Flat(color,
            [.. Curves.Arc(to, radius, heading - 90, heading + 90, 3), .. Curves.Arc(from, radius, heading + 90, heading + 270, 3)]);
    }));

    static Xy[] Bowl(float x, float y, float radius) => Curves.Arc((x, y), radius, -90, 90, 4);
}
