using System.Text.Json.Serialization;

namespace Griddle.Dev.Bench;

/// <summary>What a bench measured, in the units its names say.</summary>
sealed record BenchFigures(
    double SimMsMedian,
    double SimMsP99,
    long AllocBytesPerFrame,
    int DrawCalls,
    int Triangles,
    double FrameMsMedian,
    double WorstFrameMs,
    double FirstFrameSeconds,
    long PeakMemoryMb,
    int Frames)
{
    /// <summary>The bare frame's median, drawn in the same window before the round; only with <c>--floor</c>.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? FloorMsMedian { get; init; }

    /// <summary>How many bare frames a frame of the round costs.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? FrameOverFloor => FloorMsMedian is > 0 and { } floor ? Math.Round(FrameMsMedian / floor, 3) : null;

    const double MostFrameOverFloor = 1.4;

    /// <summary>Each figure over the most it may be on a plain machine that draws in software.</summary>
    public IEnumerable<string> Missed()
    {
        foreach (var (name, figure, most) in new (string, double, double)[]
        {
            ("simMsMedian", SimMsMedian, .5), ("simMsP99", SimMsP99, 2), ("allocBytesPerFrame", AllocBytesPerFrame, 1024),
            ("drawCalls", DrawCalls, 300), ("triangles", Triangles, 150_000), ("frameMsMedian", FrameMsMedian, 33),
            ("worstFrameMs", WorstFrameMs, 100), ("firstFrameSeconds", FirstFrameSeconds, 1.5), ("peakMemoryMb", PeakMemoryMb, 500),
        })
        {
            if (figure > most)
                yield return $"{name} is {figure:0.###}, over {most}";
        }

        if (FrameOverFloor is { } ratio && ratio > MostFrameOverFloor)
            yield return $"frameOverFloor is {ratio:0.###}, over {MostFrameOverFloor}";
    }
}
