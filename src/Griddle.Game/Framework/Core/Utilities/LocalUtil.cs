/*
 * Passes each call straight to Prefs and keeps no copy, so code that uses Prefs directly shares
 * the same keys.
 */
namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>The preference store, as start-up uses it.</summary>
public static class LocalUtil
{
    public static bool HasKey(string key) => Prefs.Has(key);

    public static void PutString(string key, string value) => Prefs.SetString(key, value);

    public static string GetString(string key, string fallback = "") => Prefs.GetString(key, fallback);

    public static void PutInt(string key, int value) => Prefs.SetInt(key, value);

    public static int GetInt(string key, int fallback = 0) => Prefs.GetInt(key, fallback);

    public static void Clear(string key) => Prefs.Delete(key);

    /// <summary>
    /// Takes in the whole store, including the player's settings and the device mark that
    /// UtilTools.GetDeviceUniqueMark keeps there.
    /// </summary>
    public static void Clear() => Prefs.Clear();
}
