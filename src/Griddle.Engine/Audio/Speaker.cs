namespace Griddle.Engine.Audio;

/// <summary>
/// Plays a <see cref="Sound"/>. Whether it is playing follows the real-time clock and the clip's length, never the sound device,
/// so rules that wait for a voice to end behave the same muted, paused at time scale 0 or with no device at all.
/// </summary>
public sealed class Speaker : Component
{
    const float LowestPitch = .05f;

    enum State { Stopped, Playing, Paused, JustEnded }

    State state;
    Sound? sounding;
    long ticket;
    int startFrame;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Sound? Clip { get; set; }

    public bool Loops { get; set => Change(ref field, value); }

    public bool IsMuted { get; set => Change(ref field, value); }

    /// <summary>Kept within 0..1.</summary>
    public float Volume { get; set => Change(ref field, Scalar.Clamp01(value)); } = 1;

    /// <summary>2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set => Change(ref field, MathF.Max(value, LowestPitch)); } = 1;

    /// <summary>False while paused.</summary>
    public bool IsPlaying => state == State.Playing;

    /// <summary>Seconds into the clip. It stays at the clip's length once that has played out.</summary>
    public float Time { get; private set; }

    static Mixer? Output => World.Shared<Connection>().Mixer;

    PlaybackControls Controls =>
        new(IsMuted ? 0 : Volume, Pitch, Loops || sounding is { IsSeamless: true }, IsPaused: state == State.Paused);

    /// <summary>Plays a sound that belongs to no object and cannot be stopped.</summary>
    public static void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound != null)
            Output?.Start(sound, new PlaybackControls(Scalar.Clamp01(volume)));
    }

    /// <summary>Has a long sound ready ahead of its first use, if there is a device to hear it on.</summary>
    public static void Preload(Sound? sound)
    {
        if (Output != null)
            sound?.Prepare();
    }

    /// <summary>Plays <see cref="Clip"/> from its start. With no clip, or while inactive, it only stops.</summary>
    public void Play()
    {
        // A seamless clip is still going round in the mixer for one frame after its end, and is simply left to it.
        var carriesOn = state == State.JustEnded && sounding == Clip;
        if (!carriesOn)
            Stop();
        if (Clip == null || !IsRunning)
            return;

        (state, sounding, Time, startFrame) = (State.Playing, Clip, 0, Clock.Frame);
        if (!carriesOn)
            ticket = Output?.Start(Clip, Controls) ?? 0;
    }

    /// <summary>Plays another sound at this speaker's volume, over its own and without changing <see cref="IsPlaying"/>.</summary>
    public void PlayOneShot(Sound? sound) => PlayOnce(sound, Controls.Volume);

    public void Stop()
    {
        if (state != State.Stopped)
            Output?.Stop(ticket);
        (state, Time) = (State.Stopped, 0);
    }

    public void Pause()
    {
        if (state == State.Playing)
            Change(ref state, State.Paused);
    }

    public void Resume()
    {
        if (state == State.Paused)
            Change(ref state, State.Playing);
    }

    protected override void LateTick()
    {
        if (state == State.JustEnded)
        {
            Output?.Stop(ticket);
            state = State.Stopped;
        }
        else if (state == State.Playing && Clock.Frame != startFrame)
        {
            Advance(sounding!);
        }
    }

    protected override void Disabled() => Stop();

    void Advance(Sound clip)
    {
        Time += Clock.RealDelta * Pitch;
        if (Loops)
            Time %= clip.Length;
        else if (Time >= clip.Length)
            (state, Time) = (clip.IsSeamless ? State.JustEnded : State.Stopped, clip.Length);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (state != State.Stopped)
            Output?.Steer(ticket, Controls);
    }

    /// <summary>The mixer outlives a world, whose sounds must end with it.</summary>
    sealed class Connection : IDisposable
    {
        public Mixer? Mixer { get; } = World.Current.Host.Mixer;

        public void Dispose() => Mixer?.StopAll();
    }
}
