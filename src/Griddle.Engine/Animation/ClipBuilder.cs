namespace Griddle.Engine.Animation;

/// <summary>
/// Writes a clip as a run of postures, with waves laid over them. All times are seconds from the clip's start. A clip starts at
/// rest unless it has a key at 0; a loop finds its own way back to its first key, and any other clip holds its last.
/// </summary>
public sealed class ClipBuilder
{
    readonly record struct PostureKey(float Seconds, Posture Posture, Ease Ease)
    {
        public CurveKey For(Channel channel) => new(Seconds, Posture[channel], Ease);
    }

    readonly string name;
    readonly float length;
    readonly bool loops;
    readonly List<List<PostureKey>> runs = [[]];
    readonly List<(Channel Channel, Curve Curve)> waves = [];
    readonly List<ClipEvent> events = [];
    RootTravel travel;

    internal ClipBuilder(string name, float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (this.name, this.length, this.loops) = (name, length, loops);
    }

    /// <summary>Arrives at a posture. Parts that it leaves out arrive at rest.</summary>
    public ClipBuilder Key(float seconds, Posture posture, Ease ease = Ease.InOutSine)
    {
        var run = runs[^1];
        if (run.Count > 0 && seconds < run[^1].Seconds)
            throw new ArgumentOutOfRangeException(nameof(seconds), $"The keys of clip {name} are out of order at {seconds} s.");
        run.Add(new(Within(seconds), posture, ease));
        return this;
    }

    /// <summary>Stays in the last posture until this time.</summary>
    public ClipBuilder Hold(float until) => Key(until, runs[^1] is [.., var last] ? last.Posture : Posture.Rest);

    /// <summary>Arrives at rest as the clip ends.</summary>
    public ClipBuilder Settle(Ease ease = Ease.InOutSine) => Key(length, Posture.Rest, ease);

    /// <summary>Starts another run of keys, with its own timing, that is added to the earlier ones.</summary>
    public ClipBuilder Also()
    {
        runs.Add([]);
        return this;
    }

    /// <summary>Adds a posture for the whole length of the clip.</summary>
    public ClipBuilder Throughout(Posture posture)
    {
        runs.Insert(0, [new(0, posture, Ease.Linear)]);
        return this;
    }

    /// <summary>Swings to a posture and to its opposite. The phase is in cycles: .25 starts at the posture.</summary>
    public ClipBuilder Sway(Posture peak, float cycles = 1, float phase = 0, float from = 0, float? to = null) =>
        Wave(peak, cycles, phase, from, to, WaveShape.Even);

    /// <summary>Bounces between rest and a posture, like a ball: steps, chewing, laughing.</summary>
    public ClipBuilder Hop(Posture peak, float hops = 1, float phase = 0, float from = 0, float? to = null) =>
        Wave(peak, hops, phase, from, to, WaveShape.Hop);

    /// <summary>A sway that dies away: the follow-through of a blow or a sudden stop.</summary>
    public ClipBuilder Wobble(Posture peak, float cycles = 3, float from = 0, float? to = null) =>
        Wave(peak, cycles, 0, from, to, WaveShape.Dying);

    /// <summary>Tells the <see cref="IClipListener"/>s on the animated object when this moment is passed.</summary>
    public ClipBuilder Event(float seconds, string eventName)
    {
        events.Add(new(Within(seconds), eventName));
        return this;
    }

    /// <summary>Carries the animated object itself this far, and leaves it there, under <see cref="Animator.MovesRoot"/>.</summary>
    public ClipBuilder Travel(Vector3 move = default, float turnDegrees = 0)
    {
        travel = new(move, turnDegrees);
        return this;
    }

    public Clip Build()
    {
        var tracks = runs.Where(run => run.Count > 0).SelectMany(CurvesOf).Concat(waves)
            .GroupBy(entry => entry.Channel, entry => entry.Curve)
            .Select(curves => new Track(curves.Key, [.. curves]));
        return new(name, length, loops, [.. tracks], [.. events.OrderBy(e => e.Seconds)], travel);
    }

    public static implicit operator Clip(ClipBuilder builder) => builder.Build();

    IEnumerable<(Channel Channel, Curve Curve)> CurvesOf(List<PostureKey> run)
    {
        List<PostureKey> keys = run[0].Seconds > 0 ? [new(0, Posture.Rest, Ease.Linear), .. run] : [.. run];
        if (loops && keys[^1].Seconds < length) keys.Add(new(length, keys[0].Posture, Ease.InOutSine));

        foreach (var channel in keys.SelectMany(key => key.Posture.Channels).Distinct())
            yield return (channel, new KeyedCurve([.. keys.Select(key => key.For(channel))]));
    }

    ClipBuilder Wave(Posture peak, float cycles, float phase, float from, float? to, WaveShape shape)
    {
        var end = Within(to ?? length);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(from, end);
        foreach (var channel in peak.Channels) waves.Add((channel, new WaveCurve(peak[channel], from, end, cycles, phase, shape)));
        return this;
    }

    float Within(float seconds) => seconds >= 0 && seconds <= length
        ? seconds
        : throw new ArgumentOutOfRangeException(nameof(seconds), $"{seconds} s is outside clip {name}, which lasts {length} s.");
}
