using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>
/// Keeps one GPU mesh for each list of meshes that is drawn as one batch, for as long as it goes on being drawn. A figure's
/// batch changes now and then, when it blinks or picks something up, and changes back.
/// </summary>
/// <param name="made">Told of each batch laid out anew.</param>
sealed class MergedMeshes(GL gl, Action made) : IDisposable
{
    /// <summary>A batch not drawn for this long is let go, so that a customer who has left takes no memory with them.</summary>
    const int FramesKept = 600;

    readonly Dictionary<int, List<Merged>> byHash = [];
    readonly List<int> emptied = [];
    int frame;

    public GpuMesh this[ReadOnlySpan<MeshDraw> parts]
    {
        get
        {
            int hash = HashOf(parts);
            if (!byHash.TryGetValue(hash, out var candidates))
                byHash[hash] = candidates = [];
            foreach (var candidate in candidates)
            {
                if (candidate.Matches(parts))
                {
                    candidate.LastDrawn = frame;
                    return candidate.Copy;
                }
            }

            made();
            var merged = new Merged(MeshesOf(parts), new GpuMesh(gl, parts)) { LastDrawn = frame };
            candidates.Add(merged);
            return merged.Copy;
        }
    }

    /// <summary>GL objects may only be deleted on the drawing thread, which is why this is called from there.</summary>
    public void BeginFrame()
    {
        if (++frame % FramesKept != 0)
            return;
        foreach (var (hash, candidates) in byHash)
        {
            foreach (var stale in candidates.Where(candidate => frame - candidate.LastDrawn > FramesKept))
                stale.Copy.Dispose();
            candidates.RemoveAll(candidate => frame - candidate.LastDrawn > FramesKept);
            if (candidates.Count == 0)
                emptied.Add(hash);
        }

        foreach (int hash in emptied)
            byHash.Remove(hash);
        emptied.Clear();
    }

    public void Dispose()
    {
        foreach (var merged in byHash.Values.SelectMany(candidates => candidates))
            merged.Copy.Dispose();
        byHash.Clear();
    }

    static int HashOf(ReadOnlySpan<MeshDraw> parts)
    {
        var hash = new HashCode();
        foreach (ref readonly var part in parts)
            hash.Add(RuntimeHelpers.GetHashCode(part.Mesh));
        return hash.ToHashCode();
    }

    static Mesh[] MeshesOf(ReadOnlySpan<MeshDraw> parts)
    {
        var meshes = new Mesh[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            meshes[i] = parts[i].Mesh;
        return meshes;
    }

    sealed record Merged(Mesh[] Meshes, GpuMesh Copy)
    {
        public int LastDrawn { get; set; }

        public bool Matches(ReadOnlySpan<MeshDraw> parts)
        {
            if (parts.Length != Meshes.Length)
                return false;
            for (int i = 0; i < parts.Length; i++)
            {
                if (parts[i].Mesh != Meshes[i])
                    return false;
            }

            return true;
        }
    }
}
