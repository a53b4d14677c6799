using System.Reflection;
using System.Reflection.Emit;

namespace Griddle.Game.Tests.Architecture;

/// <summary>
/// Reads a compiled assembly and says, for each of its top-level types, which of its own top-level types it leans on:
/// through its bases, fields, signatures, attributes and the instructions of its methods. Nested and compiler-made
/// types (lambdas, iterators, async machines) count for the type they stand in.
/// </summary>
sealed class TypeReferences(Assembly assembly)
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<short, OperandType> OperandTypes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>Every top-level type's full name, with the full names of the other top-level types it references.</summary>
    public Dictionary<string, SortedSet<string>> ByType()
    {
        var references = new Dictionary<string, SortedSet<string>>();
        foreach (var type in assembly.GetTypes())
        {
            string name = NameOf(type);
            if (!references.TryGetValue(name, out var used))
                references[name] = used = [];
            foreach (var target in TypesUsedBy(type).SelectMany(Own))
                if (NameOf(target) is var targetName && targetName != name)
                    used.Add(targetName);
        }
        return references;
    }

    /// <summary>Every top-level type's full name, with the full names of its bases in this assembly, nearest first.</summary>
    public Dictionary<string, List<string>> Bases()
    {
        var bases = new Dictionary<string, List<string>>();
        foreach (var type in assembly.GetTypes().Where(type => type.DeclaringType == null))
        {
            var chain = new List<string>();
            for (var current = type.BaseType; current != null && current.Assembly == assembly; current = current.BaseType)
                chain.Add(NameOf(current));
            bases[NameOf(type)] = chain;
        }
        return bases;
    }

    /// <summary>The full name of the top-level type that holds this one (itself, if it is top-level).</summary>
    static string NameOf(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        if (type.IsConstructedGenericType)
            type = type.GetGenericTypeDefinition();
        return type.Namespace is { Length: > 0 } space ? space + "." + type.Name : type.Name;
    }

    /// <summary>The types of this assembly that a type names: itself, its element type, its generic type and its arguments.</summary>
    IEnumerable<Type> Own(Type type)
    {
        if (type.IsGenericParameter)
            yield break;
        if (type.HasElementType)
        {
            foreach (var inner in Own(type.GetElementType()!))
                yield return inner;
            yield break;
        }
        if (type.IsConstructedGenericType)
        {
            foreach (var argument in type.GetGenericArguments().SelectMany(Own))
                yield return argument;
            type = type.GetGenericTypeDefinition();
        }
        if (type.Assembly == assembly)
            yield return type;
    }

    static IEnumerable<Type> TypesUsedBy(Type type)
    {
        if (type.BaseType is { } baseType)
            yield return baseType;
        foreach (var used in type.GetInterfaces())
            yield return used;
        foreach (var used in AttributeTypes(type.CustomAttributes))
            yield return used;
        foreach (var used in ConstraintTypes(type.IsGenericTypeDefinition ? type.GetGenericArguments() : []))
            yield return used;
        foreach (var field in type.GetFields(Declared))
        {
            yield return field.FieldType;
            foreach (var used in AttributeTypes(field.CustomAttributes))
                yield return used;
        }
        foreach (var property in type.GetProperties(Declared))
            foreach (var used in AttributeTypes(property.CustomAttributes))
                yield return used;
        foreach (var typeEvent in type.GetEvents(Declared))
            if (typeEvent.EventHandlerType is { } handler)
                yield return handler;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            foreach (var used in TypesUsedBy(type, method))
                yield return used;
    }

    static IEnumerable<Type> TypesUsedBy(Type owner, MethodBase method)
    {
        if (method is MethodInfo { ReturnType: var returned })
            yield return returned;
        foreach (var parameter in method.GetParameters())
            yield return parameter.ParameterType;
        foreach (var used in AttributeTypes(method.CustomAttributes))
            yield return used;
        foreach (var used in ConstraintTypes(method.IsGenericMethodDefinition ? method.GetGenericArguments() : []))
            yield return used;
        if (method.GetMethodBody() is not { } body)
            yield break;
        foreach (var local in body.LocalVariables)
            yield return local.LocalType;
        var typeArguments = owner.IsGenericTypeDefinition ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethodDefinition ? method.GetGenericArguments() : null;
        foreach (int token in TokensIn(body.GetILAsByteArray() ?? []))
            foreach (var used in TypesNamedBy(method.Module.ResolveMember(token, typeArguments, methodArguments)))
                yield return used;
    }

    /// <summary>The types that a member named by an instruction stands on: its declaring type and its signature.</summary>
    static IEnumerable<Type> TypesNamedBy(MemberInfo? member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType!, field.FieldType],
        MethodInfo method => method.GetParameters().Select(parameter => parameter.ParameterType)
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Append(method.ReturnType).Append(method.DeclaringType!),
        ConstructorInfo constructor => constructor.GetParameters().Select(parameter => parameter.ParameterType)
            .Append(constructor.DeclaringType!),
        _ => [],
    };

    /// <summary>The tokens of the types, fields and methods that a method's instructions name.</summary>
    static IEnumerable<int> TokensIn(byte[] instructions)
    {
        var tokens = new List<int>();
        for (int at = 0; at < instructions.Length;)
        {
            short code = instructions[at++];
            if (code == 0xFE)
                code = unchecked((short)(0xFE00 | instructions[at++]));
            switch (OperandTypes[code])
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    tokens.Add(BitConverter.ToInt32(instructions, at));
                    at += sizeof(int);
                    break;
                case OperandType.InlineSwitch:
                    int targets = BitConverter.ToInt32(instructions, at);
                    at += sizeof(int) * (targets + 1);
                    break;
                case var operand:
                    at += OperandSize(operand);
                    break;
            }
        }
        return tokens;
    }

    static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    static IEnumerable<Type> AttributeTypes(IEnumerable<CustomAttributeData> attributes) =>
        attributes.Select(attribute => attribute.AttributeType);

    static IEnumerable<Type> ConstraintTypes(Type[] parameters) =>
        parameters.SelectMany(parameter => parameter.GetGenericParameterConstraints());
}
