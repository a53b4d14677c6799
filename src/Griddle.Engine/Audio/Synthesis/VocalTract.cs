/*
 * Turns a line of phones into samples, one per frame. Speak walks the phones in order; every 32
 * frames Move eases pitch and resonances towards their targets, and for each frame Next mixes buzz
 * and noise and feeds the filters. Their state carries over from phone to phone, which makes
 * letters glide, and is not reset, so each line needs a new instance.
 */
namespace Griddle.Engine.Audio.Synthesis;

/// <summary>Renders one line of a <see cref="Voice"/>: a buzz and a breath through three resonances that chase each letter.</summary>
sealed class VocalTract(Voice voice, Sweep tune)
{
    const int FramesPerMove = 32;
    /// <summary>
    /// Move runs once per 32 frames, so its eases count that many frames against their time
    /// constant, here 22 ms; the level eases below step every frame.
    /// </summary>
    const float MouthEase = FramesPerMove / (.022f * Sound.SampleRate);
    const float PitchEase = FramesPerMove / (.018f * Sound.SampleRate);
    const float LevelEase = 1 / (.008f * Sound.SampleRate);
    const float HissEase = 1 / (.003f * Sound.SampleRate);
    const float ShutShareOfStop = .6f;

    /// <summary>Syllables hop above and below the tune by these semitones, which is what makes it sound like talk.</summary>
    static readonly float[] Lilt = [0, 0, 1.5f, -1, 2, -1.5f, 1];

    readonly Random random = new(1);
    Filter first, second, third, chest, lips;
    Vector3 formants = Phone.Of('o').Formants;
    float semitones = tune.At(0);
    float phase, step, tone, air, hiss, shake;
    bool isOddPulse;

    /// <summary>
    /// The samples must hold at least the summed FramesOf of the phones, as Voice.Say arranges.
    /// </summary>
    public void Speak(Phone[] phones, float[] samples)
    {
        var (frame, syllable, wasOpen) = (0, 0, false);
        foreach (var phone in phones)
        {
            var isOpen = phone.Length >= 1 && phone.Tone > 0;
            // Only a change from closed to open counts, so a run of vowels stays one syllable and
            // keeps one lilt.
            if (isOpen && !wasOpen)
                syllable++;
            wasOpen = isOpen;

            var frames = voice.FramesOf(phone);
            for (var i = 0; i < frames; i++, frame++)
            {
                // Counts over the whole line, so a phone under 32 frames can pass without a Move.
                if (frame % FramesPerMove == 0)
                    Move(phone, tune.At((float)frame / samples.Length) + Lilt[syllable % Lilt.Length], frame);
                samples[frame] = Next(phone, isShut: phone.IsStop && i < frames * ShutShareOfStop);
            }
        }
    }

    void Move(in Phone phone, float aimSemitones, int frame)
    {
        // Zero formants leave the mouth where the last letter put it.
        if (phone.Formants != Vector3.Zero)
            formants = Vector3.Lerp(formants, phone.Formants, MouthEase);
        semitones += (aimSemitones - semitones) * PitchEase;
        shake = voice.Quaver * MathF.Sin(MathF.Tau * voice.QuaverHertz * frame / Sound.SampleRate);

        var hertz = voice.Hertz * MathF.Pow(2, (semitones + shake) / 12);
        step = hertz / Sound.SampleRate;
        // The first resonance is kept from falling below the pitch.
        first.Tune(MathF.Max(formants.X * voice.Smallness, hertz), 4);
        second.Tune(formants.Y * voice.Smallness, 7);
        third.Tune(formants.Z * voice.Smallness, 9);
        chest.Tune(hertz * 1.3f, .7f);
        lips.Tune(phone.HissHertz, 2);
    }

    float Next(in Phone phone, bool isShut)
    {
        tone += (phone.Tone - tone) * LevelEase;
        air += (phone.Air - air) * LevelEase;
        hiss += ((isShut ? 0 : phone.Hiss) - hiss) * HissEase;

        phase += step;
        if (phase >= 1)
            (phase, isOddPulse) = (phase - 1, !isOddPulse);

        // Weakening every other pulse adds the octave below, which is heard as a growl.
        var buzz = Synth.SawWave(phase, step) * (isOddPulse ? 1 - voice.Growl : 1) * (1 - voice.Breath);
        var noise = random.NextSingle() * 2 - 1;
        var source = (buzz + noise * voice.Breath * 2) * tone * (1 + shake * .35f) + noise * air;

        first.Feed(source);
        second.Feed(source);
        third.Feed(source);
        chest.Feed(source);
        lips.Feed(noise * hiss);
        // With tone at 1 the second band weighs .9 and the third .5; at 0, .3 and nothing.
        return first.Band - second.Band * (.3f + .6f * tone) + third.Band * .5f * tone + chest.Low * .22f + lips.Band;
    }
}
