/*
 * Checks that saved preferences survive crashes, damaged files and a disk that refuses writes.
 * Each test works in a temporary folder of its own, writes through the static Prefs while a world
 * is open, and then opens another world with Read to see what really reached the disk. Between the
 * two it may copy, overwrite or edit the database file. Warnings from all the worlds of a test
 * gather in one log, so a test can also check that trouble is reported once.
 */
using Microsoft.Data.Sqlite;

namespace Griddle.Engine.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("griddle-").FullName;
    readonly List<LogLine> log = [];

    /// <summary>
    /// Runs after the test method has ended and its using declarations have closed the worlds,
    /// which would otherwise still hold files in the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_writes_of_a_frame_reach_the_disk_together_at_its_end()
    {
        using var world = Open(folder);
        Prefs.SetInt("coins", 50);
        world.Step(0.02f);
        Prefs.SetInt("coins", 20);
        Prefs.SetString("dish", "burger");
        // Taken after the new writes but before the step that ends their frame, so this copy must
        // still hold 50.
        string before = CopyAsIfKilled();
        world.Step(0.02f);
        string after = CopyAsIfKilled();

        Assert.Equal((50, ""), Read(before));
        Assert.Equal((20, "burger"), Read(after));
    }

    [Theory]
    [InlineData("not a database at all, only some text that is long enough to be read")]
    [InlineData("")]
    public void A_damaged_save_is_kept_aside_and_the_good_copy_takes_over(string damage)
    {
        // No step is taken, so closing the world has to write the value. It must also leave a copy
        // that overwriting save.db does not touch.
        using (Open(folder))
            Prefs.SetInt("coins", 50);
        File.WriteAllText(Path.Combine(folder, "save.db"), damage);

        Assert.Equal((50, ""), Read(folder));
        // The damaged file is moved aside with its content unchanged, not deleted.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "save.damaged-*.db"))));
        Assert.Contains("last good copy", Assert.Single(log).Text);
    }

    [Theory]
    [InlineData("bur")]
    [InlineData(new byte[] { 0xC3, 0x28, 0x00, 0xFF, 0x62 })]
    [InlineData(42L)]
    [InlineData("")]
    public void A_value_damaged_in_the_file_is_forgotten_alone_with_one_warning(object damaged)
    {
        using (Open(folder))
        {
            Prefs.SetInt("coins", 50);
            Prefs.SetString("dish", "burger");
        }

        // The parameter takes on the type of the value, so text, bytes and an integer are each
        // stored as such.
        Sql(folder, "UPDATE prefs SET value = $value WHERE key = 'dish'", damaged);

        Assert.Equal((50, ""), Read(folder));
        Assert.Contains("\"dish\" is damaged", Assert.Single(log).Text);
        log.Clear();
        // The first read already dropped the damaged entry, so a second one finds nothing to warn
        // about.
        Assert.Equal((50, ""), Read(folder));
        Assert.Empty(log);
    }

    [Fact]
    public void A_save_from_before_the_checksums_is_trusted_and_takes_them_on()
    {
        // This table has a key and a value but no place for a checksum, so there is nothing to
        // check its rows against.
        Sql(folder, "CREATE TABLE prefs (key TEXT PRIMARY KEY, value TEXT NOT NULL); INSERT INTO prefs VALUES ('coins', '50'), ('dish', $value)", "burger");
        using (Open(folder))
        {
            Assert.Equal((50, "burger"), (Prefs.GetInt("coins"), Prefs.GetString("dish")));
            Prefs.SetString("dish", "fries");
        }

        // Turning "fries" into "fried" is noticed only if the file has taken on checksums since it
        // was opened.
        Sql(folder, "UPDATE prefs SET value = $value WHERE key = 'dish'", "fried");
        Assert.Equal((50, ""), Read(folder));
        Assert.Contains("\"dish\" is damaged", Assert.Single(log).Text);
    }

    [Fact]
    public void A_stored_number_that_is_none_counts_as_the_fallback_and_is_named_once()
    {
        using var world = Open(folder);
        Prefs.SetString("coins", "lots");
        // Both reads give the fallback, but just the first may warn. The value is seen without a
        // step, so reads do not wait for the disk.
        Assert.Equal((7, 7), (Prefs.GetInt("coins", 7), Prefs.GetInt("coins", 7)));
        Assert.Contains("\"coins\" is not a whole number", Assert.Single(log).Text);
    }

    [Fact]
    public void Writes_that_the_disk_refuses_are_logged_once_and_tried_again()
    {
        string blocked = Path.Combine(folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        using var world = Open(blocked);
        Prefs.SetInt("coins", 50);
        world.Step(10);
        world.Step(10);
        // Two steps have failed to save by now, yet the value can still be read and the log holds
        // a single line.
        Assert.Equal((50, SaveTrouble.NotAFolder), (Prefs.GetInt("coins"), Prefs.Trouble));
        Assert.Contains("Cannot save", Assert.Single(log).Text);

        File.Delete(blocked);
        world.Step(10);
        Assert.Equal(SaveTrouble.None, Prefs.Trouble);
        // Read opens a second world on the folder while the first is still open.
        Assert.Equal((50, ""), Read(blocked));
    }

    World Open(string dataFolder) => new(new Host { DataFolder = dataFolder, Log = log.Add });

    (int Coins, string Dish) Read(string dataFolder)
    {
        // A fresh world has to load its values from the file. Opening it can also change the
        // folder and the log, as when damage is found.
        using var world = Open(dataFolder);
        return (Prefs.GetInt("coins"), Prefs.GetString("dish"));
    }

    /// <summary>Changes the file behind the game's back, as a disk or a crash would.</summary>
    static void Sql(string dataFolder, string sql, object value)
    {
        // Without pooling, closing the connection lets go of the file at once, so a world can open
        // it and Dispose can delete it. The callers run this while no world is open.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "save.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    string CopyAsIfKilled()
    {
        string copy = Directory.CreateDirectory(Path.Combine(folder, Path.GetRandomFileName())).FullName;
        // SQLite keeps recent commits in the -wal file until it merges them into the database, so
        // a copy of save.db alone could miss them. Copying fails if either file is absent.
        foreach (string name in (string[])["save.db", "save.db-wal"])
            File.Copy(Path.Combine(folder, name), Path.Combine(copy, name));
        return copy;
    }
}
