using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>JSON for plain records: public fields by name, enumerations as numbers, absent keys left at their defaults.</summary>
public static class JsonUtil
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new ScalarAsText() },
    };

    public static string ToJsonString(object? value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json) => (T)Parse(json, typeof(T));

    /// <inheritdoc cref="Parse{T}"/>
    public static object Parse(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException($"Expected a {type.Name}, found null.");

    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static JsonObject ParseObject(string json) =>
        JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false, CommentHandling = JsonCommentHandling.Skip })
            as JsonObject ?? throw new JsonException("Expected a JSON object.");

    /// <exception cref="JsonException">The key is missing.</exception>
    public static string GetText(this JsonObject json, string key) =>
        json[key]?.ToString() ?? throw new JsonException($"\"{key}\" is missing.");

    /// <summary>Reads a whole number, written as a number or as a text.</summary>
    /// <exception cref="JsonException">The key is missing or holds something else.</exception>
    public static int GetInt(this JsonObject json, string key) =>
        int.TryParse(json.GetText(key), CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new JsonException($"\"{key}\" is not a whole number.");

    /// <summary>Servers are loose about quoting, so a text field also takes a number or a boolean.</summary>
    sealed class ScalarAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? JsonElement.ParseValue(ref reader).GetRawText()
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
