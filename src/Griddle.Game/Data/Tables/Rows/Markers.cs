namespace Griddle.Game.Data.Tables.Rows;

/// <summary>Marks the key column of a column table.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class KeyPropAttributes : Attribute;

/// <summary>A designer's note that a table is wanted early; it has no effect on loading.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PreLoadAttributes : Attribute;

/// <summary>A designer's note of how many entries a list column has; it has no effect on loading.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ArrayLengthAttributes(int length) : Attribute
{
    public int Length => length;
}
