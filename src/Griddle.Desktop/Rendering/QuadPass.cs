/*
 * Uploads each batch's vertices whole into one streamed buffer, then draws its runs as ranges of a
 * shared index buffer, with a plain or a textured shader. The index pattern is the same for any
 * quads, so it is rebuilt only when a batch outgrows it. Runs are drawn in the order given, and
 * each sets its own texture and clip.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>Streams quad batches to GL: the interface, particles and lines.</summary>
sealed unsafe class QuadPass : IDisposable
{
    const int IndicesPerQuad = 6;

    readonly Gpu gpu;
    readonly GL gl;
    readonly ShaderProgram plain, textured;
    readonly uint layout, vertexBuffer, indexBuffer;
    int quadCapacity;

    public QuadPass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        plain = new ShaderProgram(gl, "quad");
        textured = new ShaderProgram(gl, "quad", "TEXTURED");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        uint stride = (uint)sizeof(QuadVertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector3));
        // Starts at byte 12 + 8 = 20, and is normalised, so a byte of 255 reaches the shader as 1.
        gl.VertexAttribPointer(
            2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)(sizeof(Vector3) + sizeof(Vector2)));
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Draw(ReadOnlySpan<QuadBatch> batches, in Matrix4x4 toClip)
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        // The vertex array does not remember this binding, and BufferData below writes to whatever
        // is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        foreach (var batch in batches)
        {
            gpu.Switch(EnableCap.DepthTest, batch.Space == QuadSpace.World);
            EnsureIndices(batch.Vertices.Count / 4);
            gl.BufferData<QuadVertex>(
                BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(batch.Vertices), BufferUsageARB.StreamDraw);
            foreach (var run in batch.Runs)
                Draw(run, toClip);
        }

        // A clip left on by the last run would cut off whatever is drawn next.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    void Draw(QuadRun run, in Matrix4x4 toClip)
    {
        var shader = run.Texture == null ? plain : textured;
        shader.Use();
        shader.Set("toClip", toClip);
        // Additive runs differ by this value alone; no blend state changes between runs.
        shader.Set("coverage", run.IsAdditive ? 0f : 1f);
        if (run.Texture != null)
            gpu.Bind(run.Texture);

        gpu.Switch(EnableCap.ScissorTest, run.Clip != null);
        if (run.Clip is { } clip)
        {
            var corner = Vector2.Round(clip.Min.XY);
            // Rounds the edges, not the size, so clips that share an edge still meet. An
            // inside-out clip becomes empty, as a negative size has no unsigned form.
            var size = Vector2.Max(Vector2.Round(clip.Max.XY) - corner, Vector2.Zero);
            gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        }

        // GL wants an offset in bytes: quad 3 starts at 3 * 6 * 4 = 72.
        var firstIndex = (void*)(run.FirstQuad * IndicesPerQuad * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)(run.QuadCount * IndicesPerQuad), DrawElementsType.UnsignedInt, firstIndex);
        gpu.Count(run.QuadCount * 2);
    }

    /// <summary>
    /// Needs the layout bound, because the index buffer's binding belongs to it.
    /// </summary>
    void EnsureIndices(int quads)
    {
        if (quads <= quadCapacity)
            return;
        // Doubling keeps rebuilds rare: 5 quads make room for 8, or 48 indices.
        quadCapacity = (int)BitOperations.RoundUpToPowerOf2((uint)quads);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quadCapacity * IndicesPerQuad];
        // Index 8 falls in quad 1 at corner 2, giving 1 * 4 + 2 = 6.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
