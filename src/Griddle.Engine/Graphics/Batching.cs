using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Griddle.Engine.Graphics;

/// <summary>
/// Lays draws out so that those the graphics card can make in one go stand together: the parts of one <see cref="DrawGroup"/>,
/// or copies of one mesh, drawn the same way. Keep one and refill it every frame.
/// </summary>
public sealed class Batching
{
    /// <summary>As many poses as one draw takes; the shaders hold arrays of this length.</summary>
    public const int MostPerBatch = 32;

    readonly List<MeshDraw> draws = [];
    readonly List<Range> batches = [];
    readonly List<List<MeshDraw>> gathered = [];
    readonly Dictionary<Key, int> open = [];
    Key last;
    int used;

    /// <summary>Each batch's draws lie side by side, batches in the order of their first draw.</summary>
    public ReadOnlySpan<MeshDraw> Draws => CollectionsMarshal.AsSpan(draws);

    public ReadOnlySpan<Range> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Gathers like draws from anywhere in <paramref name="ordered"/> when <paramref name="mayReorder"/>, or only neighbours when
    /// the order is what makes the picture, as with glass. A shadow map needs no material: <paramref name="bySurface"/> is false.
    /// </summary>
    public void Fill(ReadOnlySpan<MeshDraw> ordered, bool mayReorder, bool bySurface = true)
    {
        Clear();
        foreach (ref readonly var draw in ordered)
        {
            var key = new Key(draw.Group ?? (object)draw.Mesh, bySurface ? draw.Material : null,
                draw.Material.IsTwoSided, draw.IsMirrored);
            int batch = mayReorder ? open.GetValueOrDefault(key, -1) : used > 0 && last == key ? used - 1 : -1;
            if (batch < 0 || gathered[batch].Count == MostPerBatch)
            {
                batch = Open();
                open[key] = batch;
                last = key;
            }

            gathered[batch].Add(draw);
        }

        for (int i = 0; i < used; i++)
        {
            // Parts come nearest first, an order that changes as a figure moves; one that does not lets a merged copy of
            // their meshes be used again.
            SortByMesh(gathered[i]);
            batches.Add(new Range(draws.Count, draws.Count + gathered[i].Count));
            draws.AddRange(gathered[i]);
        }
    }

    /// <summary>An insertion sort, which keeps copies of one mesh in their order, and is quick for so few.</summary>
    static void SortByMesh(List<MeshDraw> parts)
    {
        for (int i = 1; i < parts.Count; i++)
        {
            var part = parts[i];
            int key = RuntimeHelpers.GetHashCode(part.Mesh), j = i - 1;
            for (; j >= 0 && RuntimeHelpers.GetHashCode(parts[j].Mesh) > key; j--)
                parts[j + 1] = parts[j];
            parts[j + 1] = part;
        }
    }

    int Open()
    {
        if (used == gathered.Count)
            gathered.Add([]);
        gathered[used].Clear();
        return used++;
    }

    void Clear()
    {
        draws.Clear();
        batches.Clear();
        open.Clear();
        used = 0;
        last = default;
    }

    readonly record struct Key(object Owner, Material? Material, bool IsTwoSided, bool IsMirrored);
}
