using System.Reflection;
using Griddle.Content;
using Griddle.Game.Framework.Audio;

namespace Griddle.Driver;

/// <summary>
/// Listens to a game through the mixer of its setup, pulling a frame's samples after every frame as the sound device would,
/// and notes each clip that starts, by its name under the sound folder. The mixer keeps its playbacks to itself, so they are
/// read by reflection: this is for tests and the developer's tools only.
/// </summary>
public sealed class SoundLog
{
    const float RunOutSeconds = 5;

    readonly Dictionary<Sound, string> names = new(ReferenceEqualityComparer.Instance);
    readonly Array slots;
    readonly FieldInfo soundOfSlot;
    readonly PropertyInfo ticketOfSlot;
    readonly float[] frame;
    readonly HashSet<long> heard = [];
    readonly List<string> started = [];

    /// <summary>Whatever is already playing is let run out, and is not noted.</summary>
    public SoundLog(TestGame game)
    {
        var mixer = game.Setup.Mixer ?? throw new InvalidOperationException("The game was set up without a mixer to listen to.");
        foreach (var path in GameContent.Catalog.Paths<Sound>())
            names[GameContent.Catalog.Load<Sound>(path)!] = path[SoundPaths.Folder.Length..];

        const BindingFlags inside = BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance;
        slots = (Array)(typeof(Mixer).GetField("slots", inside)?.GetValue(mixer) ?? throw Unreadable("slots"));
        var playback = slots.GetType().GetElementType()!;
        soundOfSlot = playback.GetField("sound", inside) ?? throw Unreadable("a playback's sound");
        ticketOfSlot = playback.GetProperty("Ticket", inside) ?? throw Unreadable("a playback's ticket");
        frame = new float[Mixer.Channels * (int)(Sound.SampleRate * game.FrameSeconds)];
        Listen(mixer);
        mixer.Read(new float[Mixer.Channels * Sound.FramesIn(RunOutSeconds)]);
        started.Clear();
        game.FrameRan += _ => Listen(mixer);
    }

    /// <summary>When set, every frame's mix is added to it, as interleaved left and right samples.</summary>
    public List<float>? Recording { get; set; }

    /// <summary>The clips that started since the last <see cref="TakeStarted"/>, in order.</summary>
    public IReadOnlyList<string> Started => started;

    /// <summary>The clips that the mixer plays now.</summary>
    public List<string> Playing() =>
        [.. slots.Cast<object>().Select(slot => soundOfSlot.GetValue(slot)).OfType<Sound>().Select(sound => names.GetValueOrDefault(sound, "(a sound from no path)"))];

    /// <summary>The clips that started since the last call, in order.</summary>
    public List<string> TakeStarted()
    {
        var taken = started.ToList();
        started.Clear();
        return taken;
    }

    void Listen(Mixer mixer)
    {
        foreach (var slot in slots)
        {
            if (soundOfSlot.GetValue(slot) is Sound sound && heard.Add((long)ticketOfSlot.GetValue(slot)!))
                started.Add(names.GetValueOrDefault(sound, "(a sound from no path)"));
        }
        mixer.Read(frame);
        Recording?.AddRange(frame);
    }

    static InvalidOperationException Unreadable(string what) => new($"The mixer no longer keeps {what} where this log looks.");
}
