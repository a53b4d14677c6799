using static Griddle.Game.Framework.Audio.AudioConfig;

namespace Griddle.Game.Framework.Audio;

public sealed partial class AudioManager
{
    const float MusicShareUnderVoices = .3f;
    const float MusicReturnSeconds = .3f;

    const float CatHeadHeight = .55f;
    const float CatInFullViewDegrees = 10;
    const float CatOutOfViewDegrees = 50;
    const float CatFadeStep = .05f;

    /// <summary>When a track ends, how its name begins says which kind of music follows. Any other is followed by silence.</summary>
    static readonly (string Prefix, AudioType Kind)[] Playlists =
    [
        ("Main_menu", AudioType.游戏大厅),
        ("Main_game_begin", AudioType.游戏开始),
        ("Main_game_over", AudioType.弹出结算界面),
    ];

    readonly Speaker _musicAudioSource = new();
    readonly Speaker _catDanceAudioSource = new();
    readonly Dictionary<string, Sound> _musicAudioClips = [];
    readonly List<VoiceOverMusic> voicesOverMusic = [];
    string? _currentMusicClipName;
    float _musicVolume = 1;
    float globalVolume = 1;

    /// <summary>What the cat's dance leaves of the music volume. Voices lower the music from here without changing it.</summary>
    float musicLevel = 1;

    /// <summary>Plays a track from the table's music column.</summary>
    public void PlayMusic(AudioType type) => PlayMusic(Pick(type));

    public void PlayMusic(string? name)
    {
        if (name == null)
            return;

        _currentMusicClipName = name;
        _musicAudioSource.Clip = Cached(_musicAudioClips, name, LoadClip);
        musicLevel = _musicVolume;
        ApplyMusicLevel();
        _musicAudioSource.Play();
    }

    public void PlayCatDanceMusic()
    {
        _catDanceAudioSource.Volume = _musicVolume;
        PlayNextCatDance();
    }

    /// <summary>Takes one step from the main music to the cat's while the player looks at the cat, and back when not.</summary>
    public void UpdateMusicVolume(SceneObject cat, SceneObject player)
    {
        var degrees = Vector3.AngleBetween(cat.Position + Vector3.Up * CatHeadHeight - player.Position, player.Forward);
        if (degrees > CatOutOfViewDegrees)
            _catDanceAudioSource.Pause();
        else
            _catDanceAudioSource.Resume();

        var target = degrees <= CatInFullViewDegrees ? 1 : MathF.Max(0, 1 - degrees / CatOutOfViewDegrees);
        var step = Math.Clamp(target - _catDanceAudioSource.Volume, -CatFadeStep, CatFadeStep);
        _catDanceAudioSource.Volume = MathF.Min(_catDanceAudioSource.Volume + step, _musicVolume);
        musicLevel = Scalar.Clamp01(MathF.Min(musicLevel - step, _musicVolume));
        ApplyMusicLevel();
    }

    /// <summary>A track takes a moment to synthesise, so all of them are started long before they are wanted.</summary>
    static void PreloadMusic()
    {
        var kinds = Playlists.Select(playlist => playlist.Kind).Append(AudioType.啦啦队音乐);
        foreach (var name in kinds.SelectMany(kind => AudioConfig.Instance.ClipNames(AudioMain.music, kind)))
            Speaker.Preload(LoadClip(name));
    }

    void KeepMusicGoing()
    {
        if (_currentMusicClipName is not { } ended || _musicAudioSource.IsPlaying)
            return;

        foreach (var (prefix, kind) in Playlists)
        {
            if (ended.StartsWith(prefix, StringComparison.Ordinal))
                PlayMusic(kind);
        }
    }

    void KeepCatDancing()
    {
        if (_catDanceAudioSource.Clip is { } clip && _catDanceAudioSource.Time >= clip.Length)
            PlayNextCatDance();
    }

    void PlayNextCatDance()
    {
        _catDanceAudioSource.Clip = Pick(AudioType.啦啦队音乐) is { } name ? LoadClip(name) : null;
        _catDanceAudioSource.Play();
    }

    /// <summary>Each voice lowers the music by its own share, so two voices at once lower it twice.</summary>
    public void LowerMusicUnder(Speaker voice)
    {
        voicesOverMusic.Add(new VoiceOverMusic(voice));
        ApplyMusicLevel();
    }

    // A voice gives back only its own share: were each to restore the volume that it found, music lowered by two voices
    // that end in the order they began would stay lowered after both.
    void RaiseMusicAfterVoices()
    {
        var step = (1 - MusicShareUnderVoices) * Clock.RealDelta / MusicReturnSeconds;
        foreach (var hold in voicesOverMusic)
            hold.Follow(step);
        voicesOverMusic.RemoveAll(static hold => hold.Share >= 1);
    }

    // While a tutorial voice speaks, the music plays at the tutorial's level without writing it into the player's setting,
    // which a game closed mid-voice would otherwise keep.
    void ApplyMusicLevel()
    {
        var level = IsGuideSpeaking ? MusicSettingUnderGuide * globalVolume : musicLevel;
        _musicAudioSource.Volume = voicesOverMusic.Aggregate(level, static (volume, hold) => volume * hold.Share);
    }

    /// <summary>One voice's hold on the music: its share while it plays, rising back to all of it once it has ended.</summary>
    sealed class VoiceOverMusic(Speaker voice)
    {
        bool hasEnded;

        public float Share { get; private set; } = MusicShareUnderVoices;

        public void Follow(float step)
        {
            hasEnded |= !voice.IsPlaying;
            if (hasEnded)
                Share = MathF.Min(1, Share + step);
        }
    }
}
