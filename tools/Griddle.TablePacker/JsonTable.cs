/*
 * Reads a JSON table in two steps: Read walks the top-level array to find each row's bytes, then
 * ReadRow deserializes that slice into the row type. Splitting first gives every row a line and
 * number for error reports. JSON mistakes from either step leave as SourceException. Write stores
 * a row as one JSON string.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Griddle.TablePacker;

/// <summary>The JSON tables: an array of rows. Comments are allowed and items may go by name; unknown keys are mistakes.</summary>
static class JsonTable
{
    static readonly JsonSerializerOptions Packed = new() { IncludeFields = true };

    static readonly JsonSerializerOptions HandEdited = new(Packed)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static List<SourceRow> Read(string text, Type rowType)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(utf8, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        List<SourceRow> rows = [];
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                throw new SourceException(1, "the file must hold an array of rows");

            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var start = (int)reader.TokenStartIndex;
                var line = utf8.AsSpan(0, start).Count((byte)'\n') + 1;
                // Skip moves to the end of an object or array, so BytesConsumed then marks where
                // this row's slice stops.
                reader.Skip();
                rows.Add(new(ReadRow(utf8.AsSpan(start..(int)reader.BytesConsumed), rowType, line, rows.Count + 1), line));
            }
        }
        catch (JsonException syntax)
        {
            var line = (int)(syntax.LineNumber ?? 0) + 1;
            throw new SourceException(line, rows.Count + 1, $"{syntax.BytePositionInLine + 1}", syntax.Message);
        }
        return rows;
    }

    public static void Write(BinaryWriter writer, ITableRow row) => writer.Write(JsonSerializer.Serialize(row, row.GetType(), Packed));

    static ITableRow ReadRow(ReadOnlySpan<byte> json, Type rowType, int line, int rowNumber)
    {
        try
        {
            // A row written as the literal null deserializes to null, and is reported as empty.
            return JsonSerializer.Deserialize(json, rowType, HandEdited) as ITableRow
                ?? throw new SourceException(line, $"row {rowNumber} is empty");
        }
        catch (JsonException cell)
        {
            throw new SourceException(line + (int)(cell.LineNumber ?? 0), rowNumber, cell.Path?.TrimStart('$', '.') ?? "",
                cell.Message);
        }
    }
}
