namespace Griddle.Game.Framework.Core.Settings;

/// <summary>Vibration of a headset's hand controllers. A desktop has none, so these only keep their shape.</summary>
public static class SettingConfig
{
    public static void SetControllerVibration(int vibrationType)
    {
    }

    public static void HeadsetSetting(bool isHeadset)
    {
    }

    /// <summary>A routine: both controllers would buzz for <paramref name="duration"/> seconds, and the mouse cannot.</summary>
    public static IEnumerator<Wait> HeadsetHandVibration(float duration)
    {
        App.Vibrate();
        yield return Wait.Seconds(duration);
    }
}
