namespace Griddle.Engine.Animation;

/// <summary>
/// Plays clips by name, one at a time. When a clip ends its last pose stays, and the parts are the game's to move again.
/// Unknown names do nothing.
/// </summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : ClipDriver
{
    public const float DefaultFadeSeconds = .3f;

    readonly List<Clip> clips = [.. clips];
    readonly Dictionary<string, float> speeds = [];
    readonly Queue<(Clip Clip, float FadeSeconds)> queue = [];
    readonly ClipStack stack = new();

    /// <summary>The first is the default clip.</summary>
    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Starts the default clip whenever the player is enabled.</summary>
    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip that is playing, or that played last.</summary>
    public Clip? Current => stack.Clip;

    /// <summary>Seconds into the current clip.</summary>
    public float Time
    {
        get => Current?.SecondsAt(stack.Progress) ?? 0;
        set => stack.Progress = value / (Current?.Length ?? 1);
    }

    public Clip? FindClip(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name) return clip;
        return null;
    }

    public bool IsPlayingClip(string name) => IsPlaying && Current?.Name == name;

    /// <summary>Sets how fast one clip plays from now on. Below zero it runs backwards, and starts from its end.</summary>
    public void SetSpeed(string name, float speed) => speeds[name] = speed;

    public float SpeedOf(string name) => speeds.GetValueOrDefault(name, 1);

    /// <summary>Plays the default clip.</summary>
    public void Play()
    {
        if (clips.Count > 0) Play(clips[0].Name);
    }

    /// <summary>Cuts to a clip and drops the queue. A clip that is already playing carries on; see <see cref="Rewind"/>.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds = DefaultFadeSeconds)
    {
        if (FindClip(name) is not { } clip) return;
        queue.Clear();
        if (!IsPlayingClip(name)) Start(clip, clip == Current ? 0 : seconds);
    }

    /// <summary>Fades to a clip once the current one and those queued earlier have ended. A loop ends with its turn.</summary>
    public void Queue(string name, float fadeSeconds = DefaultFadeSeconds)
    {
        if (!IsPlaying) CrossFade(name, fadeSeconds);
        else if (FindClip(name) is { } clip) queue.Enqueue((clip, fadeSeconds));
    }

    /// <summary>Takes the current clip back to where it starts.</summary>
    public void Rewind()
    {
        if (Current is { } clip) stack.Start(clip, StartOf(clip), 0);
    }

    /// <summary>Stops, leaving the pose as it is.</summary>
    public void Stop()
    {
        IsPlaying = false;
        queue.Clear();
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysWhenEnabled && !IsPlaying) Play();
    }

    private protected override void Deactivated() => Stop();

    private protected override void Animate(float seconds)
    {
        if (!IsPlaying || Current is not { } clip) return;

        var speed = SpeedOf(clip.Name);
        var turn = MathF.Floor(stack.Progress);
        stack.Advance(seconds, speed, PassedEvents);
        var isAtEnd = clip.Loops ? MathF.Floor(stack.Progress) != turn : speed < 0 ? stack.Progress <= 0 : stack.Progress >= 1;
        if (isAtEnd && queue.TryDequeue(out var next)) Start(next.Clip, next.FadeSeconds);
        else if (isAtEnd && !clip.Loops && !stack.IsFading) IsPlaying = false;

        stack.AddTo(Mixer, 1);
        Mixer.EndLayer();
        Mixer.Apply(MoveScale);
    }

    void Start(Clip clip, float fadeSeconds)
    {
        // With nothing played yet there is nothing to fade from, and a window would flash in its final layout.
        stack.Start(clip, StartOf(clip), Current is null ? 0 : fadeSeconds);
        IsPlaying = true;
    }

    float StartOf(Clip clip) => SpeedOf(clip.Name) < 0 ? 1 : 0;
}
