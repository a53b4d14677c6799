/*
 * Turns comma-separated table text into typed row objects and writes such rows out as binary. Read
 * checks the header, then ReadRow splits each remaining line, parses its cells by property type
 * and sets them by reflection. Reading and writing both take their columns from
 * TableAttribute.ColumnsOf, so one order governs the header, the cells and the binary.
 */
using System.Globalization;
using System.Reflection;
using Microsoft.VisualBasic.FileIO;

namespace Griddle.TablePacker;

/// <summary>The column tables: a header that names the columns in order, then a line a row. "#" starts a comment line.</summary>
static class CsvTable
{
    public static List<SourceRow> Read(string text, Type rowType)
    {
        var columns = TableAttribute.ColumnsOf(rowType);
        // Lines get their numbers before blanks and comments drop out, so errors point at the real
        // source line. A quoted cell cannot span lines.
        var lines = text.Split('\n')
            .Select((line, index) => (Text: line.Trim(), Number: index + 1))
            .Where(line => line.Text is not ("" or ['#', ..]))
            .ToList();

        var header = string.Join(',', columns.Select(column => column.Name));
        if (lines is [] || lines[0].Text != header)
            throw new SourceException(lines is [] ? 1 : lines[0].Number, $"the header must be {header}");

        return [.. lines.Skip(1).Select((line, index) => ReadRow(line.Text, line.Number, index + 1, rowType, columns))];
    }

    public static void Write(BinaryWriter writer, ITableRow row)
    {
        foreach (var column in TableAttribute.ColumnsOf(row.GetType()))
        {
            // Values go out bare, without names or type tags, so a reader must know the column
            // order and types.
            switch (column.GetValue(row))
            {
                case int number: writer.Write(number); break;
                case float number: writer.Write(number); break;
                case bool flag: writer.Write(flag); break;
                case var text: writer.Write((string)text!); break;
            }
        }
    }

    static SourceRow ReadRow(string text, int line, int rowNumber, Type rowType, PropertyInfo[] columns)
    {
        var cells = SplitCells(text, line, rowNumber);
        if (cells.Length != columns.Length)
        {
            // Of three columns, two cells blame the third, the first one missing; five cells blame
            // the last.
            var blamed = columns[Math.Min(cells.Length, columns.Length - 1)];
            throw new SourceException(line, rowNumber, blamed.Name, $"the row has {cells.Length} cells, not {columns.Length}");
        }

        var row = (ITableRow)Activator.CreateInstance(rowType)!;
        foreach (var (column, cell) in columns.Zip(cells))
        {
            // Null means the cell did not parse; an empty text cell is still valid.
            var value = ParseCell(cell, column.PropertyType)
                ?? throw new SourceException(line, rowNumber, column.Name, $"\"{cell}\" is not a valid {column.PropertyType.Name}");
            column.SetValue(row, value);
        }
        return new(row, line);
    }

    static string[] SplitCells(string text, int line, int rowNumber)
    {
        using var parser = new TextFieldParser(new StringReader(text)) { Delimiters = [","] };
        try
        {
            return parser.ReadFields()!;
        }
        catch (MalformedLineException)
        {
            throw new SourceException(line, $"row {rowNumber}: a quoted cell is not closed");
        }
    }

    /// <summary>
    /// The invariant culture keeps "1.5" the same number on every machine; NaN and infinities are
    /// refused.
    /// </summary>
    static object? ParseCell(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null,
        TypeCode.Single => float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null,
        TypeCode.Boolean => bool.TryParse(cell, out var flag) ? flag : null,
        _ => cell,
    };
}
