/*
 * Builds SQL text for table operations and runs it against one SQLite file. Names go in through
 * Quote, while values become parameters $0, $1 and so on. Run binds them by position, so the
 * statement and its value list must keep the same order. Select hands Run the function
 * ReadRecords, which turns rows into records. The connection opens in ReadWrite mode, which
 * creates no file, so the file has to exist before the first statement.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Griddle.Game.Data.LocalDb;

/// <summary>A SQLite file, one statement at a time and each on its own connection. Names are quoted and values bound.</summary>
public sealed partial class SqlLiteDataBase(string file) : IDataBase
{
    readonly Lock _lockObject = new();

    // Without pooling no handle outlives its statement, so the file can be deleted at any time.
    readonly string _connectionString =
        new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString();

    // Read once, since the settings cannot be reached from other threads.
    readonly bool isLogging = Config.IsDebug;

    public void CreatDataBaseFile(string path) => File.Open(path, FileMode.OpenOrCreate).Dispose();

    public void DeleteDataBaseFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>
    /// SQLite returns the count as a long, hence 0L; a boxed long would not match a plain 0.
    /// </summary>
    public bool CheckTableIsExist(string table) => Run(
        "check table", "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = $0", [new("name", table)],
        command => command.ExecuteScalar() is not 0L);

    public bool DropTable(string table)
    {
        // Without IF EXISTS a missing table raises an exception, so true is the only value
        // returned.
        Change("drop table", $"DROP TABLE {Quote(table)}", []);
        return true;
    }

    public void CreatTable(string table, IReadOnlyList<Field> fields) =>
        Change("create table", $"CREATE TABLE {Quote(table)} ({string.Join(", ", fields.Select(Definition))})", []);

    public int Insert(string table, IReadOnlyList<DataInfo> values)
    {
        var names = string.Join(", ", values.Select(value => Quote(value.Name)));
        var parameters = string.Join(", ", values.Select((_, index) => $"${index}"));
        return Change("insert", $"INSERT INTO {Quote(table)} ({names}) VALUES ({parameters})", values);
    }

    /// <summary>
    /// An empty filter yields no WHERE clause, so the DELETE covers the whole table.
    /// </summary>
    public int ClearTable(string table) => Delete(table, []);

    public int Delete(string table, IReadOnlyList<DataInfo> filter) =>
        Change("delete", $"DELETE FROM {Quote(table)}{Where(filter)}", filter);

    /// <summary>
    /// The filter's numbers start after the new values, in step with the joined list: two values
    /// and one filter column give $0 and $1 in SET, $2 in WHERE.
    /// </summary>
    public int Update(string table, IReadOnlyList<DataInfo> values, IReadOnlyList<DataInfo> filter) => Change(
        "update",
        $"UPDATE {Quote(table)} SET {string.Join(", ", Pairs(values))}{Where(filter, values.Count)}",
        [.. values, .. filter]);

    public List<T> Select<T>(string table, IReadOnlyList<string> columns, IReadOnlyList<DataInfo> filter) where T : class, new()
    {
        var names = columns is ["*"] ? "*" : string.Join(", ", columns.Select(Quote));
        return Run("select", $"SELECT {names} FROM {Quote(table)}{Where(filter)}", filter, ReadRecords<T>);
    }

    int Change(string kind, string sql, IReadOnlyList<DataInfo> values) =>
        Run(kind, sql, values, command => command.ExecuteNonQuery());

    TResult Run<TResult>(string kind, string sql, IReadOnlyList<DataInfo> values, Func<SqliteCommand, TResult> execute)
    {
        lock (_lockObject)
        {
            if (isLogging)
                Log.Info($"{kind} sql:{sql}");
            using var connection = new SqliteConnection(_connectionString);
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            // The column name is ignored here. Anything but a text goes through Convert.ToInt32,
            // which throws if the number does not fit.
            foreach (var (index, (_, value)) in values.Index())
                command.Parameters.AddWithValue($"${index}", value as string ?? (object)Convert.ToInt32(value));
            // The result must be complete by now, because the connection closes on return; a lazy
            // sequence of rows would fail.
            return execute(command);
        }
    }

    static List<T> ReadRecords<T>(SqliteCommand command) where T : class, new()
    {
        List<T> records = [];
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // NULL columns are left out, so the record keeps its initial value for them, such as
            // Example's empty Hobby.
            var row = Enumerable.Range(0, reader.FieldCount)
                .Where(i => !reader.IsDBNull(i))
                .ToDictionary(reader.GetName, reader.GetValue);
            // A row that does not fit costs only itself, so the list can be shorter than the
            // match.
            try
            {
                records.Add(JsonUtil.Parse<T>(JsonUtil.ToJsonString(row)));
            }
            catch (JsonException misfit)
            {
                Log.Warning($"Skipped a row that is no {typeof(T).Name}: {misfit.Message}");
            }
        }
        return records;
    }

    // Backticks, because SQLite reads an unknown name in double quotes as a text instead of failing.
    static string Quote(string name) => $"`{name.Replace("`", "``")}`";

    static IEnumerable<string> Pairs(IReadOnlyList<DataInfo> values, int firstParameter = 0) =>
        values.Select((value, index) => $"{Quote(value.Name)} = ${firstParameter + index}");

    static string Where(IReadOnlyList<DataInfo> filter, int firstParameter = 0) =>
        filter is [] ? "" : " WHERE " + string.Join(" AND ", Pairs(filter, firstParameter));

    static string Definition(Field field)
    {
        // The type enters the statement unquoted and unbound, so its form is checked before any
        // SQL runs.
        if (!SqlType().IsMatch(field.FiledType))
            throw new ArgumentException($"\"{field.FiledType}\" is not a SQL type.", nameof(field));

        // Example's ID becomes `ID` INTEGER PRIMARY KEY AUTOINCREMENT; SQLite allows AUTOINCREMENT
        // only on an INTEGER primary key.
        return $"{Quote(field.FiledName)} {field.FiledType}"
            + (field.NotNull ? " NOT NULL" : "")
            + (field.PrimaryKey ? " PRIMARY KEY AUTOINCREMENT" : "")
            + (field.Unique ? " UNIQUE" : "");
    }

    /// <summary>
    /// INTEGER and DECIMAL(10, 2) pass, a semicolon or quote does not. Unlike $, \z also refuses a
    /// trailing line break.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9 ]*(\(\d+(, ?\d+)?\))?\z")]
    private static partial Regex SqlType();
}
