using Griddle.Game.Data;
using Griddle.Game.Round;
using static Griddle.Game.Framework.Audio.AudioConfig;

namespace Griddle.Game.Framework.Audio;

public sealed partial class AudioManager
{
    const AudioType EnteringLine = AudioType.顾客进门时的语音;
    const AudioType ShootingLine = AudioType.顾客开枪时的语音;
    const AudioType GrenadeThreatLine = AudioType.语音结束后浣熊原地自抛自接手雷威胁语音;

    const float MusicSettingUnderGuide = .2f;
    const float GuideRepeatSeconds = 10;

    Speaker? customerAudioSource;
    AudioType lastAudioType = AudioType.Null;

    Speaker? guideAudioSource;
    Action? guideAudioSourceCallback;
    bool isFollowingGuide;

    /// <summary>The tutorial voice has been heard to its end once, and its callback has run.</summary>
    bool hasPlayingGuideAudio;

    /// <summary>The game time of the voice's first end, then of each repeat's start.</summary>
    float guideAudioTimer;

    bool IsCustomerSpeaking => customerAudioSource is { IsPlaying: true };

    bool IsGuideSpeaking => guideAudioSource is { IsPlaying: true };

    /// <summary>Null when there is no such line, or when it would talk over a robber who is shooting.</summary>
    public Speaker? PlayCustomerSound(CustomerType customer, AudioType type)
    {
        if (type == AudioType.Null)
            return null;
        if (IsCustomerSpeaking && lastAudioType == ShootingLine && type != GrenadeThreatLine)
        {
            DebugExtra.LogError("Warning:劫匪开枪丢雷不可被替换。");
            return null;
        }

        var name = AudioConfig.Instance.GetAudioClipName(customer == CustomerType.CatCustomer ? CustomerType.Cat : customer, type);
        customerAudioSource = PlaySound(name, lowerMusic: true);
        if (customerAudioSource != null)
            lastAudioType = type;
        return customerAudioSource;
    }

    /// <summary>Greetings and the robber's lines are always heard to their end.</summary>
    public void StopCustomerSound()
    {
        if (customerAudioSource == null)
            return;
        if (IsCustomerSpeaking && lastAudioType is >= EnteringLine and <= GrenadeThreatLine)
        {
            DebugExtra.LogError("Warning:劫匪开枪不可被替换。");
            return;
        }

        customerAudioSource.Stop();
        (customerAudioSource, lastAudioType) = (null, AudioType.Null);
    }

    /// <summary>Takes the music setting as the level to return to after each tutorial voice.</summary>
    public void RecordOriginalMusicVolume() => UpdateVolume();

    /// <summary>
    /// Speaks a step of the guided round, and repeats it after a while until the next one. The callback runs once, on a later
    /// frame, when the voice has ended; also when there is no voice, since the round would wait for ever.
    /// </summary>
    public Speaker? PlayGuideSound(string? name, Action? callback = null)
    {
        guideAudioSource?.Stop();
        guideAudioSource = PlaySound(name);
        (guideAudioSourceCallback, isFollowingGuide, hasPlayingGuideAudio) = (callback, true, false);
        ApplyMusicLevel();
        return guideAudioSource;
    }

    public void OnExit_GuideMode()
    {
        (guideAudioSource, guideAudioSourceCallback, isFollowingGuide) = (null, null, false);
        ApplyMusicLevel();
    }

    void FollowGuideVoice()
    {
        if (!isFollowingGuide || IsGuideSpeaking)
            return;

        if (HamburgGameManager.Existing?.mGameMode != GameMode.guidemode)
        {
            OnExit_GuideMode();
        }
        else if (!hasPlayingGuideAudio)
        {
            (hasPlayingGuideAudio, guideAudioTimer) = (true, Clock.Time);
            guideAudioSourceCallback?.Invoke();
        }
        else if (guideAudioSource != null && Clock.Time - guideAudioTimer > GuideRepeatSeconds)
        {
            guideAudioSource.Play();
            guideAudioTimer = Clock.Time;
        }
    }
}
