namespace Griddle.Game.Data.Tables.Rows;

/// <summary>A row of a design table, which no other row of that table shares a key with.</summary>
public interface ITableRow
{
    object Key { get; }

    /// <summary>A second unique key, for the table that is also looked up by name.</summary>
    string? Alias => null;
}

/// <inheritdoc/>
public interface ITableRow<out TKey> : ITableRow where TKey : notnull
{
    new TKey Key { get; }

    object ITableRow.Key => Key;
}
