using Griddle.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Griddle.Desktop.Hosting;

/// <summary>The system's window, with a GL 3.3 context and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Griddle & Grumble";

    public static readonly (int Width, int Height) SmallestSize = (640, 360);

    static readonly (int Width, int Height) UsualSize = (1280, 720);

    /// <summary>The game is laid out for screens from 4:3 to wider than 16:9; a taller window would cut into it.</summary>
    const float SquarestAspect = 4f / 3;

    /// <summary>On a large display the window opens at this share of it.</summary>
    const float DisplayShare = 0.75f;

    readonly SDL_GLContextState* context;

    /// <param name="size">In the system's window units; when absent, a 16:9 that suits the display.</param>
    /// <param name="isHidden">For tools that only capture frames.</param>
    /// <param name="quality">When absent it is chosen by the graphics driver.</param>
    public GameWindow((int Width, int Height)? size = null, bool isHidden = false, Quality? quality = null)
    {
        // The icon is drawn, and the picture library readied, on other cores while the window opens.
        var icon = Task.Run(DrawIcon);
        var rehearsal = Task.Run(Sprite.Rehearse);
        StartVideo();
        var (width, height) = size ?? SizeForDisplay();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw Failure("this machine's graphics driver does not offer OpenGL 3.3");

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        SDL_SetWindowAspectRatio(Handle, SquarestAspect, 0);
        SDL_GL_SetSwapInterval(1);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)), quality, rehearsal);
        using var drawn = icon.GetAwaiter().GetResult();
        SetIcon(drawn);
    }

    public Renderer Renderer { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Draws the current world and shows it.</summary>
    public void Present()
    {
        Renderer.Draw();
        SDL_GL_SwapWindow(Handle);
        Renderer.Passes?.Lap("showing");
    }

    /// <summary>Shows the bench's bare frame instead of the world.</summary>
    public void PresentFloor()
    {
        Renderer.DrawFloor();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static SKBitmap DrawIcon()
    {
        using var source = typeof(GameWindow).Assembly.GetManifestResourceStream("Icon.svg")!;
        using var drawing = SKSvg.CreateFromStream(source);
        return drawing.Picture!.ToBitmap(
            SKColors.Transparent, 1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul, SKColorSpace.CreateSrgb())!;
    }

    void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, App.Version, "griddle-and-grumble");

        // The click that brings the window back is meant for what it lands on.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Only a hint: a driver that the player names in SDL_VIDEO_DRIVER still comes first.
        if (VideoDrivers.Offered() is { } drivers)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);

        // With no display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Failure("there is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display))
            return UsualSize;
        float filling = Math.Min((float)display.w / UsualSize.Width, (float)display.h / UsualSize.Height);
        float scale = Math.Max(filling * DisplayShare, Math.Min(filling, 1));
        return ((int)(UsualSize.Width * scale), (int)(UsualSize.Height * scale));
    }

    static CannotStartException Failure(string reason)
    {
        string? detail = SDL_GetError();
        SDL_Quit();
        return new CannotStartException(string.IsNullOrEmpty(detail) ? reason : $"{reason} ({detail})");
    }
}
