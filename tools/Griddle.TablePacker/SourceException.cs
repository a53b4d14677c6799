namespace Griddle.TablePacker;

/// <summary>A mistake in a hand-edited table, at a line of its file.</summary>
sealed class SourceException(int line, string message) : Exception(message)
{
    public SourceException(int line, int row, string column, string problem)
        : this(line, $"row {row}, column {column}: {problem}") { }

    public int Line => line;
}
