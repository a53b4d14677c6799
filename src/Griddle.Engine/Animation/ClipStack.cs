/*
 * Crossfades clips by keeping one current playback and a list of outgoing ones, each with its own
 * progress, speed and weight. Starting with a fade moves the current playback onto that list;
 * starting without one empties it. Each advance then moves time on, notes events for the current
 * clip alone and shifts weight towards it, and the weights keep adding up to 1. The mixer receives
 * the result separately, so a frame advances first and adds afterwards.
 */
using System.Runtime.InteropServices;

namespace Griddle.Engine.Animation;

/// <summary>
/// The clip that is playing, over those that are still fading out. A fade that is cut short carries on from where it was.
/// </summary>
sealed class ClipStack
{
    record struct Playback(Clip? Clip, float Progress, float Speed, float Weight)
    {
        /// <summary>The mixer's channels for the clip's tracks, kept once found: a stack only ever feeds its own driver's mixer.</summary>
        public BoundChannel?[]? Bound { get; set; }

        public void Advance(float seconds)
        {
            // Progress counts clip lengths, not seconds: .5 s at speed 2 in a 4 s clip adds .25.
            Progress += seconds * Speed / (Clip?.Length ?? 1);
            if (Clip is not { Loops: true }) Progress = Math.Clamp(Progress, 0, 1);
        }
    }

    readonly List<Playback> fading = [];
    Playback current = new(null, 0, 1, 1);
    float fadeSeconds;
    bool hasMoved;

    public Clip? Clip
    {
        get => current.Clip;
        set
        {
            // Progress and weight survive a swap, but the bound channels match the old clip's
            // tracks by index and must go.
            if (current.Clip != value) (current.Clip, current.Bound) = (value, null);
        }
    }

    public float Progress
    {
        get => current.Progress;
        set => current.Progress = value;
    }

    public bool IsFading => fading.Count > 0;

    public void Start(Clip? clip, float progress, float fade)
    {
        // Cut short at weight .4 over an older .6, both go on fading from there while the new clip
        // starts at 0.
        if (fade > 0) fading.Add(current);
        else fading.Clear();
        (current, fadeSeconds, hasMoved) = (new(clip, progress, 1, fade > 0 ? 0 : 1), fade, false);
    }

    /// <summary>Moves on, noting the events that the current clip passes going forwards.</summary>
    public void Advance(float seconds, float speed, List<string>? passedEvents)
    {
        var from = current.Progress;
        current.Speed = speed;
        current.Advance(seconds);
        if (current.Progress > from)
        {
            if (passedEvents is not null && current.Clip is { } clip) NoteEvents(clip, from, passedEvents);
            hasMoved = true;
        }
        if (IsFading) Fade(seconds);
    }

    public void AddTo(PoseMixer mixer, float weight)
    {
        foreach (ref var playback in CollectionsMarshal.AsSpan(fading)) Add(mixer, ref playback, weight);
        Add(mixer, ref current, weight);
    }

    static void Add(PoseMixer mixer, ref Playback playback, float weight)
    {
        if (playback is not { Clip: { } clip, Weight: > 0 }) return;
        playback.Bound ??= mixer.Bind(clip);
        mixer.Add(clip, playback.Bound, playback.Progress, playback.Weight * weight);
    }

    void Fade(float seconds)
    {
        var left = 1 - current.Weight;
        current.Weight = Math.Min(1, current.Weight + seconds / fadeSeconds);
        if (current.Weight == 1) fading.Clear();
        foreach (ref var playback in CollectionsMarshal.AsSpan(fading))
        {
            // As the current weight goes from .25 to .5, an outgoing .75 is scaled by .5 / .75 to
            // .5.
            playback.Weight *= (1 - current.Weight) / left;
            playback.Advance(seconds);
        }
    }

    void NoteEvents(Clip clip, float from, List<string> passed)
    {
        var events = clip.Events;
        var firstTurn = clip.Loops ? (int)MathF.Floor(from) : 0;
        var lastTurn = clip.Loops ? (int)MathF.Floor(current.Progress) : 0;
        for (var turn = firstTurn; turn <= lastTurn; turn++)
            for (var i = 0; i < events.Count; i++)
            {
                var at = turn + events[i].Seconds / clip.Length;
                // The start is excluded so that no event repeats in the next frame, except on the
                // first move, which includes an event at the very start. A loop going from .9 to
                // 1.3 passes an event at .25 as 1.25.
                if ((at > from || at == from && !hasMoved) && at <= current.Progress) passed.Add(events[i].Name);
            }
    }
}
