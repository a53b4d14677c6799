/*
 * Renders one frame per Draw call, either to the window or, through Capture, to a texture that is
 * read back. The world fills one reused draw list, its cameras are sorted by Order, and Film runs
 * the passes for each of them. Cameras with a target texture come first, then the screen's cameras
 * share one buffer that is resolved to the destination, and screen quads go on top. The passes
 * lean on the GL state left by the step before, so their order matters.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Griddle.Desktop.Rendering;

/// <summary>Draws the current world: cameras into their textures, cameras onto the screen, then the interface over them.</summary>
public sealed class Renderer : IDisposable
{
    const uint WindowFramebuffer = 0;

    readonly GL gl;
    readonly Gpu gpu;
    readonly ShadowPass shadows;
    readonly MeshPass meshes;
    readonly SkyPass sky;
    readonly QuadPass quads;
    readonly SceneBuffer screenBuffer;
    readonly GpuCache<Texture, SceneBuffer> textureBuffers;

    readonly DrawList list = new();
    readonly Shot shot = new();
    readonly Ranking<Camera> cameras = new();
    readonly Ranking<QuadBatch> screenQuads = new();

    /// <summary>Work begun elsewhere that the first frame needs done.</summary>
    Task? preparing;

    FloorFrame? floor;

    internal Renderer(GL gl, Quality? quality, Task? preparing)
    {
        this.gl = gl;
        this.preparing = preparing;
        Driver = gl.GetStringS(StringName.Renderer);
        // A given quality wins; without one the driver's name decides, so Driver has to be read
        // first.
        quality ??= Quality.For(Driver);
        gpu = new Gpu(gl);
        shadows = new ShadowPass(gpu, quality.ShadowMapSize);
        meshes = new MeshPass(gpu, quality);
        sky = new SkyPass(gpu);
        quads = new QuadPass(gpu);
        screenBuffer = quality.IsMultisampled ? new MultisampledBuffer(gl) : new FilteredBuffer(gpu);
        // Made per target texture when first asked for, and multisampled whatever the quality;
        // only the screen's buffer above depends on it.
        textureBuffers = new(_ => new MultisampledBuffer(gl));
        gl.DepthFunc(DepthFunction.Lequal);
        // Expects colours already multiplied by their alpha, which is why Clear multiplies too.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public string Driver { get; }

    public FrameCost LastCost => gpu.Cost;

    /// <summary>Set, each frame's passes are timed one by one.</summary>
    public PassClock? Passes { get; private set; }

    /// <summary>
    /// The first call makes the clock and later calls return the same one. Until then Passes is
    /// null and each Lap is skipped.
    /// </summary>
    public PassClock TimePasses() => Passes ??= new PassClock(gl);

    public void Draw() => Draw(WindowFramebuffer);

    /// <summary>Draws the frame at the size of <see cref="Screen"/>, whatever the window's, and reads it back.</summary>
    public SKBitmap Capture()
    {
        using var target = new GpuTexture(gl, new Texture(Screen.Width, Screen.Height));
        Draw(target.Framebuffer);

        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = bitmap.GetPixelSpan();
        for (int row = 0; row < bitmap.Height; row++)
        {
            var line = pixels.Slice((bitmap.Height - 1 - row) * bitmap.RowBytes, bitmap.RowBytes);
            // Reads the framebuffer that Draw left bound, which is the target's.
            gl.ReadPixels(0, row, (uint)bitmap.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return bitmap;
    }

    /// <summary>Draws the bench's bare frame onto the window instead of the world (see <see cref="FloorFrame"/>).</summary>
    public void DrawFloor()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        (floor ??= new FloorFrame(gl)).Draw(Screen.Width, Screen.Height);
    }

    /// <summary>Waits until all that was drawn is done, for measuring.</summary>
    public void Finish() => gl.Finish();

    public void Dispose()
    {
        // The passes were built on gpu, so it goes last.
        foreach (var part in (IDisposable[])[shadows, meshes, sky, quads, screenBuffer, textureBuffers, gpu])
            part.Dispose();
        floor?.Dispose();
    }

    void Draw(uint destination)
    {
        if (preparing is not null)
        {
            // What failed there would fail in this frame's pictures too, so it is told here.
            preparing.GetAwaiter().GetResult();
            // Cleared only after success, so a failed task throws again at each later Draw.
            preparing = null;
        }

        Passes?.StartFrame();
        gpu.BeginFrame();
        textureBuffers.FreeUnreachable();
        World.Current.Draw(list);
        Passes?.Lap("gathering the world");
        cameras.Clear();
        foreach (var camera in list.Cameras)
            cameras.Add(camera, camera.Order);
        cameras.Sort();

        foreach (var camera in cameras.Items)
        {
            // Textures are filmed before the screen, whatever the Order, so a screen camera that
            // shows one gets this frame's picture.
            if (camera.Target is not { } target)
                continue;
            // A missing background becomes Color.Clear, so the colour is wiped for each camera and
            // the last one onto a shared texture replaces those before it.
            Film(camera, textureBuffers[target], camera.Background ?? Color.Clear, showsSky: false);
            textureBuffers[target].ResolveTo(gpu[target].Framebuffer);
            Passes?.Lap("cameras onto textures");
        }

        DrawScreenCameras(destination);
        DrawInterface();
    }

    void DrawScreenCameras(uint destination)
    {
        bool isFirst = true;
        foreach (var camera in cameras.Items)
        {
            if (camera.Target != null)
                continue;
            // Only the first screen camera can show the sky. A later one without a background
            // keeps the colours already there and draws over them.
            Film(camera, screenBuffer, camera.Background, showsSky: isFirst && camera.Background == null);
            isFirst = false;
        }

        // Still true when no camera drew to the screen. The destination must be bound here all the
        // same, because DrawInterface draws into whatever is bound.
        if (isFirst)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
            Clear(Lighting.Current.Ink);
        }
        else
        {
            screenBuffer.ResolveTo(destination);
        }

        Passes?.Lap("smoothing onto the window");
    }

    void Film(Camera camera, SceneBuffer buffer, Color? background, bool showsSky)
    {
        shot.Take(camera, list);
        var picture = new Picture(shot);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        // Clearing depth obeys the depth mask, and the previous Film left it off.
        gl.DepthMask(true);
        Passes?.Lap("choosing what shows");
        shadows.Draw(shot);
        Passes?.Lap("shadows");

        // Must follow the shadow pass, which binds framebuffers and a viewport of its own.
        buffer.Bind((int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (background is { } color)
            Clear(color);
        meshes.DrawOpaque(picture, Passes);
        // From here on surfaces are still tested against the opaque depth but leave it unchanged.
        gl.DepthMask(false);
        if (showsSky)
            sky.Draw(camera, Sky.Current);
        Passes?.Lap("sky");

        gl.Enable(EnableCap.Blend);
        meshes.DrawTransparent();
        gl.DepthMask(false);
        Passes?.Lap("see-through surfaces");
        quads.Draw(shot.Quads, picture.WorldToClip);
        Passes?.Lap("quads in the world");
    }

    void DrawInterface()
    {
        screenQuads.Clear();
        foreach (var batch in list.Quads)
        {
            if (batch.Space == QuadSpace.Screen && batch.Runs.Count > 0)
                screenQuads.Add(batch, batch.Order);
        }

        screenQuads.Sort();
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Enable(EnableCap.Blend);
        // Maps pixels to clip space, scaling first and then shifting: on a 1280 by 720 screen, (0,
        // 0) becomes (-1, -1), the bottom left, and (640, 720) becomes (0, 1).
        var pixelsToClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        quads.Draw(screenQuads.Items, pixelsToClip);
        Passes?.Lap("interface");
    }

    void Clear(Color color)
    {
        // Premultiplied to suit the blending: (1, 0.5, 0) at alpha 0.5 clears to (0.5, 0.25, 0,
        // 0.5).
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
