/*
 * Keeps the shadow map up to date with as little drawing as the plan allows. Each Draw has
 * ShadowLayers sort the casters into fixed, settled and moving, and say which kept layers are
 * stale. Depth then builds up in a chain: the fixed layer is copied into the settled one, that
 * into the map, and each adds its own casters on top. The map is the only one of the three that
 * shaders sample.
 */
using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>
/// Draws the casters' depth as the key light sees it. The map stays bound to <see cref="TextureUnit"/>. What stands still is
/// kept in layers between frames, so that a frame copies them and draws only what moves on top.
/// </summary>
sealed unsafe class ShadowPass : IDisposable
{
    public const int TextureUnit = 1;

    const TextureTarget Flat = TextureTarget.Texture2D;
    const InternalFormat DepthFormat = InternalFormat.DepthComponent32f;

    readonly Gpu gpu;
    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint size, map, framebuffer;
    readonly KeptLayer fixedLayer, settledLayer;
    readonly ShadowLayers layers = new();
    /// <summary>
    /// Scratch space for one batch's matrices, so a batch may not exceed MostPerBatch.
    /// </summary>
    readonly Matrix4x4[] poses = new Matrix4x4[Batching.MostPerBatch];

    public ShadowPass(Gpu gpu, int mapSize)
    {
        (this.gpu, gl, size) = (gpu, gpu.Gl, (uint)mapSize);
        shader = new ShaderProgram(gl, "depth");

        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(Flat, map = gl.GenTexture());
        gl.TexImage2D(Flat, 0, DepthFormat, size, size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Makes a lookup compare a given depth with the stored one and return the result instead
        // of the depth.
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Back to unit 0, so that later texture binds do not push the map off its unit.
        gl.ActiveTexture(GLEnum.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, map, 0);
        // There is no colour attachment, so colour drawing and reading are turned off to keep the
        // framebuffer complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        fixedLayer = new KeptLayer(gl, size);
        settledLayer = new KeptLayer(gl, size);
    }

    public void Draw(Shot shot)
    {
        // Without a shadow the map is left as it was.
        if (shot.Shadow is not { } shadow)
            return;

        layers.Plan(shadow, shot.Casters);
        // A scissor would cut off the clears and copies below as well as the drawing.
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, size, size);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depth away from the light, more on steep slopes, so that lit surfaces do
        // not shadow themselves.
        gl.PolygonOffset(factor: 1.5f, units: 8);
        shader.Use();
        shader.Set("worldToClip", shadow.WorldToClip);
        // All also passes the next test, since the settled layer contains the fixed one and must
        // be rebuilt with it.
        if (layers.Redraw == ShadowRedraw.All)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, fixedLayer.Framebuffer);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(layers.Fixed);
        }

        if (layers.Redraw != ShadowRedraw.None)
        {
            // The copy overwrites the whole layer, so no clear is needed.
            Copy(fixedLayer.Framebuffer, settledLayer.Framebuffer);
            DrawCasters(layers.Settled);
        }

        // Done on each call, even when Redraw is None, to wipe the moving casters drawn last time.
        Copy(settledLayer.Framebuffer, framebuffer);
        DrawCasters(layers.Moving);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        shader.Dispose();
        fixedLayer.Dispose();
        settledLayer.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(map);
    }

    void DrawCasters(Batching casters)
    {
        foreach (var range in casters.Batches)
        {
            var batch = casters.Draws[range];
            // The first draw speaks for the whole batch, so two-sided and one-sided materials must
            // not share one.
            gpu.Switch(EnableCap.CullFace, !batch[0].Material.IsTwoSided);
            for (int i = 0; i < batch.Length; i++)
                poses[i] = batch[i].Matrix;
            shader.Set("models", poses.AsSpan(0, batch.Length));
            gpu.Draw(batch);
        }
    }

    /// <summary>Copies one depth map onto another exactly, and leaves the copy bound for drawing on.</summary>
    void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        int side = (int)size;
        // GL allows depth to be copied only with Nearest and between equal formats, hence the
        // shared DepthFormat.
        gl.BlitFramebuffer(0, 0, side, side, 0, 0, side, side, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    /// <summary>A depth map that is kept between frames and only ever copied from, never sampled.</summary>
    sealed class KeptLayer : IDisposable
    {
        readonly GL gl;
        readonly uint depth;

        public KeptLayer(GL gl, uint size)
        {
            this.gl = gl;
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth = gl.GenRenderbuffer());
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, DepthFormat, size, size);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer, depth);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public uint Framebuffer { get; }

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteRenderbuffer(depth);
        }
    }
}
