namespace Griddle.Game.Data.LocalDb;

/// <summary>
/// A database of plain tables. Changes return the number of rows they touched; a filter matches on all of its columns.
/// </summary>
public interface IDataBase
{
    /// <summary>Creates an empty database file unless there is one.</summary>
    void CreatDataBaseFile(string path);
    void DeleteDataBaseFile(string path);
    bool CheckTableIsExist(string table);
    bool DropTable(string table);
    /// <summary>Creates a table.</summary>
    void CreatTable(string table, IReadOnlyList<Field> fields);
    int Insert(string table, IReadOnlyList<DataInfo> values);
    int ClearTable(string table);
    int Delete(string table, IReadOnlyList<DataInfo> filter);
    int Update(string table, IReadOnlyList<DataInfo> values, IReadOnlyList<DataInfo> filter);
    /// <summary>The single column name "*" selects them all.</summary>
    List<T> Select<T>(string table, IReadOnlyList<string> columns, IReadOnlyList<DataInfo> filter) where T : class, new();
}
