using System.Text.Json;

namespace Griddle.Dev;

/// <summary>The one line of JSON that each tool ends with: its figures, named in camel case.</summary>
static class JsonLine
{
    static readonly JsonSerializerOptions CamelCase = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static void Print<TFigures>(TFigures figures) => Console.WriteLine(JsonSerializer.Serialize(figures, CamelCase));
}
