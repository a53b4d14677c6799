/*
 * Each call starts from the empty `Rest` and hands over to the `Posture` method of the same name,
 * which returns a new posture to chain from. The shared `Rest` is therefore never altered.
 */
namespace Griddle.Engine.Animation;

/// <summary>The first word of a posture, for <c>using static</c>: <c>Turn("head", x: 20).Move("hips", y: -.1f)</c>.</summary>
public static class Postures
{
    public static Posture Rest => Posture.Rest;

    public static Posture Move(string part, float x = 0, float y = 0, float z = 0) => Rest.Move(part, x, y, z);

    public static Posture Turn(string part, float x = 0, float y = 0, float z = 0) => Rest.Turn(part, x, y, z);

    public static Posture Scale(string part, float factor) => Rest.Scale(part, factor);

    /// <summary>
    /// `Scale("head", 2)` binds to the overload above and scales evenly; `Scale("head", x: 2)`
    /// comes here and only widens.
    /// </summary>
    public static Posture Scale(string part, float x = 1, float y = 1, float z = 1) => Rest.Scale(part, x, y, z);

    public static Posture Stretch(string part, float height) => Rest.Stretch(part, height);

    public static Posture Show(string part) => Rest.Show(part);

    public static Posture Hide(string part) => Rest.Hide(part);

    public static Posture Set(string part, ClipProperty property, float value) => Rest.Set(part, property, value);
}
