namespace Griddle.Game.Data.LocalDb;

/// <summary>Shows how a record is declared for <see cref="DataBaseHelper"/>.</summary>
public sealed class Example
{
    [Field("ID", "INTEGER", primaryKey: true, unique: false, notNull: false)]
    public int ID { get; set; }

    [Field("Name", "TEXT", primaryKey: false, unique: false, notNull: true)]
    public string Name { get; set; } = "";

    [Field("Age", "INTEGER", primaryKey: false, unique: false, notNull: false)]
    public int Age { get; set; }

    [Field("Hobby", "TEXT", primaryKey: false, unique: false, notNull: false)]
    public string Hobby { get; set; } = "";

    /// <summary>A record with nothing set, to fill in as a row or as a filter.</summary>
    public static Example CreateTableModel() => new() { ID = DataBaseHelper.Unset, Age = DataBaseHelper.Unset };
}
