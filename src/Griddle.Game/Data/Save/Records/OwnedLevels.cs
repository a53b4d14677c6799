namespace Griddle.Game.Data.Save.Records;

/// <summary>An entry of a saved list of things that the player owns and upgrades.</summary>
interface IOwnedLevel<TId>
{
    TId Id { get; set; }
    int Level { get; set; }
}

/// <summary>
/// What the dish, ingredient, kitchenware and customer lists share. A thing without an entry has level 0: it is locked.
/// </summary>
static class OwnedLevels
{
    public static int LevelOf<TEntry, TId>(this List<TEntry> entries, TId id) where TEntry : class, IOwnedLevel<TId> =>
        entries.EntryOf(id)?.Level ?? 0;

    /// <summary>Returns the new level.</summary>
    public static int LevelUp<TEntry, TId>(this List<TEntry> entries, TId id) where TEntry : class, IOwnedLevel<TId>, new()
    {
        var entry = entries.EntryOf(id);
        if (entry is null)
            entries.Add(entry = new TEntry { Id = id });
        return ++entry.Level;
    }

    static TEntry? EntryOf<TEntry, TId>(this List<TEntry> entries, TId id) where TEntry : class, IOwnedLevel<TId>
    {
        foreach (var entry in entries)
        {
            if (EqualityComparer<TId>.Default.Equals(entry.Id, id))
                return entry;
        }
        return null;
    }
}
