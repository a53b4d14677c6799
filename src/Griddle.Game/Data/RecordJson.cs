using System.Text.Json;

namespace Griddle.Game.Data;

/// <summary>JSON for rows and saved records: public fields by name, enumerations as numbers.</summary>
static class RecordJson
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJsonString(object value) => JsonSerializer.Serialize(value, Options);

    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It holds no record.");
}
