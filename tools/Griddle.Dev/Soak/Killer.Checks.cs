namespace Griddle.Dev.Soak;

// After a kill: the save loads cleanly, it is one of the last two states that the journal wrote down, and every change the
// game went through took the coins of what it bought.
sealed partial class Killer
{
    const int KeysTold = 4;

    sealed partial class Chain
    {
        void Check(string where, List<JournalEntry> entries)
        {
            var states = StatesFrom(entries, out string? misread);
            string? unsound = misread;
            // The relaunch comes when the next life would, on the calendar that the player keeps.
            int lives = SaveJournal.Read(journal).Count(entry => entry.Loaded);
            var launch = SaveLaunch.Open(folder, seed + lives, PlayUntilKilled.StartOfLife(lives), inLobby: () => unsound ??= Unsound(states));
            if (launch.Failure != null || launch.Troubles.Any())
            {
                Interlocked.Increment(ref killer.loadsFailed);
                killer.Fail($"{where}: the save does not load cleanly: {launch.Failure ?? string.Join(" | ", launch.Troubles.Take(TroublesTold))}");
            }

            var found = Saved(launch.Loaded);
            if (!states.TakeLast(2).Any(state => Same(state.Save, found)))
                unsound ??= $"the save is none of the game's last two states; it differs from the last in {Differences(states[^1].Save, found)}";
            if (unsound != null)
            {
                Interlocked.Increment(ref killer.disagreements);
                killer.Fail($"{where}: {unsound}");
            }

            onDisk = found;
        }

        /// <summary>The save as the last check found it, and then each state that the journal wrote down, in order.</summary>
        List<(Dictionary<string, string?> Save, bool InRound)> StatesFrom(List<JournalEntry> entries, out string? misread)
        {
            misread = null;
            List<(Dictionary<string, string?> Save, bool InRound)> states = [(onDisk, false)];
            foreach (var entry in entries)
            {
                var last = states[^1].Save;
                if (entry.Loaded && !Same(entry.Changes, last))
                    misread ??= $"a launch read another save than the one before it left; they differ in {Differences(last, entry.Changes)}";
                var save = entry.Loaded ? entry.Changes : new Dictionary<string, string?>(last);
                if (!entry.Loaded)
                {
                    foreach (var (key, value) in entry.Changes)
                    {
                        if (value == null)
                            save.Remove(key);
                        else
                            save[key] = value;
                    }
                }

                states.Add((save, entry.InRound));
            }

            return states;
        }

        /// <summary>Why some change from one state to the next does not add up, or null; the tables of a running game price it.</summary>
        string? Unsound(List<(Dictionary<string, string?> Save, bool InRound)> states)
        {
            for (int i = 1; i < states.Count; i++)
            {
                if (Purse.Of(states[i - 1].Save) is not { } before || Purse.Of(states[i].Save) is not { } after)
                    continue;
                int bought = 0;
                string? disagreement = before.Disagreement(after, states[i].InRound, ref bought);
                Interlocked.Add(ref killer.purchases, bought);
                if (disagreement != null)
                    return $"in the game's state {i} of this life, {disagreement}";
            }

            return null;
        }

        static bool Same(Dictionary<string, string?> one, Dictionary<string, string?> other) =>
            one.Count == other.Count && one.All(entry => other.TryGetValue(entry.Key, out var value) && value == entry.Value);

        static string Differences(Dictionary<string, string?> one, Dictionary<string, string?> other) => string.Join(", ",
            one.Keys.Union(other.Keys).Where(key => one.GetValueOrDefault(key) != other.GetValueOrDefault(key)).Take(KeysTold));
    }
}
