/*
 * Adds short calls to texts, scene objects, numbers and sequences. The methods hold no state;
 * those on scene objects change the object they are called on, while those on texts return a new
 * value.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Griddle.Game.Framework.Core.Utilities;

/// <summary>Small conveniences on texts and scene objects.</summary>
public static class ExtensionMethods
{
    /// <summary>
    /// Throws on empty, non-numeric or too large text instead of falling back to 0;
    /// UtilTools.VersionCompare relies on this to reject a version such as "1.x".
    /// </summary>
    public static int ToInt(this string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The "#" is added here, so pass "FF0000", not "#FF0000".
    /// </summary>
    public static string ChangeTxtColor(this string text, string hex) => $"<color=#{hex}>{text}</color>";

    /// <summary>Doubles every occurrence of <paramref name="piece"/>, as quoted text needs for its quotes.</summary>
    public static string Escape(this string text, string piece) => text.Replace(piece, piece + piece);

    /// <summary>
    /// Copies the whole position, replaces one coordinate and assigns it back, so the other two
    /// stay as they were.
    /// </summary>
    public static void SetPosition_X(this SceneObject moved, float x) => moved.Position = moved.Position with { X = x };

    public static void SetPosition_Y(this SceneObject moved, float y) => moved.Position = moved.Position with { Y = y };

    public static void SetPosition_Z(this SceneObject moved, float z) => moved.Position = moved.Position with { Z = z };

    public static void SetPosition_Pos(this SceneObject moved, float x, float y, float z) => moved.Position = new(x, y, z);

    /// <summary>
    /// Switches off the direct children only; the parent's own flag and those of deeper descendants
    /// are not written.
    /// </summary>
    public static void HideChildNodes(this SceneObject parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            parent.Children[i].IsActive = false;
    }

    /// <summary>Null or destroyed.</summary>
    public static bool IsDeStory([NotNullWhen(false)] this IDestroyable? thing) => !thing.Exists();

    /// <summary>Shifts the unsigned range onto the signed one, keeping the order.</summary>
    public static long UnsignedLongToSignedLong(this ulong value) => unchecked((long)value + long.MinValue);

    /// <summary>
    /// Runs at once, element by element, while the source is being enumerated, so an action must
    /// not add to or remove from a list it is walking.
    /// </summary>
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var element in source ?? throw new ArgumentNullException(nameof(source), "Argument cannot be null."))
            action(element);
    }
}
