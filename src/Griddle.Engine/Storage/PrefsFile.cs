using Microsoft.Data.Sqlite;

namespace Griddle.Engine.Storage;

/// <summary>The preferences on disk: an SQLite file, and a copy of it from the last time it was opened or closed in good order.</summary>
sealed class PrefsFile(string folder) : IDisposable
{
    const int SqliteError = 1, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    readonly string path = Path.Combine(folder, "save.db");
    readonly string goodCopyPath = Path.Combine(folder, "save.good.db");
    SqliteConnection? connection;

    /// <summary>A file that could not be read may hold a save, which a game that started from nothing must not write over.</summary>
    bool isUnread;

    public static bool IsDiskTrouble(Exception exception) => exception is SqliteException or IOException or UnauthorizedAccessException;

    public Dictionary<string, string> Load()
    {
        try
        {
            if (Read(path) is { } values)
            {
                KeepGoodCopy();
                return values;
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
            Execute(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
            foreach (var (key, value) in changes)
            {
                using var command = connection.CreateCommand();
                command.CommandText = value == null ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? "");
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

    /// <summary>The file's values, or null when it is damaged or missing.</summary>
    static Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var reading = Open(file);
            if (Execute(reading, "PRAGMA integrity_check") is not "ok")
                return null;
            using var command = reading.CreateCommand();
            command.CommandText = "SELECT key, value FROM prefs";
            using var rows = command.ExecuteReader();
            var values = new Dictionary<string, string>();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
            return values;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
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
        return values ?? [];
    }

    Dictionary<string, string> LoadGoodCopy()
    {
        Dictionary<string, string>? values = null;
        Attempt("read the copy of the save", () => values = Read(goodCopyPath));
        return values ?? [];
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
