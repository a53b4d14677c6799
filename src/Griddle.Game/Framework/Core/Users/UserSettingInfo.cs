using Griddle.Game.Framework.Audio;

namespace Griddle.Game.Framework.Core.Users;

/// <summary>The player's settings, each from 0 to 1, saved at every change. The field names are the stored JSON keys.</summary>
public sealed class UserSettingInfo
{
    public float globalVolume;
    public float musicVolume;
    public float soundVolume;

    /// <summary>Vibration is on above 0.</summary>
    public float shakeVolume;

    public static UserSettingInfo Defaults => new() { globalVolume = 1, musicVolume = .75f, soundVolume = .75f, shakeVolume = 1 };

    public void SetGlobalVolume(float volume) => SetVolume(ref globalVolume, volume);

    public void SetMusicVolume(float volume) => SetVolume(ref musicVolume, volume);

    public void SetSoundVolume(float volume) => SetVolume(ref soundVolume, volume);

    public void SetShakeVolume(float volume)
    {
        shakeVolume = volume;
        SaveSettingInfo();
    }

    public void SaveSettingInfo() => Prefs.SetString(LocalDbKeyConfig.UserSettingInfo, JsonUtil.ToJsonString(this));

    void SetVolume(ref float setting, float volume)
    {
        setting = volume;
        AudioManager.Instance.UpdateVolume();
        SaveSettingInfo();
    }
}
