/*
 * Owns a framebuffer and its depth, while subclasses supply the colour and the way to resolve it.
 * Storage is made in Bind, at the first size asked for and again whenever the size changes, so a
 * camera must bind before it draws and resolve afterwards.
 */
using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>The colour and depth that cameras draw into, before the result goes, with smooth edges, to where it shows.</summary>
abstract class SceneBuffer(GL gl, uint samples) : IDisposable
{
    readonly uint depth = gl.GenRenderbuffer();

    protected GL Gl => gl;

    protected uint Framebuffer { get; } = gl.GenFramebuffer();

    protected (int Width, int Height) Size { get; private set; }

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (Size == (width, height))
            return;
        // Set before attaching, because Attach takes its dimensions from Size. It also needs the
        // framebuffer bound above, and the new storage starts without the old picture.
        Size = (width, height);
        AttachColor();
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Leaves <paramref name="destination"/> bound.</summary>
    public abstract void ResolveTo(uint destination);

    public virtual void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
    }

    protected abstract void AttachColor();

    protected void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
