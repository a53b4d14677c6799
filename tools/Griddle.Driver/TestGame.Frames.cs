using System.Diagnostics;

namespace Griddle.Driver;

/// <summary>What one frame's work cost: the wall time of the world's step and the bytes it allocated.</summary>
public readonly record struct FrameWork(TimeSpan Took, long AllocatedBytes);

// Frames of other lengths than the setup's, and a look at each frame as it ends, for long runs and measurements.
public sealed partial class TestGame
{
    const string FromFrameKey = "Griddle.Driver.FromFrame";

    /// <summary>
    /// Chooses each frame's length in seconds; without it every frame lasts <see cref="FrameSeconds"/>. Waits still count
    /// frames of the setup's rate, so with longer frames more of the game's time passes.
    /// </summary>
    public Func<float>? FrameLengths { get; set; }

    /// <summary>After each frame, before a restart that it asked for.</summary>
    public event Action<FrameWork>? FrameRan;

    /// <summary>Whether the exception came out of the game's own frame, rather than from a driver that gave up waiting.</summary>
    public static bool CameFromFrame(Exception exception) => exception.Data.Contains(FromFrameKey);

    float NextFrameSeconds() => FrameLengths?.Invoke() ?? FrameSeconds;

    void RunFrame(float seconds)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread(), started = Stopwatch.GetTimestamp();
        try
        {
            World.Step(seconds);
        }
        catch (Exception exception) when (MarkAsFromFrame(exception))
        {
            // Never reached: the filter only marks the exception, so that it flies on with its trace whole.
            throw;
        }

        FrameRan?.Invoke(new FrameWork(Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocatedBefore));
    }

    static bool MarkAsFromFrame(Exception exception)
    {
        exception.Data[FromFrameKey] = true;
        return false;
    }
}
