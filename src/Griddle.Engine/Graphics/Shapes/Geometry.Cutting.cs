/*
 * Changes a mesh in place and returns it, so calls can be chained. Cut and Refine hand SplitEdges
 * a rule for where an edge breaks, while Slice walks up each triangle itself; both blend new
 * vertices with Between. Old vertices stay where they are and new ones are added, so earlier
 * indices hold while the index list, three entries to a face, is rebuilt. PaintFaces and the
 * removals judge a face by its centre or corners, so cut first where colour or a hole must end on
 * a line.
 */
namespace Griddle.Engine.Graphics.Shapes;

// Colour lives on vertices, so a crisp painted edge needs the triangles cut along it.
sealed partial class Geometry
{
    const int MostRefiningPasses = 8;

    /// <summary>Cuts the triangles along the line where <paramref name="field"/> changes sign.</summary>
    public Geometry Cut(Func<Vector3, float> field)
    {
        // Corners this close to zero count as on the line, so no sliver is cut beside them.
        const float OnTheLine = 1e-6f;
        float[] values = [.. Vertices.Select(vertex => field(vertex.Position))];
        // Values of -1 and 3 give -1 / (-1 - 3) = 0.25, a quarter of the way from a.
        SplitEdges((a, b) => MathF.Min(values[a], values[b]) < -OnTheLine && MathF.Max(values[a], values[b]) > OnTheLine
            ? values[a] / (values[a] - values[b])
            : null);
        return this;
    }

    /// <summary>
    /// Cuts along many parallel planes, at rising distances, with far fewer triangles than a cut for each would make.
    /// </summary>
    public Geometry Slice(Vector3 direction, float[] distances)
    {
        var old = Indices;
        Indices = new List<int>(old.Count);
        var crossings = new Dictionary<(int From, int To, float Distance), int>();
        float Height(int vertex) => Vector3.Dot(Vertices[vertex].Position, direction);

        int Crossing(int a, int b, float distance)
        {
            // Ordering the ends lets two triangles that share an edge find the same vertex,
            // whichever way each runs along it.
            var key = (From: Math.Min(a, b), To: Math.Max(a, b), distance);
            float t = (distance - Height(key.From)) / (Height(key.To) - Height(key.From));
            return crossings.TryGetValue(key, out int known)
                ? known : crossings[key] = Add(Between(Vertices[key.From], Vertices[key.To], t));
        }

        for (int face = 0; face < old.Count; face += 3)
        {
            int[] corners = [.. old.GetRange(face, 3).OrderBy(Height)];
            int low = corners[0], middle = corners[1], high = corners[2];

            // Climbs the triangle like a ladder: one rail is its longest rise, the other bends at the middle corner.
            var (straight, bent, isPastBend) = (low, low, false);
            // The test is strict, so a plane that only touches the lowest or highest corner cuts
            // nothing, and Crossing never divides by zero.
            foreach (float distance in distances.Where(distance => distance > Height(low) && distance < Height(high)))
            {
                // With corners at heights 0, 1 and 3 and planes at 0.5 and 2, the second plane
                // first closes the piece up to the middle corner, then carries on from there
                // towards the top.
                if (!isPastBend && distance > Height(middle))
                {
                    AddTriangle(straight, bent, middle);
                    (bent, isPastBend) = (middle, true);
                }
                int nextStraight = Crossing(low, high, distance), nextBent = Crossing(middle, isPastBend ? high : low, distance);
                AddQuad(straight, bent, nextBent, nextStraight);
                (straight, bent) = (nextStraight, nextBent);
            }
            if (isPastBend) AddTriangle(straight, bent, high);
            else AddQuad(straight, bent, middle, high);
        }
        // Both rails start at the low corner, so some pieces have a repeated corner and no area;
        // they go here.
        return RemoveFaces(face => Indices.GetRange(face, 3).Distinct().Count() < 3);
    }

    /// <summary>Halves the edges that <paramref name="isTooLong"/> picks, until it picks none.</summary>
    public Geometry Refine(Func<Vector3, Vector3, bool> isTooLong)
    {
        // Eight halvings leave 1/256 of an edge; the cap ends the loop even if the test never
        // stops picking.
        for (int pass = 0; pass < MostRefiningPasses; pass++)
            if (!SplitEdges((a, b) => isTooLong(Vertices[a].Position, Vertices[b].Position) ? .5f : null)) break;
        return this;
    }

    /// <summary>Recolours the whole triangles whose centres <paramref name="covers"/> picks, leaving their neighbours be.</summary>
    public Geometry PaintFaces(Color color, Func<Vector3, bool> covers)
    {
        // Painted faces share one copy of each corner, while unpainted neighbours keep the old
        // vertex and its colour.
        var repainted = new Dictionary<int, int>();
        for (int face = 0; face < Indices.Count; face += 3)
        {
            if (!covers(CentreOf(face))) continue;
            for (int corner = face; corner < face + 3; corner++)
            {
                int old = Indices[corner];
                if (!repainted.TryGetValue(old, out int copy)) repainted[old] = copy = Add(Vertices[old] with { Color = color });
                Indices[corner] = copy;
            }
        }
        return this;
    }

    public Geometry RemoveFacesAt(Func<Vector3, bool> covers) => RemoveFaces(face => covers(CentreOf(face)));

    Geometry RemoveFaces(Func<int, bool> isUnwanted)
    {
        var kept = new List<int>(Indices.Count);
        for (int face = 0; face < Indices.Count; face += 3)
            if (!isUnwanted(face)) kept.AddRange([Indices[face], Indices[face + 1], Indices[face + 2]]);
        // Swapped in only after the loop, since the test may read the current indices. Vertices
        // are not removed.
        Indices = kept;
        return this;
    }

    static Vertex Between(in Vertex a, in Vertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Unit(Vector3.Lerp(a.Normal, b.Normal, t)),
        Color.Mix(a.Color, b.Color, t),
        float.Lerp(a.Gloss, b.Gloss, t),
        float.Lerp(a.Glow, b.Glow, t),
        Vector2.Lerp(a.Uv, b.Uv, t));

    Vector3 CentreOf(int face) =>
        (Vertices[Indices[face]].Position + Vertices[Indices[face + 1]].Position + Vertices[Indices[face + 2]].Position) / 3;

    /// <summary>Both triangles of an edge get the same new vertex, so no cracks open. False when nothing was split.</summary>
    bool SplitEdges(Func<int, int, float?> fractionAlong)
    {
        // Marks an edge left uncut; real indices are never negative.
        const int Whole = -1;
        var middles = new Dictionary<(int, int), int>();
        int Middle(int a, int b)
        {
            if (a > b) (a, b) = (b, a);
            if (fractionAlong(a, b) is not { } t) return Whole;
            if (!middles.TryGetValue((a, b), out int middle))
                middles[(a, b)] = middle = Add(Between(Vertices[a], Vertices[b], t));
            return middle;
        }

        var old = Indices;
        Indices = new List<int>(old.Count);
        for (int face = 0; face < old.Count; face += 3)
        {
            int a = old[face], b = old[face + 1], c = old[face + 2];
            int ab = Middle(a, b), bc = Middle(b, c), ca = Middle(c, a);
            // Turns the triangle, keeping its winding, until a lone cut lies on ab, or two cuts
            // lie on ab and bc. Two turns reach every case, so the branches below need no mirrored
            // forms.
            for (int turn = 0; turn < 2 && (ab == Whole || (ca != Whole && bc == Whole)); turn++)
                (a, b, c, ab, bc, ca) = (b, c, a, bc, ca, ab);

            if (ab == Whole) AddTriangle(a, b, c);
            else if (bc == Whole) Indices.AddRange([a, ab, c, ab, b, c]);
            else if (ca == Whole) Indices.AddRange([ab, b, bc, a, ab, bc, a, bc, c]);
            else Indices.AddRange([a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca]);
        }
        return middles.Count > 0;
    }
}
