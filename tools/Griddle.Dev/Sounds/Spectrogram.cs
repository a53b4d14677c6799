/*
 * Turns a clip into a picture with the waveform in the top 80 rows and the spectrogram in the 256
 * below. Write fixes the width from the clip's length, and both drawing methods spread the whole
 * clip over that width, so a column shows the same moment in each. The waveform reads the samples
 * as they are, while the spectrogram works on a mono mix, with one Fft for each column.
 */
using SkiaSharp;

namespace Griddle.Dev.Sounds;

/// <summary>Draws a clip as its waveform over its spectrogram (time across, pitch up on a log scale), to be looked at.</summary>
static class Spectrogram
{
    /// <summary>
    /// Has to stay a power of two, because Fft works only on such lengths.
    /// </summary>
    const int WindowFrames = 2048;
    const int WaveHeight = 80;
    const int SpectrumHeight = 256;
    const int PixelsPerSecond = 200;
    const int NarrowestPixels = 240;
    const int WidestPixels = 1600;
    const float LowestHertz = 30;
    const float QuietestDb = -100;
    const float LoudestDb = -10;

    static readonly SKColor Backdrop = new(0x3A, 0x22, 0x19);
    static readonly SKColor Wave = new(0x7C, 0xC2, 0x42);
    static readonly SKColor Clipped = new(0xE8, 0x50, 0x3A);
    /// <summary>
    /// Runs from quiet to loud. The first colour equals Backdrop, so silence melts into the
    /// background.
    /// </summary>
    static readonly SKColor[] Heat =
    [
        new(0x3A, 0x22, 0x19), new(0x5B, 0x4B, 0x7A), new(0x2F, 0xA5, 0x9A), new(0xE8, 0x50, 0x3A), new(0xF7, 0xB7, 0x33),
        new(0xFF, 0xF3, 0xDC),
    ];

    public static void Write(Sound sound, string file)
    {
        var mono = Mono(sound);
        // A clip of 3 s gets 600 pixels; one of 0.5 s is widened from 100 to 240, and one of 10 s
        // is squeezed from 2000 to 1600.
        var width = Math.Clamp((int)(sound.Length * PixelsPerSecond), NarrowestPixels, WidestPixels);
        using var picture = new SKBitmap(width, WaveHeight + SpectrumHeight);
        picture.Erase(Backdrop);
        DrawWave(picture, sound, width);
        DrawSpectrum(picture, mono, width);
        Png.Write(picture, file);
    }

    static float[] Mono(Sound sound)
    {
        var samples = sound.Samples;
        var mono = new float[sound.Frames];
        for (var frame = 0; frame < mono.Length; frame++)
        {
            for (var channel = 0; channel < sound.Channels; channel++)
                mono[frame] += samples[frame * sound.Channels + channel] / (float)short.MaxValue / sound.Channels;
        }
        return mono;
    }

    static void DrawWave(SKBitmap picture, Sound sound, int width)
    {
        var samples = sound.Samples;
        const int middle = WaveHeight / 2;
        for (var x = 0; x < width; x++)
        {
            // The product is taken as long because samples times pixels can pass the int range:
            // 5,000,000 samples at column 1000 already make 5 billion.
            var (from, to) = ((long)samples.Length * x / width, (long)samples.Length * (x + 1) / width);
            // Both ends start at zero, so each column touches the middle line and silence is drawn
            // as a thin line.
            var (low, high, clips) = (0f, 0f, false);
            // Reads at least one sample even where a short clip has fewer samples than the picture
            // has columns.
            for (var i = from; i < Math.Max(to, from + 1) && i < samples.Length; i++)
            {
                var sample = samples[(int)i] / (float)short.MaxValue;
                (low, high) = (MathF.Min(low, sample), MathF.Max(high, sample));
                // The same limit as SoundMeasure's FullScale, 32766, so red columns agree with the
                // table's count; one such sample colours the whole column.
                clips |= Math.Abs(samples[(int)i]) >= short.MaxValue - 1;
            }
            for (var y = (int)(middle - high * middle); y <= (int)(middle - low * middle); y++)
                picture.SetPixel(x, Math.Clamp(y, 0, WaveHeight - 1), clips ? Clipped : Wave);
        }
    }

    static void DrawSpectrum(SKBitmap picture, float[] mono, int width)
    {
        // Fades the window to zero at its edges and to 1 in its middle, so that cutting the clip
        // there does not smear tones over the spectrum.
        var hann = Enumerable.Range(0, WindowFrames).Select(i => .5f - .5f * MathF.Cos(MathF.Tau * i / WindowFrames)).ToArray();
        var bins = new Complex[WindowFrames];
        var nyquist = Sound.SampleRate / 2f;
        for (var x = 0; x < width; x++)
        {
            var centre = (long)mono.Length * x / width;
            for (var i = 0; i < WindowFrames; i++)
            {
                // The window is centred on the column's moment; places before the start or past
                // the end count as silence.
                var at = centre - WindowFrames / 2 + i;
                bins[i] = at >= 0 && at < mono.Length ? mono[at] * hann[i] : 0;
            }
            Fft(bins);

            for (var row = 0; row < SpectrumHeight; row++)
            {
                // Equal steps up the picture multiply the pitch equally: row 0 is 30 Hz, and row
                // 128 is the geometric mean of 30 Hz and the Nyquist frequency.
                var hertz = LowestHertz * MathF.Pow(nyquist / LowestHertz, (float)row / SpectrumHeight);
                var bin = Math.Min(WindowFrames / 2 - 1, (int)(hertz / nyquist * WindowFrames / 2));
                // A full-scale sine under this window peaks at a quarter of WindowFrames, so the
                // factor brings it to 0 dB. The tiny addend keeps the logarithm finite for
                // silence, at -180 dB.
                var level = 20 * MathF.Log10((float)bins[bin].Magnitude * 4 / WindowFrames + 1e-9f);
                picture.SetPixel(x, WaveHeight + SpectrumHeight - 1 - row, Colour((level - QuietestDb) / (LoudestDb - QuietestDb)));
            }
        }
    }

    static SKColor Colour(float share)
    {
        // A level of -55 dB gives a share of .5 and place 2.5, halfway between the third and
        // fourth colours.
        var place = Math.Clamp(share, 0, 1) * (Heat.Length - 1);
        var (below, above) = (Heat[(int)MathF.Floor(place)], Heat[(int)MathF.Ceiling(place)]);
        var t = place - MathF.Floor(place);
        byte Mix(byte a, byte b) => (byte)(a + (b - a) * t);
        return new(Mix(below.Red, above.Red), Mix(below.Green, above.Green), Mix(below.Blue, above.Blue));
    }

    /// <summary>An in-place radix-2 transform; the length is a power of two.</summary>
    static void Fft(Complex[] values)
    {
        var n = values.Length;
        // Reorders the values by their index with its bits reversed, as the merging below needs;
        // for n = 8, index 1 swaps with 4. Testing i < j swaps each pair once instead of twice.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        // Merges neighbouring transforms into ones twice as long until a single one spans the
        // array. The result is not scaled; DrawSpectrum does that.
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * w);
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
