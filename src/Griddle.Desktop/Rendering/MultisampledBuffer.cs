/*
 * Holds a multisampled colour renderbuffer beside the base class's framebuffer, and ResolveTo
 * blits it into a destination framebuffer once the scene is drawn.
 */
using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>Smooths edges with four samples to a pixel.</summary>
sealed class MultisampledBuffer(GL gl) : SceneBuffer(gl, samples: 4)
{
    readonly uint color = gl.GenRenderbuffer();

    public override void ResolveTo(uint destination)
    {
        var (width, height) = Size;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // Binds the destination for reading as well as drawing, so that later passes carry on over
        // the resolved picture.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    public override void Dispose()
    {
        Gl.DeleteRenderbuffer(color);
        base.Dispose();
    }

    protected override void AttachColor() => Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
}
