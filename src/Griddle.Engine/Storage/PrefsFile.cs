using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Griddle.Engine.Storage;

/// <summary>
/// The preferences on disk: an SQLite file, and a copy of it from the last time it was opened or closed in good order. Each
/// value is stored with a checksum, so that one damaged value costs that value alone.
/// </summary>
sealed class PrefsFile(string folder) : IDisposable
{
    const int SqliteError = 1, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    readonly string path = Path.Combine(folder, "save.db");
    readonly string goodCopyPath = Path.Combine(folder, "save.good.db");
    SqliteConnection? connection;

    /// <summary>A file that could not be read may hold a save, which a game that started from nothing must not write over.</summary>
    bool isUnread;

    public static bool IsDiskTrouble(Exception exception) => exception is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>The keys whose stored values the last load found damaged and left out. The next write deletes them.</summary>
    public List<string> Damaged { get; } = [];

    public Dictionary<string, string> Load()
    {
        try
        {
            if (Read(path) is { } values)
            {
                KeepGoodCopy();
                return Sound(values);
            }

            return Recover();
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            EngineLog.Error($"Cannot open the save in {folder}: {exception.Message}");
            isUnread = File.Exists(path);
            return LoadGoodCopy();
        }
    }

    /// <summary>Writes all of the changes or none; a null value deletes its key.</summary>
    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        try
        {
            if (isUnread)
                StartFromGoodCopy();
            connection ??= OpenForWriting();
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = connection.CreateCommand();
                command.CommandText = value == null
                    ? "DELETE FROM prefs WHERE key = $key"
                    : "REPLACE INTO prefs (key, value, sum) VALUES ($key, $value, $sum)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? "");
                command.Parameters.AddWithValue("$sum", Checksum(value ?? ""));
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException)
        {
            Close();
            throw;
        }
    }

    /// <summary>What the player has deleted must not come back from the good copy.</summary>
    public void ForgetCopies() => Attempt("delete the copy of the save", () => File.Delete(goodCopyPath));

    public void Dispose()
    {
        if (connection == null)
            return;
        Close();
        KeepGoodCopy();
    }

    /// <summary>
    /// The file's values, each with whether its checksum agrees, or null when the file is damaged or missing. A value from
    /// before the checksums were kept is taken on trust.
    /// </summary>
    static Dictionary<string, (string Value, bool IsSound)>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var reading = Open(file);
            if (Execute(reading, "PRAGMA integrity_check") is not "ok")
                return null;
            bool hasSums = Execute(reading, "SELECT count(*) FROM pragma_table_info('prefs') WHERE name = 'sum'") is not 0L;
            using var command = reading.CreateCommand();
            command.CommandText = hasSums ? "SELECT key, value, sum FROM prefs" : "SELECT key, value FROM prefs";
            using var rows = command.ExecuteReader();
            var values = new Dictionary<string, (string, bool)>();
            while (rows.Read())
            {
                string value = rows.GetString(1);
                values[rows.GetString(0)] = (value, !hasSums || rows.IsDBNull(2) || rows.GetInt64(2) == Checksum(value));
            }
            return values;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
    }

    /// <summary>The first eight bytes of the value's SHA-256: cheap beside a write, and no damage matches it by chance.</summary>
    static long Checksum(string value)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(Encoding.UTF8.GetBytes(value), hash);
        return BinaryPrimitives.ReadInt64LittleEndian(hash);
    }

    /// <summary>The values whose checksums agree. Each damaged one is named once, and left to its default.</summary>
    Dictionary<string, string> Sound(Dictionary<string, (string Value, bool IsSound)> values)
    {
        foreach (string key in values.Where(entry => !entry.Value.IsSound && !Damaged.Contains(entry.Key)).Select(entry => entry.Key))
        {
            Damaged.Add(key);
            EngineLog.Warning($"The saved \"{key}\" is damaged, so it is forgotten and starts from its default.");
        }

        return values.Where(entry => entry.Value.IsSound).ToDictionary(entry => entry.Key, entry => entry.Value.Value);
    }

    static SqliteConnection Open(string file)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 }.ToString());
        opened.Open();
        return opened;
    }

    static object? Execute(SqliteConnection on, string sql)
    {
        using var command = on.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    static void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            EngineLog.Warning($"Cannot {what}: {exception.Message}");
        }
    }

    SqliteConnection OpenForWriting()
    {
        Directory.CreateDirectory(folder);
        connection = Open(path);

        // A write-ahead log commits without waiting for the disk, so saving never costs a frame.
        Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        Execute(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value TEXT NOT NULL, sum INTEGER)");
        if (Execute(connection, "SELECT count(*) FROM pragma_table_info('prefs') WHERE name = 'sum'") is 0L)
            Execute(connection, "ALTER TABLE prefs ADD COLUMN sum INTEGER");
        return connection;
    }

    /// <summary>With no file at all the player is new, or has deleted the save on purpose.</summary>
    Dictionary<string, string> Recover() => File.Exists(path) ? StartFromGoodCopy() : [];

    Dictionary<string, string> StartFromGoodCopy()
    {
        string aside = Path.Combine(folder, $"save.damaged-{Clock.Now:yyyyMMdd-HHmmss}.db");
        foreach (string suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        isUnread = false;
        var values = Read(goodCopyPath);
        if (values != null)
            File.Copy(goodCopyPath, path);
        EngineLog.Error($"The save is damaged and was kept as {aside}. "
            + (values == null ? "There is no good copy, so the game starts afresh." : "The game goes on from the last good copy."));
        return values == null ? [] : Sound(values);
    }

    Dictionary<string, string> LoadGoodCopy()
    {
        Dictionary<string, (string, bool)>? values = null;
        Attempt("read the copy of the save", () => values = Read(goodCopyPath));
        return values == null ? [] : Sound(values);
    }

    void KeepGoodCopy() => Attempt("copy the save", () =>
    {
        string fresh = goodCopyPath + ".new";
        File.Delete(fresh);
        using (var source = Open(path))
        using (var command = source.CreateCommand())
        {
            command.CommandText = "VACUUM INTO $file";
            command.Parameters.AddWithValue("$file", fresh);
            command.ExecuteNonQuery();
        }

        File.Move(fresh, goodCopyPath, overwrite: true);
    });

    void Close()
    {
        connection?.Dispose();
        connection = null;
    }
}
