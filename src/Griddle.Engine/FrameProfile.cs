using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Griddle.Engine;

/// <summary>One part of a frame's work and the milliseconds that it took in an average frame.</summary>
public readonly record struct FramePart(string Stage, string? Kind, double MsPerFrame);

/// <summary>
/// Where a frame's work goes, by stage and by the system or component type that did it. A world keeps one only while a
/// tool measures it; otherwise each stage pays a single check.
/// </summary>
public sealed class FrameProfile
{
    readonly Dictionary<(string Stage, Type? Kind), long> spent = [];
    long partStarted;

    public int Frames { get; private set; }

    /// <summary>Each part, the most costly first.</summary>
    public IEnumerable<FramePart> Parts() => spent
        .Select(part => new FramePart(part.Key.Stage, NameOf(part.Key.Kind), Milliseconds(part.Value) / Math.Max(1, Frames)))
        .OrderByDescending(part => part.MsPerFrame);

    /// <summary>Each stage with all of its kinds together, the most costly first.</summary>
    public IEnumerable<FramePart> Stages() => Parts()
        .GroupBy(part => part.Stage)
        .Select(stage => new FramePart(stage.Key, null, stage.Sum(part => part.MsPerFrame)))
        .OrderByDescending(stage => stage.MsPerFrame);

    public void Clear()
    {
        spent.Clear();
        Frames = 0;
    }

    internal void BeginFrame()
    {
        Frames++;
        partStarted = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the time since the last part ended to this one.</summary>
    internal void Charge(string stage, Type? kind = null)
    {
        long now = Stopwatch.GetTimestamp();
        CollectionsMarshal.GetValueRefOrAddDefault(spent, (stage, kind), out _) += now - partStarted;
        partStarted = now;
    }

    static string? NameOf(Type? kind) => kind?.DeclaringType is { } outer ? $"{outer.Name}.{kind.Name}" : kind?.Name;

    static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
