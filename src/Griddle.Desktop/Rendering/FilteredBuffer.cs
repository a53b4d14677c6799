using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>
/// Smooths edges with a filter over the finished picture. Multisampling doubles a software renderer's work; this does not.
/// </summary>
sealed class FilteredBuffer(Gpu gpu) : SceneBuffer(gpu.Gl, samples: 0)
{
    readonly ShaderProgram shader = new(gpu.Gl, "smooth");
    GpuTexture? color;

    public override void ResolveTo(uint destination)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.DepthTest);
        Gl.BindTexture(TextureTarget.Texture2D, color!.Handle);
        shader.Use();
        shader.Set("texel", Vector2.One / new Vector2(Size.Width, Size.Height));
        gpu.CoverPicture();
    }

    public override void Dispose()
    {
        shader.Dispose();
        color?.Dispose();
        base.Dispose();
    }

    protected override void AttachColor()
    {
        color?.Dispose();
        color = new GpuTexture(Gl, new Texture(Size.Width, Size.Height));
        color.AttachToFramebuffer();
    }
}
