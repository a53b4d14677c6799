/*
 * Builds the common tweens and passes requests to kill them to the current runner. The typed
 * overloads that take a reader supply a blend to the generic one, which reads its start only when
 * the tween begins, while those that take two numbers have both ends fixed from the outset.
 */
namespace Griddle.Engine.Tweens;

public partial class Tween
{
    /// <summary>How many tweens are running; a sequence counts as one.</summary>
    public static int LiveCount => TweenRunner.Current.LiveCount;

    public static Tween To(float from, float to, float seconds, Action<float> write) =>
        new(seconds, t => write(float.Lerp(from, to, t)));

    /// <summary>Counts through the whole numbers from one to another.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> write) =>
        new(seconds, t => write((int)Math.Round(double.Lerp(from, to, t))));

    public static Tween To(Func<float> read, float to, float seconds, Action<float> write) =>
        To(read, to, seconds, write, float.Lerp);

    public static Tween To(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        To(read, to, seconds, write, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
        To(read, to, seconds, write, Vector3.Lerp);

    /// <summary>
    /// Normalized so that neither rounding nor an ease that passes 1 leaves a quaternion of another
    /// length.
    /// </summary>
    public static Tween To(Func<Quaternion> read, Quaternion to, float seconds, Action<Quaternion> write) =>
        To(read, to, seconds, write, (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)));

    public static Tween To<T>(Func<T> read, T to, float seconds, Action<T> write, Func<T, T, float, T> blend)
    {
        // Both callbacks share this variable, and the second one overwrites the placeholder before
        // the first blend. At exactly 1 the target itself is written, free of the blend's
        // rounding.
        var from = to;
        return new(seconds, t => write(t == 1 ? to : blend(from, to, t)), () => from = read());
    }

    /// <summary>Runs an action later.</summary>
    public static Tween After(float seconds, Action action) => new Tween(seconds, null).Then(action);

    /// <summary>Kills, or completes, every tween made <see cref="For"/> this target.</summary>
    public static void KillAllOf(object target, bool complete = false) => TweenRunner.Current.Stop(target, complete);

    public static void KillAll(bool complete = false) => TweenRunner.Current.Stop(null, complete);
}
