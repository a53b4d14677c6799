using System.Linq.Expressions;
using System.Reflection;

namespace Griddle.Engine.Graphics.Shapes;

// How one function is told from another: by the code it calls, read straight from the delegate. Asking a delegate for its
// method would make a new description of that method for every fresh delegate, and recipes are made of fresh delegates.
sealed partial class Fingerprint
{
    static readonly Func<Delegate, (nint Entry, nint Shuffled)> MethodOf = MethodReader();

    static Func<Delegate, (nint, nint)> MethodReader()
    {
        const BindingFlags Inner = BindingFlags.Instance | BindingFlags.NonPublic;
        var entry = typeof(Delegate).GetField("_methodPtr", Inner);
        var shuffled = typeof(Delegate).GetField("_methodPtrAux", Inner);
        if (entry?.FieldType != typeof(nint) || shuffled?.FieldType != typeof(nint))
            return static function => (function.Method.MethodHandle.Value, 0);

        var function = Expression.Parameter(typeof(Delegate), "function");
        var pair = Expression.New(typeof((nint, nint)).GetConstructor([typeof(nint), typeof(nint)])!,
            Expression.Field(function, entry), Expression.Field(function, shuffled));
        return Expression.Lambda<Func<Delegate, (nint, nint)>>(pair, function).Compile();
    }
}
