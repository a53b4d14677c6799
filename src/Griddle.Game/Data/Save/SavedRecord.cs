using System.Text.Json;

namespace Griddle.Game.Data.Save;

/// <summary>One record of the save, kept as JSON under its own key of the preference store.</summary>
sealed class SavedRecord<T>(string key) where T : class, new()
{
    public T Value { get; set; } = new();

    /// <summary>Where the text of a record that could not be read is kept, so that it can still be mended by hand.</summary>
    string AsideKey => key + ".unreadable";

    /// <summary>Reads the record. One that is absent, empty, unreadable or not usable is started afresh and written at once.</summary>
    public void Load(Func<T> startAfresh, Func<T, bool>? isUsable = null)
    {
        if (Read(isUsable) is { } stored)
        {
            Value = stored;
            return;
        }

        Value = startAfresh();
        Save();
    }

    public void Save() => Write(Value);

    public void Write(T record) => Prefs.SetString(key, JsonUtil.ToJsonString(record));

    T? Read(Func<T, bool>? isUsable)
    {
        if (!Prefs.Has(key))
            return null;
        var text = Prefs.GetString(key);
        if (text == "")
        {
            Log.Warning($"The saved {key} is empty and starts afresh.");
            return null;
        }

        try
        {
            var stored = JsonUtil.Parse<T>(text);
            if (isUsable?.Invoke(stored) != false)
                return stored;
        }
        catch (JsonException problem)
        {
            Prefs.SetString(AsideKey, text);
            Log.Error($"The saved {key} is unreadable and starts afresh; its text is kept as {AsideKey}. {problem.Message}");
        }
        return null;
    }
}
