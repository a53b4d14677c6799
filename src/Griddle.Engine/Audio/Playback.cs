namespace Griddle.Engine.Audio;

/// <summary>One sounding of a clip in the <see cref="Mixer"/>. The game thread sets the controls; the device's thread reads.</summary>
sealed class Playback
{
    /// <summary>Every change of level is spread over 8 ms per full scale: too slow to click, too quick to notice.</summary>
    const float GainStepPerFrame = 1 / (.008f * Sound.SampleRate);

    Sound? sound;
    double position;
    float gain;

    public PlaybackControls Controls { get; set; }

    public bool IsStopping { get; set; }

    /// <summary>Tells this use of the slot from earlier ones.</summary>
    public long Ticket { get; private set; }

    public bool IsFree => sound is null;

    public void Begin(Sound clip, PlaybackControls controls, long ticket)
    {
        sound = clip;
        Controls = controls;
        Ticket = ticket;
        IsStopping = false;
        position = 0;
        // A one-off clip opens from silence by itself, and a fade would blunt its attack.
        gain = clip.IsSeamless ? 0 : controls.Volume;
    }

    public void AddTo(Span<float> stereo)
    {
        if (sound is null)
            return;
        if (sound.IsReady)
            Mix(sound, stereo);
        else if (IsStopping)
            sound = null;
    }

    void Mix(Sound clip, Span<float> stereo)
    {
        var samples = clip.Samples;
        var (volume, pitch, loops, isPaused) = Controls;
        var isHalting = IsStopping || isPaused;
        var target = isHalting ? 0 : volume;
        var (stride, right) = (clip.Channels, clip.Channels - 1);

        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStepPerFrame, GainStepPerFrame);
            if (isHalting && gain <= 0)
            {
                sound = IsStopping ? null : sound;
                return;
            }

            var frame = (int)position;
            var (here, next) = (frame * stride, (frame + 1) % clip.Frames * stride);
            var between = (float)(position - frame);
            var scale = gain / short.MaxValue;
            stereo[i] += float.Lerp(samples[here], samples[next], between) * scale;
            stereo[i + 1] += float.Lerp(samples[here + right], samples[next + right], between) * scale;

            position += pitch;
            if (position < clip.Frames)
                continue;
            if (!loops)
            {
                sound = null;
                return;
            }
            position %= clip.Frames;
        }
    }
}

readonly record struct PlaybackControls(float Volume, float Pitch = 1, bool Loops = false, bool IsPaused = false);
