using System.Diagnostics;

namespace Griddle.Desktop.Hosting;

/// <summary>Measures frames, and holds them to a limit where the display does not.</summary>
sealed class FramePacer
{
    /// <summary>A display that runs a hair over the limit is left to set the pace, or it would miss a frame now and then.</summary>
    const double Leeway = 1.02;

    const float FirstFrameSeconds = 1 / 60f;

    readonly Stopwatch watch = new();
    double lastFrame, nextFrame;

    /// <summary>Waits for the next frame's turn, and returns the seconds since the last.</summary>
    public float BeginFrame(int framesPerSecond)
    {
        if (!watch.IsRunning)
        {
            watch.Restart();
            lastFrame = nextFrame = 0;
            return FirstFrameSeconds;
        }

        double period = framesPerSecond > 0 ? 1 / (framesPerSecond * Leeway) : 0;
        double now = watch.Elapsed.TotalSeconds;
        nextFrame = Math.Max(nextFrame + period, now);
        SDL.SDL3.SDL_DelayNS((ulong)((nextFrame - now) * 1e9));

        double previous = lastFrame;
        lastFrame = watch.Elapsed.TotalSeconds;
        return (float)(lastFrame - previous);
    }

    /// <summary>The time until the next frame will not count.</summary>
    public void Rest() => watch.Stop();
}
