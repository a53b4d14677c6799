using System.Reflection;

namespace Griddle.Game.Data.Tables.Rows;

/// <summary>How a packed table stores its rows, after the row count that both layouts start with.</summary>
public enum TableLayout
{
    /// <summary>Each row is its columns in order, as little-endian primitives. Edited as CSV.</summary>
    Columns,

    /// <summary>Each row is one length-prefixed text that holds a JSON object. Edited as a JSON array.</summary>
    Json,
}

/// <summary>Marks the row record of a design table. The packer compiles this folder too, so both sides agree on the bytes.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(string name, TableLayout layout) : Attribute
{
    public string Name => name;
    public TableLayout Layout => layout;

    /// <summary>
    /// The stored columns of a column table, in byte order: the key, then the other settable properties as declared.
    /// </summary>
    public static PropertyInfo[] ColumnsOf(Type row) =>
    [
        .. row.GetProperties()
            .Where(property => property.CanWrite)
            .OrderByDescending(property => property.IsDefined(typeof(KeyPropAttributes)))
            .ThenBy(property => property.MetadataToken),
    ];
}
