namespace Griddle.Game.Data.LocalDb;

/// <summary>A column and a value for it: a text or a 32-bit integer.</summary>
public sealed record DataInfo(string Name, object Value);
