namespace Griddle.Desktop.Rendering;

/// <summary>
/// What a pass asked of the GL, summed over every picture it drew: its draw calls, the shader and texture changes between
/// them, and the vertices it sent against the corners of its triangles. Near as many vertices as corners would mean that the
/// meshes share few, so that each corner is shaded anew.
/// </summary>
public readonly record struct DrawTally(long Draws, long ShaderSwitches, long TextureBinds, long Vertices, long Corners)
{
    /// <summary>One draw call of a batch, whose every copy or part sends all its mesh.</summary>
    public static DrawTally Of(ReadOnlySpan<MeshDraw> batch, bool switchesShader, bool bindsTexture)
    {
        long vertices = 0, corners = 0;
        foreach (ref readonly var draw in batch)
            (vertices, corners) = (vertices + draw.Mesh.Vertices.Length, corners + draw.Mesh.Indices.Length);
        return new DrawTally(1, switchesShader ? 1 : 0, bindsTexture ? 1 : 0, vertices, corners);
    }

    public DrawTally Adding(in DrawTally more) => new(
        Draws + more.Draws,
        ShaderSwitches + more.ShaderSwitches,
        TextureBinds + more.TextureBinds,
        Vertices + more.Vertices,
        Corners + more.Corners);
}
