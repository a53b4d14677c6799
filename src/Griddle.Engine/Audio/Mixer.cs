namespace Griddle.Engine.Audio;

/// <summary>Sums what the speakers play. The sound device pulls from it with <see cref="Read"/>, on any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = Sound.SampleRate;
    public const int Channels = 2;

    const int MostAtOnce = 64;
    const float Ceiling = .95f;
    const float LimiterRecoveryPerFrame = 1 / (.15f * SampleRate);

    readonly Lock gate = new();
    readonly Playback[] slots = [.. Enumerable.Range(0, MostAtOnce).Select(_ => new Playback())];
    long lastTicket;
    float limiterGain = 1;

    /// <summary>Fills the buffer with the next interleaved left and right samples, each within -1..1.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var playback in slots)
                playback.AddTo(stereo);
            Limit(stereo);
        }
    }

    /// <summary>Fades out everything that is sounding.</summary>
    public void StopAll()
    {
        lock (gate)
        {
            foreach (var playback in slots)
                playback.IsStopping = true;
        }
    }

    /// <summary>Gives a ticket to steer the sound by. With every slot taken the sound is dropped: nobody would miss it.</summary>
    internal long Start(Sound sound, PlaybackControls controls)
    {
        sound.Prepare();
        lock (gate)
        {
            Array.Find(slots, static playback => playback.IsFree)?.Begin(sound, controls, lastTicket + 1);
            return ++lastTicket;
        }
    }

    internal void Steer(long ticket, PlaybackControls controls)
    {
        lock (gate)
            Find(ticket)?.Controls = controls;
    }

    internal void Stop(long ticket)
    {
        lock (gate)
            Find(ticket)?.IsStopping = true;
    }

    Playback? Find(long ticket)
    {
        foreach (var playback in slots)
        {
            if (playback.Ticket == ticket)
                return playback;
        }
        return null;
    }

    /// <summary>Turns a pile-up down as a whole and eases back, which keeps the waves round where clipping would crackle.</summary>
    void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Channels)
        {
            limiterGain += (1 - limiterGain) * LimiterRecoveryPerFrame;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
