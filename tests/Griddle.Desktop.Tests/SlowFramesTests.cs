/*
 * Feeds a hand-made list of frame times to the slow frame report and compares its whole text. The
 * list is built so that the median, the limit, the grouping and the sorting can each be checked by
 * hand. Frames are numbered from 0 by their place in the list.
 */
using Griddle.Dev.Bench;

namespace Griddle.Desktop.Tests;

public sealed class SlowFramesTests
{
    /// <summary>A collection outranks an upload in the same frame, and a frame just over twice the median is slow.</summary>
    [Fact]
    public void Frames_over_twice_the_median_are_told_by_what_came_in_them_the_slowest_first()
    {
        // Twenty frames of 10 ms hold the median at 10, so the limit is 20: the 19 ms frame passes
        // despite its collection, while 20.5 is slow. Frame 21 has both causes and counts only
        // under collections.
        FrameNote[] frames =
        [
            .. Enumerable.Repeat(new FrameNote(Ms: 10, SimMs: .5, Collections: 0, Uploads: 0), 20),
            new(Ms: 19, SimMs: 9, Collections: 1, Uploads: 3),
            new(Ms: 25, SimMs: 9, Collections: 1, Uploads: 3),
            new(Ms: 31, SimMs: 1, Collections: 0, Uploads: 2),
            new(Ms: 20.5, SimMs: 1, Collections: 0, Uploads: 0),
            new(Ms: 44, SimMs: 1, Collections: 0, Uploads: 0),
        ];

        string[] told = [.. SlowFrames.Explain(frames)];

        Assert.Equal(
            [
                "4 of 25 frames took over 2 times the median of 10.0 ms: 1 with a collection, 1 more with uploads, 2 with neither",
                "frame 24: 44.0 ms, 1.0 of it simulating, 0 collections, 0 uploads",
                "frame 22: 31.0 ms, 1.0 of it simulating, 0 collections, 2 uploads",
                "frame 21: 25.0 ms, 9.0 of it simulating, 1 collections, 3 uploads",
                "frame 23: 20.5 ms, 1.0 of it simulating, 0 collections, 0 uploads",
            ],
            told);
        Assert.Empty(SlowFrames.Explain([]));
    }
}
