using static Griddle.Game.Framework.Audio.AudioConfig;

namespace Griddle.Game.Framework.Audio;

/// <summary>Plays music, effects and voices by clip name, at the player's volumes.</summary>
public sealed partial class AudioManager : ComponentSingleton<AudioManager>
{
    readonly SceneObject _audioLayer = new("AudioLayer");
    readonly Dictionary<string, Sound> _soundAudioClips = [];
    readonly Dictionary<string, Speaker> _soundAudioSources = [];
    readonly List<(Speaker Source, float Gain)> adoptedSources = [];
    float _soundVolume = 1;

    /// <summary>The player's volume for effects, for sounds that are played without a speaker.</summary>
    public float SoundVolume => _soundVolume;

    public void Init()
    {
        AudioConfig.Instance.Init();
        _audioLayer.With(_musicAudioSource, _catDanceAudioSource).SetParent(Owner, keepWorldPose: false);

        // Otherwise the saved volumes would wait for the first settings window or login, and a muted game would start loud.
        UpdateVolume();
        PreloadMusic();
    }

    /// <summary>Plays an effect from the table's music column.</summary>
    public Speaker? PlaySound(AudioType type, bool loop = false) => PlaySound(Pick(type), loop: loop);

    /// <summary>Each name has one speaker: playing it again restarts it, while different names sound together.</summary>
    /// <param name="folderPath">Ignored: the name says where the clip is.</param>
    /// <param name="lowerMusic">Keeps the music down for as long as the sound plays.</param>
    public Speaker? PlaySound(string? name, string? folderPath = null, bool loop = false, bool lowerMusic = false)
    {
        if (name == null)
            return null;

        var source = SourceFor(name);
        source.Clip = Cached(_soundAudioClips, name, Check_AudioClipNameInFolder);
        source.Loops = loop;
        source.Volume = _soundVolume;
        source.Play();
        if (lowerMusic)
            LowerMusicUnder(source);
        return source;
    }

    /// <summary>Finds a clip. "angry_cattle12" is looked for in the folder "cattle" first, then among the loose clips.</summary>
    public static Sound? Check_AudioClipNameInFolder(string? name)
    {
        if (name == null)
            return null;
        if (name.Split('_') is not [_, var owner, ..])
            return LoadClip(name);

        var folder = string.Concat(owner.TakeWhile(letter => !char.IsDigit(letter)));
        return LoadClip($"{folder}/{name}") ?? LoadClip(name);
    }

    /// <summary>Has a speaker that lives elsewhere, such as the skillet's, follow the player's volume for effects.</summary>
    public Speaker Adopt(Speaker source, float gain = 1)
    {
        adoptedSources.RemoveAll(adopted => !adopted.Source.Exists() || adopted.Source == source);
        adoptedSources.Add((source, gain));
        source.Volume = _soundVolume * gain;
        return source;
    }

    public void UpdateVolume()
    {
        var settings = UserInfoManager.Instance.UserSettingInfo;
        _soundVolume = settings.soundVolume * settings.globalVolume;
        foreach (var source in _soundAudioSources.Values)
            source.Volume = _soundVolume;
        foreach (var (source, gain) in adoptedSources)
            source.Volume = _soundVolume * gain;

        globalVolume = settings.globalVolume;
        _musicVolume = settings.musicVolume * globalVolume;
        _catDanceAudioSource.Volume = musicLevel = _musicVolume;
        ApplyMusicLevel();
    }

    protected override void Tick()
    {
        KeepMusicGoing();
        KeepCatDancing();
        FollowGuideVoice();
        RaiseMusicAfterVoices();
        ApplyMusicLevel();
    }

    static string? Pick(AudioType type) => AudioConfig.Instance.GetAudioClipName(AudioMain.music, type);

    static Sound? LoadClip(string name) => AssetsLoadManager.Instance.LoadAsset<Sound>(ResPath.GetAudioClipResPath(name));

    static Sound? Cached(Dictionary<string, Sound> cache, string name, Func<string, Sound?> load)
    {
        if (cache.TryGetValue(name, out var clip))
            return clip;
        if (load(name) is { } loaded)
            return cache[name] = loaded;
        EngineLog.Error($"Error : audioClip:{name} is null!!!");
        return null;
    }

    Speaker SourceFor(string name)
    {
        if (!_soundAudioSources.TryGetValue(name, out var source))
        {
            _soundAudioSources[name] = source = new Speaker();
            _audioLayer.With(new SceneObject(name).With(source));
        }
        return source;
    }
}
