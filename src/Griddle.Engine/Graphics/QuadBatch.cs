namespace Griddle.Engine.Graphics;

public enum QuadSpace
{
    /// <summary>In the world, hidden by what stands in front.</summary>
    World,

    /// <summary>In the world, but drawn over it.</summary>
    WorldOverlay,

    /// <summary>In screen pixels, over all cameras.</summary>
    Screen,
}

/// <summary><see cref="Color"/> is a <see cref="Graphics.Color.Packed"/>, not premultiplied.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Consecutive quads that share a texture (white when absent), a clip box in screen pixels and a blend.</summary>
public record struct QuadRun(Texture? Texture, Bounds? Clip, bool IsAdditive, int FirstQuad, int QuadCount);

/// <summary>Unlit two-sided quads, drawn in the order they were added. Its owner keeps it and refills it every frame.</summary>
public sealed class QuadBatch
{
    public QuadSpace Space { get; set; }

    /// <summary>Batches of one space draw in rising order.</summary>
    public int Order { get; set; }

    /// <summary>Decides which cameras see a batch in the world.</summary>
    public int Layer { get; set; }

    /// <summary>Four for each quad, going round it.</summary>
    public List<QuadVertex> Vertices { get; } = [];

    public List<QuadRun> Runs { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Runs.Clear();
    }

    public void Add(
        Texture? texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d, Bounds? clip = null, bool isAdditive = false)
    {
        if (Runs is [.., var last] && last.Texture == texture && last.Clip == clip && last.IsAdditive == isAdditive)
            Runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            Runs.Add(new QuadRun(texture, clip, isAdditive, Vertices.Count / 4, 1));
        Vertices.AddRange(a, b, c, d);
    }
}
