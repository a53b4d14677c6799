using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Griddle.Desktop.Rendering;

/// <summary>
/// Times each pass of the drawing by waiting for the GL to finish it. The waits keep the passes from overlapping, so a timed
/// frame takes a little longer than an untimed one; the shares between the passes are what it is for. It also counts the
/// fragments that a pass wrote, for how many times over it covered the picture, and where the driver tells, how many times
/// its vertex shader ran: more runs than vertices sent means that the driver shades a shared vertex again for each of its
/// triangles that it no longer remembers.
/// </summary>
public sealed class PassClock
{
    readonly GL gl;
    readonly Dictionary<string, double> totalMs = [];
    readonly List<string> order = [];
    readonly Dictionary<string, Overdraw> overdraws = [];
    readonly Dictionary<string, DrawTally> tallies = [];
    readonly Dictionary<string, long> vertexRuns = [];
    readonly bool countsVertexRuns;
    long lastLap;
    uint fragmentQuery, vertexQuery;
    int countedPixels;

    internal PassClock(GL gl)
    {
        this.gl = gl;
        countsVertexRuns = gl.IsExtensionPresent("GL_ARB_pipeline_statistics_query");
    }

    public int Frames { get; private set; }

    /// <summary>The passes in the order a frame first met them, with their mean time a frame.</summary>
    public IEnumerable<(string Pass, double MsPerFrame)> Passes() =>
        order.Select(pass => (pass, totalMs[pass] / Math.Max(1, Frames)));

    /// <summary>The passes whose fragments were counted, with how many they wrote over all frames.</summary>
    public IReadOnlyDictionary<string, Overdraw> Overdraws => overdraws;

    /// <summary>The passes whose fragments were counted, with how many times their vertex shader ran over all frames, if the driver tells.</summary>
    public IReadOnlyDictionary<string, long> VertexRuns => vertexRuns;

    /// <summary>The passes whose requests were tallied, with the tally over all frames.</summary>
    public IReadOnlyDictionary<string, DrawTally> Tallies => tallies;

    internal void StartFrame()
    {
        gl.Finish();
        lastLap = Stopwatch.GetTimestamp();
        Frames++;
    }

    /// <summary>Adds the time since the last lap to the pass just drawn.</summary>
    internal void Lap(string pass)
    {
        gl.Finish();
        long now = Stopwatch.GetTimestamp();
        if (!totalMs.ContainsKey(pass))
        {
            order.Add(pass);
            totalMs[pass] = 0;
        }

        totalMs[pass] += Stopwatch.GetElapsedTime(lastLap, now).TotalMilliseconds;
        lastLap = now;
    }

    /// <summary>Counts the fragments that pass the depth test from now until <see cref="StopCounting"/>, over a picture of so many pixels.</summary>
    internal void StartCounting(int pixels)
    {
        if (fragmentQuery == 0)
            fragmentQuery = gl.GenQuery();
        countedPixels = pixels;
        gl.BeginQuery(QueryTarget.SamplesPassed, fragmentQuery);
        if (!countsVertexRuns)
            return;
        if (vertexQuery == 0)
            vertexQuery = gl.GenQuery();
        gl.BeginQuery(QueryTarget.VertexShaderInvocations, vertexQuery);
    }

    internal void StopCounting(string pass)
    {
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(fragmentQuery, QueryObjectParameterName.Result, out uint fragments);
        overdraws[pass] = overdraws.GetValueOrDefault(pass).Adding(fragments, countedPixels);
        if (!countsVertexRuns)
            return;
        gl.EndQuery(QueryTarget.VertexShaderInvocations);
        gl.GetQueryObject(vertexQuery, QueryObjectParameterName.Result, out ulong runs);
        vertexRuns[pass] = vertexRuns.GetValueOrDefault(pass) + (long)runs;
    }

    internal void Tally(string pass, in DrawTally tally) => tallies[pass] = tallies.GetValueOrDefault(pass).Adding(tally);
}
