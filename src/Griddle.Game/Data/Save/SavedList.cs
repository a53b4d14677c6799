using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Griddle.Game.Data.Save;

/// <summary>Checks a list fresh from the save, where a damaged text can have put null in place of the list or of an entry.</summary>
static class SavedList
{
    public static bool Exists<T>([NotNullWhen(true)] List<T>? list) =>
        list is not null && (list.TrueForAll(entry => entry is not null) ? true : throw new JsonException("An entry is null."));

    public static bool HasEntries<T>(List<T>? list) => Exists(list) && list.Count > 0;
}
