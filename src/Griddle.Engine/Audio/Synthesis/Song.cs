namespace Griddle.Engine.Audio.Synthesis;

/// <summary>Plays one note, held for so many seconds. It may ring on for longer.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>One player's line in <see cref="Score"/> notation, from a bar on (counted from 0). Pan runs from -1 to 1.</summary>
public sealed record Staff(Instrument Instrument, string Notes, float Gain = 1, float Pan = 0, int FromBar = 0, int Transpose = 0);

/// <summary>Staves played together in stereo, four beats to the bar.</summary>
/// <param name="swing">The share of a beat that its first eighth takes: .5 is straight, .66 a full shuffle.</param>
public sealed class Song(float beatsPerMinute, float swing, params Staff[] staves)
{
    const float RingOutSeconds = 3;
    const float RoomSeconds = 1.1f;
    const float RoomGain = .17f;
    const int RoomSpreadFrames = 41;
    const float OffbeatForce = .88f;

    public int Bars { get; } = staves.Max(staff => staff.FromBar + Score.Bars(staff.Notes).Length);

    /// <summary>The song as a loop: whatever still rings at the end is heard over the start.</summary>
    public Sound ToLoop(float decibels)
    {
        var frames = FrameOf(Bars * Score.StepsPerBar);
        return new Sound(frames, 2, () =>
        {
            var stereo = Perform(frames + Sound.FramesIn(RingOutSeconds));
            var loop = stereo[..(frames * 2)];
            Signal.Add(stereo[(frames * 2)..], loop, 0);
            return Loudness.Level(loop, 2, decibels);
        })
        { IsSeamless = true };
    }

    /// <summary>The song played once, faded to silence by the given time.</summary>
    public Sound ToSting(float seconds, float decibels)
    {
        const float fadeSeconds = .3f;
        var frames = Sound.FramesIn(seconds);
        return new Sound(frames, 2, () =>
        {
            var stereo = Perform(frames);
            var fade = Sound.FramesIn(fadeSeconds) * 2;
            for (var i = 0; i < fade; i++)
                stereo[^(i + 1)] *= (float)i / fade;
            return Loudness.Level(stereo, 2, decibels);
        });
    }

    int FrameOf(int step) => Sound.FramesIn((step / 2 + step % 2 * swing) * 60 / beatsPerMinute);

    float[] Perform(int frames)
    {
        float[] left = new float[frames], right = new float[frames];
        foreach (var staff in staves)
            Play(staff, left, right);

        var leftEcho = Room.Echo(right, RoomSeconds, RoomGain);
        var rightEcho = Room.Echo(left, RoomSeconds, RoomGain, RoomSpreadFrames);
        var stereo = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            (stereo[2 * i], stereo[2 * i + 1]) = (left[i] + leftEcho[i], right[i] + rightEcho[i]);
        return stereo;
    }

    void Play(Staff staff, float[] left, float[] right)
    {
        var (toRight, toLeft) = MathF.SinCos((staff.Pan + 1) * MathF.PI / 4);
        // A tune uses few different notes, so each is synthesised once.
        var rendered = new Dictionary<(int Key, int Steps, bool IsOffbeat), float[]>();
        foreach (var note in Score.Read(staff.Notes))
        {
            var step = staff.FromBar * Score.StepsPerBar + note.Step;
            var (start, isOffbeat) = (FrameOf(step), step % 2 == 1);
            if (!rendered.TryGetValue((note.Key, note.Steps, isOffbeat), out var samples))
            {
                var seconds = (float)(FrameOf(step + note.Steps) - start) / Sound.SampleRate;
                samples = staff.Instrument(Score.Hertz(note.Key + staff.Transpose), seconds).Render();
                rendered[(note.Key, note.Steps, isOffbeat)] = samples;
            }

            var gain = staff.Gain * note.Force * (isOffbeat ? OffbeatForce : 1);
            Signal.Add(samples, left, start, gain * toLeft);
            Signal.Add(samples, right, start, gain * toRight);
        }
    }
}
