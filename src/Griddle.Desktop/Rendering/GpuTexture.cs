using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>A texture in GL, kept in step with its pixels or drawn into by a camera.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    uint framebuffer;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        gl.BindTexture(Flat, Handle = gl.GenTexture());
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);

        // A camera's texture may be shown before its camera has run, so it starts clear.
        fixed (byte* pixels = texture.Pixels ?? new byte[width * height * 4])
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        var shrinking = texture.IsMipmapped ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
        if (texture.IsMipmapped)
        {
            // Leaning to the larger level keeps lettering sharp.
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.5f);
            gl.GenerateMipmap(Flat);
        }

        texture.ChangedRows = null;
    }

    public uint Handle { get; }

    /// <summary>For drawing into the texture.</summary>
    public uint Framebuffer
    {
        get
        {
            if (framebuffer == 0)
            {
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
                AttachToFramebuffer();
            }

            return framebuffer;
        }
    }

    /// <summary>Makes this the colour of the framebuffer that is bound.</summary>
    public void AttachToFramebuffer() =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, Handle, 0);

    public void Bind(Texture texture)
    {
        gl.BindTexture(Flat, Handle);
        if (texture is not { ChangedRows: var (first, end), Pixels: { } pixels })
            return;
        texture.ChangedRows = null;
        ReadOnlySpan<byte> rows = pixels.AsSpan((first * texture.Width * 4)..(end * texture.Width * 4));
        gl.TexSubImage2D(
            Flat, 0, 0, first, (uint)texture.Width, (uint)(end - first), PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        if (texture.IsMipmapped)
            gl.GenerateMipmap(Flat);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Handle);
    }
}
