namespace Griddle.Game.Data.Tables;

/// <summary>Fetches a packed design table by name.</summary>
public static class TableBytesLoader
{
    /// <summary>Gives a table's bytes, or null when there is no such table.</summary>
    public delegate byte[]? TableLoaderDelegate(string tableName);

    /// <summary>Where every later load gets its bytes from.</summary>
    public static TableLoaderDelegate Load
    {
        get => World.Shared<State>().Loader ?? DefaultLoader;
        set => World.Shared<State>().Loader = value;
    }

    public static byte[]? DefaultLoader(string tableName)
    {
        var bytes = Assets.Load<byte[]>($"TableJson/{tableName}");
        if (bytes is null)
            EngineLog.Error("表格为空" + tableName);
        return bytes;
    }

    sealed class State
    {
        public TableLoaderDelegate? Loader;
    }
}
