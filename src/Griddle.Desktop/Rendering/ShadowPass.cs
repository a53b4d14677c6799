using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>Draws the casters' depth as the key light sees it. The map stays bound to <see cref="TextureUnit"/>.</summary>
sealed unsafe class ShadowPass : IDisposable
{
    public const int TextureUnit = 1;

    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly Gpu gpu;
    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint size, map, framebuffer;
    readonly Matrix4x4[] poses = new Matrix4x4[Batching.MostPerBatch];

    public ShadowPass(Gpu gpu, int mapSize)
    {
        (this.gpu, gl, size) = (gpu, gpu.Gl, (uint)mapSize);
        shader = new ShaderProgram(gl, "depth");

        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(Flat, map = gl.GenTexture());
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent32f, size, size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(GLEnum.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(Shot shot)
    {
        if (shot.Shadow is not { } shadow)
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(factor: 1.5f, units: 8);
        shader.Use();
        shader.Set("worldToClip", shadow.WorldToClip);
        foreach (var range in shot.CasterBatches)
        {
            var batch = shot.Casters[range];
            gpu.Switch(EnableCap.CullFace, !batch[0].Material.IsTwoSided);
            for (int i = 0; i < batch.Length; i++)
                poses[i] = batch[i].Matrix;
            shader.Set("models", poses.AsSpan(0, batch.Length));
            gpu.Draw(batch);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(map);
    }
}
