namespace Griddle.Engine.Storage;

/// <summary>Holds the preferences in memory and writes the changes behind. While the disk refuses them, play goes on.</summary>
sealed class PrefsStore : IFrameSystem, IDisposable
{
    const float RetrySeconds = 5;

    readonly Dictionary<string, string> values = [];
    readonly Dictionary<string, string?> unsaved = [];
    readonly HashSet<string> warned = [];
    readonly PrefsFile? file;
    readonly string? folder;
    float nextTry;

    public PrefsStore()
    {
        if (App.DataFolder is not { } folder)
            return;
        this.folder = folder;
        file = new PrefsFile(folder);
        values = file.Load();

        // A damaged value would otherwise stay behind and be named again at every launch.
        foreach (string key in file.Damaged)
            unsaved[key] = null;
    }

    public FrameStage Stage => FrameStage.Storage;

    /// <summary>Why the last write failed, until one succeeds.</summary>
    public SaveTrouble Trouble { get; private set; }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public Dictionary<string, string> Snapshot() => new(values);

    /// <summary>A null value deletes the key.</summary>
    public void Set(string key, string? value)
    {
        if (Get(key) == value)
            return;
        if (value == null)
            values.Remove(key);
        else
            values[key] = value;
        unsaved[key] = value;
    }

    /// <summary>Logs a warning about a stored value the first time a launch meets it, however often it is read.</summary>
    public void WarnOnce(string key, string warning)
    {
        if (warned.Add(key))
            EngineLog.Warning(warning);
    }

    public void Clear()
    {
        foreach (string key in values.Keys.ToList())
            Set(key, null);
        file?.ForgetCopies();
    }

    public void Run()
    {
        if (Clock.RealTime >= nextTry)
            Save();
    }

    public void Dispose()
    {
        Save();
        file?.Dispose();
    }

    void Save()
    {
        if (unsaved.Count == 0)
            return;
        try
        {
            file?.Write(unsaved);
            unsaved.Clear();
            if (Trouble != SaveTrouble.None)
                EngineLog.Info("Saving works again.");
            Trouble = SaveTrouble.None;
        }
        catch (Exception exception) when (PrefsFile.IsDiskTrouble(exception))
        {
            if (Trouble == SaveTrouble.None)
                EngineLog.Error($"Cannot save, and will keep trying: {exception.Message}");
            Trouble = SaveTroubles.Of(exception, folder!);
            nextTry = Clock.RealTime + RetrySeconds;
        }
    }
}
