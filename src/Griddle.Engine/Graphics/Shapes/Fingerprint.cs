using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Griddle.Engine.Graphics.Shapes;

/// <summary>
/// Sums a recipe up in one number, by walking its functions and every value that they captured. Equal recipes make equal
/// meshes, so a template can describe its shapes afresh for each copy and still share one mesh among all of them.
/// </summary>
/// <remarks>
/// Every copy of an item or a customer is printed again, many times a round, so the walk allocates nothing: each type gets
/// a compiled walker that reads its fields as they are typed, and each thread keeps one print to start afresh.
/// </remarks>
sealed partial class Fingerprint
{
    static readonly ConcurrentDictionary<Type, Action<Fingerprint, object>> Walkers = new();
    static readonly ThreadLocal<Fingerprint> Spare = new(() => new Fingerprint());

    readonly Dictionary<object, int> visited = new(ReferenceEqualityComparer.Instance);
    ulong hash;
    bool isOpaque;

    /// <summary>Null when the recipe captured something that is not plain data, and so may not be the same next time.</summary>
    public static ulong? Of(object recipe)
    {
        var print = Spare.Value!;
        print.hash = 0;
        print.isOpaque = false;
        try
        {
            print.Add(recipe);
        }
        finally
        {
            print.visited.Clear();
        }

        return print.isOpaque ? null : print.hash;
    }

    /// <summary>A value whose type is only known as it runs: a field typed as a class, or an item of an untyped list.</summary>
    void Add(object? value)
    {
        if (value is null)
        {
            Mix(-1);
            return;
        }

        var walk = Walkers.GetOrAdd(value.GetType(), WalkerOf);
        if (value.GetType().IsValueType || value is string)
        {
            walk(this, value);
            return;
        }

        ref int seen = ref CollectionsMarshal.GetValueRefOrAddDefault(visited, value, out bool wasSeen);
        if (wasSeen)
        {
            Mix(seen);
            return;
        }

        seen = visited.Count - 1;
        walk(this, value);
    }

    void Mix(long value)
    {
        hash = (hash + 1 ^ (ulong)value) * 0x9E3779B97F4A7C15;
        hash ^= hash >> 29;
    }

    static Action<Fingerprint, object> WalkerOf(Type type)
    {
        if (IsPlain(type))
            return static (print, value) => print.Mix(value.GetHashCode());
        if (typeof(Delegate).IsAssignableFrom(type))
            return static (print, function) => print.AddFunction((Delegate)function);
        if (type.IsArray && type.GetArrayRank() == 1)
            return Generic(nameof(Items), type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Generic(nameof(ListItems), type.GetGenericArguments()[0]);
        if (typeof(IList).IsAssignableFrom(type))
            return static (print, items) => print.AddItems((IList)items);
        if (type.IsValueType)
            return Generic(nameof(Unboxed), type);
        return PlainFields(type) is { } fields ? FieldWalker(type, fields) : static (print, _) => print.isOpaque = true;
    }

    static Action<Fingerprint, object> Generic(string helper, Type argument) =>
        typeof(Fingerprint).GetMethod(helper, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(argument)
            .CreateDelegate<Action<Fingerprint, object>>();

    static void Items<T>(Fingerprint print, object items)
    {
        var array = (T[])items;
        print.Mix(array.Length);
        foreach (var item in array) Typed<T>.Add(print, item);
    }

    static void ListItems<T>(Fingerprint print, object items)
    {
        var list = (List<T>)items;
        print.Mix(list.Count);
        foreach (var item in CollectionsMarshal.AsSpan(list)) Typed<T>.Add(print, item);
    }

    static void Unboxed<T>(Fingerprint print, object value) => Typed<T>.Add(print, (T)value);

    void AddItems(IList items)
    {
        Mix(items.Count);
        foreach (var item in items) Add(item);
    }

    void AddFunction(Delegate function)
    {
        var (entry, shuffled) = MethodOf(function);
        Mix(entry);
        Mix(shuffled);
        Add(function.Target);
    }

    static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Color)
        || type == typeof(Xy) || type == typeof(Xyz) || type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Matrix4x4);

    static FieldInfo[]? PlainFields(Type type)
    {
        if (type == typeof(Shape)) return Shape.RecipeFields;
        bool isClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));
        bool isRecord = type.GetMethod("<Clone>$") is not null && type.BaseType == typeof(object);
        if (!type.IsValueType && !isClosure && !isRecord) return null;

        // A closure also keeps the lambdas made from it, under names that start like this; they are not captured values.
        const string LambdaCache = "<>9__";
        return [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.Name.StartsWith(LambdaCache, StringComparison.Ordinal))];
    }

    /// <summary>Reads each field as it is typed, so that a number or a point is mixed in without being boxed.</summary>
    static Action<Fingerprint, object> FieldWalker(Type type, FieldInfo[] fields)
    {
        var print = Expression.Parameter(typeof(Fingerprint), "print");
        var value = Expression.Parameter(typeof(object), "value");
        var typed = Expression.Variable(type, "typed");
        var steps = new List<Expression> { Expression.Assign(typed, Expression.Convert(value, type)) };
        foreach (var field in fields)
            steps.Add(Expression.Invoke(TypedAdder(field.FieldType), print, Expression.Field(typed, field)));
        steps.Add(Expression.Empty());
        var body = Expression.Block([typed], steps);
        return Expression.Lambda<Action<Fingerprint, object>>(body, print, value).Compile();
    }

    static MemberExpression TypedAdder(Type type) =>
        Expression.Field(null, typeof(Typed<>).MakeGenericType(type).GetField(nameof(Typed<>.Add))!);

    /// <summary>How one type of value is mixed in when its type is known where it is stored.</summary>
    static class Typed<T>
    {
        public static readonly Action<Fingerprint, T> Add = Make();

        static Action<Fingerprint, T> Make()
        {
            var type = typeof(T);
            if (type.IsValueType && IsPlain(type))
                return static (print, value) => print.Mix(EqualityComparer<T>.Default.GetHashCode(value!));
            if (!type.IsValueType)
                return static (print, value) => print.Add(value);
            if (Nullable.GetUnderlyingType(type) is not null)
                return static (print, value) => print.Add(value);

            var fields = PlainFields(type)!;
            var print = Expression.Parameter(typeof(Fingerprint), "print");
            var value = Expression.Parameter(type, "value");
            var steps = fields.Select(field => (Expression)Expression.Invoke(TypedAdder(field.FieldType), print, Expression.Field(value, field)))
                .Append(Expression.Empty());
            return Expression.Lambda<Action<Fingerprint, T>>(Expression.Block(steps), print, value).Compile();
        }
    }
}
