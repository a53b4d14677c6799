using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Griddle.Dev.Soak;

// The ways a record or a file is damaged: cut short, overwritten with random bytes, given something of another type, emptied.
sealed partial class Damager
{
    const string StoreFile = "save.db", GoodCopyFile = "save.good.db";
    const int RandomRun = 512, PageBytes = 4096;

    /// <summary>
    /// A way to damage one value of the preference store: straight in the file, as a crash or a disk would, or through the store
    /// with a sound checksum, as a faulty game would. It gives null for a value that it cannot damage so.
    /// </summary>
    sealed record RecordDamage(string Name, bool ThroughStore, Func<string, Random, object?> Damaged)
    {
        public bool Apply(string folder, string key, Random dice)
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(folder, StoreFile),
                Pooling = false,
            }.ToString());
            connection.Open();
            using var read = connection.CreateCommand();
            read.CommandText = "SELECT value FROM prefs WHERE key = $key";
            read.Parameters.AddWithValue("$key", key);
            if (Damaged((string)read.ExecuteScalar()!, dice) is not { } damaged)
                return false;
            if (ThroughStore)
            {
                connection.Close();
                using var world = new World(new Host { DataFolder = folder });
                Prefs.SetString(key, $"{damaged}");
                return true;
            }

            using var write = connection.CreateCommand();
            write.CommandText = "UPDATE prefs SET value = $value WHERE key = $key";
            write.Parameters.AddWithValue("$key", key);
            write.Parameters.AddWithValue("$value", damaged);
            write.ExecuteNonQuery();
            return true;
        }
    }

    /// <summary>A way to damage a whole file.</summary>
    sealed record FileDamage(string Name, Action<FileStream, Random> Damage)
    {
        /// <summary>Always true: every file can be damaged in every way.</summary>
        public bool Apply(string file, Random dice)
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite);
            Damage(stream, dice);
            return true;
        }
    }

    static readonly RecordDamage[] RecordDamages =
    [
        new("cut short", ThroughStore: false, (text, _) => text[..(text.Length / 2)]),
        new("random bytes", ThroughStore: false, (text, dice) => RandomBytes(Math.Max(text.Length, 8), dice)),
        new("of the wrong type", ThroughStore: false, WrongType),
        new("emptied", ThroughStore: false, (_, _) => ""),
        new("of the wrong type, with a sound checksum", ThroughStore: true, WrongType),
        new("emptied, with a sound checksum", ThroughStore: true, (_, _) => ""),
    ];

    /// <summary>A number for a record, a record for a number; a plain text has no wrong type.</summary>
    static object? WrongType(string text, Random dice) => text switch
    {
        ['{' or '[', ..] => 42,
        _ when int.TryParse(text, CultureInfo.InvariantCulture, out int _) => """{"coins":[1,2]}""",
        _ => null,
    };

    static readonly FileDamage[] FileDamages =
    [
        new("cut short", (stream, _) => stream.SetLength(stream.Length / 2)),
        new("overwritten in part with random bytes", (stream, dice) =>
        {
            // A page keeps its rows at its end, so that is where damage is sure to meet them.
            long pages = Math.Max(stream.Length / PageBytes, 1);
            stream.Position = Math.Max(dice.NextInt64(pages) * PageBytes + PageBytes - RandomRun, 0);
            stream.Write(RandomBytes(RandomRun, dice));
        }),
        new("replaced by a text", (stream, _) =>
        {
            stream.SetLength(0);
            stream.Write("""{"PlayerProp":"not a database but a text that looks like a save"}"""u8);
        }),
        new("emptied", (stream, _) => stream.SetLength(0)),
    ];

    static byte[] RandomBytes(int count, Random dice)
    {
        var bytes = new byte[count];
        dice.NextBytes(bytes);
        return bytes;
    }
}
