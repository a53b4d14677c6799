using System.Text.Json.Serialization;

namespace Griddle.Dev.Bench;

/// <summary>What a bench measured, in the units its names say.</summary>
sealed record BenchFigures(
    [property: JsonPropertyName("simMsMedian")] double SimMsMedian,
    [property: JsonPropertyName("simMsP99")] double SimMsP99,
    [property: JsonPropertyName("allocBytesPerFrame")] long AllocBytesPerFrame,
    [property: JsonPropertyName("drawCalls")] int DrawCalls,
    [property: JsonPropertyName("triangles")] int Triangles,
    [property: JsonPropertyName("frameMsMedian")] double FrameMsMedian,
    [property: JsonPropertyName("worstFrameMs")] double WorstFrameMs,
    [property: JsonPropertyName("firstFrameSeconds")] double FirstFrameSeconds,
    [property: JsonPropertyName("peakMemoryMb")] long PeakMemoryMb,
    [property: JsonPropertyName("frames")] int Frames)
{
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
    }
}
