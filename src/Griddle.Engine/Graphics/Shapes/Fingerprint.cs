using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Griddle.Engine.Graphics.Shapes;

/// <summary>
/// Sums a recipe up in one number, by walking its functions and every value that they captured. Equal recipes make equal
/// meshes, so a template can describe its shapes afresh for each copy and still share one mesh among all of them.
/// </summary>
sealed class Fingerprint
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]?> FieldsByType = new();

    readonly Dictionary<object, int> visited = new(ReferenceEqualityComparer.Instance);
    ulong hash;
    bool isOpaque;

    /// <summary>Null when the recipe captured something that is not plain data, and so may not be the same next time.</summary>
    public static ulong? Of(object recipe)
    {
        var print = new Fingerprint();
        print.Add(recipe);
        return print.isOpaque ? null : print.hash;
    }

    void Add(object? value)
    {
        switch (value)
        {
            case null: Mix(-1); break;
            case float or int or bool or Enum or string or Color or Xy or Xyz or Vector2 or Vector3 or Matrix4x4:
            case not null when value.GetType().IsPrimitive:
                Mix(value.GetHashCode());
                break;
            case ValueType: AddFields(value); break;
            default: AddOnce(value); break;
        }
    }

    void AddOnce(object value)
    {
        if (!visited.TryAdd(value, visited.Count))
            Mix(visited[value]);
        else if (value is Delegate function)
            AddFunction(function);
        else if (value is IList items)
            AddItems(items);
        else
            AddFields(value);
    }

    void AddFunction(Delegate function)
    {
        Mix(function.Method.MethodHandle.Value);
        Add(function.Target);
    }

    void AddItems(IList items)
    {
        Mix(items.Count);
        foreach (var item in items) Add(item);
    }

    void AddFields(object value)
    {
        var fields = FieldsByType.GetOrAdd(value.GetType(), PlainFields);
        isOpaque |= fields is null;
        foreach (var field in fields ?? []) Add(field.GetValue(value));
    }

    static FieldInfo[]? PlainFields(Type type)
    {
        bool isClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));
        bool isRecord = type.GetMethod("<Clone>$") is not null && type.BaseType == typeof(object);
        if (!type.IsValueType && !isClosure && !isRecord && type != typeof(Shape)) return null;

        // A closure also keeps the lambdas made from it, under names that start like this; they are not captured values.
        const string LambdaCache = "<>9__";
        return [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.Name.StartsWith(LambdaCache, StringComparison.Ordinal))];
    }

    void Mix(long value)
    {
        hash = (hash + 1 ^ (ulong)value) * 0x9E3779B97F4A7C15;
        hash ^= hash >> 29;
    }
}
