/*
 * Finds the row types in this assembly that carry a TableAttribute and packs one source file for
 * each. Pack picks the CSV or JSON reader by layout, refuses repeated keys and aliases, then
 * writes with the matching writer. A SourceException from any of these steps becomes one line in
 * the returned list, and the loop goes on to the next table.
 */
using System.Reflection;

namespace Griddle.TablePacker;

/// <summary>A row read from a hand-edited table, with the line it starts on.</summary>
readonly record struct SourceRow(ITableRow Row, int Line);

/// <summary>Turns the hand-edited tables into the files that the game loads.</summary>
public static class Packer
{
    /// <summary>Packs every table that is sound, and returns an error in the compiler's format for each one that is not.</summary>
    public static List<string> PackAll(string sourceFolder, string packedFolder)
    {
        Directory.CreateDirectory(packedFolder);
        List<string> errors = [];
        foreach (var rowType in typeof(Packer).Assembly.GetTypes())
        {
            if (rowType.GetCustomAttribute<TableAttribute>() is not { } table)
                continue;

            var source = Path.Combine(sourceFolder, table.Name + (table.Layout == TableLayout.Columns ? ".csv" : ".json"));
            try
            {
                // Pack finishes before the output is opened, so a mistake leaves any earlier
                // .bytes file as it was. Exceptions other than SourceException end the whole run.
                File.WriteAllBytes(Path.Combine(packedFolder, table.Name + ".bytes"), Pack(source, rowType, table.Layout));
            }
            catch (SourceException mistake)
            {
                errors.Add($"{source}({mistake.Line}): error TABLE: {mistake.Message}");
            }
        }
        return errors;
    }

    static byte[] Pack(string source, Type rowType, TableLayout layout)
    {
        if (!File.Exists(source))
            throw new SourceException(1, "the file is missing");

        var text = File.ReadAllText(source);
        var rows = layout == TableLayout.Columns ? CsvTable.Read(text, rowType) : JsonTable.Read(text, rowType);
        RefuseRepeats(rows, row => row.Key);
        RefuseRepeats(rows, row => row.Alias);

        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The row count comes first, then the rows in source order.
        writer.Write(rows.Count);
        Action<BinaryWriter, ITableRow> write = layout == TableLayout.Columns ? CsvTable.Write : JsonTable.Write;
        foreach (var (row, _) in rows)
            write(writer, row);
        return bytes.ToArray();
    }

    /// <summary>
    /// Rows whose key is null are passed over, so several may lack one. The error names the later
    /// row of a pair, counting from 1.
    /// </summary>
    static void RefuseRepeats(List<SourceRow> rows, Func<ITableRow, object?> keyOf)
    {
        HashSet<object> seen = [];
        foreach (var (index, (row, line)) in rows.Index())
        {
            if (keyOf(row) is { } key && !seen.Add(key))
                throw new SourceException(line, $"row {index + 1}: an earlier row already has the key {key}");
        }
    }
}
