using System.Collections.Frozen;

namespace Griddle.Game.Data;

/// <summary>Reads an enumeration member from a table or a save, where it is its exact name or its value in decimal.</summary>
public static class EnumText
{
    /// <summary>Stricter than <see cref="Enum.TryParse{T}(string, out T)"/>, which takes any number and comma lists.</summary>
    public static bool TryParse<T>(string? text, out T member) where T : struct, Enum =>
        Members<T>.ByText.TryGetValue(text ?? "", out member);

    public static T Parse<T>(string? text) where T : struct, Enum =>
        TryParse(text, out T member) ? member : throw new FormatException($"\"{text}\" is not a {typeof(T).Name}.");

    static class Members<T> where T : struct, Enum
    {
        public static readonly FrozenDictionary<string, T> ByText = Enum.GetValues<T>()
            .SelectMany(member => new[] { member.ToString(), member.ToString("D") }, KeyValuePair.Create)
            .ToFrozenDictionary(pair => pair.Value, pair => pair.Key);
    }
}
