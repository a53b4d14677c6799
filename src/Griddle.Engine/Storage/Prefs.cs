using System.Globalization;

namespace Griddle.Engine.Storage;

/// <summary>The lasting key-value store. All the writes of one frame reach the disk together, at its end.</summary>
public static class Prefs
{
    static PrefsStore Store => World.Shared<PrefsStore>();

    /// <summary>Why the changes are not reaching the disk, while they are not; play goes on with them in memory.</summary>
    public static SaveTrouble Trouble => Store.Trouble;

    public static bool Has(string key) => Store.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>A stored text that is not a whole number counts as the fallback, and is named once in the log.</summary>
    public static int GetInt(string key, int fallback = 0)
    {
        if (Store.Get(key) is not { } text)
            return fallback;
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int value))
            return value;
        Store.WarnOnce(key, $"The saved \"{key}\" is not a whole number, so it counts as {fallback}.");
        return fallback;
    }

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Set(key, null);

    /// <summary>A copy of every key and value.</summary>
    public static Dictionary<string, string> Snapshot() => Store.Snapshot();

    public static void Clear() => Store.Clear();
}
