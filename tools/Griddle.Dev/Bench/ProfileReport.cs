/*
 * Writes the bench's two breakdowns as aligned text lines: one of the simulation's stages and
 * parts, one of the drawing's passes. Both overloads only read what the profile or clock gathered,
 * so they belong after the measuring. Figures are shown per frame.
 */
using Griddle.Desktop.Rendering;

namespace Griddle.Dev.Bench;

/// <summary>Prints where the measured frames' work went: every stage, then the costliest systems and components in each.</summary>
static class ProfileReport
{
    const int KindsPerStage = 10;
    const double LeastMsShown = .001;

    public static void Print(FrameProfile profile, TextWriter output)
    {
        var parts = profile.Parts().ToList();
        output.WriteLine($"bench: where a frame's work went, in ms, over {profile.Frames} frames");
        foreach (var stage in profile.Stages())
        {
            output.WriteLine($"bench: {stage.MsPerFrame,8:0.000}  {stage.Stage}");
            // Parts without a kind are left out, as are those under a thousandth of a millisecond.
            // Nothing is sorted here: Take keeps the first ten in the order Parts gives them.
            foreach (var part in parts.Where(part => part.Stage == stage.Stage && part.Kind is not null && part.MsPerFrame >= LeastMsShown).Take(KindsPerStage))
                output.WriteLine($"bench: {part.MsPerFrame,16:0.000}  {part.Kind}");
        }
    }

    /// <summary>Prints each pass of the drawing, waited for one by one, in the order a frame draws them.</summary>
    public static void Print(PassClock passes, TextWriter output)
    {
        output.WriteLine($"bench: where a frame's drawing went, in ms, over {passes.Frames} frames, each pass waited for");
        foreach (var (pass, msPerFrame) in passes.Passes())
            output.WriteLine($"bench: {msPerFrame,8:0.000}  {pass}");
        foreach (var (pass, overdraw) in passes.Overdraws)
            output.WriteLine($"bench: {overdraw.FragmentsPerPixel:0.00} fragments written a pixel of the picture in {pass}");
        foreach (var (pass, tally) in passes.Tallies)
        {
            // At least 1, so that a clock without frames does not divide by zero. Being a double,
            // it also keeps the fraction until the text is rounded: 500 draws over 300 frames
            // print as 2, where whole-number division would give 1.
            double frames = Math.Max(1, passes.Frames);
            output.WriteLine($"bench: {pass} a frame: {tally.Draws / frames:0} draws, {tally.ShaderSwitches / frames:0} shader switches, "
                + $"{tally.TextureBinds / frames:0} texture binds, {tally.Vertices / frames:0} vertices for {tally.Corners / frames:0} corners"
                + (passes.VertexRuns.TryGetValue(pass, out long runs) ? $", shaded {runs / frames:0} times" : ""));
        }
    }
}
