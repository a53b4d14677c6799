using System.Reflection;

namespace Griddle.Game.Data.LocalDb;

/// <summary>Stores records in tables named after their type, and finds them by example: only the set properties take part.</summary>
public sealed class DataBaseHelper : Singleton<DataBaseHelper>
{
    /// <summary>The number that means "not set", as the empty text does for texts.</summary>
    public const int Unset = int.MaxValue;

    /// <summary>The result of a change that was not attempted, because a record had nothing set.</summary>
    public const int Refused = -1;

    IDataBase? _dataBase;

    IDataBase DataBase => _dataBase ?? throw new InvalidOperationException("Init has not been given a database.");

    public void Init(IDataBase dataBase) => _dataBase = dataBase;

    /// <inheritdoc cref="IDataBase.CreatDataBaseFile"/>
    public void CreatDataBaseFile(string path) => DataBase.CreatDataBaseFile(path);

    public void DeleteDataBaseFile(string path) => DataBase.DeleteDataBaseFile(path);

    /// <inheritdoc cref="IDataBase.CreatTable"/>
    public bool CreatTable<T>()
    {
        DataBase.CreatTable(typeof(T).Name, [.. ColumnsOf<T>().Select(column => column.Field)]);
        return true;
    }

    public bool CheckTableIsExist<T>() => DataBase.CheckTableIsExist(typeof(T).Name);

    public bool DropTable<T>() => DataBase.DropTable(typeof(T).Name);

    public int ClearTable<T>() => DataBase.ClearTable(typeof(T).Name);

    public int Insert<T>(T record) => SetColumnsOf(record) is [_, ..] values ? DataBase.Insert(typeof(T).Name, values) : Refused;

    public int Insert<T>(List<T> records) => records is [] ? Refused : records.Sum(record => Math.Max(Insert(record), 0));

    /// <summary>A blank filter is refused, so that a slip cannot rewrite every row.</summary>
    public int Update<T>(T newValues, T filter) => (SetColumnsOf(newValues), SetColumnsOf(filter)) is ([_, ..] values, [_, ..] match)
        ? DataBase.Update(typeof(T).Name, values, match)
        : Refused;

    /// <summary>A blank filter is refused; <see cref="ClearTable"/> deletes every row.</summary>
    public int Delete<T>(T filter) => SetColumnsOf(filter) is [_, ..] match ? DataBase.Delete(typeof(T).Name, match) : Refused;

    /// <exception cref="ArgumentException">A name is no column of the record, and not a lone "*".</exception>
    public List<T> Select<T>(IReadOnlyList<string> columns, T filter) where T : class, new()
    {
        var strangers = columns.Except(ColumnsOf<T>().Select(column => column.Field.FiledName)).ToList();
        if (columns is not ["*"] && strangers is [var stranger, ..])
            throw new ArgumentException($"{typeof(T).Name} has no column \"{stranger}\".", nameof(columns));

        return DataBase.Select<T>(typeof(T).Name, columns, SetColumnsOf(filter));
    }

    static IEnumerable<(PropertyInfo Property, Field Field)> ColumnsOf<T>() =>
        from property in typeof(T).GetProperties()
        let field = property.GetCustomAttribute<Field>()
        where field is not null
        orderby property.MetadataToken
        select (property, field);

    static List<DataInfo> SetColumnsOf<T>(T record) =>
    [
        .. from column in ColumnsOf<T>()
           let raw = column.Property.GetValue(record)
           let value = raw is null or string ? raw : Convert.ToInt32(raw)
           where value is not (null or "" or Unset)
           select new DataInfo(column.Field.FiledName, value),
    ];
}
