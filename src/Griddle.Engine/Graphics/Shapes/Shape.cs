using System.Collections.Concurrent;
using System.Reflection;

namespace Griddle.Engine.Graphics.Shapes;

/// <summary>
/// The recipe for a painted solid. Describing one costs almost nothing: triangles are made only by <see cref="ToMesh"/>, once
/// for each distinct recipe in the process. Shapes never change; every method returns a new one. Start at <see cref="ShapeKit"/>.
/// </summary>
public sealed partial class Shape
{
    /// <summary>The detail of <see cref="Mesh.Coarse"/>.</summary>
    internal const float CoarseDetail = .5f;

    static readonly ConcurrentDictionary<ulong, Mesh> Meshes = new();

    /// <summary>All that a print of a shape reads: its recipe, not the mesh that it may have made already.</summary>
    internal static readonly FieldInfo[] RecipeFields = [typeof(Shape).GetField(nameof(build), BindingFlags.Instance | BindingFlags.NonPublic)!];

    readonly Func<float, Geometry> build;

    /// <summary>The shared mesh once found: a shape that a builder keeps and uses again is printed only once.</summary>
    Mesh? made;

    /// <param name="build">Makes fresh triangles at a level of detail, where 1 is the usual.</param>
    internal Shape(Func<float, Geometry> build) => this.build = build;

    public Mesh ToMesh()
    {
        if (made != null)
            return made;

        // A recipe that captured something other than plain data may make something else next time, so it is not kept.
        return Fingerprint.Of(build) is { } key
            ? made = Meshes.GetOrAdd(key, static (_, shape) => shape.MakeMesh(), this)
            : MakeMesh();
    }

    public static Shape operator +(Shape a, Shape b) => ShapeKit.Merge(a, b);

    /// <summary>Multiplies the number of segments round every curve: 0.5 for the far and the tiny, 2 for a close-up.</summary>
    public Shape Detail(float factor) => new(detail => Build(detail * factor));

    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Then(geometry => geometry.Change(v => v with { Position = v.Position + offset }));

    /// <summary>Turns about the origin by degrees: z first, then x, then y.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.FromAngles(x, y, z));

    public Shape Turned(Quaternion rotation) => Then(geometry => geometry.Transform(Matrix4x4.CreateFromQuaternion(rotation)));

    /// <summary>Tips the shape so that its up points along <paramref name="direction"/>.</summary>
    public Shape Pointed(Xyz direction) => Turned(Quaternion.Between(Vector3.UnitY, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x = 1, float y = 1, float z = 1) => new(detail =>
    {
        float growth = MathF.Max(MathF.Abs(x), MathF.Max(MathF.Abs(y), MathF.Abs(z)));
        return Build(detail * MathF.Pow(growth, .35f)).Transform(Matrix4x4.CreateScale(x, y, z));
    });

    /// <summary>The shape together with its mirror image across x = 0: a pair of ears from one.</summary>
    public Shape Mirrored() => this + Scaled(x: -1);

    /// <summary>The shape together with its mirror image across z = 0.</summary>
    public Shape MirroredZ() => this + Scaled(z: -1);

    /// <summary>Lifts or lowers the shape until its lowest point is at y = 0.</summary>
    public Shape Standing() => Then(geometry => geometry.Transform(Matrix4x4.CreateTranslation(0, -geometry.Extent().Min.Y, 0)));

    /// <summary>Copies round the y axis, each moved <paramref name="radius"/> out along its own +z.</summary>
    public Shape Ring(int count, float radius = 0) => ShapeKit.Repeat(count, i => At(z: radius).Turned(y: 360f * i / count));

    /// <summary>Copies a step apart, centred on where the shape is.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        ShapeKit.Repeat(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Moves every vertex. A flat face bends only after <see cref="Refined"/> has given it some.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move) => Then(geometry => geometry.Deform(move));

    /// <summary>
    /// Pushes the surface about by up to <paramref name="amount"/>, in bumps about <paramref name="size"/> across.
    /// </summary>
    public Shape Lumpy(float amount, float size, int seed = 0) => Deformed(point =>
    {
        var p = point * (MathF.PI / size) + new Vector3(1.7f, 4.1f, 2.9f) * seed;
        static float Wave(float a, float b, float c) => MathF.Sin(a + 1.3f * MathF.Sin(b * .83f + 1)) * MathF.Cos(c * .71f);
        return point + amount * new Vector3(Wave(p.Y, p.Z, p.X), Wave(p.Z, p.X, p.Y), Wave(p.X, p.Y, p.Z));
    });

    /// <summary>Splits triangles until no edge is longer than <paramref name="longestEdge"/>; less detail allows longer ones.</summary>
    public Shape Refined(float longestEdge) => new(detail =>
    {
        float longest = longestEdge / MathF.Min(1, detail);
        return Build(detail).Refine((a, b) => Vector3.Distance(a, b) > longest);
    });

    /// <summary>Cuts away the part where <paramref name="field"/> is positive, and leaves the hole open.</summary>
    public Shape Without(Func<Vector3, float> field) => Then(geometry => geometry.Cut(field).RemoveFacesAt(p => field(p) > 0));

    /// <summary>Adds the inside of every face, for open shapes that are seen from both sides.</summary>
    public Shape TwoSided() => this + Then(geometry => geometry.Change(v => v with { Normal = -v.Normal }));

    internal Geometry Build(float detail) => build(detail);

    Mesh MakeMesh() => Build(1).ToMesh().WithCoarse(() => Build(CoarseDetail).ToMesh());

    Shape Then(Func<Geometry, Geometry> change) => new(detail => change(Build(detail)));
}
