using System.Reflection;
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Tables;

/// <summary>Loads one design table and looks its rows up. Each table has a named reader that derives from this.</summary>
public abstract class TableReader<TKey, TRow> where TKey : notnull where TRow : class, ITableRow<TKey>, new()
{
    static readonly TableAttribute Table = typeof(TRow).GetCustomAttribute<TableAttribute>()!;
    static readonly PropertyInfo[] Columns = TableAttribute.ColumnsOf(typeof(TRow));

    /// <summary>The number of rows that the table says it has.</summary>
    public static int dataCount => Loaded.Count;

    /// <summary>The rows by key, in table order; empty while the table is missing.</summary>
    protected static OrderedDictionary<TKey, TRow> m_data => Loaded.ByKey;

    /// <summary>The rows by their second key.</summary>
    protected static Dictionary<string, TRow> m_IDDataDic => Loaded.ByAlias;

    // Every question loads on demand, so no caller can see a table as empty just for asking too early.
    static State Loaded
    {
        get
        {
            var state = World.Shared<State>();
            if (!state.IsLoaded)
                Load();
            return state;
        }
    }

    /// <summary>Reads the table afresh; false when it is missing. A broken row throws, and the rows before it stay.</summary>
    public static bool Load()
    {
        DebugExtra.Log($"Loading {Table.Name} data...");
        if (TableBytesLoader.Load(Table.Name) is not { } bytes)
            return false;

        var state = World.Shared<State>();
        (state.IsLoaded, state.ByKey, state.ByAlias) = (true, [], []);
        using var reader = new BinaryReader(new MemoryStream(bytes));
        state.Count = reader.ReadInt32();
        for (var i = 0; i < state.Count; i++)
        {
            var row = Table.Layout == TableLayout.Columns ? ReadColumns(reader) : JsonUtil.Parse<TRow>(reader.ReadString());
            state.ByKey.Add(row.Key, row);
            if (row.Alias is { } alias)
                state.ByAlias.Add(alias, row);
        }
        return true;
    }

    public static TRow? Lookup(TKey key) => m_data.GetValueOrDefault(key);

    /// <summary>The row of a key that the content tests guarantee.</summary>
    public static TRow Require(TKey key) =>
        Lookup(key) ?? throw new KeyNotFoundException($"The table {Table.Name} has no row {key}.");

    public static List<TKey> GetAllKey() => [.. m_data.Keys];

    public static List<TRow> GetAllValue() => [.. m_data.Values];

    static TRow ReadColumns(BinaryReader reader)
    {
        var row = new TRow();
        foreach (var column in Columns)
            column.SetValue(row, ReadCell(reader, column.PropertyType));
        return row;
    }

    static object ReadCell(BinaryReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => reader.ReadInt32(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Boolean => reader.ReadBoolean(),
        _ => reader.ReadString(),
    };

    sealed class State
    {
        public bool IsLoaded;
        public int Count;
        public OrderedDictionary<TKey, TRow> ByKey = [];
        public Dictionary<string, TRow> ByAlias = [];
    }
}
