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
