using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Player;

/// <summary>The touch hand's sounds: one as it takes an item, one as it lets go.</summary>
public sealed class HandSounds
{
    const float HandSoundVolume = .8f;

    /// <summary>The hand's own sound source, there once the hand has started.</summary>
    public Speaker? Speaker { get; private set; }

    public string? PickupClip { get; set; }

    public string? PutdownClip { get; set; }

    public void Attach(SceneObject hand)
    {
        Speaker = hand.GetOrAdd<Speaker>();
        Speaker.Volume = HandSoundVolume;
    }

    public void PlayPickup() => PlayHandSound(PickupClip);

    public void PlayPutdown() => PlayHandSound(PutdownClip);

    void PlayHandSound(string? clip)
    {
        if (clip != null && AudioManager.Check_AudioClipNameInFolder(clip) is { } sound)
            Speaker?.PlayOneShot(sound);
    }
}
