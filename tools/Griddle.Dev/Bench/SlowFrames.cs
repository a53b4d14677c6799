/*
 * Sums up the frames that took over twice the median by what happened in them, then lists the five
 * slowest. The lines are produced lazily, and an empty list of frames gives none.
 */
namespace Griddle.Dev.Bench;

/// <summary>Tells which frames took more than twice the median, and whether a collection or an upload came in them.</summary>
static class SlowFrames
{
    const double SlowOverMedian = 2;
    const int FramesListed = 5;

    public static IEnumerable<string> Explain(IReadOnlyList<FrameNote> frames)
    {
        if (frames.Count == 0)
            yield break;
        // With an even count this is the upper of the two middle values: for 4 frames, the third
        // smallest.
        double median = frames.Select(frame => frame.Ms).Order().ElementAt(frames.Count / 2);
        var slow = frames.Select((frame, number) => (Frame: frame, Number: number))
            .Where(noted => noted.Frame.Ms > SlowOverMedian * median)
            .ToList();
        int collected = slow.Count(noted => noted.Frame.Collections > 0);
        // A frame with both a collection and an upload counts only as a collection, so the three
        // counts add up to the slow frames.
        int uploaded = slow.Count(noted => noted.Frame.Collections == 0 && noted.Frame.Uploads > 0);
        yield return $"{slow.Count} of {frames.Count} frames took over {SlowOverMedian} times the median of {median:0.0} ms: "
            + $"{collected} with a collection, {uploaded} more with uploads, {slow.Count - collected - uploaded} with neither";
        foreach (var (frame, number) in slow.OrderByDescending(noted => noted.Frame.Ms).Take(FramesListed))
        {
            yield return $"frame {number}: {frame.Ms:0.0} ms, {frame.SimMs:0.0} of it simulating, "
                + $"{frame.Collections} collections, {frame.Uploads} uploads";
        }
    }
}
