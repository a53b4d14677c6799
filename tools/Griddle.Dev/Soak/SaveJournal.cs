using System.Text.Json;
using Griddle.Game.Round;

namespace Griddle.Dev.Soak;

/// <summary>One line of a save journal: the keys that a frame is about to write, or the whole save as a launch read it.</summary>
sealed record JournalEntry(bool Loaded, bool InRound, Dictionary<string, string?> Changes);

/// <summary>
/// Writes down what the save is about to become, in the frame's storage stage just before the store writes it. Whatever moment
/// a kill comes at, the save on disk is then the last state written down or the one before it.
/// </summary>
sealed class SaveJournal : IFrameSystem, IDisposable
{
    StreamWriter? writer;
    Dictionary<string, string> written = [];

    public FrameStage Stage => FrameStage.Storage;

    /// <summary>
    /// Joins a fresh world ahead of the preference store, whose frame stage it shares, so it must come before anything reads the
    /// save; then writes down the save as the launch reads it.
    /// </summary>
    public static void Begin(string path) => World.Shared<SaveJournal>().Open(path);

    /// <summary>The lines of a journal, without a last line that a kill cut short before its end of line.</summary>
    public static List<JournalEntry> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        string[] lines = File.ReadAllText(path).Split('\n');
        return [.. lines[..^1].Select(line => JsonSerializer.Deserialize<JournalEntry>(line) ?? throw new JsonException("A journal line is null."))];
    }

    public void Run()
    {
        if (writer == null)
            return;
        var now = Prefs.Snapshot();
        var changes = now.Where(entry => written.GetValueOrDefault(entry.Key) != entry.Value)
            .Select(entry => KeyValuePair.Create(entry.Key, (string?)entry.Value))
            .Concat(written.Keys.Where(key => !now.ContainsKey(key)).Select(key => KeyValuePair.Create(key, (string?)null)))
            .ToDictionary();
        if (changes.Count == 0)
            return;
        Write(new JournalEntry(Loaded: false, InRound, changes));
        written = now;
    }

    public void Dispose() => writer?.Dispose();

    static bool InRound => HamburgGameManager.Existing is { mGameMode: not GameMode.None };

    void Open(string path)
    {
        // Flushed line by line: a killed process loses what it still holds, never what it has handed to the system.
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        written = Prefs.Snapshot();
        Write(new JournalEntry(Loaded: true, InRound: false, written.ToDictionary(entry => entry.Key, entry => (string?)entry.Value)));
    }

    void Write(JournalEntry entry) => writer!.Write(JsonSerializer.Serialize(entry) + "\n");
}
