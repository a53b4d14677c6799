namespace Griddle.Game.Data.LocalDb;

/// <summary>Marks a property of a record as a column of its table.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class Field(string filedName, string filedType, bool primaryKey, bool unique, bool notNull) : Attribute
{
    /// <summary>The column's name.</summary>
    public string FiledName => filedName;
    /// <summary>The column's SQL type.</summary>
    public string FiledType => filedType;
    public bool PrimaryKey => primaryKey;
    public bool Unique => unique;
    public bool NotNull => notNull;
}
